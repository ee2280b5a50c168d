/*
 * Builds the Chomperviking's template: a table of puppet parts, three clips that move them, a
 * state machine that picks the clip, and the node tree that carries it all. Register hands over
 * Build, which joins puppet, machine, plant and ranges through PlantTemplate.Build and then hangs
 * the barrel gauge on the returned root. The clips address parts by name, so a part renamed in
 * Parts must be renamed in them too. Bite and Devour report back through PlantAnimationEvent at
 * their marked times.
 */
using System.Numerics;
using Kelmo.Platform;
using P = Kelmo.Content.Puppet.Part;

namespace Kelmo.Content;

/// <summary>The Chomperviking: a horned-helmeted flytrap with a braided beard. It bites what comes
/// close and gulps the weak ones whole; promoted, it rolls its barrels of stores beside it.</summary>
public static class Chomperviking
{
    public const string Path = "prefabs/Plant/Chomperviking";
    public const string SpriteFile = "sprites/Plant/Chomperviking";
    /// <summary>
    /// Bite has keys at the fixed times 0.2 and 0.4 on either side of BiteAt, so BiteAt must stay
    /// between them to keep the keys in order. Likewise DevourSeconds must stay above 2.0, the time
    /// of Devour's last fixed key.
    /// </summary>
    public const float TemplateInterval = 1.2f, IdleSeconds = 2.2f, BiteSeconds = 0.6f, BiteAt = 0.3f, DevourSeconds = 2.4f;
    /// <summary>Its reach: its own cell and a cell and a half ahead.</summary>
    public const float Reach = 170, ReachBehind = 20, HalfDepth = 30;
    /// <summary>Where the barrel gauge hangs, below its feet.</summary>
    public static readonly Vector2 GaugeAt = new(-10, -18);

    /// <summary>
    /// The second name is the parent: a turn of the stem carries the head, and the head carries
    /// beard, jaw and helmet. The planting preview is built from this same table.
    /// </summary>
    public static readonly P[] Parts =
    [
        new("VikingChomper_Barrels"),
        new("VikingChomper_leaf_back"),
        new("VikingChomper_stem"),
        new("VikingChomper_leaf_front"),
        new("VikingChomper_beard", "VikingChomper_head"),
        new("VikingChomper_jaw", "VikingChomper_head"),
        new("VikingChomper_head", "VikingChomper_stem"),
        new("VikingChomper_helmet", "VikingChomper_head"),
    ];

    /// <summary>
    /// 1.1 seconds. Idle adds delays to it for the trailing parts; the beard's, at 1.45, is the
    /// longest and must stay below IdleSeconds.
    /// </summary>
    const float Half = IdleSeconds / 2;

    /// <summary>It weaves on its stem, jaw working, beard swinging a beat behind.</summary>
    public static readonly Clip Idle = Clip.Loop(seconds: IdleSeconds)
        .Rotate("VikingChomper_stem", (0, -3), (Half, 3), (IdleSeconds, -3)).Smooth()
        .Rotate("VikingChomper_head", (0, 2), (Half + 0.2f, -3), (IdleSeconds, 2)).Smooth()
        .Rotate("VikingChomper_jaw", (0, 0), (Half * 0.5f, -6), (Half, 0), (Half * 1.5f, -5), (IdleSeconds, 0)).Smooth()
        .Rotate("VikingChomper_beard", (0, -4), (Half + 0.35f, 5), (IdleSeconds, -4)).Smooth()
        .Rotate("VikingChomper_leaf_back", (0, 3), (Half + 0.3f, -3), (IdleSeconds, 3)).Smooth()
        .Rotate("VikingChomper_leaf_front", (0, -3), (Half + 0.3f, 3), (IdleSeconds, -3)).Smooth();

    /// <summary>The bite: it rears back with its jaw wide, lunges, and snaps shut.</summary>
    public static readonly Clip Bite = Clip.Once(seconds: BiteSeconds)
        .Rotate("VikingChomper_stem", (0, 0), (0.2f, 12), (BiteAt, -16), (0.45f, -6), (BiteSeconds, 0))
        .Rotate("VikingChomper_head", (0, 0), (0.2f, 10), (BiteAt, -14), (BiteSeconds, 0))
        .Rotate("VikingChomper_jaw", (0, 0), (0.2f, -35), (BiteAt, 4), (0.4f, 0), (BiteSeconds, 0))
        .Rotate("VikingChomper_beard", (0, 0), (BiteAt + 0.05f, 18), (0.48f, -8), (BiteSeconds, 0))
        .At<PlantAnimationEvent>(BiteAt, events => events.Animation_Shooting())
        .Sound(0.2f, "audioClips/Mouse/swing");

