using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Tests.Platform.Widgets;

/// <summary>The pointer moves over widgets nearly every frame, so hovering and dragging must not make garbage.</summary>
public class SteadyPointerTests
{
    [Fact]
    public void A_still_screen_of_widgets_allocates_nothing_per_frame()
    {
        using var ui = new UiHarness();
        Ui.Label(ui.Root, "Title", "关卡");
        for (var i = 0; i < 10; i++) ui.Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++) ui.Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
