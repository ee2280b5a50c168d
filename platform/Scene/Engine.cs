namespace Kelmo.Platform;

/// <summary>
/// Runs the scene: one <see cref="Frame"/> per displayed frame, cut into steps of at most
/// <see cref="Time.MaxStep"/> game seconds. A step, in order: input and widget events; first-frame
/// steps; fixed steps; frame steps; animation; destruction and scene changes. Drawing follows once
/// per displayed frame.
/// </summary>
public sealed class Engine
{
    readonly List<Component> live = [];
    readonly List<Component> firstFrameQueue = [];
    readonly List<(Node Node, float Delay)> delayedDestroys = [];
    readonly List<Node> nodeDestroys = [];
    readonly List<Component> componentDestroys = [];
    readonly HashSet<(Component, string)> reported = [];
    readonly List<IFrameService> services = [];
    string? pendingScene;
    double fixedAccumulator;
    Scene activeScene;

    /// <summary>The running engine, or null before one starts.</summary>
    public static Engine? Current { get; private set; }

    /// <summary>The running engine; calling without one is a programming error.</summary>
    public static Engine Require() => Current ?? throw new InvalidOperationException("No engine is running.");

    /// <summary>Starts a fresh engine: time, input, the random source and the log begin anew.</summary>
    public Engine(HostServices? host = null, int seed = 0)
    {
        Host = host ?? new HostServices();
        Current = this;
        Time.Reset();
        Input.Reset();
        Rng.Seed(seed);
        Audio.Reset(Host.Audio);
        Screen.Reset(Host.Window);
        activeScene = new Scene(this, "");
        Camera.ResetMain();
    }

    /// <summary>What the host provides: window, audio, assets, system calls.</summary>
    public HostServices Host { get; }

    /// <summary>The scene that runs now.</summary>
    public Scene ActiveScene => activeScene;

    /// <summary>Called with any exception that escapes a component's step. By default it is logged
    /// with its stack once per component and step kind, and the game goes on.</summary>
    public Action<Exception, Component?>? ExceptionHandler { get; set; }

    /// <summary>True after <see cref="Quit"/> was asked for.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Raised once when the application is asked to quit (window closed, signal, quit button).</summary>
    public event Action? Quitting;

