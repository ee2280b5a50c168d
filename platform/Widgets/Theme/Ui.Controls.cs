/*
 * Builds the controls a player operates: toggle, slider, text box and dropdown. Each builder makes
 * a node with a default size under the parent, adds pictures and texts as child nodes, and then
 * adds the control component to the outer node with references to those parts. Starting values go
 * in last, once the component has its parts. Colours, pictures and looks are read from the current
 * theme during the call.
 */
using System.Numerics;

namespace Kelmo.Platform;

public static partial class Ui
{
    /// <summary>A box with a mark, and a label to its right.</summary>
    public static Toggle Toggle(Node parent, string name, string label, ToggleGroup? group = null, bool on = false)
    {
        var rt = Node(parent, name);
        rt.SizeDelta = new Vector2(260, 56);
        // The whole row takes the pointer, through a clear hit area.
        rt.Node.AddComponent(new Image { Color = Color.Clear });
        var box = Image(rt.Node, "Box", "toggle_box", T.Paper);
        box.RectTransform.Place(new Vector2(0, 0.5f), new Vector2(48, 48), new Vector2(0, 0));
        var mark = Image(box.Node, "Checkmark", "toggle_check", T.Vermilion, ImageType.Simple);
        // A margin of 4 inside the 48-unit box leaves the mark 40 by 40.
        mark.RectTransform.Stretch(4);
        mark.RaycastTarget = false;
        var text = Label(rt.Node, "Label", label, align: TextAlign.MiddleLeft);
        // The left margin of 62 keeps the text clear of the 48-unit box.
        text.RectTransform.Stretch(62, 0, 0, 0);
        var toggle = rt.Node.AddComponent(new Toggle { Target = box, Look = T.ToggleBox, Label = text, Checkmark = mark });
        // The starting state is set without notifying, and while the toggle has no group yet.
        toggle.SetIsOnWithoutNotify(on);
        toggle.Group = group;
        return toggle;
    }

    /// <summary>A horizontal slider: a track, its brass fill and a knob.</summary>
    public static Slider Slider(Node parent, string name, float min = 0, float max = 1, float value = 0, bool wholeNumbers = false)
    {
        var rt = Node(parent, name);
        rt.SizeDelta = new Vector2(360, 48);
        // A clear picture makes the whole 360 by 48 row a pointer target, not just the thinner
        // track.
        rt.Node.AddComponent(new Image { Color = Color.Clear });
        var track = Image(rt.Node, "Track", "slider_track", T.PaperDeep);
        // At the default size these margins leave a track of 336 by 20.
        track.RectTransform.Stretch(12, 14, 12, 14);
        var fill = Image(track.Node, "Fill", "slider_fill", T.Vermilion);
        // Both horizontal anchors sit at 0 and the size delta is zero, so the fill starts with
        // full track height and no width; its rect goes to the slider as Fill.
        fill.RectTransform.AnchorMin = Vector2.Zero;
        fill.RectTransform.AnchorMax = new Vector2(0, 1);
        fill.RectTransform.Pivot = new Vector2(0, 0.5f);
        fill.RectTransform.SizeDelta = Vector2.Zero;
        fill.RaycastTarget = false;
        var knob = Image(track.Node, "Handle", "slider_knob", T.Brass, ImageType.Simple);
        knob.RectTransform.AnchorMin = new Vector2(0, 0.5f);
        knob.RectTransform.AnchorMax = new Vector2(0, 0.5f);
        knob.RectTransform.SizeDelta = new Vector2(44, 44);
        var slider = rt.Node.AddComponent(new Slider
        {
            MinValue = min,
            MaxValue = max,
            WholeNumbers = wholeNumbers,
            Fill = fill.RectTransform,
            Handle = knob.RectTransform,
            Track = track.RectTransform,
            Target = knob,
            Look = T.Knob,
        });
        // The value follows the initializer, so the range and the whole-number rule are already in
        // place when it is applied.
        slider.SetValueWithoutNotify(value);
        return slider;
    }

    /// <summary>A one-line text box with a grey hint while empty.</summary>
    public static InputField InputField(Node parent, string name, string placeholder = "", int characterLimit = 0,
        InputContentType content = InputContentType.Standard)
    {
        var rt = Node(parent, name);
        rt.SizeDelta = new Vector2(360, 64);
        // The face gets no sprite or colour here; the control receives it as Target together with
        // the field look.
        var face = rt.Node.AddComponent(new Image { Type = ImageType.Sliced });
        var area = Node(rt.Node, "Text Area").Stretch(16, 8, 16, 8);
        // Clips text that runs past the inset area, which is 328 by 48 at the default size.
        area.Node.AddComponent<RectClipper>();
        var hint = Label(area.Node, "Placeholder", placeholder, align: TextAlign.MiddleLeft);
        hint.RectTransform.Stretch();
        hint.Color = T.Ink.WithAlpha(0.4f);
        hint.RichText = false;
        var text = Label(area.Node, "Text", "", align: TextAlign.MiddleLeft);
        // Text and hint fill the same area with the same alignment, so typing starts where the
        // hint stood.
        text.RectTransform.Stretch();
        // With rich text off, typed markup shows as plain characters.
        text.RichText = false;
        return rt.Node.AddComponent(new InputField
        {
            Target = face,
            Look = T.Field,
            Label = text,
            TextComponent = text,
            Placeholder = hint,
            CharacterLimit = characterLimit,
            ContentType = content,
            CaretColor = T.Ink,
            SelectionColor = T.Vermilion.WithAlpha(0.3f),
        });
    }

    /// <summary>A box showing the chosen option, with an arrow; a click opens the list.</summary>
    public static Dropdown Dropdown(Node parent, string name, params IEnumerable<string> options)
    {
        var rt = Node(parent, name);
        rt.SizeDelta = new Vector2(300, 60);
        var face = rt.Node.AddComponent(new Image { Type = ImageType.Sliced });
        var caption = Label(rt.Node, "Caption", "", align: TextAlign.MiddleLeft);
        // The right margin of 56 leaves room for the 28-wide arrow.
        caption.RectTransform.Stretch(18, 4, 56, 4);
        caption.Fit = TextFit.BestFit;
        var arrow = Image(rt.Node, "Arrow", "dropdown_arrow", T.Vermilion, ImageType.Simple);
        arrow.RectTransform.Place(new Vector2(1, 0.5f), new Vector2(28, 20), new Vector2(-16, 0));
        arrow.RaycastTarget = false;
        var dropdown = rt.Node.AddComponent(new Dropdown { Target = face, Look = T.Field, Label = caption, Caption = caption });
        // The caption is empty until now, so the options go in after it is attached. The open list
        // is not built here: DropdownList makes it from the dropdown's options.
        dropdown.SetOptions(options);
        return dropdown;
    }
}
