using Kelmo.Platform;

namespace Kelmo;

// What the projectile pool takes from the registry.
public static partial class ResourceManager
{
    /// <summary>Projectile pictures by projectile kind, set again on every load.</summary>
    public static readonly List<Sprite?> projectileSprites = [];
    /// <summary>Pictures of special projectiles: none are listed, so it stays empty.</summary>
    public static readonly List<Sprite?> projectileSprites_Special = [];
    /// <summary>Animations of projectiles: none are listed, so it stays empty.</summary>
    public static readonly List<StateMachine?> projectileAnimations = [];

    /// <summary>Every projectile kind's picture at its kind; a missing one is logged and its slot
    /// emptied. Loaded again on every call.</summary>
    public static List<Sprite?> Load_projectileSprite()
    {
        foreach (var kind in Enum.GetValues<ProjectileType>())
        {
            var sprite = LoadSprite("Projectile", kind.ToString());
            if (sprite is null) Log.Info("加载子弹" + kind + "的贴图失败");
            Put(projectileSprites, (int)kind, sprite);
        }
        return projectileSprites;
    }

    /// <summary>The projectile animations (always empty).</summary>
    public static List<StateMachine?> Load_projectileAnimation() => projectileAnimations;
}
