/*
 * Verifies how rects, canvases and grids turn their settings into positions. Tests build nodes
 * under the harness root, set anchors, sizes or grid options, and run a frame, since positions and
 * sizes are computed during layout and not when a property is set. Expected values are worked out
 * in canvas units with y up and the origin at the parent's centre, or in window pixels with y down
 * where a test goes through the camera. The tests also cover what layout must leave alone, such as
 * a position written straight to a node, and that repeated layout allocates nothing.
 */
using System.Numerics;
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Platform.Widgets;

public class LayoutTests
{
    // Parent rect 400 × 200 centred on its node. Columns: anchors, pivot, anchored position, size
    // delta; then the node's expected local position and its size.
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 100, 50, 0, 0, 100, 50)]         // centred
    [InlineData(1, 1, 1, 1, 1, 1, -20, -20, 150, 60, 180, 80, 150, 60)]                    // top-right corner, 20 in
    [InlineData(0, 0, 0, 0, 0, 0, 10, 10, 50, 50, -190, -90, 50, 50)]                      // bottom-left corner
    [InlineData(0, 0, 1, 1, 0.5f, 0.5f, 0, 0, -40, -40, 0, 0, 360, 160)]                   // stretch, 20 margin
    [InlineData(0, 1, 1, 1, 0.5f, 1, 0, 0, -20, 80, 0, 100, 380, 80)]                      // top strip
    [InlineData(0, 0, 0.5f, 1, 0, 0.5f, 0, 0, 0, 0, -200, 0, 200, 200)]                    // left half, pivot left
    public void Anchors_and_pivot_place_the_rect(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float posX, float posY, float deltaX, float deltaY,
        float expectX, float expectY, float expectW, float expectH)
    {
        using var ui = new UiHarness();
        var parent = Ui.Node(ui.Root, "Parent").Place(new Vector2(0.5f, 0.5f), new Vector2(400, 200));
        var child = Ui.Node(parent.Node, "Child");
        child.AnchorMin = new Vector2(minX, minY);
        child.AnchorMax = new Vector2(maxX, maxY);
        child.Pivot = new Vector2(pivotX, pivotY);
        child.AnchoredPosition = new Vector2(posX, posY);
        child.SizeDelta = new Vector2(deltaX, deltaY);
        ui.Frame();
        // The local position is that of the pivot: the anchor point plus the anchored position.
        // For the top-right case the anchor is at (200, 100), and -20 on both axes gives (180,
        // 80).
        Assert.Equal(new Vector3(expectX, expectY, 0), child.Node.LocalPosition);
        // The size is the span between the anchors plus the size delta. Stretched over 400 × 200
        // with -40 this is 360 × 160; with coinciding anchors the span is zero and the delta is
        // the size.
        Assert.Equal(new Vector2(expectW, expectH), child.Size);
        // A rect is measured from its own pivot, so a pivot of 1 puts the left edge a full width
        // to the left.
        Assert.Equal(-pivotX * expectW, child.Rect.XMin, 3);
    }

    [Fact]
    public void Stretch_with_a_margin_keeps_that_margin_on_every_side()
    {
        using var ui = new UiHarness();
        var panel = Ui.Node(ui.Root, "Panel").Stretch(20);
        ui.Frame();
        var b = panel.WorldBounds;
        // The canvas reaches 960 and 540 from its centre, and the margin of 20 comes off each of
        // them.
        Assert.Equal(Rect.FromEdges(-940, -520, 940, 520), b);
    }

    /// <summary>
    /// The canvas is 1080 units high for any window or zoom, and its scale makes up the difference.
    /// Moving the camera off the origin as well checks that the canvas follows it. With an 800 ×
    /// 1200 window, 10 units are 10 × 1200 / 1080 = 11.11 pixels, so the corner is expected at
    /// (788.89, 11.11).
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 540)]
    [InlineData(1280, 1024, 540)]
    [InlineData(1920, 1080, 270)]
    [InlineData(800, 1200, 700)]
    public void A_camera_following_canvas_is_1080_high_and_keeps_its_corners_on_the_window(int w, int h, float zoom)
    {
        using var ui = new UiHarness(w, h);
        Camera.Main.OrthographicSize = zoom;
        Camera.Main.Node.LocalPosition = new Vector3(300, -120, 0);
        // The first argument serves as anchor and pivot together, which is why an offset of -10
        // puts the top-right corner itself 10 units in.
        var corner = Ui.Node(ui.Root, "Menu").Place(Vector2.One, new Vector2(150, 60), new Vector2(-10, -10));
        ui.Frame();
        Assert.Equal(Canvas.ReferenceHeight, ui.Canvas.Rect.Size.Y, 3);
        // The button's top-right corner is 10 canvas units in from the window's corner: 10 × h / 1080 pixels.
        Span<Vector2> c = stackalloc Vector2[4];
        corner.GetWorldCorners(c);
        // Index 2 is the top-right corner.
        var px = EventSystem.WorldToPixels(c[2]);
        var inset = 10f * h / Canvas.ReferenceHeight;
        Assert.Equal(w - inset, px.X, 2);
        Assert.Equal(inset, px.Y, 2);
    }

    [Fact]
    public void The_game_may_move_and_hide_widgets_and_layout_keeps_the_move()
    {
        using var ui = new UiHarness();
        var box = Ui.Node(ui.Root, "Box").Place(new Vector2(0.5f, 0.5f), new Vector2(100, 100));
        ui.Frame();
        box.Node.LocalPosition += new Vector3(30, -40, 0);
        ui.Frame();
        Assert.Equal(new Vector3(30, -40, 0), box.Node.LocalPosition);
        // Layout takes a position written directly to the node back into the anchored position. If
        // it recomputed from the old anchored value instead, the move would be undone on the next
        // frame.
        Assert.Equal(new Vector2(30, -40), box.AnchoredPosition);
    }

    // Three children of a 320-wide grid with 100 × 50 cells and 10 spacing: where each lands
    // (its rect's top-left corner in the grid's rect, y up from the grid's top).
    [Theory]
    [InlineData(GridCorner.UpperLeft, GridConstraint.FixedColumns, 2, "0,0 110,0 0,-60")]
    [InlineData(GridCorner.UpperRight, GridConstraint.FixedColumns, 2, "220,0 110,0 220,-60")]
    [InlineData(GridCorner.LowerLeft, GridConstraint.FixedColumns, 2, "0,-150 110,-150 0,-90")]
    [InlineData(GridCorner.UpperLeft, GridConstraint.Flexible, 0, "0,0 110,0 220,0")]
    [InlineData(GridCorner.UpperLeft, GridConstraint.FixedRows, 3, "0,0 0,-60 0,-120")]
    public void A_grid_places_children_in_order(GridCorner corner, GridConstraint constraint, int count, string expected)
    {
        // A column step is 100 + 10 and a row step 50 + 10. From the right the first cell starts
        // at 320 - 100 = 220; from the bottom its top edge is at -(200 - 50) = -150 and the next
        // row is at -90. In the flexible case three columns take 3 × 100 + 2 × 10 = 320, which
        // just fits the width.
        using var ui = new UiHarness();
        var grid = Ui.Node(ui.Root, "Grid").Place(new Vector2(0.5f, 0.5f), new Vector2(320, 200));
        grid.Node.AddComponent(new GridLayout
        {
            CellSize = new Vector2(100, 50),
            Spacing = new Vector2(10, 10),
            StartCorner = corner,
            Constraint = constraint,
            ConstraintCount = count,
        });
        var cells = Enumerable.Range(0, 3).Select(i => Ui.Node(grid.Node, "Cell " + i)).ToList();
        // An inactive child must not take up a cell. In the fixed-rows case a counted fourth child
        // would call for a second column.
        var hidden = Ui.Node(grid.Node, "Hidden");
        hidden.Node.SetActive(false);
        ui.Frame();
        var got = string.Join(" ", cells.Select(c =>
        {
            // A local position belongs to the pivot, so the rect's left and top edges are added to
            // get the corner, and the grid's own edges are then taken off.
            var topLeft = c.Node.LocalPosition + new Vector3(c.Rect.XMin, c.Rect.YMax, 0);
            return $"{topLeft.X - grid.Rect.XMin},{topLeft.Y - grid.Rect.YMax}";
        }));
        Assert.Equal(expected, got);
        // The children were given no size; the grid imposes the cell size on them.
        Assert.All(cells, c => Assert.Equal(new Vector2(100, 50), c.Size));
    }

    [Fact]
    public void A_grid_lays_out_every_frame_without_allocating()
    {
        using var ui = new UiHarness();
        var grid = Ui.Node(ui.Root, "Grid").Place(new Vector2(0.5f, 0.5f), new Vector2(320, 200));
        Ui.Grid(grid.Node, new Vector2(100, 50), new Vector2(10, 10), columns: 2, fitHeight: true);
        for (var i = 0; i < 6; i++) Ui.Node(grid.Node, "Cell " + i);
        // Warmed up as the game is, so that first-use work is not counted.
        for (var i = 0; i < 120; i++) ui.Frame();
        Assert.Equal(0, Allocations.Least(() =>
        {
            for (var i = 0; i < 30; i++) ui.Frame();
        }));
        // Six cells in two columns make three rows: 3 × 50 + 2 × 10 = 170. Fitting the height
        // replaces the 200 the grid was placed with.
        Assert.Equal(170, grid.Rect.Height);
    }

    [Fact]
    public void A_world_canvas_rides_on_its_puppet_and_is_hit_where_it_is_drawn()
    {
        using var ui = new UiHarness();
        var zombie = new Node("Zombie");
        var bars = Ui.Canvas("Health", mode: CanvasMode.World);
        bars.Node.SetParent(zombie);
        bars.Rect.SizeDelta = new Vector2(80, 12);
        bars.Node.LocalPosition = new Vector3(0, 150, 0);
        var health = Ui.Image(bars.Node, "Bar", null, Color.White, ImageType.Filled);
        health.RectTransform.Stretch();
        zombie.LocalPosition = new Vector3(400, -100, 0);
        Camera.Main.Node.LocalPosition = new Vector3(100, 0, 0);
        ui.Frame();
        // The canvas inherits its parent's movement: -100 + 150 gives y 50, with x from the parent
        // alone.
        Assert.Equal(new Vector2(400, 50), new Vector2(health.Node.Position.X, health.Node.Position.Y));
        // The camera stands at x 100, so the bar appears 300 right of the window's centre and 50
        // above it. The bar is only 12 high, so a hit test that ignored either offset would miss.
        Assert.Same(health, ui.Events.HitTest(new Vector2(960 + 300, 540 - 50)));
        // A world canvas stays where it was put, unlike one that follows the camera.
        Assert.Equal(new Vector3(0, 150, 0), bars.Node.LocalPosition);
    }
}
