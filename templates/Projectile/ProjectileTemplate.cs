using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The pooled shot: a shadow on the ground and the pea's picture above it; each kind shows its
/// own picture from the projectile pictures.</summary>
public static class ProjectileTemplate
{
    /// <summary>Where the pool finds the shot.</summary>
    public const string Path = "prefabs/Projectile/Projectile";

    public const string PeaSprite = "sprites/Projectile/Pea";

    /// <summary>The shadow lies flat: drawn this much lower than wide.</summary>
    const float ShadowFlattening = 0.35f;
    static readonly Color ShadowColor = new(0.1f, 0.05f, 0.15f, 0.3f);

    /// <summary>Registers the shot.</summary>
    public static void Register() => Templates.Register(Path, Build);

    /// <summary>The shot: the rules on the root, the shadow beneath, the picture raised by the height.</summary>
    public static Node Build()
    {
        var root = new Node("Projectile");
        var group = root.AddComponent<SortingGroup>();
        group.SortingLayer = Projectile.SortingLayerName;
        var pea = Resources.LoadSprite(PeaSprite);

        var shadow = new Node("Shadow");
        shadow.SetParent(root);
        var flat = new Node("ShadowPicture") { LocalScale = new Vector2(1, ShadowFlattening) };
        flat.SetParent(shadow);
        var shade = flat.AddComponent<SpriteRenderer>();
        shade.Sprite = pea;
        shade.Color = ShadowColor;
        shade.SortingLayer = Projectile.SortingLayerName;

        var picture = new Node("Sprite") { LocalPosition = new Vector3(0, Projectile.TakeHeight, 0) };
        picture.SetParent(root);
        var renderer = picture.AddComponent<SpriteRenderer>();
        renderer.Sprite = pea;
        renderer.SortingLayer = Projectile.SortingLayerName;
        renderer.SortingOrder = 1;

        root.AddComponent(new Projectile { projectileSprite = picture, shadow = shadow, sortingGroup = group });
        return root;
    }
}

/// <summary>A short impact: a picture run through its frames while it fades, or scraps flung out in a
/// ring that fall and fade; the object goes when it is over.</summary>
public sealed class ImpactBurst : Component
{
    public const int ScrapCount = 6;
    public const float ScrapScale = 0.5f;
    /// <summary>Seconds the burst lasts.</summary>
    public const float Lifetime = 0.3f;
    const float ScrapSpeed = 220, ScrapFall = 300, ScrapSpin = 540;

    public Sprite[] frames = [];
    public SpriteRenderer? picture;
    public List<SpriteRenderer> scraps = [];
    float age;

    /// <inheritdoc/>
    protected override void OnFirstFrame() => Node.Destroy(Lifetime);

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        age += Time.DeltaTime;
        var t = Math.Clamp(age / Lifetime, 0, 1);
        if (picture is not null && frames.Length > 0)
        {
            picture.Sprite = frames[Math.Min((int)(t * frames.Length), frames.Length - 1)];
            picture.Color = picture.Color with { A = 1 - t * t };
        }
        for (var i = 0; i < scraps.Count; i++)
        {
            var angle = MathF.Tau * i / scraps.Count;
            var out_ = ScrapSpeed * age;
            var node = scraps[i].Node;
            node.LocalPosition = new Vector3(MathF.Cos(angle) * out_, MathF.Sin(angle) * out_ - ScrapFall * age * age, 0);
            node.LocalRotation = ScrapSpin * age * (i % 2 == 0 ? 1 : -1);
            node.LocalScale = new Vector2(ScrapScale * (1 - 0.5f * t));
            scraps[i].Color = scraps[i].Color with { A = 1 - t };
        }
    }
}
