using Kelmo.Platform;
using SkiaSharp;

namespace Kelmo.Desktop;

/// <summary>The game's font as Skia reads it: metrics in em units, y up, cached per code point.</summary>
public sealed class SkiaFont : IFont, IDisposable
{
    readonly SKTypeface typeface;
    readonly SKFont measurer;
    readonly float emSize;
    readonly Dictionary<int, GlyphMetrics?> glyphs = [];
    readonly Lock gate = new();

    /// <summary>Opens a font file; throws when it cannot be read.</summary>
    public SkiaFont(string file)
    {
        typeface = SKTypeface.FromFile(file) ?? throw new IOException($"Cannot read the font {file}");
        // Measuring at the design grid keeps metrics free of rounding.
        emSize = typeface.UnitsPerEm > 0 ? typeface.UnitsPerEm : 1000;
        measurer = MakeFont(emSize);
        var m = measurer.Metrics;
        Ascent = -m.Ascent / emSize;
        Descent = m.Descent / emSize;
    }

    /// <summary>The typeface, for rasterising.</summary>
    public SKTypeface Typeface => typeface;

    /// <inheritdoc/>
    public float Ascent { get; }

    /// <inheritdoc/>
    public float Descent { get; }

    /// <summary>A Skia font at a pixel size, unhinted and subpixel-placed, as the game draws text.</summary>
    public SKFont MakeFont(float sizePx) => new(typeface, sizePx)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
    };

    /// <summary>The glyph that draws a code point, or 0 when the font lacks it.</summary>
    public ushort GlyphOf(int codePoint)
    {
        lock (gate) return measurer.GetGlyph(codePoint);
    }

    /// <inheritdoc/>
    public bool TryGetGlyph(int codePoint, out GlyphMetrics metrics)
    {
        lock (gate)
        {
            if (!glyphs.TryGetValue(codePoint, out var found))
                glyphs[codePoint] = found = Measure(codePoint);
            metrics = found ?? default;
            return found.HasValue;
        }
    }

    GlyphMetrics? Measure(int codePoint)
    {
        var glyph = measurer.GetGlyph(codePoint);
        if (glyph == 0) return null;
        Span<ushort> ids = [glyph];
        Span<float> widths = stackalloc float[1];
        measurer.GetGlyphWidths(ids, widths, []);
        // The outline's own box: the measured bounds of large glyphs are rounded out to a coarse grid.
        using var outline = measurer.GetGlyphPath(glyph);
        var b = outline?.TightBounds ?? SKRect.Empty;
        // Skia measures y down; the layer wants y up from the baseline.
        return b.IsEmpty
            ? new GlyphMetrics(widths[0] / emSize, 0, 0, 0, 0)
            : new GlyphMetrics(widths[0] / emSize, b.Left / emSize, -b.Bottom / emSize, b.Right / emSize, -b.Top / emSize);
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        measurer.Dispose();
        typeface.Dispose();
    }
}
