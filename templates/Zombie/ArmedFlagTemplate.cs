using System.Numerics;
using Kelmo.Platform;
using P = Kelmo.Content.Puppet.Part;

namespace Kelmo.Content;

/// <summary>The armed standard bearer: the soldier in an iron helmet and breastplate with the banner
/// in its hand; shooting it rouses every zombie waiting around.</summary>
public static class ArmedFlagTemplate
{
    public const string Path = "prefabs/Zombie/ArmedFlag", GearFile = "sprites/Zombie/ArmedFlag";
    /// <summary>The banner's part, named for the torn banner that replaces it when the arm falls.</summary>
    public const string BannerPart = Zombie.TornFlagSprite;

    /// <summary>The soldier's parts with the helmet over the cap and the plate over the coat.</summary>
    public static P[] Parts()
    {
        var parts = new List<P>(ZombiePuppet.Parts.Length + 2);
        foreach (var part in ZombiePuppet.Parts)
        {
            parts.Add(part with { Picture = ZombiePuppet.SpriteFile + "/" + part.Name });
            if (part.Name == "Zombie_body") parts.Add(new("ArmedFlag_plate", "Zombie_body", Picture: GearFile + "/ArmedFlag_plate"));
            if (part.Name == "Zombie_hair") parts.Add(new("ArmedFlag_helmet", "Zombie_head", Picture: GearFile + "/ArmedFlag_helmet"));
        }
        return [.. parts];
    }

    public static void Register() => Templates.Register(Path, Build);

    static Node Build()
    {
        var (root, body, zombie) = ZombieRig.Build(ZombieType.ArmedFlag, ZombiePuppet.SpriteFile, Parts(), ZombieTemplates.Machine, new Zombie
        {
            healthPoint = 600,
            attackPoint = Zombie.DefaultAttackPoint,
            enemyPoint = 8,
            defense = 40,
            passablePoint = ZombieTemplates.SoldierReach,
            fW = 40,
            fD = 30,
            fH = 160,
            aLX = -30,
            aRX = 0,
        });
        zombie.anim_Head = body.FindDeep("Zombie_head");
        HoldBanner(body);
        return root;
    }

    // The banner rides in the outer hand, in front of everything else.
    static void HoldBanner(Node body)
    {
        var hand = body.FindDeep("Zombie_outerarm_hand")!;
        var banner = new Node(BannerPart);
        var sprite = Resources.LoadSprite(ZombieTemplates.FlagSprite);
        var renderer = banner.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingLayer = Zombie.EntityLayer;
        renderer.SortingOrder = ZombiePuppet.Parts.Length + 2;
        banner.SetParent(hand);
        var handPivot = Resources.LoadSprite(ZombiePuppet.SpriteFile + "/Zombie_outerarm_hand")?.Pivot ?? Vector2.Zero;
        banner.LocalPosition = new Vector3((sprite?.Pivot ?? Vector2.Zero) - handPivot, 0);
    }
}
