/*
 * Plays battles on the real board scene, from the countdown to the win, the loss or quitting. The
 * constructor builds a new host for each test, loads the game's data, picks adventure level 1,
 * starts the engine and presses the start button, so a test begins inside the countdown; Started
 * steps past it. Tests then press keys, step frames or call the board's methods directly, and read
 * the outcome from the board, its manager, the camera and the time scale. Manager, level choice
 * and time are static state shared between tests, which is why Dispose has to clear what would
 * outlive the host.
 */
using Kelmo.Content;
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Scripts.Object;

/// <summary>A battle in the real board scene: the countdown, pause, speeds and slow motion, the keys,
/// the end in both directions, restarting and the next level.</summary>
public sealed class BattleTests : IDisposable
{
    /// <summary>
    /// Seconds turns time into steps with this value, so it has to match the time one host step
    /// stands for.
    /// </summary>
    const float Frame = 1f / 60;
    readonly TestHost host;

    public BattleTests()
    {
        host = new TestHost();
        // Other tests clear the templates; the board's are wanted here whatever ran before.
        BoardTemplates.Register();
        BoardScene.Register();
        // The game's own data: the first level and the zombie catalogue its waves draw from.
        GameData.CopyInto(host);
        // The level is chosen before the scene starts, so that the start button makes the battle
        // of adventure level 1.
        GlobalStaticVars.gKelmoApp.challengeTypeOnPlay = ChallengeType.Adventure;
        GlobalStaticVars.gKelmoApp.levelOnPlay = 1;
        host.Engine.Start(GlobalStaticVars.BoardScene);
        // The prepare screen's start button makes the battle.
        FirstLevel.PressStart(host);
    }

    public void Dispose()
    {
        // The scene is dropped with the engine, not unloaded: the controller would outlive it.
        BoardManager.Instance = null;
        // This is static too and would otherwise carry over into the next test.
        GlobalStaticVars.BoardProbe = null;
        host.Dispose();
    }

    static BoardManager Manager => BoardManager.Instance!;

    /// <summary>
    /// Reads the manager's current board on each call. After a restart it gives the new battle, so
    /// a test that still needs the old one must keep it in a local.
    /// </summary>
    static Board Board => Manager.board!;

    /// <summary>
    /// Rounds up so that at least the asked time passes: 0.11 seconds are 6.6 frames and become 7
    /// steps.
    /// </summary>
    void Seconds(float seconds) => host.Step((int)MathF.Ceiling(seconds / Frame));

    /// <summary>
    /// Steps a little past the countdown, checks that the battle runs and returns its board for the
    /// test to hold.
    /// </summary>
    Board Started()
    {
        Seconds(Board.StartCountdown + 0.1f);
        Assert.True(Board.gameStart);
        return Board;
    }

    [Fact]
    public void The_first_level_is_set_up_from_its_file_and_starts_after_the_countdown()
    {
        var board = Board;
        Assert.Equal("溪口", board.boardConfig?.boardName);
        Assert.Same(Manager.boardConfig, board.boardConfig);
        // The battle plays on a map object of its own, while the config object itself is shared
        // with the manager.
        Assert.NotSame(board.boardConfig!.Map(), board.map);
        Assert.Equal((12, 7), (board.map!.GetMapX(), board.map.GetMapY()));
        Assert.Equal(150, board.sunManager!.sunPoint);
        Assert.Equal(9, board.enemyManager!.wavesNum);
        var waves = Assert.Single(board.enemyManager.flags).waves;
        // Nine waves of walkers that one sniper can hold, none of them a flag wave.
        Assert.Equal(9, waves.Count);
        Assert.All(waves, w => Assert.NotEmpty(w.enemies));
        Assert.All(waves.SelectMany(w => w.enemies), e => Assert.Contains(e.id, new[] { 0, 1 }));
        Assert.DoesNotContain(waves, w => w.isFlagWave);
        Assert.True(GlobalStaticVars.IsOnBoard());

        // Stops 0.2 seconds short of the start; the 0.3 seconds further down then cross it by 0.1.
        Seconds(Board.StartCountdown - 0.2f);
        Assert.False(board.gameStart);
        Assert.False(board.pasueButton!.ActiveSelf);
        Assert.False(board.cardBankHidden);
        Seconds(0.3f);
        Assert.True(board.gameStart);
        Assert.True(board.pasueButton.ActiveSelf && board.buttomButtons!.ActiveSelf);
        Assert.Contains(host.LogLines, l => l.Text == "加载配置文件成功");
    }

