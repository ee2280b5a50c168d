/*
 * Drives AtlasCache, which packs rasterised sprites and glyphs into pages and gives for a quad its
 * page and texture box. The tests build bare quads with SpriteQuad or GlyphQuad, pass them to
 * Resolve, and use the Rasterized and Evictions counters and the page versions to tell a reused
 * picture from a redrawn one. BeginFrame separates frames, which matters because pages used in the
 * current frame are not recycled. Each test makes its own atlas, so its counters start from zero.
 */
using Kelmo.Desktop;
using Kelmo.Platform;
using SkiaSharp;

namespace Kelmo.Tests.Desktop;

public class AtlasTests
{
    static Quad SpriteQuad(Sprite sprite, float density) =>
        new() { Image = ImageRef.Of(sprite), Color = System.Numerics.Vector4.One, Clip = -1, PixelsPerUnit = density };

    static Quad GlyphQuad(int codePoint, float size, float outline = 0, bool bold = false) =>
        new() { Image = new ImageRef(ImageKind.Glyph, codePoint, size, outline, bold), Color = System.Numerics.Vector4.One, Clip = -1 };

    // CJK ideographs from U+4E00 on, many of which the font has.
    static IEnumerable<int> Ideographs(int count) => Enumerable.Range(0x4E00, count);

    [Fact]
    public void Pictures_never_overlap_and_fill_more_pages_as_needed()
    {
        using var assets = DesktopFiles.FixtureAssets();
        using var atlas = new AtlasCache(assets, pageSize: 256);
        var placed = new List<(int Page, Rect Uv)>();
        atlas.BeginFrame();
        foreach (var c in Ideographs(150))
        {
            // The code point picks one of three sizes, 30, 37 or 44, so the packer has to fit
            // boxes of mixed height.
            Assert.True(atlas.Resolve(GlyphQuad(c, 30 + c % 3 * 7), out var page, out var uv));
            placed.Add((page, uv));
        }
        Assert.True(atlas.Pages.Count > 2);
        Assert.Equal(0, atlas.Evictions);
        // Texture boxes are fractions of a page, so the gutter in pixels is divided by the page
        // size of 256.
        var gutter = (float)AtlasCache.Gutter / 256;
        for (var i = 0; i < placed.Count; i++)
        {
            var a = placed[i].Uv;
            // The small tolerance absorbs float rounding where a box ends exactly at the gutter.
            Assert.True(a.X >= gutter && a.Y >= gutter && a.XMax <= 1 - gutter + 1e-6f && a.YMax <= 1 - gutter + 1e-6f, $"{a}");
            // Starting at i + 1 compares each pair once; boxes on different pages may share
            // coordinates and are skipped.
            for (var j = i + 1; j < placed.Count; j++)
            {
                if (placed[i].Page != placed[j].Page) continue;
                var b = placed[j].Uv;
                // Apart by at least the gutters of both.
                var grown = new Rect(a.X - gutter, a.Y - gutter, a.Width + 2 * gutter, a.Height + 2 * gutter);
                Assert.False(grown.Overlaps(b), $"{i} {a} and {j} {b}");
            }
        }
    }

    [Fact]
    public void A_picture_is_kept_and_redrawn_only_when_drawn_much_denser()
    {
        using var assets = DesktopFiles.FixtureAssets();
        using var atlas = new AtlasCache(assets);
        var head = assets.LoadSprite("sprites/Test/Puppet/head")!;

        Assert.True(atlas.Resolve(SpriteQuad(head, 2), out var page, out var first));
        Assert.Equal(1, atlas.Rasterized);
        // Multiplying by the default page size of 2048 turns the box back into pixels: two per
        // unit of the sprite's width, give or take one for rounding.
        Assert.Equal(head.Bounds.Width * 2, first.Width * 2048, 1f);
        // Densities a little below the first reuse its picture, so page and box stay identical and
        // the counter stays at 1.
        foreach (var density in new[] { 2f, 1.9f, 1.6f })
        {
            Assert.True(atlas.Resolve(SpriteQuad(head, density), out var again, out var uv));
            Assert.Equal((page, first), (again, uv));
        }
        Assert.Equal(1, atlas.Rasterized);

        Assert.True(atlas.Resolve(SpriteQuad(head, 2.5f), out _, out var denser));
        Assert.Equal(2, atlas.Rasterized);
        // The picture is drawn at the density of the step that 2.5 falls in, not at 2.5 itself, so
        // the expected width goes through StepOf and DensityAt.
        Assert.Equal(head.Bounds.Width * AtlasCache.DensityAt(AtlasCache.StepOf(2.5f)), denser.Width * 2048, 1f);
        Assert.True(denser.Width > first.Width);

        // Half the first density is far enough away to earn a smaller picture of its own.
        Assert.True(atlas.Resolve(SpriteQuad(head, 1), out _, out var smaller));
        Assert.Equal(3, atlas.Rasterized);
        Assert.True(smaller.Width < first.Width);

        // Glyphs key on size, outline and boldness alike.
        Assert.True(atlas.Resolve(GlyphQuad('中', 32), out _, out var plain));
        Assert.True(atlas.Resolve(GlyphQuad('中', 32, outline: 2), out _, out var outlined));
        Assert.True(atlas.Resolve(GlyphQuad('中', 32, bold: true), out _, out var bold));
        Assert.True(atlas.Resolve(GlyphQuad('中', 32), out _, out var plainAgain));
        Assert.Equal(plain, plainAgain);
        Assert.Equal(3, new[] { plain, outlined, bold }.Distinct().Count());
        // Three sprite pictures and three distinct glyphs; the repeated plain glyph adds nothing.
        Assert.Equal(6, atlas.Rasterized);
    }

