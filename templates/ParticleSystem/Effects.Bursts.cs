/*
 * Builds short-lived burst effects, most of them from the rows of one table. Bursts pairs each
 * ParticleState with a factory: for a row, BlastClip works out the animation once and BuildBlast
 * creates the nodes it moves. Clip and nodes are tied by the names "flash", "ring" and "scrap"
 * plus a number, so a name changed in one method must change in the other. The gas shot doesn't
 * fit the table and has its own clip and builder, and the falling sword is listed here too.
 */
using Kelmo.Platform;

namespace Kelmo.Content;

// Hits and explosions: a flash that pops out past its size and settles, a shock ring racing out, and
// scraps flung from the middle that arc, spin and fall away.
public static partial class Effects
{
    /// <summary>One burst: its flash frames and their pace, its length, how far the flash pops, its
    /// ring, and the scraps it throws (pictures used in turn) and how far.</summary>
    sealed record Blast(ParticleState State, string[] Frames, float FrameStep, float Seconds, float Pop,
        string? Ring, float RingScale, string[] Scraps, int ScrapCount, float Reach, float ScrapScale = 1);

    // The flash overshoots to this share of its size, then settles; the ring is gone after this share.
    const float Overshoot = 1.12f, RingShare = 0.4f, FlashFadeShare = 0.65f;

    /// <summary>
    /// A row without a ring gives null and a ring scale of 0, which is then not read. Seconds must
    /// stay above 0.16, the last fixed key of the flash in BlastClip; the shortest rows last 0.32.
    /// A row that throws scraps needs at least one picture, since BuildBlast divides by their
    /// number.
    /// </summary>
    static readonly Blast[] Blasts =
    [
        new(ParticleState.PeaSlapt, Numbered(EffectSprites, "Splat"), 0.07f, 0.32f, 1.1f, null, 0,
            [BurstSprites + "PeaBit"], 5, 42, 0.9f),
        new(ParticleState.CherryBoom, Numbered(EffectSprites, "CherryBoom"), 0.14f, 0.9f, 1, BurstSprites + "Shock", 2.4f,
            [BurstSprites + "PaperRed", BurstSprites + "PaperBrass"], 10, 170, 1.5f),
        new(ParticleState.PotatoBoom, Numbered(EffectSprites, "PotatoBoom"), 0.15f, 1.0f, 1, BurstSprites + "Shock", 1.8f,
            [BurstSprites + "Clod", BurstSprites + "PotatoSkin"], 8, 120, 1.4f),
        new(ParticleState.SPHExplosion, Numbered(BurstSprites, "Boom"), 0.2f, 1.2f, 1.35f, BurstSprites + "Shock", 3,
            [BurstSprites + "Iron", BurstSprites + "Gear", BurstSprites + "PaperRed"], 12, 220, 1.5f),
        new(ParticleState.SPHBombing, Numbered(BurstSprites, "Boom"), 0.1f, 0.85f, 0.9f, BurstSprites + "Shock", 2,
            [BurstSprites + "Iron", BurstSprites + "Clod"], 7, 130, 1.3f),
        new(ParticleState.LightSaberExplosion, Numbered(BurstSprites, "StarBurst"), 0.08f, 0.6f, 1, BurstSprites + "GoldRing", 1.8f,
            [BurstSprites + "Spark"], 8, 120),
        new(ParticleState.SSIHit, Numbered(EffectSprites, "Swipe"), 0.06f, 0.35f, 2, BurstSprites + "GoldRing", 0.8f,
            [BurstSprites + "Spark"], 4, 55, 0.7f),
        new(ParticleState.SnowPeaSlapt, Numbered(BurstSprites, "SnowSplat"), 0.08f, 0.32f, 1, null, 0,
            [BurstSprites + "Snowflake"], 5, 45, 0.6f),
        new(ParticleState.IcicleSlapt, Numbered(BurstSprites, "IceSplat"), 0.08f, 0.4f, 1, BurstSprites + "FrostRing", 0.9f,
            [DebrisSprites + "Shard1", DebrisSprites + "Shard2", DebrisSprites + "Shard3"], 6, 60, 0.7f),
        new(ParticleState.IceCubeBroken, Numbered(BurstSprites, "IceSplat"), 0.1f, 0.8f, 1.4f, BurstSprites + "FrostRing", 1.6f,
            [DebrisSprites + "Shard1", DebrisSprites + "Shard2", DebrisSprites + "Shard3"], 9, 95),
        new(ParticleState.RoadblockBroken, Numbered(EffectSprites, "Dust"), 0.12f, 0.8f, 1.2f, null, 0,
            [DebrisSprites + "Splinter1", DebrisSprites + "Splinter2", DebrisSprites + "Chip"], 8, 90),
        new(ParticleState.PlantingOnLoad, Numbered(EffectSprites, "Dust"), 0.12f, 0.5f, 1, null, 0,
            [BurstSprites + "Clod"], 4, 45, 0.55f),
        new(ParticleState.PotatoRise, Numbered(EffectSprites, "Dust"), 0.1f, 0.6f, 1.1f, null, 0,
            [BurstSprites + "Clod", BurstSprites + "PotatoSkin"], 6, 60, 0.7f),
        new(ParticleState.KnightDeclared, Numbered(EffectSprites, "KnightDeclared"), 0.3f, 1.3f, 1, BurstSprites + "GoldRing", 2.2f,
            [BurstSprites + "Spark"], 6, 110),
        new(ParticleState.Fumes, Numbered(BurstSprites, "Smoke"), 0.25f, 1.1f, 1.2f, null, 0,
            [BurstSprites + "Puff"], 5, 70),
    ];

