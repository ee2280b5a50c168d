/*
 * Plays pointer and wheel input against real sliders, scroll views and dropdowns and checks the
 * values, offsets and clicks that result. UiHarness supplies the root, the event system and the
 * draw list, and it is disposed at the end of each test. A typical test builds a control, runs
 * frames so that it is laid out, acts, then asserts; input queued directly needs another frame
 * before it counts. Px takes points from the middle of the screen with y upwards, while the screen
 * points it is used with have y downwards.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Tests.Platform.Widgets;

public class ControlTests
{
    [Fact]
    public void A_slider_follows_a_drag_and_a_click_along_its_track_in_whole_numbers()
    {
        using var ui = new UiHarness();
        var slider = Ui.Slider(ui.Root, "Volume", 0, 10, 5, wholeNumbers: true);
        var seen = new List<float>();
        slider.ValueChanged += seen.Add;
        ui.Frame();
        // The track runs 12 units in from each end of the 360-wide slider: x -168..168.
        ui.Drag(UiHarness.Px(0, 0), UiHarness.Px(84, 0));
        // x = 84 is (84 + 168) / 336 = 0.75 of the track, or 7.5 of 10, which rounds to 8.
        Assert.Equal(8, slider.Value);
        Assert.All(seen, v => Assert.Equal(MathF.Round(v), v));
        // Outside the slider's 180 units to either side, so the value must stay.
        ui.Click(UiHarness.Px(-500, 0));
        Assert.Equal(8, slider.Value);
        // 8 units along the track give about 0.24, which rounds to 0.
        ui.Click(UiHarness.Px(-160, 0));
        Assert.Equal(0, slider.Value);
        // The pointer ends well beyond the track, and the value stops at the maximum.
        ui.Drag(UiHarness.Px(-168, 0), UiHarness.Px(400, 0));
        Assert.Equal(10, slider.Value);
        ui.Frame();
        Assert.Equal(1, slider.Fill!.AnchorMax.X);
        // At the full value the handle stands at the end of the track, 12 units in from the
        // slider's edge.
        Assert.Equal(168, slider.Handle!.Node.Position.X, 2);
    }

    static (ScrollView View, List<Button> Rows) ListOf(UiHarness ui, int count)
    {
        // Makes a 400 × 300 view in the middle of the screen over rows 100 high. Callers read
        // offsets and row positions at once, so frames are run here before returning.
        var view = Ui.ScrollView(ui.Root, "Almanac");
        view.Node.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(400, 300));
        Ui.Grid(view.Content.Node, new Vector2(360, 100), Vector2.Zero, columns: 1, fitHeight: true);
        var rows = Enumerable.Range(0, count).Select(i => Ui.Button(view.Content.Node, "Row " + i, "第" + i + "项")).ToList();
        ui.Frame();
        ui.Frame();
        return (view, rows);
    }

    [Fact]
    public void A_scroll_view_moves_with_the_wheel_over_it_stops_at_its_ends_and_clips_what_is_out_of_view()
    {
        using var ui = new UiHarness();
        var (view, rows) = ListOf(ui, 8);
        var clicked = -1;
        // k is a copy made in each pass. The handlers would otherwise share i and report its final
        // value.
        for (var i = 0; i < rows.Count; i++) { var k = i; rows[i].Clicked += () => clicked = k; }
        // Eight rows of 100 make 800, less the 300 in view.
        Assert.Equal(500, view.MaxOffset);
        // Row 4 sits below the viewport: clipped away, its click goes to the viewport's gap.
        var row4 = EventSystem.ScreenCenter(rows[4].Node);
        // Something else may be hit there, so the test asks only that no button is found from it
        // upwards.
        Assert.Null(ui.Events.HitTest(row4)?.Node.GetComponentInParent<Button>());
        // Screen y grows downwards, so this looks for clipped quads that begin more than half a
        // pixel below their clip's lower edge. Such quads must not be in the draw list.
        Assert.DoesNotContain(ui.List.Quads, q => q.Clip >= 0 && q.P0.Y > ui.List.Clips[q.Clip].YMax + 0.5f);
        ui.Click(row4);
        Assert.Equal(-1, clicked);
        // Away from the view, the wheel does nothing.
        Input.QueuePointer(UiHarness.Px(700, 0));
        Input.QueueWheel(-1);
        ui.Frame();
        Assert.Equal(0, view.Offset);
        Input.QueuePointer(UiHarness.Px(0, 0));
        Input.QueueWheel(-3);
        ui.Frame();
        ui.Frame();
        // Three notches move the content 240, so 80 each. Row 4, at 400 to 500 in the content, now
        // lies 160 to 260 below the top of the view and can be clicked.
        Assert.Equal(240, view.Offset);
        ui.ClickText("第4项");
        Assert.Equal(4, clicked);
        // Ten notches would lead to 1040 and twenty back far below 0. Both stop at the ends.
        Input.QueueWheel(-10);
        ui.Frame();
        Assert.Equal(500, view.Offset);
        Input.QueueWheel(20);
        ui.Frame();
        Assert.Equal(0, view.Offset);
    }

    [Fact]
    public void A_scroll_view_drags_its_content_and_a_drag_that_starts_on_a_row_is_no_click()
    {
        using var ui = new UiHarness();
        var (view, rows) = ListOf(ui, 8);
        var clicks = 0;
        rows[1].Clicked += () => clicks++;
        // Screen y grows downwards, so this drags up by 150. The row moves along with the pointer
        // and is still under it at the release, which must not count as a click all the same.
        ui.Drag(EventSystem.ScreenCenter(rows[1].Node), EventSystem.ScreenCenter(rows[1].Node) - new Vector2(0, 150));
        Assert.Equal(150, view.Offset, 1);
        Assert.Equal(0, clicks);
        // The bar's handle is the visible share of the bar, and a press at the bar's foot goes to the end.
        ui.Frame();
        var bar = view.Scrollbar!;
        Assert.Equal(300f / 800, bar.Handle.AnchorMax.Y - bar.Handle.AnchorMin.Y, 3);
        // The view reaches from -200 to 200 and from -150 to 150, so this point is 8 in from its
        // right edge and 2 above the foot of the bar.
        ui.Click(UiHarness.Px(192, -148));
        Assert.Equal(500, view.Offset, 1);
    }

    [Fact]
    public void A_dropdown_opens_over_everything_chooses_and_closes()
    {
        using var ui = new UiHarness();
        var dropdown = Ui.Dropdown(ui.Root, "Speed", "慢速", "常速", "快速");
        var chosen = new List<int>();
        dropdown.ValueChanged += chosen.Add;
        var cover = Ui.Canvas("Cover", order: 100);
        var label = Ui.Label(cover.Node, "Tip", "提示");
        label.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(300, 60), new Vector2(0, -90));
        // The label lies where the list will open and catches the pointer, on a canvas with a high
        // order. The options can be hit only if the list goes above it.
        label.RaycastTarget = true;
        ui.Frame();
        Assert.Equal("慢速", dropdown.Caption!.VisibleText);
        ui.Click(dropdown.Node);
        Assert.True(dropdown.IsOpen);
        ui.Frame();
        // The options lie under the box, over the later canvas.
        var fast = EventSystem.FindByText("快速")!;
        var at = EventSystem.ScreenCenter(fast.Node);
        // The option is lower on the screen than the box, as y grows downwards.
        Assert.True(at.Y > EventSystem.ScreenCenter(dropdown.Node).Y);
        Assert.NotNull(ui.Events.HitTest(EventSystem.ScreenCenter(EventSystem.FindByText("常速")!.Node))?.Node.GetComponentInParent<Button>());
        ui.Click(at);
        ui.Frame();
        Assert.False(dropdown.IsOpen);
        Assert.Null(EventSystem.FindByName("Dropdown List"));
        // One choice raises the event once, with the index of the option and not its text.
        Assert.Equal([2], chosen);
        Assert.Equal("快速", dropdown.Caption!.VisibleText);
        // Clicking outside closes it without a choice.
        ui.Click(dropdown.Node);
        ui.Frame();
        // A point away from both the box and its list. The list closes, and no second value is
        // reported.
        ui.Click(UiHarness.Px(-700, 400));
        ui.Frame();
        Assert.False(dropdown.IsOpen);
        Assert.Equal([2], chosen);

        // Hiding the box (its window closing) closes an open list too.
        ui.Click(dropdown.Node);
        Assert.True(dropdown.IsOpen);
        dropdown.Node.SetActive(false);
        ui.Frame();
        ui.Frame();
        Assert.False(dropdown.IsOpen);
        // IsOpen alone would not show a list left behind on the screen, so the node is looked up
        // as well.
        Assert.Null(EventSystem.FindByName("Dropdown List"));
    }

    [Fact]
    public void A_long_dropdown_list_scrolls()
    {
        using var ui = new UiHarness();
        var dropdown = Ui.Dropdown(ui.Root, "Level", Enumerable.Range(1, 12).Select(i => "第" + i + "关"));
        // Raises the box so that there is room for the list beneath it.
        dropdown.Node.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0, 300);
        ui.Frame();
        ui.Click(dropdown.Node);
        ui.Frame();
        ui.Frame();
        var view = dropdown.List!.GetComponentInChildren<ScrollView>()!;
        Assert.NotNull(view.Scrollbar);
        // Twelve options less 7 that can be scrolled away leave five in view.
        Assert.Equal(7 * dropdown.OptionHeight, view.MaxOffset, 1);
        // The wheel acts on what is under the pointer, so it is first put on an option that is in
        // view before scrolling.
        Input.QueuePointer(EventSystem.ScreenCenter(EventSystem.FindByText("第2关")!.Node));
        Input.QueueWheel(-100);
        ui.Frame();
        ui.Frame();
        ui.ClickText("第12关");
        // The labels count from 1 and Value from 0.
        Assert.Equal(11, dropdown.Value);
    }
}
