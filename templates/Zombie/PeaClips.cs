using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The pea heads' shots: the head draws back, the snout swells, then snaps forward and the pea
/// leaves as the head passes level (so it flies at mouth height), the head nodding on past it. Each pea
/// is one marked frame that launches it and puffs.</summary>
public static class PeaClips
{
    const string Head = ArmyTemplates.PeaHead, Snout = Zombie.PeaShooterMouth;

    static void Fire(Zombie zombie)
    {
        zombie.Shooting();
        zombie.PlayShootSound();
    }

    /// <summary>Between shots the pod's leaf trails behind the head's nod at each step.</summary>
    public static readonly Clip Nod = Clip.Loop(seconds: ZombiePuppet.StrideSeconds)
        .Rotate("PeaShooter_leaf", (0, 6), (ZombiePuppet.StrideSeconds / 4 + 0.1f, -8), (ZombiePuppet.StrideSeconds / 2, 6),
            (ZombiePuppet.StrideSeconds * 3 / 4 + 0.1f, -8), (ZombiePuppet.StrideSeconds, 6)).Smooth();

    /// <summary>The pod head's bite: it rears back and snaps down on what stands before it, the snout
    /// squashing on the blow.</summary>
    public static readonly Clip Chomp = Clip.Loop(seconds: 0.9f)
        .Rotate(Head, (0, 0), (0.3f, -10), (0.45f, 16), (0.6f, 10), (0.9f, 0)).Smooth()
        .Scale(Snout, (0, 1, 1), (0.45f, 1.15f, 0.8f), (0.6f, 1, 1), (0.9f, 1, 1));

    /// <summary>One pea.</summary>
    public static readonly Clip Spit = Clip.Once(seconds: 0.6f)
        .Rotate(Head, (0, 0), (0.18f, -12), (0.28f, 0), (0.36f, 8), (0.48f, -2), (0.6f, 0))
        .Scale(Snout, (0, 1), (0.18f, 0.8f), (0.28f, 1.3f), (0.42f, 0.95f), (0.6f, 1))
        .At<Zombie>(0.28f, Fire);

    /// <summary>Two peas, the second while the head is still forward.</summary>
    public static readonly Clip DoubleSpit = Clip.Once(seconds: 0.8f)
        .Rotate(Head, (0, 0), (0.18f, -12), (0.28f, 0), (0.34f, 7), (0.42f, -6), (0.48f, 0), (0.55f, 8), (0.68f, -2), (0.8f, 0))
        .Scale(Snout, (0, 1), (0.18f, 0.8f), (0.28f, 1.3f), (0.38f, 0.9f), (0.48f, 1.3f), (0.62f, 0.95f), (0.8f, 1))
        .At<Zombie>(0.28f, Fire)
        .At<Zombie>(0.48f, Fire);

    /// <summary>Times within <see cref="Volley"/> at which a pea leaves the barrels.</summary>
    public static readonly float[] VolleyShots = [0.3f, 0.42f, 0.54f, 0.66f];

    /// <summary>The gatling head's volley: a long wind-up, four peas as the barrels judder, then a settle.</summary>
    public static readonly Clip Volley = VolleyShots.Aggregate(
        Clip.Once(seconds: 1.1f)
            .Rotate(Head, (0, 0), (0.24f, -14), (0.3f, 0), (0.36f, 5), (0.42f, 0), (0.48f, 5), (0.54f, 0), (0.6f, 5),
                (0.66f, 0), (0.75f, 6), (0.9f, -3), (1.1f, 0))
            .Scale(Snout, (0, 1), (0.24f, 0.85f), (0.3f, 1.2f), (0.36f, 1), (0.42f, 1.2f), (0.48f, 1), (0.54f, 1.2f),
                (0.6f, 1), (0.66f, 1.2f), (0.85f, 1), (1.1f, 1)),
        (clip, at) => clip.At<Zombie>(at, Fire));
}
