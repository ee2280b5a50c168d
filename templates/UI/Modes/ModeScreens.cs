using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>What the mode and level screens share: a paper sheet over a dimmed stage that rises into
/// place, its title on a ribbon, its back button, and pictures that are buttons.</summary>
static class ModeScreens
{
    /// <summary>The modes' pictures.</summary>
    public const string ModesSprite = "sprites/UI/Modes/";

    /// <summary>The part the opening lifts.</summary>
    public const string SheetPart = "Sheet";

    // The sheet comes up from below the stage, overshoots a little and settles, on real time.
    static readonly StateMachine Rise = new StateMachine()
        .State("Open", Clip.Once(0.45f)
            .Move(SheetPart, (0, 0, -1200), (0.3f, 0, 24), (0.38f, 0, -8), (0.45f, 0, 0))
            .Scale(SheetPart, (0, 0.92f), (0.3f, 1.02f), (0.45f, 1)))
            .To("Shown", exitTime: 1)
        .State("Shown", Clip.Still().Move(SheetPart, (0, 0, 0)).Scale(SheetPart, (0, 1)));

    /// <summary>A whole-window screen: the blocker that dims what is under it, and the sheet of
    /// <paramref name="size"/> that opens by rising; the returned root starts hidden.</summary>
    public static (Node Root, Image Sheet) Screen(Node parent, string name, Vector2 size, string title)
    {
        var root = Ui.Node(parent, name).Stretch().Node;
        Ui.Blocker(root);
        var holder = Ui.Node(root, SheetPart).Stretch().Node;
        var sheet = Ui.Panel(holder, "Panel");
        sheet.RectTransform.Place(new Vector2(0.5f, 0.5f), size, new Vector2(0, -10));
        var ribbon = Picture(sheet.Node, "Title", "Ribbon", new Vector2(520, 104));
        ribbon.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(520, 104), new Vector2(0, 34));
        var label = Ui.Label(ribbon.Node, "Label", title, 52);
        label.RectTransform.Stretch(60, 14, 60, 10);
        label.Color = Theme.Current.Paper;
        label.OutlineColor = Theme.Current.VermilionDark;
        label.OutlineWidth = 4;
        label.RaycastTarget = false;
        root.AddComponent(new Animator(Rise) { RealTime = true });
        root.SetActive(false);
        return (root, sheet);
    }

    /// <summary>The back button in the sheet's top right corner.</summary>
    public static Button Back(Node sheet, string name, Action clicked)
    {
        var back = WindowTemplates.SoundedButton(sheet, name, "返回", clicked);
        back.Node.Require<RectTransform>().Place(new Vector2(1, 1), new Vector2(160, 66), new Vector2(-50, -46));
        return back;
    }

    /// <summary>A picture of the modes' sheet, not taking the pointer.</summary>
    public static Image Picture(Node parent, string name, string sprite, Vector2 size, string file = ModesSprite)
    {
        var image = Ui.Image(parent, name, null, Theme.Current.PaperDeep, ImageType.Simple);
        image.Sprite = Resources.LoadSprite(file + sprite);
        if (image.Sprite is not null) image.Color = Color.White;
        image.RectTransform.SizeDelta = size;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A card frame that is a button: brighter under the pointer, darker when pressed, dim
    /// when it cannot be used; it clicks with the menus' tap.</summary>
    public static Button Card(Node parent, string name, Vector2 size, Action clicked) => Card(Ui.Node(parent, name).Node, size, clicked);

    /// <summary>The card frame on a node of its own, for a template's root.</summary>
    public static Button Card(Node node, Vector2 size, Action clicked)
    {
        (node.GetComponent<RectTransform>() ?? node.AddComponent<RectTransform>()).SizeDelta = size;
        node.AddComponent(new DropShadow { Sprite = Theme.Current.Sprite("shadow") });
        var face = Theme.Current.Sprite("panel");
        var frame = node.AddComponent(new Image { Sprite = face, Color = face is null ? Theme.Current.Paper : Color.White, Type = ImageType.Sliced });
        var button = node.AddComponent(new Button { Target = frame, Look = Theme.Current.Look("panel", Theme.Current.Paper) });
        button.Clicked += () => WindowTemplates.PlayButtonClip(ButtonClip.tap);
        button.Clicked += clicked;
        return button;
    }

    /// <summary>A label in ink that does not take the pointer, fitted to its box.</summary>
    public static Text Label(Node parent, string name, string text, float size, Vector2 at, Vector2 box, Vector2 offset)
    {
        var label = Ui.Label(parent, name, text, size);
        label.RectTransform.Place(at, box, offset);
        label.Fit = TextFit.BestFit;
        label.RaycastTarget = false;
        return label;
    }
}
