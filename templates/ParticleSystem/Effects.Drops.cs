using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

// What falls off a soldier: hats, shields, ladders, heads and arms. Each piece is knocked up and away,
// tumbles, lands with a squash and a little bounce, lies still for a moment and fades.
public static partial class Effects
{
    /// <summary>One falling piece: its pictures (the first one's joint at the origin, the others placed
    /// from it; the whole is hung so that it tumbles about the first picture's middle), how far its
    /// middle falls to where it comes to rest, how far it is thrown, the angle it comes to lie at
    /// and how many whole turns it makes on the way (heavy pieces none).</summary>
    sealed record Fall(ParticleState State, (string Sprite, float X, float Y)[] Pictures, float Drop, float Throw, float Lie,
        float Rise = 30, int Turns = 1);

    // Seconds: in the air, the squash, the bounce, lying, fading.
    const float Flight = 0.5f, Squash = 0.07f, Bounce = 0.16f, Lying = 1.2f, Fade = 0.5f;
    const float BounceHeight = 10, BounceRoll = 14;

    static readonly Fall[] Falls =
    [
        new(ParticleState.ConeDrop, [(GearSprites + "Zombie_cone1", 0, 0)], 122, 45, 100),
        new(ParticleState.BucketDrop, [(GearSprites + "Zombie_bucket1", 0, 0)], 122, 40, 95, Rise: 20, Turns: 0),
        new(ParticleState.HeavyHelmetDrop, [(DebrisSprites + "HeavyHelmet", 0, 0)], 122, 30, 80, Rise: 12, Turns: 0),
        new(ParticleState.SaboteursArmorDrop, [(SaboteurSprites + "LadderSaboteurs_helmet1", 0, 0)], 118, 40, 110),
        new(ParticleState.ScreenDoorDrop, [(GearSprites + "Zombie_screendoor1", 0, 0)], 82, 25, 85, Rise: 15, Turns: 0),
        new(ParticleState.HeavyShieldDrop, [(DebrisSprites + "HeavyShield", 0, 0)], 82, 20, 88, Rise: 8, Turns: 0),
        new(ParticleState.LadderDrop, [(SaboteurSprites + "LadderSaboteurs_ladder_1", 0, 0)], 80, 35, -6, Rise: 12, Turns: 0),
        new(ParticleState.FlagDrop, [(GearSprites + "Zombie_flag3", 0, 0)], 86, 35, 75, Turns: 0),
        new(ParticleState.ZombieHead, [(SoldierSprites + "Zombie_head2", 0, 0)], 108, 50, 95, Rise: 40),
        new(ParticleState.ZombieHead_PoleCommander, [(CommanderSprites + "Zombie_polevaulter__head", 0, 0)], 108, 50, 95, Rise: 40),
        new(ParticleState.ZombieHead_Polevaulter, [(VaulterSprites + "Zombie_polevaulter__head", 0, 0)], 108, 50, 95, Rise: 40),
        new(ParticleState.ZombieHead_LadderSaboteurs, [(SaboteurSprites + "LadderSaboteurs_head", 0, 0)], 108, 50, 95, Rise: 40),
        new(ParticleState.ZombieHand, [(SoldierSprites + "Zombie_outerarm_lower", 0, 0), (SoldierSprites + "Zombie_outerarm_hand", -30, 1)], 80, 35, 70),
        new(ParticleState.ZombieHand_PoleCommander, [(CommanderSprites + "Zombie_polevaulter_outerarm_lower", 0, 0)], 80, 35, 70),
        new(ParticleState.ZombieHand_Polevaulter, [(VaulterSprites + "Zombie_polevaulter_outerarm_lower", 0, 0)], 80, 35, 70),
        new(ParticleState.ZombieHand_LadderSaboteurs, [(SaboteurSprites + "LadderSaboteurs_outerarm_lower", 0, 0)], 80, 35, 70),
    ];

