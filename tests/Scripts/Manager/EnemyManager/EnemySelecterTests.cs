/*
 * Tests how EnemySelecter turns a level's candidates into planned enemies. FillWave takes a budget
 * from GetWavePoint, draws affordable candidates whose flag and wave have come, and places each in
 * a row the kind may walk in, until nothing more can be bought. The roulette, the row draw, the
 * filtering by level and the preview are also called on their own. Flags and waves are counted
 * from 0 here. Tests that assert on random picks seed the shared Rng first.
 */
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts.Manager;

using static Boards;

/// <summary>Budgets, weighted draws and rows of the wave filler.</summary>
public class EnemySelecterTests
{
    /// <summary>
    /// Indexed by lane kind, 0 to 9. The array is shared by the candidates that don't pass their
    /// own, so no test may write to it.
    /// </summary>
    static readonly bool[] AnyLane = [true, true, true, true, true, true, true, true, true, true];

    static ZombieSelect Candidate(int id, int point, float weight = 1, int minWave = 0, int minFlag = 0, bool[]? lanes = null) =>
        new() { id = id, exist = true, point = point, weight = weight, minWave = minWave, minFlag = minFlag, requirements = lanes ?? AnyLane };

    /// <summary>A 12-column board whose rows have the given lane kinds.</summary>
    static Board BoardWithLanes(params int[] laneKinds)
    {
        // Map takes columns first, then rows: one row per lane kind given.
        var map = new Map(12, laneKinds.Length) { cameraSize = BoardConfig.DefaultCameraSize };
        for (var y = 0; y < laneKinds.Length; y++) map.rows[y].EnemyType = laneKinds[y];
        return BoardOf(map);
    }

    static EnemySelecter Selecter(int b, params ZombieSelect[] candidates) =>
        new() { board = BoardWithLanes(1, 1, 1, 1, 1), enemyPoint_Base = b, zombieSelects = [.. candidates] };

    [Fact]
    public void The_budget_grows_with_flag_and_wave_and_a_flags_tenth_wave_gets_three_bases_more()
    {
        var selecter = new EnemySelecter { enemyPoint_Base = 4 };
        // With base 4 a wave gets 4 + wave * 4 / 3, rounded down: wave 5 gives 4 + 6 = 10. Wave 9
        // would give 16 and receives 3 * 4 more, hence 28. A later flag adds one base throughout.
        int[] flag0 = [4, 5, 6, 8, 9, 10, 12, 13, 14, 28];
        Assert.Equal(flag0, Enumerable.Range(0, 10).Select(w => selecter.GetWavePoint(0, w)));
        Assert.Equal(flag0.Select(p => p + 4), Enumerable.Range(0, 10).Select(w => selecter.GetWavePoint(1, w)));
    }

