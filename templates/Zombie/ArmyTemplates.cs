using System.Numerics;
using Kelmo.Platform;
using P = Kelmo.Content.Puppet.Part;

namespace Kelmo.Content;

/// <summary>The Empire's army beyond the plain soldier: the helmeted and shielded soldiers, the
/// pea-headed shooters (plain and armed), and the walking tall nut. All wear the soldier's body and
/// clips and differ in head, gear and numbers.</summary>
public static class ArmyTemplates
{
    /// <summary>What a kind's template gives its zombie.</summary>
    public readonly record struct Numbers(float Health, int EnemyPoint, Armor1Type Helmet = Armor1Type.none,
        Armor2Type Shield = Armor2Type.none, float Defense = 0, float ShotInterval = 0, bool Elite = false,
        float Resistance = 0, float Width = 40);

    /// <summary>Seconds between a shooter's volleys.</summary>
    public const float ShotInterval = 2, GatlingInterval = 3.5f;

    /// <summary>Every kind built here, with its numbers; the catalogue files carry the same.</summary>
    public static readonly IReadOnlyDictionary<ZombieType, Numbers> Kinds = new Dictionary<ZombieType, Numbers>
    {
        [ZombieType.Cone] = new(ZombieTemplates.SoldierHealth, 6, Armor1Type.cone),
        [ZombieType.Bucket] = new(ZombieTemplates.SoldierHealth, 10, Armor1Type.bucket),
        [ZombieType.Brick] = new(ZombieTemplates.SoldierHealth, 12, Armor1Type.brick),
        [ZombieType.IceCube] = new(ZombieTemplates.SoldierHealth, 12, Armor1Type.iceCube, Resistance: 30),
        [ZombieType.Heavylnfantry] = new(500, 30, Armor1Type.heavyHelmet, Armor2Type.heavyShield, Defense: 40, Elite: true),
        [ZombieType.Peashooter] = new(ZombieTemplates.SoldierHealth, 6, ShotInterval: ShotInterval),
        [ZombieType.Snowpeashooter] = new(ZombieTemplates.SoldierHealth, 8, ShotInterval: ShotInterval),
        [ZombieType.Repeashooter] = new(ZombieTemplates.SoldierHealth, 10, ShotInterval: ShotInterval),
        [ZombieType.Gatlingpeashooter] = new(ZombieTemplates.SoldierHealth, 14, ShotInterval: GatlingInterval),
        [ZombieType.ArmedPeashooter] = new(ZombieTemplates.SoldierHealth, 12, Armor1Type.bucket, ShotInterval: ShotInterval),
        [ZombieType.ArmedSnowPeashooter] = new(ZombieTemplates.SoldierHealth, 14, Armor1Type.bucket, ShotInterval: ShotInterval),
        [ZombieType.ArmedRepeashooter] = new(ZombieTemplates.SoldierHealth, 16, Armor1Type.bucket, ShotInterval: ShotInterval),
        [ZombieType.ArmedGatlingpeashooter] = new(ZombieTemplates.SoldierHealth, 20, Armor1Type.bucket, ShotInterval: GatlingInterval),
        [ZombieType.TallNut] = new(4000, 16, Defense: 60, Width: 70),
    };

    /// <summary>Where each kind's template is registered.</summary>
    public static string PathOf(ZombieType kind) => "prefabs/Zombie/" + kind;

    /// <summary>The gear sheet and the soldier's own parts, by sprite path.</summary>
    const string Gear = "sprites/Zombie", Soldier = ZombiePuppet.SpriteFile;
    const string IceHelmet = "sprites/Zombie/IceHelmet", PeaFile = "sprites/Zombie/PeaZombie", NutFile = "sprites/Zombie/TallNut", HeavyFile = "sprites/Zombie/HeavyInfantry";

    /// <summary>The head of every pea-headed kind; its snout is where the peas leave.</summary>
    public const string PeaHead = "PeaShooter_Head", TallNutHead = "TallNut_head";

