/*
 * Compares rectangles in world units: the battle's background, or a menu screen's backdrop,
 * against what the main camera sees. The battle test moves the camera through the detail page, a
 * shake and a widened view, and checks after each single frame, because a gap could show for one
 * frame in the middle of a movement. The menu test walks from the main menu to the prepare screen
 * and on to its seed chooser, checking the backdrop of both.
 */
using Kelmo.Platform;

namespace Kelmo.Tests.Content;

/// <summary>Whatever the window's shape and wherever the camera goes (the detail page's zoom and glide,
/// the aimed skill's wider view, a shake on top), the battle's field fills the whole view: no edge of
/// the picture shows.</summary>
public class SceneryCoverTests
{
    /// <summary>
    /// Sprite bounds are relative to the node, so they are shifted by its world position. Scale is
    /// not applied: the result holds for a background drawn at scale 1.
    /// </summary>
    static Rect Field(Board board)
    {
        var sprite = board.background!.Sprite!;
        var at = board.background.Node.Position;
        var b = sprite.Bounds;
        return new Rect(at.X + b.X, at.Y + b.Y, b.Width, b.Height);
    }

    /// <summary>
    /// Searches depth first and returns the first match in child order. A missing name gives null
    /// despite the return type, so the caller's Require then fails the test.
    /// </summary>
    static Node Find(Node root, string name) =>
        root.Name == name ? root : root.Children.Select(c => Find(c, name)).FirstOrDefault(n => n is not null)!;

    static void AssertCovered(Board board, string when)
    {
        var (field, view) = (Field(board), Camera.Main.ViewRect);
        // Edges that just touch count as covered; there is no tolerance here, unlike in
        // AssertTable.
        Assert.True(field.XMin <= view.XMin && field.YMin <= view.YMin && field.XMax >= view.XMax && field.YMax >= view.YMax,
            $"{when}: the view {view} leaves the field {field}");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2960, 1440)]
    public void The_field_covers_every_camera_move(int width, int height)
    {
        using var level = new LevelOnBoard(LevelOnBoard.FirstLevel());
        // The window takes its shape before the level starts, so the opening view is already
        // checked at that shape.
        level.Host.Resize(width, height);
        level.Start();
        var board = level.Board;
        AssertCovered(board, "at rest");
        // The folded data page waits wholly past the left edge, and the bank's strip holds its page of slots.
        var view = Camera.Main.ViewRect;
        Assert.True(board.detailPage!.dataPage!.image_back!.RectTransform.WorldBounds.XMax < view.XMin);
        var strip = Find(board.banks!.Node, "cardBank").Require<RectTransform>().WorldBounds;
        var window = Find(board.banks.Node, "cardWindow").Require<RectTransform>().WorldBounds;
        Assert.True(strip.XMin <= window.XMin && strip.XMax >= window.XMax, $"the bank's strip {strip} leaves its slots {window} out");
        // Enough sun that the cost of the two plants below does not decide the test.
        board.sunManager!.sunPoint = 1000;
        // The page eases the camera toward its plant: the far corners of the lawn glide it furthest.
        foreach (var (card, x, y) in new[] { (0, 11, 0), (1, 0, 6) })
        {
            level.Plant(card, x, y);
            level.Host.Step(30);
            level.ClickCell(x, y);
            Assert.True(board.onDetailPage);
            // The shake starts while the page is still easing the camera, so both offsets add up
            // in the frames that follow.
            board.Shake(2, 20);
            for (var frame = 0; frame < 120; frame++)
            {
                level.Host.Step();
                AssertCovered(board, $"the page open on ({x}, {y}), frame {frame}");
            }
            // Folds the page and lets 60 frames pass, so the next corner starts with the page
            // closed.
            board.Fold_DetailPage(true, true);
            level.Host.Step(60);
        }
        // The aimed skill's wider view, shaken.
        var c = board.map!.cameraSize;
        // A tenth more than the map's own camera size: a size of 300 would become 330.
        Camera.Main.OrthographicSize = 1.1f * c;
        board.Shake(2, 20);
        for (var frame = 0; frame < 60; frame++)
        {
            level.Host.Step();
            // Set again after the step, so the check sees the wide view even if the step changed
            // the size.
            Camera.Main.OrthographicSize = 1.1f * c;
            AssertCovered(board, $"aiming, frame {frame}");
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2960, 1440)]
    public void The_prepare_table_covers_the_window(int width, int height)
    {
        using var host = Menus.MenuHost.WithProfile();
        host.ClickWidget("button_Adventure");
        host.Step(40);
        var adventure = MainUIController.instance!.adventure!.modeButtons.Single(b => b.challengeType == ChallengeType.Adventure);
        host.Click(EventSystem.ScreenCenter(adventure.button!.Node));
        // Opening the mode takes a varying number of frames, so this waits for the screen itself
        // rather than for a fixed count.
        host.StepUntil(() => PrepareUIController.Instance.Exists() && PrepareUIController.Instance.Node.ActiveInHierarchy);
        // Resized with the screen already open, so the backdrop has to follow a change of shape;
        // two steps let the layout settle.
        host.Resize(width, height);
        host.Step(2);
        var prepare = PrepareUIController.Instance!;
        AssertTable(prepare);
        host.ClickWidget("SeedChoose");
        host.Step(30);
        AssertTable(prepare.seedChooserScreen!);
    }

    static void AssertTable(Component screen)
    {
        Assert.True(screen.Node.ActiveInHierarchy);
        var table = screen.Node.Children.First(n => n.Name == "Backdrop").Require<RectTransform>().WorldBounds;
        var view = Camera.Main.ViewRect;
        // One unit of slack above and below, none at the sides: for a view from 0 to 600, a table
        // from 1 to 599 still passes.
        Assert.True(table.XMin <= view.XMin && table.XMax >= view.XMax && table.YMin <= view.YMin + 1 && table.YMax >= view.YMax - 1,
            $"{screen.GetType().Name}: the view {view} leaves the table {table}");
    }
}
