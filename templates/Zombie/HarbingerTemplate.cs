using Kelmo.Platform;
using P = Kelmo.Content.Puppet.Part;

namespace Kelmo.Content;

/// <summary>The vanguard harbinger, the Empire's boss: a towering general who stands at his posts and
/// fights by skills. His banner rallies the army and opens portals, his gauntlet punches the right-most
/// defender, his order hardens every soldier's guard, and at a quarter of his health he kneels, roars,
/// and fills the last column with portals. He comes with his own war march.</summary>
public static class HarbingerTemplate
{
    public const string TemplatePath = "prefabs/Zombie/ImperialVanguardHarbinger";
    public const string SpriteFile = "sprites/Zombie/Harbinger";
    public const string ThemeClip = "audioClips/BGM/Harbinger";
    public const string BodyGroup = "IVH_body_group";

    /// <summary>Template numbers; the catalogue file carries the same.</summary>
    public const float Health = 12000, Defence = 60, Resistance = 50;
    public const int EnemyPoint = 100;
    /// <summary>Seconds to the first use of each skill, and between uses.</summary>
    public const float Skill1First = 6, Skill1Reload = 16, Skill2First = 3, Skill2Reload = 24;

    /// <summary>Seconds of each skill; the marked frames inside them are the skills' actions.</summary>
    public const float Skill1Seconds = 3.2f, Skill2Seconds = 2, Skill3Seconds = 2.8f, DeathSeconds = 2.6f;

    const float StandSeconds = 2.8f, StrideSeconds = 2, StrideLength = -72;
    const float Half = StrideSeconds / 2, Quarter = StrideSeconds / 4;

    static readonly P[] Parts =
    [
        new("IVH_banner", "IVH_innerarm"),
        new("IVH_cape", "IVH_body"),
        new("IVH_innerarm", "IVH_body"),
        new("IVH_innerleg"),
        new("IVH_innerfoot", "IVH_innerleg"),
        new("IVH_outerleg"),
        new("IVH_outerfoot", "IVH_outerleg"),
        new("IVH_body"),
        new("IVH_head", "IVH_body"),
        new("IVH_helmet", "IVH_head"),
        new("IVH_plume", "IVH_helmet"),
        new("IVH_outerarm_upper", "IVH_body"),
        new("IVH_outerarm_lower", "IVH_outerarm_upper"),
        new("IVH_fist", "IVH_outerarm_lower"),
    ];

    /// <summary>At his post: a slow heavy breath, the cape and the banner stirring, the plume trailing.</summary>
    public static readonly Clip Stand = Clip.Loop(seconds: StandSeconds)
        .Move("IVH_body", (0, 0, 90), (StandSeconds / 2, 0, 87), (StandSeconds, 0, 90)).Smooth()
        .Rotate("IVH_head", (0, 0), (StandSeconds / 2 + 0.2f, 3), (StandSeconds, 0)).Smooth()
        .Rotate("IVH_cape", (0, 0), (StandSeconds / 2 + 0.4f, -4), (StandSeconds, 0)).Smooth()
        .Rotate("IVH_banner", (0, 0), (StandSeconds / 2 + 0.5f, -3), (StandSeconds, 0)).Smooth()
        .Rotate("IVH_plume", (0, 4), (StandSeconds / 2 + 0.6f, -8), (StandSeconds, 4)).Smooth()
        .Rotate("IVH_outerarm_upper", (0, 0), (StandSeconds / 2 + 0.3f, 4), (StandSeconds, 0)).Smooth()
        .Rotate("IVH_innerleg", (0, 0), (StandSeconds, 0))
        .Rotate("IVH_outerleg", (0, 0), (StandSeconds, 0))
        .Rotate("IVH_innerfoot", (0, 0), (StandSeconds, 0))
        .Rotate("IVH_outerfoot", (0, 0), (StandSeconds, 0));

