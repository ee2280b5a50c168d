/*
 * Walks through the main menu's buttons: the graves for locked modes, the training ground, the
 * help page and the adventure screen. The tests start from MenuHost with a first profile made, and
 * find their widgets by name or through MainUIController. Results are read from the open notice
 * window, the sounds played, the active scene and the colours on the buttons. Where a lock
 * matters, the test changes the current profile directly and lets the menu react.
 */
using System.Numerics;
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content.Menus;

public class MainScreenTests
{
    /// <summary>
    /// Looks the button up on each call, through the menu instance of the moment.
    /// </summary>
    static Image Grave(int i) => MainUIController.instance!.button_Grave[i]!.GetComponent<Image>()!;

    /// <summary>
    /// Notice codes run one below the grave's number: button_Grave1 sits at index 1 and opens
    /// notice 0.
    /// </summary>
    [Theory]
    [InlineData("button_Grave1", 0)]
    [InlineData("button_Grave2", 1)]
    [InlineData("button_Grave3", 2)]
    public void A_fresh_profiles_graves_are_grey_and_each_opens_its_notice_which_closes(string grave, int code)
    {
        using var host = MenuHost.WithProfile();
        Assert.Equal(MainUIController.LockedTint, Grave(code + 1).Color);
        host.MoveTo(EventSystem.ScreenCenter(Grave(code + 1).Node));
        host.Step();
        // The hover sound comes from the pointer's arrival alone, before any click.
        Assert.Contains(host.Audio.Played, p => p.Clip.Path.EndsWith("Button/bleep", StringComparison.Ordinal));
        host.ClickWidget(grave);
        host.Step(20);
        var notice = MenuHost.Open<Window_T>()!;
        Assert.Equal(code, notice.T);
        Assert.Equal("敬请期待", notice.title!.Value);
        Assert.Equal("暂未完成此功能", notice.description!.Value);
        Assert.Contains(host.Audio.Played, p => p.Clip.Path.EndsWith("Button/gravebutton", StringComparison.Ordinal));
        host.ClickWidget("知道了");
        host.Step();
        Assert.False(notice.Exists());
    }

    [Fact]
    public void After_a_change_of_profile_a_mode_open_there_is_no_longer_grey()
    {
        using var host = MenuHost.WithProfile("村长小葵");
        MenuHost.CreateFromPage(host, "阿豆");
        // A newly made profile becomes the current one, so the unlock goes to the second profile
        // and not to the first.
        MenuHost.Saves.playerSave!.miniGameUnlock = true;
        MainUIController.instance!.savesUIController!.playerSaveList[0].LoadPlayerSave();
        host.Step();
        Assert.Equal(MainUIController.LockedTint, Grave(1).Color);
        // Loading a profile must tint the graves anew: the first profile turned grave 1 grey, the
        // second has it open, and grave 2 stays locked.
        MainUIController.instance.savesUIController.playerSaveList[1].LoadPlayerSave();
        host.Step();
        Assert.Equal(Color.White, Grave(1).Color);
        Assert.Equal(MainUIController.LockedTint, Grave(2).Color);
    }

