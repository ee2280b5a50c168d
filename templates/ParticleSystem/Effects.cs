using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The board's paper effects: one template per <see cref="ParticleState"/>, each a few paper
/// pieces played by one clip that removes the effect at its end (or, for the effects a unit keeps,
/// a loop that its keeper ends).</summary>
public static partial class Effects
{
    /// <summary>The effects' picture files.</summary>
    public const string EffectSprites = "sprites/VFX/Effects/", BurstSprites = "sprites/VFX/Bursts/",
        DebrisSprites = "sprites/VFX/Debris/", SoldierSprites = ZombiePuppet.SpriteFile + "/", GearSprites = "sprites/Zombie/",
        VaulterSprites = "sprites/Zombie/Polevaulter/", CommanderSprites = "sprites/Zombie/PoleCommander/",
        SaboteurSprites = "sprites/Zombie/LadderSaboteurs/";

    /// <summary>The layer effects draw on, above the units.</summary>
    public const string Layer = Projectile.ImpactSortingLayer;

    /// <summary>The one state of an effect's animator.</summary>
    public const string PlayState = "Play";

    /// <summary>Registers every effect template this file family builds.</summary>
    public static void Register()
    {
        foreach (var (state, build) in Builders())
            Templates.Register(ParticlesManager.ParticleFolder + state, build);
    }

    /// <summary>Every effect built here with its builder; the award's burst is registered with the
    /// drops it belongs to.</summary>
    public static IEnumerable<(ParticleState State, Func<Node> Build)> Builders() =>
        Drops().Concat(Bursts()).Concat(Skills()).Concat(Trails()).Append((ParticleState.FinalWave, BuildFinalWave));

    /// <summary>An effect's root: named after its effect, sorted as one group on the effects' layer.</summary>
    static Node Root(ParticleState state, string layer = Layer)
    {
        var root = new Node(state.ToString());
        root.AddComponent<SortingGroup>().SortingLayer = layer;
        return root;
    }

    /// <summary>A node that moves the pieces hung from it.</summary>
    static Node Joint(Node parent, string name, float x = 0, float y = 0)
    {
        var node = new Node(name) { LocalPosition = new Vector3(x, y, 0) };
        node.SetParent(parent);
        return node;
    }

    /// <summary>A paper piece: one picture, drawn at <paramref name="order"/> within the effect.</summary>
    static SpriteRenderer Piece(Node parent, string name, string sprite, int order, float x = 0, float y = 0, float scale = 1)
    {
        var node = Joint(parent, name, x, y);
        node.LocalScale = new Vector2(scale);
        var renderer = node.AddComponent<SpriteRenderer>();
        renderer.Sprite = Resources.LoadSprite(sprite);
        renderer.SortingLayer = Layer;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>Plays <paramref name="clip"/> on the effect; a clip that ends removes the effect through
    /// the effect's receiver.</summary>
    static Animator Play(Node root, Clip clip) => Play<AnimationEvent>(root, clip);

    /// <summary>Plays <paramref name="clip"/> on the effect, whose marked frames call <typeparamref name="TReceiver"/>.</summary>
    static Animator Play<TReceiver>(Node root, Clip clip) where TReceiver : Component, new()
    {
        root.AddComponent<TReceiver>();
        return root.AddComponent(new Animator(new StateMachine().State(PlayState, clip)));
    }

    /// <summary>Marks the end of a clip that plays once: the effect goes.</summary>
    static Clip Ends(this Clip clip) => clip.At<AnimationEvent>(clip.Length, e => e.DestroyAfterAnimation());

    // Every other effect of a kind is made mirrored; turning by count rather than by the game's random
    // source keeps the rules' draws the same whatever the effects on screen.
    static int mirrorTurn;

    /// <summary>Half the effects fly to the left: every other copy is mirrored.</summary>
    static Node Either(Node node)
    {
        if ((mirrorTurn++ & 1) == 1) node.LocalScale = node.LocalScale with { X = -node.LocalScale.X };
        return node;
    }

    /// <summary>Keys of a thrown piece: from the start it rises <paramref name="rise"/> while covering
    /// <paramref name="dx"/>, then falls to <paramref name="drop"/> below where it started.</summary>
    static (float, float, float)[] Arc(float t0, float t1, float dx, float rise, float drop, int steps = 6)
    {
        var keys = new (float, float, float)[steps + 1];
        // A parabola through the start, a top at rise and the landing at -drop.
        var a = 2 * rise + 2 * MathF.Sqrt(rise * (rise + drop));
        for (var i = 0; i <= steps; i++)
        {
            var s = (float)i / steps;
            keys[i] = (t0 + (t1 - t0) * s, dx * s, a * s - (a + drop) * s * s);
        }
        return keys;
    }

    /// <summary>Frame keys: each picture in turn, <paramref name="step"/> seconds apart from <paramref name="t0"/>.</summary>
    static (float, string)[] Frames(float t0, float step, params string[] sprites)
    {
        var keys = new (float, string)[sprites.Length];
        for (var i = 0; i < sprites.Length; i++) keys[i] = (t0 + i * step, sprites[i]);
        return keys;
    }

    /// <summary>The numbered pictures 1 to <paramref name="count"/> of one effect.</summary>
    static string[] Numbered(string file, string name, int count = 3)
    {
        var sprites = new string[count];
        for (var i = 0; i < count; i++) sprites[i] = file + name + (i + 1);
        return sprites;
    }
}
