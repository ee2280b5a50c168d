/*
 * Builds a playable board in code and steps it by hand, so tests can follow suns, coins and
 * zombies over game time. The constructor creates the engine first, then fills the static clip
 * list, template registry and current save, and last assembles the board's node tree and links its
 * managers. Tests then place units with ZombieAt or Throw, advance with Run or RunUntil, and read
 * results from the exposed managers, Profile and Audio. Because part of the setup is static, a new
 * instance replaces the current save for the whole process. Dispose releases the folders.
 */
using System.Numerics;
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Scripts;

/// <summary>A running board with its sun manager, drop manager, sun counter and money counters,
/// drop templates of every kind, and a current profile; stepped sixty frames a second.</summary>
sealed class Battlefield : IDisposable
{
    public static readonly Vector3 SunBankAt = new(-640, 480, 0);
    public static readonly Vector3 CoinBankAt = new(600, 480, 0);
    public static readonly Vector3 DiamondBankAt = new(800, 480, 0);

    /// <summary>What each drop template is worth.</summary>
    public static int ValueOf(ProjectType kind) => kind switch
    {
        ProjectType.Sun => 50,
        ProjectType.Coin_Sliver => 10,
        ProjectType.Coin_Gold => 50,
        ProjectType.Coin_Copper => 1,
        ProjectType.Diamond => 1,
        ProjectType.Moneybag => 5,
        _ => 0,
    };

    public const float TouchRadius = 40;

    /// <summary>
    /// Field and property initialisers run before the constructor body, so the folders and the
    /// Audio recorder exist by the time the engine is created.
    /// </summary>
    readonly GameFolders folders = new();

    public Battlefield(SenarioState scene = SenarioState.Daytime, int coins = 1000, int diamonds = 3)
    {
        // The handler rethrows, so an exception raised inside a component's step reaches the test
        // and fails it.
        Engine = new Engine(new HostServices { Audio = Audio }) { ExceptionHandler = (e, _) => throw e };
        // Each clip is named after its enum value, which is what lets a test recognise a recorded
        // sound by its slot.
        foreach (var clip in Enum.GetValues<ProjectClip>()) ResourceManager.projectClips.Add(new AudioClip(clip.ToString(), 1));
        // A factory is registered under each prefab path, and DropTemplate builds a new node tree
        // whenever that factory runs.
        foreach (var kind in Enum.GetValues<ProjectType>())
            Templates.Register("prefabs/Project/" + kind, () => DropTemplate(kind));

        Profile = new Save { coins = coins, diamond = diamonds };
        GlobalStaticVars.gKelmoApp.savesManager = new SavesManager { playerSave = Profile };

        Config = new BoardConfig();
        // The scene is set on the configuration's map before CreateMap is called below, so the
        // working map is made from a configuration that already holds it.
        Config.Map()!.senarioState = scene;
        var boardNode = new Node("Board");
        Board = boardNode.AddComponent(new Board { boardConfig = Config, map = Config.CreateMap() });
        Banks = Child(boardNode, "Banks").AddComponent(new Banks());
        Banks.image_SunBank = Child(Banks.Node, "image_SunBank", SunBankAt).AddComponent(new Image());
        Banks.sunPointText = Child(Banks.Node, "sunPointText").AddComponent(new Text());
        Banks.sunFallStrip_content = Child(Banks.Node, "sunFallStrip_content").AddComponent(new Image { FillAmount = 0 });
        Drops = Child(boardNode, "ProjectManager").AddComponent(new ProjectManager { board = Board });
        Drops.moneyBank_Coin = Child(boardNode, "moneyBank_Coin", CoinBankAt);
        Drops.moneyBank_Diamond = Child(boardNode, "moneyBank_Diamond", DiamondBankAt);
        // Both money counters start hidden, so a test can tell when the game itself brings one up.
        Drops.moneyBank_Coin.SetActive(false);
        Drops.moneyBank_Diamond.SetActive(false);
        Drops.money_Coin_Text = Child(Drops.moneyBank_Coin, "text").AddComponent(new Text());
        Drops.money_Diamond_Text = Child(Drops.moneyBank_Diamond, "text").AddComponent(new Text());
        Sun = Child(boardNode, "SunManager").AddComponent(new SunManager { board = Board });
        Zombies = Child(boardNode, "ZombieManager").AddComponent(new ZombieManager { board = Board });
        // The wave plan is not under test here: only its finish mark is read.
        Waves = Child(boardNode, "EnemyManager").AddComponent(new EnemyManager { board = Board, Enabled = false });
        Board.zombieManager = Zombies;
        Board.enemyManager = Waves;
        Board.banks = Banks;
        Board.projectManager = Drops;
        Board.sunManager = Sun;
        // The managers are already linked to the board here. Sun timing and starting sun come from
        // the configuration, and gameStart is set last, once the rest is in place.
        Sun.SetMaxSunFallTime(Config, Board.map);
        Sun.sunPoint = Config.baseSunPoint;
        Board.gameStart = true;
    }

