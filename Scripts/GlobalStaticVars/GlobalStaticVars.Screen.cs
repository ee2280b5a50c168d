using Kelmo.Platform;

namespace Kelmo;

// Full screen and the window-size steps of the options.
public static partial class GlobalStaticVars
{
    /// <summary>The full-screen size asked for.</summary>
    public static readonly (int Width, int Height) FullScreenSize = (2560, 1440);

    // Leaving full screen passes through this size before the chosen step applies.
    static readonly (int Width, int Height) LeavingFullScreenSize = (1440, 810);

    /// <summary>The window size of a size step; any step but 1 to 4 is the smallest.</summary>
    public static (int Width, int Height) WindowSize(int resolutionScale) => resolutionScale switch
    {
        1 => (1920, 1080),
        2 => (2160, 1080),
        3 => (2560, 1440),
        4 => (2960, 1440),
        _ => (1280, 720),
    };

    /// <summary>Switches between full screen and a window of the chosen size step.</summary>
    public static void SetScreen(bool fullscreen)
    {
        if (gKelmoApp is not null) gKelmoApp.fullscreen = fullscreen;
        if (fullscreen)
        {
            Screen.SetResolution(FullScreenSize.Width, FullScreenSize.Height, true);
            return;
        }
        Screen.SetResolution(LeavingFullScreenSize.Width, LeavingFullScreenSize.Height, false);
        SetResolution(gKelmoApp?.resolutionScale ?? 0);
    }

    /// <summary>Stores the window-size step and applies it unless the game is full screen.</summary>
    public static void SetResolution(int resolutionScale)
    {
        if (gKelmoApp is null) return;
        gKelmoApp.resolutionScale = resolutionScale;
        if (gKelmoApp.fullscreen) return;
        var (width, height) = WindowSize(resolutionScale);
        Screen.SetResolution(width, height, false);
    }
}
