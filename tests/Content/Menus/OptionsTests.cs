/*
 * Changes settings on the menu's options page and checks that they act at once and survive a
 * restart. The first host makes a profile, works the widgets and quits; its profile file is then
 * handed as text to a second host, whose application values and widgets must agree with it. The
 * application's settings are reached through static state, so the first host is disposed before
 * the second starts. The other test covers the switch between the help and settings tabs.
 */
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content.Menus;

public class OptionsTests
{
    [Fact]
    public void Options_changed_on_the_menu_take_effect_at_once_and_are_kept_after_a_restart()
    {
        // Declared outside the block, so the text outlives the first host and its saves folder.
        string file;
        using (var host = MenuHost.WithProfile())
        {
            var main = MainUIController.instance!;
            host.ClickWidget("button_Options");
            host.Step(20);
            var options = main.optionsMenu!.GetComponent<OptionsMenu_UIController>()!;
            // A new profile: windowed at the largest step, automatic slow motion on.
            Assert.Equal(4, options.DD_Resolution!.Value);
            Assert.True(options.toggles[OptionsMenu_UIController.AutoTimeSlowToggle].IsOn);
            Assert.Equal(0.2f, options.slider_BGMLoudness!.Value, 3);

            host.ClickWidget("toggle_AutoTimeSlow");
            Assert.False(GlobalStaticVars.gKelmoApp.autoTimeSlow);
            host.ClickWidget("toggle_FullScreen");
            Assert.True(GlobalStaticVars.gKelmoApp.fullscreen);
            // Full screen locks the resolution list, so the toggle is clicked back before a
            // resolution is chosen.
            Assert.False(options.DD_Resolution.Interactable);
            host.ClickWidget("toggle_FullScreen");
            host.ClickWidget("DD_Resolution");
            host.Step();
            host.ClickWidget(OptionsMenu_UIController.ResolutionOptions[1]);
            // Step 1 stands for 1920 by 1080, and the window must take that size at once.
            Assert.Equal(1, GlobalStaticVars.gKelmoApp.resolutionScale);
            Assert.Equal((1920, 1080), host.Window.PixelSize);

            var slider = options.slider_BGMLoudness;
            var track = slider.Track!;
            // Three quarters along the track should give about 0.75; the range of 0.6 to 0.9
            // leaves room for the track's ends.
            var along = new System.Numerics.Vector2(track.Rect.XMin + track.Rect.Width * 0.75f, track.Rect.Center.Y);
            host.Click(EventSystem.WorldToPixels(track.Node.TransformPoint(along)));
            Assert.InRange(GlobalStaticVars.gKelmoApp.BGMVolume, 0.6f, 0.9f);
            Assert.Equal(GlobalStaticVars.gKelmoApp.BGMVolume, main.BGM!.Volume);
            // Set as a value and not by a click, so that exactly 0.55 can be looked for after the
            // restart.
            options.Slider_audioLoudness!.Value = 0.55f;
            host.ClickWidget("button_OptionsBack");
            Assert.False(main.optionsMenu.ActiveSelf);
            host.ClickWidget("button_Quit");
            Assert.True(host.Engine.QuitRequested);
            // Read after quitting, when every change has been made and the file is in its final
            // state.
            file = MenuHost.File(host);
        }

        using var again = MenuHost.Start(file);
        var app = GlobalStaticVars.gKelmoApp;
        Assert.False(app.autoTimeSlow);
        // Full screen was switched on and off again, so it is the last state that must be kept.
        Assert.False(app.fullscreen);
        Assert.Equal(1, app.resolutionScale);
        Assert.InRange(app.BGMVolume, 0.6f, 0.9f);
        Assert.Equal(0.55f, app.audioVolume, 3);
        MainUIController.instance!.UnfoldOptionsMenu();
        again.Step(2);
        var shown = MainUIController.instance.optionsMenu!.GetComponent<OptionsMenu_UIController>()!;
        Assert.Equal(1, shown.DD_Resolution!.Value);
        Assert.False(shown.toggles[OptionsMenu_UIController.AutoTimeSlowToggle].IsOn);
    }

    [Fact]
    public void The_help_tab_shows_the_desktop_help_and_the_settings_tab_brings_the_settings_back()
    {
        using var host = MenuHost.WithProfile();
        host.ClickWidget("button_Options");
        host.Step(20);
        var options = MainUIController.instance!.optionsMenu!.GetComponent<OptionsMenu_UIController>()!;
        host.ClickWidget("button_HelpPart");
        Assert.False(options.optionPart!.ActiveSelf);
        Assert.True(options.helpPart!.ActiveSelf);
        // The desktop text must really be visible, so its parents count as well, while the other
        // text must be off in itself.
        Assert.True(options.text_Help_PC!.Node.ActiveInHierarchy);
        Assert.False(options.text_Help_Android!.Node.ActiveSelf);
        host.ClickWidget("button_OptionPart");
        Assert.True(options.optionPart.ActiveSelf);
        Assert.False(options.helpPart.ActiveSelf);
    }
}
