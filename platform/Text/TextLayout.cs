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
/// <param name="CodePoint">The character.</param>
/// <param name="CharIndex">Its index in <see cref="TextLayout.PlainText"/>.</param>
/// <param name="Pen">The pen on the baseline, relative to the box's top-left corner, y up.</param>
/// <param name="Size">Em size in world units (size tags change it).</param>
/// <param name="Color">Its colour (colour tags change it).</param>
/// <param name="Bold">Emboldened.</param>
/// <param name="Link">Index into <see cref="TextLayout.Links"/>, or -1.</param>
/// <param name="Line">Index into <see cref="TextLayout.Lines"/>.</param>
public readonly record struct LaidGlyph(int CodePoint, int CharIndex, Vector2 Pen, float Size, Color Color, bool Bold, int Link, int Line);

/// <summary>One line: its glyphs, its baseline (y up from the box's top) and extent.</summary>
public readonly record struct TextLine(int FirstGlyph, int GlyphCount, int FirstChar, int EndChar, float Left, float Baseline, float Width, float Height);

/// <summary>A link of the rich text: its id and the glyphs it covers.</summary>
public readonly record struct TextLinkSpan(string Id, int FirstGlyph, int GlyphCount);

/// <summary>
/// Lays out a text in a box: rich-text tags (b, color, size, link), line breaks by Chinese rules
/// (no line opens with closing punctuation or ends with opening punctuation; Latin words stay whole
/// unless longer than a line), alignment, and the questions that carets and links ask.
/// </summary>
public sealed class TextLayout
{
    /// <summary>Lays out with a font.</summary>
    public TextLayout(IFont font) => Font = font;

    /// <summary>The font measured.</summary>
    public IFont Font { get; }

    /// <summary>The text without its tags.</summary>
    public string PlainText { get; private set; } = "";

    /// <summary>The glyphs, in reading order.</summary>
    public IReadOnlyList<LaidGlyph> Glyphs => throw new NotImplementedException();

    /// <summary>The lines, top to bottom.</summary>
    public IReadOnlyList<TextLine> Lines => throw new NotImplementedException();

    /// <summary>The links, in the order they open.</summary>
    public IReadOnlyList<TextLinkSpan> Links => throw new NotImplementedException();

    /// <summary>The size the text needs: widest line and total height, in world units.</summary>
    public Vector2 PreferredSize { get; private set; }

    /// <summary>Lays out <paramref name="text"/> in a box of <paramref name="box"/> world units.</summary>
    public void Layout(string text, in TextStyle style, Vector2 box) => throw new NotImplementedException();

    /// <summary>The link under a point relative to the box's top-left corner (y up), or -1.</summary>
    public int LinkAt(Vector2 local) => throw new NotImplementedException();

    /// <summary>The caret index in <see cref="PlainText"/> nearest a point.</summary>
    public int CaretIndexAt(Vector2 local) => throw new NotImplementedException();

    /// <summary>Where a caret before <paramref name="charIndex"/> stands: its foot on the baseline and its height.</summary>
    public (Vector2 Foot, float Height) CaretAt(int charIndex) => throw new NotImplementedException();
}
