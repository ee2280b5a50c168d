using Kelmo.Platform;
using P = Kelmo.Content.Puppet.Part;

namespace Kelmo.Content;

/// <summary>The Sunflower: it nods on its stem, its rays breathing, and the whole flower glows up
/// in the last second before each sun.</summary>
public static class Sunflower
{
    public const string Path = "prefabs/Plant/Sunflower";
    public const string SpriteFile = "sprites/Plant/Sunflower";

    /// <summary>Not above half a second, so the first sun keeps the template's own wait.</summary>
    public const float TemplateInterval = 0.5f;
    /// <summary>Seconds from planting to the first sun.</summary>
    public const float FirstSun = 6;
    public const float IdleSeconds = 3;
    /// <summary>Where a charge gem sits on its brow, from the face's joint.</summary>
    public static readonly System.Numerics.Vector2 GemAt = new(0, 26);
    /// <summary>The middle of the face, where each sun comes out (relative to the face's joint).</summary>
    public static readonly System.Numerics.Vector2 HeadCentre = new(0, 0);

    public static readonly P[] Parts =
    [
        new("glow", "stem"),
        new("leaf_back"),
        new("stem"),
        new("leaf_mid", "stem"),
        new("leaf_front"),
        new("petals_back", "stem"),
        new("petals", "stem"),
        new("face", "stem"),
    ];

    const float Half = IdleSeconds / 2, Quarter = IdleSeconds / 4;

    /// <summary>The stem sways, the head nods after it, leaves trail, and the rays pulse and turn.</summary>
    public static readonly Clip Idle = Clip.Loop(seconds: IdleSeconds)
        .Rotate("stem", (0, -2.5f), (Half, 2.5f), (IdleSeconds, -2.5f)).Smooth()
        .Rotate("face", (0, 2), (Quarter + 0.2f, -3), (Half + Quarter + 0.2f, 3), (IdleSeconds, 2)).Smooth()
        .Rotate("petals", (0, 1), (Half + 0.2f, -2), (IdleSeconds, 1)).Smooth()
        .Rotate("petals_back", (0, -1), (Half + 0.35f, 3), (IdleSeconds, -1)).Smooth()
        .Rotate("leaf_mid", (0, 3), (Half + 0.3f, -4), (IdleSeconds, 3)).Smooth()
        .Rotate("leaf_back", (0, 2), (Half + 0.4f, -3), (IdleSeconds, 2)).Smooth()
        .Rotate("leaf_front", (0, -2), (Half + 0.4f, 3), (IdleSeconds, -2)).Smooth()
        .Rotate("glow", (0, 0), (IdleSeconds, 30))
        .Scale("glow", (0, 0.94f), (Half, 1.06f), (IdleSeconds, 0.94f)).Smooth();

    public static StateMachine Machine() => PlantTemplate.Parameters(new StateMachine())
        .State("Idle", Idle, speedBy: Plant.SpeedKey);

    public static Node Build()
    {
        var puppet = Puppet.Build("Sunflower_anim", SpriteFile, "Entity", Parts);
        var face = puppet.FindDeep("face")!;
        PlantTemplate.Marker(face, Plant.SunflowerHead, HeadCentre);
        // The gems on its brow show how many charges its skill holds; none shows at first.
        for (var i = 0; i < Plant.SunflowerLayerSprites.Length; i++)
        {
            var gem = PlantTemplate.Picture(face, Plant.SunflowerLayerSprites[i], PlantTemplate.MarksFile + "/" + Plant.SunflowerLayerSprites[i],
                GemAt, "Entity", Parts.Length);
            gem.SetActive(false);
        }
        var plant = new Plant
        {
            plantType = PlantType.Sunflower,
            ID = (int)PlantType.Sunflower,
            fW = 60,
            fD = 40,
            fH = 130,
            occupyState = OccupyState.Normal,
            attackInterval = TemplateInterval,
            attackIntervalCountdown = FirstSun,
        };
        var root = PlantTemplate.Build("Sunflower", puppet, Machine(), plant);
        plant.audioSource = [PlantTemplate.Sound(root, "audioClips/Project/chime")];
        return root;
    }

    public static void Register() => Templates.Register(Path, Build);
}