    /// <summary>Registers every kind of this army.</summary>
    public static void Register()
    {
        foreach (var kind in Kinds.Keys) Templates.Register(PathOf(kind), () => Build(kind));
    }

    static Node Build(ZombieType kind)
    {
        var numbers = Kinds[kind];
        var (parts, machine) = kind switch
        {
            ZombieType.Heavylnfantry => (ShieldBearer, ShieldBearerMachine),
            ZombieType.TallNut => (TallNutParts, TallNutMachine),
            _ when Shooter(kind) is { } look => (PeaParts(look), look.Machine),
            _ => (ZombiePuppet.Parts, ZombieTemplates.Machine),
        };
        var body = Puppet.Build(ZombieTemplates.BodyGroup, Soldier, Zombie.EntityLayer, parts);
        var armour2 = new List<Node>();
        switch (numbers.Helmet)
        {
            case Armor1Type.iceCube:
                // The block is whole at first; its crown of points is a part of its own only once worn.
                Wear(body, "IceCube2", "Zombie_head", IceHelmet + "/IceBlock");
                Wear(body, "IceCube1", "Zombie_head", IceHelmet + "/IceCrown");
                break;
            case Armor1Type.heavyHelmet:
                Wear(body, "anim_bucket", "Zombie_head", Gear + "/Zombie_HeavyInfantry_bucket1");
                break;
            case not Armor1Type.none:
                var (name, picture) = numbers.Helmet switch
                {
                    Armor1Type.cone => ("anim_cone", "Zombie_cone1"),
                    Armor1Type.brick => ("anim_brick", "Zombie_brick1"),
                    _ => ("anim_bucket", "Zombie_bucket1"),
                };
                Wear(body, name, Shooter(kind) is null ? "Zombie_head" : PeaHead, Gear + "/" + picture);
                break;
        }
        if (numbers.Shield == Armor2Type.heavyShield) armour2.Add(body.FindDeep("Zombie_HeavyInfantry_door")!);
        return Unit(kind.ToString(), body, machine, new Zombie
        {
            ID = (int)kind,
            zombieType = kind,
            healthPoint = numbers.Health,
            maxHealthPoint = numbers.Health,
            attackPoint = Zombie.DefaultAttackPoint,
            defense = numbers.Defense,
            elementalResistance = numbers.Resistance,
            isElite = numbers.Elite,
            enemyPoint = numbers.EnemyPoint,
            armor1Type = numbers.Helmet,
            armor2Type = numbers.Shield,
            shootingInterval = numbers.ShotInterval,
            passablePoint = ZombieTemplates.SoldierReach,
            fW = numbers.Width,
            fD = 30,
            fH = kind == ZombieType.TallNut ? 220 : 150,
            aLX = -30,
            aRX = 0,
            anim_Head = body.FindDeep(kind == ZombieType.TallNut ? TallNutHead : Shooter(kind) is null ? "Zombie_head" : PeaHead),
            anim_Armor2Sprites = armour2,
        });
    }

    /// <summary>A zombie's object: its root, the shadow on its ground point, its body, its animator and
    /// its rules, which learn where their shadow and body are.</summary>
    public static Node Unit(string name, Node body, StateMachine machine, Zombie zombie)
    {
        var root = new Node(name);
        var shadow = new Node("shadow");
        shadow.SetParent(root);
        body.SetParent(root);
        root.AddComponent(new Animator(machine));
        zombie.shadow = shadow;
        zombie.animationGroup = body;
        root.AddComponent(zombie);
        return root;
    }

