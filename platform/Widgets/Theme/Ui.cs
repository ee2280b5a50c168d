using System.Numerics;

namespace Kelmo.Platform;

/// <summary>
/// Builders of themed widgets, for screen templates: each makes its nodes under a parent, in the
/// look of <see cref="Theme.Current"/>, and returns the widget. Place the result through its
/// <see cref="RectTransform"/>.
/// </summary>
public static partial class Ui
{
    /// <summary>The sorting order that puts popups over every other canvas of their layer.</summary>
    public const int PopupOrder = 30000;

    static Theme T => Theme.Current;

    /// <summary>A canvas root (camera-following unless asked otherwise).</summary>
    public static Canvas Canvas(string name = "Canvas", int order = 0, CanvasMode mode = CanvasMode.FollowCamera, string layer = "UI")
    {
        var node = new Node(name);
        node.AddComponent<RectTransform>();
        var canvas = node.AddComponent(new Canvas { Mode = mode });
        canvas.SortingLayer = layer;
        canvas.SortingOrder = order;
        return canvas;
    }

    /// <summary>An empty widget node with a rect.</summary>
    public static RectTransform Node(Node parent, string name)
    {
        var node = new Node(name);
        node.SetParent(parent);
        return node.AddComponent<RectTransform>();
    }

    /// <summary>An image; <paramref name="sprite"/> names a theme picture, drawn flat in <paramref name="flat"/> without one.</summary>
    public static Image Image(Node parent, string name, string? sprite, Color flat, ImageType type = ImageType.Sliced)
    {
        var rt = Node(parent, name);
        var s = sprite is null ? null : T.Sprite(sprite);
        return rt.Node.AddComponent(new Image { Sprite = s, Color = s is null ? flat : Color.White, Type = type });
    }

    /// <summary>A paper panel with its border, frets and shadow.</summary>
    public static Image Panel(Node parent, string name = "Panel")
    {
        var rt = Node(parent, name);
        rt.Node.AddComponent(new DropShadow { Sprite = T.Sprite("shadow") });
        var s = T.Sprite("panel");
        return rt.Node.AddComponent(new Image { Sprite = s, Color = s is null ? T.Paper : Color.White, Type = ImageType.Sliced });
    }

    /// <summary>A text in ink.</summary>
    public static Text Label(Node parent, string name, string text, float? size = null, TextAlign align = TextAlign.MiddleCenter)
    {
        var rt = Node(parent, name);
        return rt.Node.AddComponent(new Text { Value = text, FontSize = size ?? T.FontSize, Color = T.Ink, Align = align });
    }

    /// <summary>A text filling its parent with a margin.</summary>
    static Text FillLabel(Node parent, string text, float margin, TextAlign align = TextAlign.MiddleCenter)
    {
        var label = Label(parent, "Label", text, align: align);
        label.RectTransform.Stretch(margin);
        label.Fit = TextFit.BestFit;
        return label;
    }

    /// <summary>A button with a label (the "X1 / 暂停 / 菜单" kind).</summary>
    public static Button Button(Node parent, string name, string label, Action? clicked = null)
    {
        var rt = Node(parent, name);
        rt.SizeDelta = new Vector2(150, 60);
        rt.Node.AddComponent(new DropShadow { Sprite = T.Sprite("shadow"), Spread = 6, Offset = new Vector2(2, -4) });
        var face = rt.Node.AddComponent(new Image { Type = ImageType.Sliced });
        var button = rt.Node.AddComponent(new Button { Target = face, Look = T.Button });
        button.Label = FillLabel(rt.Node, label, 8);
        if (clicked is not null) button.Clicked += clicked;
        return button;
    }

    /// <summary>A modal blocker over the whole canvas, darkening what is behind.</summary>
    public static Blocker Blocker(Node canvas, string name = "Blocker")
    {
        var rt = Node(canvas, name).Stretch();
        rt.Node.AddComponent(new Image { Color = T.Dim });
        return rt.Node.AddComponent<Blocker>();
    }

    /// <summary>A modal window: a blocker, then a panel of <paramref name="size"/> in the middle.</summary>
    public static Image Window(Node canvas, string name, Vector2 size)
    {
        var holder = Node(canvas, name).Stretch();
        Blocker(holder.Node);
        var panel = Panel(holder.Node);
        panel.RectTransform.Place(new Vector2(0.5f, 0.5f), size);
        return panel;
    }

    /// <summary>A filled bar in a dark track (wave progress, health): set <see cref="Image.FillAmount"/>.</summary>
    public static Image Bar(Node parent, string name, Color? fill = null)
    {
        var track = Image(parent, name, "bar_track", T.Ink);
        var inner = Image(track.Node, "Fill", "bar_fill", fill ?? T.Brass, ImageType.Filled);
        inner.RectTransform.Stretch(4);
        if (fill is { } c) inner.Color = c;
        inner.FillMethod = FillMethod.Horizontal;
        inner.FillOrigin = FillOrigin.Left;
        inner.RaycastTarget = false;
        track.RaycastTarget = false;
        return inner;
    }
}
