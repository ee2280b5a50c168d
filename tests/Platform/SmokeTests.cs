/*
 * Starts an engine on a scene that builds nothing and checks that one frame is counted as one.
 */
using Kelmo.Platform;

namespace Kelmo.Tests.Platform;

public class SmokeTests
{
    [Fact]
    public void An_engine_runs_an_empty_scene()
    {
        Scenes.Register("Empty", () => { });
        var engine = new Engine();
        engine.Start("Empty");
        engine.Frame(1f / 60);
        Assert.Equal(1, Time.FrameCount);
    }
}
