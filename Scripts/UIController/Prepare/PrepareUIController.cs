using Kelmo.Platform;

namespace Kelmo;

/// <summary>The prepare screen before a battle: the loadout of the selected team, the team list,
/// the prop slots, the way to the seed chooser, the start button and the way back to the menu.
/// Every team edit goes straight into the current profile's teams in memory.</summary>
public partial class PrepareUIController : Component
{
    /// <summary>Notice window code of a finished adventure.</summary>
    public const int AdventureFinishedNotice = 3;
    /// <summary>The last adventure level.</summary>
    public const int LastAdventureLevel = 20;
    /// <summary>Tutorial flag of the fast-choose hint.</summary>
    public const int FastChooseTutorial = 0;

    public static PrepareUIController? Instance;
    public SeedChooserScreen? seedChooserScreen;
    /// <summary>The prepare row: copies of the chosen cards in pick order, padded with empty cards to 14.</summary>
    public List<Card_Choose> card_ChooseList = [];
    public Node? pre_ChooseList_Holder;
    public Canvas? canvas0, canvas1;
    public PropChooseSystem propChooseSystem = new();
    /// <summary>A copy of the selected team.</summary>
    public Team currentTeam = new();
    /// <summary>The selected team, counted from 1.</summary>
    public int teamID;
    public Save? playerSave;
    /// <summary>Folds and unfolds the team list; its child 1 carries the current team's name.</summary>
    public Node? teamListButton;
    public bool teamList;
    /// <summary>One button per team; child 1 the selection mark, child 2 the team's name.</summary>
    public List<Node> teamButton = [];
    public Sprite? spriteSelect0, spriteSelect1;
    public MouseManager? mouseManager;
    public Node? tip_FastChoose;
    /// <summary>The almanac last opened from this screen.</summary>
    public AlmanacUIController? almanac;

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        Instance = this;
        playerSave = GlobalStaticVars.gKelmoApp.savesManager?.playerSave;
        propChooseSystem.prepareUIController = this;
        if (tip_FastChoose.Exists()) tip_FastChoose.SetActive(playerSave is { } save && !save.key_Tutorial[FastChooseTutorial]);
        ShowPreviewTip();
    }

    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    /// <inheritdoc/>
    protected override void OnFirstFrame() => Start();

    /// <summary>Builds the prop list and the loadout of the default team.</summary>
    public void Start()
    {
        playerSave = GlobalStaticVars.gKelmoApp.savesManager?.playerSave;
        if (playerSave is null) return;
        propChooseSystem.CreatPropList(playerSave);
        SetTeams();
    }

    void SetTeams()
    {
        for (var i = 0; i < playerSave!.teams.Count && i < teamButton.Count; i++)
            if (ChildText(teamButton[i], 2) is { } name) name.Value = playerSave.teams[i].name ?? "";
        SetDefaultChooseList();
    }

    /// <summary>The current profile's number of card slots, read afresh.</summary>
    public static int GetCardBankLenth() => GlobalStaticVars.gKelmoApp.savesManager?.playerSave?.lenthOfSeedBank ?? 0;

    void SetDefaultChooseList()
    {
        teamID = playerSave!.defaultTeamID;
        FindTeam(false);
        LoadTeam(currentTeam);
        seedChooserScreen?.Determine();
    }

    /// <summary>Selects a team (bound to its button) and makes it the profile's default.</summary>
    public void SelectTeam(int ID)
    {
        if (playerSave is null) return;
        teamID = ID;
        FindTeam(true);
        LoadTeam(currentTeam);
        seedChooserScreen?.Determine();
    }

    // The last team with the id wins; with none the current team stays as it was.
    void FindTeam(bool makeDefault)
    {
        foreach (var team in playerSave!.teams)
        {
            if (team.id != teamID) continue;
            // The copy keeps its own name and id but shares the lists with the profile's team.
            currentTeam = new Team { name = team.name, id = team.id, ID = team.ID, skill = team.skill, prop = team.prop };
            if (makeDefault) playerSave.defaultTeamID = teamID;
        }
    }

    void LoadTeam(Team team)
    {
        seedChooserScreen?.LoadTeam_Card(team);
        propChooseSystem.LoadTeam_Prop(team, playerSave!);
        for (var i = 0; i < teamButton.Count; i++)
            if (ChildImage(teamButton[i], 1) is { } mark) mark.Sprite = team.id == i + 1 ? spriteSelect1 : spriteSelect0;
        Fold_TeamList();
    }

    /// <summary>Folds or unfolds the list of team buttons.</summary>
    public void ClickTeamListButton()
    {
        if (teamList) Fold_TeamList();
        else Unfold_TeamList();
    }

    void Fold_TeamList()
    {
        if (teamListButton is not null && ChildText(teamListButton, 1) is { } name) name.Value = currentTeam.name ?? "";
        foreach (var button in teamButton) button.SetActive(false);
        teamList = false;
    }

    void Unfold_TeamList()
    {
        foreach (var button in teamButton) button.SetActive(true);
        teamList = true;
    }

    // The selected team in the profile, or none for a team number that names no team.
    Team? SelectedTeam() => playerSave is not null && teamID >= 1 && teamID <= playerSave.teams.Count ? playerSave.teams[teamID - 1] : null;

    /// <summary>Writes the prepare row's plants and skills into the selected team.</summary>
    public void TeamSaving_Card()
    {
        if (SelectedTeam() is not { } team) return;
        team.ID.Clear();
        team.skill.Clear();
        foreach (var entry in card_ChooseList)
        {
            if (entry.plantID == -1) continue;
            team.ID.Add(entry.plantID);
            team.skill.Add(entry.skill.ID);
        }
    }

    /// <summary>Writes the filled prop slots into the selected team.</summary>
    public void TeamSaving_Prop()
    {
        if (SelectedTeam() is not { } team) return;
        team.prop.Clear();
        foreach (var slot in propChooseSystem.prop_s)
            if (slot.propChoose is { } entry) team.prop.Add(entry.ID);
    }

    /// <summary>Opens the seed chooser (bound to the chooser button).</summary>
    public void SeedChoose() => SeedChoose(-1);

    /// <summary>Opens the seed chooser, re-picked from the row, showing the plant <paramref name="checkID"/>.</summary>
    public void SeedChoose(int checkID)
    {
        if (playerSave is { } save && !save.key_Tutorial[FastChooseTutorial])
        {
            if (tip_FastChoose.Exists()) tip_FastChoose.SetActive(false);
            save.key_Tutorial[FastChooseTutorial] = true;
        }
        if (!seedChooserScreen.Exists()) return;
        ShowScreen(seedChooserScreen);
        Node.SetActive(false);
        seedChooserScreen.SetPrechooseList(card_ChooseList, checkID);
    }

    /// <summary>Opens the almanac on the plant list; back from there leads here.</summary>
    public void OpenAlmanac()
    {
        almanac = AlmanacUIController.GetAlmanac();
        if (almanac is null) return;
        almanac.Show();
        Node.SetActive(false);
        almanac.OpenPlantHome_PUC();
    }

    /// <summary>Starts the battle; after the last adventure level the notice says the adventure is over.</summary>
    public void GameStart()
    {
        if (BoardManager.Instance is not { } manager) return;
        if (manager.challengeType == ChallengeType.Adventure && manager.level > LastAdventureLevel)
        {
            Window_T.PopupNewWindow(AdventureFinishedNotice, canvas1.Exists() ? canvas1.Node : Node);
            return;
        }
        DestroyPreview();
        manager.LoadBoard();
        Node.SetActive(false);
    }

    /// <summary>Every row copy of a plant re-reads it from the profile.</summary>
    public void ReloadPlantSave(int plantID)
    {
        if (playerSave is null) return;
        foreach (var entry in card_ChooseList)
            if (entry.plantID == plantID) entry.ReloadPlantSave(playerSave);
    }

    /// <summary>Every row copy re-reads its plant from the profile.</summary>
    public void ReloadPlantSaves()
    {
        if (playerSave is null) return;
        foreach (var entry in card_ChooseList)
            if (entry.plantID >= 0) entry.ReloadPlantSave(playerSave);
    }

    /// <summary>Back to the main menu; nothing is saved.</summary>
    public void ReturnMain() => Scenes.Load(Window_Q.MainMenuScene);

    /// <summary>The buttons' click.</summary>
    public void ButtonBleep()
    {
        if (ResourceManager.buttonClips.Count > 0 && ResourceManager.buttonClips[0] is { } clip)
            GlobalStaticVars.CreateAudioAtPoint(clip);
    }

    /// <summary>Shows a screen of the board scene and plays its opening from the start.</summary>
    public static void ShowScreen(Component screen)
    {
        screen.Node.SetActive(true);
        screen.Node.GetComponent<Animator>()?.PlayFirstState();
    }

    static Text? ChildText(Node node, int child) => child < node.ChildCount ? node.GetChild(child).GetComponentInChildren<Text>() : null;
    static Image? ChildImage(Node node, int child) => child < node.ChildCount ? node.GetChild(child).GetComponent<Image>() : null;
}
