using System.Numerics;
using Kelmo.Desktop;

namespace Kelmo.Tests.Desktop;

public class WindowFitTests
{
    [Theory]
    // A new profile's size on a common display: scaled down, keeping 37:18.
    [InlineData(2960, 1440, 1920, 1080, 1f, 1920, 934)]
    [InlineData(1280, 720, 1920, 1080, 1f, 1280, 720)]
    [InlineData(1920, 1080, 1920, 1080, 1f, 1920, 1080)]
    // A usable area shorter than the display (a task bar): the height decides.
    [InlineData(1920, 1080, 1920, 1040, 1f, 1848, 1040)]
    [InlineData(2220, 1080, 1920, 1040, 1f, 1920, 934)]
    // High density: sizes are asked in pixels and the window is made in points.
    [InlineData(2960, 1440, 1440, 900, 2f, 1440, 700)]
    [InlineData(1920, 1080, 1440, 900, 2f, 960, 540)]
    [InlineData(2560, 1440, 2560, 1440, 1.5f, 1706, 960)]
    public void A_window_that_does_not_fit_is_scaled_down_keeping_its_shape(
        int width, int height, int usableWidth, int usableHeight, float density, int pointsWidth, int pointsHeight)
    {
        var points = WindowFit.PointsFor(width, height, (usableWidth, usableHeight), density);
        Assert.Equal((pointsWidth, pointsHeight), points);
        var pixels = (points.Width * density, points.Height * density);
        Assert.True(pixels.Item1 <= usableWidth * density + 1 && pixels.Item2 <= usableHeight * density + 1);
        Assert.Equal((float)width / height, pixels.Item1 / pixels.Item2, 0.01f);
    }

    [Theory]
    [InlineData(1280, 720, 1280, 720, 640, 360, 640, 360)]
    [InlineData(1280, 720, 2560, 1440, 640, 360, 1280, 720)]
    [InlineData(1480, 720, 2960, 1440, 1479, 719, 2958, 1438)]
    // A resize whose pixel size has not come yet stays proportional.
    [InlineData(1280, 720, 1920, 1080, 100, 50, 150, 75)]
    public void The_pointer_is_given_in_drawable_pixels(
        int pointsWidth, int pointsHeight, int pixelWidth, int pixelHeight, float x, float y, float px, float py)
    {
        var p = WindowFit.ToPixels(new Vector2(x, y), (pointsWidth, pointsHeight), (pixelWidth, pixelHeight));
        Assert.Equal(new Vector2(px, py), p);
    }
}