    // A helmet over the head, in front of every part; the cap goes under it but the charm still hangs
    // on the brow.
    static void Wear(Node body, string name, string onPart, string picture)
    {
        var head = body.FindDeep(onPart)!;
        if (body.FindDeep("Zombie_hair") is { } cap)
        {
            if (body.FindDeep("Zombie_charm") is { } charm && charm.Parent == cap) charm.SetParent(head, keepWorld: true);
            cap.SetActive(false);
        }
        var node = new Node(name);
        var renderer = node.AddComponent<SpriteRenderer>();
        renderer.Sprite = Resources.LoadSprite(picture);
        renderer.SortingLayer = Zombie.EntityLayer;
        renderer.SortingOrder = body.GetComponentsInChildren<SpriteRenderer>().Count();
        node.SetParent(head);
        var pin = renderer.Sprite?.Pivot ?? Vector2.Zero;
        var headPin = head.GetComponent<SpriteRenderer>()?.Sprite?.Pivot ?? Vector2.Zero;
        node.LocalPosition = new Vector3(pin - headPin + HatLift(onPart), 0);
    }

    // The pea head's crown stands a little above the soldier's, where the hats were cut to sit.
    static Vector2 HatLift(string onPart) => onPart == PeaHead ? new Vector2(2, 14) : Vector2.Zero;

    /// <summary>The shield bearer: the soldier's body with his arms bent to the tower shield; his own
    /// arms wait hidden for the shield to fall.</summary>
    static readonly P[] ShieldBearer =
    [
        new("Zombie_innerarm_hand2", "Zombie_innerarm_lower2", Picture: Soldier + "/Zombie_innerarm_hand"),
        new("Zombie_innerarm_lower2", "Zombie_innerarm_upper2", Picture: Soldier + "/Zombie_innerarm_lower"),
        new("Zombie_innerarm_upper2", "Zombie_body", Shown: false, Picture: Soldier + "/Zombie_innerarm_upper"),
        new("Zombie_innerarm_screendoor", "Zombie_body", Picture: HeavyFile + "/Zombie_innerarm_screendoor"),
        new("Zombie_innerleg"),
        new("Zombie_innerfoot", "Zombie_innerleg"),
        new("Zombie_outerleg"),
        new("Zombie_outerfoot", "Zombie_outerleg"),
        new("Zombie_body"),
        new("Zombie_head", "Zombie_body"),
        new("Zombie_jaw", "Zombie_head"),
        new("Zombie_hair", "Zombie_head"),
        new("Zombie_charm", "Zombie_hair"),
        new("Zombie_outerarm_upper2", "Zombie_body", Shown: false, Picture: Soldier + "/Zombie_outerarm_upper"),
        new("Zombie_outerarm_lower2", "Zombie_outerarm_upper2", Picture: Soldier + "/Zombie_outerarm_lower"),
        new("Zombie_outerarm_hand3", "Zombie_outerarm_lower2", Picture: Soldier + "/Zombie_outerarm_hand"),
        new("Zombie_outerarm_screendoor", "Zombie_body", Picture: HeavyFile + "/Zombie_outerarm_screendoor"),
        new("Zombie_HeavyInfantry_door", "Zombie_outerarm_screendoor", Picture: Gear + "/Zombie_HeavyInfantry_door1"),
        new("Zombie_ladder_innerarm_hand", "Zombie_innerarm_screendoor", Picture: HeavyFile + "/Zombie_ladder_innerarm_hand"),
    ];

    /// <summary>The shield bearer's own arms, once his shield has fallen, swing as the soldier's do.</summary>
    static readonly StateMachine ShieldBearerMachine = ZombieTemplates.SoldierStates(part => part switch
    {
        "Zombie_outerarm_upper" => "Zombie_outerarm_upper2",
        "Zombie_innerarm_upper" => "Zombie_innerarm_upper2",
        "Zombie_outerarm_hand" => "Zombie_outerarm_hand3",
        _ => part,
    });

    /// <summary>The tall nut nods its cap where the soldier nods his head; it has no jaw and its charm is on its cap.</summary>
    static readonly StateMachine TallNutMachine = ZombieTemplates.SoldierStates(part => part switch
    {
        "Zombie_head" => TallNutHead,
        "Zombie_jaw" or "Zombie_charm" => null,
        _ => part,
    });

