using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>The almanac: a home page leading to the plant list, the zombie section and the device
/// section. One lives per scene at most, made on first use and then shown and hidden; it remembers
/// from where it was last opened (<see cref="sceneType"/>), which decides where its back buttons lead.</summary>
public partial class AlmanacUIController : Component
{
    /// <summary>Where the almanac was opened from.</summary>
    public const int FromMainMenu = 0, FromSeedChooser = 1, FromBoardPreview = 2, FromPauseZombies = 3,
        FromPauseDevices = 4, FromPrepare = 5;

    /// <summary>Where the section bar lies expanded and folded.</summary>
    public static readonly Vector2 CrossbarExpanded = new(-715, -435), CrossbarFolded = new(-1435, -435);

    /// <summary>The live almanac.</summary>
    public static AlmanacUIController? Instance;

    public Canvas? canvas;
    public Save? playerSave;
    public Node? home;
    public Node? plantHome, zombieHome, deviceHome;
    public Almanac_PlantDetail? plantDetail;
    public Almanac_ZombieHome? zombieHomeUIController;
    public Almanac_DeviceHome? deviceHomeUIController;
    public Node? plantList_Holder;
    public List<Card_Choose> plantList = [];
    /// <summary>The layer of the plant list (its banner, cards and page arrows).</summary>
    public Node? plantListCanvas;
    public MainUIController? mainUIController;
    public BoardManager? boardManager;
    public int sceneType;
    public bool crossbarExpand;
    public Node? crossbar;
    public Image? image_CrossbarController;

    /// <summary>The live almanac, made from its template when there is none; null without a template.</summary>
    public static AlmanacUIController? GetAlmanac()
    {
        if (Instance.Exists()) return Instance;
        if (ResourceManager.prefab_Almanac is not { } template)
        {
            Log.Info("图鉴预制件确实");
            return null;
        }
        template.Instantiate();
        return Instance;
    }

    /// <summary>The given almanac when it is live, otherwise the live one, if any.</summary>
    public static AlmanacUIController? FindAlmanac(AlmanacUIController? almanac) => almanac.Exists() ? almanac : Instance;

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        Instance = this;
        foreach (var section in (Node?[])[plantHome, zombieHome, deviceHome]) Show(section, false);
        boardManager = BoardManager.Instance;
        // The main screen is kept only while it belongs to this almanac's own scene.
        mainUIController = MainUIController.instance is { } main && main.Exists() && main.Node.Scene == Node.Scene ? main : null;
        playerSave = GlobalStaticVars.gKelmoApp.savesManager?.playerSave;
    }

    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    // The menu scene has its main screen; the board scene has none.
    bool InMenuScene => mainUIController.Exists();

    /// <summary>Shows the almanac and plays its opening from the start.</summary>
    public void Show()
    {
        Node.SetActive(true);
        Node.GetComponent<Animator>()?.PlayFirstState();
    }

    /// <summary>Hides the almanac.</summary>
    public void Hide() => Node.SetActive(false);

    /// <summary>Folds or unfolds the section bar (its fold button).</summary>
    public void CheckOtherAlmanac()
    {
        crossbarExpand = !crossbarExpand;
        if (crossbar.Exists())
        {
            // The bar is placed from the middle of the screen, so its rect's offset is its local position.
            var at = crossbarExpand ? CrossbarExpanded : CrossbarFolded;
            if (crossbar.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = at;
            else crossbar.LocalPosition = new Vector3(at, crossbar.LocalPosition.Z);
        }
        if (image_CrossbarController.Exists())
            image_CrossbarController.Node.LocalScale = new Vector2(crossbarExpand ? -1 : 1, image_CrossbarController.Node.LocalScale.Y);
    }

    static void Show(Node? node, bool shown)
    {
        if (node.Exists()) node.SetActive(shown);
    }

    static void Show(Component? component, bool shown)
    {
        if (component.Exists()) component.Node.SetActive(shown);
    }

    /// <summary>A button sound, once at the camera at the sound volume.</summary>
    public static void PlayButtonSound(ButtonClip clip)
    {
        var clips = ResourceManager.buttonClips;
        if ((int)clip < clips.Count && Camera.HasMain)
            GlobalStaticVars.CreateAudioAtPoint(clips[(int)clip], Camera.Main.Node.Position, GlobalStaticVars.AudioVolume());
    }
}
