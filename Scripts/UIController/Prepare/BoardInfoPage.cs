using System.Globalization;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>The level's information page inside the preview: its number, name, mode and
/// introduction; its loot in three columns (first pass, certain, chance); its scenery and the
/// scenery's rules. Three tabs switch between them.</summary>
public class BoardInfoPage : Component
{
    /// <summary>Tabs and loot columns by number.</summary>
    public const int InfoTab = 0, LootTab = 1, MapTab = 2, FirstPassColumn = 0, CertainColumn = 1, ChanceColumn = 2;

    public BoardConfig? boardConfig;
    public ChallengeType challengeType = ChallengeType.None;
    public int level;
    public Canvas? canvas;
    public Text? text_BoardName, text_BoardLevel, text_ChallengeType, text_Infomation, text_SenarioState, text_SenarioInfo, text_SunFallTime;
    /// <summary>The three tab bodies.</summary>
    public Node? info, lootList, mapInfo;
    /// <summary>Tabs 0 information, 1 loot, 2 map.</summary>
    public List<Button_z> options = [];
    /// <summary>Column parents: 0 first-pass loot, 1 certain loot, 2 chance loot.</summary>
    public List<Node> lootListContent = [];
    /// <summary>The loot icons made, for the next build to remove.</summary>
    readonly List<SuppliesItem> lootItems = [];

    /// <inheritdoc/>
    protected override void OnFirstFrame() => CheckInfo();

    /// <summary>Shows the information tab.</summary>
    public void CheckInfo() => Check(InfoTab);

    /// <summary>Shows the loot tab.</summary>
    public void CheckLoot() => Check(LootTab);

    /// <summary>Shows the map tab.</summary>
    public void CheckMapInfo() => Check(MapTab);

    void Check(int tab)
    {
        for (var i = 0; i < options.Count; i++)
        {
            if (!options[i].Exists()) continue;
            if (i == tab) options[i].Select();
            else options[i].QuitSelect(true);
        }
        Node?[] bodies = [info, lootList, mapInfo];
        for (var i = 0; i < bodies.Length; i++)
            if (bodies[i].Exists()) bodies[i]!.SetActive(i == tab);
    }

    /// <summary>Fills the page for a level.</summary>
    public void Initialize(BoardConfig? boardConfig, ChallengeType challengeType, int level)
    {
        this.boardConfig = boardConfig;
        this.challengeType = challengeType;
        this.level = level;
        SetText();
        SetLootList();
        SetSenarioInfo(boardConfig?.Map()?.senarioState ?? SenarioState.Daytime);
    }

    /// <summary>The level's number, name, mode line and introduction.</summary>
    public void SetText()
    {
        if (boardConfig is null) return;
        Set(text_BoardLevel, BoardManager.GetBoardNumberString(challengeType, level));
        Set(text_BoardName, boardConfig.boardName);
        if (ModeLine(challengeType) is { } mode) Set(text_ChallengeType, mode);
        Set(text_Infomation, "关卡介绍：" + boardConfig.boardInfo);
    }

    /// <summary>The mode's line; none for a value the game does not know, which leaves the line as it was.</summary>
    public static string? ModeLine(ChallengeType challengeType) => challengeType switch
    {
        ChallengeType.Adventure => "冒险模式：击败所有僵尸",
        ChallengeType.Rescue => "救援行动：解救礼盒中的伙伴并通关游戏",
        ChallengeType.HardAdventure => "困难演练：根据选择的限制条件获得丰厚的额外报酬",
        ChallengeType.Branch => "诸神别传：",
        ChallengeType.None => "",
        _ => null,
    };

    /// <summary>The level's loot and its chosen entries' loot, sorted into the three columns.</summary>
    public void SetLootList()
    {
        foreach (var item in lootItems)
            if (item.Exists()) item.Node.Destroy();
        lootItems.Clear();
        if (boardConfig is null) return;
        var rows = new List<Loot>();
        foreach (var loot in boardConfig.lootList)
            if (loot is not null) rows.Add(loot);
        foreach (var entry in boardConfig.boardEntries)
            if (entry is not null && entry.IsChosen()) rows.Add(entry.GetLoot(boardConfig));
        foreach (var row in rows)
        {
            var column = LootColumn(row);
            // The chance column shows what may come, not how many.
            if (row.CreatLootPreview().CreatSuppliesItem(column != ChanceColumn) is not { } item) continue;
            var parent = column < lootListContent.Count && lootListContent[column].Exists() ? lootListContent[column] : Node;
            item.Node.SetParent(parent, false);
            item.Node.LocalScale = System.Numerics.Vector2.One;
            lootItems.Add(item);
        }
    }

    /// <summary>The column of a loot row: first pass, else certain, else chance.</summary>
    public static int LootColumn(Loot loot) => loot.firstPass ? FirstPassColumn : loot.probability >= 1 ? CertainColumn : ChanceColumn;

    /// <summary>The scenery's name and rules, and its natural sun.</summary>
    public void SetSenarioInfo(SenarioState state)
    {
        var (name, rules) = Scenery(state);
        Set(text_SenarioState, "关卡场景：" + name);
        Set(text_SenarioInfo, "场景机制：\n" + rules);
        var t = SunManager.GetMaxSunFallTime(state);
        Set(text_SunFallTime, t > 0 ? "自然阳光间隔：" + t.ToString(CultureInfo.InvariantCulture) : "无自然阳光");
    }

    /// <summary>A scenery's name and rules; empty for the sceneries the game has not described.</summary>
    public static (string Name, string Rules) Scenery(SenarioState state) => state switch
    {
        SenarioState.Daytime => ("前院-白天", "无"),
        SenarioState.Night => ("前院-夜晚", "<b>1、寒意</b>：位于场地中的植物每秒受到25点寒冷元素值"),
        SenarioState.Snowfield => ("大雪地", "<b>1、寒意</b>：位于场地中的植物每秒受到125点寒冷元素值\n<b>2、冰封</b>：场地中会随机生成冰封的礼盒"),
        SenarioState.Twilight => ("前院-黄昏", "无"),
        SenarioState.DarkSnowfield => ("深暗雪地", "<b>1、寒意</b>：位于场地中的植物每秒受到150点寒冷元素值\n<b>2、冰封</b>：场地中会随机生成冰封的礼盒"),
        _ => ("", ""),
    };

    static void Set(Text? text, string value)
    {
        if (text.Exists()) text.Value = value;
    }
}
