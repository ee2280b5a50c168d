/*
 * Checks what images, shadows and text labels draw, by building a small widget tree in a headless
 * harness and reading the quads it leaves behind. A test sets the widget up, runs a frame so that
 * layout and drawing happen, then compares the quad list with hand-worked pixel and texture
 * coordinates. A property changed after a frame shows in the quads only once another frame has
 * run. The default window is 1920 × 1080 with one pixel per canvas unit, so a centred widget sits
 * around (960, 540), with y growing downwards. A few cases call the slicing and sweep geometry
 * directly, without depending on what was drawn.
 */
using System.Numerics;
using Kelmo.Platform;
using Kelmo.Tests.Support;
using TextWidget = Kelmo.Platform.Text;

namespace Kelmo.Tests.Platform.Widgets;

public class GraphicTests
{
    /// <summary>
    /// The border is left 6, bottom 5, right 6, top 7 in sprite units. Top and bottom differ on
    /// purpose of the checks below: swapping them would move the inner rows and fail the nine-slice
    /// test.
    /// </summary>
    static readonly Sprite Frame = new(7, "sprites/UI/Theme/panel", new Rect(0, 0, 40, 30), Vector2.Zero, new Vector4(6, 5, 6, 7));

    /// <summary>
    /// Runs the setup before the frame, so the quad list already reflects it when this returns. The
    /// image comes back so that a test can change it and draw again.
    /// </summary>
    static Image Placed(UiHarness ui, Vector2 size, Action<Image> setup)
    {
        var image = Ui.Node(ui.Root, "Image").Place(new Vector2(0.5f, 0.5f), size).Node.AddComponent<Image>();
        setup(image);
        ui.Frame();
        return image;
    }

    /// <summary>
    /// Splits the quad along the P0 to P2 diagonal and adds the two triangles. The absolute values
    /// make winding irrelevant, and a quad with a repeated corner still measures correctly because
    /// one triangle is then zero. It holds for convex quads only.
    /// </summary>
    static float Area(in Quad q) =>
        MathF.Abs(Cross(q.P1 - q.P0, q.P2 - q.P0)) / 2 + MathF.Abs(Cross(q.P2 - q.P0, q.P3 - q.P0)) / 2;

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    [Fact]
    public void Nine_slice_keeps_its_borders_and_stretches_the_middle()
    {
        using var ui = new UiHarness();
        Placed(ui, new Vector2(200, 100), i => { i.Sprite = Frame; i.Type = ImageType.Sliced; });
        var quads = ui.List.Quads;
        Assert.Equal(9, quads.Count);
        // Window pixels: the rect spans x 860..1060, y 490..590 (y down).
        var xs = quads.SelectMany(q => new[] { q.P0.X, q.P2.X }).Distinct().Order().ToArray();
        var ys = quads.SelectMany(q => new[] { q.P0.Y, q.P2.Y }).Distinct().Order().ToArray();
        // The side borders keep their 6 units: 860 + 6 and 1060 - 6. The remaining 188 go to the
        // middle column.
        Assert.Equal([860, 866, 1054, 1060], xs);
        // With y down, the top border of 7 comes first (490 + 7) and the bottom border of 5 last
        // (590 - 5).
        Assert.Equal([490, 497, 585, 590], ys);
        var us = quads.SelectMany(q => new[] { q.Uv0.X, q.Uv2.X }).Distinct().Order().ToArray();
        // The cuts in the texture are at 6 and 34 of the sprite's 40 units, whatever the size of
        // the rect.
        Assert.Equal([0, 6f / 40, 34f / 40, 1], us);
        Assert.All(quads, q => Assert.Equal(1, q.PixelsPerUnit));
    }

    [Fact]
    public void Sliced_swept_and_shadowed_pictures_draw_every_frame_without_allocating()
    {
        using var ui = new UiHarness();
        Placed(ui, new Vector2(200, 100), i => { i.Sprite = Frame; i.Type = ImageType.Sliced; });
        var cooldown = Placed(ui, new Vector2(100, 100), i =>
        {
            i.Sprite = Frame;
            i.Type = ImageType.Filled;
            i.FillMethod = FillMethod.Radial;
            i.FillOrigin = FillOrigin.Top;
        });
        Ui.Node(ui.Root, "Shadowed").Place(new Vector2(0.5f, 0.5f), new Vector2(300, 200)).Node.AddComponent(new DropShadow { Sprite = Frame });
        // Warmed up as the game is, so that first-use work is not counted.
        for (var i = 0; i < 120; i++) ui.Frame();
        Assert.Equal(0, Allocations.Least(() =>
        {
            for (var i = 0; i < 30; i++)
            {
                // Runs from full at i = 0 down to 1/30 at i = 29, so the sweep geometry is rebuilt
                // with a new angle on each frame being measured.
                cooldown.FillAmount = 1 - i / 30f;
                ui.Frame();
            }
        }));
        // Nine for the sliced image, nine for the shadow, and one for the sweep, which a measured
        // run leaves at 1/30 of a turn, or 12 degrees.
        Assert.Equal(9 + 9 + 1, ui.List.Quads.Count);
    }

