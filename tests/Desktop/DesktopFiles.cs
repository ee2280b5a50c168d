using Kelmo.Desktop;
using SkiaSharp;

namespace Kelmo.Tests.Desktop;

/// <summary>Where desktop tests find the game's assets, their own small pictures and sounds, and
/// where they leave pictures for a person to look at.</summary>
static class DesktopFiles
{
    public static readonly string Root = Checkout.FindRoot() ?? throw new InvalidOperationException("No checkout above the tests");

    public static string Assets => Path.Combine(Root, "assets");

    public static string Fixtures => Path.Combine(Root, "tests", "Desktop", "Fixtures");

    public static string Font => Path.Combine(Assets, "fonts", "LXGWWenKai-Bold.ttf");

    /// <summary>The test pictures and sounds with the game's font.</summary>
    public static SkiaAssets FixtureAssets() => new(Fixtures, Font);

    /// <summary>Saves a picture under the test output's "pictures" folder and returns its path.</summary>
    public static string Save(SKBitmap bitmap, string name)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "pictures", name + ".png");
        Assert.Null(SoftwareRenderer.SavePng(bitmap, path));
        return path;
    }

    /// <summary>The box of pixels with any coverage, in bitmap pixels (y down); empty when none.</summary>
    public static SKRectI InkBox(SKBitmap bitmap)
    {
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
        for (var y = 0; y < bitmap.Height; y++)
            for (var x = 0; x < bitmap.Width; x++)
                if (bitmap.GetPixel(x, y).Alpha > 0)
                {
                    left = Math.Min(left, x); right = Math.Max(right, x);
                    top = Math.Min(top, y); bottom = Math.Max(bottom, y);
                }
        return right < 0 ? SKRectI.Empty : new SKRectI(left, top, right + 1, bottom + 1);
    }
}