    public Engine Engine { get; }
    /// <summary>Every sound played, named by its clip slot.</summary>
    public RecordingAudio Audio { get; } = new();
    public Save Profile { get; }
    public BoardConfig Config { get; }
    public Board Board { get; }
    public Banks Banks { get; }
    public SunManager Sun { get; }
    public ProjectManager Drops { get; }
    public ZombieManager Zombies { get; }
    public EnemyManager Waves { get; }

    /// <summary>A zombie of a kind standing on the board at a point.</summary>
    public Zombie ZombieAt(ZombieType kind, Vector3 at, int enemyPoint = 0)
    {
        // Making the component does not register the zombie; the zombieList entry below does that.
        // Health and maximum are both 270, so it starts unhurt.
        var zombie = Child(Zombies.Node, kind.ToString(), at).AddComponent(new Zombie
        {
            ID = (int)kind,
            zombieType = kind,
            board = Board,
            enemyPoint = enemyPoint,
            healthPoint = 270,
            maxHealthPoint = 270,
        });
        Zombies.zombieList.Add(zombie);
        return zombie;
    }

    /// <summary>
    /// The position is set after the parent and through Position, not LocalPosition, so the point
    /// is a world point wherever the parent stands. Left out, it is the world origin.
    /// </summary>
    static Node Child(Node parent, string name, Vector3 at = default)
    {
        var node = new Node(name);
        node.SetParent(parent);
        node.Position = at;
        return node;
    }

    /// <summary>
    /// The sprite sits on a child that animationGroup refers to, so the picture can be animated
    /// apart from the root that carries the Project.
    /// </summary>
    static Node DropTemplate(ProjectType kind)
    {
        var root = new Node(kind.ToString());
        var picture = new Node("picture");
        picture.SetParent(root);
        picture.AddComponent(new SpriteRenderer());
        root.AddComponent(new Project
        {
            projectType = kind,
            ID = (int)kind,
            value = ValueOf(kind),
            touch_R = TouchRadius,
            animationGroup = picture,
        });
        return root;
    }

    /// <summary>Runs whole frames of 1/60 s until <paramref name="seconds"/> of game time have passed.</summary>
    public void Run(float seconds)
    {
        // The small margin absorbs rounding in the summed float steps: Run(1) gives 60 frames and
        // not a 61st. A part of a frame counts as a whole one, so Run(0.02f) steps twice, and
        // Run(0) does nothing.
        for (var t = 0f; t < seconds - 1e-4f; t += 1f / 60) Engine.Frame(1f / 60);
    }

    /// <summary>Runs until the condition holds; false when it has not after <paramref name="seconds"/>.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        // The condition is tested before each frame and once more after the last, so one that
        // already holds costs no frame and one met by the final frame still counts.
        for (var t = 0f; t < seconds; t += 1f / 60)
        {
            if (condition()) return true;
            Engine.Frame(1f / 60);
        }
        return condition();
    }

    /// <summary>A drop of a kind thrown out at a point, landing where it was made.</summary>
    public Project Throw(ProjectType kind, Vector3 at)
    {
        // A missing drop would be null and fail on the next line. Setting endPosition to the start
        // replaces whatever landing point creation chose, which keeps the drop's place
        // predictable.
        var drop = Drops.CreateProject(Project.TrackThrown, (int)kind, at)!;
        drop.endPosition = at;
        return drop;
    }

    public void Dispose() => folders.Dispose();
}
