using Kelmo.Platform;

namespace Kelmo;

/// <summary>
/// The level panel: edits one level file in memory (its mode and number, the map's size, scenery and
/// camera, the wave numbers, the base sun, every cell, each row's lane kind and the zombie kinds the
/// waves may draw) and writes the whole file back on save. Hand-placed devices and enemies belong to
/// the board layout editor, which this panel starts.
/// </summary>
public partial class System2 : EditorPanel
{
    /// <summary>The largest map the cell grid shows: a side beyond this is refused.</summary>
    public const int MaxMapSide = 40;

    public BoardConfig? boardConfig;
    public ChallengeType challengeType = ChallengeType.None;
    public int level = -1;
    /// <summary>0: the mode line, 1: the number line.</summary>
    public List<Text> texts = [];
    public Dropdown? senarioState;
    /// <summary>Holds the cell widgets in a grid layout.</summary>
    public Node? gridConfigContent;
    public List<GridConfig_A> gridConfigs = [];
    public InputField? mapX, mapY, cameraSize, flagsNum, wavesNum, enemyPoint, baseSunPoint;
    public Button? lastLevel, nextLevel;
    /// <summary>The zombie kinds and the rows' lane kinds; hidden after each load.</summary>
    public Node? enemyConfig;
    public List<Zombie_Select> zombie_Selects = [];
    /// <summary>Holds the zombie-kind widgets.</summary>
    public Node? zombieSelectContent;
    /// <summary>One per row: the row's lane kind; each field's object name is its row number.</summary>
    public List<InputField> rowEnemyTypes = [];
    public Admin_system2_boardEdior? boardEdior;

    /// <summary>Set when the level's file holds text that does not read: it must not be saved over.</summary>
    public bool fileUnreadable;

    public System2()
    {
        input.Float("CameraSize", v => Edit(map => map.cameraSize = v), v => v > 0)
            .Integer("MapX", v => Resize(v, Map()?.GetMapY() ?? 0), ValidSide)
            .Integer("MapY", v => Resize(Map()?.GetMapX() ?? 0, v), ValidSide)
            .Integer("EnemyPoint", v => EditConfig(c => c.enemyPoint_Base = v))
            .Integer("WavesNum", v => EditConfig(c => c.wavesNum = v), v => v > 0)
            .Integer("BaseSunPoint", v => EditConfig(c => c.baseSunPoint = v))
            .Integer("FlagsNum", v => EditConfig(c => c.flagsNum = v));
    }

    // A map without rows or columns, or too large to show, would not load back into a battle.
    static bool ValidSide(int side) => side is > 0 and <= MaxMapSide;

    Map? Map() => boardConfig?.Map();

    void Edit(Action<Map> change)
    {
        if (Map() is { } map) change(map);
    }

    void EditConfig(Action<BoardConfig> change)
    {
        if (boardConfig is not null) change(boardConfig);
    }

    void Resize(int x, int y)
    {
        if (Map() is not { } map) return;
        map.TurnScale(x, y);
        CreatMapGridConfig();
        CreatEnemyConfig();
    }

    /// <summary>Reads the level file at <paramref name="path"/>. Missing or empty: a new default level
    /// and false. A file that does not read also gives a new level, and marks it so that saving never
    /// writes over the file.</summary>
    public bool TryLoadBoardConfig(string path)
    {
        var config = path.Length == 0 ? null : EditorInput.Read(path, LevelJson.Default.BoardConfig, out fileUnreadable);
        if (path.Length == 0) fileUnreadable = false;
        if (config is not null)
        {
            boardConfig = config;
            return true;
        }
        Log.Info("暂未创建此关卡配置文件");
        boardConfig = new BoardConfig(BoardConfig.DefaultMapX, BoardConfig.DefaultMapY);
        Log.Info("已生成新关卡默认配置");
        return false;
    }

    /// <summary>Fills the panel from <see cref="boardConfig"/>.</summary>
    public void Start2()
    {
        boardConfig ??= new BoardConfig(BoardConfig.DefaultMapX, BoardConfig.DefaultMapY);
        if (nextLevel.Exists()) nextLevel.Interactable = true;
        if (lastLevel.Exists()) lastLevel.Interactable = level > 0;
        var map = Map();
        if (senarioState.Exists()) senarioState.SetValueWithoutNotify((int)(map?.senarioState ?? 0));
        if (texts.Count > 0) texts[0].Value = "关卡模式：" + challengeType;
        if (texts.Count > 1) texts[1].Value = "关卡序号：" + EditorInput.Number(level);
        EditorInput.Show(mapX, EditorInput.Number(map?.GetMapX() ?? 0));
        EditorInput.Show(mapY, EditorInput.Number(map?.GetMapY() ?? 0));
        EditorInput.Show(cameraSize, EditorInput.Number(map?.cameraSize ?? 0));
        EditorInput.Show(flagsNum, EditorInput.Number(boardConfig.flagsNum));
        EditorInput.Show(wavesNum, EditorInput.Number(boardConfig.wavesNum));
        EditorInput.Show(enemyPoint, EditorInput.Number(boardConfig.enemyPoint_Base));
        EditorInput.Show(baseSunPoint, EditorInput.Number(boardConfig.baseSunPoint));
        CreatMapGridConfig();
        CreatEnemyConfig();
        enemyConfig?.SetActive(false);
        if (boardEdior.Exists()) boardEdior.Initialize(boardConfig);
    }

    void Reload()
    {
        TryLoadBoardConfig(ResourceManager.GetBoardConfigPath(challengeType, level));
        Start2();
    }

    /// <summary>The previous level of the mode; none before level 0.</summary>
    public void LastLevel()
    {
        if (level <= 0) return;
        level -= 1;
        Reload();
    }

    /// <summary>The next level of the mode.</summary>
    public void NextLevel()
    {
        level += 1;
        Reload();
    }

    /// <summary>The same level number in the next mode of the cycle.</summary>
    public void NextChallengType()
    {
        challengeType = challengeType switch
        {
            ChallengeType.Adventure => ChallengeType.Rescue,
            ChallengeType.Rescue => ChallengeType.HardAdventure,
            ChallengeType.HardAdventure => ChallengeType.Branch,
            _ => ChallengeType.Adventure,
        };
        Reload();
    }

    /// <summary>Shows or hides the zombie kinds and the rows' lane kinds.</summary>
    public void ToggleEnemyConfig()
    {
        if (enemyConfig.Exists()) enemyConfig.SetActive(!enemyConfig.ActiveSelf);
    }

    /// <summary>The scenery. Bound to its dropdown.</summary>
    public void SetSenarioState(int id)
    {
        Log.Info(EditorInput.Number(id));
        Edit(map => map.senarioState = (SenarioState)id);
    }

    /// <summary>Writes the whole level file in one step. A mode without level files writes nothing, and
    /// a file that could not be read is never written over.</summary>
    public void SaveBoardConfig()
    {
        if (boardConfig is null) return;
        var text = Json.Write(boardConfig, LevelJson.Indented.BoardConfig);
        var path = ResourceManager.GetBoardConfigPath(challengeType, level);
        Log.Info(path);
        if (path.Length == 0)
        {
            Log.Info("暂未设定此关卡的配置文件存储路径");
            return;
        }
        if (fileUnreadable)
        {
            EditorInput.RefuseOverUnreadable(path);
            return;
        }
        if (EditorInput.Save(path, text)) Log.Info("已更新此关卡配置文件");
    }
}