    /// <summary>The heavy march: long strides from the hip, the body dropping onto each foot, the cape
    /// swinging behind and the banner swaying late.</summary>
    public static readonly Clip Walk = Clip.Loop(seconds: StrideSeconds)
        .RootMotion(StrideLength)
        .Rotate("IVH_outerleg", (0, 16), (Half, -16), (StrideSeconds, 16)).Smooth()
        .Rotate("IVH_innerleg", (0, -16), (Half, 16), (StrideSeconds, -16)).Smooth()
        .Rotate("IVH_outerfoot", (0, -12), (Quarter, 4), (Half, 14), (Half + Quarter, 0), (StrideSeconds, -12))
        .Rotate("IVH_innerfoot", (0, 14), (Quarter, 0), (Half, -12), (Half + Quarter, 4), (StrideSeconds, 14))
        .Move("IVH_body", (0, 0, 90), (Quarter, 0, 85), (Half, 0, 90), (Half + Quarter, 0, 85), (StrideSeconds, 0, 90)).Smooth()
        .Rotate("IVH_body", (0, 2), (Half, -2), (StrideSeconds, 2)).Smooth()
        .Rotate("IVH_head", (0, -2), (Quarter, 3), (Half, -2), (Half + Quarter, 3), (StrideSeconds, -2)).Smooth()
        .Rotate("IVH_cape", (0, -6), (Quarter + 0.15f, 4), (Half, -6), (Half + Quarter + 0.15f, 4), (StrideSeconds, -6)).Smooth()
        .Rotate("IVH_banner", (0, 3), (Half + 0.2f, -3), (StrideSeconds, 3)).Smooth()
        .Rotate("IVH_plume", (0, 6), (Quarter + 0.2f, -8), (Half, 6), (Half + Quarter + 0.2f, -8), (StrideSeconds, 6)).Smooth()
        .Rotate("IVH_outerarm_upper", (0, -6), (Half + 0.15f, 6), (StrideSeconds, -6)).Smooth()
        .Rotate("IVH_innerarm", (0, 4), (Half + 0.15f, -4), (StrideSeconds, 4)).Smooth();

    /// <summary>Skill 1: he raises the banner and roars (the army is strengthened), sweeps it forward
    /// (portals open), then winds back his gauntlet and punches (the fist falls on the right-most defender).</summary>
    public static readonly Clip Skill1 = Clip.Once(seconds: Skill1Seconds)
        .Rotate("IVH_innerarm", (0, 0), (0.5f, -34), (0.7f, -30), (1.1f, -30), (1.4f, 22), (1.6f, 16), (2, 0), (Skill1Seconds, 0))
        .Rotate("IVH_banner", (0, 0), (0.5f, 10), (0.7f, -6), (1.4f, -10), (1.6f, 6), (2, 0), (Skill1Seconds, 0))
        .Rotate("IVH_head", (0, 0), (0.4f, -4), (0.7f, 12), (1, 10), (1.3f, 0), (Skill1Seconds, 0))
        .Rotate("IVH_plume", (0, 0), (0.7f, -14), (1, 8), (1.4f, -10), (1.7f, 6), (2.3f, -8), (2.6f, 4), (Skill1Seconds, 0))
        .Rotate("IVH_outerarm_upper", (0, 0), (1.6f, 0), (2.05f, -70), (2.2f, -74), (2.35f, 28), (2.6f, 20), (Skill1Seconds, 0))
        .Rotate("IVH_outerarm_lower", (0, 0), (1.6f, 0), (2.05f, -40), (2.35f, 4), (2.6f, 0), (Skill1Seconds, 0))
        .Rotate("IVH_body", (0, 0), (2.05f, -6), (2.35f, 7), (2.7f, 0), (Skill1Seconds, 0)).Smooth()
        .Move("IVH_body", (0, 0, 90), (0.4f, 0, 86), (0.7f, 0, 94), (1, 0, 90), (2.05f, 0, 92), (2.35f, 0, 84), (2.7f, 0, 90), (Skill1Seconds, 0, 90))
        .At<Zombie>(0.7f, boss => boss.ZC_IVH_Skill1_Enhance())
        .At<Zombie>(1.4f, boss => boss.ZC_IVH_Skill1_Portal())
        .At<Zombie>(2.35f, boss => boss.ZC_IVH_Skill1_Boxing())
        .At<Zombie>(Skill1Seconds - 0.05f, boss => boss.ZC_IVH_SkillEnd());

