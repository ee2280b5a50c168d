/*
 * Builds the window where the player chooses a hard level's entries before starting, and the row
 * template for one entry. Build wires the start button to the picker and the cancel button to the
 * hard screen that owns it, and gives the picker the row template and the list to put rows in.
 * BuildRow joins a switch, padlock, text and reward box to one row component. ShownWhenEmpty
 * watches the picker's row list and swaps in a hint when it has none.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The entry picker: a window over the hard list with the level's entries in a scrolling
/// list, each row a switch, the entry's text, a padlock on a forced entry and the reward the entry
/// adds; the start and cancel buttons below.</summary>
public static class EntrySelecterTemplate
{
    /// <summary>Where a row's template is found.</summary>
    public const string RowPath = "prefabs/UI/Modes/EntrySelecter_Entry";

    static readonly Vector2 WindowSize = new(1180, 820);
    /// <summary>
    /// Both the grid cell and the row's root use this size, and the scroll view is 40 wider.
    /// </summary>
    static readonly Vector2 RowSize = new(1040, 150);

    internal static EntrySelecter Build(Node parent, AdventureHardScreen hard)
    {
        var root = Ui.Node(parent, "EntrySelecter").Stretch().Node;
        var panel = Ui.Window(root, WindowTemplates.PanelPart, WindowSize);
        var picker = new EntrySelecter { AdventureHardScreen = hard, entryPrefab = Prefab<EntrySelecter_Entry>.Load(RowPath) };
        var title = Ui.Label(panel.Node, "Title", "选择词条", 52);
        title.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(500, 70), new Vector2(0, -44));
        title.Color = Theme.Current.VermilionDark;
        var hint = Ui.Label(panel.Node, "Hint", "每选一条可选词条，通关时多得一颗星", 28);
        hint.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(900, 40), new Vector2(0, -104));
        hint.Color = Theme.Current.Ink.WithAlpha(0.7f);

        var none = Ui.Label(panel.Node, "NoEntries", "此关卡没有词条，直接开始吧", 36);
        none.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(800, 60), new Vector2(0, 10));
        none.Color = Theme.Current.Ink.WithAlpha(0.55f);
        none.RaycastTarget = false;
        var scroll = Ui.ScrollView(panel.Node, "Entries");
        // The list ends 156 + 500 = 656 below the window's top. The buttons begin at 820 - 116 =
        // 704, so 48 stays free between them.
        scroll.Node.Require<RectTransform>().Place(new Vector2(0.5f, 1), new Vector2(RowSize.X + 40, 500), new Vector2(0, -156));
        Ui.Grid(scroll.Content.Node, RowSize, new Vector2(0, 10), columns: 1, fitHeight: true);
        picker.entriesContent = scroll.Content.Node;
        // Holds the picker's own list, not a copy, so the hint stays right only while the picker
        // fills and clears that same list. The component sits on the panel, apart from the hint it
        // hides.
        panel.Node.AddComponent(new ShownWhenEmpty { Hint = none.Node, Rows = picker.entries });

        // Start has its own sound in place of the default one that cancel uses.
        var start = WindowTemplates.SoundedButton(panel.Node, "button_Start", "开始", picker.GoOn, ButtonClip.gravebutton);
        start.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0), new Vector2(220, 76), new Vector2(140, 40));
        var cancel = WindowTemplates.SoundedButton(panel.Node, "button_Cancel", "取消", hard.CancleEntrySelect);
        cancel.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0), new Vector2(220, 76), new Vector2(-140, 40));
        root.AddComponent(picker);
        WindowTemplates.Opening(root);
        // Returned hidden; the picker's node has to be activated before the window shows.
        root.SetActive(false);
        return picker;
    }

    /// <summary>
    /// Makes an unbound row: the text is empty and the reward box has no content until the row's
    /// component fills them.
    /// </summary>
    internal static Node BuildRow()
    {
        var root = new Node("EntrySelecter_Entry");
        root.AddComponent<RectTransform>().SizeDelta = RowSize;
        var ground = root.AddComponent(new Image { Sprite = Theme.Current.Sprite("field"), Type = ImageType.Sliced });
        // White shows the sprite as drawn; without a sprite the plain paper colour stands in for
        // it.
        ground.Color = ground.Sprite is null ? Theme.Current.PaperDeep : Color.White;
        ground.RaycastTarget = false;
        var row = new EntrySelecter_Entry();
        row.toggle = Ui.Toggle(root, "toggle", "");
        row.toggle.Node.Require<RectTransform>().Place(new Vector2(0, 0.5f), new Vector2(64, 64), new Vector2(28, 0));
        // Select is added first, so the choice is handled before the tap sounds.
        row.toggle.ValueChanged += row.Select;
        row.toggle.ValueChanged += _ => WindowTemplates.PlayButtonClip(ButtonClip.tap);
        row.image_lock = ModeScreens.Picture(root, "image_lock", "Lock", new Vector2(46, 54));
        // The padlock has its own column: the switch ends at 28 + 64 = 92, the padlock covers 96
        // to 142 and the text begins at 160.
        row.image_lock.RectTransform.Place(new Vector2(0, 0.5f), new Vector2(46, 54), new Vector2(96, 0));
        row.text = Ui.Label(root, "text", "", 32, TextAlign.MiddleLeft);
        row.text.RectTransform.Stretch(160, 12, 190, 12);
        row.text.Fit = TextFit.BestFit;
        row.text.RaycastTarget = false;
        var rewards = Ui.Node(root, "suppliesContent");
        // At 140 square the box is as large as the warehouse's material cell and fits the row's
        // height of 150.
        rewards.Place(new Vector2(1, 0.5f), new Vector2(140, 140), new Vector2(-90, 0));
        row.suppliesContent = rewards.Node;
        root.AddComponent(row);
        return root;
    }
}

/// <summary>Shows a hint in place of a list while the list has no rows, so an empty picker does not
/// look unfinished.</summary>
sealed class ShownWhenEmpty : Component
{
    public required Node Hint { get; init; }
    public required List<EntrySelecter_Entry> Rows { get; init; }

    /// <summary>
    /// Checked every frame, so the picker needn't report changes: no rows show the hint, and a
    /// single row hides it.
    /// </summary>
    protected override void OnFrame() => Hint.SetActive(Rows.Count == 0);
}
