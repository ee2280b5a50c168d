using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Desktop;

/// <summary>Sizes in drawable pixels against sizes in window points, for high-density displays.</summary>
public static class WindowFit
{
    /// <summary>The window size in points for a request in pixels: fitted to the display's usable
    /// area (in points) keeping its shape, then divided by the display's pixels per point.</summary>
    public static (int Width, int Height) PointsFor(int width, int height, (int Width, int Height) usablePoints, float density)
    {
        density = density > 0 ? density : 1;
        var fitted = Screen.FitToDisplay(width, height, DisplayPixels(usablePoints, density));
        // Rounded down, so that the window in pixels never outgrows the display.
        return (Points(fitted.Width, density), Points(fitted.Height, density));
    }

    const float RoundingSlack = 1e-3f;

    static int Points(int pixels, float density) => Math.Max(1, (int)MathF.Floor(pixels / density + RoundingSlack));

    /// <summary>A display's size in pixels from its size in points.</summary>
    public static (int Width, int Height) DisplayPixels((int Width, int Height) points, float density) =>
        ((int)MathF.Round(points.Width * density), (int)MathF.Round(points.Height * density));

    /// <summary>A pointer position in window points to drawable pixels.</summary>
    public static Vector2 ToPixels(Vector2 points, (int Width, int Height) windowPoints, (int Width, int Height) pixels) =>
        windowPoints.Width <= 0 || windowPoints.Height <= 0
            ? points
            : new(points.X * pixels.Width / windowPoints.Width, points.Y * pixels.Height / windowPoints.Height);
}
