/*
 * Drives an engine by hand with chosen frame lengths and checks which callbacks run, in what order
 * and how often. Recorder components write their calls to one static list, which the tests compare
 * with the expected sequence; Start empties that list, registers an empty scene and returns a
 * running engine that rethrows exceptions. Tests about failures use another handler, because the
 * rethrow would end the frame. Frame lengths matter: fixed steps come every 0.02 seconds of game
 * time, so short frames keep them out of the log.
 */
using Kelmo.Platform;

namespace Kelmo.Tests.Platform.Scene;

/// <summary>The order in which the engine calls objects, and how it cuts frames into steps.</summary>
public class LifeCycleTests
{
    sealed class Recorder : Component
    {
        /// <summary>
        /// Shared by the recorders of a test, so that calls on different objects land in one
        /// sequence. It must be reset for each engine, or entries from an earlier test would
        /// remain.
        /// </summary>
        public static List<string> Calls = [];
        public string Tag = "";
        public Action<Recorder>? OnStep;
        public float GameSeconds, RealSeconds;
        public int Fixed, Frames;

        protected internal override void OnCreate() => Calls.Add($"create {Tag}");
        protected internal override void OnFirstFrame() => Calls.Add($"first {Tag}");
        protected internal override void OnFixedStep() { Fixed++; Calls.Add($"fixed {Tag}"); }
        protected internal override void OnFrame()
        {
            Frames++;
            GameSeconds += Time.DeltaTime;
            RealSeconds += Time.UnscaledDeltaTime;
            Calls.Add($"frame {Tag}");
            // Runs after the counters and the log are updated, so a callback that tests Frames ==
            // 1 fires in the object's first frame.
            OnStep?.Invoke(this);
        }
        protected internal override void OnDestroyed() => Calls.Add($"destroyed {Tag}");
    }

    static Engine Start()
    {
        Recorder.Calls = [];
        Scenes.Register("Test", () => { });
        var engine = new Engine { ExceptionHandler = (e, _) => throw e };
        engine.Start("Test");
        return engine;
    }

    /// <summary>
    /// Builds a root and its direct children, each with a recorder tagged with the node's name. The
    /// tag is set in the initializer so that it is already there when OnCreate logs it.
    /// </summary>
    static Node Puppet(string name, params string[] children)
    {
        var root = new Node(name);
        root.AddComponent(new Recorder { Tag = name });
        foreach (var c in children)
        {
            var child = new Node(c);
            child.SetParent(root);
            child.AddComponent(new Recorder { Tag = c });
        }
        return root;
    }

    [Fact]
    public void A_template_is_wired_before_create_and_parents_go_before_children()
    {
        var engine = Start();
        // The path is only a key here: Instantiate finds the builder registered under the same
        // string.
        Templates.Register("prefabs/Test/Puppet", () => Puppet("root", "head", "arm"));
        Templates.Instantiate("prefabs/Test/Puppet");
        Assert.Equal(["create root", "create head", "create arm"], Recorder.Calls);

        // Clearing separates the calls made by Instantiate from those of the frame. In that frame
        // the first-frame calls of the whole tree come before any ordinary frame call.
        Recorder.Calls.Clear();
        engine.Frame(0.01f);
        Assert.Equal(["first root", "first head", "first arm", "frame root", "frame head", "frame arm"], Recorder.Calls);
    }

    [Fact]
    public void Steps_run_input_first_frames_fixed_frames_then_destruction()
    {
        var engine = Start();
        var node = new Node("a");
        var a = node.AddComponent(new Recorder { Tag = "a" });
        // Destroy is called inside the second frame callback, and the log must show the
        // destruction after it.
        a.OnStep = r => { if (r.Frames == 2) r.Node.Destroy(); };
        // 0.016 is less than the fixed interval of 0.02, so this frame has no fixed step. The
        // second brings the total to 0.032, which gives one, and it runs before the frame
        // callback.
        engine.Frame(0.016f);
        engine.Frame(0.016f);
        Assert.Equal(["create a", "first a", "frame a", "fixed a", "frame a", "destroyed a"], Recorder.Calls);
        Assert.False(node.Exists());
        // Exists must also accept a null reference and answer false.
        Assert.True(((Node?)null).Exists() is false);
    }

