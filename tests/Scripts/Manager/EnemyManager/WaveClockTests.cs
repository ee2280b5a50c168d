using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Scripts.Manager;

/// <summary>The wave clock against the game clock at several frame rates: waits between waves, the
/// health test that cuts them short, the flag wave after its banner, and the finish mark.</summary>
public sealed class WaveClockTests : IDisposable
{
    const string WalkerPath = "test/Walker", BannerPath = "test/HugeWave";
    const int Rows = 5;
    readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>A running battle of <paramref name="wavesNum"/> waves of one walker each, on 5 spawn rows.</summary>
    EnemyManager Clock(int wavesNum)
    {
        Templates.Register(WalkerPath, () =>
        {
            var node = new Node("Walker");
            // A zombie is fitted with its armour's points when made.
            node.AddComponent(new Zombie { healthPoint = 2000, armor1Type = Armor1Type.cone, armor2Type = Armor2Type.screendoor });
            return node;
        });
        Templates.Register(BannerPath, () => new Node("HugeWave"));
        ResourceManager.prefab_HugeWave = Prefab<Node>.Load(BannerPath);
        Templates.Register(ParticlesManager.ParticleFolder + ParticleState.FinalWave, () => new Node("FinalWave"));
        new Node("ParticlesManager").AddComponent<ParticlesManager>();
        var map = new Map(12, Rows) { cameraSize = BoardConfig.DefaultCameraSize };
        foreach (var row in map.rows) row.EnemyType = 1;
        var config = new BoardConfig { map = map, wavesNum = wavesNum };
        var zombies = new Node("ZombieManager").AddComponent<ZombieManager>();
        var walker = Prefab<Zombie>.Load(WalkerPath);
        var board = new Node("Board").AddComponent(new Board { boardConfig = config, zombieManager = zombies, gameStart = true });
        zombies.board = board;
        // The board stays still: the clock under test is the only one.
        board.Enabled = false;
        board.map = map;
        var clock = new Node("EnemyManager").AddComponent(new EnemyManager { board = board, wavesNum = wavesNum, flagsNum = 1 });
        board.enemyManager = clock;
        host.Step();
        // The manager loads the game's zombie templates on its first frame; these walkers stand in.
        zombies.zombiePrefabList = [walker, walker];
        // A plan of its own: one walker a wave, whatever the catalogue holds.
        clock.flags = [new Flag { isLastFlag = true }];
        for (var w = 0; w < wavesNum; w++)
            clock.flags[0].waves.Add(new Wave { isFlagWave = w == 9, enemies = [new Enemy { id = 0, row = w % Rows, waitingTime = 1, position = config.GetZombiePosition(map.GetMapX(), w % Rows) }] });
        clock.nextWaveTime = clock.firstWaveTime;
        return clock;
    }

    /// <summary>Runs at <paramref name="fps"/> until the clock finishes, noting the game time at which
    /// each batch of zombies appeared and how many came; <paramref name="kill"/> kills each wave at once.</summary>
    static List<(double Time, int Count)> Run(TestHost host, EnemyManager clock, int fps, bool kill)
    {
        var sent = new List<(double, int)>();
        var zombies = clock.board!.zombieManager!.zombieList;
        var seen = 0;
        for (var frame = 0; frame < 400 * fps && !clock.finish; frame++)
        {
            host.Engine.Frame(1f / fps);
            if (zombies.Count == seen) continue;
            sent.Add((Time.GameTime, zombies.Count - seen));
            seen = zombies.Count;
            if (kill) zombies.ForEach(z => z.isDied = true);
        }
        return sent;
    }

