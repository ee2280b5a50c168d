/*
 * Checks how an Animator moves through the states of a machine: transitions, triggers, exit times,
 * playing a state directly, speed and pausing, and how faulty machines and clips are refused. The
 * playback tests make a puppet with a head, set parameters, run frames and then read the current
 * state, its normalized time or the head's angle. Plant is the machine most of them share, built
 * from three clips that turn the head through different ranges. Frames are a sixtieth of a second,
 * so times chosen around a state's end leave a margin of several frames.
 */
using Kelmo.Platform;

namespace Kelmo.Tests.Platform.Animation;

[Collection(AnimationCollection.Name)]
public class StateMachineTests
{
    static readonly Clip Idle = Clip.Loop(seconds: 1).Rotate("head", (0, 0), (1, 10));
    static readonly Clip Attack = Clip.Once(seconds: 0.5f).Rotate("head", (0, 30), (0.5f, 40));
    static readonly Clip Die = Clip.Once(seconds: 1).Rotate("head", (0, 0), (1, 90));

    /// <summary>
    /// Idle takes its trigger only at the end of a pass, and Attack returns to Idle by exit time
    /// alone. Die has no transition of its own, so only the FromAny rules can leave it: the one to
    /// Idle needs both isStant and a type of 2.
    /// </summary>
    static StateMachine Plant() => new StateMachine()
        .Bool("isStant")
        .State("Idle", Idle)
            .To("Attack", Is.Triggered("AttackTrigger"), exitTime: 1)
        .State("Attack", Attack)
            .To("Idle", exitTime: 1)
        .State("Die", Die)
        .FromAny("Die", Is.Triggered("GoDie"))
        .FromAny("Idle", Is.True("isStant") & Is.Equal("type", 2));

    [Fact]
    public void A_trigger_waits_for_the_transition_that_takes_it()
    {
        var stage = new Stage();
        var plant = stage.Puppet(Plant(), "head");
        var animator = plant.Animator();
        stage.Run(0.2f);
        animator.SetTrigger("AttackTrigger");
        // 0.2 + 0.6 = 0.8 of Idle's one-second pass, still short of the exit time.
        stage.Run(0.6f);
        // Idle leaves only at the end of its pass; the trigger stays set meanwhile.
        Assert.True(animator.GetCurrentState().IsName("Idle"));
        Assert.True(animator.GetBool("AttackTrigger"));
        // Now at 1.05, just past the end of the pass. The transition is taken and uses the trigger
        // up.
        stage.Run(0.25f);
        Assert.True(animator.GetCurrentState().IsName("Attack"));
        Assert.False(animator.GetBool("AttackTrigger"));
        // Attack lasts 0.5 seconds, so 0.6 is enough to finish it and go back.
        stage.Run(0.6f);
        Assert.True(animator.GetCurrentState().IsName("Idle"));
    }

    [Fact]
    public void Any_state_transitions_take_their_trigger_and_do_not_restart_their_target()
    {
        var stage = new Stage();
        var plant = stage.Puppet(Plant(), "head");
        var animator = plant.Animator();
        animator.SetTrigger("GoDie");
        stage.Run(0.5f);
        Assert.True(animator.GetCurrentState().IsName("Die"));
        Assert.False(animator.GetBool("GoDie"));
        animator.SetTrigger("GoDie");
        // Die goes on from 0.5 to 0.75; had the second trigger restarted it, the time would be
        // 0.25.
        stage.Run(0.25f);
        Assert.Equal(0.75f, animator.GetCurrentState().NormalizedTime, 0.02f);
        // Not taken, so still set.
        Assert.True(animator.GetBool("GoDie"));
    }

    [Fact]
    public void Conditions_joined_all_have_to_hold()
    {
        var stage = new Stage();
        var plant = stage.Puppet(Plant(), "head");
        var animator = plant.Animator();
        animator.Play("Die");
        // Only half of the joined condition holds, since type hasn't been set to 2 yet.
        animator.SetBool("isStant", true);
        stage.Run(0.1f);
        Assert.True(animator.GetCurrentState().IsName("Die"));
        animator.SetInt("type", 2);
        stage.Run(0.1f);
        Assert.True(animator.GetCurrentState().IsName("Idle"));
    }

    [Fact]
    public void Play_at_a_time_with_speed_zero_shows_that_frame_and_holds_it()
    {
        var stage = new Stage();
        var plant = stage.Puppet(Plant(), "head");
        var animator = plant.Animator();
        animator.Play("Die", 0, 0.5f);
        // Speed 0 stops time but not the posing: halfway from 0 to 90 the head shows 45 throughout
        // the second that follows.
        animator.Speed = 0;
        stage.Run(1);
        var state = animator.GetCurrentState();
        Assert.True(state.IsName("Die"));
        Assert.Equal(0.5f, state.NormalizedTime);
        Assert.Equal(1, state.Length);
        Assert.False(state.Loop);
        Assert.Equal(45, plant.Part("head").LocalRotation, 1e-4f);

        // Playback picks up from the held 0.5, and a quarter of the one-second clip brings it to
        // 0.75.
        animator.Speed = 1;
        stage.Run(0.25f);
        Assert.Equal(0.75f, animator.GetCurrentState().NormalizedTime, 1e-3f);
    }