    [Fact]
    public void The_start_banner_comes_once_during_the_countdown()
    {
        // A bare node with a known name stands for the banner, so it can be looked for among the
        // scene's roots.
        Templates.Register("test/FightReady", () => new Node("FightReady"));
        ResourceManager.prefab_FightReady = Prefab<Node>.Load("test/FightReady");
        Seconds(Board.StartCountdown - Board.BannerCountdown - 0.1f);
        Assert.DoesNotContain(host.Engine.ActiveScene.Roots, n => n.Name == "FightReady");
        // Steps a whole countdown more, far beyond the moment of the banner, so a second banner
        // would show up in the count.
        Started();
        Assert.Single(host.Engine.ActiveScene.Roots, n => n.Name == "FightReady");
    }

    [Fact]
    public void A_board_without_a_level_stops_its_set_up_once_it_has_an_enemy_manager()
    {
        var lone = Templates.Instantiate(BoardTemplates.AdventurePath).Require<Board>();
        // The battle made by the constructor has already logged this line, so the count is
        // compared before and after instead of looking for the text.
        var loaded = host.LogLines.Count(l => l.Text == "加载配置文件成功");
        host.Step();
        // The enemy manager is there, but the map, the sun timer and the music are untouched,
        // which places the stop between them.
        Assert.NotNull(lone.enemyManager);
        Assert.Null(lone.map);
        Assert.Equal(0, lone.sunManager!.sunFallTimeMax);
        Assert.Null(lone.audioSource[0].Clip);
        Assert.Equal(loaded, host.LogLines.Count(l => l.Text == "加载配置文件成功"));
    }

    [Fact]
    public void The_lawn_is_painted_cell_by_cell_as_its_terrain()
    {
        var cells = Board.Node.Find("Cells")!.Children;
        Assert.Equal(1, cells.Count(c => c.Name == "home"));
        Assert.Equal(6, cells.Count(c => c.Name == "wall"));
        // The ground names, home included, add up to 84, one for each cell. The six walls are not
        // in that sum, so they are nodes on top of the ground.
        Assert.Equal(12 * 7, cells.Count(c => c.Name is "home" or "grass" or "grass2" or "bared" or "pool" or "hole"));
        Assert.All(cells, c => Assert.NotNull(c.Require<SpriteRenderer>().Sprite));
        host.Step();
        // The picture is written for looking at; nothing here compares it.
        host.RenderPng(Path.Combine(AppContext.BaseDirectory, "pictures", "battle-countdown.png"));
    }

    [Fact]
    public void Nothing_of_the_battle_runs_before_the_start()
    {
        var clock = Board.enemyManager!;
        var wait = clock.nextWaveTime;
        host.Press(Key.X);
        host.Press(Key.Space);
        // The keys are ignored, and the time to the next wave stands still as well during the
        // countdown.
        Assert.Equal(wait, clock.nextWaveTime);
        Assert.Equal(1, Board.gameSpeed);
        Assert.False(Board.gamePause);
        Started();
        Seconds(1);
        Assert.True(clock.nextWaveTime < wait);
    }

    [Fact]
    public void Space_pauses_and_continues_once_per_press()
    {
        var board = Started();
        // The key is held down for ten frames. If holding counted as pressing, the pause would
        // flip ten times and the game would be running again.
        Input.QueueKey(Key.Space, true);
        host.Step(10);
        Assert.True(board.gamePause);
        Assert.Equal(0, Time.TimeScale);
        Assert.True(board.pause!.ActiveSelf);
        // The key has to come up before the next press can count as a new one.
        Input.QueueKey(Key.Space, false);
        host.Step();
        host.Press(Key.Space);
        Assert.False(board.gamePause);
        Assert.Equal(1, Time.TimeScale);
        Assert.False(board.pause.ActiveSelf);
    }

    [Fact]
    public void X_steps_the_speed_round_and_only_while_running()
    {
        var board = Started();
        var labels = new List<string>();
        for (var i = 0; i < 4; i++)
        {
            host.Press(Key.X);
            labels.Add(board.text_GameSpeed!.Value);
            Assert.Equal(board.gameSpeed, Time.TimeScale);
        }
        // The speed goes from 1 through 1.5, 2 and 2.5 and then starts over at 1.
        Assert.Equal(["X1.5", "X2", "X2.5", "X1"], labels);

        host.Press(Key.Space);
        // The X key is refused while paused, so the speed stays at 1.
        host.Press(Key.X);
        Assert.Equal(1, board.gameSpeed);
        // The speed button still works while paused; the new speed waits for the continue.
        board.Speed_ButtonDown(board.text_GameSpeed);
        Assert.Equal((1.5f, 0f), (board.gameSpeed, Time.TimeScale));
        host.Press(Key.Space);
        Assert.Equal(1.5f, Time.TimeScale);
    }

