using System.Numerics;
using Kelmo.Platform;
using P = Kelmo.Content.Puppet.Part;

namespace Kelmo.Content;

/// <summary>The Empire's long-range gun: a gun cart on two wheels that rolls to its firing place,
/// raises its barrel, charges and lobs shells across the board, with a mark on its target that fills
/// as the charge builds.</summary>
public static class SPHTemplate
{
    public const string Path = "prefabs/Zombie/IMA_SPH_1", SpriteFile = "sprites/Zombie/IMA_SPH_1";

    const string Body = "IMA_SPH_1_body", Barrel = "IMA_SPH_1_barrel", Light = Zombie.SPHMuzzleSprite;
    const string FrontWheel = "IMA_SPH_1_wheel_front", BackWheel = "IMA_SPH_1_wheel_back", Crew = "IMA_SPH_1_crew";
    const string MarkRing = "IMA_SPH_1_mark", MarkFill = "IMA_SPH_1_mark_fill";

    /// <summary>The roll at pace 1: one turn of the front wheel (radius 34) is the ground it covers.</summary>
    public const float RollSeconds = 2.4f, RollLength = -2 * MathF.PI * 34 / 3;
    /// <summary>Seconds to raise the barrel, of one charge, of the shot and of lowering the barrel.</summary>
    public const float SetupSeconds = 1.0f, ChargeSeconds = 2.5f, FireSeconds = 0.9f, PackSeconds = 0.8f;
    /// <summary>The barrel's angle when raised to fire.</summary>
    const float Raised = -32;

    public static readonly P[] Parts =
    [
        new(BackWheel),
        new("IMA_SPH_1_pennant", Body),
        new(Crew, Body),
        new(Barrel, Body),
        new(Light, Barrel, Shown: false),
        new(Body),
        new(FrontWheel),
    ];

    /// <summary>Rolling: the cart rocks on its springs; the wheels turn on their own layer.</summary>
    public static readonly Clip Forward = Clip.Loop(RollSeconds)
        .RootMotion(RollLength)
        .Move(Body, (0, 0, 40), (RollSeconds / 4, 0, 43), (RollSeconds / 2, 0, 40), (RollSeconds * 3 / 4, 0, 43), (RollSeconds, 0, 40)).Smooth()
        .Rotate(Body, (0, 1), (RollSeconds / 2, -1), (RollSeconds, 1)).Smooth()
        .Rotate(Crew, (0, -3), (RollSeconds / 2, 3), (RollSeconds, -3)).Smooth()
        .At<Zombie>(0, zombie => zombie.ZC_SPHForwardStart());

    public static readonly Clip Idle = Clip.Loop(2.4f)
        .Move(Body, (0, 0, 40), (1.2f, 0, 39), (2.4f, 0, 40)).Smooth()
        .Rotate(Crew, (0, 0), (1.4f, 5), (2.4f, 0)).Smooth()
        .Rotate(Barrel, (0, 0), (2.4f, 0))
        .At<Zombie>(0, zombie => zombie.ZC_SPHIdleStart());

    /// <summary>The barrel rises on its trunnion and the gunner ducks behind the shield.</summary>
    public static readonly Clip Setup = Clip.Once(SetupSeconds)
        .Rotate(Barrel, (0, 0), (0.7f, Raised - 4), (SetupSeconds, Raised)).Smooth()
        .Move(Crew, (0, 40, 72), (SetupSeconds, 40, 66)).Smooth()
        .At<Zombie>(SetupSeconds, zombie => zombie.ZC_SPHShootReady());

    /// <summary>The barrel trembles as the charge builds; charged at the end of each pass, just before it loops.</summary>
    public static readonly Clip Charge = Clip.Loop(ChargeSeconds)
        .Rotate(Barrel, (0, Raised), (ChargeSeconds * 0.8f, Raised - 1.5f), (ChargeSeconds * 0.9f, Raised + 1.5f), (ChargeSeconds, Raised))
        .Move(Crew, (0, 40, 66), (ChargeSeconds, 40, 66))
        .At<Zombie>(ChargeSeconds * 0.95f, zombie => zombie.ZC_SPHChargeReady());

    /// <summary>The shot: a flash at the muzzle, the barrel kicks and the cart rocks back, the shell leaves.</summary>
    public static readonly Clip Fire = Clip.Once(FireSeconds)
        .Visible(Light, (0, false), (0.08f, true), (0.3f, false))
        .Rotate(Barrel, (0, Raised), (0.1f, Raised - 8), (0.5f, Raised + 2), (FireSeconds, Raised)).Smooth()
        .Rotate(Body, (0, 0), (0.1f, -3), (0.5f, 1), (FireSeconds, 0)).Smooth()
        .At<Zombie>(0.1f, zombie => zombie.Shooting());

