using Kelmo.Platform;
using P = Kelmo.Content.Puppet.Part;

namespace Kelmo.Content;

/// <summary>The Potatomortar: a potato gunner with a mortar on its shoulder and a basket of shells. It
/// lies under its mound while it charges, heaves itself up, and lobs shells down its row.</summary>
public static class Potatomortar
{
    public const string Path = "prefabs/Plant/Potatomortar";
    public const string SpriteFile = "sprites/Plant/Potatomortar";
    public const float TemplateInterval = 3, IdleSeconds = 2.4f, RiseSeconds = 0.9f, ShootSeconds = 0.7f, FireAt = 0.3f, LoadSeconds = 0.6f;
    /// <summary>Seconds it lies charging in the ground when the card gives none.</summary>
    public const float TemplateCharge = 12;
    /// <summary>Buried, the body is pressed flat behind its mound, and the sprout just shows over it.</summary>
    public const float BuriedWidth = 0.55f, BuriedHeight = 0.1f, SproutX = -10, SproutBuried = 14, SproutUp = 80;
    /// <summary>Its reach: a long stretch of its own row, where its shells come down.</summary>
    public const float Reach = 1400, ReachBehind = -120, HalfDepth = 30;

    public static readonly P[] Parts =
    [
        new("Potatomortar_shell1", "Potatomortar_basket"),
        new("Potatomortar_shell2", "Potatomortar_basket"),
        new("Potatomortar_basket", "Potatomortar_body"),
        new("Potatomortar_body"),
        // The mortar stands at its side with the muzzle at the height its shells are thrown from.
        new("Potatomortar_shell3", "Potatomortar_mortar"),
        new("Potatomortar_mortar", "Potatomortar_body"),
        // The sprout stands apart from the body so that it can peek out of the mound while the body is under it.
        new("Potatomortar_sprout"),
        new("Potatomortar_dirt"),
    ];

    const float Half = IdleSeconds / 2;

    /// <summary>Buried: only the sprout shows over the mound, twitching now and then.</summary>
    public static readonly Clip Buried = Clip.Loop(seconds: IdleSeconds)
        .Scale("Potatomortar_body", (0, BuriedWidth, BuriedHeight), (IdleSeconds, BuriedWidth, BuriedHeight))
        .Move("Potatomortar_sprout", (0, SproutX, SproutBuried), (IdleSeconds, SproutX, SproutBuried))
        .Rotate("Potatomortar_sprout", (0, -6), (Half * 0.8f, 8), (Half, -4), (IdleSeconds, -6)).Smooth()
        .Scale("Potatomortar_dirt", (0, 1, 1), (Half, 1.03f, 0.96f), (IdleSeconds, 1, 1)).Smooth();

    /// <summary>The rise: the mound heaves, the potato pushes up, overshoots, and settles with a squash.</summary>
    public static readonly Clip Rise = Clip.Once(seconds: RiseSeconds)
        .Scale("Potatomortar_body", (0, BuriedWidth, BuriedHeight), (0.15f, BuriedWidth + 0.1f, BuriedHeight * 0.6f), (0.55f, 0.92f, 1.15f),
            (0.7f, 1.1f, 0.88f), (RiseSeconds, 1, 1))
        .Move("Potatomortar_sprout", (0, SproutX, SproutBuried), (0.15f, SproutX, SproutBuried - 4), (0.55f, SproutX, SproutUp + 16),
            (0.7f, SproutX, SproutUp - 10), (RiseSeconds, SproutX, SproutUp))
        .Scale("Potatomortar_dirt", (0, 1, 1), (0.15f, 1.12f, 0.85f), (0.55f, 0.94f, 1.05f), (RiseSeconds, 1, 1))
        .Rotate("Potatomortar_sprout", (0, 0), (0.55f, -18), (0.75f, 10), (RiseSeconds, 0))
        .Sound(0.15f, "audioClips/Mouse/plant2")
        .At<PlantAnimationEvent>(RiseSeconds, events => events.PotatoRise());

    /// <summary>Risen and armed: it bobs on its mound, the mortar swaying.</summary>
    public static readonly Clip Idle = Clip.Loop(seconds: IdleSeconds)
        .Scale("Potatomortar_body", (0, 1, 1), (Half, 1.03f, 0.97f), (IdleSeconds, 1, 1)).Smooth()
        .Move("Potatomortar_sprout", (0, SproutX, SproutUp), (Half, SproutX, SproutUp - 3), (IdleSeconds, SproutX, SproutUp)).Smooth()
        .Rotate("Potatomortar_mortar", (0, 0), (Half, -3), (IdleSeconds, 0)).Smooth()
        .Rotate("Potatomortar_sprout", (0, 4), (Half + 0.3f, -5), (IdleSeconds, 4)).Smooth()
        .Rotate("Potatomortar_basket", (0, 1), (Half + 0.2f, -1.5f), (IdleSeconds, 1)).Smooth();

