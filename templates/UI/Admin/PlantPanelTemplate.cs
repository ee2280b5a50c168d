/*
 * Builds the plant and skill panel on the shared list-panel frame, which supplies the window, the
 * list and the ID and name fields and takes the save, load and change-ID callbacks. Four builder
 * methods then each make one page, bind its controls to System0 and store them in its fields. The
 * pages lie on the same spot, and a PanelTabs component on the window shows one at a time. Pages
 * and tab titles are matched by position, so their orders must agree.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The plant and skill panel: the plants listed on the left, the plant's ID and name on top,
/// and four pages under their tabs: the level curves, the values per order, the skills, and the tools
/// that give the profile plants.</summary>
static class PlantPanelTemplate
{
    /// <summary>
    /// Computed on each read rather than stored: a static field initialised here would run before
    /// TabSize below it and take its height as zero.
    /// </summary>
    static float PageTop => AdminKit.UnderBasics + TabSize.Y + 16;
    const float NumberWidth = 160, RightColumn = 560;
    static readonly Vector2 TabSize = new(230, 60);
    /// <summary>
    /// An entry's place in these arrays is its place in the dropdown, so reordering one changes
    /// which index each name selects.
    /// </summary>
    static readonly string[] SkillTypes = ["无", "弹药", "常规", "强化攻击", "被动"];
    static readonly string[] ChargeTypes = ["无", "自动", "攻击", "受击", "被动"];
    static readonly string[] TriggerTypes = ["无", "自动", "手动", "被动"];

    public static System0 Build(Node canvas, Administrator console)
    {
        // The frame's third value, the group of basic fields, is dropped because this panel adds
        // nothing to it.
        var (panel, window, _, id, name) = AdminKit.ListPanel<System0>(canvas, console,
            new("system0", "植物与技能", "植物", "PlantID", "PlantName"),
            p => p.SavePlantData(), (p, kind) => p.LoadPlantData(kind), (p, d) => p.ChangePlantID(d));
        panel.administrator = console;
        (panel.plantID_IF, panel.plantName_IF) = (id, name);
        // The order here must match the titles on the next line, since tab i shows page i.
        var pages = new List<Node> { Curves(window, panel), Orders(window, panel), Skills(window, panel), Tools(window, panel) };
        Tabs(window, pages, ["等级曲线", "阶级数值", "技能", "存档工具"]);
        return panel;
    }

    /// <summary>
    /// Adds the tab component to the window, then one button per title, side by side 244 apart.
    /// </summary>
    static void Tabs(Node window, List<Node> pages, string[] titles)
    {
        var tabs = window.AddComponent(new PanelTabs { pages = pages });
        for (var i = 0; i < titles.Length; i++)
        {
            // A for loop has one variable shared by all its closures. Without this copy every tab
            // would call Show(4) after the loop, and with pages 0 to 3 that would hide them all.
            var index = i;
            var tab = WindowTemplates.SoundedButton(window, "Tab_" + titles[i], titles[i], () => tabs.Show(index));
            AdminKit.TopLeft(tab.Node.Require<RectTransform>(), new Vector2(AdminKit.GroupsLeft + i * (TabSize.X + 14), AdminKit.UnderBasics), TabSize);
            // Tab i must sit at index i, because Show colours the label at the same index as the
            // page.
            tabs.tabs.Add(tab);
        }
        // Runs after the loop so that the first tab's label already exists to be coloured; it also
        // hides the other three pages.
        tabs.Show(0);
    }

    /// <summary>
    /// A titled group under the tabs, as tall as the given number of rows; each page uses the same
    /// corner and width.
    /// </summary>
    static Node Page(Node window, string title, int rows) =>
        AdminKit.Group(window, title, new Vector2(AdminKit.GroupsLeft, PageTop), new Vector2(AdminKit.GroupsWidth, AdminKit.GroupHeight(rows)));

    // One row per stat: its base value and growth factor, the button that grows the curve, and the value at the last level.
    static Node Curves(Node window, System0 panel)
    {
        // The stat name goes to ComputingData and into node names, while the key prefixes the
        // names of the input fields, so the two are not interchangeable.
        var page = Page(window, "等级曲线", 3);
        var input = panel.input;
        (string Stat, string Key, string Label)[] stats = [("Hp", "Health", "生命"), ("Atk", "Attack", "攻击"), ("Dfs", "Defense", "防御")];
        var fields = new List<InputField>();
        var maxima = new List<Text>();
        for (var row = 0; row < stats.Length; row++)
        {
            var (stat, key, label) = stats[row];
            AdminKit.Caption(page, label, row, width: 70);
            // Base goes in before factor, so row r fills fields[2r] and fields[2r + 1]: defence,
            // row 2, takes 4 and 5. The assignments after the loop rely on this and on the order
            // of the stats.
            fields.Add(AdminKit.Field(page, input, key + "Base", "基础值", row, NumberWidth, x: 100, labelWidth: 100));
            fields.Add(AdminKit.Field(page, input, key + "Factor", "成长系数", row, NumberWidth, x: 400, labelWidth: 130));
            // stat is declared inside the loop body, so each button keeps its own.
            var grow = WindowTemplates.SoundedButton(page, "Button_Compute" + stat, "生成", () => panel.ComputingData(stat));
            AdminKit.TopLeft(grow.Node.Require<RectTransform>(), new Vector2(730, AdminKit.GroupTop + row * AdminKit.RowStep), new Vector2(110, AdminKit.FieldHeight));
            // Shows just the caption until the panel writes a value into it.
            var max = Ui.Label(page, "Max" + stat, System0.MaxValueCaption, 30, TextAlign.MiddleLeft);
            AdminKit.TopLeft(max.RectTransform, new Vector2(860, AdminKit.GroupTop + row * AdminKit.RowStep), new Vector2(220, AdminKit.FieldHeight));
            max.Fit = TextFit.BestFit;
            maxima.Add(max);
        }
        (panel.healthBase_IF, panel.healthFactor_IF, panel.attackBase_IF, panel.attackFactor_IF, panel.defenseBase_IF, panel.defenseFactor_IF) =
            (fields[0], fields[1], fields[2], fields[3], fields[4], fields[5]);
        (panel.maxHp, panel.maxAtk, panel.maxDfs) = (maxima[0], maxima[1], maxima[2]);
        return page;
    }

    static Node Orders(Node window, System0 panel)
    {
        var page = Page(window, "阶级数值", 3);
        var input = panel.input;
        // The order number picks which values are edited, so it is made as an ID field with a
        // change handler, unlike the plain value fields in the rows below it.
        panel.order_check_IF = AdminKit.Id(page, input, "Order", "阶级", panel.ChangeOrder);
        panel.sunPrice_IF = AdminKit.Field(page, input, "SunPrice", "阳光", 1, NumberWidth);
        panel.replantCD_IF = AdminKit.Field(page, input, "ReplantCD", "冷却时间", 1, NumberWidth, x: RightColumn);
        panel.attackInterva_IF = AdminKit.Field(page, input, "AttackInterva", "攻击间隔", 2, NumberWidth);
        panel.armorPoint_IF = AdminKit.Field(page, input, "ArmorPoint", "护甲", 2, NumberWidth, x: RightColumn);
        return page;
    }

    /// <summary>
    /// Row 0 picks the skill slot and switches it on; the rows below hold that skill's texts, types
    /// and flags. Dropdowns and toggles report to System0 as they change, while the plain fields
    /// are given just the shared input and a key.
    /// </summary>
    static Node Skills(Node window, System0 panel)
    {
        var page = Page(window, "技能", 4);
        var input = panel.input;
        panel.skillID_IF = AdminKit.Id(page, input, "SkillID", "技能栏", panel.ChangeSkillID);
        panel.skillEnabled = AdminKit.Toggle(page, "skillEnabled", "启用", 0, RightColumn + 20, panel.ActivaSkill);
        panel.skillName_IF = AdminKit.Field(page, input, "SkillName", "名称", 1, 300);
        panel.skillDuration_IF = AdminKit.Field(page, input, "SkillDuration", "持续", 1, NumberWidth, x: RightColumn);
        panel.skillType_DD = AdminKit.Dropdown(page, "skillType_DD", "类型", 2, 300, SkillTypes, panel.ChangeSkillType);
        panel.skillChargeType_DD = AdminKit.Dropdown(page, "skillChargeType_DD", "充能", 2, 300, ChargeTypes, panel.ChangeSkillChargeType, x: RightColumn);
        panel.skillTriggerType_DD = AdminKit.Dropdown(page, "skillTriggerType_DD", "触发", 3, 300, TriggerTypes, panel.ChangeSkillTriggerType);
        // Two toggles share the right half of this row: the first starts at 580 and is given 210,
        // ending at 790 where the second begins.
        panel.skillIsPerpetual = AdminKit.Toggle(page, "skillIsPerpetual", "永久持续", 3, RightColumn + 20, panel.SetSkillPerpetual, 210);
        panel.skillPreventCharge = AdminKit.Toggle(page, "skillPreventCharge", "运行时不充能", 3, RightColumn + 230, panel.SetSkillPreventCharge, 300);
        return page;
    }

    /// <summary>
    /// Buttons that call System0 directly; this page has no input fields.
    /// </summary>
    static Node Tools(Node window, System0 panel)
    {
        var page = Page(window, "存档工具", 2);
        (string Name, string Label, Action Clicked)[] buttons =
        [
            ("getPlant", "获得此植物", panel.GetPlantSave), ("getPlant_MaxLv", "获得满级此植物", panel.GetPlantSave_MaxLevel),
            ("Button_ReloadPlantData", "重载全部植物存档", panel.ReloadPlantData), ("Button_ResetPlantSaves", "重置植物存档", panel.ResetPlantSaves),
            ("Button_GetAllPlantSaves", "获得全部一级植物", panel.GetAllPlantSaves),
        ];
        var made = new List<Button>();
        for (var i = 0; i < buttons.Length; i++)
        {
            var (name, label, clicked) = buttons[i];
            var button = WindowTemplates.SoundedButton(page, name, label, clicked);
            // The first two buttons, which act on the current plant, fill row 0 and the rest row
            // 1. Button 4, for example, lands in row 1, column 2. Columns are 350 apart and
            // buttons 330 wide, leaving 20 between.
            var (row, column) = i < 2 ? (0, i) : (1, i - 2);
            AdminKit.TopLeft(button.Node.Require<RectTransform>(), new Vector2(AdminKit.GroupPadding + column * 350, AdminKit.GroupTop + row * AdminKit.RowStep), new Vector2(330, AdminKit.FieldHeight));
            // The panel keeps the first two buttons, taken by index below, so they must stay at
            // the head of the array.
            made.Add(button);
        }
        (panel.getPlant, panel.getPlant_MaxLv) = (made[0], made[1]);
        return page;
    }
}