    /// <summary>
    /// The two rows stand on either side of the limit: level 25 still gets the notice, level 26
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(25, true)]
    [InlineData(26, false)]
    public void The_training_ground_gives_its_notice_before_level_26(int level, bool notice)
    {
        using var host = MenuHost.WithProfile();
        MenuHost.Saves.playerSave!.adventureLevel = level;
        host.ClickWidget("button_TrainingGround");
        host.Step();
        // The pattern is false both when no window is open and when the open one carries another
        // code.
        Assert.Equal(notice, MenuHost.Open<Window_T>() is { T: MainUIController.TrainingGroundNotice });
    }

    [Fact]
    public void A_window_blocks_the_menu_under_it_and_works_while_the_game_is_paused()
    {
        using var host = MenuHost.WithProfile();
        // Time is stopped before the window opens, so its opening and closing must not depend on
        // game time.
        Time.TimeScale = 0;
        host.ClickWidget("button_Grave2");
        host.Step(3);
        var notice = MenuHost.Open<Window_T>()!;
        // The click lands on the window's backdrop, not on the settings button beneath.
        var settings = EventSystem.FindByName("button_Options")!;
        host.Click(EventSystem.ScreenCenter(settings));
        Assert.False(MainUIController.instance!.optionsMenu!.ActiveSelf);
        host.ClickWidget("知道了");
        host.Step();
        Assert.False(notice.Exists());
        Time.TimeScale = 1;
    }

    [Fact]
    public void The_menu_plays_its_music_and_the_help_page_switches_between_help_and_producers()
    {
        using var host = MenuHost.WithProfile();
        var main = MainUIController.instance!;
        Assert.EndsWith("BGM/MainMenu", main.BGM!.Clip!.Path, StringComparison.Ordinal);
        Assert.True(main.BGM.IsPlaying);
        host.ClickWidget("button_Help");
        Assert.True(main.helpPage!.ActiveSelf);
        host.ClickWidget("button_ProducerPart");
        Assert.True(main.help_producerPart!.ActiveSelf);
        // The two parts take turns: showing the producers hides the help.
        Assert.False(main.help_helpPart!.ActiveSelf);
        Assert.Contains(main.help_producerPart.GetComponentsInChildren<Text>(), t => t.Value == Kelmo.Content.HelpText.Producers);
        host.ClickWidget("button_HelpBack");
        Assert.False(main.helpPage.ActiveSelf);
    }

    [Fact]
    public void The_adventure_sign_opens_the_adventure_screen_whose_adventure_card_enters_the_profiles_next_level()
    {
        using var host = MenuHost.WithProfile();
        host.ClickWidget("button_Adventure");
        host.Step(40);
        Assert.True(MainUIController.instance!.adventure!.Node.ActiveInHierarchy);
        // The adventure screen changes the music, and the clip must be the very object the
        // resource manager hands out.
        Assert.Same(ResourceManager.GetBGM(MainUIController.ScreenMusic), MainUIController.instance.BGM!.Clip);
        host.ClickWidget("ModeButton_Adventure");
        host.Step(3);
        Assert.Equal(ChallengeType.Adventure, GlobalStaticVars.gKelmoApp.challengeTypeOnPlay);
        // A new profile stands at level 1, so that is the level its card enters.
        Assert.Equal(1, GlobalStaticVars.gKelmoApp.levelOnPlay);
        Assert.Equal(GlobalStaticVars.BoardScene, Scenes.Active.Name);
    }

    [Fact]
    public void The_producers_link_lights_under_the_pointer_and_opens_the_credits_page_shipped_in_the_data_folder()
    {
        using var host = MenuHost.WithProfile();
        var main = MainUIController.instance!;
        // The page is opened by direct calls here, since the link on it is what is being tested.
        main.Help(true);
        main.CheckProducers(true);
        // Once the page has popped open.
        host.Step(30);
        var link = main.help_producerPart!.GetComponentInChildren<TextLink>()!;
        var text = link.linkText!;
        var laid = text.Layout()!;
        var span = Assert.Single(laid.Links);
        Assert.Equal(TextLink.CreditsLink, span.Id);
        var glyph = laid.Glyphs[span.FirstGlyph + 2];
        // Aims inside the link's third glyph, 0.4 of its size along and 0.3 in height from the
        // pen: for a size of 20 that is 8 and 6. The point then goes from layout to node, to
        // world, to window pixels.
        var at = EventSystem.WorldToPixels(text.Node.TransformPoint(text.FromLayout(glyph.Pen + new Vector2(glyph.Size * 0.4f, glyph.Size * 0.3f))));

        host.MoveTo(at);
        host.Step(2);
        Assert.Equal(link.hoverColor, text.LinkColors![0]);
        host.MoveTo(new Vector2(5, 5));
        host.Step(2);
        Assert.Equal(link.originalColor, text.LinkColors[0]);
        // An index of -1 means that no link is under the pointer, and the colour must be back to
        // the original.
        Assert.Equal(-1, link.lastLinkIndex);

        host.Click(at);
        var opened = Assert.Single(host.Window.OpenedUrls);
        // The link opens the page in the host's own data folder as a file address, whereas the
        // text below is read from the checkout's data folder.
        Assert.Equal(new Uri(Path.Combine(host.DataFolder, TextLink.CreditsPage)).AbsoluteUri, opened);
        // The page ships in the game data folder beside the definition files.
        var page = File.ReadAllText(Path.Combine(Kelmo.Desktop.Checkout.FindRoot()!, "data", TextLink.CreditsPage));
        Assert.Contains("SIL Open Font License", page);
        Assert.Contains("FluidR3", page);
    }
}