    /// <summary>
    /// Recognised tags vanish from the visible text, in upper case too, while a size tag whose
    /// value is not usable stays as literal characters. The lookup by text goes by the visible
    /// form, so callers search without the markup.
    /// </summary>
    [Theory]
    [InlineData("<color=#c00>红</color>字", "红字")]
    [InlineData("<i>斜</i>体", "斜体")]
    [InlineData("<B>粗</B>体", "粗体")]
    [InlineData("<size=big>大</size>", "<size=big>大</size>")]
    public void Visible_text_is_what_the_layout_shows(string value, string visible)
    {
        using var ui = new UiHarness();
        var text = Ui.Label(ui.Root, "Label", value);
        ui.Frame();
        Assert.Equal(visible, text.VisibleText);
        Assert.Same(text, EventSystem.FindByText(visible));
    }

    /// <summary>
    /// The two side borders ask for 6 + 6 = 12 units in a rect 6 wide, so both are scaled by one
    /// half to 3. The inner edges meet at 3 and the middle column has no width, instead of the
    /// borders crossing over.
    /// </summary>
    [Fact]
    public void Nine_slice_borders_shrink_together_in_a_rect_smaller_than_them()
    {
        var (xs, _, _, _) = Image.SliceGrid(Frame, new Rect(0, 0, 6, 30));
        Assert.Equal([0, 3, 3, 6], xs);
    }

    /// <summary>
    /// The position and the texture coordinate are cut by the same fraction, so the picture is
    /// revealed and not squashed. A quarter of 200 is 50 pixels: from the left that gives 860..910
    /// with u 0..0.25, from the right 1010..1060 with u 0.75..1. A vertical fill leaves x and u
    /// whole.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0.25f, 860, 910, 0, 0.25f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 0.25f, 1010, 1060, 0.75f, 1)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 0.5f, 860, 1060, 0, 1)]
    public void A_bar_fill_cuts_the_quad_and_its_picture_alike(FillMethod method, FillOrigin origin, float amount,
        float x0, float x1, float u0, float u1)
    {
        using var ui = new UiHarness();
        Placed(ui, new Vector2(200, 100), i => { i.Type = ImageType.Filled; i.FillMethod = method; i.FillOrigin = origin; i.FillAmount = amount; });
        var q = Assert.Single(ui.List.Quads);
        Assert.Equal((x0, x1), (q.P0.X, q.P2.X));
        Assert.Equal((u0, u1), (q.Uv0.X, q.Uv2.X));
        // Half of the height of 100, kept at the bottom, which is the larger y in window pixels.
        if (method == FillMethod.Vertical) Assert.Equal((540f, 590f), (q.P0.Y, q.P2.Y));
    }

    [Theory]
    [InlineData(FillOrigin.Top, 0.125f, true)]
    [InlineData(FillOrigin.Bottom, 0.3f, false)]
    [InlineData(FillOrigin.Right, 0.62f, true)]
    [InlineData(FillOrigin.Left, 1f, true)]
    public void A_sweep_covers_its_share_of_the_square_and_starts_at_its_origin(FillOrigin origin, float amount, bool clockwise)
    {
        using var ui = new UiHarness();
        Placed(ui, new Vector2(100, 100), i =>
        {
            i.Type = ImageType.Filled; i.FillMethod = FillMethod.Radial; i.FillOrigin = origin;
            i.FillAmount = amount; i.FillClockwise = clockwise;
        });
        var quads = ui.List.Quads;
        var area = quads.Sum(q => Area(q));
        // In a square, equal angles do not sweep equal areas; but each quarter holds a quarter.
        var pieces = Image.RadialPieces(origin, amount, clockwise);
        Assert.Equal(pieces.Count, quads.Count);
        // The pieces must add up to the whole sweep without gaps or overlap in total: 0.62 of a
        // turn is 223.2 degrees.
        Assert.Equal(amount * 360, pieces.Sum(p => p.ToDegrees - p.FromDegrees), 2);
        if (amount is 1f) Assert.Equal(100 * 100, area, 0);
        // Angles count counter-clockwise from the right-hand side.
        var start = origin switch { FillOrigin.Right => 0f, FillOrigin.Top => 90f, FillOrigin.Left => 180f, _ => 270f };
        // A clockwise sweep runs down from its origin, so the origin is the largest angle; the
        // other way round it is the smallest. An eighth clockwise from the top covers 45 to 90,
        // and the start is 90. The remainder treats 360 and 0 as the same direction.
        var edge = clockwise ? pieces.Max(p => p.ToDegrees) % 360 : pieces.Min(p => p.FromDegrees) % 360;
        Assert.Equal(start % 360, edge, 2);
    }

