using System.Numerics;
using System.Text.RegularExpressions;

namespace Kelmo.Platform;

/// <summary>What a text does when it does not fit its rect.</summary>
public enum TextFit
{
    /// <summary>Runs past the rect.</summary>
    Overflow,

    /// <summary>Shrinks until it fits, down to <see cref="Text.MinFontSize"/>.</summary>
    BestFit,
}

/// <summary>
/// A text drawn in its rect: rich text (b, color, size, link tags) or plain for what players typed,
/// wrapped by Chinese line-break rules, with an outline drawn beneath its glyphs.
/// </summary>
public sealed partial class Text : WidgetGraphic
{
    /// <summary>Shrinking a best-fit text goes down in steps of this fraction.</summary>
    const float BestFitStep = 0.9f;

    // Only for a text without a font: the layout's own reading is the one that counts.
    static readonly Regex Tags = new(@"</?(b|i|color|size|link)(=[^>]*)?>", RegexOptions.CultureInvariant | RegexOptions.IgnoreCase);

    string value = "";
    TextLayout? layout;
    (string Value, TextStyle Style, Vector2 Box, IFont Font, TextFit Fit, float MinSize)? laidFor;

    /// <summary>Makes a text that ignores the pointer unless asked (links turn it on).</summary>
    public Text() => RaycastTarget = false;

    /// <summary>A font for every text that has none of its own (the windowless host's fake); else the assets' font.</summary>
    public static IFont? DefaultFont { get; set; }

    /// <summary>This text's own font, or null for the default.</summary>
    public IFont? Font { get; set; }

    /// <summary>The text, with tags unless <see cref="RichText"/> is off.</summary>
    public string Value
    {
        get => value;
        set => this.value = value ?? "";
    }

    /// <summary>Em size in the rect's units.</summary>
    public float FontSize { get; set; } = 36;

    /// <summary>The smallest size best fit shrinks to.</summary>
    public float MinFontSize { get; set; } = 18;

    /// <summary>Emboldened glyphs.</summary>
    public bool Bold { get; set; }

    /// <summary>Placement of the lines in the rect.</summary>
    public TextAlign Align { get; set; } = TextAlign.MiddleCenter;

    /// <summary>False shows tags as typed (for what players typed).</summary>
    public bool RichText { get; set; } = true;

    /// <summary>Breaks lines at the rect's width.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Multiplies the font's line height.</summary>
    public float LineSpacing { get; set; } = 1;

    /// <summary>What happens when the text does not fit.</summary>
    public TextFit Fit { get; set; }

    /// <summary>The outline's colour.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The outline's width in the rect's units; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The characters shown, tags left out; a tag the layout cannot apply is shown, so it stays.</summary>
    public string VisibleText => !RichText ? value : Layout()?.PlainText ?? Tags.Replace(value, "");

    IFont? UsedFont => Font ?? DefaultFont ?? Resources.Font;

    /// <summary>The size best fit settled on in the last layout.</summary>
    public float LaidFontSize { get; private set; }

    /// <summary>The current layout, or null without a font.</summary>
    public TextLayout? Layout()
    {
        if (UsedFont is not { } font) return null;
        var box = Rect.Size;
        var style = Style(FontSize);
        if (layout is not null && laidFor is { } f && f.Value == value && f.Style == style && f.Box == box && f.Font == font
            && f.Fit == Fit && f.MinSize == MinFontSize)
            return layout;
        if (layout is null || layout.Font != font) layout = new TextLayout(font);
        var size = FontSize;
        layout.Layout(value, style, box);
        while (Fit == TextFit.BestFit && size > MinFontSize && !Fits(layout.PreferredSize, box))
        {
            size = MathF.Max(MinFontSize, size * BestFitStep);
            layout.Layout(value, Style(size), box);
        }
        LaidFontSize = size;
        laidFor = (value, style, box, font, Fit, MinFontSize);
        return layout;
    }

    static bool Fits(Vector2 need, Vector2 box) => need.X <= box.X + 0.01f && need.Y <= box.Y + 0.01f;

