/*
 * Builds the skill effects as nodes of named paper pieces, with the clips that move them. Skills
 * pairs each state with its builder, and Builders hands those pairs on to Register. Clips address
 * pieces by name, so names and the counts of numbered parts have to agree between clip and
 * builder. The single-shot effects end with an event that removes them, called on the receiver
 * type given to Play; the wall and the sword circle go through Open, Hold and Closing instead, and
 * the chill loops.
 */
using Kelmo.Platform;

namespace Kelmo.Content;

// The effects of skills: the chill about a slowed soldier, the knight's wall, the sword circle, the
// falling star, the witch's icicles, and the boss's punch and war cries.
public static partial class Effects
{
    /// <summary>The states of the effects that a skill keeps until it ends.</summary>
    public const string OpenState = "Open", HoldState = "Hold", ClosingState = "Closing";

    /// <summary>
    /// The two war cries share BuildEnhance, so they are wrapped in lambdas, which read Enhance1
    /// and Enhance2 when a template is built, not when the list is made.
    /// </summary>
    static IEnumerable<(ParticleState, Func<Node>)> Skills() =>
    [
        (ParticleState.SlowDown, BuildSlowDown),
        (ParticleState.SlowDownBorder, BuildSlowDownBorder),
        (ParticleState.SSIRange2, BuildSSIRange2),
        (ParticleState.SSISkill1, BuildSSISkill1),
        (ParticleState.IcicleCircle, BuildIcicleCircle),
        (ParticleState.IVH_Boxing, BuildIVHBoxing),
        (ParticleState.IVH_Enhance1, () => BuildEnhance(ParticleState.IVH_Enhance1, Enhance1)),
        (ParticleState.IVH_Enhance2, () => BuildEnhance(ParticleState.IVH_Enhance2, Enhance2)),
    ];

    // ---- The chill: a frost patch under the feet and three snowflakes circling the shins. ----

    const float ChillSeconds = 2.4f, ChillRadius = 46, ChillFlatten = 0.3f, ChillHeight = 30;
    static readonly Clip Chill = ChillClip();

    static Clip ChillClip()
    {
        var clip = Clip.Loop(ChillSeconds)
            .Alpha("frost", (0, 0.75f), (ChillSeconds / 2, 0.5f), (ChillSeconds, 0.75f)).Smooth()
            .Scale("frost", (0, 1), (ChillSeconds / 2, 1.06f), (ChillSeconds, 1)).Smooth();
        for (var f = 0; f < 3; f++)
        {
            // Eight steps need nine keys: the ninth lies a full turn after the first, at the same
            // place, so the loop closes without a jump.
            var keys = new (float, float, float)[9];
            for (var k = 0; k <= 8; k++)
            {
                var a = MathF.Tau * (k / 8f + f / 3f);
                // The flake runs round a flattened ellipse, reaching 46 sideways and 13.8 up and
                // down from a centre at height 30, and the sin(2a) term lifts and lowers it twice
                // a turn. For f = 0, k = 1 the angle is 45 degrees: at 0.3 s x is 32.5 and y is 30
                // + 9.8 + 12 = 51.8.
                keys[k] = (ChillSeconds * k / 8, ChillRadius * MathF.Cos(a), ChillHeight + ChillFlatten * ChillRadius * MathF.Sin(a) + 12 * MathF.Sin(2 * a));
            }
            clip.Move("flake" + f, keys).Smooth()
                .Rotate("flake" + f, (0, 0), (ChillSeconds, f % 2 == 0 ? 360 : -360));
        }
        return clip;
    }

    static Node BuildSlowDown()
    {
        var root = Root(ParticleState.SlowDown);
        Piece(root, "frost", BurstSprites + "Frost", 0);
        for (var f = 0; f < 3; f++) Piece(root, "flake" + f, BurstSprites + "Snowflake", 1 + f, scale: 0.45f);
        // The clip loops and carries no events, so no receiver is added as Play would do, and
        // whoever keeps the effect has to end it.
        root.AddComponent(new Animator(new StateMachine().State(PlayState, Chill)));
        return root;
    }