    sealed class PlaceRecorder : Component
    {
        /// <summary>
        /// Keeps the position as OnCreate saw it, which a check made after Instantiate could not
        /// tell from one set later.
        /// </summary>
        public System.Numerics.Vector3 SeenAtCreate;
        protected internal override void OnCreate() => SeenAtCreate = Node.Position;
    }

    [Fact]
    public void An_object_made_at_a_position_under_a_parent_is_there_when_it_is_created()
    {
        Start();
        var board = new Node("board") { LocalPosition = new(100, 50, 0), LocalScale = new(2, 2) };
        Templates.Register("prefabs/Test/Placed", () =>
        {
            var n = new Node("placed");
            n.AddComponent<PlaceRecorder>();
            return n;
        });
        // This is a world position. Under a board at (100, 50) with scale 2 it becomes (100, -35)
        // locally in x and y, so treating it as a local position would put the object elsewhere.
        var at = new System.Numerics.Vector3(300, -20, 5);
        var made = Templates.Instantiate("prefabs/Test/Placed", at, board);
        Assert.Equal(at, made.Require<PlaceRecorder>().SeenAtCreate);
        Assert.Equal(at, made.Position);
        Assert.Same(board, made.Parent);
    }

    [Fact]
    public void An_object_made_during_a_step_starts_in_the_next_one()
    {
        var engine = Start();
        var maker = new Node("maker").AddComponent(new Recorder { Tag = "maker" });
        maker.OnStep = r =>
        {
            // The check on Frames keeps the maker from adding another object in its second frame.
            if (r.Frames == 1) new Node("made").AddComponent(new Recorder { Tag = "made" });
        };
        // Two frames of 0.005 stay below the fixed interval, so no fixed calls appear in the log.
        engine.Frame(0.005f);
        Assert.Equal(["create maker", "first maker", "frame maker", "create made"], Recorder.Calls);
        engine.Frame(0.005f);
        // The range skips the four entries already checked. The new object gets its first-frame
        // call before the maker's frame call, since that phase comes first for the whole step.
        Assert.Equal(["first made", "frame maker", "frame made"], Recorder.Calls[4..]);
    }

    [Fact]
    public void An_inactive_object_is_created_when_it_first_becomes_active()
    {
        var engine = Start();
        var node = Templates.Instantiate(() =>
        {
            var n = Puppet("hidden");
            // The recorder is already attached when the node is switched off, yet nothing is
            // logged. This relies on Instantiate holding back OnCreate until the builder has
            // returned.
            n.SetActive(false);
            return n;
        });
        engine.Frame(0.005f);
        Assert.Empty(Recorder.Calls);
        node.SetActive(true);
        // Creation happens inside SetActive itself, before another frame; only the first-frame
        // call waits for the engine.
        Assert.Equal(["create hidden"], Recorder.Calls);
        engine.Frame(0.005f);
        Assert.Equal(["create hidden", "first hidden", "frame hidden"], Recorder.Calls);
    }

    /// <summary>
    /// The step count is the game time divided by a sixtieth, rounded up, and at least 1. A frame
    /// of 1/20 at scale 2.5 is 0.125 s of game time, or 7.5 sixtieths, so 8 steps. At scale 0 one
    /// step still runs, with no game time.
    /// </summary>
    [Theory]
    [InlineData(1f / 120, 1, 1)]
    [InlineData(1f / 60, 1, 1)]
    [InlineData(1f / 20, 1, 3)]
    [InlineData(1f / 20, 2.5f, 8)]
    [InlineData(1f / 60, 0.25f, 1)]
    [InlineData(1f / 60, 0, 1)]
    public void Long_frames_are_cut_into_steps_of_at_most_a_sixtieth_of_game_time(float real, float scale, int steps)
    {
        var engine = Start();
        var r = new Node("r").AddComponent(new Recorder { Tag = "r" });
        // An empty frame gets the creation and first-frame calls over with. It also counts as a
        // step, so the counters are reset before measuring.
        engine.Frame(0);
        r.Frames = 0;
        r.GameSeconds = r.RealSeconds = 0;
        Time.TimeScale = scale;
        float longest = 0;
        r.OnStep = _ => longest = MathF.Max(longest, Time.DeltaTime);
        engine.Frame(real);
        Assert.Equal(steps, r.Frames);
        Assert.True(longest <= Time.MaxStep + 1e-6f);
        Assert.Equal(real * scale, r.GameSeconds, 5);
        // Real time is shared out among the steps. If each step reported the whole frame, the sum
        // would be too large whenever a frame is cut.
        Assert.Equal(real, r.RealSeconds, 5);
    }

