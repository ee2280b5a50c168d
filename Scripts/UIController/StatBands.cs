using Kelmo.Platform;

namespace Kelmo;

/// <summary>The two strips of a stat bar: a value is measured in its row's reference value, and each
/// band past the first shows the band before it full under its own colour filling.</summary>
public static class StatBands
{
    public static readonly Color White = new(1, 1, 1), Green = new(0.61f, 1, 0.34f), Blue = new(0.28f, 0.9f, 1),
        Violet = new(0.51f, 0.455f, 1), Gold = new(1, 0.95f, 0);

    /// <summary>Fills both strips for <paramref name="value"/> against the row's <paramref name="cup"/>.</summary>
    public static void Draw(Image? strip0, Image? strip1, float value, float cup)
    {
        var g = cup == 0 ? 0 : value / cup;
        var (fill0, colour0, fill1, colour1) = g switch
        {
            <= 1 => (MathF.Max(g, 0), White, 0f, White),
            <= 3 => (1f, White, (g - 1) / 2, Green),
            <= 7 => (1f, Green, (g - 3) / 4, Blue),
            < 15 => (1f, Blue, (g - 7) / 8, Violet),
            _ => (0f, White, 1f, Gold),
        };
        Fill(strip0, fill0, colour0);
        Fill(strip1, fill1, colour1);
    }

    /// <summary>Both strips empty, for rows that show no bar.</summary>
    public static void Clear(Image? strip0, Image? strip1)
    {
        Fill(strip0, 0, White);
        Fill(strip1, 0, White);
    }

    static void Fill(Image? strip, float fill, Color colour)
    {
        if (!strip.Exists()) return;
        strip.FillAmount = Math.Clamp(fill, 0, 1);
        strip.Color = colour;
    }
}
