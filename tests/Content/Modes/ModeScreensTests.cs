/*
 * Checks which modes and levels open at a given progress, what their items show, and which level a
 * click starts. OpenAdventure writes the progress and enters the adventure screen, Mode finds a
 * button by its challenge type, and Click presses a widget with steps around it. A started level
 * shows in the active scene and in the challenge type and level held by the static app object. The
 * last test leaves the adventure and covers the layout of the challenge grid. Dispose clears the
 * static board manager and probe before the host goes, so that they do not reach the next test.
 */
using System.Numerics;
using Kelmo.Platform;
using Kelmo.Tests.Content.Menus;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content.Modes;

/// <summary>The adventure screen and its level lists on the real menu, driven by clicks: which modes
/// and levels a profile opens, what a level item shows, and where its click leads.</summary>
public sealed class ModeScreensTests : IDisposable
{
    readonly TestHost host = MenuHost.WithProfile();

    static Save Profile => MenuHost.Saves.playerSave!;
    static AdventureScreen Adventure => MainUIController.instance!.adventure!;

    public void Dispose()
    {
        BoardManager.Instance = null;
        GlobalStaticVars.BoardProbe = null;
        host.Dispose();
    }

    /// <summary>
    /// The step before the click lets a screen that was just opened or changed take its place
    /// before the widget's centre is read; the two after it let the click take effect.
    /// </summary>
    void Click(Component widget)
    {
        host.Step();
        host.Click(EventSystem.ScreenCenter(widget.Node));
        host.Step(2);
    }

    /// <summary>
    /// The level is written before the button is pressed, so the screen opens with it. The
    /// assertion makes a screen that failed to open show up here and not at some later click.
    /// </summary>
    AdventureScreen OpenAdventure(int adventureLevel)
    {
        Profile.adventureLevel = adventureLevel;
        host.ClickWidget("button_Adventure");
        host.Step(40);
        Assert.True(Adventure.Node.ActiveInHierarchy);
        return Adventure;
    }

    /// <summary>
    /// Single throws if a mode has no button or more than one, so that mistake also fails the test.
    /// </summary>
    static AdventureMenu_ModeButton Mode(ChallengeType mode) => Adventure.modeButtons.Single(b => b.challengeType == mode);

    /// <summary>
    /// adventureLevel is the next level to play, so 5 means that 1-4 is won. Each row after the
    /// first opens one more mode and keeps those already open.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, false)]
    [InlineData(5, true, false, false)]
    [InlineData(21, true, true, false)]
    [InlineData(41, true, true, true)]
    public void The_modes_open_with_the_adventure_progress(int adventureLevel, bool rescue, bool hard, bool branch)
    {
        OpenAdventure(adventureLevel);
        Assert.True(Mode(ChallengeType.Adventure).button!.Interactable);
        foreach (var (mode, open) in new[] { (ChallengeType.Rescue, rescue), (ChallengeType.HardAdventure, hard), (ChallengeType.Branch, branch) })
        {
            var button = Mode(mode);
            Assert.Equal(open, button.button!.Interactable);
            // The two looks exclude each other: title and picture when open, unknown title and
            // lock when closed.
            Assert.Equal((open, open, !open, !open),
                (button.title!.ActiveSelf, button.image!.Node.ActiveSelf, button.title_unknown!.ActiveSelf, button.image_lock!.Node.ActiveSelf));
        }
    }

    [Fact]
    public void A_mode_open_on_one_profile_locks_again_after_a_change_to_a_profile_without_it()
    {
        Profile.adventureLevel = 5;
        // Adds the second profile, found at index 1 of the save list. The test never sets its
        // progress.
        MenuHost.CreateFromPage(host, "阿豆");
        // Profile is whichever save is loaded, so the first one is loaded explicitly before its
        // level is used.
        MainUIController.instance!.savesUIController!.playerSaveList[0].LoadPlayerSave();
        host.Step();
        OpenAdventure(5);
        Assert.True(Mode(ChallengeType.Rescue).button!.Interactable);
        Adventure.ReturnMainMenu();
        MainUIController.instance.savesUIController.playerSaveList[1].LoadPlayerSave();
        host.Step();
        // Opened by hand, since OpenAdventure would write a level into the second profile and so
        // spoil the check.
        host.ClickWidget("button_Adventure");
        host.Step(40);
        Assert.False(Mode(ChallengeType.Rescue).button!.Interactable);
        Assert.True(Mode(ChallengeType.Rescue).image_lock!.Node.ActiveSelf);
    }

    [Fact]
    public void The_adventure_button_enters_the_next_level_and_past_the_last_one_says_the_adventure_is_over()
    {
        OpenAdventure(21);
        Click(Mode(ChallengeType.Adventure).button!);
        Assert.Equal(Window_T.AdventureFinished, MenuHost.Open<Window_T>()!.T);
        Assert.Equal(Window_Q.MainMenuScene, host.Engine.ActiveScene.Name);

        // The window is removed first so that it cannot stand in the way of the next click.
        MenuHost.Open<Window_T>()!.Node.Destroy();
        // The screen is still open here, so the button must read the level when clicked and not
        // when the screen opened.
        Profile.adventureLevel = 3;
        Click(Mode(ChallengeType.Adventure).button!);
        host.Step(3);
        Assert.Equal(GlobalStaticVars.BoardScene, host.Engine.ActiveScene.Name);
        Assert.Equal((ChallengeType.Adventure, 3), (GlobalStaticVars.gKelmoApp.challengeTypeOnPlay, GlobalStaticVars.gKelmoApp.levelOnPlay));
    }

