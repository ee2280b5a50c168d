using Kelmo.Desktop;
using Kelmo.Platform;
using SkiaSharp;

namespace Kelmo.Tests.Desktop;

public class GlyphTests
{
    [Fact]
    public void The_font_measures_in_em_with_y_up()
    {
        using var assets = new SkiaAssets(DesktopFiles.Assets);
        var font = assets.Font;
        Assert.InRange(font.Ascent, 0.7f, 1.2f);
        Assert.InRange(font.Descent, 0.1f, 0.4f);

        Assert.True(font.TryGetGlyph('中', out var zhong));
        Assert.Equal(1, zhong.Advance, 0.02f);                       // a full-width character
        Assert.InRange(zhong.Left, 0, 0.2f);
        Assert.InRange(zhong.Right, 0.8f, 1);
        Assert.InRange(zhong.Top, 0.6f, 1);
        Assert.InRange(zhong.Bottom, -0.2f, 0.05f);                  // the long stroke reaches the baseline

        Assert.True(font.TryGetGlyph('A', out var a));
        Assert.InRange(a.Advance, 0.4f, 0.75f);
        Assert.Equal(0, a.Bottom, 0.02f);                            // sits on the baseline
        Assert.InRange(a.Top, 0.5f, 0.8f);
        Assert.True(a.Top < zhong.Top);

        Assert.True(font.TryGetGlyph(' ', out var space));
        Assert.True(space.Advance > 0);
        Assert.Equal(0, space.Right - space.Left);
        Assert.False(font.TryGetGlyph(0x10FFFD, out _));
    }

    const byte FaintFringe = 127;

    // The picture's box is GlyphBox.Of; its ink lands where the metrics say, relative to the pen.
    [Theory]
    [InlineData('中', 32, 0, false)]
    [InlineData('A', 48, 0, false)]
    [InlineData('中', 32, 3, false)]
    [InlineData('字', 20, 1.5f, true)]
    [InlineData('国', 160, 0, true)]
    public void A_glyph_fills_its_box_around_the_pen(char c, float size, float outline, bool bold)
    {
        using var assets = new SkiaAssets(DesktopFiles.Assets);
        Assert.True(assets.Font.TryGetGlyph(c, out var m));
        var box = GlyphBox.Of(m, size, outline, bold);
        using var bitmap = assets.RasterizeGlyph(c, size, outline, bold);
        Assert.Equal((int)MathF.Ceiling(box.Width), bitmap.Width);
        Assert.Equal((int)MathF.Ceiling(box.Height), bitmap.Height);

        var ink = DesktopFiles.InkBox(bitmap);
        // Bold spreads the ink a little each way. Pixel column x is at pen x = box.XMin + x; pixel row y at pen y = box.YMax - y (y up).
        var slack = 1.5f + (bold ? size * GlyphBox.BoldSpreadShare : 0);
        Assert.Equal(m.Left * size - outline, box.XMin + ink.Left, slack);
        Assert.Equal(m.Right * size + outline, box.XMin + ink.Right, slack);
        Assert.Equal(m.Top * size + outline, box.YMax - ink.Top, slack);
        Assert.Equal(m.Bottom * size - outline, box.YMax - ink.Bottom, slack);

        // No ink is cut off flat at the picture's edge, however large the emboldened glyph: at most
        // the fringe of an antialiased edge, under half covered, reaches the outermost pixels.
        var rim = Enumerable.Range(0, bitmap.Width).SelectMany(x => new[] { bitmap.GetPixel(x, 0), bitmap.GetPixel(x, bitmap.Height - 1) })
            .Concat(Enumerable.Range(0, bitmap.Height).SelectMany(y => new[] { bitmap.GetPixel(0, y), bitmap.GetPixel(bitmap.Width - 1, y) }));
        Assert.All(rim, p => Assert.InRange(p.Alpha, 0, FaintFringe));

        var brightest = Enumerable.Range(0, bitmap.Width * bitmap.Height).Select(i => bitmap.GetPixel(i % bitmap.Width, i / bitmap.Width)).MaxBy(p => p.Alpha);
        Assert.Equal(new SKColor(255, 255, 255, 255), brightest);
    }

    [Fact]
    public void Bold_and_outline_add_ink()
    {
        using var assets = new SkiaAssets(DesktopFiles.Assets);
        static int Ink(SKBitmap b) => Enumerable.Range(0, b.Width * b.Height).Sum(i => b.GetPixel(i % b.Width, i / b.Width).Alpha);
        using var plain = assets.RasterizeGlyph('中', 40, 0, false);
        using var bold = assets.RasterizeGlyph('中', 40, 0, true);
        using var outlined = assets.RasterizeGlyph('中', 40, 2, false);
        Assert.True(Ink(bold) > Ink(plain) * 1.05);
        Assert.True(Ink(outlined) > Ink(bold));
    }
}