    /// <summary>Skill 2: the banner is lifted high and driven down, and the order to hold goes out.</summary>
    public static readonly Clip Skill2 = Clip.Once(seconds: Skill2Seconds)
        .Rotate("IVH_innerarm", (0, 0), (0.6f, -44), (0.8f, -48), (1, 6), (1.3f, 0), (Skill2Seconds, 0))
        .Rotate("IVH_banner", (0, 0), (0.6f, 8), (1, -4), (1.2f, 2), (Skill2Seconds, 0))
        .Move("IVH_body", (0, 0, 90), (0.6f, 0, 94), (1, 0, 82), (1.4f, 0, 90), (Skill2Seconds, 0, 90))
        .Rotate("IVH_head", (0, 0), (0.6f, 8), (1, -4), (1.4f, 0), (Skill2Seconds, 0))
        .Rotate("IVH_plume", (0, 0), (0.6f, -10), (1, 14), (1.3f, -6), (1.7f, 2), (Skill2Seconds, 0))
        .Rotate("IVH_cape", (0, 0), (1, 8), (1.4f, -3), (Skill2Seconds, 0))
        .At<Zombie>(1, boss => boss.ZC_IVH_Skill2_Enhance())
        .At<Zombie>(Skill2Seconds - 0.05f, boss => boss.ZC_IVH_SkillEnd());

    /// <summary>The last stand: struck to a quarter, he staggers, drops to one knee, beats his breastplate
    /// and roars, and the last column opens; then he rises.</summary>
    public static readonly Clip Skill3 = Clip.Once(seconds: Skill3Seconds)
        .Rotate("IVH_body", (0, 0), (0.25f, -10), (0.6f, 6), (1.9f, 4), (2.4f, 0), (Skill3Seconds, 0)).Smooth()
        .Move("IVH_body", (0, 0, 90), (0.25f, 0, 92), (0.6f, 0, 66), (1.9f, 0, 68), (2.4f, 0, 90), (Skill3Seconds, 0, 90))
        .Rotate("IVH_outerleg", (0, 0), (0.6f, -40), (1.9f, -40), (2.4f, 0), (Skill3Seconds, 0))
        .Rotate("IVH_outerfoot", (0, 0), (0.6f, 40), (1.9f, 40), (2.4f, 0), (Skill3Seconds, 0))
        .Rotate("IVH_innerleg", (0, 0), (0.6f, 24), (1.9f, 24), (2.4f, 0), (Skill3Seconds, 0))
        .Rotate("IVH_outerarm_upper", (0, 0), (0.7f, 40), (0.9f, 70), (1.05f, 40), (1.2f, 70), (1.35f, 40), (1.6f, -30), (2.2f, -20),
            (2.6f, 0), (Skill3Seconds, 0))
        .Rotate("IVH_outerarm_lower", (0, 0), (0.7f, 60), (1.35f, 60), (1.6f, 0), (Skill3Seconds, 0))
        .Rotate("IVH_head", (0, 0), (0.25f, 10), (0.6f, -6), (1.4f, -4), (1.6f, 16), (2.2f, 14), (2.5f, 0), (Skill3Seconds, 0))
        .Rotate("IVH_plume", (0, 0), (0.3f, 16), (0.6f, -10), (1.6f, -16), (2, 10), (2.4f, -6), (Skill3Seconds, 0))
        .Rotate("IVH_cape", (0, 0), (0.6f, 10), (1.6f, -6), (2.4f, 4), (Skill3Seconds, 0))
        .At<Zombie>(1.6f, boss => boss.ZC_IVH_Skill3_Portal())
        .At<Zombie>(Skill3Seconds - 0.05f, boss => boss.ZC_IVH_SkillEnd());

