using Kelmo.Content;
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content;

public class FirstLevelTests
{
    [Fact]
    public void The_game_opens_on_the_first_adventure_level()
    {
        using var host = new TestHost();
        host.Engine.Start(Game.FirstScene);
        host.Step(2);
        Assert.Equal(GlobalStaticVars.BoardScene, host.Engine.ActiveScene.Name);
        Assert.Equal((ChallengeType.Adventure, 1), (GlobalStaticVars.gKelmoApp.challengeTypeOnPlay, GlobalStaticVars.gKelmoApp.levelOnPlay));
        var manager = BoardManager.Instance!;
        Assert.NotNull(manager.board);
        Assert.Same(manager.mouseManager, manager.board.mouseManager);
        Assert.True(manager.mouseManager!.onBoard);
        Assert.NotNull(ParticlesManager.instance);
        // The start-up object goes once it has built the scene.
        Assert.Null(host.Engine.ActiveScene.Find("BoardStart"));
        BoardManager.Instance = null;
        GlobalStaticVars.BoardProbe = null;
    }
}
