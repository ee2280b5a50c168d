using System.Numerics;
using Kelmo.Platform;
using SDL;
using static SDL.SDL3;

namespace Kelmo.Desktop;

/// <summary>The game's window and renderer, and the system calls around them.</summary>
public sealed unsafe class SdlWindow : IWindowHost, IDisposable
{
    /// <summary>The window's title, which is also how scripts find it.</summary>
    public const string Title = "Kelmo";

    /// <summary>The smallest window the game's layouts are made for, in pixels.</summary>
    public const int MinWidth = 1280, MinHeight = 720;

    /// <summary>The size a window opens at before the game asks for one.</summary>
    public const int DefaultWidth = 1920, DefaultHeight = 1080;

    const int DefaultRefreshRate = 60;

    readonly SDL_Window* window;
    (int Width, int Height) pixels, points;

    SdlWindow(SDL_Window* window, SDL_Renderer* renderer)
    {
        this.window = window;
        Renderer = renderer;
        RefreshSize();
    }

    /// <summary>The window's renderer.</summary>
    public SDL_Renderer* Renderer { get; }

    /// <summary>The renderer's name (the OpenGL one brightens colours above 1).</summary>
    public string RendererName => SDL_GetRendererName(Renderer) ?? "";

    /// <summary>Opens the window, sized to fit the display; null and the reason when there is no display.</summary>
    public static SdlWindow? Open(out string? error)
    {
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var display = SDL_GetPrimaryDisplay();
        var (usable, density) = Usable(display);
        var size = WindowFit.PointsFor(DefaultWidth, DefaultHeight, usable, density);
        var window = SDL_CreateWindow(Title, size.Width, size.Height, flags);
        if (window is null) { error = SDL_GetError(); return null; }
        // The OpenGL renderer lets vertex colours above 1 brighten a picture (the hit flash).
        var renderer = SDL_CreateRenderer(window, "opengl");
        if (renderer is null) renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
        {
            error = SDL_GetError();
            SDL_DestroyWindow(window);
            return null;
        }
        error = null;
        var host = new SdlWindow(window, renderer);
        host.KeepMinimum();
        SDL_ShowWindow(window);
        host.RefreshSize();
        return host;
    }

    static ((int Width, int Height) Points, float Density) Usable(SDL_DisplayID display)
    {
        SDL_Rect r;
        var points = SDL_GetDisplayUsableBounds(display, &r) ? (r.w, r.h) : (DefaultWidth, DefaultHeight);
        var mode = SDL_GetDesktopDisplayMode(display);
        var density = mode is not null && mode->pixel_density > 0 ? mode->pixel_density : 1;
        return (points, density);
    }

    SDL_DisplayID Display => SDL_GetDisplayForWindow(window) is var d && d != 0 ? d : SDL_GetPrimaryDisplay();

    /// <summary>Reads the window's size again (after a resize or a move to another display).</summary>
    public void RefreshSize()
    {
        int w, h;
        if (SDL_GetWindowSizeInPixels(window, &w, &h)) pixels = (w, h);
        if (SDL_GetWindowSize(window, &w, &h)) points = (w, h);
    }

    /// <summary>The minimum size in points, so that a resized window keeps the game's least size in pixels.</summary>
    void KeepMinimum()
    {
        var d = Density;
        SDL_SetWindowMinimumSize(window, (int)MathF.Ceiling(MinWidth / d), (int)MathF.Ceiling(MinHeight / d));
    }

    /// <summary>A position in window points (as SDL reports the pointer) in drawable pixels.</summary>
    public Vector2 ToPixels(float x, float y) => WindowFit.ToPixels(new Vector2(x, y), points, pixels);

    /// <summary>True while minimised or hidden: nothing is drawn then.</summary>
    public bool Minimised => (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    /// <summary>The window's id, to tell its events apart.</summary>
    public SDL_WindowID Id => SDL_GetWindowID(window);

    /// <inheritdoc/>
    public (int Width, int Height) PixelSize => pixels;

    /// <inheritdoc/>
    public float Density => SDL_GetWindowPixelDensity(window) is var d && d > 0 ? d : 1;

    /// <inheritdoc/>
    public (int Width, int Height) DisplaySize
    {
        get
        {
            var (usable, density) = Usable(Display);
            return WindowFit.DisplayPixels(usable, density);
        }
    }

    /// <inheritdoc/>
    public int RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(Display);
            return mode is not null && mode->refresh_rate > 0 ? (int)MathF.Round(mode->refresh_rate) : DefaultRefreshRate;
        }
    }

    /// <inheritdoc/>
    public bool FullScreen => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <inheritdoc/>
    public void SetMode(int width, int height, bool fullScreen)
    {
        if (fullScreen)
        {
            // Full screen on the desktop's own mode covers the display whatever size was asked.
            SDL_SetWindowFullscreen(window, true);
        }
        else
        {
            if (FullScreen) SDL_SetWindowFullscreen(window, false);
            var (usable, density) = Usable(Display);
            // The frame around the window must fit on the display too.
            int top, left, bottom, right;
            if (SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right))
                usable = (usable.Width - left - right, usable.Height - top - bottom);
            var size = WindowFit.PointsFor(width, height, usable, density);
            SDL_SetWindowSize(window, size.Width, size.Height);
            SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED_DISPLAY(Display), (int)SDL_WINDOWPOS_CENTERED_DISPLAY(Display));
        }
        SDL_SyncWindow(window);
        RefreshSize();
        Log.Info($"Window mode asked {width}x{height}{(fullScreen ? " full screen" : "")}: now {pixels.Width}x{pixels.Height} pixels");
    }

    /// <inheritdoc/>
    public void StartTextInput(Rect caretPixels)
    {
        // The caret comes in drawable pixels, the input method wants window points.
        var scaleX = pixels.Width > 0 ? (float)points.Width / pixels.Width : 1;
        var scaleY = pixels.Height > 0 ? (float)points.Height / pixels.Height : 1;
        var area = new SDL_Rect
        {
            x = (int)MathF.Floor(caretPixels.X * scaleX),
            y = (int)MathF.Floor(caretPixels.Y * scaleY),
            w = Math.Max(1, (int)MathF.Ceiling(caretPixels.Width * scaleX)),
            h = Math.Max(1, (int)MathF.Ceiling(caretPixels.Height * scaleY)),
        };
        SDL_SetTextInputArea(window, &area, 0);
        SDL_StartTextInput(window);
    }

    /// <inheritdoc/>
    public void StopTextInput() => SDL_StopTextInput(window);

    /// <inheritdoc/>
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value ?? "");
    }

    /// <inheritdoc/>
    public bool OpenUrl(string url)
    {
        if (SDL_OpenURL(url)) return true;
        Log.Error($"Could not open {url}: {SDL_GetError()}");
        return false;
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        SDL_DestroyRenderer(Renderer);
        SDL_DestroyWindow(window);
    }
}