    public static readonly Clip Pack = Clip.Once(PackSeconds)
        .Rotate(Barrel, (0, Raised), (PackSeconds, 0)).Smooth()
        .Move(Crew, (0, 40, 66), (PackSeconds, 40, 72)).Smooth();

    /// <summary>The wheels' turn; their layer runs at the rolling speed the marks set.</summary>
    public static readonly Clip Spin = Clip.Loop(RollSeconds / 3)
        .Rotate(FrontWheel, (0, 0), (RollSeconds / 3, 360))
        .Rotate(BackWheel, (0, 0), (RollSeconds / 3, 360));

    public static readonly StateMachine Machine = ZombieRig.Common()
        .Bool(Zombie.ReadyKey)
        .Trigger(Zombie.ShootingTriggerKey)
        .Int(Zombie.BrokenLevelKey)
        .Float(Zombie.WheelSpeedKey)
        .State("Idle", Idle, speedBy: Zombie.SpeedKey)
            .To("Forward", Is.False(Zombie.IsStantKey), fade: 0.2f)
            .To("Setup", Is.True(Zombie.ReadyKey), fade: 0.1f)
        .State("Forward", Forward, speedBy: Zombie.MoveSpeedKey)
            .To("Idle", Is.True(Zombie.IsStantKey), fade: 0.2f)
        .State("Setup", Setup)
            .To("Charge", Is.True(Zombie.ReadyKey), exitTime: 1)
            .To("Pack", Is.False(Zombie.ReadyKey), fade: 0.1f)
        .State("Charge", Charge, speedBy: Zombie.SpeedKey)
            .To("Fire", Is.Triggered(Zombie.ShootingTriggerKey))
            .To("Pack", Is.False(Zombie.ReadyKey), fade: 0.1f)
        .State("Fire", Fire)
            .To("Charge", Is.True(Zombie.ReadyKey), exitTime: 1)
            .To("Pack", Is.False(Zombie.ReadyKey), exitTime: 1)
        .State("Pack", Pack)
            .To("Idle", Is.True(Zombie.IsStantKey), exitTime: 1)
            .To("Forward", Is.False(Zombie.IsStantKey), exitTime: 1)
        .Layer("Wheels", mask: [FrontWheel, BackWheel])
        .State("Spin", Spin, speedBy: Zombie.WheelSpeedKey);

    public static void Register() => Templates.Register(Path, Build);

    static Node Build()
    {
        var (root, body, zombie) = ZombieRig.Build(ZombieType.IMA_SPH_1, SpriteFile, Parts, Machine, new Zombie
        {
            healthPoint = 3000,
            attackPoint = Zombie.DefaultAttackPoint,
            enemyPoint = 20,
            passablePoint = Zombie.OrdinaryReach,
            isElite = true,
            fW = 150,
            fD = 40,
            fH = 170,
            aLX = -80,
            aRX = 0,
        });
        zombie.anim_Head = body.FindDeep(Crew);
        zombie.UI = [AimingMark(root)];
        return root;
    }

    /// <summary>The target mark: a dashed ring on the ground and the charge filling inside it, pulsing.</summary>
    static Node AimingMark(Node root)
    {
        var mark = Ui.Node(root, "SPH_mark");
        mark.SizeDelta = new Vector2(140, 60);
        MarkImage(mark.Node, MarkRing, new Vector2(140, 60), ImageType.Simple);
        var fill = MarkImage(mark.Node, MarkFill, new Vector2(88, 36), ImageType.Filled);
        fill.FillMethod = FillMethod.Radial;
        fill.FillAmount = 0;
        mark.Node.AddComponent(new Animator(new StateMachine().State("Pulse", Pulse)));
        return mark.Node;
    }

    static Image MarkImage(Node mark, string name, Vector2 size, ImageType type)
    {
        var rect = Ui.Node(mark, name);
        rect.SizeDelta = size;
        return rect.Node.AddComponent(new Image { Sprite = Resources.LoadSprite(SpriteFile + "/" + name), Type = type });
    }

    static readonly Clip Pulse = Clip.Loop(1)
        .Scale(MarkRing, (0, 1), (0.5f, 1.12f), (1, 1)).Smooth();
}