    [Fact]
    public void White_quads_sample_white_and_unknown_sprites_resolve_to_nothing()
    {
        using var assets = DesktopFiles.FixtureAssets();
        using var atlas = new AtlasCache(assets);
        var white = new Quad { Image = ImageRef.White };
        Assert.True(atlas.Resolve(white, out var page, out var uv));
        Assert.Equal(0, page);
        var bitmap = atlas.Pages[0].Bitmap;
        // Two opposite corners and the centre are sampled. A coordinate of 10.5 pixels is the
        // centre of pixel 10, so half a pixel is taken off before truncating.
        foreach (var (u, v) in new[] { (uv.X, uv.Y), (uv.XMax, uv.YMax), (uv.Center.X, uv.Center.Y) })
            Assert.Equal(SKColors.White, bitmap.GetPixel((int)(u * 2048 - 0.5f), (int)(v * 2048 - 0.5f)));
        Assert.False(atlas.Resolve(new Quad { Image = new ImageRef(ImageKind.Sprite, 99), PixelsPerUnit = 1 }, out _, out _));
    }

    [Fact]
    public void Pages_change_version_when_pixels_do_and_stale_pages_are_reused()
    {
        using var assets = DesktopFiles.FixtureAssets();
        // Tiny pages and a limit of two make a few dozen glyphs enough to overflow the atlas.
        using var atlas = new AtlasCache(assets, pageSize: 128) { MaxPages = 2 };
        var glyphs = Ideographs(40).ToArray();

        atlas.BeginFrame();
        var before = atlas.Pages[0].Version;
        Assert.True(atlas.Resolve(GlyphQuad(glyphs[0], 28), out _, out _));
        Assert.True(atlas.Pages[0].Version > before);
        var unchanged = atlas.Pages[0].Version;
        Assert.True(atlas.Resolve(GlyphQuad(glyphs[0], 28), out _, out _));
        Assert.Equal(unchanged, atlas.Pages[0].Version);

        // Within one frame nothing it uses is cleared: the atlas grows past its limit instead.
        foreach (var c in glyphs) atlas.Resolve(GlyphQuad(c, 28), out _, out _);
        Assert.True(atlas.Pages.Count > 2);
        Assert.Equal(0, atlas.Evictions);

        // Later frames that draw other text recycle the stalest page, and the old glyphs come back on demand.
        for (var frame = 0; frame < 3; frame++)
        {
            atlas.BeginFrame();
            // Frame 0 draws offsets 200 to 229, frame 1 230 to 259 and frame 2 260 to 289, none of
            // which is among the first 40 glyphs, so those go stale.
            foreach (var c in Ideographs(30).Select(i => i + 200 + 30 * frame)) atlas.Resolve(GlyphQuad(c, 28), out _, out _);
        }
        Assert.True(atlas.Evictions > 0);
        var drawn = atlas.Rasterized;
        atlas.BeginFrame();
        Assert.True(atlas.Resolve(GlyphQuad(glyphs[0], 28), out var page, out var uv));
        // Exactly one more drawing proves that the first glyph had been evicted and was made
        // again.
        Assert.Equal(drawn + 1, atlas.Rasterized);
        var at = atlas.Pages[page].Bitmap;
        // Looks at 20 points along the middle row of the box, since a single point could fall
        // between two strokes.
        Assert.Contains(Enumerable.Range(0, 20), i => at.GetPixel((int)((uv.X + uv.Width * i / 20) * 128), (int)(uv.Center.Y * 128)).Alpha > 0);
    }

    [Fact]
    public void Resolving_warm_pictures_allocates_nothing()
    {
        using var assets = DesktopFiles.FixtureAssets();
        using var atlas = new AtlasCache(assets);
        var body = assets.LoadSprite("sprites/Test/Puppet/body")!;
        var quads = new[] { SpriteQuad(body, 3), GlyphQuad('中', 24), GlyphQuad('A', 24, 2), new Quad { Image = ImageRef.White } };
        // This first pass rasterises the four pictures, so that the measured loop only meets ones
        // already in the atlas.
        foreach (var q in quads) atlas.Resolve(q, out _, out _);
        atlas.BeginFrame();
        // The counter belongs to this thread, so tests running on others do not disturb it.
        var start = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 4000; i++) atlas.Resolve(quads[i % quads.Length], out _, out _);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - start);
    }
}