    /// <summary>His death: he sways, lets the banner go, and topples backwards with a crash of armour. It
    /// lasts long enough for his march to hand the board's music all the way back before he goes.</summary>
    public static readonly Clip Fall = Clip.Once(seconds: DeathSeconds)
        .Rotate(BodyGroup, (0, 0), (0.3f, 5), (0.7f, -4), (1.5f, -82), (1.7f, -76), (DeathSeconds, -82))
        .Rotate("IVH_banner", (0, 0), (0.5f, 30), (1.2f, 70), (DeathSeconds, 70))
        .Rotate("IVH_head", (0, 0), (0.6f, 12), (1.5f, -10), (DeathSeconds, -6))
        .Rotate("IVH_outerarm_upper", (0, 0), (1.5f, 80), (1.7f, 70), (DeathSeconds, 74))
        .Rotate("IVH_plume", (0, 0), (1.5f, 30), (1.7f, 10), (DeathSeconds, 20))
        .At<Zombie>(1.5f, boss => boss.PlayFallSound())
        .At<Zombie>(DeathSeconds, boss => boss.DestroyZombie());

    /// <summary>Standing at his posts, walking between them, each skill from wherever he is, and his fall.</summary>
    public static readonly StateMachine Machine = new StateMachine()
        .Bool(Zombie.IsStantKey, true)
        .Float(Zombie.SpeedKey, 1)
        .Float(Zombie.MoveSpeedKey, 1)
        .Float(Zombie.AttackSpeedKey, 1)
        .Trigger(Zombie.SkillTrigger1Key)
        .Trigger(Zombie.SkillTrigger2Key)
        .Trigger(Zombie.SkillTrigger3Key)
        .Trigger(Zombie.GoDieKey)
        .State("Stand", Stand, speedBy: Zombie.SpeedKey)
            .To("Walk", Is.False(Zombie.IsStantKey), fade: 0.2f)
        .State("Walk", Walk, speedBy: Zombie.MoveSpeedKey)
            .To("Stand", Is.True(Zombie.IsStantKey), fade: 0.2f)
        .State("Skill1", Skill1, speedBy: Zombie.SpeedKey)
            .To("Stand", exitTime: 1, fade: 0.2f)
        .State("Skill2", Skill2, speedBy: Zombie.SpeedKey)
            .To("Stand", exitTime: 1, fade: 0.2f)
        .State("Skill3", Skill3, speedBy: Zombie.SpeedKey)
            .To("Stand", exitTime: 1, fade: 0.2f)
        .State("Die", Fall)
        .FromAny("Skill1", Is.Triggered(Zombie.SkillTrigger1Key), fade: 0.15f)
        .FromAny("Skill2", Is.Triggered(Zombie.SkillTrigger2Key), fade: 0.15f)
        .FromAny("Skill3", Is.Triggered(Zombie.SkillTrigger3Key), fade: 0.15f)
        .FromAny("Die", Is.Triggered(Zombie.GoDieKey), fade: 0.1f);

    public static void Register() => Templates.Register(TemplatePath, Build);

    static Node Build()
    {
        var body = Puppet.Build(BodyGroup, SpriteFile, Zombie.EntityLayer, Parts);
        var boss = new Zombie
        {
            ID = (int)ZombieType.ImperialVanguardHarbinger,
            zombieType = ZombieType.ImperialVanguardHarbinger,
            healthPoint = Health,
            maxHealthPoint = Health,
            attackPoint = Zombie.DefaultAttackPoint,
            defense = Defence,
            elementalResistance = Resistance,
            isBoss = true,
            enemyPoint = EnemyPoint,
            passablePoint = ZombieTemplates.SoldierReach,
            IVH_skill1CD = Skill1First,
            IVH_skill1CD_c = Skill1Reload,
            IVH_skill2CD = Skill2First,
            IVH_skill2CD_c = Skill2Reload,
            IVH_skill3 = true,
            // He keeps his posts: no stun, no wake-up call and no taunt moves him.
            immune_stiff = true,
            immune_wakeUp = true,
            immune_guidance = true,
            fW = 90,
            fD = 40,
            fH = 320,
            aLX = -40,
            aRX = 0,
            anim_Head = body.FindDeep(Zombie.HarbingerHead),
        };
        var root = ArmyTemplates.Unit(nameof(ZombieType.ImperialVanguardHarbinger), body, Machine, boss);
        // His march swells in as he arrives; the board's music gives way to it.
        boss.audioSource_BGM = root.AddComponent(new AudioSource
        {
            Clip = Resources.LoadClip(ThemeClip),
            Loop = true,
            PlayOnCreate = true,
            Volume = 0,
        });
        return root;
    }
}