    // ---- The knight's wall: rises out of the ground, shimmers while the skill lasts, sinks away. ----

    static readonly StateMachine WallMachine = new StateMachine()
        .Trigger(VFXAnimationEvent.CloseTrigger)
        .State(OpenState, Clip.Once(0.35f)
            .Scale(VFXAnimationEvent.LowerPart, (0, 1, 0), (0.25f, 1, 1.08f), (0.35f, 1, 1))
            .Scale(VFXAnimationEvent.UpperPart, (0, 1, 0), (0.1f, 1, 0), (0.3f, 1, 1.1f), (0.35f, 1, 1))
            .Alpha(VFXAnimationEvent.LowerPart, (0, 0), (0.2f, 0.9f))
            .Alpha(VFXAnimationEvent.UpperPart, (0, 0), (0.3f, 0.9f)))
        .To(HoldState, exitTime: 1)
        .State(HoldState, Clip.Loop(1.8f)
            .Alpha(VFXAnimationEvent.LowerPart, (0, 0.9f), (0.9f, 0.7f), (1.8f, 0.9f)).Smooth()
            .Alpha(VFXAnimationEvent.UpperPart, (0, 0.7f), (0.9f, 0.9f), (1.8f, 0.7f)).Smooth()
            .Move("glint", (0, 0, -190), (1.8f, 0, 190))
            .Alpha("glint", (0, 0), (0.3f, 0.9f), (1.5f, 0.9f), (1.8f, 0)))
        .State(ClosingState, Clip.Once(VFXAnimationEvent.BorderClosingSeconds)
            .Scale(VFXAnimationEvent.UpperPart, (0, 1, 1), (0.25f, 1, 0))
            .Scale(VFXAnimationEvent.LowerPart, (0, 1, 1), (0.1f, 1, 1.05f), (0.4f, 1, 0))
            .Alpha(VFXAnimationEvent.UpperPart, (0, 0.9f), (0.25f, 0))
            .Alpha(VFXAnimationEvent.LowerPart, (0, 0.9f), (0.4f, 0))
            .Alpha("glint", (0, 0), (0.4f, 0)))
        .FromAny(ClosingState, Is.Triggered(VFXAnimationEvent.CloseTrigger), fade: 0.05f);

    /// <summary>
    /// WallMachine opens for 0.35 s, passes on to the Hold loop by itself and enters Closing only
    /// on CloseTrigger. It is one static object given to each wall's animator, so a change to it
    /// reaches them all.
    /// </summary>
    static Node BuildSlowDownBorder()
    {
        // No group: the two halves sort among the units of their rows.
        var root = new Node(nameof(ParticleState.SlowDownBorder));
        Piece(root, VFXAnimationEvent.LowerPart, BurstSprites + "Wall_Lower", 0);
        Piece(root, VFXAnimationEvent.UpperPart, BurstSprites + "Wall_Upper", 0);
        Piece(root, "glint", BurstSprites + "Glint", 1);
        root.AddComponent(new VFXAnimationEvent { particleState = ParticleState.SlowDownBorder, original = true });
        root.AddComponent(new Animator(WallMachine));
        return root;
    }

    // ---- The sword circle: six swords stand round the immortal; when it ends they fly up and away. ----

    const int CircleSwords = 6;
    const float CircleRadius = 190, CircleFlatten = 0.42f;
    static readonly StateMachine CircleMachine = BuildCircleMachine();