    [Fact]
    public void Z_toggles_slow_motion_back_to_the_chosen_speed()
    {
        var board = Started();
        // A speed other than 1 is chosen first, to show that leaving slow motion goes back to 1.5
        // and not to normal time.
        host.Press(Key.X);
        host.Press(Key.Z);
        Assert.Equal(Board.SlowMotionScale, Time.TimeScale);
        host.Press(Key.Z);
        Assert.Equal(1.5f, Time.TimeScale);

        GlobalStaticVars.gKelmoApp.autoTimeSlow = true;
        board.Unfold_DetailPage(null!, false);
        Assert.Equal(Board.SlowMotionScale, Time.TimeScale);
        // Slow motion that was started by the detail page can be ended with the same key.
        host.Press(Key.Z);
        Assert.Equal(1.5f, Time.TimeScale);
    }

    /// <summary>
    /// Two presses of X set the speed to 2. With the option on, opening the page brings it down to
    /// 0.25 and closing restores 2; with it off, the speed stays at 2 throughout.
    /// </summary>
    [Theory]
    [InlineData(true, 0.25f, 2f)]
    [InlineData(false, 2f, 2f)]
    public void The_detail_page_slows_the_game_only_when_the_player_wants_it(bool autoTimeSlow, float open, float closed)
    {
        var board = Started();
        host.Press(Key.X);
        host.Press(Key.X);
        GlobalStaticVars.gKelmoApp.autoTimeSlow = autoTimeSlow;
        board.Unfold_DetailPage(null!, false);
        Assert.Equal(open, Time.TimeScale);
        board.Fold_DetailPage(false, false);
        Assert.Equal(closed, Time.TimeScale);
    }

    [Fact]
    public void Escape_opens_the_menu_paused_and_closes_it_again()
    {
        var board = Started();
        host.Press(Key.Escape);
        Assert.True(board.menuOpen && board.gamePause && board.menu!.ActiveSelf);
        // Space does nothing while the menu is open.
        host.Press(Key.Space);
        Assert.True(board.gamePause);
        // Closing the menu also lifts the pause that opening it had set.
        host.Press(Key.Escape);
        Assert.False(board.menuOpen || board.gamePause || board.menu.ActiveSelf);
        Assert.Equal(1, Time.TimeScale);
    }

    [Fact]
    public void Tab_hides_and_shows_the_interface_layers_together()
    {
        var board = Started();
        host.Press(Key.Tab);
        // One press switches the flag and all four layers; none may be left behind.
        Assert.False(board.UI_able);
        Assert.All([board.UI, board.plantUI, board.zombieUI, board.WindowsUI], n => Assert.False(n!.ActiveSelf));
        host.Press(Key.Tab);
        Assert.All([board.UI, board.plantUI, board.zombieUI, board.WindowsUI], n => Assert.True(n!.ActiveSelf));
    }

    [Fact]
    public void A_zombie_at_home_loses_the_battle_and_space_restarts_it_with_the_same_level()
    {
        var board = Started();
        // Raises the speed to 1.5, so that the time scale of 1 after the restart shows that the
        // speed was reset.
        host.Press(Key.X);
        // What a zombie does when it reaches a home cell.
        board.GameFail();
        Assert.True(board.isFailed && board.gamePause);
        Assert.Equal(0, Time.TimeScale);
        // Escape neither opens the menu nor continues a lost battle.
        host.Press(Key.Escape);
        Assert.True(board.gamePause);

        // Taken before the restart, because the new battle has to be given this very config
        // object.
        var config = board.boardConfig;
        host.Press(Key.Space);
        Assert.True(board.IsDestroyed);
        Assert.True(board.gamePause, "the lost battle is not continued");
        var again = Board;
        Assert.NotSame(board, again);
        Assert.Same(config, again.boardConfig);
        Assert.False(again.gameStart || again.isFailed);
        Assert.Equal(1, Time.TimeScale);
        Assert.Equal(Camera.ReferenceSize, Camera.Main.OrthographicSize);
        // Destroyed children are filtered out, so the lost board cannot be counted beside the new
        // one.
        Assert.Single(Manager.Node.Children, c => !c.IsDestroyed && c.GetComponent<Board>() is not null);
    }

