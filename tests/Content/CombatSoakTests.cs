using System.Numerics;
using Kelmo.Content;
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content;

/// <summary>The real first level under a storm: every zombie kind, plant kind and device kind thrown
/// onto it at random, with random clicks and keys over the whole window, and the battle checked as
/// it goes: nothing throws, no number goes bad, and no walker stands still on a route it could walk.</summary>
public sealed class CombatSoakTests
{
    static readonly Key[] Keys =
    [
        Key.Alpha1, Key.Alpha2, Key.Alpha3, Key.Q, Key.W, Key.A, Key.S, Key.D, Key.Z, Key.X, Key.F,
        Key.Space, Key.Escape, Key.Tab,
    ];

    // Kinds that walk their route whenever they are not biting, hit or dying: a long halt is a fault.
    static readonly HashSet<ZombieType> PlainWalkers =
    [
        ZombieType.Zombie, ZombieType.Flag, ZombieType.Cone, ZombieType.Bucket, ZombieType.Brick,
        ZombieType.Heavylnfantry, ZombieType.TallNut, ZombieType.IceCube, ZombieType.ArmedFlag,
    ];

    sealed class Watch
    {
        public Vector2 Position;
        public float Still;
    }

    static Board? Current => BoardManager.Instance?.board is { } b && b.Exists() ? b : null;

    static TestHost StartFirstLevel(int seed)
    {
        var host = new TestHost(seed: seed);
        GameData.CopyInto(host);
        FirstLevel.Start(host);
        host.StepUntil(() => Current is { gameStart: true });
        return host;
    }

    static void Done(TestHost host)
    {
        BoardManager.Instance = null;
        GlobalStaticVars.BoardProbe = null;
        host.Dispose();
    }

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    public void A_seeded_storm_of_kinds_devices_and_input_breaks_nothing(int seed)
    {
        var host = StartFirstLevel(seed);
        var random = new Random(seed);
        var watches = new Dictionary<Zombie, Watch>();
        try
        {
            var zombieKinds = Enum.GetValues<ZombieType>();
            var plantKinds = Enum.GetValues<PlantType>().Where(k => k >= 0 && Templates.Exists(ResourceManager.GetPlantPrefabPath((int)k))).ToArray();
            var deviceKinds = Enum.GetValues<DeviceType>().Where(k => k != DeviceType.None).ToArray();
            for (var second = 0; second < 150; second++)
            {
                if (Current is not { } board)
                {
                    host.Step(10);
                    continue;
                }
                var mapX = board.map!.GetMapX();
                var mapY = board.map.GetMapY();
                switch (random.Next(6))
                {
                    case 0:
                        board.zombieManager!.PlaceNewZombie((int)zombieKinds[random.Next(zombieKinds.Length)], mapX, random.Next(mapY));
                        break;
                    case 1:
                        var plant = Templates.Instantiate(ResourceManager.GetPlantPrefabPath((int)plantKinds[random.Next(plantKinds.Length)])).Require<Plant>();
                        plant.board = board;
                        plant.NumericalInitialize_FromCard();
                        if (!plant.TryPlanting(random.Next(mapX), random.Next(mapY))) plant.Node.Destroy();
                        break;
                    case 2:
                        board.deviceManager!.PlaceDevice(new DeviceData((int)deviceKinds[random.Next(deviceKinds.Length)]), random.Next(mapX), random.Next(mapY));
                        break;
                    case 3:
                        host.Press(Keys[random.Next(Keys.Length)]);
                        break;
                    default:
                        var (w, h) = host.Window.PixelSize;
                        host.Click(new Vector2(random.Next(w), random.Next(h)), random.Next(5) == 0 ? MouseButton.Right : MouseButton.Left);
                        break;
                }
                // Rarely a paused or lost battle is left to sit; mostly the storm plays on.
                if (Current is { gamePause: true, isFailed: false } paused && random.Next(3) > 0) paused.GameContinue();
                for (var frame = 0; frame < 60; frame++)
                {
                    host.Engine.Frame(1f / 60);
                    if (frame % 15 == 0) Check(watches, 15f / 60);
                }
                host.Step();
            }
        }
        finally { Done(host); }
    }

