using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>
/// What every administrator panel is built from: a paper window with its title and its save and back
/// buttons, groups of labelled fields on one grid, an ID with its arrows, and a scrolling list of
/// the records. Every field is tied to the panel's <see cref="EditorInput"/> under its key.
/// </summary>
static class AdminKit
{
    /// <summary>The size of a panel's window.</summary>
    public static readonly Vector2 PanelSize = new(1680, 980);
    /// <summary>Height of a field and the distance between rows of a group.</summary>
    public const float FieldHeight = 60, RowStep = 76;
    /// <summary>The room a group's caption takes above its first row.</summary>
    public const float GroupTop = 70, GroupPadding = 24;
    /// <summary>Width of a field's label, and the gap between label and field.</summary>
    public const float LabelWidth = 170, LabelGap = 14;
    const float ListRowHeight = 54;
    static readonly Vector2 BottomButton = new(200, 70);

    static Theme T => Theme.Current;

    /// <summary>A window under the console's canvas: a blocker, a panel of <paramref name="size"/> and its title; returns the panel.</summary>
    public static Node Window(Node canvas, string name, string title, Vector2 size)
    {
        var panel = Ui.Window(canvas, name, size);
        var caption = Ui.Label(panel.Node, "Title", title, 46);
        caption.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(size.X - 240, 70), new Vector2(0, -58));
        caption.Fit = TextFit.BestFit;
        return panel.Node;
    }

    /// <summary>A panel's window with its save button (bottom right) and its back button to the console's menu (bottom left).</summary>
    public static Node Panel(Node canvas, Administrator console, string name, string title, Action? save)
    {
        var panel = Window(canvas, name, title, PanelSize);
        var back = WindowTemplates.SoundedButton(panel, "Button_Back", "返回", () => console.Start_Mode(Administrator.Menu));
        back.Node.Require<RectTransform>().Place(new Vector2(0, 0), BottomButton, new Vector2(80 + BottomButton.X / 2, 70));
        if (save is not null)
        {
            var saveButton = WindowTemplates.SoundedButton(panel, "Button_Save", "保存", save);
            saveButton.Node.Require<RectTransform>().Place(new Vector2(1, 0), BottomButton, new Vector2(-80 - BottomButton.X / 2, 70));
        }
        return panel;
    }

    /// <summary>Where a list panel's list stands, and its size; the groups stand to its right from <see cref="GroupsLeft"/>.</summary>
    public static readonly Vector2 ListAt = new(60, 120), ListSize = new(420, 690);
    /// <summary>The left edge of a list panel's groups, the width of a full-width group, and the top of the first.</summary>
    public const float GroupsLeft = 520, GroupsWidth = 1100, GroupsTop = 120;

    /// <summary>The names a list panel is built with: its object, title and list title, and the keys
    /// of its record's ID and name.</summary>
    public readonly record struct ListPanelNames(string Name, string Title, string ListTitle, string IdKey, string NameKey);

    /// <summary>
    /// A panel that lists its records on the left: its window, its component on the window's holder,
    /// the list (<see cref="EditorPanel.list"/>), whose rows load the record they name, and the first
    /// group, "基本", with the record's ID between its arrows and its name under it.
    /// </summary>
    public static (T Panel, Node Window, Node Basics, InputField Id, InputField Name) ListPanel<T>(Node canvas, Administrator console,
        ListPanelNames names, Action<T> save, Action<T, int> load, Action<T, int> step) where T : EditorPanel, new()
    {
        T? panel = null;
        var window = Panel(canvas, console, names.Name, names.Title, () => save(panel!));
        panel = AdministratorTemplate.Holder(window).AddComponent<T>();
        panel.list = List(window, names.ListTitle, ListAt, ListSize);
        panel.list.Picked += id => load(panel, id);
        var group = Group(window, "基本", new Vector2(GroupsLeft, GroupsTop), new Vector2(GroupsWidth, GroupHeight(2)));
        var id = Id(group, panel.input, names.IdKey, "编号", d => step(panel, d));
        var name = Field(group, panel.input, names.NameKey, "名称", 1, 380);
        return (panel, window, group, id, name);
    }

    /// <summary>The top of the groups under a list panel's first group.</summary>
    public static float UnderBasics => GroupsTop + GroupHeight(2) + 16;

    /// <summary>A group: a soft paper box with its caption, placed by its top-left corner in the panel.
    /// Its fields go in rows of <see cref="RowStep"/> under the caption.</summary>
    public static Node Group(Node panel, string title, Vector2 topLeft, Vector2 size)
    {
        var box = Ui.Image(panel, "Group_" + title, "field", T.PaperDeep);
        box.Color = new Color(1, 0.94f, 0.84f);
        box.RaycastTarget = false;
        TopLeft(box.RectTransform, topLeft, size);
        var caption = Ui.Label(box.Node, "Caption", title, 34, TextAlign.MiddleLeft);
        TopLeft(caption.RectTransform, new Vector2(GroupPadding, 14), new Vector2(size.X - 2 * GroupPadding, 46));
        caption.Color = T.VermilionDark;
        return box.Node;
    }

    /// <summary>The height of a group of <paramref name="rows"/> rows.</summary>
    public static float GroupHeight(int rows) => GroupTop + rows * RowStep + 6;

    /// <summary>Places a rect by its top-left corner, measured from its parent's top-left.</summary>
    public static void TopLeft(RectTransform rt, Vector2 topLeft, Vector2 size)
    {
        rt.AnchorMin = rt.AnchorMax = new Vector2(0, 1);
        rt.Pivot = new Vector2(0, 1);
        rt.SizeDelta = size;
        rt.AnchoredPosition = new Vector2(topLeft.X, -topLeft.Y);
    }

    /// <summary>The top-left corner of a row's control in a group, after a label at <paramref name="x"/>.</summary>
    static Vector2 Slot(int row, float x) => new(x, GroupTop + row * RowStep);

    /// <summary>A label right-aligned before a control's slot.</summary>
    public static Text Caption(Node group, string text, int row, float x = GroupPadding, float width = LabelWidth)
    {
        var label = Ui.Label(group, "Label_" + text, text, 30, TextAlign.MiddleRight);
        TopLeft(label.RectTransform, Slot(row, x), new Vector2(width, FieldHeight));
        label.Fit = TextFit.BestFit;
        return label;
    }

    /// <summary>A labelled field in a group's row, its object named by its key and tied to the panel's input.</summary>
    public static InputField Field(Node group, EditorInput input, string key, string label, int row, float width,
        float x = GroupPadding, float labelWidth = LabelWidth)
    {
        Caption(group, label, row, x, labelWidth);
        var field = Ui.InputField(group, key);
        TopLeft(field.Node.Require<RectTransform>(), Slot(row, x + labelWidth + LabelGap), new Vector2(width, FieldHeight));
        field.TextComponent.FontSize = 30;
        if (field.Placeholder is { } hint) hint.FontSize = 30;
        input.Bind(field);
        return field;
    }

    /// <summary>The record's ID: a field between the arrow buttons that step it.</summary>
    public static InputField Id(Node group, EditorInput input, string key, string label, Action<int> step, int row = 0)
    {
        const float arrow = 64;
        var x = GroupPadding + LabelWidth + LabelGap;
        var back = WindowTemplates.SoundedButton(group, "Button_" + key + "_Back", "◀", () => step(-1));
        TopLeft(back.Node.Require<RectTransform>(), Slot(row, x), new Vector2(arrow, FieldHeight));
        var field = Field(group, input, key, label, row, 150);
        TopLeft(field.Node.Require<RectTransform>(), Slot(row, x + arrow + 10), new Vector2(150, FieldHeight));
        var next = WindowTemplates.SoundedButton(group, "Button_" + key + "_Next", "▶", () => step(1));
        TopLeft(next.Node.Require<RectTransform>(), Slot(row, x + arrow + 170), new Vector2(arrow, FieldHeight));
        return field;
    }

    /// <summary>A labelled toggle in a group's row.</summary>
    public static Toggle Toggle(Node group, string name, string label, int row, float x, Action<bool> changed, float width = 220)
    {
        var toggle = Ui.Toggle(group, name, label);
        TopLeft(toggle.Node.Require<RectTransform>(), Slot(row, x), new Vector2(width, FieldHeight));
        toggle.ValueChanged += changed;
        return toggle;
    }

    /// <summary>A labelled dropdown in a group's row.</summary>
    public static Dropdown Dropdown(Node group, string name, string label, int row, float width, IEnumerable<string> options,
        Action<int> changed, float x = GroupPadding)
    {
        Caption(group, label, row, x);
        var dropdown = Ui.Dropdown(group, name, options);
        TopLeft(dropdown.Node.Require<RectTransform>(), Slot(row, x + LabelWidth + LabelGap), new Vector2(width, FieldHeight));
        dropdown.MaxVisibleOptions = 8;
        dropdown.ValueChanged += changed;
        return dropdown;
    }

    /// <summary>The list of a panel's records: a scroll view whose rows load a record when clicked.</summary>
    public static EditorList List(Node panel, string title, Vector2 topLeft, Vector2 size)
    {
        var group = Group(panel, title, topLeft, size);
        var scroll = Ui.ScrollView(group, "List");
        TopLeft(scroll.Node.Require<RectTransform>(), new Vector2(14, GroupTop), new Vector2(size.X - 28, size.Y - GroupTop - 16));
        var rowWidth = size.X - 28 - Ui.ScrollbarWidth - 6;
        Ui.Grid(scroll.Content.Node, new Vector2(rowWidth, ListRowHeight), new Vector2(0, 2), columns: 1, fitHeight: true);
        var list = scroll.Node.AddComponent(new EditorList { content = scroll.Content, makeRow = Row });
        return list;
    }

    static Button Row(Node content, string label)
    {
        var row = Ui.Node(content, "Row");
        var face = row.Node.AddComponent(new Image());
        var button = row.Node.AddComponent(new Button { Target = face, Look = T.ListItem });
        var mark = Ui.Image(row.Node, EditorList.MarkPart, "toggle_check", T.Vermilion, ImageType.Simple);
        mark.RectTransform.Place(new Vector2(0, 0.5f), new Vector2(28, 28), new Vector2(24, 0));
        mark.RaycastTarget = false;
        mark.Node.SetActive(false);
        button.Label = Ui.Label(row.Node, "Label", label, 28, TextAlign.MiddleLeft);
        button.Label.RectTransform.Stretch(54, 0, 8, 0);
        button.Label.Fit = TextFit.BestFit;
        button.Label.RichText = false;
        return button;
    }
}
