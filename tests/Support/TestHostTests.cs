/*
 * Checks TestHost itself against tiny scenes. A test registers its scene through Screen before it
 * builds the host, because the host's constructor starts the scene by name. From there the test
 * steps, clicks or plays a sound and reads what the host recorded or threw.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Tests.Support;

/// <summary>The windowless host drives the game as a player would, and fails a test when the game fails.</summary>
public class TestHostTests
{
    sealed class Faulty : Component
    {
        /// <summary>
        /// Throws only once a frame runs, so building the host succeeds and the failure comes out
        /// of Step.
        /// </summary>
        protected internal override void OnFrame() => throw new InvalidOperationException("broken step");
    }

    static void Screen(Action<Canvas> build) => Scenes.Register("Host Test", () =>
    {
        new Node("Main Camera").AddComponent<Camera>();
        build(Ui.Canvas("Canvas"));
    });

    [Fact]
    public void A_button_is_found_by_its_text_and_clicked_through_hit_testing()
    {
        var clicks = 0;
        Screen(canvas =>
        {
            var ok = Ui.Button(canvas.Node, "Ok", "确定", () => clicks++);
            ok.Node.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(200, 80), Vector2.Zero);
        });
        using var host = new TestHost("Host Test");
        host.Step();
        // No node is named 确定, so this call falls back to the visible text, while the next matches
        // the node name Ok. Both reach the same button, hence two clicks.
        host.ClickWidget("确定");
        host.ClickWidget("Ok");
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_widget_under_another_cannot_be_clicked()
    {
        Screen(canvas =>
        {
            var under = Ui.Button(canvas.Node, "Under", "下面");
            under.Node.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0.5f), new Vector2(200, 80), Vector2.Zero);
            // A sibling over the same middle, 400 by 300 against 200 by 80, so the hit is neither
            // the button nor its child or ancestor.
            var cover = Ui.Panel(canvas.Node, "Cover");
            cover.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(400, 300), Vector2.Zero);
        });
        using var host = new TestHost("Host Test");
        host.Step();
        var error = Assert.ThrowsAny<Exception>(() => host.ClickWidget("下面"));
        // ClickWidget also throws for a missing widget or an empty spot; the text tells the cases
        // apart.
        Assert.Contains("lies over", error.Message);
    }

    [Fact]
    public void Sounds_are_recorded_with_their_volume_and_pitch()
    {
        Screen(_ => { });
        using var host = new TestHost("Host Test");
        var click = Resources.LoadClip("audioClips/Button/buttonclick");
        Assert.NotNull(click);
        Audio.PlayOneShot(click, 0.5f, 1.25f);
        var played = Assert.Single(host.Audio.Played);
        Assert.Equal(("audioClips/Button/buttonclick", 0.5f, 1.25f), (played.Clip.Path, played.Volume, played.Pitch));
    }

    [Fact]
    public void A_failing_step_fails_the_test_and_log_lines_are_recorded()
    {
        Screen(_ => new Node("Faulty").AddComponent<Faulty>());
        using var host = new TestHost("Host Test");
        Log.Info("kept");
        Assert.Contains((false, "kept"), host.LogLines);
        var error = Assert.Throws<AggregateException>(() => host.Step());
        Assert.Contains("broken step", error.InnerExceptions[0].Message);
    }
}