    /// <summary>
    /// The standing places are worked out here and again in BuildSSIRange2; change the formula in
    /// both, or the swords' drawing order no longer suits where the clip puts them.
    /// </summary>
    static StateMachine BuildCircleMachine()
    {
        var open = Clip.Once(0.4f)
            .Scale("circle", (0, 0.2f), (0.3f, 1.06f), (0.4f, 1))
            .Alpha("circle", (0, 0), (0.3f, 0.9f));
        var hold = Clip.Loop(2)
            .Alpha("circle", (0, 0.9f), (1, 0.65f), (2, 0.9f)).Smooth();
        var closing = Clip.Once(VFXAnimationEvent.SwordRangeClosingSeconds)
            .Alpha("circle", (0, 0.9f), (1.2f, 0))
            .Scale("circle", (0, 1), (1.2f, 1.15f));
        for (var i = 0; i < CircleSwords; i++)
        {
            var a = MathF.Tau * i / CircleSwords;
            var x = CircleRadius * MathF.Cos(a);
            var y = CircleFlatten * CircleRadius * MathF.Sin(a);
            var part = "sword" + i;
            var late = 0.04f * i;
            open.Move(part, (0, x, y + 260), (0.2f + late, x, y - 6), (0.3f + late, x, y)).Scale(part, (0, 1, 1.3f), (0.2f + late, 1.1f, 0.85f), (0.3f + late, 1, 1));
            // Each sword starts and ends the loop at its standing place, so it repeats without a
            // jump; only the peak of the 8-unit lift is staggered, from 1 s for sword 0 to 1.2 s
            // for sword 5.
            hold.Move(part, (0, x, y), (1 + late, x, y + 8), (2, x, y)).Smooth();
            // A sword dips by 10, then climbs 420 while drawing in to 0.6 of its x, so sword 0
            // goes from 190 to 114. The last fade ends at 1.6 + 0.2 = 1.8 s, which
            // SwordRangeClosingSeconds must cover for it to be seen whole.
            closing.Move(part, (0, x, y), (0.25f + late, x, y - 10), (1.4f + late, x * 0.6f, y + 420)).Smooth()
                .Alpha(part, (0, 1), (1.0f + late, 1), (1.6f + late, 0));
        }
        return new StateMachine()
            .Trigger(VFXAnimationEvent.CloseTrigger)
            .State(OpenState, open).To(HoldState, exitTime: 1)
            .State(HoldState, hold)
            .State(ClosingState, closing)
            .FromAny(ClosingState, Is.Triggered(VFXAnimationEvent.CloseTrigger), fade: 0.05f);
    }

    static Node BuildSSIRange2()
    {
        var root = Root(ParticleState.SSIRange2);
        Piece(root, "circle", BurstSprites + "SwordCircle", 0);
        for (var i = 0; i < CircleSwords; i++)
        {
            // Swords 1 and 2 have a positive sine and draw at 1; the other four, those at zero
            // height included, draw at 3. Both orders are above the circle's 0.
            var a = MathF.Tau * i / CircleSwords;
            // Swords behind the immortal draw first.
            Piece(root, "sword" + i, BurstSprites + "Sword", MathF.Sin(a) > 0 ? 1 : 3,
                CircleRadius * MathF.Cos(a), CircleFlatten * CircleRadius * MathF.Sin(a), 0.8f);
        }
        root.AddComponent(new VFXAnimationEvent { particleState = ParticleState.SSIRange2, original = true });
        root.AddComponent(new Animator(CircleMachine));
        return root;
    }

    // ---- The falling star: it streaks down onto the mark and bursts, stunning what stands there. ----

    const float StarFall = 0.32f, StarSeconds = 1.1f;
    static readonly Clip StarStrike = StarClip();