    [Fact]
    public void A_stall_is_dropped_not_caught_up_and_fixed_steps_keep_their_rate()
    {
        var engine = Start();
        var r = new Node("r").AddComponent(new Recorder { Tag = "r" });
        engine.Frame(0);
        // Five seconds in one frame are capped at Time.MaxFrame, and the rest is thrown away.
        engine.Frame(5);
        Assert.Equal(Time.MaxFrame, r.GameSeconds, 4);
        r.Fixed = 0;
        // One second of game time in frames of 0.01 must give 50 fixed steps of 0.02. A single
        // frame is too short for one, so the remainder has to carry over between frames.
        for (var i = 0; i < 100; i++) engine.Frame(0.01f);
        Assert.Equal(50, r.Fixed);
    }

    [Fact]
    public void Presses_and_releases_belong_to_the_first_step_of_a_frame()
    {
        var engine = Start();
        var seen = new List<(bool Down, bool Up, bool Held)>();
        var r = new Node("r").AddComponent(new Recorder { Tag = "r" });
        r.OnStep = _ => seen.Add((Input.GetKeyDown(Key.Space), Input.GetKeyUp(Key.Space), Input.GetKey(Key.Space)));
        engine.Frame(0);
        // Drops what the empty warm-up frame recorded, so that seen[0] is the first step of the
        // long frame.
        seen.Clear();
        Input.QueueKey(Key.Space, true);
        Input.QueueKey(Key.Space, false);
        // 0.05 s at scale 2.5 is 0.125 s of game time, enough for several steps within one frame.
        // The later ones must not see the same press again.
        Time.TimeScale = 2.5f;
        engine.Frame(0.05f);
        Assert.True(seen.Count > 1);
        Assert.Equal((true, true, false), seen[0]);
        Assert.All(seen.Skip(1), s => Assert.Equal((false, false, false), s));
    }

    [Fact]
    public void A_failing_step_is_reported_once_and_the_game_goes_on()
    {
        Recorder.Calls = [];
        Scenes.Register("Test", () => { });
        // No handler is set here, unlike in Start, so the failure takes the engine's default route
        // to the log.
        var engine = new Engine();
        engine.Start("Test");
        var errors = new List<string>();
        // Log is static, so the listener has to be removed in the finally block even when an
        // assertion fails; otherwise it would go on collecting during other tests.
        Log.Listen(Collect);
        try
        {
            var bad = new Node("bad").AddComponent(new Recorder { Tag = "bad" });
            bad.OnStep = _ => throw new InvalidOperationException("boom");
            // Added after the failing one, so it would miss its frames if the exception ended the
            // step.
            var good = new Node("good").AddComponent(new Recorder { Tag = "good" });
            for (var i = 0; i < 5; i++) engine.Frame(0.01f);
            Assert.Equal(5, good.Frames);
            // Five frames run but one error is logged. The text must hold both the message and a
            // stack trace, which is what "at " looks for.
            Assert.Single(errors);
            Assert.Contains("boom", errors[0]);
            Assert.Contains("at ", errors[0]);
        }
        finally { Log.Unlisten(Collect); }

        void Collect(bool error, string line)
        {
            if (error) errors.Add(line);
        }
    }

    [Fact]
    public void A_component_switched_off_and_on_before_it_is_added_starts_as_usual()
    {
        var engine = Start();
        var r = new Recorder { Tag = "r", Enabled = false };
        // Enabled changes twice while the component has no node, so the setter must cope with that
        // and leave nothing behind that alters the normal start.
        r.Enabled = true;
        new Node("n").AddComponent(r);
        engine.Frame(0.01f);
        Assert.Equal(["create r", "first r", "frame r"], Recorder.Calls);
    }

