/*
 * Times the engine on a crowd of animated puppets and turns the result into an exit code. Run
 * builds the crowd from one shared state machine, runs warm-up frames, then measures each frame
 * together with its draw list for time and allocated bytes. After every such frame KeepOnStage
 * wraps the walkers back in, outside the measurement. The run passes only when the median is under
 * the budget and the measured frames allocated nothing.
 */
using System.Diagnostics;
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Tools;

/// <summary>
/// What the engine costs a frame with a battlefield's worth of puppets: 400 puppets of 10 sprite
/// parts, every part keyed on rotation and position, each puppet sorted as a group, some mirrored,
/// walking by root motion. Measures the frame and the making of the draw list, without rasterising.
/// </summary>
static class Bench
{
    const int Puppets = 400;
    const int PartsPerPuppet = 10;
    /// <summary>
    /// Run before measuring, so that first-use costs such as compiling methods and growing buffers
    /// stay mostly out of the figures.
    /// </summary>
    const int WarmFrames = 600;
    const int MeasuredFrames = 2000;
    const float FrameSeconds = 1f / 60;
    const double BudgetMilliseconds = 1;
    const float StageHalfWidth = 900;

    /// <summary>
    /// Returns 0 within the budget and 1 over it, for use as a process exit code.
    /// </summary>
    public static int Run()
    {
        Scenes.Register("Bench", () => { });
        var engine = new Engine(seed: 1);
        engine.Start("Bench");
        new Node("Main Camera").AddComponent<Camera>();
        var machine = Walker();
        var crowd = new List<Node>();
        for (var p = 0; p < Puppets; p++) crowd.Add(Puppet(machine, p));
        var list = new DrawList();

        for (var i = 0; i < WarmFrames; i++)
        {
            Frame(engine, list);
            KeepOnStage(crowd);
        }
        // Clears the garbage of set-up and warm-up first; the collection count is read after this,
        // so the forced collection is not part of the reported difference.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var collections = GC.CollectionCount(0);
        var times = new double[MeasuredFrames];
        long allocated = 0;
        for (var i = 0; i < MeasuredFrames; i++)
        {
            // Counted around the frame alone: the measuring loop's own code may be recompiled meanwhile.
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            Frame(engine, list);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // Read after the time is taken, so the bookkeeping is not timed. The counter covers
            // this thread alone.
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            KeepOnStage(crowd);
        }
        // An optional breakdown, run when the variable is set. It advances the same engine and
        // refills the same list, so the quad count printed below is then that of its last frame.
        if (Environment.GetEnvironmentVariable("KELMO_BENCH_SPLIT") is not null) Split(engine, list);
        // The median and percentile are read by index, which needs ascending order: of 2000 times,
        // index 1000 is the median and index 1900 the 95th percentile.
        Array.Sort(times);
        var mean = times.Average();
        var median = times[MeasuredFrames / 2];
        var p95 = times[MeasuredFrames * 95 / 100];
        Console.WriteLine($"{Puppets * PartsPerPuppet} animated sprite parts in {Puppets} puppets, {list.Quads.Count} quads drawn");
        Console.WriteLine($"frame + draw list: mean {mean:0.000} ms, median {median:0.000} ms, 95th percentile {p95:0.000} ms");
        Console.WriteLine($"allocated in {MeasuredFrames} steady frames: {allocated} bytes; gen-0 collections: {GC.CollectionCount(0) - collections}");
        // Judged on the median, so a few slow frames do not fail the run, whereas a single
        // allocated byte does.
        var ok = median < BudgetMilliseconds && allocated == 0;
        Console.WriteLine(ok ? $"within the budget of {BudgetMilliseconds} ms with no allocation" : "OVER BUDGET");
        return ok ? 0 : 1;
    }

