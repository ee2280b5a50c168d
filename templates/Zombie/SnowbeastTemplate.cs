using Kelmo.Platform;
using P = Kelmo.Content.Puppet.Part;

namespace Kelmo.Content;

/// <summary>The Snowbeast: a hunched beast of packed snow that gallops at bait on all fours, knuckles
/// first, and slumps panting when its stamina is spent.</summary>
public static class SnowbeastTemplate
{
    public const string Path = "prefabs/Zombie/Snowbeast", SpriteFile = "sprites/Zombie/Snowbeast";

    const string Body = "Snowbeast_body", Head = "Snowbeast_head";
    const string FrontArm = "Snowbeast_frontarm", BackArm = "Snowbeast_backarm", FrontLeg = "Snowbeast_frontleg", BackLeg = "Snowbeast_backleg";

    /// <summary>One bound: arms reach and pull, legs push; the ground it covers at pace 1.</summary>
    public const float BoundSeconds = 1.0f, BoundLength = -80;

    public static readonly P[] Parts =
    [
        new(BackArm, Body),
        new(BackLeg),
        new(Body),
        new(Head, Body),
        new(FrontLeg),
        new(FrontArm, Body),
    ];

    /// <summary>The gallop: knuckles reach forward in turn, the body heaves up at each push and the head
    /// trails a beat behind; the ground moves in surges with each pull.</summary>
    public static readonly Clip Gallop = Clip.Loop(BoundSeconds)
        .RootMotion((0, 0), (0.2f, -12), (0.5f, -40), (0.7f, -52), (BoundSeconds, BoundLength))
        .Rotate(FrontArm, (0, -30), (0.25f, 10), (0.5f, 30), (0.75f, -10), (BoundSeconds, -30)).Smooth()
        .Rotate(BackArm, (0, 30), (0.25f, -10), (0.5f, -30), (0.75f, 10), (BoundSeconds, 30)).Smooth()
        .Rotate(FrontLeg, (0, 20), (0.5f, -20), (BoundSeconds, 20)).Smooth()
        .Rotate(BackLeg, (0, -20), (0.5f, 20), (BoundSeconds, -20)).Smooth()
        .Move(Body, (0, 4, 74), (0.25f, 4, 82), (0.5f, 4, 72), (0.75f, 4, 82), (BoundSeconds, 4, 74)).Smooth()
        .Rotate(Body, (0, 6), (0.25f, 2), (0.5f, 6), (0.75f, 2), (BoundSeconds, 6)).Smooth()
        .Rotate(Head, (0, -4), (0.35f, 6), (0.6f, -4), (0.85f, 6), (BoundSeconds, -4)).Smooth();

    /// <summary>Standing on its knuckles, breathing out frost.</summary>
    public static readonly Clip Stand = Clip.Loop(2.6f)
        .Move(Body, (0, 4, 74), (1.3f, 4, 70), (2.6f, 4, 74)).Smooth()
        .Rotate(Head, (0, 0), (1.5f, 6), (2.6f, 0)).Smooth()
        .Rotate(FrontArm, (0, 0), (1.3f, 3), (2.6f, 0)).Smooth()
        .Rotate(BackArm, (0, 0), (1.3f, -3), (2.6f, 0)).Smooth()
        .Rotate(FrontLeg, (0, 0), (2.6f, 0))
        .Rotate(BackLeg, (0, 0), (2.6f, 0));

    /// <summary>Spent: it skids to a stop, forgets its bait, and slumps heaving until rested.</summary>
    public static readonly Clip Rest = Clip.Loop(1.6f)
        .Move(Body, (0, 4, 62), (0.8f, 4, 56), (1.6f, 4, 62)).Smooth()
        .Rotate(Body, (0, 14), (0.8f, 18), (1.6f, 14)).Smooth()
        .Rotate(Head, (0, 22), (0.5f, 14), (1.6f, 22)).Smooth()
        .Rotate(FrontArm, (0, 24), (0.8f, 20), (1.6f, 24)).Smooth()
        .Rotate(BackArm, (0, 18), (0.8f, 14), (1.6f, 18)).Smooth()
        .Rotate(FrontLeg, (0, -6), (1.6f, -6))
        .Rotate(BackLeg, (0, 10), (1.6f, 10))
        .At<Zombie>(0, zombie =>
        {
            zombie.ZC_SnowbeastResetSpeed();
            zombie.ZC_SnowbeastImpactReset();
        });

    /// <summary>Melting into a heap, then gone.</summary>
    public static readonly Clip Melt = Clip.Once(1.4f)
        .Scale(ZombieTemplates.BodyGroup, (0, 1, 1), (0.3f, 1.1f, 0.9f), (1.4f, 1.3f, 0.1f)).Smooth()
        .At<Zombie>(0.3f, zombie => zombie.PlayFallSound())
        .At<Zombie>(1.4f, zombie => zombie.DestroyZombie());

    public static readonly StateMachine Machine = ZombieRig.Common()
        .Bool(Zombie.RestKey)
        .State("Stand", Stand, speedBy: Zombie.SpeedKey)
            .To("Walk", Is.False(Zombie.IsStantKey) & Is.False(Zombie.RestKey), fade: 0.2f)
            .To("Rest", Is.True(Zombie.RestKey), fade: 0.2f)
        .State("Walk", Gallop, speedBy: Zombie.MoveSpeedKey)
            .To("Stand", Is.True(Zombie.IsStantKey), fade: 0.25f)
            .To("Rest", Is.True(Zombie.RestKey), fade: 0.2f)
        .State("Rest", Rest)
            .To("Stand", Is.False(Zombie.RestKey), fade: 0.3f)
        .State("Die", Melt)
        .FromAny("Die", Is.Triggered(Zombie.GoDieKey), fade: 0.1f);

    public static void Register() => Templates.Register(Path, Build);

    static Node Build()
    {
        var (root, body, zombie) = ZombieRig.Build(ZombieType.Snowbeast, SpriteFile, Parts, Machine, new Zombie
        {
            healthPoint = 3000,
            attackPoint = Zombie.DefaultAttackPoint,
            enemyPoint = 0,
            passablePoint = Zombie.OrdinaryReach,
            fW = 120,
            fD = 40,
            fH = 190,
            aLX = -60,
            aRX = 0,
            immune_stiff = true,
        });
        zombie.anim_Head = body.FindDeep(Head);
        return root;
    }
}
