using System.Numerics;
using Kelmo.Platform;
using P = Kelmo.Content.Puppet.Part;

namespace Kelmo.Content;

/// <summary>The Repearbalester: a pea archer with a twin-bolt crossbow and a quiver. It winds the
/// string back, looses both bolts at once, and must wind again before the next pair.</summary>
public static class Repearbalester
{
    public const string Path = "prefabs/Plant/Repearbalester";
    public const string SpriteFile = "sprites/Plant/Repearbalester";
    public const float TemplateInterval = 2.5f, IdleSeconds = 2.4f, ShootSeconds = 0.45f, FireAt = 0.12f, ReloadSeconds = 1.2f;
    /// <summary>Where the two bolts lie on the crossbow, from the bolts' joint: both near shot height.</summary>
    public static readonly Vector2 Bolt1 = new(18, 16), Bolt2 = new(18, 10);
    public const float LaneBehind = 20, LaneAhead = 2400, LaneHalfDepth = 30, SkillHalfDepth = 1.5f * BoardConfig.GridHeight;

    public static readonly P[] Parts =
    [
        new("quiver", "body"),
        new("leaf_back"),
        new("band_tail", "headband"),
        new("body"),
        new("leaf_front"),
        new("head", "body"),
        new("headband", "head"),
        new("crossbow", "body"),
        new("string", "crossbow"),
        new("bolts", "crossbow"),
        new("magazine", "crossbow"),
        new("arm", "crossbow"),
    ];

    const float Half = IdleSeconds / 2;

    /// <summary>Loaded and waiting: it sways, the headband's tails stream, the bow dips with its breath.</summary>
    public static readonly Clip Idle = Clip.Loop(seconds: IdleSeconds)
        .Rotate("body", (0, -1.5f), (Half, 1.5f), (IdleSeconds, -1.5f)).Smooth()
        .Rotate("head", (0, 1), (Half + 0.3f, -2), (IdleSeconds, 1)).Smooth()
        .Rotate("band_tail", (0, -8), (Half - 0.2f, 8), (IdleSeconds, -8)).Smooth()
        .Rotate("crossbow", (0, 0), (Half, -1.5f), (IdleSeconds, 0)).Smooth()
        .Rotate("leaf_back", (0, 2), (Half + 0.3f, -3), (IdleSeconds, 2)).Smooth()
        .Rotate("leaf_front", (0, -2), (Half + 0.3f, 3), (IdleSeconds, -2)).Smooth()
        .Visible("bolts", (0, true));

    /// <summary>The loose: the string snaps forward, the bolts leave, the bow kicks up.</summary>
    public static readonly Clip Shoot = Clip.Once(seconds: ShootSeconds)
        .Rotate("crossbow", (0, 0), (FireAt, -1), (FireAt + 0.04f, 7), (0.32f, 1), (ShootSeconds, 0))
        .Move("string", (0, 22, 7), (FireAt, 22, 7), (FireAt + 0.03f, 30, 7), (ShootSeconds, 28, 7))
        .Visible("bolts", (0, true), (FireAt, false))
        .Rotate("band_tail", (0, 0), (FireAt + 0.05f, 14), (ShootSeconds, 0))
        .Rotate("head", (0, 0), (FireAt + 0.05f, 4), (ShootSeconds, 0))
        .At<PlantAnimationEvent>(FireAt, events => events.Animation_Shooting());

    /// <summary>The reload: it braces the bow down, hauls the string back, drops a fresh pair in; loaded.</summary>
    public static readonly Clip Reload = Clip.Once(seconds: ReloadSeconds)
        .Rotate("crossbow", (0, 0), (0.25f, -14), (0.8f, -12), (ReloadSeconds, 0))
        .Move("string", (0, 28, 7), (0.25f, 28, 7), (0.7f, 22, 7), (ReloadSeconds, 22, 7))
        .Rotate("arm", (0, 0), (0.25f, 10), (0.7f, -18), (0.9f, -4), (ReloadSeconds, 0))
        .Rotate("body", (0, 0), (0.3f, 4), (0.7f, -3), (ReloadSeconds, 0))
        .Visible("bolts", (0, false), (0.85f, true))
        .Scale("bolts", (0.85f, 0.8f), (0.95f, 1.1f), (ReloadSeconds, 1))
        .Sound(0.85f, "audioClips/Mouse/tap")
        .At<PlantAnimationEvent>(ReloadSeconds, events => events.PC_RA_Ready());

    // It is planted unloaded: the first thing it does is wind its bow.
    public static StateMachine Machine() => PlantTemplate.Parameters(new StateMachine())
        .State("Reload", Reload, speedBy: Plant.SpeedKey)
        .To("Idle", exitTime: 1, fade: 0.1f)
        .State("Idle", Idle, speedBy: Plant.SpeedKey)
        .To("Shoot", Is.Triggered(Plant.ShootingTriggerKey), fade: 0.05f)
        .State("Shoot", Shoot, speedBy: Plant.AttackSpeedKey)
        .To("Reload", exitTime: 1, fade: 0.05f);

    public static Node Build()
    {
        var puppet = Puppet.Build("Repearbalester_anim", SpriteFile, "Entity", Parts);
        var bolts = puppet.FindDeep("bolts")!;
        PlantTemplate.Marker(bolts, Plant.BoltPart1, Bolt1);
        PlantTemplate.Marker(bolts, Plant.BoltPart2, Bolt2);
        var plant = PlantTemplate.NewPlant(PlantType.Repearbalester, Clique.Technological, 60, 120, 30, TemplateInterval);
        // Its skill's bolts seek two targets, in its row and the rows either side.
        var root = PlantTemplate.Build("Repearbalester", puppet, Machine(), plant,
            PlantTemplate.Lane(LaneBehind, LaneAhead, LaneHalfDepth), PlantTemplate.Lane(LaneBehind, LaneAhead, SkillHalfDepth),
            PlantTemplate.Lane(LaneBehind, LaneAhead, LaneHalfDepth), PlantTemplate.Lane(LaneBehind, LaneAhead, LaneHalfDepth));
        plant.audioSource = [PlantTemplate.Sound(root, "audioClips/Plant/throw")];
        return root;
    }

    public static void Register() => Templates.Register(Path, Build);
}
