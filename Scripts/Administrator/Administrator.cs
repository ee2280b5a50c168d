using Kelmo.Platform;

namespace Kelmo;

/// <summary>
/// The administrator console: a hidden menu over the main menu or a paused battle, and the panels
/// that edit the game's definition files. Mode -1 is closed, 0 the console's menu, 1 to 4 the
/// panels (plants and skills, zombies, levels, materials). Shift+A opens and closes it.
/// </summary>
public partial class Administrator : Component
{
    /// <summary>The console closed.</summary>
    public const int Closed = -1;
    /// <summary>The console's own menu.</summary>
    public const int Menu = 0;
    /// <summary>The panels' modes.</summary>
    public const int PlantsMode = 1, ZombiesMode = 2, LevelsMode = 3, MaterialsMode = 4;

    /// <summary>The console of the current scene.</summary>
    public static Administrator? Instance;

    /// <summary>The console's menu.</summary>
    public Node? mainSystem;
    /// <summary>The four panels: 0 plants and skills, 1 zombies, 2 levels, 3 materials.</summary>
    public List<Node> systems = [];
    public System0? system0;
    public System1? system1;
    public System2? system2;
    public System3? system3;
    public Admin_system2_boardEdior? boardEdior;
    public SystemSkipLevel? skipLevel;
    /// <summary>The mode shown now; closed after construction.</summary>
    public int mode = Closed;

    /// <summary>The expected digest of the access key: 64 lowercase hexadecimal characters, from the
    /// build's configuration; null when the build sets none, so no key passes.</summary>
    public static string? storedHash => GlobalStaticVars.AdministratorDigest();

    /// <inheritdoc/>
    protected override void OnCreate() => Instance = this;

    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    /// <inheritdoc/>
    protected override void OnFirstFrame() => Start();

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (!MayToggle() || GlobalStaticVars.KeysTakenByField()) return;
        if (!Input.GetKeyDown(Key.A) || !Input.Shift) return;
        mode = mode == Closed ? Menu : Closed;
        Start();
    }

    // Off the board the profile's key decides; on the board only a paused battle lets the console
    // open (and the console is there at all only for a profile with the key).
    static bool MayToggle()
    {
        if (!GlobalStaticVars.IsOnBoard()) return GlobalStaticVars.gKelmoApp.administratorMode;
        return CurrentBoard() is { gamePause: true };
    }

    static Board? CurrentBoard() => BoardManager.Instance?.board is { } board && board.Exists() ? board : null;

    static Save? CurrentProfile() => GlobalStaticVars.gKelmoApp.savesManager?.playerSave;

    /// <summary>Sets the mode and applies it. Bound to the console's buttons.</summary>
    public void Start_Mode(int mode)
    {
        this.mode = mode;
        Start();
    }

    /// <summary>Applies the mode: shows its part, loads its panel's data fresh from the files.</summary>
    public void Start()
    {
        if (Node.Children.Count > 0 && Node.Children[0].GetComponent<Canvas>() is { } canvas) canvas.Mode = CanvasMode.FollowCamera;
        if (mode is >= Closed and <= MaterialsMode)
            foreach (var panel in systems)
                if (panel.Exists()) panel.SetActive(false);
        switch (mode)
        {
            case Menu:
                mainSystem?.SetActive(true);
                skipLevel?.Start0(CurrentProfile());
                break;
            case PlantsMode:
                ShowPanel(0);
                Start_植物存档数据();
                system0?.Start0();
                break;
            case ZombiesMode:
                ShowPanel(1);
                Start_出怪挑选器数据();
                system1?.Start1();
                break;
            case LevelsMode:
                ShowPanel(2);
                Start_关卡配置文件(CurrentBoard());
                system2?.Start2();
                break;
            case MaterialsMode:
                ShowPanel(3);
                system3?.LoadSuppliesInfo(-1);
                Start_材料基础数据();
                system3?.ListRows();
                break;
            case Closed:
                mainSystem?.SetActive(false);
                if (boardEdior.Exists()) boardEdior.Node.SetActive(false);
                if (Camera.HasMain) Camera.Main.OrthographicSize = Camera.ReferenceSize;
                MainUIController.instance?.SetGloveButtons();
                break;
        }
        if (mode != Closed) CurrentBoard()?.GamePause(true);
    }

    void ShowPanel(int index)
    {
        if (index < systems.Count && systems[index].Exists()) systems[index].SetActive(true);
    }

    /// <summary>Sets every rescue and minigame level of the current profile back to unplayed (in memory).</summary>
    public void ResetLevelPassState()
    {
        if (CurrentProfile() is not { } profile) return;
        Array.Clear(profile.rescuePassNum);
        Array.Clear(profile.minigamePassNum);
    }
}