    TextStyle Style(float size) => new(size, Color, Bold, LineSpacing, Align, RichText, Wrap);

    /// <summary>Colours that links (by index into the layout's links) take over their markup's, for a
    /// link lit under the pointer.</summary>
    public Dictionary<int, Color>? LinkColors { get; set; }

    /// <summary>The link under the pointer (an index into the layout's links), or -1; a text with
    /// links needs <see cref="WidgetGraphic.RaycastTarget"/> on to be hit.</summary>
    public int LinkAt(PointerEvent e) =>
        Layout() is { } laid ? laid.LinkAt(ToLayout(e.LocalIn(Node))) : -1;

    /// <summary>A point in the node's units to the layout's (relative to the rect's top-left, y up).</summary>
    public Vector2 ToLayout(Vector2 local) => new(local.X - Rect.XMin, local.Y - Rect.YMax);

    /// <summary>A point of the layout to the node's units.</summary>
    public Vector2 FromLayout(Vector2 laid) => new(laid.X + Rect.XMin, laid.Y + Rect.YMax);

    /// <inheritdoc/>
    protected internal override void Emit(DrawContext context, in Matrix3x2 world, float alpha)
    {
        if (value.Length == 0 || Layout() is not { } laid) return;
        var font = laid.Font;
        var m = world * context.view;
        var ppl = context.PixelsPerLocalUnit(world);
        var xAxis = Vector2.Normalize(new Vector2(m.M11, m.M12));
        var yAxis = Vector2.Normalize(new Vector2(m.M21, m.M22));
        var upright = MathF.Abs(xAxis.Y) < 1e-5f && MathF.Abs(yAxis.X) < 1e-5f;
        var outlinePx = OutlineWidth * ppl;
        var glyphs = laid.Glyphs;
        if (outlinePx > 0 && OutlineColor.A > 0)
        {
            var outline = new Vector4(OutlineColor.R, OutlineColor.G, OutlineColor.B, OutlineColor.A * alpha * Color.A);
            for (var i = 0; i < glyphs.Count; i++)
                EmitGlyph(context, m, font, glyphs[i], ppl, outlinePx, xAxis, yAxis, upright, outline, true);
        }
        for (var i = 0; i < glyphs.Count; i++)
        {
            var g = glyphs[i];
            var fill = g.Link >= 0 && LinkColors is { } links && links.TryGetValue(g.Link, out var linkColor) ? linkColor : g.Color;
            var c = new Vector4(fill.R, fill.G, fill.B, fill.A * alpha);
            EmitGlyph(context, m, font, g, ppl, outlinePx, xAxis, yAxis, upright, c, false);
        }
    }

    void EmitGlyph(DrawContext context, in Matrix3x2 m, IFont font, in LaidGlyph g, float ppl, float outlinePx,
        Vector2 xAxis, Vector2 yAxis, bool upright, Vector4 color, bool outline)
    {
        if (!font.TryGetGlyph(g.CodePoint, out var metrics) || metrics.Right <= metrics.Left) return;
        var sizePx = ppl * g.Size;
        var pad = outline ? outlinePx : 0;
        var box = GlyphBox.Of(metrics, sizePx, pad, g.Bold);
        var pen = Vector2.Transform(FromLayout(g.Pen), m);
        // Upright glyphs sit on whole pixels so that their atlas pictures stay crisp.
        if (upright) pen = new Vector2(MathF.Round(pen.X), MathF.Round(pen.Y));
        Vector2 At(float x, float y) => pen + xAxis * x + yAxis * y;
        var image = new ImageRef(ImageKind.Glyph, g.CodePoint, GlyphSize: sizePx, Outline: pad, Bold: g.Bold);
        context.AddPixelQuad(image,
            At(box.XMin, box.YMax), At(box.XMax, box.YMax), At(box.XMax, box.YMin), At(box.XMin, box.YMin),
            new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1), new Vector2(0, 1), color, sizePx);
    }
}
