using Kelmo.Platform;
using P = Kelmo.Content.Puppet.Part;

namespace Kelmo.Content;

/// <summary>The Nutknight: a walnut in plumed helmet and cape behind a round buckler. It holds the line
/// and bashes, with the buckler, the zombie that bites it.</summary>
public static class Nutknight
{
    public const string Path = "prefabs/Plant/Nutknight";
    public const string SpriteFile = "sprites/Plant/Nutknight";
    public const float TemplateInterval = 1.5f, IdleSeconds = 2.6f, BashSeconds = 0.55f, HitAt = 0.22f;
    /// <summary>Its reach: the cell it stands in and a little ahead.</summary>
    public const float Reach = 90, ReachBehind = 20, HalfDepth = 30;

    public static readonly P[] Parts =
    [
        new("KnightWallnut_pifeng3", "KnightWallnut_body"),
        new("KnightWallnut_pifeng2", "KnightWallnut_body"),
        new("KnightWallnut_toukui1", "KnightWallnut_toukui2"),
        new("KnightWallnut_body"),
        new("KnightWallnut_pifeng1", "KnightWallnut_body"),
        new("KnightWallnut_toukui2", "KnightWallnut_body"),
        new("KnightWallnut_cedun", "KnightWallnut_body"),
        // The tall shield belongs to the wall skill; the knight fights with the buckler.
        new("KnightWallnut_dunpai", "KnightWallnut_body", Shown: false),
    ];

    const float Half = IdleSeconds / 2;

    /// <summary>On guard: the nut rocks on its base, the plume and the cape tail trail, the buckler bobs.</summary>
    public static readonly Clip Idle = Clip.Loop(seconds: IdleSeconds)
        .Rotate("KnightWallnut_body", (0, -1.5f), (Half, 1.5f), (IdleSeconds, -1.5f)).Smooth()
        .Rotate("KnightWallnut_toukui1", (0, 4), (Half + 0.3f, -5), (IdleSeconds, 4)).Smooth()
        .Rotate("KnightWallnut_pifeng3", (0, -5), (Half + 0.35f, 6), (IdleSeconds, -5)).Smooth()
        .Rotate("KnightWallnut_pifeng2", (0, -2), (Half + 0.2f, 3), (IdleSeconds, -2)).Smooth()
        .Move("KnightWallnut_cedun", (0, 36, 36), (Half, 36, 38), (IdleSeconds, 36, 36)).Smooth();

    /// <summary>The bash: the knight leans back, then drives the buckler forward; the cape whips after.</summary>
    public static readonly Clip Bash = Clip.Once(seconds: BashSeconds)
        .Rotate("KnightWallnut_body", (0, 0), (0.15f, 7), (HitAt, -11), (0.4f, -3), (BashSeconds, 0))
        .Move("KnightWallnut_cedun", (0, 36, 36), (0.15f, 26, 38), (HitAt, 64, 38), (0.4f, 48, 36), (BashSeconds, 36, 36))
        .Rotate("KnightWallnut_cedun", (0, 0), (0.15f, 8), (HitAt, -10), (BashSeconds, 0))
        .Rotate("KnightWallnut_pifeng3", (0, 0), (HitAt + 0.05f, 16), (0.42f, -6), (BashSeconds, 0))
        .Rotate("KnightWallnut_toukui1", (0, 0), (HitAt + 0.04f, 12), (0.45f, -4), (BashSeconds, 0))
        .At<PlantAnimationEvent>(HitAt, events => events.Animation_Shooting())
        .Sound(HitAt, "audioClips/Mouse/bonk");

    public static StateMachine Machine() => PlantTemplate.Parameters(new StateMachine())
        .State("Idle", Idle, speedBy: Plant.SpeedKey)
        .FromAny("Bash", Is.Triggered(Plant.ShootingTriggerKey), fade: 0.05f)
        .State("Bash", Bash, speedBy: Plant.AttackSpeedKey)
        .To("Idle", exitTime: 1, fade: 0.1f);

    public static Node Build()
    {
        var puppet = Puppet.Build("Nutknight_anim", SpriteFile, "Entity", Parts);
        var plant = PlantTemplate.NewPlant(PlantType.Nutknight, Clique.Historical, 80, 150, 30, TemplateInterval);
        // Range 1 is where its wall skill stands: across the front edge of its cell.
        return PlantTemplate.Build("Nutknight", puppet, Machine(), plant,
            PlantTemplate.Lane(ReachBehind, Reach, HalfDepth), PlantTemplate.AcrossFrontEdge(),
            PlantTemplate.Lane(ReachBehind, Reach, HalfDepth), PlantTemplate.Lane(ReachBehind, Reach, HalfDepth));
    }

    public static void Register() => Templates.Register(Path, Build);
}
