/*
 * Checks that the debug overlay writes the damage gathered since the last frame to its label and
 * then resets the sum to zero.
 */
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Scripts.Debug;

public class DebugManagerTests
{
    [Fact]
    public void The_overlay_shows_the_damage_added_in_a_frame_with_one_decimal_and_then_starts_again()
    {
        using var host = new TestHost(Kelmo.Content.TitleScene.Name);
        var text = Ui.Label(Ui.Canvas().Node, "DPS", "");
        var overlay = new Node("DebugManager").AddComponent(new DebugManager { DPSText = text });
        host.Step();
        Assert.Same(overlay, DebugManager.instance);
        Assert.Equal("DPS:0.0", text.Value);
        // The value is added between steps: the next frame shows 12.34 as 12.3, and the one after
        // shows 0.0 because nothing new came in.
        overlay.dPS = 12.34f;
        host.Step();
        Assert.Equal("DPS:12.3", text.Value);
        host.Step();
        Assert.Equal("DPS:0.0", text.Value);
    }
}
