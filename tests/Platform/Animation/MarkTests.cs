/*
 * Checks how often and in what order marks, the callbacks put on a clip with At, are called while
 * an animator plays. Marked adds three labelled marks to a clip, the puppet's Recorder keeps the
 * labels it is hit with, and Expected works out the count from the span played. Some tests call
 * Step on the animator directly, to choose steps of any size; others go through Stage.Run and
 * engine frames.
 */
using Kelmo.Platform;

namespace Kelmo.Tests.Platform.Animation;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other, which matters as
/// Time.GameTime is static.
/// </summary>
[Collection(AnimationCollection.Name)]
public class MarkTests
{
    /// <summary>
    /// Fractions of the clip's length, not seconds; Marked scales them.
    /// </summary>
    static readonly float[] MarkTimes = [0, 0.3f, 0.7f];

    static Clip Marked(Clip clip, string prefix = "")
    {
        foreach (var t in MarkTimes)
        {
            // Declared inside the loop so that each callback captures its own label. The tests
            // look it up by the same number's ToString.
            var label = prefix + t;
            clip.At<Recorder>(t * clip.Length, r => r.Hit(label));
        }
        return clip;
    }

    /// <summary>Whole numbers k with lo ≤ m + k ≤ hi: passes whose mark lies in the span played.</summary>
    static int Expected(float mark, double lo, double hi) =>
        (int)(Math.Floor(hi - mark) - Math.Ceiling(lo - mark) + 1);

