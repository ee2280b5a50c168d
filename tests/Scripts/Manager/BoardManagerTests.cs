/*
 * Checks how BoardManager names a level and which configuration it ends up playing. The Controller
 * helper prepares the engine and the app's mode and level, then adds the component, which picks
 * its configuration during that call. A configuration in tempData wins over the level file, and a
 * missing or unreadable file leads to the default level. These choices pass through static state,
 * so level files and tempData must be set before Controller runs, and Dispose clears the statics
 * afterwards.
 */
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts.Manager;

/// <summary>The board controller's own rules: level labels and reading the level file.</summary>
public sealed class BoardManagerTests : IDisposable
{
    // A controller outlives the test's engine unless its scene is unloaded.
    public void Dispose()
    {
        BoardManager.Instance = null;
        GlobalStaticVars.BoardProbe = null;
    }

    /// <summary>
    /// An adventure chapter holds 20 levels, so 20 is still 1-20 and 21 starts 2-1. Level 0 stays
    /// in chapter 1 as 1-0, and Branch has no label.
    /// </summary>
    [Theory]
    [InlineData(ChallengeType.Adventure, 1, "1-1")]
    [InlineData(ChallengeType.Adventure, 20, "1-20")]
    [InlineData(ChallengeType.Adventure, 21, "2-1")]
    [InlineData(ChallengeType.Adventure, 40, "2-20")]
    [InlineData(ChallengeType.Adventure, 0, "1-0")]
    [InlineData(ChallengeType.Rescue, 3, "R-3")]
    [InlineData(ChallengeType.HardAdventure, 12, "H-12")]
    [InlineData(ChallengeType.Branch, 3, "")]
    public void Levels_are_labelled_by_mode(ChallengeType mode, int level, string label) =>
        Assert.Equal(label, BoardManager.GetBoardNumberString(mode, level));

    static BoardManager Controller(ChallengeType mode, int level)
    {
        _ = new Engine();
        // Mode and level go in before AddComponent, since the new controller copies them from the
        // app; set later, they would not select the file.
        GlobalStaticVars.gKelmoApp.challengeTypeOnPlay = mode;
        GlobalStaticVars.gKelmoApp.levelOnPlay = level;
        return new Node("BoardManager").AddComponent<BoardManager>();
    }

    [Fact]
    public void A_missing_level_file_gives_the_default_level()
    {
        using var folders = new GameFolders();
        var manager = Controller(ChallengeType.Rescue, 4);
        Assert.Equal((ChallengeType.Rescue, 4), (manager.challengeType, manager.level));
        Assert.Equal((12, 7), (manager.boardConfig!.Map()!.GetMapX(), manager.boardConfig.Map()!.GetMapY()));
        Assert.Equal(10, manager.boardConfig.wavesNum);
        Assert.Contains("暂未创建此关卡配置文件", folders.Infos);
        // The return value is true when the default had to stand in and false when a file was
        // read, as the next test shows.
        Assert.True(manager.LoadConfigFile());
    }

    [Fact]
    public void The_level_file_is_read_unless_a_configuration_was_handed_over()
    {
        using var folders = new GameFolders();
        folders.WriteData("BoardData/Config/Hard/2.json", "{\"boardName\":\"二\",\"wavesNum\":5}");
        var handed = new BoardConfig { boardName = "handed" };
        GlobalStaticVars.tempData.boardConfig = handed;
        Assert.Same(handed, Controller(ChallengeType.HardAdventure, 2).boardConfig);

        // The handed-over configuration lives in a static, so it must be cleared or the second
        // controller would take it again and never reach the file.
        GlobalStaticVars.tempData.boardConfig = null;
        var manager = Controller(ChallengeType.HardAdventure, 2);
        Assert.Equal(("二", 5), (manager.boardConfig!.boardName, manager.boardConfig.wavesNum));
        Assert.False(manager.LoadConfigFile());
    }

    [Fact]
    public void A_level_file_that_does_not_parse_is_logged_and_played_as_the_default_level()
    {
        using var folders = new GameFolders();
        folders.WriteData("BoardData/Config/Adventure/3.json", "{ not json");
        var manager = Controller(ChallengeType.Adventure, 3);
        // A broken file must still leave a playable map, with the failure visible in the error
        // log.
        Assert.NotNull(manager.boardConfig?.Map());
        Assert.Contains(folders.Errors, e => e.StartsWith("读取失败"));
    }

    [Fact]
    public void A_won_rescue_level_is_played_again()
    {
        using var folders = new GameFolders();
        var manager = Controller(ChallengeType.Rescue, 4);
        var config = manager.boardConfig;
        // Passing a rescue level keeps the same configuration object and does not advance the
        // level number.
        manager.Pass();
        Assert.Same(config, manager.boardConfig);
        Assert.Equal(4, manager.level);
    }
}
