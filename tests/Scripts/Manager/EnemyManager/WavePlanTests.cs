/*
 * Checks how EnemyManager turns a level into flags of waves, and which board entries and
 * hand-placed zombies survive that planning. Manager builds a board and a manager from a
 * BoardConfig, and Planned also runs OnFirstFrame, which does the planning; a test that must
 * change the manager first takes the two steps itself. The manager receives its point base, flag
 * count and wave count when it is built, so the config has to be complete before either helper is
 * called. Tests that plan open a GameFolders first, which holds the catalogue files and collects
 * the info messages they read.
 */
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts.Manager;

using static Boards;

/// <summary>The plan the enemy manager builds on its first frame: flags, waves, budget entries and
/// hand-placed zombies.</summary>
public class WavePlanTests
{
    /// <summary>A catalogue with one walker of kind 0 costing <paramref name="point"/>.</summary>
    static void WriteWalker(GameFolders folders, int point) =>
        folders.WriteData("ZombieData/ZombieInfo/0.json",
            $"{{\"id\":0,\"enemyPoint\":{point},\"enemyWeight\":1,\"enemyRequirements\":[false,true]}}");

    /// <summary>A 12 × 5 battle whose rows all take walkers, with its level and its manager.</summary>
    static EnemyManager Manager(BoardConfig config, params int[] zombieTypes)
    {
        // The rows are marked before map.Copy() runs, because the board receives the copy while
        // the config keeps this map.
        var map = new Map(12, 5) { cameraSize = BoardConfig.DefaultCameraSize };
        foreach (var row in map.rows) row.EnemyType = 1;
        config.map = map;
        var board = new Node("Board").AddComponent(new Board { boardConfig = config, map = map.Copy() });
        return new Node("EnemyManager").AddComponent(new EnemyManager
        {
            board = board,
            zombieTypes = [.. zombieTypes],
            enemyPoint_Base = config.enemyPoint_Base,
            flagsNum = config.flagsNum,
            wavesNum = config.wavesNum,
        });
    }

    static EnemyManager Planned(BoardConfig config, params int[] zombieTypes)
    {
        var manager = Manager(config, zombieTypes);
        manager.OnFirstFrame();
        return manager;
    }

    /// <summary>
    /// Each case gives the waves, the flags asked for and the waves expected per flag. The flags
    /// needed are the waves divided by ten, rounded up, so 25 waves need 3; the plan uses the
    /// larger of that and the number asked for. Flags before the last hold ten, and the last holds
    /// the remainder, with a remainder of zero counting as ten. That is why 25 waves in 5 flags end
    /// in a flag of 5 although the plan then adds up to 45.
    /// </summary>
    [Theory]
    [InlineData(10, 1, new[] { 10 })]
    [InlineData(1, 1, new[] { 1 })]
    [InlineData(25, 3, new[] { 10, 10, 5 })]
    [InlineData(20, 2, new[] { 10, 10 })]
    // Surplus flags are planned and never reached.
    [InlineData(25, 5, new[] { 10, 10, 10, 10, 5 })]
    // Too few flags: the level gets the flags its waves need.
    [InlineData(25, 1, new[] { 10, 10, 5 })]
    [InlineData(12, 0, new[] { 10, 2 })]
    public void Waves_are_grouped_in_tens_with_the_last_flag_taking_the_rest(int wavesNum, int flagsNum, int[] wavesPerFlag)
    {
        using var folders = new GameFolders();
        var manager = Planned(new BoardConfig { wavesNum = wavesNum, flagsNum = flagsNum });
        Assert.Equal(wavesPerFlag, manager.flags.Select(f => f.waves.Count));
        // FindIndex stops at the first marked flag and Single rules out a second, so together they
        // place the mark on the final flag alone.
        Assert.Equal(wavesPerFlag.Length - 1, manager.flags.FindIndex(f => f.isLastFlag));
        Assert.Single(manager.flags, f => f.isLastFlag);
        // Only a wave at index 9 is a flag wave, so a short last flag has none.
        foreach (var flag in manager.flags)
            Assert.Equal(flag.waves.Count == 10 ? [9] : [], flag.waves.Select((w, i) => (w, i)).Where(p => p.w.isFlagWave).Select(p => p.i));
        // The message about the flag count is expected just when the level asked for too few: 25
        // waves with 1 flag log it, 25 waves with 5 do not.
        Assert.Equal(flagsNum < wavesPerFlag.Length, folders.Infos.Any(l => l.StartsWith("旗帜数")));
    }