    /// <summary>Asks for an orderly quit; the host ends the loop after the current frame.</summary>
    public void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        try { Quitting?.Invoke(); }
        catch (Exception e) { Report(e, null, "quit"); }
    }

    /// <summary>Loads a scene at once (start-up) and runs its builder.</summary>
    public void Start(string sceneName)
    {
        pendingScene = sceneName;
        SwitchScene();
    }

    /// <summary>Asks for a scene to replace the current one at the end of the step.</summary>
    public void LoadScene(string name)
    {
        if (!Scenes.Exists(name)) throw new KeyNotFoundException($"No scene \"{name}\"");
        pendingScene = name;
    }

    internal void AddService(IFrameService service)
    {
        if (!services.Contains(service)) services.Add(service);
    }

    /// <summary>Runs one displayed frame of <paramref name="realSeconds"/> of real time.</summary>
    public void Frame(float realSeconds)
    {
        if (float.IsNaN(realSeconds) || realSeconds < 0) realSeconds = 0;
        realSeconds = MathF.Min(realSeconds, Time.MaxFrame);
        var steps = Math.Max(1, (int)MathF.Ceiling(realSeconds * MathF.Max(Time.TimeScale, 1) / Time.MaxStep - 1e-4f));
        var realStep = realSeconds / steps;
        Time.FrameCount++;
        for (var i = 0; i < steps; i++)
        {
            var scale = Time.TimeScale;
            var gameStep = realStep * scale;
            if (gameStep > Time.MaxStep) gameStep = Time.MaxStep;
            Step(realStep, gameStep, i == 0);
        }
    }

    void Step(float real, float game, bool firstOfFrame)
    {
        Time.StepCount++;
        Time.UnscaledDeltaTime = real;
        Time.DeltaTime = game;
        Time.UnscaledTime += real;
        Time.GameTime += game;
        Input.BeginStep(firstOfFrame);
        foreach (var service in services) Guard(service, static s => s.BeforeStep(), "input");
        RunFirstFrames();
        fixedAccumulator += game;
        if (fixedAccumulator >= Time.FixedDeltaTime)
        {
            Time.InFixedStep = true;
            Time.DeltaTime = Time.FixedDeltaTime;
            while (fixedAccumulator >= Time.FixedDeltaTime)
            {
                fixedAccumulator -= Time.FixedDeltaTime;
                for (var i = 0; i < live.Count; i++)
                {
                    var c = live[i];
                    if (c.firstFrameDone && c.IsActiveAndEnabled) Guard(c, static c => c.OnFixedStep(), "fixed step");
                }
            }
            Time.InFixedStep = false;
            Time.DeltaTime = game;
        }
        for (var i = 0; i < live.Count; i++)
        {
            var c = live[i];
            if (c.firstFrameDone && c.IsActiveAndEnabled) Guard(c, static c => c.OnFrame(), "frame step");
        }
        for (var i = 0; i < live.Count; i++)
        {
            var c = live[i];
            if (c.firstFrameDone && c.IsActiveAndEnabled) Guard(c, static c => c.OnAnimationStep(), "animation");
        }
        FinishDestruction(game);
        if (pendingScene is not null) SwitchScene();
    }

    void RunFirstFrames()
    {
        // Objects made by a first-frame step get theirs in the same pass, after their makers.
        for (var i = 0; i < firstFrameQueue.Count; i++)
        {
            var c = firstFrameQueue[i];
            if (c.destroyed || c.firstFrameDone) continue;
            if (!c.IsActiveAndEnabled) { c.firstFrameQueued = false; continue; }
            c.firstFrameDone = true;
            Guard(c, static c => c.OnFirstFrame(), "first frame");
        }
        firstFrameQueue.Clear();
    }

    void FinishDestruction(float game)
    {
        for (var i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (node, delay) = delayedDestroys[i];
            delay -= game;
            if (delay <= 0 || node.destroyed)
            {
                delayedDestroys.RemoveAt(i);
                if (!node.destroyed) nodeDestroys.Add(node);
            }
            else delayedDestroys[i] = (node, delay);
        }
        if (nodeDestroys.Count == 0 && componentDestroys.Count == 0) return;
        // Destroying may queue more; take what is queued until nothing is left.
        while (nodeDestroys.Count > 0 || componentDestroys.Count > 0)
        {
            for (var i = 0; i < componentDestroys.Count; i++)
            {
                var c = componentDestroys[i];
                if (!c.destroyed) GuardDestroy(c.Node, c);
            }
            componentDestroys.Clear();
            for (var i = 0; i < nodeDestroys.Count; i++)
            {
                var n = nodeDestroys[i];
                n.destroyQueued = false;
                if (!n.destroyed) GuardDestroy(n, null);
            }
            nodeDestroys.Clear();
        }
        live.RemoveAll(static c => c.destroyed);
    }

    void GuardDestroy(Node node, Component? component)
    {
        try
        {
            if (component is null) node.DestroyNow();
            else node.FinishComponent(component);
        }
        catch (Exception e) { Report(e, component, "destroy"); }
    }

    void SwitchScene()
    {
        var name = pendingScene!;
        pendingScene = null;
        var old = activeScene;
        // A clean-up may make objects of its own (a dying unit's loot): they go with the scene too.
        while (old.Roots.Count > 0) GuardDestroy(old.Roots[^1], null);
        live.RemoveAll(static c => c.destroyed);
        firstFrameQueue.Clear();
        delayedDestroys.Clear();
        activeScene = new Scene(this, name);
        Camera.ResetMain();
        try { Scenes.Builder(name)?.Invoke(); }
        catch (Exception e) { Report(e, null, "scene " + name); }
    }

    internal void Adopt(Node node)
    {
        if (Templates.Building) return;
        node.AttachTo(activeScene);
        activeScene.Roots.Add(node);
    }

    internal void AdoptBuilt(Node root)
    {
        root.AttachTo(activeScene);
        activeScene.Roots.Add(root);
        if (root.ActiveSelf) Activate(root);
    }

    internal void OnComponentAdded(Component c)
    {
        if (!c.Node.ActiveInHierarchy) return;
        Create(c);
    }

    internal void OnComponentEnabled(Component c)
    {
        if (c.created && !c.firstFrameDone && !c.firstFrameQueued && c.Node.ActiveInHierarchy)
        {
            c.firstFrameQueued = true;
            firstFrameQueue.Add(c);
        }
    }

    void Create(Component c)
    {
        if (c.created || c.destroyed) return;
        live.Add(c);
        try { c.MarkCreated(); }
        catch (Exception e) { Report(e, c, "create"); }
        if (c.Enabled && !c.firstFrameQueued)
        {
            c.firstFrameQueued = true;
            firstFrameQueue.Add(c);
        }
    }

    /// <summary>Runs the create steps of a subtree that became active, parents before children.</summary>
    internal void Activate(Node node)
    {
        if (!node.ActiveSelf || node.destroyed) return;
        for (var i = 0; i < node.Components.Count; i++) Create(node.Components[i]);
        for (var i = 0; i < node.Children.Count; i++) Activate(node.Children[i]);
        for (var i = 0; i < node.Components.Count; i++) OnComponentEnabled(node.Components[i]);
    }

    internal void QueueDestroy(Node node, float delay)
    {
        if (delay > 0) { delayedDestroys.Add((node, delay)); return; }
        if (node.destroyQueued) return;
        node.destroyQueued = true;
        nodeDestroys.Add(node);
    }

    internal void QueueDestroy(Component component) => componentDestroys.Add(component);

    void Guard(Component c, Action<Component> step, string what)
    {
        try { step(c); }
        catch (Exception e) { Report(e, c, what); }
    }

    // A static lambda is made once; a method group of the service would make a delegate per call.
    void Guard(IFrameService service, Action<IFrameService> step, string what)
    {
        try { step(service); }
        catch (Exception e) { Report(e, null, what); }
    }

    internal void Report(Exception e, Component? c, string what)
    {
        if (ExceptionHandler is { } handler) { handler(e, c); return; }
        if (c is not null && !reported.Add((c, what))) return;
        Log.Error($"{what} of {(c is null ? "the engine" : c.GetType().Name + " on " + c.Node.Path)} failed: {e}");
    }

    /// <summary>Sorts the scene for drawing and hit testing.</summary>
    public DrawCollector Collector { get; } = new();

    /// <summary>Lays out and fills the frame's draw list; once per displayed frame, after <see cref="Frame"/>.</summary>
    public void Draw(DrawList list)
    {
        foreach (var service in services) Guard(service, static s => s.BeforeDraw(), "layout");
        Collector.Collect(activeScene, list);
    }

    /// <summary>Every live, created component, in creation order.</summary>
    public IReadOnlyList<Component> LiveComponents => live;
}

/// <summary>An engine-wide service stepped around the objects (the widget event system).</summary>
internal interface IFrameService
{
    /// <summary>At the start of every step, after input (widget events).</summary>
    void BeforeStep();

    /// <summary>Before the draw list is made (layout).</summary>
    void BeforeDraw();
}
