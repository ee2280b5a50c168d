/*
 * Builds a board with its managers and a pool of idle projectiles, so that plant rules can be
 * tested without cards, canvas or pointer input. The constructor registers the scene before the
 * host that opens it, then the plant templates, then makes the board, and only then the managers
 * that hang under it. Tests add fighters through Plant and Zombie, advance time with Step and read
 * the shots in the air from Flying. Disposing the battle disposes the host, so each test holds it
 * in a using declaration.
 */
using System.Numerics;
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Scripts.Object.Plant;

/// <summary>A running battle on a small lawn with its managers and none of its screens, on the
/// windowless host with the real plant templates.</summary>
sealed class Battle : IDisposable
{
    const string Scene = "PlantBattle";

    public Battle(params string[] rows)
    {
        Scenes.Register(Scene, () => new Node("Main Camera").AddComponent<Camera>());
        Host = new TestHost(Scene);
        // Other tests may have emptied the template registry since the game first registered.
        Kelmo.Content.Peasniper.Register();
        Kelmo.Content.Sunflower.Register();
        // Without rows the lawn is three rows of six plain cells.
        var map = Boards.Parse(rows.Length > 0 ? rows : ["......", "......", "......"]);
        var config = new BoardConfig { map = map };
        Board = new Node("Board").AddComponent(new Board { boardConfig = config, map = map, gameStart = true });
        Plants = Child<PlantManager>("PlantManager");
        Zombies = Child<ZombieManager>("ZombieManager");
        Devices = Child<DeviceManager>("DeviceManager");
        Projects = Child<ProjectManager>("ProjectManager");
        Suns = Child<SunManager>("SunManager");
        Pool = Child<ProjectileManager>("ProjectileManager");
        (Board.plantManager, Board.zombieManager, Board.deviceManager, Board.projectManager, Board.sunManager, Board.projectileManager) =
            (Plants, Zombies, Devices, Projects, Suns, Pool);
        // Comes last because each projectile is given both the board and the pool manager.
        GrowPool(PoolSize);
    }

    /// <summary>Puts <paramref name="count"/> more idle projectiles in the pool.</summary>
    public void GrowPool(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var shot = new Node("Projectile");
            shot.SetParent(Pool.Node);
            var projectile = shot.AddComponent(new Projectile { board = Board, projectileManager = Pool });
            projectile.projectileSprite = new Node("sprite");
            projectile.projectileSprite.SetParent(shot);
            // Inactive means idle: Flying counts a projectile only while its node is active.
            shot.SetActive(false);
            Pool.projectiles.Add(projectile);
        }
    }

    T Child<T>(string name) where T : Component, new()
    {
        var node = new Node(name);
        node.SetParent(Board.Node);
        var component = node.AddComponent<T>();
        // T is known only to be a Component, so the board has to be handed over by concrete type.
        switch (component)
        {
            case PlantManager p: p.board = Board; break;
            case ZombieManager z: z.board = Board; break;
            case ProjectManager pr: pr.board = Board; break;
            case SunManager s: s.board = Board; break;
            case ProjectileManager pm: pm.board = Board; break;
        }
        return component;
    }

    public TestHost Host { get; }
    public Board Board { get; }
    public PlantManager Plants { get; }
    public ZombieManager Zombies { get; }
    public DeviceManager Devices { get; }
    public ProjectManager Projects { get; }
    public SunManager Suns { get; }
    public ProjectileManager Pool { get; }
    /// <summary>
    /// Enough for most single shots; a test that puts more in the air calls GrowPool first.
    /// </summary>
    const int PoolSize = 8;

    /// <summary>The projectiles in flight.</summary>
    public List<Projectile> Flying => Pool.projectiles.FindAll(p => p.Node.ActiveSelf);

    /// <summary>A plant made from its template, given the card's numbers (or its template's), and planted.</summary>
    public Kelmo.Plant Plant(PlantType kind, int x, int y, Card? card = null, Action<Kelmo.Plant>? before = null)
    {
        var plant = Templates.Instantiate(ResourceManager.GetPlantPrefabPath((int)kind)).Require<Kelmo.Plant>();
        plant.board = Board;
        // The card's state is applied before the numbers are initialised, because the next call
        // reads them from the card.
        if (card is not null) plant.SetPrefabState_onHand(card, new Node("Pointer").AddComponent<MouseManager>());
        plant.NumericalInitialize_FromCard();
        // Runs after the numbers are set, so a test's changes are not overwritten, and before
        // planting, so that rules which act on planting already see them (a promoted knight's
        // challenge, for one).
        before?.Invoke(plant);
        // A refused cell fails the test here rather than leaving a plant that is not on the field.
        Assert.True(plant.TryPlanting(x, y));
        return plant;
    }

    /// <summary>A bare zombie standing in a row, at a distance from the left edge of the lawn.</summary>
    public Zombie Zombie(int row, float x, float health = 270, Armor1Type helmet = Armor1Type.none)
    {
        // The distance counts from the planting point of column 0, so x: 0 stands level with a
        // plant in the first column.
        var ground = Board.boardConfig!.GetPlantingPosition(0, row);
        var zombie = new Node("Zombie").AddComponent(new Zombie
        {
            board = Board,
            gridY = row,
            fX = ground.X + x,
            fY = ground.Y,
            fW = 40,
            fD = 30,
            healthPoint = health,
            maxHealthPoint = health,
            armor1Type = helmet,
            armor1Point = helmet == Armor1Type.none ? 0 : 370,
            maxArmor1Point = helmet == Armor1Type.none ? 0 : 370,
        });
        zombie.Node.Position = new Vector3(zombie.fX, zombie.fY, 0);
        // Appended at the end, so the order of calls is the order of the list, which decides ties
        // between targets.
        Zombies.zombieList.Add(zombie);
        return zombie;
    }

    public void Step(int frames = 1) => Host.Step(frames);

    public void Dispose() => Host.Dispose();
}
