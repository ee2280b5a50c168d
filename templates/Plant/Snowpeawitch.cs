using System.Numerics;
using Kelmo.Platform;
using P = Kelmo.Content.Puppet.Part;

namespace Kelmo.Content;

/// <summary>The Snowpeawitch: a pale pea in a pointed frost hat with a staff. She breathes snow peas
/// down her row and, promoted and steeped in cold, calls a ring of icicles out of the ground.</summary>
public static class Snowpeawitch
{
    public const string Path = "prefabs/Plant/Snowpeawitch";
    public const string SpriteFile = "sprites/Plant/Snowpeawitch";
    public const float TemplateInterval = 1.5f, IdleSeconds = 2.6f, ShootSeconds = 0.5f, FireAt = 0.2f, TalentSeconds = 1.6f;
    /// <summary>Her mouth, from her head's joint: the snow pea leaves at shot height.</summary>
    public static readonly Vector2 Mouth = new(30, 10);
    public const float LaneBehind = 20, LaneAhead = 2400, LaneHalfDepth = 30;

    public static readonly P[] Parts =
    [
        new("SnowPea_9", "SnowPea_4"),
        new("SnowPea_cape", "SnowPea_2"),
        new("SnowPea_leaf_back"),
        new("SnowPea_2"),
        new("SnowPea_leaf_front"),
        new("SnowPea_4", "SnowPea_2"),
        new("SnowPea_8", "SnowPea_2"),
        new("SnowPea_7", "SnowPea_4"),
        new("SnowPea_crystals2", "SnowPea_7"),
        new("SnowPea_6", "SnowPea_7"),
        new("SnowPea_5", "SnowPea_7"),
        new("SnowPea_arm", "SnowPea_2"),
        new("SnowPea_1", "SnowPea_arm"),
        new("SnowPea_3", "SnowPea_1"),
        new("SnowPea_11", "SnowPea_1"),
        new("SnowPea_10", "SnowPea_4"),
    ];

    const float Half = IdleSeconds / 2, Quarter = IdleSeconds / 4;

    /// <summary>She sways, the hat's tip trails, the cape lifts, the staff's crystals turn.</summary>
    public static readonly Clip Idle = Clip.Loop(seconds: IdleSeconds)
        .Rotate("SnowPea_2", (0, -1.5f), (Half, 1.5f), (IdleSeconds, -1.5f)).Smooth()
        .Rotate("SnowPea_4", (0, 1), (Quarter, -2), (Half + Quarter, 2), (IdleSeconds, 1)).Smooth()
        .Rotate("SnowPea_7", (0, -2), (Half + 0.3f, 3), (IdleSeconds, -2)).Smooth()
        .Rotate("SnowPea_cape", (0, 3), (Half + 0.4f, -4), (IdleSeconds, 3)).Smooth()
        .Rotate("SnowPea_leaf_back", (0, 2), (Half + 0.3f, -3), (IdleSeconds, 2)).Smooth()
        .Rotate("SnowPea_leaf_front", (0, -2), (Half + 0.3f, 3), (IdleSeconds, -2)).Smooth()
        .Rotate("SnowPea_arm", (0, 0), (Half, -3), (IdleSeconds, 0)).Smooth()
        .Rotate("SnowPea_10", (0, 0), (IdleSeconds, 40))
        .Rotate("SnowPea_9", (0, 0), (IdleSeconds, -20));

    /// <summary>She draws breath (head back), then puffs: the head snaps forward and the hat flops after.</summary>
    public static readonly Clip Shoot = Clip.Once(seconds: ShootSeconds)
        .Rotate("SnowPea_4", (0, 0), (FireAt - 0.05f, 8), (FireAt + 0.03f, -9), (0.38f, 2), (ShootSeconds, 0))
        .Scale("SnowPea_4", (0, 1, 1), (FireAt - 0.05f, 0.96f, 1.05f), (FireAt + 0.03f, 1.06f, 0.95f), (ShootSeconds, 1, 1))
        .Rotate("SnowPea_7", (0, 0), (FireAt + 0.06f, 10), (0.4f, -3), (ShootSeconds, 0))
        .Rotate("SnowPea_2", (0, 0), (FireAt, -2), (FireAt + 0.06f, 3), (ShootSeconds, 0))
        .At<PlantAnimationEvent>(FireAt, events => events.Animation_Shooting());

    /// <summary>The ring: she lifts her staff and drives it down; an icicle rises at each beat.</summary>
    public static readonly Clip Talent = Clip.Once(seconds: TalentSeconds)
        .Rotate("SnowPea_arm", (0, 0), (0.35f, 35), (0.55f, -12), (1.3f, -10), (TalentSeconds, 0))
        .Rotate("SnowPea_2", (0, 0), (0.35f, 4), (0.55f, -3), (TalentSeconds, 0))
        .Rotate("SnowPea_7", (0, 0), (0.4f, -6), (0.6f, 8), (0.9f, -2), (TalentSeconds, 0))
        .At<PlantAnimationEvent>(0.55f, events => events.PC_SW_CreateCircle(1))
        .At<PlantAnimationEvent>(0.65f, events => events.PC_SW_CreateCircle(0))
        .At<PlantAnimationEvent>(0.75f, events => events.PC_SW_CreateCircle(5))
        .At<PlantAnimationEvent>(0.85f, events => events.PC_SW_CreateCircle(4))
        .At<PlantAnimationEvent>(0.95f, events => events.PC_SW_CreateCircle(3))
        .At<PlantAnimationEvent>(1.05f, events => events.PC_SW_CreateCircle(2));

    public static StateMachine Machine() => PlantTemplate.Parameters(new StateMachine())
        // A shot and the ring wait for each other to finish, so neither loses its marked frames.
        .State("Idle", Idle, speedBy: Plant.SpeedKey)
        .To("Talent", Is.Triggered(Plant.TalentTriggerKey), fade: 0.1f)
        .To("Shoot", Is.Triggered(Plant.ShootingTriggerKey), fade: 0.05f)
        .State("Shoot", Shoot, speedBy: Plant.AttackSpeedKey)
        .To("Idle", exitTime: 1, fade: 0.1f)
        .State("Talent", Talent, speedBy: Plant.SpeedKey)
        .To("Idle", exitTime: 1, fade: 0.15f);

    public static Node Build()
    {
        var puppet = Puppet.Build("Snowpeawitch_anim", SpriteFile, "Entity", Parts);
        PlantTemplate.Marker(puppet.FindDeep("SnowPea_4")!, Plant.WitchMouthPart, Mouth);
        var plant = PlantTemplate.NewPlant(PlantType.Snowpeawitch, Clique.Mystical, 60, 150, 30, TemplateInterval);
        var root = PlantTemplate.Build("Snowpeawitch", puppet, Machine(), plant,
            PlantTemplate.Everywhere(() => PlantTemplate.Lane(LaneBehind, LaneAhead, LaneHalfDepth)));
        plant.audioSource = [PlantTemplate.Sound(root, "audioClips/Plant/throw2")];
        return root;
    }

    public static void Register() => Templates.Register(Path, Build);
}