    static IEnumerable<(ParticleState, Func<Node>)> Drops()
    {
        foreach (var fall in Falls)
        {
            var clip = FallClip(fall);
            yield return (fall.State, () => BuildFall(fall, clip));
        }
        yield return (ParticleState.NewspaperDrop, BuildNewspaperDrop);
    }

    static Node BuildFall(Fall fall, Clip clip)
    {
        var root = Either(Root(fall.State));
        var shadow = Piece(root, "shadow", DebrisSprites + "Shadow", 0, fall.Throw + BounceRoll, -fall.Drop);
        var arc = Joint(root, "arc");
        var spin = Joint(arc, "spin");
        var piece = Joint(spin, "piece");
        for (var i = 0; i < fall.Pictures.Length; i++)
        {
            var (sprite, x, y) = fall.Pictures[i];
            var picture = Piece(piece, "piece" + i, sprite, i + 1, x, y);
            if (i != 0 || picture.Sprite is not { } first) continue;
            piece.LocalPosition = new Vector3(-first.Bounds.Center, 0);
            // A piece at rest lies on its long side: the ground is half its short side below its middle.
            shadow.Node.LocalPosition -= new Vector3(0, MathF.Min(first.Size.X, first.Size.Y) / 2, 0);
        }
        Play(root, clip);
        return root;
    }

    static Clip FallClip(Fall fall)
    {
        var land = Flight;
        var up = land + Squash;
        var settle = up + Bounce;
        var still = settle + Lying;
        var end = still + Fade;
        var clip = Clip.Once(end)
            .Move("arc", [.. Arc(0, land, fall.Throw, fall.Rise, fall.Drop),
                (up, fall.Throw, -fall.Drop), (up + Bounce / 2, fall.Throw + BounceRoll / 2, BounceHeight - fall.Drop),
                (settle, fall.Throw + BounceRoll, -fall.Drop)]).Smooth()
            .Rotate("spin", (0, 0), (land, -0.92f * (fall.Lie + 360 * fall.Turns)), (settle, -fall.Lie - 360 * fall.Turns),
                (end, -fall.Lie - 360 * fall.Turns))
            .Scale("spin", (0, 1, 1), (land, 1, 1), (land + Squash / 2, 1.12f, 0.82f), (up, 0.96f, 1.05f), (settle, 1, 1))
            .Scale("shadow", (0, 0.35f), (land, 1), (up, 1.15f), (settle, 1))
            .Alpha("shadow", (0, 0.2f), (land, 0.7f), (still, 0.7f), (end, 0));
        for (var i = 0; i < fall.Pictures.Length; i++)
            clip.Alpha("piece" + i, (0, 1), (still, 1), (end, 0));
        return clip.Ends();
    }

    // The proclamation a soldier holds tears in two, and the halves flutter down apart.
    const float PaperSeconds = 1.9f;
    static readonly Clip PaperTears = Clip.Once(PaperSeconds)
        .Move("left", (0, 0, 0), (0.15f, -18, 14), (0.6f, -40, -30), (1.1f, -30, -70), (1.5f, -46, -95)).Smooth()
        .Rotate("left", (0, 0), (0.15f, 18), (0.6f, -10), (1.1f, 25), (1.5f, 80))
        .Move("right", (0, 0, 0), (0.15f, 18, 18), (0.6f, 44, -20), (1.1f, 34, -66), (1.5f, 52, -95)).Smooth()
        .Rotate("right", (0, 0), (0.15f, -20), (0.6f, 12), (1.1f, -22), (1.5f, -85))
        .Alpha("left", (0, 1), (1.5f, 1), (PaperSeconds, 0))
        .Alpha("right", (0, 1), (1.5f, 1), (PaperSeconds, 0))
        .Ends();

    static Node BuildNewspaperDrop()
    {
        var root = Root(ParticleState.NewspaperDrop);
        Piece(root, "left", DebrisSprites + "Newspaper1", 1, -14, 0);
        Piece(root, "right", DebrisSprites + "Newspaper2", 2, 14, 0);
        Play(root, PaperTears);
        return root;
    }
}
