using Kelmo.Platform;

namespace Kelmo;

/// <summary>The battle's pool of projectiles and the hit boxes of each kind.</summary>
public partial class ProjectileManager : Component
{
    /// <summary>Projectiles made up front; at most this many fly at once.</summary>
    public const int PoolSize = 1000;
    /// <summary>Entries of the hit-box tables, index = projectile kind.</summary>
    public const int KindSlots = 256;

    /// <summary>The projectile object every pooled one is made from.</summary>
    public Prefab<Projectile>? prefab_Projectile;
    /// <summary>The pooled projectiles in creation order; the order decides which free one a request gets.</summary>
    public List<Projectile> projectiles = [];
    /// <summary>One sprite per projectile kind; an entry may be empty.</summary>
    public List<Sprite?> projectileSprites = [];
    /// <summary>The battle the pool serves.</summary>
    public Board? board;
    /// <summary>Hit-box width, depth and height per kind.</summary>
    public float[] fW = new float[KindSlots], fD = new float[KindSlots], fH = new float[KindSlots];
}