    /// <summary>The meal: cheeks bulging, it chews with its whole head and swallows with a gulp.</summary>
    public static readonly Clip Devour = Clip.Once(seconds: DevourSeconds)
        .Scale("VikingChomper_head", (0, 1, 1), (0.2f, 1.15f, 1.1f), (0.5f, 1.08f, 1.14f), (0.8f, 1.16f, 1.06f), (1.1f, 1.07f, 1.13f),
            (1.4f, 1.14f, 1.05f), (1.7f, 1.05f, 1.1f), (2.0f, 0.94f, 1.08f), (DevourSeconds, 1, 1))
        .Rotate("VikingChomper_jaw", (0, 0), (0.5f, -8), (0.8f, 0), (1.1f, -8), (1.4f, 0), (1.7f, -6), (DevourSeconds, 0))
        .Rotate("VikingChomper_stem", (0, 0), (0.8f, -4), (1.6f, 4), (2.0f, -6), (DevourSeconds, 0))
        .Rotate("VikingChomper_beard", (0, 0), (0.9f, 6), (1.7f, -6), (DevourSeconds, 0))
        .Sound(2.0f, "audioClips/Mouse/floop")
        .At<PlantAnimationEvent>(DevourSeconds, events => events.PC_CW_DevourEnd());

    /// <summary>
    /// PlantTemplate.Parameters does not declare the devour trigger, so it is added here for the
    /// transition that tests it. The bite runs at attack speed, idling and chewing at the general
    /// speed. With exitTime 1 a clip plays to its end before Idle returns, and Devour's closing
    /// event sits exactly there.
    /// </summary>
    public static StateMachine Machine() => PlantTemplate.Parameters(new StateMachine())
        .Trigger(Plant.DevourTriggerKey)
        .State("Idle", Idle, speedBy: Plant.SpeedKey)
        .FromAny("Bite", Is.Triggered(Plant.ShootingTriggerKey), fade: 0.05f)
        .FromAny("Devour", Is.Triggered(Plant.DevourTriggerKey), fade: 0.05f)
        .State("Bite", Bite, speedBy: Plant.AttackSpeedKey)
        .To("Idle", exitTime: 1, fade: 0.1f)
        .State("Devour", Devour, speedBy: Plant.SpeedKey)
        .To("Idle", exitTime: 1, fade: 0.15f);

    public static Node Build()
    {
        var puppet = Puppet.Build("Chomperviking_anim", SpriteFile, "Entity", Parts);
        var plant = PlantTemplate.NewPlant(PlantType.Chomperviking, Clique.Visitor, 80, 170, 30, TemplateInterval);
        // Each lane is Rect(-20, -30, 190, 60), so it runs from 20 behind to 170 ahead and 30 to
        // either side.
        var root = PlantTemplate.Build("Chomperviking", puppet, Machine(), plant,
            PlantTemplate.Everywhere(() => PlantTemplate.Lane(ReachBehind, Reach, HalfDepth)));
        // The gauge of its barrels: the frame first, the fill second.
        var gauge = new Node("BarrelsGauge") { LocalPosition = new Vector3(GaugeAt, 0) };
        gauge.SetParent(root);
        PlantTemplate.Picture(gauge, "frame", PlantTemplate.MarksFile + "/BarrelsFrame", Vector2.Zero, "UI", 0);
        var fill = new Node("fill") { LocalPosition = new Vector3(-30, 0, 0) };
        fill.SetParent(gauge);
        // With the pivot on its left edge at x -30 and a width of 60, the fill spans -30 to 30,
        // centred on the gauge.
        fill.AddComponent(new RectTransform { SizeDelta = new Vector2(60, 9), Pivot = new Vector2(0, 0.5f) });
        var image = fill.AddComponent<Image>();
        image.Type = ImageType.Filled;
        image.Sprite = Resources.LoadSprite(PlantTemplate.MarksFile + "/BarrelsFill");
        image.FillMethod = FillMethod.Horizontal;
        image.FillAmount = 0;
        plant.UI_Characteristic.Add(gauge);
        return root;
    }

    public static void Register() => Templates.Register(Path, Build);
}
