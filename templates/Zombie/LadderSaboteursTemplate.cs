using Kelmo.Platform;
using P = Kelmo.Content.Puppet.Part;

namespace Kelmo.Content;

/// <summary>The ladder saboteur: a masked sapper on the soldier's body, two charges on its belt,
/// carrying its ladder like a ram until it swings it up against the first wall in its way.</summary>
public static class LadderSaboteursTemplate
{
    public const string Path = "prefabs/Zombie/LadderSaboteurs", SpriteFile = "sprites/Zombie/LadderSaboteurs";

    const string Head = "LadderSaboteurs_head", Arm = "LadderSaboteurs_outerarm_upper 1";
    const string Ladder = "LadderSaboteurs_ladder_1", LadderBack = "LadderSaboteurs_ladder_4";

    /// <summary>Seconds of swinging the ladder up; its end sets the ladder on the wall.</summary>
    public const float PlaceSeconds = 1.2f;

    /// <summary>Back to front. The hands are hidden while they grip the ladder and show when it is set down.</summary>
    public static readonly P[] Parts =
    [
        ZombieRig.Soldier("Zombie_innerarm_upper", "Zombie_body"),
        ZombieRig.Soldier("Zombie_innerarm_lower", "Zombie_innerarm_upper"),
        ZombieRig.Soldier("Zombie_innerarm_hand", "Zombie_innerarm_lower", shown: false),
        new(LadderBack, "Zombie_body"),
        ZombieRig.Soldier("Zombie_innerleg"),
        ZombieRig.Soldier("Zombie_innerfoot", "Zombie_innerleg"),
        ZombieRig.Soldier("Zombie_outerleg"),
        ZombieRig.Soldier("Zombie_outerfoot", "Zombie_outerleg"),
        ZombieRig.Soldier("Zombie_body"),
        new("LadderSaboteurs_bomb2", "Zombie_body"),
        new("LadderSaboteurs_bomb1", "Zombie_body"),
        new(Head, "Zombie_body"),
        ZombieRig.Soldier("Zombie_hair", Head, shown: false),
        new("LadderSaboteurs_mask1", Head),
        new("LadderSaboteurs_helmet1", Head),
        new(Ladder, "Zombie_body"),
        new(Arm, "Zombie_body", Picture: SpriteFile + "/LadderSaboteurs_outerarm_upper1"),
        new("LadderSaboteurs_outerarm_lower", Arm),
        ZombieRig.Soldier("Zombie_outerarm_hand", "LadderSaboteurs_outerarm_lower", shown: false),
    ];

    static readonly Clip Walk = ZombieRig.Stride(ZombiePuppet.StrideSeconds, ZombiePuppet.StrideLength, 18, "Zombie_body", Head, Arm)
        .Rotate(Ladder, (0, 0), (ZombiePuppet.StrideSeconds / 4, 2), (ZombiePuppet.StrideSeconds / 2, 0),
            (ZombiePuppet.StrideSeconds * 3 / 4, 2), (ZombiePuppet.StrideSeconds, 0)).Smooth()
        .Rotate(LadderBack, (0, 0), (ZombiePuppet.StrideSeconds / 4, 2), (ZombiePuppet.StrideSeconds / 2, 0),
            (ZombiePuppet.StrideSeconds * 3 / 4, 2), (ZombiePuppet.StrideSeconds, 0)).Smooth();

    /// <summary>A crouch to brace, then the ladder swings up to lean on the wall ahead.</summary>
    static readonly Clip Place = Clip.Once(PlaceSeconds)
        .Move("Zombie_body", (0, 0, 50), (0.3f, 0, 42), (0.8f, 0, 56), (PlaceSeconds, 0, 50)).Smooth()
        .Rotate("Zombie_body", (0, 0), (0.3f, 10), (0.8f, -6), (PlaceSeconds, 0)).Smooth()
        .Rotate(Ladder, (0, 0), (0.3f, 8), (0.8f, -62), (PlaceSeconds, -58)).Smooth()
        .Rotate(LadderBack, (0, 0), (0.3f, 8), (0.8f, -62), (PlaceSeconds, -58)).Smooth()
        .Rotate(Arm, (0, 0), (0.3f, 10), (0.8f, -60), (PlaceSeconds, -40)).Smooth()
        .Rotate("Zombie_innerarm_upper", (0, 0), (0.3f, 10), (0.8f, -70), (PlaceSeconds, -40)).Smooth()
        .At<Zombie>(PlaceSeconds, zombie => zombie.ZC_LadderPlaceEnd());

    public static readonly StateMachine Machine = ZombieRig.Common()
        .Bool(Zombie.LadderKey, true)
        .Trigger(Zombie.PlaceTriggerKey)
        .WalkerStates(ZombieRig.Breathe(2.4f, "Zombie_body", Head, Arm), Walk, ZombieRig.Bite("Zombie_body", Head), ZombieRig.Fall(Head))
        .State("Place", Place)
            .To("Walk", Is.False(Zombie.IsStantKey), fade: 0.15f, exitTime: 1)
            .To("Stand", Is.True(Zombie.IsStantKey), fade: 0.15f, exitTime: 1)
        .FromAny("Place", Is.Triggered(Zombie.PlaceTriggerKey) & Is.True(Zombie.LadderKey), fade: 0.1f);

    public static void Register() => Templates.Register(Path, Build);

    /// <summary>Its reach: an ordinary walker's and the ladder's, which climbs walls.</summary>
    public const int CarrierReach = Zombie.OrdinaryReach + Zombie.LadderPassablePoint;

    static Node Build()
    {
        var (root, body, zombie) = ZombieRig.Build(ZombieType.LadderSaboteurs, SpriteFile, Parts, Machine, new Zombie
        {
            healthPoint = 500,
            attackPoint = Zombie.DefaultAttackPoint,
            enemyPoint = 14,
            passablePoint = CarrierReach,
            armor1Type = Armor1Type.saboteursArmor,
            armor2Type = Armor2Type.ladder,
            fW = 40,
            fD = 30,
            fH = 160,
            aLX = -30,
            aRX = 0,
        });
        zombie.anim_Head = body.FindDeep(Head);
        zombie.anim_Armor2Sprites = [body.FindDeep(Ladder)!, body.FindDeep(LadderBack)!];
        return root;
    }
}
