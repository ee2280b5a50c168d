using Kelmo.Platform;
using P = Kelmo.Content.Puppet.Part;

namespace Kelmo.Content;

/// <summary>The CherryBlaster: twin cherries on one stem. Planted, its fuse catches at once: the pair
/// swell and shudder, then burst over the cells around them.</summary>
public static class CherryBlaster
{
    public const string Path = "prefabs/Plant/CherryBlaster";
    public const string SpriteFile = "sprites/Plant/CherryBlaster";
    public const float IdleSeconds = 1.6f, FuseSeconds = 1.1f;
    /// <summary>The parts its skill's two shells leave from, flying back and forward.</summary>
    public const string BackShell = "CherryBlaster_c42", FrontShell = "CherryBlaster_c41";

    public static readonly P[] Parts =
    [
        new("leaf", "stem"),
        new("stem"),
        new("cherry_back", "stem"),
        new("cherry_front", "stem"),
        new("spark", "stem", Shown: false),
    ];

    public static readonly Clip Idle = Clip.Loop(seconds: IdleSeconds)
        .Rotate("stem", (0, -2), (IdleSeconds / 2, 2), (IdleSeconds, -2)).Smooth()
        .Rotate("leaf", (0, 4), (IdleSeconds / 2 + 0.2f, -4), (IdleSeconds, 4)).Smooth()
        .Rotate("cherry_back", (0, 3), (IdleSeconds / 2 + 0.1f, -3), (IdleSeconds, 3)).Smooth()
        .Rotate("cherry_front", (0, -3), (IdleSeconds / 2 + 0.15f, 3), (IdleSeconds, -3)).Smooth();

    /// <summary>The fuse: the spark flares, both cherries draw in (anticipation), then swell to bursting
    /// while the stem strains; the burst is the last frame.</summary>
    public static readonly Clip Fuse = Clip.Once(seconds: FuseSeconds)
        .Visible("spark", (0, true))
        .Scale("spark", (0, 0.6f), (0.1f, 1.3f), (0.2f, 0.8f), (0.3f, 1.3f), (0.4f, 0.8f), (0.5f, 1.4f), (0.7f, 0.9f), (0.9f, 1.5f), (FuseSeconds, 1.6f))
        .Scale("cherry_back", (0, 1, 1), (0.3f, 1.08f, 0.88f), (0.8f, 1.25f, 1.3f), (FuseSeconds, 1.45f, 1.5f))
        .Scale("cherry_front", (0, 1, 1), (0.3f, 1.1f, 0.86f), (0.8f, 1.3f, 1.28f), (FuseSeconds, 1.5f, 1.45f))
        .Rotate("stem", (0, 0), (0.3f, -6), (0.6f, 5), (0.8f, -4), (FuseSeconds, 0))
        .Rotate("leaf", (0, 0), (0.35f, 14), (0.7f, -10), (FuseSeconds, 18))
        .Sound(FuseSeconds, "audioClips/ParticleSystem/cherrybomb")
        .At<PlantAnimationEvent>(FuseSeconds, events => events.Animation_Explode());

    public static StateMachine Machine() => PlantTemplate.Parameters(new StateMachine())
        .Trigger(Plant.CherryBlasterFuseTrigger)
        .State("Idle", Idle, speedBy: Plant.SpeedKey)
        .FromAny("Fuse", Is.Triggered(Plant.CherryBlasterFuseTrigger), fade: 0.05f)
        .State("Fuse", Fuse, speedBy: Plant.SpeedKey);

    public static Node Build()
    {
        var puppet = Puppet.Build("CherryBlaster_anim", SpriteFile, "Entity", Parts);
        // Its skill's two shells leave from the middle of each cherry, near shot height.
        PlantTemplate.Marker(puppet.FindDeep("cherry_back")!, BackShell, new System.Numerics.Vector2(-4, -16));
        PlantTemplate.Marker(puppet.FindDeep("cherry_front")!, FrontShell, new System.Numerics.Vector2(4, -16));
        var plant = PlantTemplate.NewPlant(PlantType.CherryBlaster, Clique.Historical, 70, 120, 40);
        return PlantTemplate.Build("CherryBlaster", puppet, Machine(), plant, PlantTemplate.Block3x3());
    }

    public static void Register() => Templates.Register(Path, Build);
}