    [Fact]
    public void Loading_a_scene_destroys_the_old_one_at_the_end_of_the_step()
    {
        var engine = Start();
        var built = 0;
        Scenes.Register("Other", () => { built++; new Node("fresh").AddComponent(new Recorder { Tag = "fresh" }); });
        var old = new Node("old").AddComponent(new Recorder { Tag = "old" });
        // Load is called from a component of the scene being replaced. The old objects must be
        // gone before the new builder runs, and "fresh" gets no first-frame call within this
        // frame.
        old.OnStep = _ => Scenes.Load("Other");
        engine.Frame(0.01f);
        Assert.Equal(1, built);
        Assert.True(old.IsDestroyed);
        Assert.Equal("Other", engine.ActiveScene.Name);
        Assert.Equal(["create old", "first old", "frame old", "destroyed old", "create fresh"], Recorder.Calls);
    }

    [Fact]
    public void A_delayed_destruction_counts_game_time()
    {
        var engine = Start();
        var node = new Node("n");
        node.Destroy(0.5f);
        Time.TimeScale = 0;
        // Sixty frames are a full second of real time, twice the delay, but at scale 0 no game
        // time passes.
        for (var i = 0; i < 60; i++) engine.Frame(1f / 60);
        Assert.True(node.Exists());
        Time.TimeScale = 1;
        // 29 sixtieths are about 0.483 s, just short of the delay. The last frame brings the total
        // to 31 sixtieths, about 0.517 s, which passes 0.5 with room for rounding.
        for (var i = 0; i < 29; i++) engine.Frame(1f / 60);
        Assert.True(node.Exists());
        engine.Frame(2f / 60);
        Assert.False(node.Exists());
    }

    sealed class FailingCleanUp : Component
    {
        protected internal override void OnDestroyed() => throw new InvalidOperationException("clean-up");
    }

    [Fact]
    public void A_failing_clean_up_still_destroys_the_rest_of_the_object()
    {
        var engine = Start();
        var failures = new List<string>();
        // Replaces the rethrowing handler from Start, so that the clean-up of the other components
        // can go on and be checked.
        engine.ExceptionHandler = (e, _) => failures.Add(e.Message);
        var root = Puppet("root", "child");
        root.AddComponent<FailingCleanUp>();
        // Sits after the failing component on the same node, so its call shows that the loop over
        // components was not cut short.
        root.AddComponent(new Recorder { Tag = "after" });
        engine.Frame(0.01f);
        Recorder.Calls.Clear();
        root.Destroy();
        engine.Frame(0.01f);
        Assert.Equal(["clean-up"], failures);
        // The frame also logs ordinary calls, so they are filtered out. Children are destroyed
        // before their parent, the reverse of creation.
        Assert.Equal(["destroyed child", "destroyed root", "destroyed after"], Recorder.Calls.Where(c => c.StartsWith("destroyed")));
        Assert.DoesNotContain(root, engine.ActiveScene.Roots);
        Assert.All(root.Components, c => Assert.True(c.IsDestroyed));
    }

    [Fact]
    public void What_a_clean_up_makes_while_a_scene_unloads_goes_with_it()
    {
        var engine = Start();
        Scenes.Register("Other", () => { });
        var dying = new Node("dying").AddComponent(new Recorder { Tag = "dying" });
        Recorder? loot = null;
        // The spawner makes a new node while its own scene is being torn down. That node has to be
        // destroyed with the old scene and not turn up as a root of the new one.
        dying.Node.AddComponent(new Spawner(() => loot = new Node("loot").AddComponent(new Recorder { Tag = "loot" })));
        engine.Frame(0.01f);
        // Called outside a step, so the change of scene waits for the next frame.
        Scenes.Load("Other");
        engine.Frame(0.01f);
        Assert.NotNull(loot);
        Assert.True(loot.IsDestroyed);
        Assert.Empty(engine.ActiveScene.Roots);
        Assert.DoesNotContain(loot, engine.LiveComponents);
    }

    sealed class Spawner(Action spawn) : Component
    {
        protected internal override void OnDestroyed() => spawn();
    }
}