    /// <summary>
    /// Runs lazily: clips are made as the caller walks the sequence, and nodes only when a factory
    /// is called.
    /// </summary>
    static IEnumerable<(ParticleState, Func<Node>)> Bursts()
    {
        foreach (var blast in Blasts)
        {
            // Made outside the lambda, so all bursts of one state share a single clip and just the
            // nodes are built each time.
            var clip = BlastClip(blast);
            yield return (blast.State, () => BuildBlast(blast, clip));
        }
        yield return (ParticleState.GasShooting, BuildGasShooting);
        yield return (ParticleState.LightSaberDoom, BuildLightSaberDoom);
    }

    /// <summary>
    /// Creates the pieces that BlastClip's tracks name, with the ring lowest, then the flash, then
    /// the scraps. Ring and flash start at scale 0 and get their size from the clip; scraps have no
    /// scale track, so they keep ScrapScale throughout.
    /// </summary>
    static Node BuildBlast(Blast blast, Clip clip)
    {
        var root = Either(Root(blast.State));
        if (blast.Ring is { } ring) Piece(root, "ring", ring, 0, scale: 0);
        Piece(root, "flash", blast.Frames[0], 1, scale: 0);
        // The remainder deals the pictures out in turn: SPHExplosion's 12 scraps use its three
        // pictures four times each.
        for (var i = 0; i < blast.ScrapCount; i++)
            Piece(root, "scrap" + i, blast.Scraps[i % blast.Scraps.Length], 2 + i, scale: blast.ScrapScale);
        Play(root, clip);
        return root;
    }

