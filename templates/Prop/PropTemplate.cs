using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>A tool on the prop bank: a paper slot with the tool's icon, a dark cover that shrinks as it
/// cools with the seconds left, and its key hint.</summary>
public static class PropTemplate
{
    /// <summary>The prop's resource path.</summary>
    public const string Path = "prefabs/Prop/PropTemplate";

    /// <summary>The slot's size; props sit 135 apart on the bank.</summary>
    public static readonly Vector2 SlotSize = new(118, 106);
    static readonly Vector2 IconSize = new(76, 84);

    internal static void Register() => Templates.Register(Path, Build);

    static Node Build()
    {
        var theme = Theme.Current;
        var root = new Node("PropTemplate");
        root.AddComponent(new RectTransform { SizeDelta = SlotSize });

        // The prop sits in a seat cut like the card bank's.
        var slot = Ui.Image(root, "propSlot", null, theme.PaperDeep.WithAlpha(0.55f));
        if (Resources.LoadSprite(CardBankTemplate.SeatSprite) is { } seat) (slot.Sprite, slot.Color) = (seat, Color.White);
        slot.RectTransform.Place(new Vector2(0.5f, 0.5f), SlotSize);

        var icon = Ui.Node(root, "prop");
        icon.Place(new Vector2(0.5f, 0.5f), IconSize);
        var image = icon.Node.AddComponent(new Image { Color = Color.White, RaycastTarget = false });

        // The cooling covers are tinted copies of the icon: the dark one shrinks from the top, the pale one grows beneath it.
        var cover1 = Cover(root, "cdCover1", theme.Ink.WithAlpha(0.55f), FillOrigin.Top);
        var cover2 = Cover(root, "cdCover2", Color.White.WithAlpha(0.35f), FillOrigin.Bottom);

        var seconds = Ui.Label(root, "CDText", "", 24);
        seconds.RectTransform.Place(new Vector2(0.5f, 0.5f), SlotSize);
        seconds.Color = theme.Paper;
        seconds.OutlineColor = theme.Ink;
        seconds.OutlineWidth = 3;

        var key = Ui.Label(root, "keyText", "", 20);
        key.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(30, 26), new Vector2(-44, 38));
        key.Node.SetActive(false);
        foreach (var text in (Text[])[seconds, key]) text.RaycastTarget = false;

        var prop = root.AddComponent(new Prop
        {
            prop = icon.Node,
            propImage = image,
            cdCover1 = cover1,
            cdCover2 = cover2,
            CDText = seconds,
            keyText = key,
        });
        var button = root.AddComponent(new Button { Target = slot });
        button.Clicked += prop.PropOnClick;
        var drag = root.AddComponent(new Button_Event { button = button });
        drag.dragged = () => drag.DragPropTest(prop);
        return root;
    }

    static Image Cover(Node parent, string name, Color color, FillOrigin origin)
    {
        var cover = Ui.Image(parent, name, null, color, ImageType.Filled);
        cover.RectTransform.Place(new Vector2(0.5f, 0.5f), IconSize);
        cover.FillMethod = FillMethod.Vertical;
        cover.FillOrigin = origin;
        cover.RaycastTarget = false;
        return cover;
    }
}