    [Fact]
    public void Playing_the_first_state_at_a_time_restarts_every_layer()
    {
        var machine = new StateMachine()
            .State("Walk", Idle)
            .State("Other", Die)
            .Layer("Arms")
            .State("Rest", Clip.Still());
        var stage = new Stage();
        var puppet = stage.Puppet(machine, "head");
        var animator = puppet.Animator();
        animator.Play("Other");
        // This leaves "Other" for "Walk", the state declared first, at a sixtieth of its pass.
        // Speed 0 holds it there, so the head stays at 10 / 60.
        animator.PlayFirstState(1f / 60);
        animator.Speed = 0;
        stage.Run(0.5f);
        Assert.True(animator.GetCurrentState().IsName("Walk"));
        Assert.Equal(1f / 60, animator.GetCurrentState().NormalizedTime, 1e-6f);
        Assert.Equal(10f / 60, puppet.Part("head").LocalRotation, 1e-4f);
    }

    [Fact]
    public void A_state_speed_comes_from_its_parameter_and_may_be_zero_or_negative()
    {
        // The state's own speed and its parameter multiply: 2 * 0.25 = 0.5 passes a second, so one
        // second ends at 0.5. Zero holds that place, and 2 * -0.25 for half a second goes back to
        // 0.25, where the head is at 2.5.
        var machine = Stage.Playing(Clip.Loop(seconds: 1).Rotate("head", (0, 0), (1, 10)), speed: 2, speedBy: "AttackSpeed");
        var stage = new Stage();
        var plant = stage.Puppet(machine, "head");
        var animator = plant.Animator();
        var attackSpeed = Animator.ParameterId("AttackSpeed");
        animator.SetFloat(attackSpeed, 0.25f);
        stage.Run(1);
        Assert.Equal(0.5f, animator.GetCurrentState().NormalizedTime, 1e-3f);
        animator.SetFloat(attackSpeed, 0);
        stage.Run(1);
        Assert.Equal(0.5f, animator.GetCurrentState().NormalizedTime, 1e-3f);
        animator.SetFloat(attackSpeed, -0.25f);
        stage.Run(0.5f);
        Assert.Equal(0.25f, animator.GetCurrentState().NormalizedTime, 1e-3f);
        Assert.Equal(2.5f, plant.Part("head").LocalRotation, 1e-2f);
    }

    [Fact]
    public void A_real_time_animator_plays_through_a_pause()
    {
        var stage = new Stage();
        var clip = Clip.Loop(seconds: 2).Rotate("head", (0, 0), (2, 20));
        var game = stage.Puppet(Stage.Playing(clip), "head");
        var window = stage.Puppet(Stage.Playing(clip), "head");
        window.Animator().RealTime = true;
        // With game time stopped only the real-time animator advances: one second of the
        // two-second clip turns its head to 10.
        Time.TimeScale = 0;
        stage.Run(1);
        Assert.Equal(0, game.Part("head").LocalRotation);
        Assert.Equal(10, window.Part("head").LocalRotation, 0.01f);
    }

    [Fact]
    public void A_disabled_animator_holds_its_pose()
    {
        var stage = new Stage();
        var plant = stage.Puppet(Plant(), "head");
        stage.Run(0.5f);
        plant.Animator().Enabled = false;
        var before = plant.Part("head").LocalRotation;
        // If it went on playing, the head would turn another 3 degrees in this time.
        stage.Run(0.3f);
        Assert.Equal(before, plant.Part("head").LocalRotation);
    }

    /// <summary>
    /// Each entry pairs a fragment of the expected message with a function that builds the machine.
    /// Building is put off because the exception may come from a builder call as well as from
    /// Check, and it has to be thrown inside the assertion.
    /// </summary>
    public static TheoryData<string, Func<StateMachine>> BadMachines => new()
    {
        { "no state \"Jump\"", () => new StateMachine().State("Idle", Idle).To("Jump", Is.True("up")) },
        { "is a Bool, used as a Trigger", () => new StateMachine().Bool("go").State("Idle", Idle).To("Idle", Is.Triggered("go")) },
        { "has no state", () => new StateMachine().State("Idle", Idle).Layer("Arms") },
        { "already has a state", () => new StateMachine().State("Idle", Idle).State("Idle", Die) },
        { "needs a condition or an exit time", () => new StateMachine().State("Idle", Idle).To("Idle") },
    };

    [Theory]
    [MemberData(nameof(BadMachines))]
    public void A_faulty_machine_is_refused_by_name(string message, Func<StateMachine> build)
    {
        // ThrowsAny also accepts types derived from InvalidOperationException.
        var e = Assert.ThrowsAny<InvalidOperationException>(() => build().Check());
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void A_faulty_clip_is_refused_as_it_is_written()
    {
        // Clips need no Check: the faulty call itself throws. The cases are keys out of time
        // order, a second rotation of the same part, a mark at 1.5 in a one-second clip, and a
        // length of zero.
        Assert.Throws<ArgumentException>(() => Clip.Loop(1).Rotate("arm", (0.5f, 0), (0.2f, 10)));
        Assert.Throws<InvalidOperationException>(() => Clip.Loop(1).Rotate("arm", (0, 0)).Rotate("arm", (0, 1)));
        Assert.Throws<ArgumentOutOfRangeException>(() => Clip.Loop(1).At<Recorder>(1.5f, r => r.Hit("late")));
        Assert.Throws<ArgumentOutOfRangeException>(() => Clip.Once(0));
    }
}