    [Fact]
    public void A_wave_buys_whole_zombies_and_plans_them_beyond_the_map_in_an_allowed_row()
    {
        Rng.Seed(3);
        var selecter = Selecter(4, Candidate(2, point: 5));
        var counts = Enumerable.Range(0, 3).Select(w =>
        {
            var wave = new Wave();
            selecter.FillWave(0, w, wave);
            return wave;
        }).ToList();
        // Budgets 4, 5 and 6: the last buys one and leaves 1 unspent.
        Assert.Equal([0, 1, 1], counts.Select(w => w.enemies.Count));
        var enemy = counts[2].enemies[0];
        Assert.Equal(2, enemy.id);
        Assert.InRange(enemy.row, 0, 4);
        // Map columns end at 11, so 12 and 13 put the zombie just off the board, from where it
        // walks in.
        Assert.Contains(enemy.gridX, new[] { 12, 13 });
        Assert.Equal(selecter.board!.boardConfig!.GetZombiePosition(enemy.gridX, enemy.row), enemy.position);
        Assert.Equal(0.1f, enemy.waitingTime);
        Assert.Equal(0, enemy.wave);
        Assert.Empty(enemy.myPath);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_candidate_that_costs_nothing_is_never_drawn_and_the_fill_still_ends(int freePoint)
    {
        Rng.Seed(1);
        // The weight of 1000 would make the free candidate win nearly every draw if it took part.
        // Buying it would never lower the budget, so the fill could loop forever; it has to be
        // left out before drawing.
        var selecter = Selecter(4, Candidate(0, point: freePoint, weight: 1000), Candidate(1, point: 4));
        var wave = new Wave();
        selecter.FillWave(0, 0, wave);
        Assert.Equal([1], wave.enemies.Select(e => e.id));
        // With only a free candidate the wave stays empty.
        var alone = Selecter(4, Candidate(0, point: freePoint));
        var empty = new Wave();
        alone.FillWave(0, 9, empty);
        Assert.Empty(empty.enemies);
    }

    [Fact]
    public void Candidates_wait_for_their_first_wave_and_flag()
    {
        Rng.Seed(5);
        // At wave 8 neither qualifies: one waits for wave 9, the other for flag 1.
        var selecter = Selecter(4, Candidate(0, point: 4, minWave: 9), Candidate(1, point: 4, minFlag: 1));
        var early = new Wave();
        selecter.FillWave(0, 8, early);
        Assert.Empty(early.enemies);
        var flagWave = new Wave();
        selecter.FillWave(0, 9, flagWave);
        // The flag's tenth wave has 28 points, and 28 / 4 = 7 zombies.
        Assert.Equal(7, flagWave.enemies.Count);
        Assert.All(flagWave.enemies, e => Assert.Equal(0, e.id));
        var nextFlag = new Wave();
        // Flag 1 starts with 4 + 4 = 8 points, enough for two. Candidate 0 is out again because
        // `minWave` is compared with the wave's place inside its flag, not with a running total.
        selecter.FillWave(1, 0, nextFlag);
        Assert.Equal([1, 1], nextFlag.enemies.Select(e => e.id));
    }

    [Fact]
    public void A_kind_no_row_takes_spends_its_points_and_plans_nothing()
    {
        // The points must be spent even though no row is found; otherwise the 28 points at cost 1
        // would never run out and the fill would not end.
        var selecter = Selecter(4, Candidate(0, point: 1, lanes: new bool[10]));
        var wave = new Wave();
        selecter.FillWave(0, 9, wave);
        Assert.Empty(wave.enemies);
    }

    [Fact]
    public void Rows_are_drawn_evenly_among_those_the_kind_may_walk_in()
    {
        Rng.Seed(11);
        // Rows 1, 3 and 5 have the kind the walker accepts, so 600 draws should give about 200
        // each.
        var selecter = new EnemySelecter { board = BoardWithLanes(0, 1, 2, 1, 0, 1) };
        var walker = Candidate(0, 1, lanes: [false, true, false, false, false, false, false, false, false, false]);
        var rows = Enumerable.Range(0, 600).Select(_ => selecter.GetRandomRow(walker)).ToList();
        Assert.Equal([1, 3, 5], rows.Distinct().Order());
        Assert.All(rows.GroupBy(r => r), g => Assert.InRange(g.Count(), 150, 250));
    }

    [Fact]
    public void A_lane_kind_out_of_range_admits_nothing_and_no_board_gives_no_row()
    {
        using var folders = new GameFolders();
        // Kinds 12 and -1 fall outside the ten-entry array, and must be refused without an index
        // error. -1 is the answer for no row, so callers have to check it before using it as an
        // index.
        var selecter = new EnemySelecter { board = BoardWithLanes(12, -1) };
        Assert.Equal(-1, selecter.GetRandomRow(Candidate(0, 1)));
        Assert.Equal(-1, new EnemySelecter().GetRandomRow(Candidate(0, 1)));
        Assert.Contains("Board?", folders.Infos);
        // A short requirement array admits nothing past its end.
        var board = BoardWithLanes(0, 7);
        Assert.Equal(-1, new EnemySelecter { board = board }.GetRandomRow(Candidate(0, 1, lanes: [false, true])));
    }

    [Fact]
    public void The_roulette_follows_the_weights_and_a_weightless_candidate_needs_a_draw_of_exactly_nothing()
    {
        Rng.Seed(7);
        var selecter = new EnemySelecter();
        // The caller passes the total weight, 4 here. Candidate 0 owns a quarter of the range,
        // about 1000 of 4000 draws, while the zero weight in the middle owns a span of no width.
        List<ZombieSelect> list = [Candidate(0, 1, weight: 1), Candidate(1, 1, weight: 0), Candidate(2, 1, weight: 3)];
        var picks = Enumerable.Range(0, 4000).Select(_ => selecter.ZombieSelectRandomGet(list, 4)!.id).ToList();
        Assert.DoesNotContain(1, picks);
        Assert.InRange(picks.Count(id => id == 0), 850, 1150);
        // With nothing to weigh, the draw is 0 and the first candidate takes it.
        List<ZombieSelect> weightless = [Candidate(5, 1, weight: 0), Candidate(6, 1, weight: 0)];
        Assert.Equal(5, selecter.ZombieSelectRandomGet(weightless, 0)!.id);
        // A total above every weight can leave the draw unclaimed.
        Assert.Contains(null, Enumerable.Range(0, 50).Select(_ => selecter.ZombieSelectRandomGet([Candidate(0, 1, weight: 1)], 100)));
    }

    [Fact]
    public void The_level_keeps_its_own_kinds_in_catalogue_order_and_unknown_kinds_admit_nothing()
    {
        using var folders = new GameFolders();
        var selecter = new EnemySelecter { zombieSelects = [.. Enumerable.Range(0, 5).Select(i => new ZombieSelect { id = i })] };
        // The ids come in the order 3, 1 yet the result is 1, 3: the existing list is filtered in
        // place and does not follow the level's order. The two ids without a candidate are logged
        // and skipped.
        selecter.SetZombieSelects([3, 1, -1, 99]);
        Assert.Equal([1, 3], selecter.zombieSelects.Select(s => s.id));
        Assert.All(selecter.zombieSelects, s => Assert.True(s.exist));
        Assert.Equal(2, folders.Infos.Count(l => l.StartsWith("不存在此僵尸")));
    }

    [Fact]
    public void The_preview_shows_every_candidate_then_draws_up_to_half_again_its_target()
    {
        Rng.Seed(2);
        var selecter = Selecter(4, Candidate(0, 4), Candidate(1, 2), Candidate(2, 5), Candidate(3, 7));
        var previews = selecter.CreateEnemyPreviews();
        // Target 4 + 1 cheap kind = 5, so 8 zombies.
        Assert.Equal(8, previews.Count);
        Assert.Equal([0, 1, 2, 3], previews.Take(4).Select(e => e.id));
        Assert.All(previews, e => Assert.Equal(9999999f, e.waitingTime));
        Assert.Empty(new EnemySelecter().CreateEnemyPreviews());
    }

    [Fact]
    public void A_preview_whose_draw_finds_nothing_stops_with_what_it_has()
    {
        using var folders = new GameFolders();
        // Negative weights push every draw past the list.
        var selecter = Selecter(4, Candidate(0, 1, weight: -1));
        // The one entry is the candidate's guaranteed showing; the failed draw adds nothing and
        // ends the loop, which could otherwise repeat without progress.
        Assert.Single(selecter.CreateEnemyPreviews());
        Assert.Contains("不存在可以生成的出怪", folders.Infos);
    }

    [Fact]
    public void A_catalogue_record_becomes_an_unused_candidate_that_may_come_from_the_first_flag()
    {
        // `minFlag` is 3 in the record but 0 in the candidate, while `minWave` is carried over.
        // `exist` starts false, and SetZombieSelects turns it on for the kinds a level uses.
        var info = new ZombieInfo { id = 9, enemyPoint = 6, enemyWeight = 2.5f, minFlag = 3, minWave = 4, isBoss = true, enemyRequirements = [false, true, false, false, false, false, false, false, false, false] };
        var select = new ZombieSelect(info);
        Assert.Equal((9, false, 6, 2.5f, 0, 4, true), (select.id, select.exist, select.point, select.weight, select.minFlag, select.minWave, select.elite));
        Assert.Equal(10, select.requirements.Length);
        Assert.True(select.Allows(1));
        Assert.False(select.Allows(0));
        // A copy: the catalogue record is not tied to the plan.
        info.enemyRequirements[1] = false;
        Assert.True(select.Allows(1));
    }
}
