using System.Numerics;

namespace Kelmo.Platform;

/// <summary>The questions that links and carets ask of a laid-out text.</summary>
public sealed partial class TextLayout
{
    /// <summary>The link under a point relative to the box's top-left corner (y up), or -1.
    /// Each character of a link answers over its advance and its line's height; a nested link wins
    /// over the one around it.</summary>
    public int LinkAt(Vector2 local)
    {
        if (links.Count == 0) return -1;
        var k = LineAt(local.Y, clamp: false);
        if (k < 0) return -1;
        var span = spans[k];
        for (var i = span.Start; i < span.ContentEnd; i++)
        {
            ref var c = ref chars[i];
            if (c.Link >= 0 && local.X >= c.X && local.X <= c.X + c.Advance) return c.Link;
        }
        return -1;
    }

    /// <summary>The caret index in <see cref="PlainText"/> nearest a point: the nearest line, then
    /// before the first character whose middle lies right of the point.</summary>
    public int CaretIndexAt(Vector2 local)
    {
        var k = LineAt(local.Y, clamp: true);
        var span = spans[k];
        for (var i = span.Start; i < span.ContentEnd; i++)
        {
            ref var c = ref chars[i];
            if (local.X < c.X + c.Advance / 2) return c.Index;
        }
        // Past the end: before the dropped spaces or the line break, or where the next line starts.
        return span.ContentEnd < charCount ? chars[span.ContentEnd].Index : PlainText.Length;
    }

    /// <summary>Where a caret before <paramref name="charIndex"/> stands: its foot on the baseline
    /// and its line's height. The caret at a wrap stands at the start of the lower line.</summary>
    public (Vector2 Foot, float Height) CaretAt(int charIndex)
    {
        var (x, k) = CaretPlace(charIndex);
        var line = lines[k];
        return (new Vector2(x, line.Baseline), line.Height);
    }

    /// <summary>The caret's full box: zero wide, from its line's bottom to its top. Selections are
    /// drawn between two of these.</summary>
    public Rect CaretBox(int charIndex)
    {
        var (x, k) = CaretPlace(charIndex);
        var top = spans[k].Top;
        return Rect.FromEdges(x, top - lines[k].Height, x, top);
    }

    /// <summary>The top of a line's box (y up, so zero or below for an upper-aligned text).</summary>
    public float LineTop(int line) => spans[line].Top;

    (float X, int Line) CaretPlace(int charIndex)
    {
        if (charIndex >= PlainText.Length || charCount == 0)
        {
            var last = lines.Count - 1;
            if (charCount == 0) return (lines[last].Left, last);
            ref var end = ref chars[charCount - 1];
            return end.Class == BreakClass.Newline ? (lines[last].Left, last) : (end.X + end.Advance, end.Line);
        }
        ref var c = ref chars[CharAt(Math.Max(charIndex, 0))];
        return (c.X, c.Line);
    }

    /// <summary>The character holding a plain-text index (the first half of a surrogate pair holds both).</summary>
    int CharAt(int plainIndex)
    {
        int lo = 0, hi = charCount - 1;
        while (lo < hi)
        {
            var mid = (lo + hi + 1) / 2;
            if (chars[mid].Index <= plainIndex) lo = mid;
            else hi = mid - 1;
        }
        return lo;
    }

    /// <summary>The line whose box spans <paramref name="y"/>; out of all of them, the nearest when
    /// <paramref name="clamp"/>, else -1.</summary>
    int LineAt(float y, bool clamp)
    {
        if (y > spans[0].Top) return clamp ? 0 : -1;
        for (var k = 0; k < spans.Count; k++)
            if (y >= spans[k].Top - lines[k].Height) return k;
        return clamp ? spans.Count - 1 : -1;
    }
}
