using System.Numerics;

namespace Kelmo.Platform;

/// <summary>Measuring, breaking into lines and placing them in the box.</summary>
public sealed partial class TextLayout
{
    /// <summary>A line in characters: [Start, ContentEnd) is shown, [ContentEnd, End) are the spaces
    /// dropped at a wrap and the line break.</summary>
    struct LineSpan
    {
        public int Start, ContentEnd, End;
        public float Width, Size, Top;
    }

    const int TabSpaces = 4;
    const float SpaceFallbackEm = 0.25f;
    const float IdeographicSpaceFallbackEm = 1;
    const char MissingGlyph = '□';
    const char MissingGlyphPlain = '?';

    /// <summary>Slack for sums of advances that land a hair over the box.</summary>
    const float WidthTolerance = 1e-3f;

    readonly List<LineSpan> spans = [];

    void Measure()
    {
        var stand = StandIn(out var standMetrics);
        for (var i = 0; i < charCount; i++)
        {
            ref var c = ref chars[i];
            if (c.Class is BreakClass.Space or BreakClass.Newline)
            {
                c.Drawn = -1;
                c.Advance = WhitespaceEm(c.CodePoint) * c.Size;
            }
            else if (Font.TryGetGlyph(c.CodePoint, out var m))
            {
                c.Drawn = c.CodePoint;
                c.Advance = m.Advance * c.Size;
            }
            else
            {
                c.Drawn = stand;
                c.Advance = stand < 0 ? 0 : standMetrics.Advance * c.Size;
            }
        }
    }

    /// <summary>What stands in for a character the font lacks, or -1 to skip it.</summary>
    int StandIn(out GlyphMetrics metrics) =>
        Font.TryGetGlyph(MissingGlyph, out metrics) ? MissingGlyph
        : Font.TryGetGlyph(MissingGlyphPlain, out metrics) ? MissingGlyphPlain
        : -1;

    float WhitespaceEm(int codePoint) => codePoint switch
    {
        ' ' => SpaceEm(),
        '\t' => TabSpaces * SpaceEm(),
        0x3000 => Font.TryGetGlyph(codePoint, out var m) ? m.Advance : IdeographicSpaceFallbackEm,
        _ => 0,
    };

    float SpaceEm() => Font.TryGetGlyph(' ', out var m) ? m.Advance : SpaceFallbackEm;

    /// <summary>Greedy breaking: each line takes what fits and ends at the last place the rules allow;
    /// a word longer than a line breaks where it overflows.</summary>
    void BreakLines(in TextStyle style, float boxWidth)
    {
        spans.Clear();
        var wrap = style.Wrap && boxWidth > 0;
        var limit = boxWidth + WidthTolerance;
        var start = 0;
        while (true)
        {
            var end = charCount;
            var hard = false;
            var lastBreak = -1;
            var width = 0f;
            var content = false;
            for (var i = start; i < charCount; i++)
            {
                ref var c = ref chars[i];
                if (c.Class == BreakClass.Newline)
                {
                    end = i;
                    hard = true;
                    break;
                }
                if (content && LineBreaking.CanBreakBetween(chars[i - 1].Class, c.Class)) lastBreak = i;
                width += c.Advance;
                // Spaces never push a line over: they hang past its end.
                if (c.Class == BreakClass.Space) continue;
                if (wrap && content && width > limit)
                {
                    end = lastBreak > start ? lastBreak : i;
                    break;
                }
                content = true;
            }

            var contentEnd = end;
            var wrapped = !hard && end < charCount;
            if (wrapped)
                while (contentEnd > start && chars[contentEnd - 1].Class == BreakClass.Space) contentEnd--;
            else if (hard && contentEnd > start && chars[contentEnd - 1].CodePoint == '\r') contentEnd--;
            spans.Add(new LineSpan { Start = start, ContentEnd = contentEnd, End = hard ? end + 1 : end, Size = LineSize(start, hard ? end + 1 : end) });

            if (hard) start = end + 1;
            else if (wrapped) start = end;
            else break;
        }
    }

