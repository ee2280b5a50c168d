/*
 * Covers how the pointer reaches widgets: which one is hit, which events it hears, and how
 * buttons, groups, modal windows, toggles and text links react. Tests place widgets around the
 * window's centre, run a frame so that there is a layout to hit, then move, press, drag or click
 * through the harness or queue raw input themselves. Handlers count clicks or record events, so
 * that order and absence can be checked as well as arrival. After a change to a group or a node's
 * active state another frame runs before the next pointer action.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Tests.Platform.Widgets;

public class PointerTests
{
    /// <summary>
    /// Centres the button at the given offset from its parent's centre. The default of 200 × 100
    /// means it reaches 100 units sideways and 50 up and down, which the pointer positions in the
    /// tests rely on.
    /// </summary>
    static Button PlacedButton(Node parent, string name, string label, Vector2 at, Vector2? size = null)
    {
        var b = Ui.Button(parent, name, label);
        b.Node.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), size ?? new Vector2(200, 100), at);
        return b;
    }

    [Fact]
    public void The_topmost_widget_takes_the_pointer_across_sprites_and_canvases()
    {
        using var ui = new UiHarness();
        // Back to front: a widget on canvas 0, a puppet sprite between, a widget on canvas 2
        // made before the others so that tree order alone would put it at the back.
        var front = Ui.Canvas("Front", order: 2);
        var top = PlacedButton(front.Node, "Top", "上", new Vector2(50, 0));
        var puppet = new Node("Puppet");
        puppet.AddComponent(new SpriteRenderer
        {
            Sprite = new Sprite(1, "sprites/Test/dot", new Rect(-300, -300, 600, 600), Vector2.Zero),
            SortingLayer = "UI",
            SortingOrder = 1,
        });
        var bottom = PlacedButton(ui.Root, "Bottom", "下", Vector2.Zero);
        // Puts the front canvas first among its siblings, so only its order of 2 can bring it to
        // the top.
        front.Node.SiblingIndex = 0;
        ui.Frame();
        // At x 60 the two buttons overlap, as one covers -50..150 and the other -100..100. The hit
        // is the button's target graphic and not the button.
        Assert.Same(top.Target, ui.Events.HitTest(UiHarness.Px(60, 0)));
        Assert.Same(bottom.Target, ui.Events.HitTest(UiHarness.Px(-80, 0)));
        // This point is on the sprite alone. A sprite is no widget, so it is not hit, and in the
        // line above it did not shield the button behind it either.
        Assert.Null(ui.Events.HitTest(UiHarness.Px(-250, 0)));
        top.Node.SetActive(false);
        ui.Frame();
        Assert.Same(bottom.Target, ui.Events.HitTest(UiHarness.Px(60, 0)));
    }

    [Fact]
    public void A_group_that_lets_the_pointer_through_or_is_faded_out_does_not_catch_it()
    {
        using var ui = new UiHarness();
        var clicks = 0;
        PlacedButton(ui.Root, "Under", "下", Vector2.Zero).Clicked += () => clicks++;
        var overlay = Ui.Panel(ui.Root, "Toast");
        overlay.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(600, 300));
        var group = overlay.Node.AddComponent(new CanvasGroup { BlocksPointer = false });
        ui.Frame();
        ui.Click(UiHarness.Px(0, 0));
        Assert.Equal(1, clicks);
        group.BlocksPointer = true;
        ui.Frame();
        ui.Click(UiHarness.Px(0, 0));
        Assert.Equal(1, clicks);
        // Blocking is still switched on here, so it is the zero alpha alone that lets the click
        // through to the button.
        group.Alpha = 0;
        ui.Frame();
        ui.Click(UiHarness.Px(0, 0));
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void Enter_exit_and_click_arrive_in_order_and_a_press_and_release_in_one_frame_clicks()
    {
        using var ui = new UiHarness();
        var button = PlacedButton(ui.Root, "Go", "开始", Vector2.Zero);
        var rec = button.Node.AddComponent<Recorder>();
        ui.Frame();
        // Starts outside the button so that entering it is a separate, recorded step.
        ui.Move(UiHarness.Px(300, 0));
        ui.Move(UiHarness.Px(0, 0));
        Assert.Equal(WidgetState.Hovered, button.State);
        ui.Click(UiHarness.Px(10, 10));
        ui.Move(UiHarness.Px(300, 0));
        // Moving on to (10, 10) for the click stays inside the button, so enter is heard only
        // once, and the click comes after the release.
        Assert.Equal(["enter", "down", "up", "click", "exit"], rec.Heard);
        Assert.Equal(WidgetState.Normal, button.State);
    }

    [Fact]
    public void A_release_away_from_the_press_or_after_a_drag_is_no_click()
    {
        using var ui = new UiHarness();
        var a = PlacedButton(ui.Root, "A", "甲", new Vector2(-200, 0)).Node.AddComponent<Recorder>();
        var b = PlacedButton(ui.Root, "B", "乙", new Vector2(200, 0)).Node.AddComponent<Recorder>();
        ui.Frame();
        ui.Drag(UiHarness.Px(-200, 0), UiHarness.Px(200, 0));
        Assert.DoesNotContain("click", a.Heard);
        Assert.DoesNotContain("click", b.Heard);
        // The release goes to the widget that was pressed, although the pointer had already left
        // it and was over the other one.
        Assert.Equal(["enter", "down", "exit", "up"], a.Heard);
    }

    [Fact]
    public void Hit_tests_follow_the_frame_as_drawn_when_the_camera_shakes_between()
    {
        using var ui = new UiHarness();
        var clicks = 0;
        PlacedButton(ui.Root, "Pause", "暂停", new Vector2(0, 0), new Vector2(150, 60)).Clicked += () => clicks++;
        ui.Frame();
        var at = EventSystem.ScreenCenter(EventSystem.FindByText("暂停")!.Node);
        for (var i = 0; i < 4; i++)
        {
            // A shake moves the camera in the frame's steps; the canvas follows at the next layout.
            Camera.Main.Node.LocalPosition = new Vector3(i % 2 == 0 ? 70 : -70, 40, 0);
            // The button is 150 × 60. The first shake shifts the camera by 40 vertically, past the
            // half height of 30, and the later ones by 140 sideways, past the half width of 75.
            // Testing the click against the moved camera and the old layout would miss each time.
            ui.Click(at);
        }
        Assert.Equal(4, clicks);
        // After the last frame the canvas has caught up with the camera, so the button is back at
        // the same pixel.
        Assert.True(Vector2.Distance(at, EventSystem.ScreenCenter(EventSystem.FindByName("Pause")!)) < 0.01f);
    }

    [Fact]
    public void Disabled_widgets_look_disabled_and_do_not_react_nor_do_those_in_a_non_interactable_group()
    {
        using var ui = new UiHarness();
        var clicks = 0;
        var button = PlacedButton(ui.Root, "Buy", "购买", Vector2.Zero);
        button.Clicked += () => clicks++;
        button.Interactable = false;
        ui.Frame();
        ui.Click(button.Node);
        Assert.Equal(0, clicks);
        Assert.Equal(WidgetState.Disabled, button.State);
        Assert.Equal(Theme.Current.Button.DisabledTint, button.Target!.Color);
        Assert.Equal(Theme.Current.Button.DisabledLabelColor, button.Label!.Color);
        button.Interactable = true;
        // The group sits on the root, so it switches off a button whose own setting is on.
        var group = ui.Root.AddComponent(new CanvasGroup { Interactable = false });
        ui.Frame();
        ui.Click(button.Node);
        Assert.Equal(0, clicks);
        group.Interactable = true;
        ui.Frame();
        // Queued by hand so that a frame passes between press and release; otherwise the pressed
        // state could not be observed.
        Input.QueuePointer(EventSystem.ScreenCenter(button.Node));
        Input.QueueButton(MouseButton.Left, true, EventSystem.ScreenCenter(button.Node));
        ui.Frame();
        Assert.Equal(WidgetState.Pressed, button.State);
        Assert.Equal(Theme.Current.Button.PressedTint, button.Target!.Color);
        Input.QueueButton(MouseButton.Left, false, EventSystem.ScreenCenter(button.Node));
        ui.Frame();
        Assert.Equal(1, clicks);
        // The pointer has not moved since the release, so the button returns to hovered and not to
        // normal.
        Assert.Equal(Theme.Current.Button.HoverTint, button.Target!.Color);
    }

    [Fact]
    public void A_modal_blocker_swallows_clicks_behind_its_window()
    {
        using var ui = new UiHarness();
        var behind = 0;
        var closed = 0;
        PlacedButton(ui.Root, "Shovel", "铲子", new Vector2(-600, 300)).Clicked += () => behind++;
        var window = Ui.Window(ui.Root, "Menu", new Vector2(600, 400));
        // The blocker is a sibling of the window under a common parent, so it is looked up from
        // there.
        window.Node.Parent!.Find("Blocker")!.GetComponent<Blocker>()!.Clicked += () => closed++;
        var resume = PlacedButton(window.Node, "Resume", "继续", Vector2.Zero);
        var resumed = 0;
        resume.Clicked += () => resumed++;
        ui.Frame();
        ui.ClickText("铲子");
        ui.ClickText("继续");
        ui.Click(UiHarness.Px(200, 150));
        // The first click aims at the button behind but lands on the blocker, which counts as
        // closed. The second reaches the button in the window. The third is on the window's own
        // panel, beside that button, and must reach neither the blocker nor anything behind.
        Assert.Equal((0, 1, 1), (behind, closed, resumed));
    }

    [Fact]
    public void Toggles_in_a_group_keep_one_on()
    {
        using var ui = new UiHarness();
        var group = ui.Root.AddComponent<ToggleGroup>();
        var slow = Ui.Toggle(ui.Root, "Slow", "慢", group, on: true);
        var fast = Ui.Toggle(ui.Root, "Fast", "快", group);
        // Moved down so that the two toggles do not overlap and a click reaches the intended one.
        fast.Node.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0, -100);
        var changes = new List<bool>();
        slow.ValueChanged += changes.Add;
        ui.Frame();
        ui.ClickText("快");
        Assert.Equal((false, true), (slow.IsOn, fast.IsOn));
        ui.ClickText("快");
        Assert.True(fast.IsOn);
        // Subscribed after creation, the list misses the initial on state and holds just the
        // switch-off caused by the other toggle. Clicking the toggle that is already on changes
        // nothing.
        Assert.Equal([false], changes);
        Assert.False(slow.Checkmark!.Enabled);
        Assert.True(fast.Checkmark!.Enabled);

        // A row rebuilt under the same group: the old toggles leave it as they go.
        fast.Node.Destroy();
        slow.Node.Destroy();
        ui.Frame();
        // The group must let go of a destroyed toggle, or it would keep pointing at a dead one and
        // the new toggle would have a stale rival.
        Assert.Null(group.Active);
        var again = Ui.Toggle(ui.Root, "Slow", "慢", group, on: true);
        Assert.Same(again, group.Active);
    }
}

public class TextLinkTests
{
    /// <summary>What a game's link component does: implements the handlers and asks the text.</summary>
    sealed class LinkOpener : Component, IPointerClickHandler
    {
        public List<string> Opened { get; } = [];

        public void OnPointerClick(PointerEvent e)
        {
            var text = Node.Require<Kelmo.Platform.Text>();
            // The result is an index into the layout's links, negative when the pointer is over
            // plain text, so it has to be checked before use.
            var link = text.LinkAt(e);
            if (link >= 0) Opened.Add(text.Layout()!.Links[link].Id);
        }
    }

    [Fact]
    public void A_link_component_on_a_text_hears_clicks_and_finds_the_link_under_the_pointer()
    {
        using var ui = new UiHarness();
        var text = Ui.Label(ui.Root, "Credits", "字体<link=font>霞鹜文楷</link>。", 40, TextAlign.MiddleLeft);
        text.RectTransform.Place(new System.Numerics.Vector2(0.5f, 0.5f), new System.Numerics.Vector2(400, 60));
        // Lets the text itself be hit, so that the click handler on its node is called.
        text.RaycastTarget = true;
        var opener = text.Node.AddComponent<LinkOpener>();
        ui.Frame();
        // Glyphs are 40 wide from the left edge at x -200: the link covers x -120..40.
        ui.Click(UiHarness.Px(-180, 0));
        ui.Click(UiHarness.Px(-60, 0));
        // The first click falls on the first character, before the link, and adds nothing; the
        // second is inside the link and adds its id.
        Assert.Equal(["font"], opener.Opened);
    }
}