    /// <summary>The shot: the potato crouches, the mortar kicks down and back, the shell leaves.</summary>
    public static readonly Clip Shoot = Clip.Once(seconds: ShootSeconds)
        .Scale("Potatomortar_body", (0, 1, 1), (FireAt - 0.08f, 1.06f, 0.92f), (FireAt + 0.05f, 0.94f, 1.08f), (ShootSeconds, 1, 1))
        .Rotate("Potatomortar_mortar", (0, 0), (FireAt - 0.08f, -4), (FireAt + 0.04f, 12), (0.5f, -2), (ShootSeconds, 0))
        .Rotate("Potatomortar_sprout", (0, 0), (FireAt + 0.06f, 16), (0.5f, -6), (ShootSeconds, 0))
        .Move("Potatomortar_sprout", (0, SproutX, SproutUp), (FireAt - 0.08f, SproutX, SproutUp - 6), (FireAt + 0.05f, SproutX, SproutUp + 6),
            (ShootSeconds, SproutX, SproutUp))
        .At<PlantAnimationEvent>(FireAt, events => events.Animation_Shooting());

    /// <summary>A reload: the potato reaches round, the basket jolts, and the shells show what it holds.</summary>
    public static readonly Clip Load = Clip.Once(seconds: LoadSeconds)
        .Rotate("Potatomortar_body", (0, 0), (0.2f, 5), (0.4f, -2), (LoadSeconds, 0))
        .Rotate("Potatomortar_basket", (0, 0), (0.25f, -8), (0.45f, 3), (LoadSeconds, 0))
        .Move("Potatomortar_sprout", (0, SproutX, SproutUp), (LoadSeconds, SproutX, SproutUp))
        .At<PlantAnimationEvent>(0.3f, events => events.PotatoChange());

    public static StateMachine Machine() => PlantTemplate.Parameters(new StateMachine())
        .Bool(Plant.PotatoPreparedKey)
        .Int(Plant.AmmunitionKey)
        .Trigger(Plant.ChargingTriggerKey)
        .State("Buried", Buried, speedBy: Plant.SpeedKey)
        .To("Rise", Is.True(Plant.PotatoPreparedKey))
        .State("Rise", Rise, speedBy: Plant.SpeedKey)
        .To("Idle", exitTime: 1)
        .State("Idle", Idle, speedBy: Plant.SpeedKey)
        .To("Buried", Is.False(Plant.PotatoPreparedKey))
        .To("Shoot", Is.Triggered(Plant.ShootingTriggerKey), fade: 0.05f)
        .To("Load", Is.Triggered(Plant.ChargingTriggerKey), fade: 0.05f)
        .State("Shoot", Shoot, speedBy: Plant.AttackSpeedKey)
        .To("Idle", exitTime: 1, fade: 0.1f)
        .State("Load", Load, speedBy: Plant.SpeedKey)
        .To("Idle", exitTime: 1, fade: 0.1f);

    /// <summary>Range 1, where its aimed skill may land: from its own column on, its row and two either side.</summary>
    static AttackRange AimArea() => PlantTemplate.Box(-BoardConfig.GridWidth / 2, -2.5f * BoardConfig.GridHeight, 12 * BoardConfig.GridWidth, 5 * BoardConfig.GridHeight);

    public static Node Build()
    {
        var puppet = Puppet.Build("Potatomortar_anim", SpriteFile, "Entity", Parts);
        var plant = PlantTemplate.NewPlant(PlantType.Potatomortar, Clique.Technological, 70, 110, 20, TemplateInterval);
        plant.state = Plant.PotatoCharging;
        plant.characteristicMaxTicking = TemplateCharge;
        return PlantTemplate.Build("Potatomortar", puppet, Machine(), plant,
            PlantTemplate.Lane(ReachBehind, Reach, HalfDepth), AimArea(), PlantTemplate.Lane(ReachBehind, Reach, HalfDepth),
            PlantTemplate.Lane(ReachBehind, Reach, HalfDepth));
    }

    public static void Register() => Templates.Register(Path, Build);
}
