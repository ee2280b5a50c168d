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

    /// <summary>The projectile animations (always empty).</summary>
    public static List<StateMachine?> Load_projectileAnimation() => projectileAnimations;
}
