using System.Numerics;

namespace Kelmo.Platform;

/// <summary>Where lines sit in their box.</summary>
public enum TextAlign
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

/// <summary>How a text is set.</summary>
/// <param name="Size">Em size in world units.</param>
/// <param name="Color">Colour of text without a colour tag.</param>
/// <param name="Bold">Emboldened glyphs.</param>
/// <param name="LineSpacing">Multiplies the font's line height.</param>
/// <param name="Align">Placement of the lines in the box.</param>
/// <param name="RichText">When false the text is plain: tags are shown as typed (for what players typed).</param>
/// <param name="Wrap">Breaks lines at the box's width.</param>
public readonly record struct TextStyle(
    float Size,
    Color Color,
    bool Bold = false,
    float LineSpacing = 1,
    TextAlign Align = TextAlign.UpperLeft,
    bool RichText = true,
    bool Wrap = true);

/// <summary>One placed glyph.</summary>
/// <param name="CodePoint">The character drawn: the typed one, or the font's stand-in when it has no glyph for it.</param>
/// <param name="CharIndex">Its index in <see cref="TextLayout.PlainText"/>.</param>
/// <param name="Pen">The pen on the baseline, relative to the box's top-left corner, y up.</param>
/// <param name="Size">Em size in world units (size tags change it).</param>
/// <param name="Color">Its colour (colour tags change it).</param>
/// <param name="Bold">Emboldened.</param>
/// <param name="Link">Index into <see cref="TextLayout.Links"/>, or -1.</param>
/// <param name="Line">Index into <see cref="TextLayout.Lines"/>.</param>
public readonly record struct LaidGlyph(int CodePoint, int CharIndex, Vector2 Pen, float Size, Color Color, bool Bold, int Link, int Line);

/// <summary>One line: its glyphs, its baseline (y up from the box's top) and extent.</summary>
/// <param name="FirstGlyph">Index of its first glyph in <see cref="TextLayout.Glyphs"/>.</param>
/// <param name="GlyphCount">How many glyphs it has (spaces and tabs make none).</param>
/// <param name="FirstChar">Index in <see cref="TextLayout.PlainText"/> where it starts.</param>
/// <param name="EndChar">Index just past what it shows: spaces dropped at a wrap and the line break are after it.</param>
/// <param name="Left">Where it starts, after alignment.</param>
/// <param name="Baseline">Its baseline's y (negative: lines go down from the box's top).</param>
/// <param name="Width">The advance of what it shows.</param>
/// <param name="Height">(ascent + descent) × its largest size × line spacing.</param>
public readonly record struct TextLine(int FirstGlyph, int GlyphCount, int FirstChar, int EndChar, float Left, float Baseline, float Width, float Height);

/// <summary>A link of the rich text: its id and the glyphs it covers.</summary>
/// <param name="Id">What the tag named: <c>&lt;link="jump0"&gt;</c> gives "jump0".</param>
/// <param name="FirstGlyph">Its first glyph in <see cref="TextLayout.Glyphs"/>; a link may run over several lines.</param>
/// <param name="GlyphCount">Its glyphs, including those of a link nested inside it.</param>
public readonly record struct TextLinkSpan(string Id, int FirstGlyph, int GlyphCount);

/// <summary>
/// Lays out a text in a box: rich-text tags (b, i, color, size, link), line breaks by Chinese rules
/// (no line opens with closing punctuation or ends with opening punctuation; Latin words stay whole
/// unless longer than a line), alignment, and the questions that carets and links ask.
/// One instance keeps its storage between calls, so re-laying out a number allocates nothing.
/// </summary>
public sealed partial class TextLayout
{
    readonly List<LaidGlyph> glyphs = [];
    readonly List<TextLine> lines = [];
    readonly List<TextLinkSpan> links = [];

    /// <summary>Lays out with a font.</summary>
    public TextLayout(IFont font) => Font = font;

    /// <summary>The font measured.</summary>
    public IFont Font { get; }

    /// <summary>The text without its tags.</summary>
    public string PlainText { get; private set; } = "";

    /// <summary>The glyphs, in reading order. Spaces, tabs and line breaks have none.</summary>
    public IReadOnlyList<LaidGlyph> Glyphs => glyphs;

    /// <summary>The lines, top to bottom; there is always at least one, even for an empty text.</summary>
    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>The links, in the order they open.</summary>
    public IReadOnlyList<TextLinkSpan> Links => links;

    /// <summary>The size the text needs: widest line and total height, in world units.</summary>
    public Vector2 PreferredSize { get; private set; }

    /// <summary>Lays out <paramref name="text"/> in a box of <paramref name="box"/> world units.
    /// A box with no width does not wrap.</summary>
    public void Layout(string text, in TextStyle style, Vector2 box)
    {
        ReadText(text, style);
        Measure();
        BreakLines(style, box.X);
        Place(style, box);
    }
}