    // The walkers leave the stage by their root motion; bring them back in from the other side.
    static void KeepOnStage(List<Node> crowd)
    {
        foreach (var puppet in crowd)
        {
            var p = puppet.LocalPosition;
            // Shifts by the full stage width of 1800, which keeps any overshoot: -901 becomes 899.
            if (p.X < -StageHalfWidth) puppet.LocalPosition = p with { X = p.X + 2 * StageHalfWidth };
            else if (p.X > StageHalfWidth) puppet.LocalPosition = p with { X = p.X - 2 * StageHalfWidth };
        }
    }

    static void Split(Engine engine, DrawList list)
    {
        long frameAlloc = 0, drawAlloc = 0;
        double frameMs = 0, drawMs = 0;
        for (var i = 0; i < 500; i++)
        {
            var a = GC.GetAllocatedBytesForCurrentThread();
            var t = Stopwatch.GetTimestamp();
            engine.Frame(FrameSeconds);
            frameMs += Stopwatch.GetElapsedTime(t).TotalMilliseconds;
            // One reading ends the frame's share and starts the draw's, so no byte between them is
            // missed or counted twice.
            var b = GC.GetAllocatedBytesForCurrentThread();
            t = Stopwatch.GetTimestamp();
            engine.Draw(list);
            drawMs += Stopwatch.GetElapsedTime(t).TotalMilliseconds;
            var c = GC.GetAllocatedBytesForCurrentThread();
            frameAlloc += b - a;
            drawAlloc += c - b;
        }
        Console.WriteLine($"frame {frameMs / 500:0.000} ms ({frameAlloc} B), draw {drawMs / 500:0.000} ms ({drawAlloc} B)");
    }

    static void Frame(Engine engine, DrawList list)
    {
        engine.Frame(FrameSeconds);
        engine.Draw(list);
    }

    static StateMachine Walker()
    {
        var walk = Clip.Loop(seconds: 0.9f).RootMotion(-20);
        for (var i = 0; i < PartsPerPuppet; i++)
        {
            // The swing widens with the part's index, from 4 for part 0 to 22 for part 9. First
            // and last keys are equal, so the loop closes without a jump.
            var swing = 4 + i * 2;
            walk.Rotate(Part(i), (0, -swing), (0.45f, swing), (0.9f, -swing))
                .Move(Part(i), (0, 0, i * 12), (0.225f, 1, i * 12 + 2), (0.45f, 0, i * 12), (0.675f, -1, i * 12 + 2), (0.9f, 0, i * 12));
        }
        return new StateMachine().State("Walk", walk, speedBy: "Speed");
    }

    /// <summary>
    /// The clip's tracks and the puppet's child nodes both take their names from here, which is
    /// what ties them together.
    /// </summary>
    static string Part(int i) => "part" + i;

    static Node Puppet(StateMachine machine, int index)
    {
        var root = Templates.Instantiate(() =>
        {
            var puppet = new Node("puppet" + index)
            {
                LocalPosition = new Vector3(-900 + index % 40 * 45, -480 + index / 40 * 100, 0),
                LocalScale = index % 3 == 0 ? new Vector2(-1, 1) : Vector2.One,
            };
            var group = puppet.AddComponent<SortingGroup>();
            group.SortingLayer = "Entity";
            // Negated so that puppets lower on the stage get the higher order: Y -480 gives 4800,
            // Y 420 gives -4200.
            group.SortingOrder = -(int)(puppet.LocalPosition.Y * 10);
            for (var i = 0; i < PartsPerPuppet; i++)
            {
                var part = new Node(Part(i));
                part.SetParent(puppet);
                var sprite = part.AddComponent<SpriteRenderer>();
                // The first argument runs from 1 to 4000 across the crowd without a repeat, so no
                // two parts share it.
                sprite.Sprite = new Sprite(index * PartsPerPuppet + i + 1, Part(i), new Rect(-10, -6, 20, 12), Vector2.Zero);
                sprite.SortingOrder = i;
            }
            puppet.AddComponent(new Animator(machine));
            return puppet;
        });
        // Must match the speedBy name in Walker. Speeds run from 0.8 to 1.2 in five steps, so the
        // crowd does not walk in lockstep.
        root.Require<Animator>().SetFloat("Speed", 0.8f + index % 5 * 0.1f);
        return root;
    }
}
