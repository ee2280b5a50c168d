using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The drops a player picks up: the sun in its turning glow, the three coins that bounce
/// and glint when they land, the diamond, and the two awards in their halo; and the burst of light
/// when the money bag opens.</summary>
public static class ProjectTemplates
{
    /// <summary>The folder of the drop templates; each is named after its kind.</summary>
    public const string Folder = "prefabs/Project/";
    /// <summary>The money bag's burst.</summary>
    public const string PrizePickUpPath = ParticlesManager.ParticleFolder + nameof(ParticleState.PrizePickUp);

    /// <summary>The picture file of every drop.</summary>
    public const string SpriteFile = "sprites/Project/";
    /// <summary>The three rings of the sun's glow, smallest first; also the award's halo and burst.</summary>
    public static readonly string[] GlowSprites = ["sprites/VFX/Effects/SunGlow1", "sprites/VFX/Effects/SunGlow2", "sprites/VFX/Effects/SunGlow3"];
    /// <summary>The ring a landed coin glints with.</summary>
    public const string GlintSprite = "sprites/VFX/Effects/HitRing1";

    /// <summary>The animator's one state; a coin's is played from its start when it is picked up.</summary>
    public const string IdleState = "idle";

    /// <summary>Sun points of a natural sun.</summary>
    public const int SunValue = 25;
    /// <summary>Coins a silver, gold and copper coin are worth, and the gold coins in a money bag.</summary>
    public const int SilverValue = 10, GoldValue = 50, CopperValue = 1, MoneybagCoins = 5, DiamondValue = 1;

    // Picture scale of each drop over its drawing, and click radius in world units.
    const float SunScale = 1.35f, SunTouch = 60;
    const float CoinScale = 1, CoinTouch = 45;
    const float DiamondScale = 1.1f, DiamondTouch = 45;
    const float AwardScale = 1.3f, AwardTouch = 80;

    // Drops draw at this order on the interface layer; the burst just above them.
    const int AboveDrops = 30001;

    // The sun's glow breathes and its rings turn against the sun's own turn.
    const float GlowSeconds = 2.4f;
    // A landed coin hops twice and glints once.
    const float BounceSeconds = 0.9f, FirstHop = 22, SecondHop = 7;
    // The award's halo turns and breathes.
    const float HaloSeconds = 4, HaloScale = 2.4f;

    /// <summary>Registers every drop template and the money bag's burst.</summary>
    public static void Register()
    {
        Templates.Register(Folder + ProjectType.Sun, BuildSun);
        Templates.Register(Folder + ProjectType.Coin_Sliver, () => BuildCoin(ProjectType.Coin_Sliver, SilverValue));
        Templates.Register(Folder + ProjectType.Coin_Gold, () => BuildCoin(ProjectType.Coin_Gold, GoldValue));
        Templates.Register(Folder + ProjectType.Coin_Copper, () => BuildCoin(ProjectType.Coin_Copper, CopperValue));
        Templates.Register(Folder + ProjectType.Diamond, BuildDiamond);
        Templates.Register(Folder + ProjectType.Moneybag, () => BuildAward(ProjectType.Moneybag, MoneybagCoins));
        Templates.Register(Folder + ProjectType.Trophy, () => BuildAward(ProjectType.Trophy, 0));
        Templates.Register(PrizePickUpPath, BuildPrizePickUp);
    }

    /// <summary>The natural sun: three glow rings behind the sun, the rings breathing and turning.</summary>
    public static Node BuildSun()
    {
        var (root, group) = Root(ProjectType.Sun, SunValue, SunTouch);
        Picture(group, "sun", SpriteFile + "Sun", SunScale, order: 3);
        for (var i = 0; i < GlowSprites.Length; i++)
            Picture(group, "glow" + (i + 1), GlowSprites[i], 0.8f, order: i);
        var half = GlowSeconds / 2;
        var clip = Clip.Loop(GlowSeconds)
            .Scale("glow1", (0, 0.78f), (half, 0.9f), (GlowSeconds, 0.78f)).Smooth()
            .Scale("glow2", (0, 0.86f), (half, 0.76f), (GlowSeconds, 0.86f)).Smooth()
            .Scale("glow3", (0, 0.7f), (half, 0.84f), (GlowSeconds, 0.7f)).Smooth()
            .Rotate("glow1", (0, 0), (GlowSeconds, 40))
            .Rotate("glow3", (0, 0), (GlowSeconds, -30))
            .Alpha("glow2", (0, 0.5f), (half, 0.9f), (GlowSeconds, 0.5f)).Smooth();
        Animate(group, clip);
        return root;
    }

