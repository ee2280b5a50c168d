using Kelmo.Platform;

namespace Kelmo;

// Filling the pool once and handing out free projectiles.
public partial class ProjectileManager
{
    /// <summary>Hit boxes (width, depth, height) of the kinds that have one; every other kind has none.</summary>
    static readonly (ProjectileType Kind, float W, float D, float H)[] Boxes =
    [
        (ProjectileType.Pea, 40, 40, 40),
        (ProjectileType.SnowPea, 40, 40, 40),
        (ProjectileType.C4_B, 50, 50, 50),
        (ProjectileType.CT_A, 60, 60, 80),
        (ProjectileType.CT_B, 60, 60, 80),
        (ProjectileType.FrenchFries, 30, 30, 100),
        (ProjectileType.Icicle, 120, 60, 60),
        (ProjectileType.Icicle_Small, 70, 40, 40),
        (ProjectileType.LightSaber, 50, 50, 140),
        (ProjectileType.SwordWind, 110, 110, 60),
        (ProjectileType.Bolt, 90, 30, 30),
        (ProjectileType.Bolt_Stronger, 90, 30, 30),
        (ProjectileType.SPH_1_Shell, 120, 50, 50),
        (ProjectileType.C4_C, 60, 40, 40),
        (ProjectileType.CT_C, 70, 40, 40),
        (ProjectileType.LightSaber_huge_A, 80, 80, 300),
        (ProjectileType.PA_Shell_Main, 120, 50, 50),
        (ProjectileType.PA_Shell_Secondary, 80, 40, 40),
    ];

    /// <inheritdoc/>
    protected override void OnFirstFrame() => Fill();

    /// <summary>Makes every projectile of the battle, dormant under the pool, before any request.</summary>
    public void Fill()
    {
        SetFloatScale();
        prefab_Projectile = ResourceManager.prefab_Projectile;
        projectileSprites = [.. ResourceManager.Load_projectileSprite()];
        if (prefab_Projectile is null)
        {
            Log.Info("子弹模板不存在");
            return;
        }
        KeepTemplatePicture(prefab_Projectile.Template);
        for (var i = projectiles.Count; i < PoolSize; i++)
        {
            var projectile = prefab_Projectile.Instantiate(Node);
            projectile.board = board;
            projectile.projectileManager = board?.projectileManager ?? this;
            projectile.Node.SetActive(false);
            projectiles.Add(projectile);
        }
    }

    // The template draws the pea itself: a pea with no picture of its own keeps that one.
    void KeepTemplatePicture(Projectile template)
    {
        var picture = template.projectileSprite?.GetComponent<SpriteRenderer>()?.Sprite;
        var pea = (int)ProjectileType.Pea;
        while (projectileSprites.Count <= pea) projectileSprites.Add(null);
        projectileSprites[pea] ??= picture;
    }

    /// <summary>Fills the hit-box tables by kind.</summary>
    public void SetFloatScale()
    {
        Array.Clear(fW);
        Array.Clear(fD);
        Array.Clear(fH);
        foreach (var (kind, w, d, h) in Boxes)
        {
            fW[(int)kind] = w;
            fD[(int)kind] = d;
            fH[(int)kind] = h;
        }
    }

    /// <summary>The first free projectile, reset and made a <paramref name="ID"/>. When all of them are
    /// flying the shot is refused (null, logged): a flying shot is never taken over.</summary>
    public Projectile? CrateNewProjectile(int ID)
    {
        foreach (var projectile in projectiles)
        {
            if (projectile.Node.ActiveSelf || !projectile.Exists()) continue;
            projectile.ResetData();
            projectile.StartData(ID);
            projectile.Node.SetActive(true);
            return projectile;
        }
        Log.Info("子弹池已用尽");
        return null;
    }
}