    /// <summary>
    /// The clip is timed from StarFall, the moment of impact: star and tail share one path down to
    /// it, and burst, ring and sparks play out after it. Frames changes the burst's picture at
    /// 0.32, 0.41 and 0.5 s, as Numbered gives three names by default.
    /// </summary>
    static Clip StarClip()
    {
        var clip = Clip.Once(StarSeconds)
            .Move("star", (0, -170, 560), (StarFall, 0, 20)).Rotate("star", (0, 0), (StarFall, -540))
            .Scale("star", (0, 0.6f), (StarFall, 1.1f), (StarFall + 0.05f, 0))
            .Move("tail", (0, -170, 560), (StarFall, 0, 20)).Alpha("tail", (0, 0.8f), (StarFall, 0.9f), (StarFall + 0.1f, 0))
            .Rotate("tail", (0, 0), (StarSeconds, 0))
            .Visible("burst", (0, false), (StarFall, true))
            .Sprite("burst", Frames(StarFall, 0.09f, Numbered(BurstSprites, "StarBurst")))
            .Scale("burst", (0, 0), (StarFall, 0.8f), (StarFall + 0.08f, 1.8f), (StarFall + 0.2f, 1.6f))
            .Alpha("burst", (0, 1), (StarFall + 0.35f, 1), (StarFall + 0.6f, 0))
            .Scale("ring", (0, 0), (StarFall, 0.4f), (StarFall + 0.45f, 3.4f))
            .Alpha("ring", (0, 0), (StarFall, 1), (StarFall + 0.45f, 0));
        for (var i = 0; i < 8; i++)
        {
            var a = MathF.Tau * i / 8 + 0.2f;
            // The first two keys hold the spark at the middle until impact; Arc then throws it
            // until 1 s, to land 40 below. Max stops a downward angle from lowering the throw:
            // sparks 4 to 7 rise just 40, while spark 1, at about 56 degrees, covers 110 and rises
            // 140.
            clip.Move("spark" + i, [(0, 0, 0), (StarFall, 0, 0), .. Arc(StarFall, StarSeconds - 0.1f, 200 * MathF.Cos(a), 40 + 120 * MathF.Max(0, MathF.Sin(a)), 40)])
                .Alpha("spark" + i, (0, 0), (StarFall, 1), (StarSeconds - 0.3f, 1), (StarSeconds - 0.1f, 0))
                .Rotate("spark" + i, (0, 0), (StarSeconds, 400));
        }
        // The removal is called on PlantAnimationEvent, so the builder has to play this clip with
        // that receiver; Ends would call AnimationEvent instead.
        return clip.At<PlantAnimationEvent>(StarSeconds, e => e.DestroyAfterAnimation());
    }

    static Node BuildSSISkill1()
    {
        var root = Root(ParticleState.SSISkill1);
        Piece(root, "ring", BurstSprites + "GoldRing", 0, scale: 0);
        Piece(root, "tail", BurstSprites + "StarTail", 1);
        Piece(root, "burst", BurstSprites + "StarBurst1", 2, scale: 0);
        for (var i = 0; i < 8; i++) Piece(root, "spark" + i, BurstSprites + "Spark", 3 + i);
        Piece(root, "star", BurstSprites + "Star", 12);
        Play<PlantAnimationEvent>(root, StarStrike);
        return root;
    }

    // ---- The witch's icicle: frost gathers, the icicle grows and trembles, and looses itself. ----

    const float IcicleGrow = 0.35f, IcicleLoose = 0.7f, IcicleSeconds = 1;
    /// <summary>
    /// The icicle is hidden at IcicleLoose, the instant the PC_SW_IcicleCircle event fires, so both
    /// have to stay on that constant. The tremble hangs on IcicleGrow, its last offset key at 0.35
    /// + 0.32 = 0.67 s; IcicleGrow must stay below 0.38 to keep the keys in time order before 0.7.
    /// </summary>
    static readonly Clip IcicleForms = Clip.Once(IcicleSeconds)
        .Scale("sparkle", (0, 0.2f), (0.25f, 1.2f), (0.45f, 0))
        .Rotate("sparkle", (0, 0), (0.45f, 90))
        .Scale("icicle", (0, 0), (0.1f, 0), (IcicleGrow, 1.15f), (IcicleGrow + 0.08f, 0.95f), (IcicleGrow + 0.14f, 1))
        .Rotate("icicle", (0, 0), (IcicleGrow + 0.14f, 0), (IcicleGrow + 0.2f, 3), (IcicleGrow + 0.26f, -3),
            (IcicleGrow + 0.32f, 2), (IcicleLoose, 0))
        .Visible("icicle", (0, true), (IcicleLoose, false))
        .Scale("puff", (0, 0), (IcicleLoose, 0.3f), (IcicleSeconds, 1.2f))
        .Alpha("puff", (0, 0), (IcicleLoose, 0.9f), (IcicleSeconds, 0))
        .At<PlantAnimationEvent>(IcicleLoose, e => e.PC_SW_IcicleCircle())
        .At<PlantAnimationEvent>(IcicleSeconds, e => e.DestroyAfterAnimation());

