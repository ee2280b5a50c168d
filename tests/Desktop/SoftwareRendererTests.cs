/*
 * Renders hand-built draw lists with SoftwareRenderer and checks chosen pixels of the bitmap.
 * Frame turns rectangles, sprites and text into quads, and the order of the calls is the order of
 * painting, later over earlier. Sprites and font come from the fixture assets, and Render gets an
 * AtlasCache made over those same assets. Tests save their picture through DesktopFiles.Save, and
 * colours that blending or rasterizing may round are compared with a tolerance.
 */
using System.Numerics;
using Kelmo.Desktop;
using Kelmo.Platform;
using SkiaSharp;

namespace Kelmo.Tests.Desktop;

public class SoftwareRendererTests
{
    /// <summary>Builds a draw list by hand, in window pixels, y down.</summary>
    sealed class Frame(int width, int height)
    {
        public readonly DrawList List = new() { Width = width, Height = height, Background = new Color(0, 0, 0) };

        /// <summary>
        /// Corners run clockwise from the top left, with texture corners to match. A clip of -1
        /// leaves the quad unclipped; any other value is an index into List.Clips.
        /// </summary>
        public void Add(ImageRef image, float left, float top, float right, float bottom, Vector4 color, float density = 0, int clip = -1) =>
            List.Quads.Add(new Quad
            {
                Image = image,
                P0 = new(left, top), P1 = new(right, top), P2 = new(right, bottom), P3 = new(left, bottom),
                Uv0 = new(0, 0), Uv1 = new(1, 0), Uv2 = new(1, 1), Uv3 = new(0, 1),
                Color = color, Clip = clip, PixelsPerUnit = density,
            });

        /// <summary>A sprite with its origin at a window point, drawn at a density.</summary>
        public void Sprite(Sprite sprite, Vector2 origin, float density, Vector4 color)
        {
            // Bounds are y up and the window is y down, so the top edge comes from YMax. The body,
            // with y from -42 to 22, drawn at y 100 and density 1 covers 78 to 142.
            var b = sprite.Bounds;
            Add(ImageRef.Of(sprite), origin.X + b.XMin * density, origin.Y - b.YMax * density,
                origin.X + b.XMax * density, origin.Y - b.YMin * density, color, density);
        }

        /// <summary>A line of text from a pen point on the baseline; the outline goes beneath the fill.</summary>
        public void Text(IFont font, string text, Vector2 pen, float size, float outline, Vector4 fill, Vector4 ink)
        {
            // The whole line is drawn in outline before any fill, so the ink of one glyph cannot
            // cover the fill of the one before it. Without an outline there is only the fill pass.
            foreach (var pass in outline > 0 ? new[] { true, false } : [false])
            {
                var x = pen.X;
                foreach (var rune in text.EnumerateRunes())
                {
                    // A character the font lacks is skipped and does not move the pen.
                    if (!font.TryGetGlyph(rune.Value, out var m)) continue;
                    var o = pass ? outline : 0;
                    // The same outline width goes into the box and into the image reference, so
                    // that the quad and the glyph picture agree in size.
                    var box = GlyphBox.Of(m, size, o);
                    Add(new ImageRef(ImageKind.Glyph, rune.Value, size, o), x + box.XMin, pen.Y - box.YMax, x + box.XMax, pen.Y - box.YMin, pass ? ink : fill);
                    // The advance leaves the outline out, so both passes put each glyph at the
                    // same pen position.
                    x += m.Advance * size;
                }
            }
        }
    }

    static readonly Vector4 Opaque = Vector4.One;

