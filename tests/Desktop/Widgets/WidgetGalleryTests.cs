/*
 * Runs the widget gallery in an engine with a NullWindow of 1600 by 900 and renders it twice in
 * software: with text typed and a button hovered, then with the dropdown open. Input is queued
 * first and handled by the next engine.Frame; engine.Draw then fills the draw list, and
 * SoftwareRenderer.Render makes pixels of it.
 */
using System.Numerics;
using Kelmo.Desktop;
using Kelmo.Platform;
using Kelmo.Tools;
using SkiaSharp;

namespace Kelmo.Tests.Desktop.Widgets;

public class WidgetGalleryTests
{
    [Fact]
    public void The_gallery_draws_every_widget_in_the_theme()
    {
        using var assets = new SkiaAssets(DesktopFiles.Assets, DesktopFiles.Font);
        using var atlas = new AtlasCache(assets);
        // Start goes by scene name, so an empty scene is registered; the widgets are built by hand
        // further down.
        Scenes.Register("Gallery", () => { });
        var engine = new Engine(new HostServices { Assets = assets, Window = new NullWindow { PixelSize = (1600, 900) } });
        engine.Start("Gallery");
        foreach (var name in new[] { "panel", "shadow", "button", "button_down", "field", "toggle_box", "toggle_check",
                     "slider_track", "slider_fill", "slider_knob", "bar_track", "bar_fill", "dropdown_arrow", "scroll_track", "scroll_handle" })
            Assert.NotNull(Theme.Current.Sprite(name));
        Assert.Equal(new Vector4(30, 30, 30, 30), Theme.Current.Sprite("panel")!.Border);
        Assert.Equal(new Rect(0, 0, 96, 64), Theme.Current.Sprite("button")!.Bounds);

        var canvas = Ui.Canvas("Gallery");
        WidgetGallery.Build(canvas);
        var list = new DrawList();
        engine.Frame(1f / 60);
        engine.Draw(list);
        // Type into the name with a composition going, and hover a button.
        var field = EventSystem.FindByName("Name")!.GetComponent<InputField>()!;
        field.Activate();
        Input.QueueText("阿花");
        Input.QueueComposition("ya", 2);
        Input.QueuePointer(EventSystem.ScreenCenter(EventSystem.FindByName("Pause")!));
        engine.Frame(1f / 60);
        engine.Draw(list);
        engine.Frame(1f / 60);
        engine.Draw(list);
        using var frame = SoftwareRenderer.Render(list, atlas);
        DesktopFiles.Save(frame, "widget-gallery");

        // Open the dropdown over everything.
        var speed = EventSystem.ScreenCenter(EventSystem.FindByText("常速")!.Node);
        Input.QueuePointer(speed);
        Input.QueueButton(MouseButton.Left, true, speed);
        Input.QueueButton(MouseButton.Left, false, speed);
        engine.Frame(1f / 60);
        engine.Draw(list);
        engine.Frame(1f / 60);
        engine.Draw(list);
        using var open = SoftwareRenderer.Render(list, atlas);
        DesktopFiles.Save(open, "widget-gallery-dropdown");
        Assert.NotNull(EventSystem.FindByName("Dropdown List"));

        // The settings panel's middle is paper; its title is there in ink and paper.
        var settings = EventSystem.ScreenCenter(EventSystem.FindByName("Settings")!);
        // Read from the first picture, rendered before the dropdown opened, at 150 pixels below
        // the panel's centre.
        var paper = frame.GetPixel((int)settings.X, (int)settings.Y + 150);
        Assert.True(Near(paper, new SKColor(0xfb, 0xef, 0xd5)), $"paper is {paper}");
        // A glyph quad carries the character's code point as its Id, so the title can be found
        // without reading pixels.
        Assert.Contains(list.Quads, q => q.Image is { Kind: ImageKind.Glyph, Id: '设' });
    }

    /// <summary>
    /// Each colour channel may be off by up to 11; alpha is not compared.
    /// </summary>
    static bool Near(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) < 12 && Math.Abs(a.Green - b.Green) < 12 && Math.Abs(a.Blue - b.Blue) < 12;
}