    [Fact]
    public void The_rescue_list_opens_each_level_once_its_fourth_adventure_level_is_won_and_makes_its_items_once()
    {
        var adventure = OpenAdventure(5);
        // Set after the adventure screen opens but before the rescue list does. The pass count and
        // the owned plant are there for the trophy and the seed picture expected on the first
        // item.
        Profile.rescuePassNum[1] = 1;
        Profile.plantSaves.Add(new PlantSave { ID = (int)PlantType.Nutknight, plantType = PlantType.Nutknight });
        Click(Mode(ChallengeType.Rescue).button!);
        var rescue = adventure.RescueScreem!;
        Assert.True(rescue.Node.ActiveInHierarchy);
        var items = rescue.levelItems;
        Assert.Equal([1, 2, 3, 4], items.Select(i => i.level));
        var first = items[0];
        Assert.True(first.button!.Interactable);
        Assert.Equal((true, true, false), (first.image_trophy!.Node.ActiveSelf, first.image_plantSeed!.Node.ActiveSelf, first.image_lock!.Node.ActiveSelf));
        Assert.Equal((true, false), (first.text_Name!.Node.ActiveSelf, first.text_Conditions!.Node.ActiveSelf));
        Assert.Equal(Color.White, first.image_inside!.Color);
        Assert.Same(ResourceManager.levelSprites_R[1], first.image_inside.Sprite);
        // Rescue level n waits for adventure level 4 × n, so items 2, 3 and 4 name 1-8, 1-12 and
        // 1-16.
        foreach (var (item, board) in items.Skip(1).Zip(new[] { "1-8", "1-12", "1-16" }))
        {
            Assert.False(item.button!.Interactable);
            Assert.Equal("通关" + board + "解锁", item.text_Conditions!.Value);
            Assert.Equal((false, true, true), (item.image_trophy!.Node.ActiveSelf, item.image_lock!.Node.ActiveSelf, item.text_Conditions.Node.ActiveSelf));
            Assert.Equal(LevelItem.LockedTint, item.image_inside!.Color);
        }
        // The open item has its condition text filled in as well; it is only hidden.
        Assert.Equal("通关1-4解锁", first.text_Conditions.Value);

        // The second opening refreshes the same items: level 4 opens once 1-16 is won.
        adventure.ReturnAdventureScreen();
        Profile.adventureLevel = 17;
        Click(Mode(ChallengeType.Rescue).button!);
        // Only children with a LevelItem count. A second opening that made new items would give 8.
        Assert.Equal(4, rescue.content!.Children.Count(c => c.GetComponent<LevelItem>() is not null));
        Assert.Same(first, rescue.levelItems[0]);
        Assert.True(rescue.levelItems[3].button!.Interactable);

        // An open level enters the board scene as a rescue level; without a file it plays the default level.
        Click(first.button!);
        host.Step(3);
        Assert.Equal(GlobalStaticVars.BoardScene, host.Engine.ActiveScene.Name);
        Assert.Equal((ChallengeType.Rescue, 1), (GlobalStaticVars.gKelmoApp.challengeTypeOnPlay, GlobalStaticVars.gKelmoApp.levelOnPlay));
        Assert.Contains(host.LogLines, l => l.Text == "暂未创建此关卡配置文件");
        var map = BoardManager.Instance!.boardConfig!.Map()!;
        Assert.Equal((12, 7), (map.GetMapX(), map.GetMapY()));
    }

    [Fact]
    public void Coming_back_from_a_rescue_level_reopens_the_rescue_list_with_the_screens_music()
    {
        OpenAdventure(5);
        Click(Mode(ChallengeType.Rescue).button!);
        Click(Adventure.RescueScreem!.levelItems[0].button!);
        // The prepare screen appears some frames after the click, and ReturnMain needs it to
        // exist.
        host.StepUntil(() => BoardManager.Instance?.prepareUIController is { } p && p.Exists());
        host.Step(2);
        BoardManager.Instance!.prepareUIController!.ReturnMain();
        // Waits for the controller as well as the scene, because Adventure is read through it.
        host.StepUntil(() => host.Engine.ActiveScene.Name == Window_Q.MainMenuScene && MainUIController.instance.Exists());
        host.Step(3);
        Assert.True(Adventure.RescueScreem!.Node.ActiveInHierarchy);
        // Only the list of the mode just played comes back, not the hard one.
        Assert.False(Adventure.AdventureHardScreen!.Node.ActiveSelf);
        Assert.Same(ResourceManager.GetBGM(MainUIController.ScreenMusic), MainUIController.instance!.BGM!.Clip);
    }