    [Fact]
    public void Picking_up_the_award_wins_and_the_next_level_follows_after_the_end_timer()
    {
        var board = Started();
        // Slow motion is switched on first, so that the time scale of 1 shows that winning ends
        // it.
        host.Press(Key.Z);
        // What picking up the level award does.
        board.GameWin(Board.WinEndTime);
        Assert.True(board.isWon);
        Assert.Equal(1, Time.TimeScale);
        Assert.False(board.pasueButton!.ActiveSelf);
        var music = board.audioSource[0];
        var volume = music.Volume;

        // The board must live until just before the end timer runs out, with its music already
        // fading; the 0.2 seconds further down take it past the end.
        Seconds(Board.WinEndTime - 0.1f);
        Assert.False(board.IsDestroyed);
        Assert.True(music.Volume < volume);
        // The keys are no longer read.
        host.Press(Key.Space);
        Assert.False(board.gamePause);
        Seconds(0.2f);
        Assert.True(board.IsDestroyed);

        // The settlement shows what was won, and its next-level button goes on.
        Assert.Single(Manager.settlementUIControllers);
        host.ClickWidget("下一关");
        host.Step();
        // The next level waits on the prepare screen, whose start makes its battle.
        Assert.True(Manager.prepareUIController!.Node.ActiveSelf);
        // Starts the battle through the controller directly instead of pressing the button.
        Manager.prepareUIController.GameStart();
        host.Step();
        Assert.Equal(2, GlobalStaticVars.gKelmoApp.levelOnPlay);
        Assert.Equal(2, Manager.level);
        // The second level has no file yet: a default level is played.
        Assert.Contains(host.LogLines, l => l.Text == "暂未创建此关卡配置文件");
        Assert.NotSame(board, Board);
        Assert.Equal(2, Board.level);
        Assert.Equal(12, Board.boardConfig!.Map()!.GetMapX());
    }

    [Fact]
    public void Winning_twice_restarts_the_end_timer()
    {
        var board = Started();
        board.GameWin(Board.WinEndTime);
        Seconds(3);
        board.GameWin(Board.WinEndTime);
        // About 2.9 seconds more than one end time have passed since the first win, so the board
        // would be gone if the second win had not set the timer back.
        Seconds(Board.WinEndTime - 0.1f);
        Assert.False(board.IsDestroyed);
    }

    [Fact]
    public void The_administrator_finish_key_ends_a_battle_without_win_targets()
    {
        var board = Started();
        board.zombieManager!.zombieList.Clear();
        // An empty zombie list alone does not win the battle; the finish flag is what turns the
        // answer to true.
        Assert.False(board.TestWinTargetZombie());
        board.enemyManager!.finish = true;
        Assert.True(board.TestWinTargetZombie());
        // Called by hand because the test steps no frames after setting the flag.
        board.GameFinished();
        Assert.True(board.isFinished);
        Assert.Equal(0, board.sunManager!.sunFallTime);
    }

    [Fact]
    public void Pop_ups_show_one_at_a_time_in_arrival_order()
    {
        var board = Started();
        var first = new Node("First").AddComponent<Popup>();
        var second = new Node("Second").AddComponent<Popup>();
        board.SetNewPopup(first);
        board.SetNewPopup(second);
        // A pop-up is placed under the windows layer as soon as it is handed over, but it is shown
        // only when the board steps.
        Assert.Same(board.WindowsUI, first.Node.Parent);
        host.Step();
        Assert.True(first.Node.ActiveSelf);
        Assert.False(second.Node.ActiveSelf);
        // Destroying the shown pop-up makes room for the next. The destroyed one also has to leave
        // the list, while the one on show stays in it.
        first.Node.Destroy();
        host.Step(2);
        Assert.True(second.Node.ActiveSelf);
        Assert.Equal([second], board.popups);
    }

    [Fact]
    public void The_camera_shakes_and_comes_back_to_rest()
    {
        var board = Started();
        var rest = Camera.Main.Node.Position;
        board.Shake(0.3f, 10);
        host.Step(3);
        Assert.NotEqual(rest, Camera.Main.Node.Position);
        // The offset may not exceed the amplitude of 10; the extra 0.01 allows for rounding.
        Assert.InRange((Camera.Main.Node.Position - rest).Length(), 0.1f, 10.01f);
        Seconds(0.4f);
        // Compared exactly, so that repeated shakes cannot make the camera drift.
        Assert.Equal(rest, Camera.Main.Node.Position);
        Assert.Equal(0, board.amplitude);
    }

    [Fact]
    public void Quitting_a_slowed_zoomed_battle_leaves_normal_time_and_the_standard_camera()
    {
        var board = Started();
        host.Press(Key.Z);
        // The camera is moved off its standard size, so that quitting has something to put back.
        Camera.Main.OrthographicSize = 600;
        Manager.QuitBoard(board);
        // Time, camera and mouse are reset during the call itself; only the destroyed board is
        // checked after a step.
        Assert.Equal(1, Time.TimeScale);
        Assert.Equal(Camera.ReferenceSize, Camera.Main.OrthographicSize);
        Assert.False(Manager.mouseManager!.onBoard);
        Assert.Null(Manager.mouseManager.board);
        host.Step();
        Assert.True(board.IsDestroyed);
        Assert.False(GlobalStaticVars.IsOnBoard());
    }
}