    [Fact]
    public void Quads_draw_tinted_brightened_blended_and_clipped()
    {
        using var assets = DesktopFiles.FixtureAssets();
        using var atlas = new AtlasCache(assets);
        var body = assets.LoadSprite("sprites/Test/Puppet/body")!;
        var frame = new Frame(200, 120);
        // Covers x 20 to 60 and y 60 to 100. The green quad below reaches from 0 to 100 across, so
        // (40, 80) is green while (10, 80) and (65, 65) stay black.
        frame.List.Clips.Add(new Rect(20, 60, 40, 40));
        frame.Add(ImageRef.White, 10, 10, 50, 50, new(1, 0, 0, 1));
        frame.Add(ImageRef.White, 30, 30, 50, 50, new(1, 1, 1, 0.5f));
        frame.Add(ImageRef.White, 0, 60, 100, 100, new(0, 1, 0, 1), clip: 0);
        frame.Sprite(body, new(80, 100), 1, Opaque);
        frame.Sprite(body, new(120, 100), 1, new(1.6f, 1.6f, 1.6f, 1));
        frame.Sprite(body, new(150, 100), 1, new(1.6f, 1.6f, 1.6f, 0.5f));
        frame.Text(assets.Font, "中", new(150, 40), 32, 2, new(1, 0.9f, 0.2f, 1), new(0.2f, 0.1f, 0.3f, 1));
        using var bitmap = SoftwareRenderer.Render(frame.List, atlas);
        DesktopFiles.Save(bitmap, "quads");

        Assert.Equal((200, 120), (bitmap.Width, bitmap.Height));
        Assert.Equal(SKColors.Black, bitmap.GetPixel(5, 5));
        Assert.Equal(new SKColor(255, 0, 0), bitmap.GetPixel(20, 20));
        // White at half alpha over red: red stays 255, green and blue rise from 0 to about 128.
        Assert.Equal(new SKColor(255, 128, 128), bitmap.GetPixel(40, 40), new ColorNear());
        Assert.Equal(new SKColor(0, 255, 0), bitmap.GetPixel(40, 80));
        Assert.Equal(SKColors.Black, bitmap.GetPixel(10, 80));        // outside the clip
        Assert.Equal(SKColors.Black, bitmap.GetPixel(65, 65));
        // File point (0, -30) of the body is 10 units below its pivot, which sits on the window point.
        var plain = bitmap.GetPixel(80, 100 + 10);
        var bright = bitmap.GetPixel(120, 100 + 10);
        Assert.Equal(new SKColor(0x52, 0x63, 0xad), plain, new ColorNear());
        // A colour above 1 brightens: 0x52 is 82, times 1.6 gives 131 or 0x83, and blue, 173 times
        // 1.6, passes 255 and is cut off there.
        Assert.Equal(new SKColor(0x83, 0x9e, 0xff), bright, new ColorNear());
        // The cut comes before the alpha: blue is 255 halved to 0x80, not 277 halved to 0x8a.
        Assert.Equal(new SKColor(0x42, 0x4f, 0x80), bitmap.GetPixel(150, 100 + 10), new ColorNear());
        // The glyph: fill colour inside its strokes, outline ink at its rim, nothing far from it.
        var glyphPixels = Pixels(bitmap, 140, 0, 200, 60).ToList();
        Assert.Contains(glyphPixels, p => Near(p, new SKColor(255, 230, 51)));
        Assert.Contains(glyphPixels, p => Near(p, new SKColor(51, 26, 77)));
    }

    [Fact]
    public void A_puppet_built_from_its_parts_at_their_pivots_matches_the_whole_file()
    {
        using var assets = DesktopFiles.FixtureAssets();
        using var atlas = new AtlasCache(assets);
        // Listed from back to front, since each part is painted over those before it.
        string[] parts = ["leg_back", "arm_back", "body", "leg_front", "head", "hat", "arm_front"];
        const float density = 2.5f;
        var frame = new Frame(1480, 480);
        frame.Sprite(assets.LoadSprite("sprites/Test/Walker")!, new(160, 460), density, Opaque);
        var built = new Vector2(480, 460);
        foreach (var part in parts)
        {
            var sprite = assets.LoadSprite("sprites/Test/Walker/" + part)!;
            // The pivot is a y up offset from the file's origin, so its y is negated before
            // scaling. This puts each part where the whole file has it.
            frame.Sprite(sprite, built + new Vector2(sprite.Pivot.X, -sprite.Pivot.Y) * density, density, Opaque);
        }
        // Each part alone, in a row, with its pivot as a small dot.
        var x = 660f;
        foreach (var part in parts)
        {
            var sprite = assets.LoadSprite("sprites/Test/Walker/" + part)!;
            // Chosen so that the sprite's box starts exactly at x and 60: adding XMin * 2 to the
            // first, or taking YMax * 2 from the second, cancels out.
            var origin = new Vector2(x - sprite.Bounds.XMin * 2, 60 + sprite.Bounds.YMax * 2);
            frame.Sprite(sprite, origin, 2, Opaque);
            frame.Add(ImageRef.White, origin.X - 3, origin.Y - 3, origin.X + 3, origin.Y + 3, new(0.95f, 0.3f, 0.2f, 1));
            x += sprite.Bounds.Width * 2 + 12;
        }
        using var bitmap = SoftwareRenderer.Render(frame.List, atlas);
        DesktopFiles.Save(bitmap, "walker");

        // Same pixels at the same places, but for antialiased seams where parts meet.
        var differing = 0;
        var inked = 0;
        // Compares a strip 300 pixels wide around each origin: 10 to 309 for the whole file and
        // 330 to 629 for the built one. The row of single parts starts at 660 and stays out of
        // both.
        for (var y = 0; y < 480; y++)
            for (var dx = -150; dx < 150; dx++)
            {
                var whole = bitmap.GetPixel(160 + dx, y);
                var assembled = bitmap.GetPixel(480 + dx, y);
                if (whole != SKColors.Black) inked++;
                if (!Near(whole, assembled, 40)) differing++;
            }
        // Two blank strips would match perfectly, so a fair amount of ink is demanded first. The
        // limit for differing pixels is then one in fifty of it, 400 for 20000.
        Assert.True(inked > 20000, $"{inked} inked pixels");
        Assert.True(differing < inked / 50, $"{differing} of {inked} differ");
    }

