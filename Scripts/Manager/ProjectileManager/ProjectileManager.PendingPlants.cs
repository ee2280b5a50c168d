using Kelmo.Platform;

namespace Kelmo;

// Taking a projectile from the pool.
public partial class ProjectileManager
{

    /// <summary>The first free projectile, made ready as a new shot of a kind; null when every one flies.</summary>
    public Projectile? CrateNewProjectile(int ID)
    {
        foreach (var projectile in projectiles)
        {
            if (projectile.Node.ActiveSelf) continue;
            projectile.ResetData();
            projectile.StartData(ID);
            projectile.Node.SetActive(true);
            return projectile;
        }
        return null;
    }
}
