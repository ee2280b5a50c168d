/*
 * Checks what stands ready after each way in: starting the first scene must lead to the main menu,
 * and starting the first level must lead to a battle with its managers joined up. Each test owns
 * its host through a using declaration, which disposes it when the method ends.
 */
using Kelmo.Content;
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content;

public class FirstLevelTests
{
    [Fact]
    public void The_game_opens_on_the_main_menu()
    {
        using var host = new TestHost();
        GameData.CopyInto(host);
        host.Engine.Start(Game.FirstScene);
        host.Step(2);
        Assert.Equal(Window_Q.MainMenuScene, host.Engine.ActiveScene.Name);
        Assert.True(MainUIController.instance.Exists());
    }

    [Fact]
    public void The_first_level_entered_from_its_item_waits_on_the_prepare_screen_and_its_start_makes_the_battle()
    {
        using var host = new TestHost();
        GameData.CopyInto(host);
        FirstLevel.Start(host);
        Assert.Equal(GlobalStaticVars.BoardScene, host.Engine.ActiveScene.Name);
        Assert.Equal((ChallengeType.Adventure, 1), (GlobalStaticVars.gKelmoApp.challengeTypeOnPlay, GlobalStaticVars.gKelmoApp.levelOnPlay));
        var manager = BoardManager.Instance!;
        Assert.NotNull(manager.board);
        // Manager and board must share one MouseManager, or input and battle would disagree about
        // what is in hand.
        Assert.Same(manager.mouseManager, manager.board.mouseManager);
        Assert.True(manager.mouseManager!.onBoard);
        Assert.NotNull(ParticlesManager.instance);
        Assert.False(manager.prepareUIController!.Node.ActiveSelf);
        // The start-up object goes once it has built the scene.
        Assert.Null(host.Engine.ActiveScene.Find("BoardStart"));
        // Cleared before the host is disposed at the end of the method, so no later test finds
        // this battle.
        BoardManager.Instance = null;
        GlobalStaticVars.BoardProbe = null;
    }
}