    static Node BuildIcicleCircle()
    {
        var root = Root(ParticleState.IcicleCircle);
        Piece(root, "puff", BurstSprites + "FrostRing", 0, scale: 0);
        Piece(root, "sparkle", BurstSprites + "Snowflake", 1, scale: 0);
        Piece(root, "icicle", BurstSprites + "Icicle", 2, scale: 0);
        Play<PlantAnimationEvent>(root, IcicleForms);
        return root;
    }

    // ---- The boss's punch: a shadow grows, the fist hangs back, slams the cell and lifts away. ----

    const float FistSlam = 0.62f, FistSeconds = 1.5f, FistHeight = 520;
    static readonly Clip Punch = PunchClip();

    /// <summary>
    /// The fist draws up by 60 until 0.35 s, drops to 10 above the cell at FistSlam, rests from
    /// 0.67 to 1.05 s and is gone by 1.35. The hit is an event at FistSlam too, so moving that
    /// constant moves hit and picture together.
    /// </summary>
    static Clip PunchClip()
    {
        var clip = Clip.Once(FistSeconds)
            .Move("fist", (0, 0, FistHeight), (0.35f, 0, FistHeight + 60), (FistSlam, 0, 10), (FistSlam + 0.05f, 0, 0),
                (1.05f, 0, 0), (1.35f, 0, FistHeight))
            .Scale("fist", (0, 0.9f, 0.9f), (0.35f, 0.85f, 0.95f), (FistSlam - 0.04f, 0.9f, 1.2f), (FistSlam + 0.04f, 1.15f, 0.8f),
                (FistSlam + 0.14f, 1f, 1f))
            .Alpha("fist", (0, 0), (0.15f, 1), (1.2f, 1), (1.35f, 0))
            .Scale("shade", (0, 0.2f), (FistSlam, 1.1f), (1.05f, 1.1f), (1.35f, 0.2f))
            .Alpha("shade", (0, 0), (FistSlam, 0.6f), (1.05f, 0.6f), (1.35f, 0))
            .Visible("crack", (0, false), (FistSlam, true))
            .Scale("crack", (0, 0.3f), (FistSlam, 0.3f), (FistSlam + 0.08f, 1.2f), (FistSlam + 0.16f, 1.1f))
            .Alpha("crack", (0, 1), (FistSeconds - 0.3f, 1), (FistSeconds, 0))
            .Scale("ring", (0, 0), (FistSlam, 0.4f), (FistSlam + 0.4f, 2.8f))
            .Alpha("ring", (0, 0), (FistSlam, 1), (FistSlam + 0.4f, 0))
            .At<ZombieAnimationEvent>(FistSlam, e => e.IVHSkill1_Hit())
            .At<ZombieAnimationEvent>(FistSlam, e =>
            {
                // An index outside zombieClips, or a null entry, gives null and no sound is
                // played. The hit is an event of its own and does not depend on this one.
                if (ResourceManager.zombieClips.ElementAtOrDefault((int)ZombieClip.gargantuar_thump) is { } thump) e.PlayAudio(thump);
            })
            .At<ZombieAnimationEvent>(FistSeconds, e => e.DestroyAfterAnimation());
        for (var i = 0; i < 6; i++)
        {
            // The half step keeps the clods in the upper half and mirrored about the middle, from
            // 15 to 165 degrees in steps of 30. Clod 0 covers 125.6 and rises 65.5; clod 2 covers
            // 33.6 and rises 108.
            var a = MathF.PI * (i + 0.5f) / 6;
            clip.Move("clod" + i, [(0, 0, 0), (FistSlam, 0, 0), .. Arc(FistSlam, FistSlam + 0.55f, 130 * MathF.Cos(a), 50 + 60 * MathF.Sin(a), 10)]).Smooth()
                .Alpha("clod" + i, (0, 0), (FistSlam, 1), (FistSlam + 0.45f, 1), (FistSlam + 0.55f, 0))
                .Rotate("clod" + i, (0, 0), (FistSlam + 0.55f, i % 2 == 0 ? 300 : -300));
        }
        return clip;
    }