    /// <summary>The largest size on a line; an empty line takes the size in force where it stands.</summary>
    float LineSize(int start, int end)
    {
        if (start == end) return start > 0 ? chars[start - 1].Size : sizeAtEnd;
        var size = 0f;
        for (var i = start; i < end; i++) size = MathF.Max(size, chars[i].Size);
        return size;
    }

    void Place(in TextStyle style, Vector2 box)
    {
        glyphs.Clear();
        lines.Clear();
        var lineEm = Font.Ascent + Font.Descent;

        var blockHeight = 0f;
        var widest = 0f;
        for (var k = 0; k < spans.Count; k++)
        {
            var span = spans[k];
            span.Width = 0;
            for (var i = span.Start; i < span.ContentEnd; i++) span.Width += chars[i].Advance;
            span.Top = -blockHeight;
            blockHeight += lineEm * span.Size * style.LineSpacing;
            widest = MathF.Max(widest, span.Width);
            spans[k] = span;
        }
        PreferredSize = new(widest, blockHeight);

        var top = -VerticalRoom(style.Align) * (box.Y - blockHeight);
        for (var k = 0; k < spans.Count; k++)
        {
            var span = spans[k];
            span.Top += top;
            spans[k] = span;
            var height = lineEm * span.Size * style.LineSpacing;
            // Extra spacing is shared above and below, so a single line stays centred in its box.
            var baseline = span.Top - Font.Ascent * span.Size - (height - lineEm * span.Size) / 2;
            var left = HorizontalRoom(style.Align) * (box.X - span.Width);
            var firstGlyph = glyphs.Count;

            var x = left;
            for (var i = span.Start; i < span.End; i++)
            {
                ref var c = ref chars[i];
                c.Line = k;
                c.X = x;
                c.GlyphsBefore = glyphs.Count;
                if (i >= span.ContentEnd)
                {
                    c.Advance = 0;
                    continue;
                }
                if (c.Drawn >= 0)
                    glyphs.Add(new LaidGlyph(c.Drawn, c.Index, new Vector2(x, baseline), c.Size, c.Color, c.Bold, c.Link, k));
                x += c.Advance;
            }

            var firstChar = span.Start < charCount ? chars[span.Start].Index : PlainText.Length;
            var endChar = span.ContentEnd < charCount ? chars[span.ContentEnd].Index : PlainText.Length;
            lines.Add(new TextLine(firstGlyph, glyphs.Count - firstGlyph, firstChar, endChar, left, baseline, span.Width, height));
        }

        for (var l = 0; l < links.Count; l++)
        {
            var (first, end) = linkChars[l];
            var firstGlyph = GlyphsBefore(first);
            links[l] = links[l] with { FirstGlyph = firstGlyph, GlyphCount = GlyphsBefore(end) - firstGlyph };
        }
    }

    int GlyphsBefore(int charIndex) => charIndex < charCount ? chars[charIndex].GlyphsBefore : glyphs.Count;

    /// <summary>Share of the box's spare width left of a line.</summary>
    static float HorizontalRoom(TextAlign align) => align switch
    {
        TextAlign.UpperLeft or TextAlign.MiddleLeft or TextAlign.LowerLeft => 0,
        TextAlign.UpperCenter or TextAlign.MiddleCenter or TextAlign.LowerCenter => 0.5f,
        _ => 1,
    };

    /// <summary>Share of the box's spare height above the lines.</summary>
    static float VerticalRoom(TextAlign align) => align switch
    {
        TextAlign.UpperLeft or TextAlign.UpperCenter or TextAlign.UpperRight => 0,
        TextAlign.MiddleLeft or TextAlign.MiddleCenter or TextAlign.MiddleRight => 0.5f,
        _ => 1,
    };
}
