using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The battle's Empire soldiers: the foot soldier and the standard bearer, one body with its
/// stand, two walks, a bite and a fall, wired to the zombie's rules.</summary>
public static class ZombieTemplates
{
    /// <summary>Where the battle finds each kind's template.</summary>
    public const string SoldierPath = "prefabs/Zombie/Zombie", FlagPath = "prefabs/Zombie/Flag";

    /// <summary>The standard bearer's banner.</summary>
    public const string FlagSprite = "sprites/Zombie/Zombie_flag";

    /// <summary>The body group, parent of every part.</summary>
    public const string BodyGroup = "Zombie_body_group";

    /// <summary>Seconds of the fall; its end takes the soldier off the board.</summary>
    public const float DeathSeconds = 1.2f;

    const float StandSeconds = 2.4f;
    const float BiteSeconds = 0.9f;
    const float Half = ZombiePuppet.StrideSeconds / 2;
    const float Quarter = ZombiePuppet.StrideSeconds / 4;

    /// <summary>Breathing in place: the head nods late, the charm sways; no ground covered.</summary>
    public static readonly Clip Stand = Clip.Loop(seconds: StandSeconds)
        .Move("Zombie_body", (0, 0, 50), (StandSeconds / 2, 0, 48), (StandSeconds, 0, 50)).Smooth()
        .Rotate("Zombie_body", (0, 1), (StandSeconds / 2, -1), (StandSeconds, 1)).Smooth()
        .Rotate("Zombie_head", (0, 0), (StandSeconds / 2 + 0.2f, 5), (StandSeconds, 0)).Smooth()
        .Rotate("Zombie_charm", (0, 4), (StandSeconds / 2 + 0.4f, -6), (StandSeconds, 4)).Smooth()
        .Rotate("Zombie_outerleg", (0, 0), (StandSeconds, 0))
        .Rotate("Zombie_innerleg", (0, 0), (StandSeconds, 0))
        .Rotate("Zombie_outerfoot", (0, 0), (StandSeconds, 0))
        .Rotate("Zombie_innerfoot", (0, 0), (StandSeconds, 0))
        .Rotate("Zombie_outerarm_upper", (0, -2), (StandSeconds / 2 + 0.3f, 3), (StandSeconds, -2)).Smooth()
        .Rotate("Zombie_innerarm_upper", (0, 3), (StandSeconds / 2 + 0.3f, -2), (StandSeconds, 3)).Smooth();

    /// <summary>The second gait: the same stride, arms hanging low and the head hung to one side.</summary>
    public static readonly Clip Shamble = Clip.Loop(seconds: ZombiePuppet.StrideSeconds)
        .RootMotion(ZombiePuppet.StrideLength)
        .Rotate("Zombie_outerleg", (0, 18), (Half, -18), (ZombiePuppet.StrideSeconds, 18)).Smooth()
        .Rotate("Zombie_innerleg", (0, -18), (Half, 18), (ZombiePuppet.StrideSeconds, -18)).Smooth()
        .Rotate("Zombie_outerfoot", (0, -10), (Quarter, 6), (Half, 12), (Half + Quarter, 0), (ZombiePuppet.StrideSeconds, -10))
        .Rotate("Zombie_innerfoot", (0, 12), (Quarter, 0), (Half, -10), (Half + Quarter, 6), (ZombiePuppet.StrideSeconds, 12))
        .Move("Zombie_body", (0, 0, 50), (Quarter, 0, 52), (Half, 0, 50), (Half + Quarter, 0, 52), (ZombiePuppet.StrideSeconds, 0, 50)).Smooth()
        .Rotate("Zombie_body", (0, 5), (Half, 3), (ZombiePuppet.StrideSeconds, 5)).Smooth()
        .Rotate("Zombie_head", (0, 10), (Half, 14), (ZombiePuppet.StrideSeconds, 10)).Smooth()
        .Rotate("Zombie_charm", (0, 12), (Quarter + 0.1f, -6), (Half, 12), (Half + Quarter + 0.1f, -6), (ZombiePuppet.StrideSeconds, 12)).Smooth()
        .Rotate("Zombie_outerarm_upper", (0, 40), (Half + 0.15f, 48), (ZombiePuppet.StrideSeconds, 40)).Smooth()
        .Rotate("Zombie_innerarm_upper", (0, 45), (Half + 0.15f, 38), (ZombiePuppet.StrideSeconds, 45)).Smooth();

    /// <summary>The bite: the head lunges forward and the jaw snaps; no ground covered.</summary>
    public static readonly Clip Bite = Clip.Loop(seconds: BiteSeconds)
        .Rotate("Zombie_head", (0, 0), (0.35f, 14), (0.5f, -9), (BiteSeconds, 0))
        .Rotate("Zombie_jaw", (0, 0), (0.35f, -14), (0.5f, 0), (BiteSeconds, 0))
        .Rotate("Zombie_body", (0, 0), (0.35f, 6), (0.5f, -2), (BiteSeconds, 0)).Smooth()
        .At<Zombie>(0.5f, zombie => zombie.PlayEatSound());

