using System.Numerics;
using Kelmo.Content;
using Kelmo.Desktop;
using Kelmo.Platform;

namespace Kelmo.Tests.Support;

/// <summary>
/// The windowless host: the real game with its real templates and assets, a fresh process state and
/// temporary folders, stepped frame by frame and driven by synthetic input. Sounds and log lines are
/// recorded; an exception in any object's step fails the test.
/// </summary>
public sealed class TestHost : IDisposable
{
    static SkiaAssets? sharedAssets;
    readonly List<Exception> failures = [];
    readonly DrawList drawList = new();
    AtlasCache? atlas;

    /// <summary>Starts the game on <paramref name="scene"/> (none: only the engine), with a window of the given size.</summary>
    public TestHost(string? scene = null, int width = 1920, int height = 1080, int seed = 1, bool withAssets = true)
    {
        Root = Directory.CreateTempSubdirectory("kelmo-test-").FullName;
        SavesFolder = Directory.CreateDirectory(Path.Combine(Root, "saves")).FullName;
        DataFolder = Directory.CreateDirectory(Path.Combine(Root, "data")).FullName;
        Window = new NullWindow { PixelSize = (width, height), DisplaySize = (Math.Max(width, 1920), Math.Max(height, 1080)) };
        Application.DataPath = DataFolder;
        Application.PersistentDataPath = SavesFolder;
        Log.Listen(Record);
        Kelmo.GlobalStaticVars.ResetProcessState();
        Engine = new Engine(new HostServices { Window = Window, Audio = Audio, Assets = withAssets ? Assets : null }, seed)
        {
            ExceptionHandler = (e, _) => failures.Add(e),
        };
        Game.Register();
        if (scene is not null) Engine.Start(scene);
        ThrowFailures();
    }

    /// <summary>The real assets, loaded once for the whole test run (they are read-only).</summary>
    public static SkiaAssets Assets => sharedAssets ??= new SkiaAssets(Checkout.FindAssets() ?? "assets");

    /// <summary>The engine running the game.</summary>
    public Engine Engine { get; }

    /// <summary>The stand-in window: its size can be changed between frames.</summary>
    public NullWindow Window { get; }

    /// <summary>Every sound asked for.</summary>
    public RecordingAudio Audio { get; } = new();

    /// <summary>Every log line: (is error, text).</summary>
    public List<(bool Error, string Text)> LogLines { get; } = [];

    /// <summary>The temporary folder holding the others; removed on dispose.</summary>
    public string Root { get; }

    /// <summary>The writable data folder (profiles).</summary>
    public string SavesFolder { get; }

    /// <summary>The game data folder (definition files); empty until a test copies data in.</summary>
    public string DataFolder { get; }

    /// <summary>The last frame's draw list.</summary>
    public DrawList DrawList => drawList;

    void Record(bool error, string text) => LogLines.Add((error, text));

    /// <summary>Runs frames of <paramref name="seconds"/> real time each, drawing each one (layout and hit testing need it).</summary>
    public void Step(int frames = 1, float seconds = 1f / 60)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Frame(seconds);
            Engine.Draw(drawList);
            ThrowFailures();
        }
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; fails after <paramref name="maxFrames"/>.</summary>
    public int StepUntil(Func<bool> condition, int maxFrames = 6000, float seconds = 1f / 60)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return i;
            Step(1, seconds);
        }
        throw new Xunit.Sdk.XunitException($"Still not true after {maxFrames} frames");
    }

    /// <summary>Moves the pointer to window pixels.</summary>
    public void MoveTo(Vector2 pixel) => Input.QueuePointer(pixel);

    /// <summary>Moves the pointer to a world point, through the main camera.</summary>
    public void MoveToWorld(Vector3 world) => MoveTo(Camera.Main.WorldToScreen(world));

    /// <summary>Presses and releases a mouse button at a pixel, within one frame.</summary>
    public void Click(Vector2 pixel, MouseButton button = MouseButton.Left)
    {
        Input.QueuePointer(pixel);
        Input.QueueButton(button, true, pixel);
        Input.QueueButton(button, false, pixel);
        Step();
    }

    /// <summary>Finds a widget by its node's name or by its visible text and clicks its middle, through
    /// real hit testing: the click fails the test when something else lies on top there.</summary>
    public Node ClickWidget(string nameOrText, MouseButton button = MouseButton.Left)
    {
        var node = EventSystem.FindByName(nameOrText) ?? EventSystem.FindByText(nameOrText)?.Node
            ?? throw new Xunit.Sdk.XunitException($"No widget named or showing \"{nameOrText}\"");
        var at = EventSystem.ScreenCenter(node);
        var hit = EventSystem.For(Engine).HitTest(at)
            ?? throw new Xunit.Sdk.XunitException($"Nothing takes the pointer at {at}, the middle of {node.Path}");
        if (hit.Node != node && !IsWithin(hit.Node, node) && !IsWithin(node, hit.Node))
            throw new Xunit.Sdk.XunitException($"{hit.Node.Path} lies over {node.Path} at {at}");
        Click(at, button);
        return node;
    }

    static bool IsWithin(Node node, Node ancestor)
    {
        for (var n = node.Parent; n is not null; n = n.Parent)
            if (n == ancestor) return true;
        return false;
    }

    /// <summary>Presses and releases a key within one frame.</summary>
    public void Press(Key key)
    {
        Input.QueueKey(key, true);
        Input.QueueKey(key, false);
        Step();
    }

    /// <summary>Types text as the input method delivers it.</summary>
    public void Type(string text)
    {
        Input.QueueText(text);
        Step();
    }

    /// <summary>Resizes the stand-in window, as a player dragging its edge.</summary>
    public void Resize(int width, int height) => Window.PixelSize = (width, height);

    /// <summary>Renders the last frame to a PNG file with no display.</summary>
    public void RenderPng(string path)
    {
        atlas ??= new AtlasCache(Assets);
        using var bitmap = SoftwareRenderer.Render(drawList, atlas);
        var error = SoftwareRenderer.SavePng(bitmap, path);
        if (error is not null) throw new IOException(error);
    }

    void ThrowFailures()
    {
        if (failures.Count == 0) return;
        var all = new AggregateException("A game object's step failed", failures);
        failures.Clear();
        throw all;
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        Log.Unlisten(Record);
        atlas?.Dispose();
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
    }
}