    static void AssertTimes(double[] expected, List<(double Time, int Count)> sent, int fps)
    {
        // Every wait starts on the frame its timer ran out, so each may end up to a frame late; the
        // battle's clock began one step after the game's.
        var frame = 1.0 / fps;
        Assert.True(expected.Length == sent.Count, string.Join(" ", sent));
        for (var i = 0; i < expected.Length; i++)
            Assert.InRange(sent[i].Time, expected[i], expected[i] + Time.MaxStep + (i + 1) * frame + 1e-3);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(120)]
    public void Waves_come_every_30_seconds_and_the_flag_wave_75_seconds_after_its_banner(int fps)
    {
        var clock = Clock(10);
        var sent = Run(host, clock, fps, kill: false);
        // Waves 0 to 8 every 30 s from 20 s; 60 s to the banner, then 7.5 s to the flag wave.
        AssertTimes([20, 50, 80, 110, 140, 170, 200, 230, 260, 327.5], sent, fps);
        Assert.All(sent.Take(9), s => Assert.Equal(1, s.Count));
        // The flag wave brings a flag zombie from every spawn row.
        Assert.Equal(1 + Rows, sent[^1].Count);
        Assert.True(clock.finish);
        Assert.Equal(9, clock.theWave);
        Assert.Single(host.Engine.ActiveScene.Roots, n => n.Name == "HugeWave" && !n.IsDestroyed);
        Assert.Single(host.Engine.ActiveScene.Roots, n => n.Name == "FinalWave" && !n.IsDestroyed);
        var zombies = clock.board!.zombieManager!.zombieList;
        Assert.Equal(Enumerable.Range(0, 10), zombies.Take(10).Select(z => z.wave));
        Assert.Equal([0, 1, 2, 3, 4, 0, 1, 2, 3, 4], zombies.Take(10).Select(z => z.gridY));
        // The flag wave's row zombies start with the short row wait, and count it down standing.
        Assert.All(zombies.Skip(10), z => Assert.InRange(z.waitingTime, float.MinValue, EnemyManager.RowZombieWaitingTime));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(120)]
    public void A_wave_killed_early_brings_the_next_six_seconds_after_it(int fps)
    {
        var clock = Clock(10);
        var sent = Run(host, clock, fps, kill: true);
        // The test 4 s after each wave passes, leaving 2 s; before the flag wave too, once nothing is left.
        AssertTimes([20, 26, 32, 38, 44, 50, 56, 62, 68, 81.5], sent, fps);
    }

    [Fact]
    public void A_level_without_a_flag_wave_finishes_with_its_last_wave()
    {
        var clock = Clock(5);
        var sent = Run(host, clock, 60, kill: false);
        AssertTimes([20, 50, 80, 110, 140], sent, 60);
        Assert.True(clock.finish);
        Assert.Equal(5, clock.board!.zombieManager!.zombieList.Count);
        Assert.DoesNotContain(host.Engine.ActiveScene.Roots, n => n.Name is "HugeWave" or "FinalWave");
    }

    [Fact]
    public void Half_a_wave_left_passes_the_test_but_more_does_not()
    {
        var clock = Clock(3);
        host.Step(20 * 60 + 2);
        var first = Assert.Single(clock.board!.zombieManager!.zombieList);
        // A wave's health counts a fifth of the outer armour.
        var armour = first.armor1Point + first.armor2Point / 5;
        Assert.True(first.armor1Point > 0 && first.armor2Point > 0);
        Assert.Equal(first.healthPoint + armour, clock.waveHealth);
        var half = clock.waveHealth / 2;
        first.healthPoint = half - armour + 1;
        Assert.False(clock.TextWaveHealth());
        Assert.Equal(half + 1, clock.waveHealthRemainder);
        first.healthPoint = half - armour;
        Assert.True(clock.TextWaveHealth());
    }

    [Fact]
    public void Pausing_stops_every_timer()
    {
        var clock = Clock(3);
        host.Step(60);
        var wait = clock.nextWaveTime;
        Time.TimeScale = 0;
        host.Step(600);
        Assert.Equal(wait, clock.nextWaveTime);
        Time.TimeScale = 1;
    }

    [Fact]
    public void The_hurry_key_brings_the_next_wave_at_once_but_nothing_after_the_last()
    {
        var clock = Clock(2);
        host.Step();
        clock.FlushedWavelenth(2);
        host.Step(3);
        Assert.Single(clock.board!.zombieManager!.zombieList);
        clock.FlushedWavelenth(2);
        host.Step(3);
        Assert.True(clock.finish);
        clock.FlushedWavelenth(2);
        Assert.Equal(0, clock.nextWaveTime);
        clock.FlushedWavelenth(0);
        Assert.Equal(clock.longWavelength, clock.nextWaveTime);
    }

    [Fact]
    public void A_planned_enemy_of_an_unknown_kind_sends_nothing()
    {
        var clock = Clock(1);
        Assert.Null(clock.DispatcheZombie(new Enemy { id = 7 }));
        Assert.Contains(host.LogLines, l => l.Text == "不存在此僵尸");
        var route = new EnemyPath(3, 1, 0, null);
        var enemy = new Enemy { id = 0, row = 2, waitingTime = 4, position = new(10, 20, 0), myPath = [route] };
        var zombie = clock.DispatcheZombie(enemy)!;
        Assert.Equal((2, 4f, 10f, 20f), (zombie.gridY, zombie.waitingTime, zombie.fX, zombie.fY));
        Assert.NotSame(enemy.myPath, zombie.prePath);
        Assert.Same(route, Assert.Single(zombie.prePath));
    }
}
