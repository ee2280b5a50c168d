using System.Runtime.InteropServices;
using Kelmo.Content;
using Kelmo.Platform;
using SDL;
using static SDL.SDL3;

namespace Kelmo.Desktop;

/// <summary>Runs the game in a window until the player quits.</summary>
public static unsafe class DesktopGame
{
    /// <summary>The exit code when there is no display to open a window on.</summary>
    public const int NoDisplay = 3;

    /// <summary>The exit code when the game could not start for another reason (a log or saves folder it cannot write).</summary>
    public const int CannotStart = 1;

    /// <summary>How long a minimised window waits for events between looks, in milliseconds.</summary>
    const int MinimisedWaitMs = 100;

    static volatile bool signalled;

    /// <summary>Opens the window and runs frames until the game quits; the process's exit code.</summary>
    public static int Run(Options options)
    {
        // From the start, so that a quit asked during loading is orderly too.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var logFile = OpenLog(options.LogFile);
        if (options.LogFile is not null && logFile is null) return CannotStart;
        try { return RunWithLog(options); }
        finally { Log.SetInfoWriter(null); }
    }

    static int RunWithLog(Options options)
    {

        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_QUIT_ON_LAST_WINDOW_CLOSE, "0");
        SDL_SetAppMetadata("Kelmo", "1.0", "org.kelmo.game");
        if (!QuietNativeErrors.Run(() => (bool)SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS)))
        {
            Console.Error.WriteLine($"Kelmo: no display to open a window on ({SDL_GetError()}).");
            return NoDisplay;
        }
        try { return RunWithVideo(options); }
        finally { SDL_Quit(); }
    }

    static int RunWithVideo(Options options)
    {
        var exe = AppContext.BaseDirectory;
        Application.DataPath = Folders.ChooseData(options.Data, exe);
        Application.PersistentDataPath = Folders.ChooseSaves(options.Saves, () => SDL_GetPrefPath(Folders.Organisation, Folders.ApplicationName), exe);
        try { Directory.CreateDirectory(Application.PersistentDataPath); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Kelmo: cannot make the saves folder {Application.PersistentDataPath}: {e.Message}");
            return CannotStart;
        }
        Log.Info($"Data {Application.DataPath}, saves {Application.PersistentDataPath}");

        var window = SdlWindow.Open(out var error);
        if (window is null)
        {
            Console.Error.WriteLine($"Kelmo: no display to open a window on ({error}).");
            return NoDisplay;
        }
        using var _ = window;
        Log.Info($"Renderer {window.RendererName}, window {window.PixelSize.Width}x{window.PixelSize.Height} pixels at density {window.Density}");

        var audio = QuietNativeErrors.Run(() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SdlAudio.Open() : null);
        using var audioOwner = audio;

        var pictures = Pictures.Open(Folders.ChooseAssets(exe));
        using var picturesOwner = pictures;
        using var renderer = new SdlRenderer(window.Renderer);

        var engine = new Engine(new HostServices
        {
            Window = window,
            Audio = audio is null ? new SilentAudio() : audio,
            Assets = pictures.Assets,
        }, options.Seed);
        Game.Register();
        engine.Start(Game.FirstScene);

        Loop(engine, window, renderer, audio, pictures);
        Log.Info("Quit.");
        return 0;
    }

    static void OnSignal(PosixSignalContext context)
    {
        // The loop quits in order at its next frame; the runtime must not end the process first.
        context.Cancel = true;
        signalled = true;
    }

    static void Loop(Engine engine, SdlWindow window, SdlRenderer renderer, SdlAudio? audio, Pictures pictures)
    {
        var events = new SdlEvents(window);
        var pacer = new FramePacer();
        var list = new DrawList();
        // Made once: a method group passed in the loop would be a new delegate every frame.
        QuadResolver resolve = pictures.Resolve;
        var last = SDL_GetTicksNS();
        var wasMinimised = false;
        while (true)
        {
            events.Pump();
            if ((events.QuitAsked || signalled) && !engine.QuitRequested)
            {
                Log.Info(signalled ? "Quit: the system asked." : "Quit: the window was closed.");
                engine.Quit();
            }
            if (engine.QuitRequested) return;
            var minimised = window.Minimised;
            if (minimised != wasMinimised)
            {
                wasMinimised = minimised;
                audio?.SetPaused(minimised);
                Log.Info(minimised ? "Window: minimised, the game holds still." : "Window: back, the game goes on.");
            }
            if (minimised)
            {
                // A minimised game holds still, as if paused, and draws nothing until it is back.
                SDL_WaitEventTimeout(null, MinimisedWaitMs);
                pacer.Reset();
                last = SDL_GetTicksNS();
                continue;
            }
            var now = SDL_GetTicksNS();
            engine.Frame((float)((now - last) / (double)FramePacer.NanosecondsPerSecond));
            last = now;
            audio?.Pump();
            pictures.BeginFrame();
            engine.Draw(list);
            renderer.Draw(list, resolve, pictures.Pages);
            var rate = Application.TargetFrameRate > 0 ? Application.TargetFrameRate : window.RefreshRate;
            var delay = pacer.DelayBeforeNextFrame(SDL_GetTicksNS(), rate);
            if (delay > 0) SDL_DelayPrecise(delay);
        }
    }

    static StreamWriter? OpenLog(string? path)
    {
        if (path is null) return null;
        try
        {
            var writer = new StreamWriter(path, append: false) { AutoFlush = true };
            Log.SetInfoWriter(writer);
            return writer;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Console.Error.WriteLine($"Kelmo: cannot write the log {path}: {e.Message}");
            return null;
        }
    }
}
