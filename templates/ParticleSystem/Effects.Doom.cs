/*
 * Builds the falling sword effect. DoomClip makes one clip per tint, BuildDoomMachine gathers them
 * as states "Doom0" to "Doom4" in one static machine, and BuildLightSaberDoom makes the named
 * pieces and an Animator to play it. The Animator's "type" parameter picks the state; a value
 * outside 0 to 4 matches no transition.
 */
using Kelmo.Platform;

namespace Kelmo.Content;

// A great sword falls from the sky and drives into the ground: the earth cracks and rings, the blade
// quivers, then all of it fades. Its "type" chooses the blade's colour among the sword ring's five.
public static partial class Effects
{
    /// <summary>The parameter that chooses the blade's look, 0 to 4.</summary>
    public const string DoomType = "type";

    /// <summary>The blades' tints by look.</summary>
    static readonly Color[] BladeTints =
    [
        new(1, 1, 1, 1),
        new(1, 0.72f, 0.62f, 1),
        new(0.78f, 1, 0.72f, 1),
        new(0.75f, 0.95f, 1, 1),
        new(0.85f, 0.8f, 1, 1),
    ];

    /// <summary>
    /// DoomDrop is the moment of impact: the crack, ring, rays and quiver are all timed from it, so
    /// changing it shifts them together. The fades count back from DoomSeconds instead.
    /// </summary>
    const float DoomSeconds = 1.4f, DoomDrop = 0.08f, DoomHeight = 320;

    /// <summary>
    /// Must stay below BladeTints: static fields are set in textual order, and the builder reads
    /// that array.
    /// </summary>
    static readonly StateMachine DoomMachine = BuildDoomMachine();

    static StateMachine BuildDoomMachine()
    {
        var machine = new StateMachine().Int(DoomType);
        for (var k = 0; k < BladeTints.Length; k++) machine.State("Doom" + k, DoomClip(BladeTints[k]));
        for (var k = 0; k < BladeTints.Length; k++) machine.FromAny("Doom" + k, Is.Equal(DoomType, k));
        return machine;
    }

    /// <summary>
    /// The blade sinks to -6 on impact, then settles at 0. Its fade is part of the colour track, so
    /// the tint holds while alpha falls.
    /// </summary>
    static Clip DoomClip(Color tint) => Clip.Once(DoomSeconds)
        .Move("sword", (0, 0, DoomHeight), (DoomDrop, 0, -6), (DoomDrop + 0.06f, 0, 2), (DoomDrop + 0.12f, 0, 0))
        .Rotate("sword", (0, 0), (DoomDrop, 0), (DoomDrop + 0.05f, 4), (DoomDrop + 0.12f, -3), (DoomDrop + 0.2f, 2),
            (DoomDrop + 0.3f, -1), (DoomDrop + 0.4f, 0))
        .Scale("sword", (0, 0.9f, 1.25f), (DoomDrop, 1.08f, 0.86f), (DoomDrop + 0.1f, 1, 1))
        .Color("sword", (0, tint), (DoomSeconds - 0.45f, tint), (DoomSeconds, tint.WithAlpha(0)))
        .Visible("crack", (0, false), (DoomDrop, true))
        .Scale("crack", (0, 0.2f), (DoomDrop, 0.2f), (DoomDrop + 0.08f, 1.05f), (DoomDrop + 0.16f, 1))
        .Alpha("crack", (0, 1), (DoomSeconds - 0.4f, 1), (DoomSeconds, 0))
        .Scale("ring", (0, 0), (DoomDrop, 0.3f), (DoomDrop + 0.4f, 2.6f))
        .Alpha("ring", (0, 0), (DoomDrop, 1), (DoomDrop + 0.4f, 0))
        .Sprite("rays", Frames(DoomDrop, 0.08f, Numbered(BurstSprites, "StarBurst")))
        .Scale("rays", (0, 0), (DoomDrop, 0.5f), (DoomDrop + 0.1f, 1.3f), (DoomDrop + 0.3f, 1.1f))
        .Alpha("rays", (0, 0), (DoomDrop, 1), (DoomDrop + 0.3f, 0))
        .Ends();

    /// <summary>
    /// Each sword gets its own Animator over the shared machine, since there are five clips to
    /// choose from rather than one to play.
    /// </summary>
    static Node BuildLightSaberDoom()
    {
        var root = Root(ParticleState.LightSaberDoom);
        Piece(root, "crack", BurstSprites + "Crack", 0);
        Piece(root, "ring", BurstSprites + "Shock", 1, scale: 0);
        Piece(root, "sword", BurstSprites + "Saber", 2);
        Piece(root, "rays", BurstSprites + "StarBurst1", 3, y: 30, scale: 0);
        root.AddComponent<AnimationEvent>();
        root.AddComponent(new Animator(DoomMachine));
        return root;
    }
}
