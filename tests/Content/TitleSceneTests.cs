/*
 * Draws the title scene at three window shapes and reads the draw list to check that the picture
 * reaches past all window edges.
 */
using Kelmo.Content;
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content;

public class TitleSceneTests
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(2960, 1440)]
    public void The_title_picture_fills_the_window_at_every_shape(int width, int height)
    {
        using var host = new TestHost(TitleScene.Name, width, height);
        host.Step();
        var quad = host.DrawList.Quads[0];
        Assert.Equal(ImageKind.Sprite, quad.Image.Kind);
        // Each character of the name takes two glyph quads, so a name of 4 characters would give
        // 8.
        Assert.Equal(TitleScene.GameName.Length * 2, host.DrawList.Quads.Count(q => q.Image.Kind == ImageKind.Glyph));
        Assert.True(quad.P0.X <= 0 && quad.P0.Y <= 0, $"top-left corner at {quad.P0}");
        Assert.True(quad.P2.X >= width && quad.P2.Y >= height, $"bottom-right corner at {quad.P2}");
        host.RenderPng(Path.Combine(AppContext.BaseDirectory, "pictures", $"title-{width}x{height}.png"));
    }
}
