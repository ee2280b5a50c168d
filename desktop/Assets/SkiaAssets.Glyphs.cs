using Kelmo.Platform;
using SkiaSharp;

namespace Kelmo.Desktop;

public sealed partial class SkiaAssets
{
    const string FontFile = "fonts/LXGWWenKai-Bold.ttf";

    readonly Lazy<SkiaFont> font;

    /// <inheritdoc/>
    public IFont Font => font.Value;

    /// <summary>The font as Skia holds it.</summary>
    public SkiaFont SkiaFont => font.Value;

    /// <summary>A glyph's picture in white, in the box that <see cref="GlyphBox.Of"/> gives, the pen at
    /// the box's matching point. With an outline it is the glyph grown by the outline on every side
    /// (round joins), which the text draws in its outline colour beneath the fill.</summary>
    public SKBitmap RasterizeGlyph(int codePoint, float sizePx, float outlinePx, bool bold)
    {
        var skia = font.Value;
        skia.TryGetGlyph(codePoint, out var metrics);
        var box = GlyphBox.Of(metrics, sizePx, outlinePx, bold);
        var width = Math.Max(1, (int)MathF.Ceiling(box.Width));
        var height = Math.Max(1, (int)MathF.Ceiling(box.Height));
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var glyph = skia.GlyphOf(codePoint);
        if (glyph != 0 && box.Width > 0 && box.Height > 0)
        {
            using var skFont = skia.MakeFont(sizePx);
            skFont.Embolden = bold;
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            if (outlinePx > 0)
            {
                // Stroked and filled, so that no seam shows where the fill meets the outline's inner edge.
                paint.Style = SKPaintStyle.StrokeAndFill;
                paint.StrokeWidth = 2 * outlinePx;
                paint.StrokeJoin = SKStrokeJoin.Round;
                paint.StrokeCap = SKStrokeCap.Round;
            }
            // Stretch by under a pixel so that the box fills whole pixels; the pen sits at the box's
            // left edge minus its x, on the baseline below its top.
            canvas.Scale(width / box.Width, height / box.Height);
            canvas.DrawText(char.ConvertFromUtf32(codePoint), -box.XMin, box.YMax, SKTextAlign.Left, skFont, paint);
        }
        canvas.Flush();
        return bitmap;
    }
}