    static Node BuildIVHBoxing()
    {
        var root = Root(ParticleState.IVH_Boxing);
        Piece(root, "shade", DebrisSprites + "Shadow", 0, scale: 0.2f);
        Piece(root, "crack", BurstSprites + "Crack", 1);
        Piece(root, "ring", BurstSprites + "Shock", 2, scale: 0);
        for (var i = 0; i < 6; i++) Piece(root, "clod" + i, BurstSprites + "Clod", 3 + i);
        Piece(root, "fist", BurstSprites + "Fist", 10);
        Play<ZombieAnimationEvent>(root, Punch);
        return root;
    }

    // ---- The boss's war cries: a sigil spreads under him and paper flames leap up round him. ----

    static readonly Clip Enhance1 = EnhanceClip(flames: 5, seconds: 1.2f, height: 150);
    /// <summary>
    /// The last flame starts at 0.06 * (flames - 1) and needs 0.7 s more, so seconds has to cover
    /// that sum: 0.42 + 0.7 = 1.12 of 1.5 s here, 0.24 + 0.7 = 0.94 of 1.2 s for Enhance1.
    /// </summary>
    static readonly Clip Enhance2 = EnhanceClip(flames: 8, seconds: 1.5f, height: 230);

    static Clip EnhanceClip(int flames, float seconds, float height)
    {
        var clip = Clip.Once(seconds)
            .Scale("sigil", (0, 0.2f), (0.25f, 1.1f), (0.35f, 1), (seconds, 1.05f))
            .Alpha("sigil", (0, 0), (0.2f, 1), (seconds - 0.35f, 1), (seconds, 0))
            .Scale("ring", (0, 0.3f), (0.5f, 2.4f))
            .Alpha("ring", (0, 1), (0.5f, 0));
        for (var i = 0; i < flames; i++)
        {
            var a = MathF.Tau * i / flames;
            var x = 80 * MathF.Cos(a);
            var y = 26 * MathF.Sin(a);
            var start = 0.06f * i;
            var part = "flame" + i;
            clip.Move(part, (0, x, y), (start, x, y), (start + 0.7f, x * 0.6f, y + height)).Smooth()
                .Scale(part, (0, 0, 0), (start, 0.3f, 0.3f), (start + 0.2f, 1.1f, 1.3f), (start + 0.7f, 0.3f, 0.6f))
                .Alpha(part, (0, 0), (start, 1), (start + 0.45f, 1), (start + 0.7f, 0));
        }
        // Ends puts the removal on AnimationEvent, the receiver that the plain Play adds in
        // BuildEnhance.
        return clip.Ends();
    }

    static Node BuildEnhance(ParticleState state, Clip clip)
    {
        var root = Root(state);
        var second = state == ParticleState.IVH_Enhance2;
        Piece(root, "sigil", BurstSprites + (second ? "Sigil2" : "Sigil1"), 0, scale: 0);
        Piece(root, "ring", BurstSprites + "Shock", 1, scale: 0);
        // These counts repeat the ones given to EnhanceClip; change them together, or flame tracks
        // and pieces no longer pair up.
        var flames = second ? 8 : 5;
        // Flames with a positive sine stand behind and share order 2, the rest draw in front at 4
        // + i: of eight, flames 1 to 3 are behind, flame 0 takes 4, and flames 4 to 7 take 8 to
        // 11.
        for (var i = 0; i < flames; i++)
            Piece(root, "flame" + i, BurstSprites + (second ? "Flame2" : "Flame1"), MathF.Sin(MathF.Tau * i / flames) > 0 ? 2 : 4 + i, scale: 0);
        Play(root, clip);
        return root;
    }
}
