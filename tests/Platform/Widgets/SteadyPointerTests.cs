/*
 * Measures whole UI frames with Allocations.Least and expects zero, once for a still label and
 * once for a slider being dragged. Each test first runs its own frames WarmUpFrames times, so the
 * measured pass repeats work that has already been done.
 */
using System.Numerics;
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Platform.Widgets;

/// <summary>The pointer moves over widgets nearly every frame, so hovering and dragging must not make garbage.</summary>
public class SteadyPointerTests
{
    const int WarmUpFrames = 120;

    [Fact]
    public void A_still_screen_of_widgets_allocates_nothing_per_frame()
    {
        using var ui = new UiHarness();
        Ui.Label(ui.Root, "Title", "关卡");
        // Warmed up as the game is, so that first-use work is not counted.
        for (var i = 0; i < WarmUpFrames; i++) ui.Frame();
        Assert.Equal(0, Allocations.Least(() =>
        {
            for (var i = 0; i < 60; i++) ui.Frame();
        }));
    }

    [Fact]
    public void Hovering_and_dragging_over_widgets_allocates_nothing()
    {
        using var ui = new UiHarness();
        var slider = Ui.Slider(ui.Root, "Volume");
        slider.Node.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(400, 60), Vector2.Zero);
        // Px(0, 0) is the middle of the default 1920 × 1080 window, so y is 540, level with the
        // centred slider.
        var y = UiHarness.Px(0, 0).Y;
        ui.Frame();
        void Sweep(int frames)
        {
            Input.QueueButton(MouseButton.Left, true, new Vector2(800, y));
            for (var i = 0; i < frames; i++)
            {
                Input.QueuePointer(new Vector2(800 + i % 300, y));
                ui.Frame();
            }
            Input.QueueButton(MouseButton.Left, false, new Vector2(900, y));
            ui.Frame();
        }
        Sweep(WarmUpFrames);
        Assert.Equal(0, Allocations.Least(() => Sweep(120)));
        // Proves that the drag reached the slider; a sweep that missed it could pass the
        // allocation check without testing anything.
        Assert.True(slider.Value > 0);
    }
}
