namespace Kelmo.Platform;

/// <summary>The window as the game sees it.</summary>
public static class Screen
{
    static IWindowHost window = new NullWindow();

    internal static void Reset(IWindowHost host) => window = host;

    /// <summary>Drawable width in pixels.</summary>
    public static int Width => window.PixelSize.Width;

    /// <summary>Drawable height in pixels.</summary>
    public static int Height => window.PixelSize.Height;

    /// <summary>Drawable pixels per window point.</summary>
    public static float Density => window.Density;

    /// <summary>True while full screen.</summary>
    public static bool FullScreen => window.FullScreen;

    /// <summary>The display's refresh rate in hertz.</summary>
    public static int RefreshRate => window.RefreshRate;

    /// <summary>The display's size in pixels.</summary>
    public static (int Width, int Height) DisplaySize => window.DisplaySize;

    /// <summary>Asks for a window size or full screen; a size that does not fit is scaled down, keeping its shape.</summary>
    public static void SetResolution(int width, int height, bool fullScreen) => window.SetMode(width, height, fullScreen);

    /// <summary>The largest size of the same shape as the request that fits the display.</summary>
    public static (int Width, int Height) FitToDisplay(int width, int height, (int Width, int Height) display)
    {
        if (width <= 0 || height <= 0) return display;
        if (width <= display.Width && height <= display.Height) return (width, height);
        // In whole numbers, so that the limiting side is the display's exactly (floats lose a pixel).
        return (long)width * display.Height >= (long)height * display.Width
            ? (display.Width, Math.Max(1, (int)((long)height * display.Width / width)))
            : (Math.Max(1, (int)((long)width * display.Height / height)), display.Height);
    }
}

/// <summary>The application around the game.</summary>
public static class Application
{
    /// <summary>Frames per second the host paces to.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>The game data folder (definition files).</summary>
    public static string DataPath { get; set; } = "";

    /// <summary>The writable data folder (profiles).</summary>
    public static string PersistentDataPath { get; set; } = "";

    /// <summary>Asks for an orderly quit.</summary>
    public static void Quit() => Engine.Current?.Quit();

    /// <summary>Opens a web address in the system browser.</summary>
    public static bool OpenURL(string url) => Engine.Current?.Host.Window.OpenUrl(url) ?? false;
}