    [Fact]
    public void A_top_origin_eighth_sweep_is_the_triangle_to_the_top_right_corner()
    {
        using var ui = new UiHarness();
        Placed(ui, new Vector2(100, 100), i =>
        {
            i.Type = ImageType.Filled; i.FillMethod = FillMethod.Radial; i.FillOrigin = FillOrigin.Top; i.FillAmount = 0.125f;
        });
        var q = Assert.Single(ui.List.Quads);
        // The triangle is stored as a quad with one corner repeated, so dropping duplicates leaves
        // the three real corners: centre, top right, top middle.
        var corners = new[] { q.P0, q.P1, q.P2, q.P3 }.Distinct().ToArray();
        Assert.Equal([new Vector2(960, 540), new Vector2(1010, 490), new Vector2(960, 490)], corners);
        // Both legs are 50 pixels, so the area is 50 × 50 / 2 = 1250. The sweep is clockwise here
        // without being told to be.
        Assert.Equal(100 * 100 / 8f, Area(q), 1);
    }

    [Fact]
    public void Text_draws_outline_quads_below_its_glyphs_at_their_window_size()
    {
        using var ui = new UiHarness(3840, 2160); // two pixels per canvas unit
        var text = Ui.Label(ui.Root, "Title", "暂停", size: 30);
        text.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(200, 60));
        text.OutlineWidth = 2.4f;
        text.OutlineColor = Color.Hex("#2b2033");
        text.Bold = true;
        ui.Frame();
        var quads = ui.List.Quads;
        Assert.Equal(4, quads.Count);
        Assert.All(quads, q => Assert.Equal(ImageKind.Glyph, q.Image.Kind));
        Assert.Equal(["暂", "停", "暂", "停"], quads.Select(q => char.ConvertFromUtf32(q.Image.Id)));
        // The outline pass comes first so that the fill covers its inner part. The width scales
        // with the window like the font size does: 2.4 × 2 = 4.8 and 30 × 2 = 60.
        Assert.Equal([4.8f, 4.8f, 0, 0], quads.Select(q => q.Image.Outline));
        Assert.All(quads, q => Assert.Equal(60, q.Image.GlyphSize));
        Assert.All(quads, q => Assert.True(q.Image.Bold));
        Assert.Equal(new Vector4(0x2b / 255f, 0x20 / 255f, 0x33 / 255f, 1), quads[0].Color);
        // Each quad is GlyphBox.Of the glyph around its pen: 0.9 em of ink plus padding.
        new Kelmo.Tests.Platform.Text.FakeFont().TryGetGlyph('停', out var m);
        // Index 3 is the fill of the second character and index 1 its outline, so both are
        // measured against the same glyph.
        var fill = GlyphBox.Of(m, 60, 0, bold: true);
        Assert.Equal(fill.Width, quads[3].P1.X - quads[3].P0.X, 3);
        Assert.Equal(fill.Height, quads[3].P3.Y - quads[3].P0.Y, 3);
        var outlined = GlyphBox.Of(m, 60, 4.8f, bold: true);
        Assert.Equal(outlined.Width, quads[1].P1.X - quads[1].P0.X, 3);
    }

    [Fact]
    public void Best_fit_shrinks_a_long_text_until_it_fits()
    {
        using var ui = new UiHarness();
        var text = Ui.Label(ui.Root, "Hint", "向日葵每隔一段时间产出阳光", size: 40);
        text.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(300, 50));
        ui.Frame();
        // Thirteen characters at 40 need 520 units in a box 300 wide, yet without best fit the
        // requested size stands.
        Assert.Equal(40, text.LaidFontSize);
        // Turned on after the text was drawn, best fit still takes effect.
        text.Fit = TextFit.BestFit;
        text.MinFontSize = 10;
        ui.Frame();
        Assert.True(text.LaidFontSize < 40);
        Assert.True(text.Layout()!.PreferredSize.Y <= 50);
        var shrunk = text.LaidFontSize;
        // Raising the minimum has to trigger a new layout as well, and it pushes the size above
        // the one that best fit had just chosen.
        text.MinFontSize = 36;
        ui.Frame();
        Assert.True(text.LaidFontSize > shrunk);
        var plain = Ui.Label(ui.Root, "Typed", "<b>名字</b>", size: 20);
        plain.RichText = false;
        Assert.Equal("<b>名字</b>", plain.VisibleText);
        // The alias is needed because the bare name Text would bind to the
        // Kelmo.Tests.Platform.Text namespace from here.
        Assert.Equal("名字", ((TextWidget)Ui.Label(ui.Root, "Rich", "<b>名字</b>")).VisibleText);
    }
}