    /// <summary>The fall: a stiff topple backwards, the head lolling, then the soldier is gone.</summary>
    public static readonly Clip Fall = Clip.Once(seconds: DeathSeconds)
        .Rotate(BodyGroup, (0, 0), (0.15f, 6), (0.7f, -84), (0.85f, -78), (DeathSeconds, -84))
        .Rotate("Zombie_head", (0, 0), (0.5f, -20), (0.9f, 10), (DeathSeconds, 6))
        .Rotate("Zombie_outerarm_upper", (0, 0), (0.7f, 60), (DeathSeconds, 55))
        .At<Zombie>(0.7f, zombie => zombie.PlayFallSound())
        .At<Zombie>(DeathSeconds, zombie => zombie.DestroyZombie());

    /// <summary>The soldiers' states: standing until told to walk, one of two gaits by "Group".</summary>
    public static readonly StateMachine Machine = SoldierStates();

    /// <summary>A new copy of the soldiers' states, for the kinds that wear the soldier's body and add
    /// layers of their own; <paramref name="rig"/> names each of the soldier's parts as the kind has it
    /// (none where it lacks the part).</summary>
    public static StateMachine SoldierStates(Func<string, string?>? rig = null)
    {
        Clip On(Clip clip) => rig is null ? clip : clip.Retarget(rig);
        return new StateMachine()
        .Bool(Zombie.IsStantKey, true)
        .Int(Zombie.GroupKey)
        .Float(Zombie.SpeedKey, 1)
        .Float(Zombie.MoveSpeedKey, 1)
        .Float(Zombie.AttackSpeedKey, 1)
        .Bool(Zombie.IsAttackingKey)
        .Trigger(Zombie.GoDieKey)
        .State("Stand", On(Stand), speedBy: Zombie.SpeedKey)
            .To("Walk", Is.False(Zombie.IsStantKey) & Is.Equal(Zombie.GroupKey, 0), fade: 0.15f)
            .To("Shamble", Is.False(Zombie.IsStantKey) & Is.Equal(Zombie.GroupKey, 1), fade: 0.15f)
        .State("Walk", On(ZombiePuppet.Walk), speedBy: Zombie.MoveSpeedKey)
            .To("Stand", Is.True(Zombie.IsStantKey), fade: 0.15f)
            .To("Bite", Is.True(Zombie.IsAttackingKey), fade: 0.1f)
        .State("Shamble", On(Shamble), speedBy: Zombie.MoveSpeedKey)
            .To("Stand", Is.True(Zombie.IsStantKey), fade: 0.15f)
            .To("Bite", Is.True(Zombie.IsAttackingKey), fade: 0.1f)
        .State("Bite", On(Bite), speedBy: Zombie.AttackSpeedKey)
            .To("Walk", Is.False(Zombie.IsAttackingKey) & Is.Equal(Zombie.GroupKey, 0), fade: 0.1f)
            .To("Shamble", Is.False(Zombie.IsAttackingKey) & Is.Equal(Zombie.GroupKey, 1), fade: 0.1f)
        .State("Die", On(Fall))
        .FromAny("Die", Is.Triggered(Zombie.GoDieKey), fade: 0.1f);
    }

    /// <summary>Registers both kinds.</summary>
    public static void Register()
    {
        Templates.Register(SoldierPath, () => Build(ZombieType.Zombie, enemyPoint: 4, withFlag: false));
        Templates.Register(FlagPath, () => Build(ZombieType.Flag, enemyPoint: 5, withFlag: true));
    }

    static Node Build(ZombieType kind, int enemyPoint, bool withFlag)
    {
        var root = new Node(kind.ToString());
        var shadow = new Node("shadow");
        shadow.SetParent(root);
        var body = Puppet.Build(BodyGroup, ZombiePuppet.SpriteFile, Zombie.EntityLayer, ZombiePuppet.Parts);
        body.SetParent(root);
        if (withFlag) HoldFlag(body);
        root.AddComponent(new Animator(Machine));
        var elementBars = new List<ElementUIController>();
        var elements = ElementBar.Build(root, elementBars);
        root.AddComponent(new Zombie
        {
            ID = (int)kind,
            zombieType = kind,
            healthPoint = SoldierHealth,
            maxHealthPoint = SoldierHealth,
            attackPoint = Zombie.DefaultAttackPoint,
            enemyPoint = enemyPoint,
            passablePoint = SoldierReach,
            fW = 40,
            fD = 30,
            fH = 150,
            aLX = -30,
            aRX = 0,
            shadow = shadow,
            animationGroup = body,
            anim_Head = body.FindDeep("Zombie_head"),
            UI_Elements = elements,
            elementUIControllers = elementBars,
        });
        return root;
    }

    /// <summary>Health of both soldiers.</summary>
    public const float SoldierHealth = 270;
    /// <summary>The highest cell cost a soldier walks into: grass and bare ground, not walls.</summary>
    public const int SoldierReach = 100;

    // The banner rides in the outer hand, in front of everything else.
    static void HoldFlag(Node body)
    {
        var hand = body.FindDeep("Zombie_outerarm_hand")!;
        var flag = new Node("Zombie_flag");
        var sprite = Resources.LoadSprite(FlagSprite);
        var renderer = flag.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingLayer = Zombie.EntityLayer;
        renderer.SortingOrder = ZombiePuppet.Parts.Length;
        flag.SetParent(hand);
        var handPivot = Resources.LoadSprite(ZombiePuppet.SpriteFile + "/Zombie_outerarm_hand")?.Pivot ?? Vector2.Zero;
        flag.LocalPosition = new Vector3((sprite?.Pivot ?? Vector2.Zero) - handPivot, 0);
    }
}
