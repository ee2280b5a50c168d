/*
 * Loads sprites by path from the fixture assets and checks their bounds, pivots, identity and
 * pixels. A path names either a whole drawing, such as Puppet, or one part within it, such as
 * Puppet/body. Loading gives a Sprite with an Id, and RasterizeSprite takes that Id and a density
 * in pixels per unit. Each test opens assets of its own, so Ids are compared only within one set.
 */
using System.Numerics;
using Kelmo.Desktop;
using Kelmo.Platform;
using SkiaSharp;

namespace Kelmo.Tests.Desktop;

public class SpriteTests
{
    /// <summary>
    /// Leeway for the bounds, in sprite units; pivots are compared exactly.
    /// </summary>
    const float Close = 0.05f;

    // Bounds are y up about the origin (the pivot when there is one); the pivot is the file's, y up.
    [Theory]
    [InlineData("sprites/Test/Puppet/body", -12, -42, 12, 22, 0, 40)]
    [InlineData("sprites/Test/Puppet/head", -17, -2, 17, 32, 0, 60)]
    [InlineData("sprites/Test/Puppet/hand", 27, 27, 33, 33, 0, 0)]
    [InlineData("sprites/Test/Puppet", -17, -2, 33, 92, 0, 0)]
    [InlineData("sprites/Test/Ui/panel", 0, 0, 40, 30, 0, 0)]
    public void Bounds_and_pivot_follow_the_file(string path, float left, float bottom, float right, float top, float pivotX, float pivotY)
    {
        using var assets = DesktopFiles.FixtureAssets();
        var sprite = assets.LoadSprite(path);
        Assert.NotNull(sprite);
        // Bounds plus pivot give the place in the file: for the body, -42 to 22 about a pivot at
        // 40 is -2 to 62, y up.
        Assert.Equal(left, sprite.Bounds.XMin, Close);
        Assert.Equal(bottom, sprite.Bounds.YMin, Close);
        Assert.Equal(right, sprite.Bounds.XMax, Close);
        Assert.Equal(top, sprite.Bounds.YMax, Close);
        Assert.Equal(new Vector2(pivotX, pivotY), sprite.Pivot);
        Assert.Equal(path, sprite.Path);
    }

    [Fact]
    public void Paths_resolve_to_one_sprite_each_and_unknown_ones_to_none()
    {
        using var assets = DesktopFiles.FixtureAssets();
        var body = assets.LoadSprite("sprites/Test/Puppet/body");
        var head = assets.LoadSprite("sprites/Test/Puppet/head");
        var panel = assets.LoadSprite("sprites/Test/Ui/panel")!;
        // A second load of a path returns the same object, not an equal copy.
        Assert.Same(body, assets.LoadSprite("sprites/Test/Puppet/body"));
        Assert.Equal(3, new[] { body!.Id, head!.Id, panel.Id }.Distinct().Count());
        Assert.Equal(new Vector4(6, 5, 6, 7), panel.Border);
        Assert.Equal(Vector4.Zero, body.Border);
        // Three ways to miss: an unknown part of a known drawing, an unknown drawing, and a folder
        // that only holds drawings.
        Assert.Null(assets.LoadSprite("sprites/Test/Puppet/tail"));
        Assert.Null(assets.LoadSprite("sprites/Test/Nobody"));
        Assert.Null(assets.LoadSprite("sprites/Test"));
        // Sorted by ordinal value, so neither the order of discovery nor the culture matters.
        Assert.Equal(
            ["sprites/Test/Puppet", "sprites/Test/Puppet/body", "sprites/Test/Puppet/hand", "sprites/Test/Puppet/head", "sprites/Test/Puppet/patch",
             "sprites/Test/Ui", "sprites/Test/Ui/dot", "sprites/Test/Ui/panel",
             "sprites/Test/Walker", "sprites/Test/Walker/arm_back", "sprites/Test/Walker/arm_front", "sprites/Test/Walker/body", "sprites/Test/Walker/hat",
             "sprites/Test/Walker/head", "sprites/Test/Walker/leg_back", "sprites/Test/Walker/leg_front"],
            assets.SpritePaths.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_part_drawn_alone_keeps_its_inherited_ink_and_leaves_out_its_neighbours()
    {
        using var assets = DesktopFiles.FixtureAssets();
        var body = assets.LoadSprite("sprites/Test/Puppet/body")!;
        const float density = 4;
        using var bitmap = assets.RasterizeSprite(body.Id, density);
        // Sizes round up so that a fraction of a pixel at the edge is kept. Here about 24 by 64
        // units at density 4 make about 96 by 256 pixels.
        Assert.Equal((int)MathF.Ceiling(body.Bounds.Width * density), bitmap.Width);
        Assert.Equal((int)MathF.Ceiling(body.Bounds.Height * density), bitmap.Height);
        Assert.Equal(SKAlphaType.Premul, bitmap.AlphaType);

        // File point (x, y) to pixel: the box's top-left is (-12, -62) in the file.
        SKColor At(float x, float y) => bitmap.GetPixel((int)((x + 12) * density), (int)((y + 62) * density));
        // Lands on pixel (4, 128), one unit in from the left edge of the box.
        Assert.Equal(new SKColor(0x2b, 0x20, 0x33), At(-11, -30));   // the outer group's stroke
        Assert.Equal(new SKColor(0x52, 0x63, 0xad), At(0, -25));     // fill, not the red patch beside it
        Assert.Equal(new SKColor(0x52, 0x63, 0xad), At(0, -45));     // fill, not the head above

        using var whole = assets.RasterizeSprite(assets.LoadSprite("sprites/Test/Puppet")!.Id, 1);
        // The whole puppet's box starts at (-17, -92) in the file, so at density 1 the file point
        // (0, -25) is pixel (17, 67).
        Assert.Equal(new SKColor(0xff, 0, 0), whole.GetPixel(17, 67));   // the patch at file (0, -25)
    }

    [Fact]
    public void Edges_are_antialiased_and_the_box_has_no_empty_rim()
    {
        using var assets = DesktopFiles.FixtureAssets();
        using var bitmap = assets.RasterizeSprite(assets.LoadSprite("sprites/Test/Puppet/head")!.Id, 3);
        var ink = DesktopFiles.InkBox(bitmap);
        // One pixel of slack is allowed on each side, as an edge may cover its outermost pixel too
        // thinly.
        Assert.True(ink.Left <= 1 && ink.Top <= 1 && ink.Right >= bitmap.Width - 1 && ink.Bottom >= bitmap.Height - 1, $"ink {ink} in {bitmap.Width}x{bitmap.Height}");
        // The middle row crosses the head's edge on the left and on the right. No partly covered
        // pixels would mean hard edges, and many would mean blurred ones.
        var partial = 0;
        for (var x = 0; x < bitmap.Width; x++)
        {
            var a = bitmap.GetPixel(x, bitmap.Height / 2).Alpha;
            if (a is > 0 and < 255) partial++;
        }
        Assert.InRange(partial, 2, 6);
    }
}
