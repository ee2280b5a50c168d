using Kelmo.Platform;

namespace Kelmo;

// Setting a battle up: its panels and managers when it is made, then the level on its first frame.
public partial class Board
{
    /// <summary>Template of the sun manager.</summary>
    public const string SunManagerPath = "prefabs/Managers/SunManager";
    /// <summary>Template of the enemy manager.</summary>
    public const string EnemyManagerPath = "prefabs/Managers/EnemyManager";

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        // The canvases follow the main camera by themselves.
        SetShown(pause, false);
        SetShown(menu, false);
        SetShown(buttomButtons, false);
        SetShown(pasueButton, false);
        if (plantManager.Exists()) plantManager.board = this;
        if (zombieManager.Exists()) zombieManager.board = this;
        if (projectManager.Exists()) projectManager.board = this;
        // The pool hands its board to every projectile it makes; without it no shot would fly.
        if (projectileManager.Exists()) projectileManager.board = this;
        if (banks.Exists()) banks.board = this;
        if (deviceManager.Exists())
        {
            deviceManager.board = this;
            // It places the level's presets on its first frame, once the level below has handed them over.
            deviceManager.Node.SetActive(false);
        }
        sunManager = MakeManager<SunManager>(SunManagerPath);
        if (sunManager is not null)
        {
            sunManager.board = this;
            // Its own start draws from the level's natural sun, which the first frame sets.
            sunManager.Node.SetActive(false);
        }
    }

    /// <inheritdoc/>
    protected override void OnFirstFrame()
    {
        // A board handed an enemy manager before its first frame keeps it: one clock per battle.
        if (!enemyManager.Exists() && (enemyManager = MakeManager<EnemyManager>(EnemyManagerPath)) is not null)
        {
            enemyManager.board = this;
            // Planning waits for the level's numbers below.
            enemyManager.Node.SetActive(false);
        }
        if (boardConfig is null)
        {
            StartManagers();
            return;
        }

        map = boardConfig.CreateMap();
        if (map is not null && Camera.HasMain) Camera.Main.OrthographicSize = map.cameraSize;
        var scenery = map?.senarioState ?? SenarioState.Daytime;
        if (audioSource.Count > 0 && audioSource[0].Exists()) audioSource[0].Clip = ResourceManager.GetSceneryBGM(scenery);

        if (sunManager is not null)
        {
            sunManager.SetMaxSunFallTime(boardConfig, map);
            sunManager.sunPoint = boardConfig.baseSunPoint;
        }
        if (enemyManager is not null)
        {
            enemyManager.zombieTypes = boardConfig.zombieTypes;
            enemyManager.enemyPoint_Base = boardConfig.enemyPoint_Base;
            enemyManager.flagsNum = boardConfig.flagsNum;
            enemyManager.wavesNum = boardConfig.wavesNum;
        }
        if (deviceManager.Exists()) deviceManager.SetupPreDevice(boardConfig, map);
        if (banks.Exists())
        {
            banks.SetPreCards(boardConfig);
            banks.BoardEntriesEffect();
        }
        Log.Info("加载配置文件成功");
        var backgroundPath = ResourceManager.GetBoardBackgroundSpritePath(scenery);
        // Without a picture of its own the scenery keeps the template's.
        if (InternalResourceLoader.Load<Sprite>(backgroundPath) is { } picture && background.Exists()) background.Sprite = picture;
        else Log.Info("加载" + backgroundPath + "失败");
        StartManagers();
    }

    // The managers that read the level start now, after it is set: first frames run in this pass.
    void StartManagers()
    {
        if (sunManager.Exists()) sunManager.Node.SetActive(true);
        if (enemyManager.Exists()) enemyManager.Node.SetActive(true);
        if (deviceManager.Exists()) deviceManager.Node.SetActive(true);
    }

    T? MakeManager<T>(string path) where T : class
    {
        if (Prefab<T>.Load(path) is not { } prefab)
        {
            Log.Info("加载" + path + "失败");
            return null;
        }
        return prefab.Instantiate(Node);
    }

    static void SetShown(Node? node, bool shown)
    {
        if (node.Exists()) node.SetActive(shown);
    }
}