    /// <summary>
    /// Derives all keys from the row. For CherryBoom (0.9 seconds, pop 1) the flash goes from 0.5
    /// to 1.12 at 0.06 seconds, settles to 1 at 0.16, and starts to fade at 0.585; the ring grows
    /// from 0.6 to 2.4 and is gone at 0.36.
    /// </summary>
    static Clip BlastClip(Blast blast)
    {
        var end = blast.Seconds;
        var pop = blast.Pop;
        var clip = Clip.Once(end)
            .Sprite("flash", Frames(0, blast.FrameStep, blast.Frames))
            .Scale("flash", (0, pop * 0.5f), (0.06f, pop * Overshoot), (0.16f, pop), (end, pop * 1.04f))
            .Alpha("flash", (0, 1), (end * FlashFadeShare, 1), (end, 0));
        // Skipped when there is no ring, as BuildBlast then makes no such node. The calls add
        // tracks to the clip itself, so their result can be dropped.
        if (blast.Ring is not null)
            clip.Scale("ring", (0, blast.RingScale * 0.25f), (end * RingShare, blast.RingScale))
                .Alpha("ring", (0, 0.95f), (end * RingShare, 0));
        for (var i = 0; i < blast.ScrapCount; i++)
        {
            // Spread round the circle, upward throws stronger, each a little out of step.
            var angle = MathF.Tau * (i + 0.5f) / blast.ScrapCount + 0.3f * (i % 3);
            // The remainder runs 0, 2, 4, 1, 3 and repeats, giving 0.7, 0.85, 1, 0.775 and 0.925
            // of Reach: uneven throws that are the same on every run.
            var reach = blast.Reach * (0.7f + 0.3f * ((i * 7) % 5) / 4f);
            var up = MathF.Sin(angle);
            // Even scraps fly for 0.8 of the burst and odd ones for all of it, so none outlasts
            // the clip.
            var flight = end * (0.8f + 0.2f * (i % 2));
            // With a reach of 100, a scrap thrown straight up rises 72 and drops 35, while one
            // thrown straight down rises 12 and drops 75. Neighbours spin opposite ways, by 300 to
            // 480 degrees, and each fades over the last 40% of its flight.
            clip.Move("scrap" + i, Arc(0, flight, MathF.Cos(angle) * reach, 12 + MathF.Max(up, 0) * reach * 0.6f,
                    reach * 0.35f - MathF.Min(up, 0) * reach * 0.4f)).Smooth()
                .Rotate("scrap" + i, (0, 0), (flight, (i % 2 == 0 ? 1 : -1) * (300 + 60 * (i % 4))))
                .Alpha("scrap" + i, (0, 1), (flight * 0.6f, 1), (flight, 0));
        }
        return clip.Ends();
    }

    // The gas leaves the muzzle in three puffs that swell as they roll forward and thin out.
    const float GasSeconds = 0.7f, GasReach = 180;
    /// <summary>
    /// The puffs start at 0, 0.1 and 0.2 seconds and travel 180, 153 and 126. A repeated zero key
    /// holds the later two at the muzzle until their turn, and their picture frames are delayed by
    /// the same amount.
    /// </summary>
    static readonly Clip GasJet = Clip.Once(GasSeconds)
        .Move("gas0", (0, 0, 0), (0.45f, GasReach, 6)).Smooth()
        .Scale("gas0", (0, 0.3f), (0.1f, 0.8f), (0.45f, 1.3f))
        .Alpha("gas0", (0, 1), (0.3f, 0.9f), (0.45f, 0))
        .Sprite("gas0", Frames(0, 0.12f, Numbered(BurstSprites, "Gas")))
        .Move("gas1", (0, 0, 0), (0.1f, 0, 0), (0.58f, GasReach * 0.85f, -8)).Smooth()
        .Scale("gas1", (0, 0), (0.1f, 0.3f), (0.58f, 1.1f))
        .Alpha("gas1", (0, 1), (0.4f, 0.9f), (0.58f, 0))
        .Sprite("gas1", Frames(0.1f, 0.12f, Numbered(BurstSprites, "Gas")))
        .Move("gas2", (0, 0, 0), (0.2f, 0, 0), (GasSeconds, GasReach * 0.7f, 10)).Smooth()
        .Scale("gas2", (0, 0), (0.2f, 0.3f), (GasSeconds, 1))
        .Alpha("gas2", (0, 1), (0.5f, 0.9f), (GasSeconds, 0))
        .Sprite("gas2", Frames(0.2f, 0.12f, Numbered(BurstSprites, "Gas")))
        .Ends();

    /// <summary>
    /// Names the pieces "gas0" to "gas2" to match GasJet, which all gas shots share. The first puff
    /// gets the highest order, 3, and the last gets 1.
    /// </summary>
    static Node BuildGasShooting()
    {
        var root = Root(ParticleState.GasShooting);
        for (var i = 0; i < 3; i++) Piece(root, "gas" + i, BurstSprites + "Gas1", 3 - i, scale: 0);
        Play(root, GasJet);
        return root;
    }
}