    [Fact]
    public void Every_wave_is_filled_from_the_catalogue_and_the_clock_is_armed()
    {
        using var folders = new GameFolders();
        Rng.Seed(4);
        WriteWalker(folders, 5);
        var manager = Manager(new BoardConfig { wavesNum = 12, flagsNum = 2 }, 0);
        manager.firstWaveTime = 17;
        // A leftover wave number shows that planning sets the counter back to 0, and the 17 above
        // has to turn up as nextWaveTime.
        manager.theWave = 5;
        manager.OnFirstFrame();
        // b = 4 buys ⌊budget / 5⌋ walkers: budgets 4 5 6 8 9 10 12 13 14 28, then 8 9.
        Assert.Equal([0, 1, 1, 1, 1, 2, 2, 2, 2, 5], manager.flags[0].waves.Select(w => w.enemies.Count));
        Assert.Equal([1, 1], manager.flags[1].waves.Select(w => w.enemies.Count));
        Assert.All(manager.flags.SelectMany(f => f.waves).SelectMany(w => w.enemies), e => Assert.Equal(0, e.id));
        Assert.Equal((0, 0, 17f), (manager.theFlag, manager.theWave, manager.nextWaveTime));
    }

    [Fact]
    public void A_level_without_kinds_plans_empty_waves()
    {
        using var folders = new GameFolders();
        // A walker costing 1 is affordable here, so the waves stay empty because the level lists
        // no kinds, not because the budget is short.
        WriteWalker(folders, 1);
        var manager = Planned(new BoardConfig());
        Assert.Equal(10, manager.flags[0].waves.Count);
        Assert.All(manager.flags[0].waves, w => Assert.Empty(w.enemies));
    }

    static BoardEntry Entry(BoardEntryType kind, bool chosen, int level = 1, string key = "") =>
        new() { boardEntryType = kind, level = level, select = chosen, key = key };

    /// <summary>
    /// Entries add their bonuses before the base of 4 is multiplied: one of level 1 adds 0.2, level
    /// 2 adds 0.5 and level 5 adds 2. The product is cut to a whole number, never rounded up, so
    /// 4.8 becomes 4.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 6)]   // 1.5 × 4
    [InlineData(1, 1, 4)]   // 1.2 × 4 = 4.8, truncated
    [InlineData(1, 2, 5)]   // 1.4 × 4 = 5.6
    [InlineData(5, 1, 12)]  // 3 × 4
    public void Chosen_budget_entries_raise_the_base_and_truncate_it(int level, int entries, int expected)
    {
        using var folders = new GameFolders();
        var config = new BoardConfig();
        for (var i = 0; i < entries; i++) config.boardEntries.Add(Entry(BoardEntryType.ME, chosen: true, level));
        // An unchosen entry must add nothing. If this one counted, the first case would give 3.5 ×
        // 4 = 14 instead of 6.
        config.boardEntries.Add(Entry(BoardEntryType.ME, chosen: false, level: 5));
        var manager = Manager(config);
        manager.OnFirstFrame();
        Assert.Equal(expected, manager.CreateEnemySelecter().enemyPoint_Base);
    }

    [Fact]
    public void Planning_keeps_the_entries_that_change_zombies()
    {
        using var folders = new GameFolders();
        var config = new BoardConfig();
        // ME and RE stay when chosen, AE stays when not chosen, and CE stays either way.
        BoardEntry[] kept =
        [
            Entry(BoardEntryType.ME, true), Entry(BoardEntryType.RE, true), Entry(BoardEntryType.AE, false),
            Entry(BoardEntryType.CE, true), Entry(BoardEntryType.CE, false),
        ];
        // Kept and dropped entries alternate, so the final comparison also proves that the
        // survivors keep their order.
        config.boardEntries.AddRange(
        [
            Entry(BoardEntryType.ME, false), kept[0], Entry(BoardEntryType.SZ, true), kept[1], Entry(BoardEntryType.RE, false),
            kept[2], Entry(BoardEntryType.AE, true), kept[3], Entry(BoardEntryType.CD, true), kept[4],
        ]);
        // An unchosen RE would be dropped, but must overrides that.
        var forced = Entry(BoardEntryType.RE, false);
        forced.must = true;
        config.boardEntries.Add(forced);
        Assert.Equal([.. kept, forced], Planned(config).boardEntries);
    }