    static void Check(Dictionary<Zombie, Watch> watches, float realSeconds)
    {
        if (Current is not { } board) return;
        var running = board.gameStart && !board.gamePause && !board.isFinished && Time.TimeScale > 0;
        foreach (var zombie in board.zombieManager!.zombieList)
        {
            if (!zombie.Exists()) continue;
            Assert.True(float.IsFinite(zombie.fX) && float.IsFinite(zombie.fY) && float.IsFinite(zombie.healthPoint),
                $"{(ZombieType)zombie.ID} has gone bad: ({zombie.fX}, {zombie.fY}) health {zombie.healthPoint}");
            if (!PlainWalkers.Contains((ZombieType)zombie.ID)) continue;
            var walking = running && zombie.isOnBoard && !zombie.isEat && !zombie.isStant && !zombie.IsDisabled()
                && !zombie.isDying && !zombie.invincible && zombie.path.Count > 0 && zombie.buffManager.buffs.Count == 0
                && zombie.elementManager.GetElementColor() == Color.White;
            var at = new Vector2(zombie.fX, zombie.fY);
            if (!watches.TryGetValue(zombie, out var watch)) watches[zombie] = watch = new Watch { Position = at };
            if (!walking || Vector2.Distance(at, watch.Position) > 2)
            {
                watch.Position = at;
                watch.Still = 0;
                continue;
            }
            watch.Still += realSeconds * Time.TimeScale;
            Assert.True(watch.Still < 6, $"{(ZombieType)zombie.ID} stands still at {at} on a route of {zombie.path.Count} waypoints");
        }
        foreach (var plant in board.plantManager!.plants)
            if (plant.Exists()) Assert.True(float.IsFinite(plant.healthPoint) && float.IsFinite(plant.fX), $"{plant.plantType} has gone bad");
        foreach (var shot in board.projectileManager!.projectiles)
            if (shot.Node.ActiveSelf) Assert.True(float.IsFinite(shot.fX) && float.IsFinite(shot.fY), $"a {shot.projectileType} has gone bad");
    }

    [Fact]
    public void With_the_home_cell_walled_off_the_ladder_waves_come_and_set_ladders_on_the_wall()
    {
        var host = StartFirstLevel(1);
        try
        {
            var board = Current!;
            var manager = board.zombieManager!;
            // Roadblocks round the level's one home cell: no walker has a way home any more.
            (int X, int Y)[] ring = [(0, 2), (0, 4), (1, 3)];
            foreach (var (x, y) in ring)
                Assert.NotNull(board.deviceManager!.PlaceDevice(new DeviceData((int)DeviceType.Roadblock), x, y));

            // The first wave's soldiers find no way home and stand; the countdown runs out, the first
            // ladder wave comes and the battle pauses on it.
            host.StepUntil(() => manager.ladderTimes == 1, maxFrames: 120 * 60);
            Assert.Contains(manager.zombieList, z => z.Exists() && z.ID == (int)ZombieType.Zombie && z.path.Count == 0);
            Assert.True(board.gamePause);
            Assert.Contains(manager.zombieList, z => z.Exists() && z.ID == (int)ZombieType.LadderSaboteurs);
            // The warning of the breach party holds the battle until it is read.
            Assert.Equal(Window_T.PathingWarning, board.WindowsUI!.GetComponentInChildren<Window_T>()!.T);
            host.ClickWidget("知道了");
            Assert.False(board.gamePause);

            // A carrier reaches the ring and sets its ladder on a roadblock, and the way home is open again:
            // a soldier walks on over it.
            host.StepUntil(() => board.deviceManager!.deviceList.Any(d => d.Exists() && d.ID == (int)DeviceType.Ladder), maxFrames: 90 * 60);
            var ladder = board.deviceManager!.deviceList.First(d => d.Exists() && d.ID == (int)DeviceType.Ladder);
            Assert.Contains((ladder.gridX, ladder.gridY), ring);
            host.StepUntil(() => board.isFailed, maxFrames: 90 * 60);
        }
        finally { Done(host); }
    }
}
