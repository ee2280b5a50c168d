namespace Kelmo.Platform;

/// <summary>What a host gives the engine. Every member has a quiet default, for the windowless host.</summary>
public sealed class HostServices
{
    /// <summary>Window and system calls.</summary>
    public IWindowHost Window { get; init; } = new NullWindow();

    /// <summary>The sound device.</summary>
    public IAudioOutput Audio { get; init; } = new SilentAudio();

    /// <summary>Sprites, clips and the font.</summary>
    public IAssetSource? Assets { get; init; }
}

/// <summary>The window and the system around it.</summary>
public interface IWindowHost
{
    /// <summary>The drawable size in pixels.</summary>
    (int Width, int Height) PixelSize { get; }

    /// <summary>Drawable pixels per window point (2 on a high-density display).</summary>
    float Density { get; }

    /// <summary>The display's usable size in pixels, for fitting a requested window.</summary>
    (int Width, int Height) DisplaySize { get; }

    /// <summary>The display's refresh rate in hertz.</summary>
    int RefreshRate { get; }

    /// <summary>True while full screen.</summary>
    bool FullScreen { get; }

    /// <summary>Asks for a window size in pixels (fitted to the display) or full screen.</summary>
    void SetMode(int width, int height, bool fullScreen);

    /// <summary>Starts text input (input methods), with the caret's rectangle in window pixels.</summary>
    void StartTextInput(Rect caretPixels);

    /// <summary>Stops text input.</summary>
    void StopTextInput();

    /// <summary>The system clipboard's text.</summary>
    string Clipboard { get; set; }

    /// <summary>Opens an address in the system browser; false when that failed.</summary>
    bool OpenUrl(string url);
}

/// <summary>A window host that is not there: a fixed size and no system.</summary>
public sealed class NullWindow : IWindowHost
{
    /// <summary>The size reported and kept.</summary>
    public (int Width, int Height) PixelSize { get; set; } = (1920, 1080);

    /// <inheritdoc/>
    public float Density => 1;

    /// <inheritdoc/>
    public (int Width, int Height) DisplaySize { get; set; } = (1920, 1080);

    /// <inheritdoc/>
    public int RefreshRate => 60;

    /// <inheritdoc/>
    public bool FullScreen { get; private set; }

    /// <summary>Addresses that were asked to open.</summary>
    public List<string> OpenedUrls { get; } = [];

    /// <summary>True while text input is on.</summary>
    public bool TextInput { get; private set; }

    /// <inheritdoc/>
    public void SetMode(int width, int height, bool fullScreen)
    {
        FullScreen = fullScreen;
        PixelSize = fullScreen ? DisplaySize : Screen.FitToDisplay(width, height, DisplaySize);
    }

    /// <inheritdoc/>
    public void StartTextInput(Rect caretPixels) => TextInput = true;

    /// <inheritdoc/>
    public void StopTextInput() => TextInput = false;

    /// <inheritdoc/>
    public string Clipboard { get; set; } = "";

    /// <inheritdoc/>
    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }
}
