using Kelmo.Platform;
using P = Kelmo.Content.Puppet.Part;

namespace Kelmo.Content;

/// <summary>The two pole kinds: the vaulter and the commander run with a pole held low, vault the first
/// plant or obstacle in their way and walk on as soldiers; the commander throws a charge at the top of
/// its vault.</summary>
public static class PoleTemplates
{
    public const string VaulterPath = "prefabs/Zombie/Polevaulter", CommanderPath = "prefabs/Zombie/PoleCommander";
    public const string VaulterFile = "sprites/Zombie/Polevaulter", CommanderFile = "sprites/Zombie/PoleCommander";

    const string Body = "Zombie_polevaulter_body1", Head = "Zombie_polevaulter__head";
    const string Arm = "Zombie_polevaulter_outerarm_upper", Pole = "Zombie_polevaulter_pole";

    /// <summary>Seconds of the vault, and the ground it covers: well past the cell it clears.</summary>
    public const float JumpSeconds = 1.4f, JumpLength = -200;
    /// <summary>The run with the pole: a longer, quicker stride than the soldier's.</summary>
    public const float RunSeconds = 1.2f, RunLength = -72;
    /// <summary>When the commander lets its charge go: at the top of the vault.</summary>
    public const float ThrowAt = 0.65f;

    /// <summary>Back to front; the pole is gripped in the inner hand and the outer hand holds it too.</summary>
    public static P[] Parts(string file) =>
    [
        ZombieRig.Soldier("Zombie_innerarm_upper", Body),
        ZombieRig.Soldier("Zombie_innerarm_lower", "Zombie_innerarm_upper"),
        ZombieRig.Soldier("Zombie_innerarm_hand", "Zombie_innerarm_lower"),
        new(Pole, "Zombie_innerarm_hand"),
        ZombieRig.Soldier("Zombie_innerleg"),
        ZombieRig.Soldier("Zombie_innerfoot", "Zombie_innerleg"),
        ZombieRig.Soldier("Zombie_outerleg"),
        ZombieRig.Soldier("Zombie_outerfoot", "Zombie_outerleg"),
        new(Body),
        new(Head, Body),
        new(Arm, Body),
        new("Zombie_polevaulter_outerarm_lower", Arm),
        ZombieRig.Soldier("Zombie_outerarm_hand", "Zombie_polevaulter_outerarm_lower"),
    ];

    /// <summary>The run: body leaning into it, the pole bouncing level in both hands.</summary>
    public static readonly Clip Run = ZombieRig.Stride(RunSeconds, RunLength, 24, Body, Head, Arm, lean: 8)
        .Rotate(Pole, (0, 0), (RunSeconds / 4, 3), (RunSeconds / 2, 0), (RunSeconds * 3 / 4, 3), (RunSeconds, 0)).Smooth();

    /// <summary>Waiting with the pole upright beside it.</summary>
    public static readonly Clip PoleStand = ZombieRig.Breathe(2.4f, Body, Head, Arm)
        .Rotate(Pole, (0, -4), (1.2f, -2), (2.4f, -4)).Smooth();