    [Theory]
    [InlineData(0.001f, 10_500)]
    [InlineData(1f / 60, 633)]
    [InlineData(0.05f, 211)]
    [InlineData(0.3f, 35)]
    [InlineData(0.45f, 23)]
    [InlineData(1f, 10)]       // a step as long as the clip
    [InlineData(1.3f, 8)]      // longer than the clip
    [InlineData(3.25f, 3)]     // several passes in one step
    public void Marks_of_a_loop_run_once_per_pass_whatever_the_step(float step, int steps)
    {
        foreach (var speed in new[] { 1f, -1f, 2.5f })
        {
            // A new stage and puppet for each speed, so the counts start from nothing.
            var stage = new Stage();
            var puppet = stage.Puppet(Stage.Playing(Marked(Clip.Loop(seconds: 1)), speed));
            for (var i = 0; i < steps; i++) puppet.Animator().Step(step);

            var played = (double)step * steps * Math.Abs(speed);
            // Forward it starts at 0; backward it starts at the end and counts down.
            var (lo, hi) = speed > 0 ? (0, played) : (1 - played, 1d);
            // With 35 steps of 0.3 at speed 1, 10.5 passes are played: the marks at 0 and 0.3 are
            // due 11 times, the one at 0.7 only 10.
            foreach (var m in MarkTimes)
                Assert.True(Expected(m, lo, hi) == puppet.Recorder().Count(m.ToString()),
                    $"mark {m} at step {step}, speed {speed}: {Expected(m, lo, hi)} expected, {puppet.Recorder().Count(m.ToString())} called");
        }
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.3f)]
    [InlineData(5f)]
    public void Marks_of_a_clip_that_plays_once_run_once(float step)
    {
        foreach (var speed in new[] { 1f, -1f })
        {
            var stage = new Stage();
            var puppet = stage.Puppet(Stage.Playing(Marked(Clip.Once(seconds: 1)), speed));
            // Plays at least about 1.5 s, past the end of the 1 s clip, to show that nothing
            // repeats there. A step of 5 does it all in one go.
            var steps = (int)MathF.Ceiling(1.5f / step);
            for (var i = 0; i < steps; i++) puppet.Animator().Step(step);
            // Marks come in the order of play, so backward reverses them, even when a single step
            // passes all three.
            var order = speed > 0 ? new[] { "0", "0.3", "0.7" } : ["0.7", "0.3", "0"];
            Assert.Equal(order, puppet.Recorder().Calls);
        }
    }

    [Fact]
    public void Engine_frames_of_any_length_call_each_mark_once_per_pass()
    {
        // A 0.1 s clip at double speed: a 0.1 s frame covers two passes in six steps.
        foreach (var frame in new[] { 1f / 144, 1f / 60, 1f / 30, 0.1f })
        {
            var stage = new Stage();
            var puppet = stage.Puppet(Stage.Playing(Marked(Clip.Loop(seconds: 0.1f)), speed: 2));
            stage.Run(3.05f, frame);
            // Taken from the game clock, since whole frames need not add up to exactly 3.05 s.
            // Times the speed and divided by the clip's length, it counts passes.
            var played = Time.GameTime * 2 / 0.1;
            foreach (var m in MarkTimes)
                Assert.Equal(Expected(m, 0, played), puppet.Recorder().Count(m.ToString()));
        }
    }

    [Fact]
    public void Speed_zero_calls_nothing_until_time_moves()
    {
        var stage = new Stage();
        var puppet = stage.Puppet(Stage.Playing(Marked(Clip.Loop(seconds: 1))));
        puppet.Animator().Speed = 0;
        stage.Run(2);
        // Even the mark at 0, where the clip already stands, waits until time moves.
        Assert.Empty(puppet.Recorder().Calls);

        puppet.Animator().Speed = 1;
        stage.Run(0.5f);
        Assert.Equal(["0", "0.3"], puppet.Recorder().Calls);
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(1f / 60)]
    [InlineData(0.05f)]
    [InlineData(0.3f)]
    public void The_state_faded_from_still_calls_its_marks_once(float step)
    {
        var machine = new StateMachine()
            .State("A", Clip.Loop(seconds: 1).At<Recorder>(0.5f, r => r.Hit("A")))
                .To("B", Is.Triggered("go"), fade: 0.5f)
            .State("B", Clip.Loop(seconds: 1).At<Recorder>(0, r => r.Hit("B")));
        var stage = new Stage();
        var puppet = stage.Puppet(machine);
        var animator = puppet.Animator();
        // Stops at 0.4, just short of A's mark at 0.5, so that the mark falls within the fade of
        // 0.5 s that the trigger starts.
        for (var i = 0; i < 4; i++) animator.Step(0.1f);
        animator.SetTrigger("go");
        var steps = (int)MathF.Round(2.5f / step);
        for (var i = 0; i < steps; i++) animator.Step(step);

        Assert.Equal(1, puppet.Recorder().Count("A"));
        // B plays for about 2.5 s from its start, so its mark at 0 is due at 0, 1 and 2.
        Assert.Equal(3, puppet.Recorder().Count("B"));
        Assert.True(animator.GetCurrentState().IsName("B"));
        Assert.False(animator.IsInTransition());
    }

    [Fact]
    public void A_mark_may_destroy_its_object_or_change_the_state()
    {
        var machine = new StateMachine()
            .State("Walk", Clip.Loop(seconds: 1)
                    .At<Recorder>(0.2f, r => r.Hit("walk"))
                    .At<Animator>(0.5f, a => a.SetTrigger("GoDie"))
                    .At<Recorder>(0.6f, r => r.Hit("late")))
            .State("Die", Clip.Once(seconds: 0.5f).At<Recorder>(0.4f, r => r.Node.Destroy()))
            .FromAny("Die", Is.Triggered("GoDie"));
        var stage = new Stage();
        var puppet = stage.Puppet(machine);
        var animator = puppet.Animator();
        // Fetched now because the puppet is gone by the time the calls are checked.
        var recorder = puppet.Recorder();

        stage.Run(0.55f);
        // The mark at 0.5 set the trigger, and the change of state used it up. Walk's mark at 0.6
        // is then never reached, so "late" is missing from the calls.
        Assert.True(animator.GetCurrentState().IsName("Die"));
        Assert.False(animator.GetBool("GoDie"));
        stage.Run(0.5f);
        Assert.False(puppet.Exists());
        Assert.Equal(["walk"], recorder.Calls);
    }

    [Fact]
    public void A_mark_calls_a_receiver_above_the_animator()
    {
        var stage = new Stage();
        // The Recorder sits on the root while the Animator is on its child Body. In 1.2 s the mark
        // at 0.5 is passed once, as the next pass reaches it at 1.5.
        var clip = Clip.Loop(seconds: 1).At<Recorder>(0.5f, r => r.Hit("up"));
        var unit = Templates.Instantiate(() =>
        {
            var root = new Node("Unit");
            root.AddComponent<Recorder>();
            var body = new Node("Body");
            body.AddComponent(new Animator(Stage.Playing(clip)));
            body.SetParent(root);
            return root;
        });
        stage.Run(1.2f);
        Assert.Equal(["up"], unit.Recorder().Calls);
    }
}