    /// <summary>
    /// Level 21 opens the first pair of hard levels, and 41 the second pair too.
    /// </summary>
    [Theory]
    [InlineData(21, true, true, false, false)]
    [InlineData(41, true, true, true, true)]
    public void The_hard_levels_open_in_pairs_and_a_locked_one_shows_its_locked_look(int adventureLevel, bool first, bool second, bool third, bool fourth)
    {
        bool[] open = [first, second, third, fourth];
        var adventure = OpenAdventure(adventureLevel);
        Profile.adventureHardPassed[1] = true;
        Profile.adventureHardMaxStarNum[1] = 2;
        // Level 3 has three stars saved in both cases, so the run at 21 shows that a locked item
        // hides stars the profile holds.
        Profile.adventureHardMaxStarNum[3] = 3;
        Click(Mode(ChallengeType.HardAdventure).button!);
        var items = adventure.AdventureHardScreen!.levelItems;
        Assert.Equal([1, 2, 3, 4], items.Select(i => i.level));
        Assert.Equal(open, items.Select(i => i.button!.Interactable));
        // Level 1: passed with two optional entries.
        Assert.Equal([true, true, false, false, false], items[0].stars.Select(s => s.ActiveSelf));
        Assert.True(items[0].image_trophy!.Node.ActiveSelf);
        Assert.Equal("烈日征途", items[0].title!.Value);
        Assert.Same(ResourceManager.levelSprites_H_B[1], items[0].image_inner!.Sprite);
        var level3 = items[2];
        Assert.Equal(third ? 3 : 0, level3.stars.Count(s => s.ActiveSelf));
        Assert.Equal(!third, level3.image_lock!.Node.ActiveSelf);
        if (!third)
        {
            Assert.Equal("", level3.title!.Value);
            // Levels count from 1, which leaves index 0 of these sprite lists for the locked look.
            Assert.Same(ResourceManager.levelSprites_H_A[0], level3.image_bottom!.Sprite);
            Assert.Same(ResourceManager.levelSprites_H_C[0], level3.image_upper!.Sprite);
        }
    }

    [Fact]
    public void A_hard_level_without_a_file_opens_the_picker_empty_and_its_start_enters_with_the_default_level()
    {
        var adventure = OpenAdventure(21);
        Click(Mode(ChallengeType.HardAdventure).button!);
        var hard = adventure.AdventureHardScreen!;
        // The second item is level 2, for which this test writes no config file.
        Click(hard.levelItems[1].button!);
        var picker = hard.entrySelecter!;
        Assert.True(picker.Node.ActiveInHierarchy);
        Assert.Equal(2, picker.level);
        Assert.Empty(picker.entries);
        host.Step();
        Assert.True(picker.Node.FindDeep("NoEntries")!.ActiveInHierarchy);
        Assert.Contains(host.LogLines, l => l.Text == "暂未创建此关卡配置文件，已自动生成基础配置");
        // Kept before the start, because the menu scene is left. The board must then play this
        // very object and not a second generated one.
        var config = picker.boardConfig;
        host.ClickWidget("button_Start");
        host.Step(3);
        Assert.Equal(GlobalStaticVars.BoardScene, host.Engine.ActiveScene.Name);
        Assert.Equal((ChallengeType.HardAdventure, 2), (GlobalStaticVars.gKelmoApp.challengeTypeOnPlay, GlobalStaticVars.gKelmoApp.levelOnPlay));
        Assert.Same(config, BoardManager.Instance!.boardConfig);
    }

    [Fact]
    public void Twelve_challenges_fill_rows_of_five_and_the_way_back_shows_the_main_screen()
    {
        Profile.miniGameUnlock = true;
        var main = MainUIController.instance!;
        // The list is topped up to 12 before the screen is opened, so that the grid is built from
        // all of them.
        var screen = main.challenge!.GetComponent<ChallengeScreen>()!;
        while (screen.Challenges!.Challenges.Count < 12) screen.Challenges.Challenges.Add(new ChallengeDefItem { Name = "试炼" });
        host.ClickWidget("button_Grave1");
        host.Step(20);
        Assert.False(main.Node.ActiveSelf);
        var items = screen.ViewContent!.Node.Children.Select(c => c.GetComponent<RectTransform>()!).ToList();
        Assert.Equal(12, items.Count);
        // The last two have indexes 10 and 11, which is row 2, columns 0 and 1. With 160 to a
        // column and 140 to a row, that gives x of 0 and 160 and y of -280.
        Assert.Equal([new Vector2(0, -280), new Vector2(160, -280)], items.TakeLast(2).Select(i => i.AnchoredPosition));
        // Twelve items in fives need three rows, and 3 × 140 is 420; the part-filled row counts in
        // full.
        Assert.Equal(420, screen.ViewContent.SizeDelta.Y);
        Assert.Equal("0/12", screen.TrophyProgress!.Value);
        Assert.Equal("试炼", items[^1].Node.GetComponentInChildren<Text>()!.Value);
        host.ClickWidget("button_ChallengeBack");
        host.Step();
        Assert.True(main.Node.ActiveSelf);
        Assert.False(main.challenge.ActiveSelf);
    }
}