    /// <summary>The vault: the pole tip drops to the ground, the body swings up over it with legs
    /// tucked, lets the pole go at the top and lands with a squash; the end gives up the pole.</summary>
    public static Clip Jump(bool throwsCharge)
    {
        var clip = Clip.Once(JumpSeconds)
            .RootMotion((0, 0), (0.3f, -20), (0.6f, -110), (1.05f, -190), (JumpSeconds, JumpLength))
            .Rotate(Pole, (0, 0), (0.3f, 25), (0.6f, 120), (0.8f, 150))
            .Visible(Pole, (0, true), (0.85f, false))
            .Move(Body, (0, 0, 50), (0.3f, 0, 44), (0.65f, 0, 150), (1.05f, 0, 60), (1.2f, 0, 42), (JumpSeconds, 0, 50)).Smooth()
            .Move("Zombie_outerleg", (0, -6, 46), (0.3f, -6, 40), (0.65f, -6, 146), (1.05f, -6, 56), (1.2f, -6, 40), (JumpSeconds, -6, 46)).Smooth()
            .Move("Zombie_innerleg", (0, 8, 46), (0.3f, 8, 40), (0.65f, 8, 146), (1.05f, 8, 56), (1.2f, 8, 40), (JumpSeconds, 8, 46)).Smooth()
            .Rotate("Zombie_outerleg", (0, 0), (0.4f, -50), (0.8f, -30), (1.05f, 10), (JumpSeconds, 0)).Smooth()
            .Rotate("Zombie_innerleg", (0, 0), (0.4f, -60), (0.8f, -20), (1.05f, 14), (JumpSeconds, 0)).Smooth()
            .Rotate(Body, (0, 8), (0.3f, 14), (0.65f, -20), (1.05f, 10), (1.2f, 14), (JumpSeconds, 2)).Smooth()
            .Rotate(Head, (0, 0), (0.65f, 12), (1.2f, -8), (JumpSeconds, 0)).Smooth()
            .Rotate(Arm, (0, 0), (0.3f, -30), (0.65f, -70), (1.05f, 10), (JumpSeconds, 0)).Smooth()
            .Rotate("Zombie_innerarm_upper", (0, 0), (0.3f, -30), (0.65f, -80), (1.05f, 20), (JumpSeconds, 0)).Smooth()
            .At<Zombie>(JumpSeconds, zombie => zombie.ZC_PoleJumpEnd());
        if (throwsCharge) clip.At<Zombie>(ThrowAt, zombie => zombie.ZC_PoleCommanderThrowC4());
        return clip;
    }

    public static readonly Clip Walk = ZombieRig.Stride(ZombiePuppet.StrideSeconds, ZombiePuppet.StrideLength, 18, Body, Head, Arm);
    public static readonly Clip Stand = ZombieRig.Breathe(2.4f, Body, Head, Arm);

    /// <summary>Running with the pole until the vault; then an ordinary walker.</summary>
    public static StateMachine Machine(bool throwsCharge) => ZombieRig.Common()
        .Trigger(Zombie.JumpTriggerKey)
        .State("PoleStand", PoleStand, speedBy: Zombie.SpeedKey)
            .To("Run", Is.False(Zombie.IsStantKey), fade: 0.15f)
            .To("Jump", Is.Triggered(Zombie.JumpTriggerKey), fade: 0.05f)
        .State("Run", Run, speedBy: Zombie.MoveSpeedKey)
            .To("PoleStand", Is.True(Zombie.IsStantKey), fade: 0.15f)
            .To("Jump", Is.Triggered(Zombie.JumpTriggerKey), fade: 0.05f)
        .State("Jump", Jump(throwsCharge))
            .To("Walk", Is.False(Zombie.IsStantKey), fade: 0.1f, exitTime: 1)
            .To("Stand", Is.True(Zombie.IsStantKey), fade: 0.1f, exitTime: 1)
        .WalkerStates(Stand, Walk, ZombieRig.Bite(Body, Head), ZombieRig.Fall(Head));

    public static void Register()
    {
        Templates.Register(VaulterPath, () => Build(ZombieType.Polevaulter, VaulterFile, health: 500, enemyPoint: 8));
        Templates.Register(CommanderPath, () => Build(ZombieType.PoleCommander, CommanderFile, health: 800, enemyPoint: 12));
    }

    /// <summary>The highest cell cost a pole kind vaults into while it holds its pole.</summary>
    public const int PoleReach = 500;

    static Node Build(ZombieType kind, string file, float health, int enemyPoint)
    {
        var (root, body, _) = ZombieRig.Build(kind, file, Parts(file), Machine(kind == ZombieType.PoleCommander), new Zombie
        {
            healthPoint = health,
            attackPoint = Zombie.DefaultAttackPoint,
            enemyPoint = enemyPoint,
            passablePoint = PoleReach,
            fW = 40,
            fD = 30,
            fH = 150,
            aLX = -30,
            aRX = 0,
        });
        root.GetComponent<Zombie>()!.anim_Head = body.FindDeep(Head);
        return root;
    }
}