    [Fact]
    public void Hand_placed_zombies_join_the_wave_they_name_or_come_at_once_with_their_start_point_set()
    {
        using var folders = new GameFolders();
        var config = new BoardConfig { wavesNum = 15, flagsNum = 2 };
        // Wave numbers count from 1 across the whole level: 11 gives flag index (11 - 1) / 10 = 1
        // and wave index (11 - 1) % 10 = 0.
        Enemy inWave11 = new() { id = 3, row = 2, gridX = 13, wave = 11 };
        Enemy inWave3 = new() { id = 4, row = 0, gridX = 5, wave = 3 };
        Enemy atOnce = new() { id = 5, row = 4, gridX = 12, wave = 0 };
        // The second flag holds waves 11 to 15, so 16 names a missing wave in an existing flag,
        // while 31 below names a flag that does not exist. Neither may throw or enter the plan.
        Enemy pastThePlan = new() { id = 6, row = 1, gridX = 12, wave = 16 };
        Enemy pastTheFlags = new() { id = 7, row = 1, gridX = 12, wave = 31 };
        config.preEnemies.AddRange([inWave11, inWave3, atOnce, pastThePlan, pastTheFlags]);
        var manager = Planned(config);
        Assert.Same(inWave11, Assert.Single(manager.flags[1].waves[0].enemies));
        Assert.Same(inWave3, Assert.Single(manager.flags[0].waves[2].enemies));
        var planned = manager.flags.SelectMany(f => f.waves).SelectMany(w => w.enemies).ToList();
        // The level has no kinds to buy, so whatever the waves hold was placed by hand; wave 0
        // belongs to no wave and is not counted.
        Assert.Equal(2, planned.Count);
        Assert.Equal(config.GetZombiePosition(13, 2), inWave11.position);
        Assert.Equal(config.GetZombiePosition(12, 4), atOnce.position);
        Assert.Null(manager.GetWave(0));
        Assert.Same(manager.flags[1].waves[4], manager.GetWave(15));
    }

    /// <summary>
    /// RE and ME remove their zombies when chosen, AE when not chosen, and SZ never does. CE tells
    /// two groups apart by the suffix after its key: choosing it removes the "_OE" zombies and
    /// keeps the "_CE" ones, and not choosing it does the reverse.
    /// </summary>
    [Theory]
    [InlineData(BoardEntryType.RE, true, "k", true)]
    [InlineData(BoardEntryType.RE, false, "k", false)]
    [InlineData(BoardEntryType.ME, true, "k", true)]
    [InlineData(BoardEntryType.AE, false, "k", true)]
    [InlineData(BoardEntryType.AE, true, "k", false)]
    [InlineData(BoardEntryType.CE, true, "k_OE", true)]
    [InlineData(BoardEntryType.CE, true, "k_CE", false)]
    [InlineData(BoardEntryType.CE, false, "k_CE", true)]
    [InlineData(BoardEntryType.CE, false, "k_OE", false)]
    [InlineData(BoardEntryType.SZ, true, "k", false)]
    public void Entries_leave_out_the_hand_placed_zombies_keyed_to_them(BoardEntryType kind, bool chosen, string enemyKey, bool leftOut)
    {
        using var folders = new GameFolders();
        var config = new BoardConfig();
        config.boardEntries.Add(Entry(kind, chosen, key: "k"));
        var enemy = new Enemy { id = 2, row = 1, gridX = 12, wave = 4, entryKey = enemyKey };
        config.preEnemies.Add(enemy);
        var manager = Planned(config);
        Assert.Equal(leftOut ? 0 : 1, manager.flags[0].waves[3].enemies.Count);
        Assert.Equal(leftOut, folders.Infos.Contains("出怪因词条被禁用"));
        // An omitted zombie keeps its zero position, so the filter has to act before start points
        // are set.
        Assert.Equal(leftOut ? Vector3Zero : config.GetZombiePosition(12, 1), enemy.position);
    }

    static readonly System.Numerics.Vector3 Vector3Zero = System.Numerics.Vector3.Zero;

    [Fact]
    public void A_route_can_end_at_the_nearest_home_cell()
    {
        // Each H is a home cell. From column 2, row 1 the distances are 2 + 1 = 3 to both left
        // homes and 3 + 1 = 4 to the right one.
        var map = Parse(
            "H.....",
            "......",
            "H....H");
        var manager = new EnemyManager { board = BoardOf(map) };
        var enemy = new Enemy { gridX = 2, row = 1 };
        manager.SetTargetGrid(enemy);
        // (0, 0) and (0, 2) are both three steps away; the first in row order wins.
        var end = Assert.Single(enemy.myPath);
        Assert.Equal((0, 0, true), (end.gridX, end.gridY, end.isEnd));
        Assert.Equal(manager.board.boardConfig!.GetZombiePosition(0, 0), end.position);
        // Column 6 lies just outside this six-column map, where zombies may start; the home at (5,
        // 2) is one step away.
        var near = new Enemy { gridX = 6, row = 2 };
        manager.SetTargetGrid(near);
        Assert.Equal((5, 2), (near.myPath[0].gridX, near.myPath[0].gridY));
        // With no home cell to aim for, the path stays empty instead of receiving a made-up end.
        var homeless = new EnemyManager { board = BoardOf(Parse("...")) };
        var lost = new Enemy();
        homeless.SetTargetGrid(lost);
        Assert.Empty(lost.myPath);
    }
}