    /// <summary>A coin: it hops twice on landing and a ring glints out of it.</summary>
    public static Node BuildCoin(ProjectType kind, int value)
    {
        var (root, group) = Root(kind, value, CoinTouch);
        var hop = new Node("hop");
        hop.SetParent(group);
        Picture(hop, "coin", SpriteFile + kind, CoinScale, order: 1);
        var glint = Picture(hop, "glint", GlintSprite, 0.2f, order: 2);
        glint.Color = Color.White.WithAlpha(0);
        var clip = Clip.Once(BounceSeconds)
            .Move("hop", (0, 0, 0), (0.18f, 0, FirstHop), (0.36f, 0, 0), (0.48f, 0, SecondHop), (0.6f, 0, 0))
            .Scale("coin", (0, 1.1f, 0.9f), (0.18f, 0.95f, 1.05f), (0.36f, 1.08f, 0.92f), (0.48f, 1, 1), (0.6f, 1.04f, 0.96f), (BounceSeconds, 1, 1))
            .Scale("glint", (0, 0.2f), (0.6f, 0.2f), (BounceSeconds, 0.9f))
            .Alpha("glint", (0, 0), (0.6f, 0.9f), (BounceSeconds, 0));
        Animate(group, clip);
        return root;
    }

    /// <summary>The diamond: it sways a little where it lies.</summary>
    public static Node BuildDiamond()
    {
        var (root, group) = Root(ProjectType.Diamond, DiamondValue, DiamondTouch);
        Picture(group, "diamond", SpriteFile + ProjectType.Diamond, DiamondScale, order: 1);
        var clip = Clip.Loop(2).Rotate("diamond", (0, -4), (1, 4), (2, -4)).Smooth();
        Animate(group, clip);
        return root;
    }

    /// <summary>An award: its picture first (the one that pulses while it waits), a turning halo
    /// behind it that the money bag puts out when it opens.</summary>
    public static Node BuildAward(ProjectType kind, int value)
    {
        var (root, group) = Root(kind, value, AwardTouch);
        var project = root.GetComponent<Project>()!;
        Picture(group, "award", SpriteFile + kind, AwardScale, order: 5);
        var halo = new Node("halo");
        halo.SetParent(root);
        for (var i = 0; i < GlowSprites.Length; i++)
            Picture(halo, "halo" + (i + 1), GlowSprites[i], HaloScale * (1 - 0.15f * i), order: i).Color = Color.White.WithAlpha(0.7f);
        var half = HaloSeconds / 2;
        halo.AddComponent(new Animator(new StateMachine().State(IdleState, Clip.Loop(HaloSeconds)
            .Rotate("halo", (0, 0), (HaloSeconds, 60))
            .Scale("halo", (0, 0.9f), (half, 1.08f), (HaloSeconds, 0.9f)).Smooth())));
        Animate(group, Clip.Loop(HaloSeconds).Rotate("award", (0, -3), (half, 3), (HaloSeconds, -3)).Smooth());
        project.animationGroup2 = halo;
        return root;
    }

    /// <summary>The money bag's burst: the glow rings flung outward and fading.</summary>
    public static Node BuildPrizePickUp()
    {
        var root = new Node("PrizePickUp") { LocalScale = new Vector2(3) };
        var group = root.AddComponent<SortingGroup>();
        group.SortingLayer = "UI";
        group.SortingOrder = AboveDrops;
        var frames = Array.ConvertAll(GlowSprites, Resources.LoadSprite);
        var renderer = root.AddComponent<SpriteRenderer>();
        renderer.Sprite = frames[0];
        renderer.SortingLayer = "UI";
        // Without its pictures the burst still clears itself away.
        root.AddComponent(Array.TrueForAll(frames, f => f is not null) ? new ImpactBurst { frames = frames!, picture = renderer } : new ImpactBurst());
        return root;
    }

    static (Node Root, Node Group) Root(ProjectType kind, int value, float touch)
    {
        var root = new Node(kind.ToString());
        var group = new Node("animation");
        group.SetParent(root);
        root.AddComponent(new Project { projectType = kind, ID = (int)kind, value = value, touch_R = touch, animationGroup = group });
        return (root, group);
    }

    static SpriteRenderer Picture(Node parent, string name, string sprite, float scale, int order)
    {
        var node = new Node(name) { LocalScale = new Vector2(scale) };
        node.SetParent(parent);
        var renderer = node.AddComponent<SpriteRenderer>();
        renderer.Sprite = Resources.LoadSprite(sprite);
        renderer.SortingLayer = "UI";
        renderer.SortingOrder = order;
        return renderer;
    }

    static void Animate(Node group, Clip clip) => group.AddComponent(new Animator(new StateMachine().State(IdleState, clip)));
}
