using Kelmo.Platform;
using P = Kelmo.Content.Puppet.Part;

namespace Kelmo.Content;

/// <summary>The Nut: a walnut shell on two boots with the Empire's charm stuck to its brow, waddling
/// from foot to foot and butting what it bites. Its shell picture swaps through cracked and glowing
/// bands as it is hurt.</summary>
public static class NutTemplate
{
    public const string Path = "prefabs/Zombie/Nut", SpriteFile = "sprites/Zombie/Nut";
    /// <summary>The whole shell, which is also the first of its band pictures.</summary>
    public const string ShellSprite = "sprites/Zombie/Wallnut_body";

    const string Shell = Zombie.NutBodySprite, Charm = "Nut_charm", Front = "Nut_frontfoot", Back = "Nut_backfoot";
    public const float WaddleSeconds = 1.2f, WaddleLength = -48;

    public static readonly P[] Parts =
    [
        new(Back),
        new(Shell, Picture: ShellSprite),
        new(Charm, Shell),
        new(Front),
    ];

    /// <summary>Rocking from boot to boot, the shell tipping over each step and the charm flapping late.</summary>
    public static readonly Clip Waddle = Clip.Loop(WaddleSeconds)
        .RootMotion(WaddleLength)
        .Rotate(Shell, (0, 6), (WaddleSeconds / 2, -6), (WaddleSeconds, 6)).Smooth()
        .Move(Shell, (0, 0, 20), (WaddleSeconds / 4, 0, 26), (WaddleSeconds / 2, 0, 20), (WaddleSeconds * 3 / 4, 0, 26), (WaddleSeconds, 0, 20)).Smooth()
        .Move(Front, (0, -20, 20), (WaddleSeconds / 4, -20, 28), (WaddleSeconds / 2, -20, 20), (WaddleSeconds, -20, 20))
        .Move(Back, (0, 16, 20), (WaddleSeconds / 2, 16, 20), (WaddleSeconds * 3 / 4, 16, 28), (WaddleSeconds, 16, 20))
        .Rotate(Charm, (0, -10), (WaddleSeconds / 2 + 0.15f, 12), (WaddleSeconds, -10)).Smooth();

    public static readonly Clip Stand = Clip.Loop(2.2f)
        .Move(Shell, (0, 0, 20), (1.1f, 0, 17), (2.2f, 0, 20)).Smooth()
        .Rotate(Shell, (0, 0), (2.2f, 0))
        .Rotate(Charm, (0, 0), (1.3f, 8), (2.2f, 0)).Smooth();

    /// <summary>A butt with the whole shell: rear back, then slam forward.</summary>
    public static readonly Clip Butt = Clip.Loop(ZombieRig.BiteSeconds)
        .Rotate(Shell, (0, 0), (0.35f, -12), (0.5f, 14), (ZombieRig.BiteSeconds, 0)).Smooth()
        .Rotate(Charm, (0, 0), (0.4f, -10), (0.6f, 16), (ZombieRig.BiteSeconds, 0)).Smooth()
        .At<Zombie>(0.5f, zombie => zombie.PlayEatSound());

    /// <summary>Topples over backwards and rolls still.</summary>
    public static readonly Clip Topple = Clip.Once(ZombieRig.FallSeconds)
        .Rotate(ZombieTemplates.BodyGroup, (0, 0), (0.2f, -8), (0.7f, 80), (0.85f, 72), (ZombieRig.FallSeconds, 80))
        .At<Zombie>(0.7f, zombie => zombie.PlayFallSound())
        .At<Zombie>(ZombieRig.FallSeconds, zombie => zombie.DestroyZombie());

    public static readonly StateMachine Machine = ZombieRig.Common().WalkerStates(Stand, Waddle, Butt, Topple);

    public static void Register() => Templates.Register(Path, Build);

    static Node Build()
    {
        var (root, body, zombie) = ZombieRig.Build(ZombieType.Nut, SpriteFile, Parts, Machine, new Zombie
        {
            healthPoint = 1800,
            attackPoint = Zombie.DefaultAttackPoint,
            enemyPoint = 10,
            passablePoint = Zombie.OrdinaryReach,
            fW = 80,
            fD = 30,
            fH = 150,
            aLX = -45,
            aRX = 0,
        });
        // Its charm is what keeps it going: the charm falls as its "head".
        zombie.anim_Head = body.FindDeep(Charm);
        return root;
    }
}
