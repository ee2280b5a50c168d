/*
 * Registers builders for two reusable widgets, a map cell and a zombie kind, and builds the level
 * panel that is filled with them. Build makes the window first, hangs a System2 on its holder,
 * then creates the groups and hands the controls to that component's fields and methods, so later
 * loading and editing run through System2. The two right-hand groups occupy the same rectangle:
 * the cells start visible, the zombie group starts hidden, and a button on the window calls the
 * panel to swap them. Each widget builder returns a parentless node whose controls are already
 * wired to the widget's own component.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>
/// The level panel: on the left the level's mode and number with their buttons, the scenery and the
/// level's numbers; on the right the cell grid in map order, or (on its button) the zombie kinds the
/// waves may draw and each row's lane kind. Also the two widgets it fills: one cell, one zombie kind.
/// </summary>
static class LevelPanelTemplate
{
    public const string CellPath = "prefabs/UI/SmallObjects/GridConfig", ZombieSelectPath = "prefabs/UI/SmallObjects/Zombie_Select";

    /// <summary>A cell widget's size; the grid narrows the cells of a wide map to fit its view.</summary>
    public static readonly Vector2 CellSize = new(124, 132);
    /// <summary>
    /// The gap between cells in a row; the gap between rows is a separate 6 given where the grid is
    /// made.
    /// </summary>
    const float CellGap = 4;
    static readonly Vector2 ZombieSize = new(150, 210);
    const float LeftWidth = 580, NumberWidth = 120, SmallLabel = 130;
    static readonly Vector2 RightAt = new(680, 120), RightSize = new(940, 700);

    /// <summary>Terrain names by terrain value, short enough for a narrow cell.</summary>
    public static readonly string[] Terrains = ["无", "草", "土", "水", "洞", "墙"];
    /// <summary>Scenery names by scenery value.</summary>
    public static readonly string[] Sceneries = ["白天", "黑夜", "秘境森林", "雾月", "四季", "月光", "天空", "深渊", "雪原", "黄昏", "暗雪原"];

    /// <summary>
    /// Ties each path to its builder, so it has to run before a widget is instantiated by either
    /// path.
    /// </summary>
    public static void Register()
    {
        Templates.Register(CellPath, BuildCell);
        Templates.Register(ZombieSelectPath, BuildZombieSelect);
    }

    public static System2 Build(Node canvas, Administrator console)
    {
        // The save callback needs the panel, but the panel can only be added once the window
        // exists. The lambda captures the variable, not its value, so it sees the component
        // assigned on the next statement; the callback must not run before then.
        System2? panel = null;
        var window = AdminKit.Panel(canvas, console, "system2", "关卡配置", () => panel!.SaveBoardConfig());
        panel = AdministratorTemplate.Holder(window).AddComponent<System2>();
        var input = panel.input;

        // Three rows tall: the mode and its button, the number with its two arrows, and the
        // scenery dropdown. The buttons end at x 550, inside the group's 580.
        var level = AdminKit.Group(window, "关卡", new Vector2(60, 120), new Vector2(LeftWidth, AdminKit.GroupHeight(3)));
        panel.texts.Add(Line(level, "Text_Mode", 0));
        panel.texts.Add(Line(level, "Text_Level", 1));
        Button(level, "Button_Mode", "切换模式", 0, 390, 160, panel.NextChallengType);
        panel.lastLevel = Button(level, "Button_LastLevel", "◀", 1, 390, 75, panel.LastLevel);
        panel.nextLevel = Button(level, "Button_NextLevel", "▶", 1, 475, 75, panel.NextLevel);
        panel.senarioState = AdminKit.Dropdown(level, "senarioState", "场景", 2, 300, Sceneries, panel.SetSenarioState);

        // Starts 16 below the three-row group above, whose height is repeated in the sum; changing
        // the row count there means changing it here too.
        var numbers = AdminKit.Group(window, "数值", new Vector2(60, 120 + AdminKit.GroupHeight(3) + 16), new Vector2(LeftWidth, AdminKit.GroupHeight(4)));
        const float right = 300;
        panel.mapX = Number(numbers, input, "MapX", "地图列数", 0, AdminKit.GroupPadding);
        panel.mapY = Number(numbers, input, "MapY", "地图行数", 0, right);
        panel.cameraSize = Number(numbers, input, "CameraSize", "镜头大小", 1, AdminKit.GroupPadding);
        panel.baseSunPoint = Number(numbers, input, "BaseSunPoint", "初始阳光", 1, right);
        panel.wavesNum = Number(numbers, input, "WavesNum", "波数", 2, AdminKit.GroupPadding);
        panel.flagsNum = Number(numbers, input, "FlagsNum", "旗数", 2, right);
        panel.enemyPoint = Number(numbers, input, "EnemyPoint", "出怪点数", 3, AdminKit.GroupPadding);

        var cells = AdminKit.Group(window, "格子", RightAt, RightSize);
        // The panel gets the content node to put cells in, and the width a row of cells may take:
        // the view's 940 - 28 = 912, less the scrollbar and 6 to spare. Change the 28 together
        // with the side margins in Scroll.
        panel.gridConfigContent = Scroll(cells, CellSize, new Vector2(CellGap, 6), RightSize);
        (panel.gridWidth, panel.cellWidth) = (RightSize.X - 28 - Ui.ScrollbarWidth - 6, CellSize.X);

        var enemies = AdminKit.Group(window, "出怪", RightAt, RightSize);
        panel.enemyConfig = enemies;
        const float rowsWidth = 170;
        // The zombie list gives up 170 + 20 of the width to the row column. Its view then runs
        // from x 14 to 736, and the column starts at 940 - 170 - 14 = 756.
        panel.zombieSelectContent = Scroll(enemies, ZombieSize, new Vector2(8, 8), RightSize - new Vector2(rowsWidth + 20, 0));
        var rows = Ui.Label(enemies, "Label_Rows", "各行出怪类型", 26, TextAlign.MiddleCenter);
        AdminKit.TopLeft(rows.RectTransform, new Vector2(RightSize.X - rowsWidth - 14, 20), new Vector2(rowsWidth, 40));
        var rowList = Ui.ScrollView(enemies, "RowList");
        AdminKit.TopLeft(rowList.Node.Require<RectTransform>(), new Vector2(RightSize.X - rowsWidth - 14, AdminKit.GroupTop), new Vector2(rowsWidth, RightSize.Y - AdminKit.GroupTop - 16));
        // A single column, narrower than its view by the scrollbar and 10, so that the bar does
        // not cover the fields.
        Ui.Grid(rowList.Content.Node, new Vector2(rowsWidth - Ui.ScrollbarWidth - 10, 52), new Vector2(0, 6), columns: 1, fitHeight: true);
        // Kept as a delegate so the panel can make further row fields that look and behave like
        // the first. Each field is bound to the panel before it is returned, but the caller must
        // add it to rowEnemyTypes itself.
        panel.makeRowInput = parent =>
        {
            var field = Ui.InputField(parent, "0");
            field.TextComponent.FontSize = 28;
            field.ContentType = InputContentType.Integer;
            panel.BindRow(field);
            return field;
        };
        // One row field exists from the start, made by the same delegate as later ones.
        panel.rowEnemyTypes.Add(panel.makeRowInput(rowList.Content.Node));
        // Hidden because it lies exactly over the cell group. The toggle below hangs on the
        // window, not on either group, so hiding a group does not take the button with it.
        enemies.SetActive(false);
        // Over both right-hand groups: shows the zombie kinds and lane kinds in place of the cells, and back.
        var toggle = WindowTemplates.SoundedButton(window, "Button_EnemyConfig", "出怪设置", panel.ToggleEnemyConfig);
        AdminKit.TopLeft(toggle.Node.Require<RectTransform>(), RightAt + new Vector2(RightSize.X - 254, 10), new Vector2(240, 54));
        return panel;
    }

    /// <summary>
    /// An empty text line on the given row of a group. It is 350 wide to stay clear of the buttons
    /// that begin at x 390, and BestFit shrinks a long value to that width.
    /// </summary>
    static Text Line(Node group, string name, int row)
    {
        var text = Ui.Label(group, name, "", 30, TextAlign.MiddleLeft);
        AdminKit.TopLeft(text.RectTransform, new Vector2(AdminKit.GroupPadding, AdminKit.GroupTop + row * AdminKit.RowStep), new Vector2(350, AdminKit.FieldHeight));
        text.Fit = TextFit.BestFit;
        return text;
    }

    /// <summary>
    /// Places a sounded button on a group's row, counted from 0; x is measured from the group's
    /// left edge.
    /// </summary>
    static Button Button(Node group, string name, string label, int row, float x, float width, Action click)
    {
        var button = WindowTemplates.SoundedButton(group, name, label, click);
        AdminKit.TopLeft(button.Node.Require<RectTransform>(), new Vector2(x, AdminKit.GroupTop + row * AdminKit.RowStep), new Vector2(width, AdminKit.FieldHeight));
        return button;
    }

    /// <summary>
    /// A number field with the panel's short label and box widths, which let two stand side by side
    /// on a row, at the group's padding and at x 300.
    /// </summary>
    static InputField Number(Node group, EditorInput input, string key, string label, int row, float x) =>
        AdminKit.Field(group, input, key, label, row, NumberWidth, x, SmallLabel);

    // A scroll view under a group's caption whose content lays its children out in a grid.
    static Node Scroll(Node group, Vector2 cell, Vector2 spacing, Vector2 size)
    {
        // Returns the content node, not the view, because children must go under the content to be
        // laid out and scrolled. The view is inset 14 on both sides and 16 at the bottom.
        var scroll = Ui.ScrollView(group, "Scroll");
        AdminKit.TopLeft(scroll.Node.Require<RectTransform>(), new Vector2(14, AdminKit.GroupTop), new Vector2(size.X - 28, size.Y - AdminKit.GroupTop - 16));
        Ui.Grid(scroll.Content.Node, cell, spacing, fitHeight: true);
        return scroll.Content.Node;
    }

    // A widget's root: its rect, its component and a paper face under everything.
    static (RectTransform Root, T Widget) Widget<T>(string name, Vector2 size, Color face) where T : Component, new()
    {
        // The root has no parent; whoever instantiates the widget places it. The face is the first
        // child, so controls added later draw over it, and it takes no raycasts, so it does not
        // catch clicks.
        var root = new Node(name).AddComponent<RectTransform>();
        root.SizeDelta = size;
        var widget = root.Node.AddComponent<T>();
        var paper = Ui.Image(root.Node, "Face", "field", face);
        paper.RectTransform.Stretch();
        paper.RaycastTarget = false;
        return (root, widget);
    }

    /// <summary>
    /// Three controls stacked in bands: terrain, passing cost and home mark. Their change events go
    /// straight to the GridConfig_A on the same root, which also gets references to them so that it
    /// can show a cell's values.
    /// </summary>
    static Node BuildCell()
    {
        var (root, widget) = Widget<GridConfig_A>("GridConfig", CellSize, Theme.Current.Paper);
        var terrain = Ui.Dropdown(root.Node, "dropdown_gridState", Terrains);
        Band(terrain.Node, 0);
        // Narrow margins, so that a cell of a 20-column map still shows its terrain and cost.
        terrain.Caption!.RectTransform.Stretch(5, 2, 16, 2);
        terrain.Node.Find("Arrow")?.Require<RectTransform>().Place(new Vector2(1, 0.5f), new Vector2(12, 9), new Vector2(-8, 0));
        terrain.ValueChanged += widget.SetGridState;
        var cost = Ui.InputField(root.Node, "inputField_passablePoint", "代价", content: InputContentType.Integer);
        Band(cost.Node, 1);
        cost.Node.Find("Text Area")?.Require<RectTransform>().Stretch(5, 2, 5, 2);
        cost.TextComponent.FontSize = 24;
        cost.Placeholder!.FontSize = 22;
        cost.EditEnded += widget.SetPassablePoint;
        var home = Ui.Toggle(root.Node, "toggle_isHome", "家");
        Band(home.Node, 2);
        home.Target!.RectTransform.Place(new Vector2(0, 0.5f), new Vector2(30, 30), new Vector2(4, 0));
        // The box is 30 wide and set 4 in from the left, so the label starts at 40 to clear it.
        home.Label!.RectTransform.Stretch(40, 0, 0, 0);
        home.Label.FontSize = 24;
        home.ValueChanged += widget.SetHome;
        (widget.dropdown_gridState, widget.inputField_passablePoint, widget.toggle_isHome) = (terrain, cost, home);
        return root.Node;
    }

    // One of a cell widget's three bands, top to bottom, each a third of its height.
    static void Band(Node node, int band)
    {
        // Anchors are fractions of the parent, so the bands follow when the cell is resized. Band
        // 0 spans 2/3 to 1 of the height, band 1 1/3 to 2/3, band 2 0 to 1/3. The negative size
        // insets the control: in a 124 by 132 cell a band of 44 leaves it 116 by 38. The division
        // must stay in floats, or the fractions would truncate.
        var rt = node.Require<RectTransform>();
        rt.AnchorMin = new Vector2(0, 1 - (band + 1) / 3f);
        rt.AnchorMax = new Vector2(1, 1 - band / 3f);
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = new Vector2(-8, -6);
        rt.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// A card with a square select button near its foot. The lock picture lies over the button,
    /// starts hidden and ignores raycasts, so the button beneath still gets the click.
    /// </summary>
    static Node BuildZombieSelect()
    {
        var (root, widget) = Widget<Zombie_Select>("Zombie_Select", ZombieSize, Theme.Current.PaperDeep);
        var box = Ui.Image(root.Node, "selectButton", null, Color.White, ImageType.Simple);
        box.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(64, 64), new Vector2(0, 38));
        var button = box.Node.AddComponent(new Button { Target = box });
        button.Clicked += widget.ClickSelectButton;
        var locked = Ui.Image(box.Node, "image_lock", null, Color.White, ImageType.Simple);
        locked.Sprite = InternalResourceLoader.Load<Sprite>("sprites/UI/Zombie_Select/lock");
        locked.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(48, 56), Vector2.Zero);
        locked.RaycastTarget = false;
        locked.Node.SetActive(false);
        (widget.selectButton, widget.image_lock) = (button, locked);
        return root.Node;
    }
}
