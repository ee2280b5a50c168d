using Kelmo.Platform;

namespace Kelmo;

// Handing out projectiles.
public partial class ProjectileManager
{
    /// <summary>The first free projectile, reset and made a <paramref name="ID"/>; null (logged) when every
    /// one is flying, so that no flying shot is ever taken over.</summary>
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
        Log.Info("子弹池已用尽");
        return null;
    }
}
