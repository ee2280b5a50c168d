/*
 * Opens the options menu over a running battle and checks that it works while time stands still.
 * Started enters the first level with a profile at a chosen adventure level and a sword plant that
 * can be lent, then steps to the start of the battle. The tests open the menu by its button or by
 * Escape, use its widgets by name, and read the outcome from the board, the card banks and the
 * application's settings.
 */
using Kelmo.Platform;

namespace Kelmo.Tests.Content.Menus;

/// <summary>The battle's menu is the options menu on the board: it opens and works while the battle is
/// paused, lends the support plant, sets the board's music at once, and keeps the battle from clicks.</summary>
public class BattleMenuTests
{
    static LevelOnBoard Started(int adventureLevel)
    {
        // The profile is shaped while the board scene is being entered, before the start button
        // makes the battle.
        var level = new LevelOnBoard(LevelOnBoard.FirstLevel(), profile: p =>
        {
            p.adventureLevel = adventureLevel;
            SupportCardTests.LendableSword(GlobalStaticVars.gKelmoApp.savesManager!.plantsInitialValue);
        });
        level.Start();
        return level;
    }

    static OptionsMenu_UIController Options(Board board) => board.menu!.Require<OptionsMenu_UIController>();

    [Fact]
    public void The_menu_lends_the_support_plant_once_while_the_battle_stands_still()
    {
        using var level = Started(5);
        var (host, board) = (level.Host, level.Board);
        host.ClickWidget("MenuButton");
        host.Step(30);
        Assert.True(board.menuOpen && board.gamePause);
        // The host keeps stepping at a time scale of 0, so the menu has to open and answer clicks
        // without game time.
        Assert.Equal(0, Time.TimeScale);
        var options = Options(board);
        Assert.Same(board, options.board);
        Assert.True(options.optionPart!.ActiveInHierarchy);

        host.ClickWidget("button_HelpPart");
        host.Step(2);
        Assert.True(options.helpPart!.ActiveInHierarchy && options.supportPart!.ActiveInHierarchy);
        Assert.Equal(PlantType.StarfruitSwordImmortal, options.supportCard!.plantType);
        host.ClickWidget("button_SupportSkill");
        host.Step(2);
        Assert.Equal(2, options.supportCard.skill.ID);

        // Lending adds one card at the end of the bank, and that card carries the skill picked
        // just before, number 2.
        var cards = level.Banks.cardList.Count;
        host.ClickWidget("button_Support");
        host.Step(2);
        Assert.Equal(cards + 1, level.Banks.cardList.Count);
        Assert.Equal(2, level.Banks.cardList[^1].plantData.skill.ID);
        Assert.False(options.supportPart.ActiveInHierarchy);

        // The button that resumes the game is found by its caption.
        host.ClickWidget("继续游戏");
        host.Step(2);
        Assert.False(board.menuOpen || board.gamePause || board.menu!.ActiveSelf);
        Assert.Equal(1, Time.TimeScale);
        // Opened again, the help part has no support left to offer in this battle.
        host.ClickWidget("MenuButton");
        host.Step(30);
        host.ClickWidget("button_HelpPart");
        host.Step(2);
        Assert.False(options.supportPart.ActiveInHierarchy);
    }

    [Fact]
    public void Below_the_fifth_level_the_help_offers_no_support()
    {
        using var level = Started(1);
        level.Host.Press(Key.Escape);
        level.Host.Step(30);
        level.Host.ClickWidget("button_HelpPart");
        level.Host.Step(2);
        var options = Options(level.Board);
        Assert.True(options.helpPart!.ActiveInHierarchy);
        Assert.False(options.supportPart!.ActiveInHierarchy);
        // The board still has its support to give, so it is the profile's level of 1 that hides
        // the offer and not a support already used.
        Assert.True(level.Board.plantSupport);
    }

    [Fact]
    public void The_music_slider_sets_the_battle_music_at_once_and_the_battle_under_the_menu_takes_no_click()
    {
        using var level = Started(1);
        var (host, board) = (level.Host, level.Board);
        host.Press(Key.Escape);
        host.Step(30);
        var slider = Options(board).slider_BGMLoudness!;
        var track = slider.Node.Require<RectTransform>();
        // A click at a quarter of the track's width.
        var rect = track.Rect;
        // The point is taken in the slider's own space and turned into window pixels. A quarter of
        // the track should give a volume near 0.25, and the range allows 0.1 either way for the
        // track's ends.
        host.Click(EventSystem.WorldToPixels(slider.Node.TransformPoint(new System.Numerics.Vector2(rect.X + rect.Width / 4, rect.Center.Y))));
        host.Step(2);
        Assert.InRange(GlobalStaticVars.gKelmoApp.BGMVolume, 0.15f, 0.35f);
        Assert.Equal(GlobalStaticVars.gKelmoApp.BGMVolume, board.audioSource[0].Volume, 3);

        var card = level.Banks.cardList[0].Node;
        // Whatever lies on top at the card's centre, it must not be the card; the click that
        // follows then leaves the hand empty.
        Assert.NotEqual(card, EventSystem.For(host.Engine).HitTest(EventSystem.ScreenCenter(card))?.Node);
        host.Click(EventSystem.ScreenCenter(card));
        host.Step(2);
        Assert.Equal(ItemType.None, board.mouseManager!.handItemType);
    }
}
