using Kelmo.Platform;
using P = Kelmo.Content.Puppet.Part;

namespace Kelmo.Content;

/// <summary>The Peasniper: a pea in a straw hat who holds a whole lane with a long rifle. Its shot is
/// instant: the marked frame of the recoil hits the front zombie at once.</summary>
public static class Peasniper
{
    public const string Path = "prefabs/Plant/Peasniper";
    public const string SpriteFile = "sprites/Plant/Peasniper";

    /// <summary>The lane it holds: from just behind it to beyond the right edge, half a row deep.</summary>
    public const float LaneBehind = 20, LaneAhead = 2400, LaneHalfDepth = 30;
    /// <summary>Seconds between shots before the card gives its own.</summary>
    public const float TemplateInterval = 2;
    /// <summary>Where the shot leaves the idle loop and when the marked frame fires.</summary>
    public const float ShotSeconds = 0.6f, FireAt = 0.18f, FlashOff = 0.27f;
    public const float IdleSeconds = 2.4f;

    public static readonly P[] Parts =
    [
        new("leaf_back"),
        new("scarf_tail", "scarf"),
        new("body"),
        new("leaf_front"),
        new("head", "body"),
        new("scarf", "body"),
        new("hat", "head"),
        new("barrel", "rifle"),
        new("rifle", "body"),
        new("arm", "rifle"),
        new("flash", "barrel", Shown: false),
    ];

    const float Half = IdleSeconds / 2, Quarter = IdleSeconds / 4;

    /// <summary>Breathing: the body sways, the head and hat answer late, the scarf and leaves trail behind.</summary>
    public static readonly Clip Idle = Clip.Loop(seconds: IdleSeconds)
        .Rotate("body", (0, -1.5f), (Half, 1.5f), (IdleSeconds, -1.5f)).Smooth()
        .Rotate("head", (0, 1), (Quarter, -1.5f), (Half + Quarter, 2), (IdleSeconds, 1)).Smooth()
        .Rotate("hat", (0, 0), (Half, -2), (IdleSeconds, 0)).Smooth()
        .Rotate("scarf", (0, 2), (Quarter + 0.2f, -3), (Half + Quarter + 0.2f, 3), (IdleSeconds, 2)).Smooth()
        .Rotate("scarf_tail", (0, -6), (Half - 0.2f, 8), (IdleSeconds, -6)).Smooth()
        .Rotate("leaf_back", (0, 2), (Half + 0.3f, -3), (IdleSeconds, 2)).Smooth()
        .Rotate("leaf_front", (0, -2), (Half + 0.3f, 3), (IdleSeconds, -2)).Smooth()
        .Rotate("rifle", (0, 0), (Half, -1), (IdleSeconds, 0)).Smooth();

    /// <summary>Aim, a held breath, the kick: the rifle jumps back and up, the muzzle flashes, the
    /// body rocks and the scarf whips; then it settles.</summary>
    public static readonly Clip Shoot = Clip.Once(seconds: ShotSeconds)
        .Move("rifle", (0, 2, 42), (FireAt, 3, 42), (FireAt + 0.04f, -5, 44), (ShotSeconds, 2, 42))
        .Rotate("rifle", (0, 0), (FireAt, -1), (FireAt + 0.04f, 9), (0.4f, 2), (ShotSeconds, 0))
        .Rotate("body", (0, 0), (FireAt, -1), (FireAt + 0.06f, 4), (0.45f, -1), (ShotSeconds, 0))
        .Rotate("head", (0, 0), (FireAt, -2), (FireAt + 0.08f, 5), (ShotSeconds, 0))
        .Rotate("scarf_tail", (0, 0), (FireAt + 0.05f, 14), (0.42f, -6), (ShotSeconds, 0))
        .Rotate("hat", (0, 0), (FireAt + 0.06f, 6), (0.45f, -2), (ShotSeconds, 0))
        .Scale("flash", (0, 0.6f), (FireAt, 0.6f), (FireAt + 0.03f, 1.2f), (FlashOff, 0.9f))
        .Visible("flash", (0, false), (FireAt, true), (FlashOff, false))
        .At<PlantAnimationEvent>(FireAt, events => events.Animation_Shooting());

    public static StateMachine Machine() => PlantTemplate.Parameters(new StateMachine())
        .State("Idle", Idle, speedBy: Plant.SpeedKey)
        .FromAny("Shoot", Is.Triggered(Plant.ShootingTriggerKey), fade: 0.05f)
        .State("Shoot", Shoot, speedBy: Plant.AttackSpeedKey)
        .To("Idle", exitTime: 1, fade: 0.1f);

    /// <summary>The crosshair tightens on the shot.</summary>
    public static readonly Clip SightsFire = Clip.Once(seconds: 0.35f)
        .Scale("Sights", (0, 1), (0.08f, 0.7f), (0.2f, 1.15f), (0.35f, 1));

    static StateMachine SightsMachine() => new StateMachine()
        .Trigger(Plant.ShootingTriggerKey)
        .State("Aim", Clip.Still())
        .FromAny("Fire", Is.Triggered(Plant.ShootingTriggerKey))
        .State("Fire", SightsFire)
        .To("Aim", exitTime: 1);

    /// <summary>The charge pips below its feet, and the sights it lays on its target.</summary>
    static void AddMarks(Node root, Plant plant)
    {
        for (var i = 0; i < ChargeMarks; i++) plant.UISprites1[i] = Resources.LoadSprite(PlantTemplate.MarksFile + "/Charge" + i);
        var pips = PlantTemplate.Picture(root, "ChargeMark", PlantTemplate.MarksFile + "/Charge0", new System.Numerics.Vector2(0, -16), "UI");
        var holder = new Node("SightsHolder");
        holder.SetParent(root);
        var sights = PlantTemplate.Picture(holder, "Sights", PlantTemplate.MarksFile + "/Sights", System.Numerics.Vector2.Zero, "UI", 1);
        holder.AddComponent(new Animator(SightsMachine()));
        holder.SetActive(false);
        _ = sights;
        plant.UI_Characteristic.Add(pips);
        plant.UI_Characteristic.Add(holder);
    }

    /// <summary>Pips for no charge up to three charges.</summary>
    public const int ChargeMarks = 4;

    public static Node Build()
    {
        var puppet = Puppet.Build("Peasniper_anim", SpriteFile, "Entity", Parts);
        var plant = new Plant
        {
            plantType = PlantType.Peasniper,
            ID = (int)PlantType.Peasniper,
            clique = Clique.Technological,
            fW = 60,
            fD = 40,
            fH = 110,
            occupyState = OccupyState.Normal,
            attackInterval = TemplateInterval,
        };
        var root = PlantTemplate.Build("Peasniper", puppet, Machine(), plant,
            PlantTemplate.Everywhere(() => PlantTemplate.Lane(LaneBehind, LaneAhead, LaneHalfDepth)));
        plant.audioSource = [PlantTemplate.Sound(root, "audioClips/Mouse/bleep"), PlantTemplate.Sound(root, "audioClips/Plant/throw2")];
        AddMarks(root, plant);
        return root;
    }

    public static void Register() => Templates.Register(Path, Build);
}
