/*
 * Builds the board editor's three inspector columns and returns their components. Build makes a
 * titled column for each tab; Devices and Enemies fill theirs with groups stacked by Below, while
 * the card column holds only a note. Inside a group, Field, Choice and Tool place controls by row
 * and slot through AdminKit. Fields are bound to the EditorInput of the component that owns them,
 * and buttons, toggles and dropdowns call that component's methods directly.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>
/// The board layout editor's inspectors: one paper column at the right of the board for each tab
/// (devices, enemies with their route, cards), its fields in labelled groups on the console's grid.
/// The board stays clickable beside them.
/// </summary>
static class BoardInspectorsTemplate
{
    /// <summary>
    /// The width is a group's 712 with a margin of 24 on both sides.
    /// </summary>
    static readonly Vector2 ColumnSize = new(760, 1040);
    /// <summary>
    /// A slot's label, gap and field take 84 + 14 + 110 = 208 of its 226. A Wide field ends at 24 +
    /// 84 + 14 + 330 = 452, so it uses up slots 0 and 1 and stops before slot 2 at 476.
    /// </summary>
    const float GroupWidth = 712, Left = 24, Top = 86, FieldWidth = 110, Wide = 330, SlotLabel = 84;
    /// <summary>
    /// Six fit in a group's row: the last starts at 24 + 5 * 114 = 594 and ends at 700 of 712.
    /// </summary>
    static readonly Vector2 SmallButton = new(106, 58);

    /// <summary>
    /// The order is part of the meaning: the dropdown reports the choice as a number, so reordering
    /// the names changes what the setters receive.
    /// </summary>
    static readonly string[] Camps = ["无", "植物", "僵尸"];
    static readonly string[] Contents = ["无", "植物", "僵尸", "植物卡", "僵尸卡", "植物种子", "项目", "材料", "设备卡"];

    /// <summary>The three inspectors under <paramref name="parent"/>, tied to the editor.</summary>
    public static (DeviceDataEditor Devices, EnemyDataEditor Enemies, CardDataEditor Cards) Build(Node parent, Admin_system2_boardEdior board)
    {
        var devices = Devices(Column(parent, "deviceDataEditor", "设备"), board);
        var enemies = Enemies(Column(parent, "enemyDataEditor", "僵尸"), board);
        var cards = Column(parent, "cardDataEditor", "卡片");
        var note = Ui.Label(cards, "Empty", "卡片页暂无可编辑的内容", 30);
        AdminKit.TopLeft(note.RectTransform, new Vector2(Left, Top + 20), new Vector2(GroupWidth, 60));
        return (devices, enemies, cards.AddComponent<CardDataEditor>());
    }

    static Node Column(Node parent, string name, string title)
    {
        var panel = Ui.Panel(parent, name);
        // Half the width is added to the margin, giving -400, so the column's right edge stands 20
        // inside the screen.
        panel.RectTransform.Place(new Vector2(1, 0.5f), ColumnSize, new Vector2(-ColumnSize.X / 2 - 20, 0));
        var caption = Ui.Label(panel.Node, "Title", title, 42);
        AdminKit.TopLeft(caption.RectTransform, new Vector2(Left, 18), new Vector2(GroupWidth, 60));
        return panel.Node;
    }

    static Node Group(Node column, string title, float top, int rows) =>
        AdminKit.Group(column, title, new Vector2(Left, top), new Vector2(GroupWidth, AdminKit.GroupHeight(rows)));

    /// <summary>
    /// The top for the next group. TopLeft stores the top as a negative Y, so negating it gives the
    /// distance back: a three-row group at 86 is 304 high, and the next starts at 86 + 304 + 8 =
    /// 398. It works only for groups placed by their top-left corner.
    /// </summary>
    static float Below(Node group) => -group.Require<RectTransform>().AnchoredPosition.Y + group.Require<RectTransform>().SizeDelta.Y + 8;

    /// <summary>
    /// Tool slots are 114 apart, narrower than the 226 of the field slots, so the same slot number
    /// means a different place for a button and a field.
    /// </summary>
    static Button Tool(Node group, string name, string label, Action click, int row, int slot)
    {
        var button = WindowTemplates.SoundedButton(group, name, label, click);
        AdminKit.TopLeft(button.Node.Require<RectTransform>(), new Vector2(AdminKit.GroupPadding + slot * (SmallButton.X + 8), AdminKit.GroupTop + row * AdminKit.RowStep), SmallButton);
        return button;
    }

    // The four arrows that move a record one cell: up, right, down, left.
    static Button[] Arrows(Node group, Action<int> move, int row)
    {
        // The index is what the move handler receives (0 up, 1 right, 2 down, 3 left), so the
        // labels must keep this order.
        string[] labels = ["上移", "右移", "下移", "左移"];
        // Spreading into an array runs the lazy Select at once; without that, a caller that
        // ignores the result would get no buttons.
        return [.. labels.Select((label, i) => Tool(group, "move" + i, label, () => move(i), row, i))];
    }

    /// <summary>
    /// Stacks four groups, each placed from the one above, so they must be built from top to
    /// bottom. They end at 1022 of the column's 1040, which leaves no room for another row.
    /// </summary>
    static DeviceDataEditor Devices(Node column, Admin_system2_boardEdior board)
    {
        var editor = column.AddComponent<DeviceDataEditor>();
        editor.boardEdior = board;
        var input = editor.input;
        var basics = Group(column, "基本", Top, 3);
        editor.ID_IF = Field(basics, input, "DeviceID", "种类", 0, 0);
        editor.camp_DD = Choice(basics, "camp_DD", "阵营", 0, 1, Camps, editor.SetCamp);
        editor.gridX_IF = Field(basics, input, "GridX", "列", 1, 0);
        editor.gridY_IF = Field(basics, input, "GridY", "行", 1, 1);
        editor.entryKey_IF = Field(basics, input, "EntryKey", "词条", 2, 0, Wide);

        var hole = Group(column, "关联格子（坑洞）", Below(basics), 1);
        editor.associationGridX_IF = Field(hole, input, "AssociationGridX", "列", 0, 0);
        editor.associationGridY_IF = Field(hole, input, "AssociationGridY", "行", 0, 1);

        var present = Group(column, "礼盒", Below(hole), 3);
        editor.contentType_DD = Choice(present, "contentType_DD", "内容", 0, 0, Contents, editor.SetContentType);
        // Stands in slot 2 because the dropdown in slot 0 reaches past the start of slot 1.
        editor.ice = AdminKit.Toggle(present, "ice", "冰封", 0, Slot(2), editor.SetIce, 180);
        editor.contentID_IF = Field(present, input, "ContentID", "编号", 1, 0);
        editor.deviceCardNum_IF = Field(present, input, "DeviceCardNum", "卡数", 2, 0);
        editor.deviceCardCamp_DD = Choice(present, "deviceCardCamp_DD", "卡阵营", 2, 1, Camps, editor.SetDeviceCardCamp);

        var tools = Group(column, "操作", Below(present), 1);
        Arrows(tools, editor.Move, 0);
        editor.copy = Tool(tools, "copy", "复制", editor.Copy, 0, 4);
        editor.delete = Tool(tools, "delete", "删除", editor.Delete, 0, 5);
        return editor;
    }

    /// <summary>
    /// Stacks the wave picker, the enemy's fields, the tools and the route, ending at 946 of 1040.
    /// The route has a component of its own, reached through editor.pathDataEditor.
    /// </summary>
    static EnemyDataEditor Enemies(Node column, Admin_system2_boardEdior board)
    {
        var editor = column.AddComponent<EnemyDataEditor>();
        editor.boardEdior = board;
        var input = editor.input;
        var waves = Group(column, "查看波次", Top, 1);
        editor.checkLastWave = Tool(waves, "checkLastWave", "上一波", () => editor.ChangeCheckWave(-1), 0, 0);
        // Sits between the buttons in tool slots 0 and 2. With no label it starts at 24 + 106 - 6
        // + 14 = 138 and ends at 248, between the first button's end at 130 and the next one's
        // start at 252.
        editor.checkWave_IF = AdminKit.Field(waves, input, "CheckWave", "", 0, FieldWidth, x: AdminKit.GroupPadding + SmallButton.X - 6, labelWidth: 0);
        editor.checkNextWave = Tool(waves, "checkNextWave", "下一波", () => editor.ChangeCheckWave(1), 0, 2);

        var basics = Group(column, "僵尸", Below(waves), 2);
        editor.ID_IF = Field(basics, input, "ZombieID", "种类", 0, 0);
        editor.zombieWave_IF = Field(basics, input, "ZombieWave", "波次", 0, 1);
        editor.waitingTime_IF = Field(basics, input, "WaitingTime", "等待", 0, 2);
        editor.gridX_IF = Field(basics, input, "GridX", "列", 1, 0);
        editor.gridY_IF = Field(basics, input, "GridY", "行", 1, 1);
        editor.entryKey_IF = Field(basics, input, "EntryKey", "词条", 1, 2);

        var tools = Group(column, "操作", Below(basics), 1);
        // Unlike the device inspector, this editor keeps its arrow buttons, numbered as their
        // directions are.
        var arrows = Arrows(tools, editor.Move, 0);
        (editor.move0, editor.move1, editor.move2, editor.move3) = (arrows[0], arrows[1], arrows[2], arrows[3]);
        editor.copy = Tool(tools, "copy", "复制", editor.Copy, 0, 4);
        editor.delete = Tool(tools, "delete", "删除", editor.Delete, 0, 5);

        var route = Group(column, "路线", Below(tools), 3);
        // Lives on the route's group and binds to its own input, so its GridX, GridY and
        // WaitingTime keys stay apart from the enemy's fields of the same names.
        var path = route.AddComponent<PathDataEditor>();
        editor.pathDataEditor = path;
        path.checkLastPath = Tool(route, "checkLastPath", "上一点", () => path.ChangePathOnCheck(-1), 0, 0);
        path.ID_IF = AdminKit.Field(route, path.input, "CheckPath", "", 0, FieldWidth, x: AdminKit.GroupPadding + SmallButton.X - 6, labelWidth: 0);
        path.checkNextPath = Tool(route, "checkNextPath", "下一点", () => path.ChangePathOnCheck(1), 0, 2);
        path.gridX_IF = Field(route, path.input, "GridX", "列", 1, 0);
        path.gridY_IF = Field(route, path.input, "GridY", "行", 1, 1);
        path.waitingTime_IF = Field(route, path.input, "WaitingTime", "等待", 1, 2);
        path.end_T = AdminKit.Toggle(route, "end_T", "终点", 2, AdminKit.GroupPadding, path.SetEnd, 150);
        path.creatNewPath = Tool(route, "creatNewPath", "追加", path.CreateNewPath, 2, 2);
        path.insertNewPath = Tool(route, "insertNewPath", "插入", path.InsertNewPath, 2, 3);
        path.deletePath = Tool(route, "deletePath", "删除", path.Delete, 2, 4);
        return editor;
    }

    // The left edge of a row's three slots, each a short label and its field.
    static float Slot(int slot) => AdminKit.GroupPadding + slot * 226;

    static InputField Field(Node group, EditorInput input, string key, string label, int row, int slot, float width = FieldWidth) =>
        AdminKit.Field(group, input, key, label, row, width, x: Slot(slot), labelWidth: SlotLabel);

    /// <summary>
    /// AdminKit.Dropdown has a fixed label width of 170, so x is moved left to line the control up
    /// with the fields: in slot 1, 250 + 84 - 170 = 164, and the control starts at 164 + 170 + 14 =
    /// 348, as a field would. The control is 150 wide and runs 22 into the next slot, so leave that
    /// slot empty. The label is right-aligned in its wider box, so a long one would spread over the
    /// slot before.
    /// </summary>
    static Dropdown Choice(Node group, string name, string label, int row, int slot, string[] options, Action<int> changed) =>
        AdminKit.Dropdown(group, name, label, row, 150, options, changed, x: Slot(slot) + SlotLabel - AdminKit.LabelWidth);
}