    [Fact]
    public void A_line_of_chinese_reads_in_outline_and_fill()
    {
        using var assets = DesktopFiles.FixtureAssets();
        using var atlas = new AtlasCache(assets);
        var frame = new Frame(640, 150);
        frame.List.Background = Color.Hex("#e9c477");
        frame.Text(assets.Font, "向日葵守住了草地！", new(20, 60), 40, 3, new(1, 1, 1, 1), new(0.17f, 0.13f, 0.2f, 1));
        // With an outline of 0 the ink colour passed last is not used.
        frame.Text(assets.Font, "阳光 125 · Kelmo", new(20, 120), 28, 0, new(0.72f, 0.2f, 0.17f, 1), Opaque);
        using var bitmap = SoftwareRenderer.Render(frame.List, atlas);
        DesktopFiles.Save(bitmap, "text");
        // White can come only from the fill, as the background is tan and the outline dark.
        Assert.Contains(Pixels(bitmap, 20, 15, 620, 75), p => Near(p, SKColors.White));
        Assert.Contains(Pixels(bitmap, 20, 90, 620, 130), p => Near(p, new SKColor(184, 51, 43)));
    }

    [Fact]
    public void Png_writes_replace_the_file_whole()
    {
        using var bitmap = new SKBitmap(8, 4);
        bitmap.Erase(SKColors.Orange);
        var path = DesktopFiles.Save(bitmap, "orange");
        using var read = SKBitmap.Decode(path);
        Assert.Equal((8, 4), (read.Width, read.Height));
        Assert.Equal(SKColors.Orange, read.GetPixel(3, 2));
        // No temporary file may be left beside the finished one.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(path)!, "orange.png.tmp-*"));
        // The parent of this path is a file, so the write cannot succeed; SavePng reports that by
        // returning something other than null instead of throwing.
        Assert.NotNull(SoftwareRenderer.SavePng(bitmap, Path.Combine(path, "inside-a-file.png")));
    }

    /// <summary>
    /// Lazy, with right and bottom exclusive: the pixels are read while the caller enumerates, so
    /// the bitmap must still be alive then.
    /// </summary>
    static IEnumerable<SKColor> Pixels(SKBitmap b, int left, int top, int right, int bottom)
    {
        for (var y = top; y < bottom; y++)
            for (var x = left; x < right; x++)
                yield return b.GetPixel(x, y);
    }

    /// <summary>
    /// Each channel, alpha included, may differ by the tolerance, so a difference of exactly 6
    /// still passes.
    /// </summary>
    static bool Near(SKColor a, SKColor b, int tolerance = 6) =>
        Math.Abs(a.Red - b.Red) <= tolerance && Math.Abs(a.Green - b.Green) <= tolerance &&
        Math.Abs(a.Blue - b.Blue) <= tolerance && Math.Abs(a.Alpha - b.Alpha) <= tolerance;

    sealed class ColorNear : IEqualityComparer<SKColor>
    {
        public bool Equals(SKColor a, SKColor b) => Near(a, b);

        /// <summary>
        /// Colours that count as equal must share a hash code, and nearness chains from one colour
        /// to the next, so one constant serves for all.
        /// </summary>
        public int GetHashCode(SKColor c) => 0;
    }
}
