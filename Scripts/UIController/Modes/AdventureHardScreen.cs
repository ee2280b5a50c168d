using Kelmo.Platform;

namespace Kelmo;

/// <summary>The hard level list: one item per hard level, and the entry picker a level opens
/// before it is entered.</summary>
public class AdventureHardScreen : Component
{
    /// <summary>The levels' names by level number.</summary>
    public readonly List<string> levelNames = [];
    /// <summary>The items made so far.</summary>
    public readonly List<LevelItem_HA> levelItems = [];
    /// <summary>The template of one item.</summary>
    public Prefab<LevelItem_HA>? levelItemPrefab;
    /// <summary>Where the items go.</summary>
    public Node? content;
    /// <summary>The entry picker.</summary>
    public EntrySelecter? entrySelecter;

    static Save? Profile => GlobalStaticVars.gKelmoApp.savesManager?.playerSave;

    /// <summary>Refreshes the level's item for the current profile, making it the first time.</summary>
    public void AddNewLevelItem(int level)
    {
        if (Profile is not { } save) return;
        if (levelItems.Find(item => item.level == level) is { } made)
        {
            made.SetState(save);
            return;
        }
        if (levelItemPrefab?.Instantiate(content) is not { } item) return;
        item.AdventureHardScreen = this;
        item.Initialize(level);
        item.SetState(save);
        levelItems.Add(item);
    }

    /// <summary>Makes or refreshes the item of every hard level.</summary>
    public void SetLevelItems()
    {
        for (var level = 1; level <= AdventureScreen.HardLevels; level++) AddNewLevelItem(level);
    }

    /// <summary>Opens the entry picker on the level's file, read anew so the picker starts from the
    /// file's choices; a level without a file gets the default level.</summary>
    public void OpenEntrySelect(int level)
    {
        if (!entrySelecter.Exists()) return;
        entrySelecter.Node.SetActive(true);
        entrySelecter.Node.GetComponent<Animator>()?.PlayFirstState();
        entrySelecter.Initialize(level, ReadConfig(level));
    }

    /// <summary>The hard level's configuration from its file, or the default level of 12 × 7.</summary>
    public static BoardConfig ReadConfig(int level)
    {
        var text = InternalResourceLoader.ReadJson_GameData(ResourceManager.GetBoardConfigPath(ChallengeType.HardAdventure, level));
        if (string.IsNullOrEmpty(text)) Log.Info("暂未创建此关卡配置文件，已自动生成基础配置");
        else if (Json.Read(text, LevelJson.Default.BoardConfig, out var error) is { } config) return config;
        // A file that does not parse is played as the default level, as the board itself would.
        else Log.Error("读取失败: " + error);
        return new BoardConfig(BoardConfig.DefaultMapX, BoardConfig.DefaultMapY);
    }

    /// <summary>Closes the entry picker.</summary>
    public void CancleEntrySelect()
    {
        if (entrySelecter.Exists()) entrySelecter.Node.SetActive(false);
    }

    /// <summary>Enters the hard level with the entries the player chose.</summary>
    public void GoOn(int level, BoardConfig boardConfig) => GlobalStaticVars.EnterBoard(ChallengeType.HardAdventure, level, boardConfig);
}
