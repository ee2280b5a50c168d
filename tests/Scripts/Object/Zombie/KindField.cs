using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Scripts;

/// <summary>A running battle for the zombie kinds with rules of their own: a map drawn as text, the
/// plant, zombie, device and projectile managers, and the game's real templates, on the windowless host.</summary>
sealed class KindField : IDisposable
{
    const string Scene = "ZombieKinds";
    const int PoolSize = 24;

    public KindField(params string[] rows)
    {
        Scenes.Register(Scene, () => new Node("Main Camera").AddComponent<Camera>());
        Host = new TestHost(Scene);
        // Registered again in case an earlier test cleared the templates.
        Kelmo.Content.Game.Register();
        ResourceManager.Start();
        Map = Boards.Parse(rows);
        Board = Boards.BoardOf(Map);
        Board.gameStart = true;
        Board.zombieUI = new Node("zombieUI");
        Plants = Child<PlantManager>("PlantManager");
        Zombies = Child<ZombieManager>("ZombieManager");
        Devices = Child<DeviceManager>("DeviceManager");
        Pool = Child<ProjectileManager>("ProjectileManager");
        (Board.plantManager, Board.zombieManager, Board.deviceManager, Board.projectileManager) = (Plants, Zombies, Devices, Pool);
        Plants.board = Zombies.board = Devices.board = Pool.board = Board;
        Kelmo.Content.ZombieManagerSounds.Fill(Zombies);
        Pool.SetFloatScale();
        Pool.projectileSprites = [.. ResourceManager.Load_projectileSprite()];
        for (var i = 0; i < PoolSize; i++)
        {
            var projectile = ResourceManager.prefab_Projectile!.Instantiate(Pool.Node);
            projectile.board = Board;
            projectile.projectileManager = Pool;
            projectile.Node.SetActive(false);
            Pool.projectiles.Add(projectile);
        }
        Pool.Enabled = false;
        Host.Step();
    }

    T Child<T>(string name) where T : Component, new()
    {
        var node = new Node(name);
        node.SetParent(Board.Node);
        return node.AddComponent<T>();
    }

    public TestHost Host { get; }
    public Map Map { get; }
    public Board Board { get; }
    public PlantManager Plants { get; }
    public ZombieManager Zombies { get; }
    public DeviceManager Devices { get; }
    public ProjectileManager Pool { get; }
    public BoardConfig Config => Board.boardConfig!;

    /// <summary>The shots in flight.</summary>
    public List<Projectile> Flying => Pool.projectiles.FindAll(p => p.Node.ActiveSelf);

    /// <summary>A zombie of a kind from its template, standing on a cell with its plan of waypoints.</summary>
    public Zombie Send(ZombieType kind, int column, int row, params (int X, int Y, float Wait)[] plan)
    {
        var zombie = Zombies.CreateNewZombie((int)kind)!;
        Assert.NotNull(zombie);
        zombie.TeleportTo(Config.GetZombiePosition(column, row), 0, false);
        zombie.gridX = column;
        zombie.gridY = row;
        foreach (var (x, y, wait) in plan) zombie.prePath.Add(new EnemyPath(x, y, wait, Config));
        return zombie;
    }

    /// <summary>A plant from its template, planted on a cell.</summary>
    public Kelmo.Plant Plant(PlantType kind, int x, int y)
    {
        var plant = Templates.Instantiate(ResourceManager.GetPlantPrefabPath((int)kind)).Require<Kelmo.Plant>();
        plant.board = Board;
        plant.NumericalInitialize_FromCard();
        Assert.True(plant.TryPlanting(x, y));
        return plant;
    }

    /// <summary>A device of a kind standing on a cell and listed on the board, with health to lose.</summary>
    public Device Device(DeviceType kind, int x, int y, int cost = 0, OccupyState layer = OccupyState.Normal, float health = 4000)
    {
        var device = Boards.DeviceOf(kind, layer, cost);
        (device.board, device.gridX, device.gridY, device.healthPoint, device.maxHealthPoint) = (Board, x, y, health, health);
        var at = Config.GetDevicePosition(x, y);
        (device.fX, device.fY) = (at.X, at.Y);
        device.Node.Position = at;
        Board.GetGrid(x, y)!.Placing(device);
        Devices.AddDevice(device);
        return device;
    }

    /// <summary>A device from its kind's real template, placed on a cell as the level would place it.</summary>
    public Device Placed(DeviceType kind, int x, int y)
    {
        var device = Devices.PlaceDevice(new DeviceData((int)kind), x, y);
        Assert.NotNull(device);
        return device;
    }

    /// <summary>Whether the zombie has gone from the board and its object from the scene.</summary>
    public bool Removed(Zombie zombie) => !Zombies.zombieList.Contains(zombie) && !zombie.Exists();

    public void Dispose() => Host.Dispose();
}
