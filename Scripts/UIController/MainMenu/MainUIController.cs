using Kelmo.Platform;

namespace Kelmo;

/// <summary>The menu scene's main screen: it holds the menu's sub-screens, plays the menu music,
/// greys the modes that are not open and reopens the screen of the mode the player has just left.</summary>
public partial class MainUIController : Component
{
    /// <summary>Music slots: the main screen, the sub-screens.</summary>
    public const int MainMusic = 0, ScreenMusic = 1;

    /// <summary>The trigger of the opening animation, played on the first visit of the process only.</summary>
    public const string OpeningTrigger = "GameStart";

    /// <summary>The grave buttons' slots in <see cref="button_Grave"/>.</summary>
    public const int MiniGameGrave = 1, PuzzleGrave = 2, SurvivalGrave = 3;

    /// <summary>The profile's adventure level at which the training ground opens.</summary>
    public const int TrainingGroundLevel = 26;

    /// <summary>The grey of a mode that is not open.</summary>
    public static readonly Color LockedTint = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>The live main screen; in the board scene it is a destroyed one, so test it with Exists.</summary>
    public static MainUIController? instance { get; internal set; }

    /// <summary>The board number of the profile's next adventure level.</summary>
    public Text? adventureLevelText;
    /// <summary>The grave buttons: 1 mini-game, 2 puzzle, 3 survival (0 is the template's own).</summary>
    public readonly List<Node?> button_Grave = [];
    /// <summary>The adventure screen with its mode and level lists.</summary>
    public AdventureScreen? adventure;
    /// <summary>The challenge screen.</summary>
    public Node? challenge;
    /// <summary>The almanac, made on first use.</summary>
    public AlmanacUIController? almanac;
    /// <summary>The warehouse, made on first use.</summary>
    public WarehouseUIController? warehouse;
    /// <summary>The profile store, taken on the first frame.</summary>
    public SavesManager? savesManager;
    /// <summary>The profiles page.</summary>
    public SavesUIController? savesUIController;
    /// <summary>The options menu.</summary>
    public Node? optionsMenu;
    /// <summary>The help page, and its two parts: help and producers (with the credits link).</summary>
    public Node? helpPage, help_helpPart, help_producerPart;
    /// <summary>The main screen's animator: its opening, frozen while no profile exists.</summary>
    public Animator? animator;
    /// <summary>The menu music.</summary>
    public AudioSource? BGM;
    /// <summary>Help for desktop controls and for touch controls.</summary>
    public Text? text_Help_PC, text_Help_Android;

    protected override void OnCreate()
    {
        instance = this;
        SetShown(adventure?.Node, false);
        SetShown(challenge, false);
        SetShown(optionsMenu, false);
    }

    protected override void OnFirstFrame()
    {
        savesManager = GlobalStaticVars.gKelmoApp.savesManager;
        Listen(true);
        PlayBGM(MainMusic);
        LoadData();
        // The store may have asked for the first profile's name before this screen was listening.
        if (savesManager is { nameWindowPending: true }) OpenFirstProfileWindow();
        ShowNotices();
    }

    protected override void OnDestroyed() => Listen(false);

    // The store outlives the scene, so the screen stops listening when it goes.
    void Listen(bool on)
    {
        if (savesManager is not { } saves) return;
        saves.NameWindowRequested -= OpenFirstProfileWindow;
        saves.ProfilesChanged -= LoadData;
        saves.PlayerNotice -= ShowNotice;
        if (!on) return;
        saves.NameWindowRequested += OpenFirstProfileWindow;
        saves.ProfilesChanged += LoadData;
        saves.PlayerNotice += ShowNotice;
    }

    Node WindowParent => Node.Parent ?? Node;

    void OpenFirstProfileWindow()
    {
        // One name window at a time: the store may ask again while one is open.
        if (WindowParent.GetComponentInChildren<Window_I>() is { } open && open.I == Window_I.FirstProfile) return;
        Window_I.PopupNewWindow(Window_I.FirstProfile, WindowParent);
    }

    void ShowNotices()
    {
        if (savesManager is not { } saves) return;
        foreach (var text in saves.pendingNotices) ShowNotice(text);
        saves.pendingNotices.Clear();
    }

    void ShowNotice(string text)
    {
        if (Window_T.PopupNewWindow(Window_T.ProfileNotice, WindowParent) is { } window) window.ds[Window_T.ProfileNotice] = text;
    }

    /// <summary>Plays a music slot; a slot without a clip leaves the music playing.</summary>
    public void PlayBGM(int clipID)
    {
        if (ResourceManager.GetBGM(clipID) is not { } clip || !BGM.Exists()) return;
        BGM.Clip = clip;
        BGM.Play();
        BGM.Volume = GlobalStaticVars.BGMVolume();
    }

    /// <summary>Shows the current profile after start and after every profile operation, and reopens
    /// the screen of the mode last played.</summary>
    public void LoadData()
    {
        ShowHelpForThisDevice();
        if (savesManager?.playerSave is null) return;
        savesUIController?.LoadData(savesManager);
        SetGloveButtons();
        var app = GlobalStaticVars.gKelmoApp;
        switch (app.challengeTypeOnPlay)
        {
            case ChallengeType.Adventure:
                AdventureButtonOnClick();
                break;
            case ChallengeType.Rescue:
                AdventureButtonOnClick();
                adventure?.RescueButtonOnClick();
                break;
            case ChallengeType.HardAdventure:
                AdventureButtonOnClick();
                adventure?.AdventureHardButtonOnClick();
                // The picker shows the level just played with the entries chosen for it.
                if (adventure?.AdventureHardScreen?.entrySelecter is { } picker && picker.Exists())
                {
                    picker.Node.SetActive(true);
                    picker.Initialize(app.levelOnPlay, GlobalStaticVars.tempData.boardConfig);
                }
                break;
        }
    }

    // The game runs on desktops, so the desktop help is the one shown.
    void ShowHelpForThisDevice()
    {
        if (text_Help_PC.Exists()) text_Help_PC.Node.SetActive(true);
        if (text_Help_Android.Exists()) text_Help_Android.Node.SetActive(false);
    }

    /// <summary>Shows the profile's next adventure level and greys the graves of the modes not open.</summary>
    public void SetGloveButtons()
    {
        if (savesManager?.playerSave is not { } save) return;
        SetAdventureLevelText();
        Tint(MiniGameGrave, save.miniGameUnlock);
        Tint(PuzzleGrave, save.puzzleUnlock);
        Tint(SurvivalGrave, save.survivalUnlock);
    }

    // A mode open in the profile now shows its own colour again, as after a change of profile.
    void Tint(int grave, bool open)
    {
        if (grave >= button_Grave.Count || button_Grave[grave]?.GetComponent<Image>() is not { } image) return;
        image.Color = open ? Color.White : LockedTint;
    }

    /// <summary>Writes the profile's next adventure level as its board number.</summary>
    public void SetAdventureLevelText()
    {
        if (savesManager?.playerSave is not { } save || !adventureLevelText.Exists()) return;
        adventureLevelText.Value = BoardManager.GetBoardNumberString(ChallengeType.Adventure, save.adventureLevel);
    }

    internal static void SetShown(Node? node, bool shown)
    {
        if (node.Exists()) node.SetActive(shown);
    }
}