    /// <summary>The pod head nods and lunges where the soldier's head does; its snout is no jaw.</summary>
    static string? PeaRig(string part) => part switch
    {
        "Zombie_head" => PeaHead,
        "Zombie_jaw" => null,
        _ => part,
    };

    static readonly HashSet<string> SoldierHead = ["Zombie_head2", "Zombie_head", "Zombie_jaw", "Zombie_hair", "Zombie_charm"];

    // The soldier's parts with his head taken off and others put on just in front of his coat.
    static P[] Reheaded(Func<P, P> body, params P[] onTheCoat)
    {
        var parts = new List<P>();
        foreach (var part in ZombiePuppet.Parts)
        {
            if (SoldierHead.Contains(part.Name)) continue;
            parts.Add(body(part));
            if (part.Name == "Zombie_body") parts.AddRange(onTheCoat);
        }
        return [.. parts];
    }

    /// <summary>The walking tall nut: its husk for a coat, the cap on its crown for a head.</summary>
    static readonly P[] TallNutParts = Reheaded(
        part => part.Name == "Zombie_body" ? part with { Picture = NutFile + "/TallNut_body" } : part,
        new P(TallNutHead, "Zombie_body", Picture: NutFile + "/" + TallNutHead));

    static P[] PeaParts(ShooterLook look) => Reheaded(part => part,
        new P("PeaShooter_leaf", PeaHead, Picture: PeaFile + "/" + look.Prefix + "_leaf"),
        new P(PeaHead, "Zombie_body", Picture: PeaFile + "/" + look.Prefix + "_Head"),
        new P("Zombie_charm", PeaHead, Picture: Soldier + "/Zombie_charm"),
        new P(Zombie.PeaShooterMouth, PeaHead, Picture: PeaFile + "/" + look.Prefix + "_mouth"));

    /// <summary>A shooter's head pictures and its states (the soldier's, with a shooting layer over the head).</summary>
    sealed record ShooterLook(string Prefix, StateMachine Machine);

    static readonly ShooterLook Pea = new("PeaShooter", Shooting(PeaClips.Spit));
    static readonly ShooterLook SnowPea = new("SnowPea", Shooting(PeaClips.Spit));
    static readonly ShooterLook Repeater = new("Repeater", Shooting(PeaClips.DoubleSpit));
    static readonly ShooterLook Gatling = new("Gatling", Shooting(PeaClips.Volley));

    static ShooterLook? Shooter(ZombieType kind) => kind switch
    {
        ZombieType.Peashooter or ZombieType.ArmedPeashooter => Pea,
        ZombieType.Snowpeashooter or ZombieType.ArmedSnowPeashooter => SnowPea,
        ZombieType.Repeashooter or ZombieType.ArmedRepeashooter => Repeater,
        ZombieType.Gatlingpeashooter or ZombieType.ArmedGatlingpeashooter => Gatling,
        _ => null,
    };

    // The head alone plays the shot and its own bite, over whatever the legs and body are doing; a shot
    // breaks into a bite and the bite takes up again after it.
    static StateMachine Shooting(Clip shot) => ZombieTemplates.SoldierStates(PeaRig)
        .Trigger(Zombie.ShootingTriggerKey)
        .Layer("Shoot", mask: [PeaHead])
        .State("Aim", PeaClips.Nod, speedBy: Zombie.MoveSpeedKey)
            .To("Chomp", Is.True(Zombie.IsAttackingKey), fade: 0.1f)
        .State("Chomp", PeaClips.Chomp, speedBy: Zombie.AttackSpeedKey)
            .To("Aim", Is.False(Zombie.IsAttackingKey), fade: 0.1f)
        .State("Fire", shot, speedBy: Zombie.AttackSpeedKey)
            .To("Aim", exitTime: 1)
        .FromAny("Fire", Is.Triggered(Zombie.ShootingTriggerKey));
}
