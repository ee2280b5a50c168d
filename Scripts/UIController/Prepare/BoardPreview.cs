using Kelmo.Platform;

namespace Kelmo;

/// <summary>The level preview of the prepare screen: the camera glides across the level's ground
/// to the zombies the level may send and its preset devices, a wave at a time, with the level's
/// information page beside it. Made on first use, kept until the battle starts.</summary>
public partial class BoardPreview : Component
{
    /// <summary>The camera waits this long before it glides.</summary>
    public const float WaitSeconds = 2;
    /// <summary>The camera's run starts this far left of the braking point.</summary>
    public const float StartBeforeCenter = 429;
    /// <summary>The preview zooms out by a third of the share of the view that the level's camera
    /// leaves unused under this size.</summary>
    const float ZoomReference = 840;

    public BoardConfig? boardConfig;
    /// <summary>The candidate table of the random overview.</summary>
    public EnemySelecter enemySelecter = new();
    public SpriteRenderer? background;
    /// <summary>Previewed zombies.</summary>
    public List<Zombie> enemyPreviews = [];
    /// <summary>Previewed devices.</summary>
    public List<Device> devicePreviews = [];
    /// <summary>Device templates by kind.</summary>
    public List<Prefab<Device>?> devicePrefabList = [];
    /// <summary>Parent of the previewed zombies and devices.</summary>
    public Node? enemyPreview;
    public PrepareUIController? prepareUIController;
    public Canvas? canvas;
    /// <summary>Seconds since the camera's run started.</summary>
    public float time;
    /// <summary>Camera x and speed.</summary>
    public float dfx, vfx;
    /// <summary>Acceleration and top speed of the camera.</summary>
    public float a = 1500, mvfx = 600;
    /// <summary>The camera brakes once past this x.</summary>
    public float centerX;
    public BoardInfoPage? boardInfoPage;
    public AlmanacUIController? almanac;
    /// <summary>The wave shown; 0 is the random overview.</summary>
    public int wave;
    public Button? button_nextWave, button_lastWave;
    public Text? waveText;

    /// <summary>The level's camera size, or the default one.</summary>
    float LevelCameraSize() => boardConfig?.Map()?.cameraSize ?? BoardConfig.DefaultCameraSize;

    /// <summary>The zoomed-out size of the preview camera for a level camera size.</summary>
    public static float PreviewCameraSize(float c) => ((ZoomReference - c) / ZoomReference / 3 + 1) * c;

    /// <summary>First opening: the camera's run, the background, the zombies, devices and texts.</summary>
    public void Initialize()
    {
        StarCamera();
        var scenery = boardConfig?.Map()?.senarioState ?? SenarioState.Daytime;
        var path = ResourceManager.GetBoardBackgroundSpritePath(scenery);
        // A scenery without a picture of its own keeps the template's ground, as the battle does.
        if (InternalResourceLoader.Load<Sprite>(path) is { } picture && background.Exists()) background.Sprite = picture;
        else Log.Info("加载" + path + "失败");
        foreach (var zombie in enemyPreviews)
            if (zombie.Exists()) zombie.Node.Destroy();
        enemyPreviews.Clear();
        enemySelecter = CreateEnemySelecter();
        CreateEnemyPreviews();
        foreach (var device in devicePreviews)
            if (device.Exists()) device.Node.Destroy();
        devicePreviews.Clear();
        CreateDevicePreviews();
        if (boardInfoPage.Exists() && BoardManager.Instance is { } manager)
            boardInfoPage.Initialize(boardConfig, manager.challengeType, manager.level);
        ViewWave(0);
    }

    /// <summary>A fresh run of the camera from its start, zoomed out a little.</summary>
    public void StarCamera()
    {
        time = 0;
        vfx = 0;
        dfx = centerX - StartBeforeCenter;
        if (!Camera.HasMain) return;
        Camera.Main.OrthographicSize = PreviewCameraSize(LevelCameraSize());
        MoveCamera();
    }

    /// <inheritdoc/>
    protected override void OnFirstFrame()
    {
        if (boardInfoPage.Exists()) boardInfoPage.Node.SetActive(false);
    }

    /// <summary>The camera waits, speeds up until it passes x 0, coasts, and brakes past the centre.</summary>
    protected override void OnFrame()
    {
        var dt = Time.DeltaTime;
        time += dt;
        if (time > WaitSeconds)
        {
            if (dfx > centerX && vfx > 0) vfx -= a * dt;
            else if (dfx <= 0) vfx += a * dt;
            if (vfx > mvfx) dfx += mvfx * dt;
            else if (vfx > 0) dfx += vfx * dt;
        }
        MoveCamera();
    }

    void MoveCamera()
    {
        if (!Camera.HasMain) return;
        var camera = Camera.Main.Node;
        camera.Position = camera.Position with { X = dfx };
    }

    /// <summary>Back to the prepare screen: the camera returns to the lawn at its normal size.</summary>
    public void Return_PrepareGameScreen()
    {
        if (prepareUIController.Exists()) PrepareUIController.ShowScreen(prepareUIController);
        if (Camera.HasMain)
        {
            var camera = Camera.Main.Node;
            camera.Position = camera.Position with { X = 0 };
            Camera.Main.OrthographicSize = Camera.ReferenceSize;
        }
        Node.SetActive(false);
    }

    /// <summary>Hides the information page.</summary>
    public void FoldBoardInfoPage()
    {
        if (boardInfoPage.Exists()) boardInfoPage.Node.SetActive(false);
    }

    /// <summary>Shows the information page.</summary>
    public void UnfoldBoardInfoPage()
    {
        if (boardInfoPage.Exists()) PrepareUIController.ShowScreen(boardInfoPage);
    }

    /// <summary>Opens the almanac on a previewed zombie's page.</summary>
    public void TurnToAlmanac(Zombie zombie)
    {
        if (!almanac.Exists())
        {
            almanac = AlmanacUIController.Instance;
            if (!almanac.Exists())
            {
                if (ResourceManager.prefab_Almanac is not { } template)
                {
                    Log.Info("加载图鉴预制件失败");
                    return;
                }
                almanac = template.Instantiate().GetComponentInChildren<AlmanacUIController>();
                if (!almanac.Exists()) return;
            }
        }
        almanac.Show();
        almanac.OpenZombie_BIP(zombie.ID);
    }

    /// <summary>Hides the almanac opened from here.</summary>
    public void ReturnFromAlmanac()
    {
        if (almanac.Exists()) almanac.Hide();
    }

    /// <summary>The almanac opened from here is on screen.</summary>
    public bool AlmanacShown() => almanac.Exists() && almanac.Node.ActiveInHierarchy;
}
