using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// Taking a projectile from the pool: what the last flight left is cleared, the new kind is set up.
public partial class Projectile
{
    /// <summary>Kinds that test only the ground, never units.</summary>
    public static bool IsGroundKind(ProjectileType kind) => kind is ProjectileType.C4_B or ProjectileType.FrenchFries
        or ProjectileType.LightSaber or ProjectileType.SPH_1_Shell or ProjectileType.C4_C or ProjectileType.CT_C
        or ProjectileType.LightSaber_huge_A or ProjectileType.LightSaber_huge_B or ProjectileType.PA_Shell_Main
        or ProjectileType.PA_Shell_Secondary;

    /// <summary>Kinds that pass through what they hit, hurting each unit once.</summary>
    public static bool IsPiercing(ProjectileType kind) => kind is ProjectileType.Icicle or ProjectileType.SwordWind;

    /// <summary>Clears what the last flight left behind.</summary>
    public void ResetData()
    {
        damage = null;
        fZ_shadow = fW = fD = fH = 0;
        ID = 0;
        camp = Camp.none;
        movementTracks = 0;
        hitType = 0;
        livingTime = 0;
        updateRate = 1;
        fX = fY = 0;
        fZ = TakeHeight;
        speed = acceleration = Vector3.Zero;
        zSpeed = zAcceleration = 0;
        Node.LocalRotation = 0;
        if (projectileSprite is not null) projectileSprite.LocalRotation = 0;
        if (projectileAnimation is not null)
        {
            projectileAnimation.LocalRotation = 0;
            projectileAnimation.Destroy();
            projectileAnimation = null;
        }
        angularSpeed = angularAcceleration = 0;
        if (Renderer() is { } renderer) renderer.Sprite = null;
    }

    /// <summary>Makes it a projectile of kind <paramref name="ID"/>: its picture, its hit box, what it
    /// tests and its trail.</summary>
    public void StartData(int ID)
    {
        projectileType = (ProjectileType)ID;
        this.ID = ID;
        if (projectileType == ProjectileType.FirePea) projectileSprite?.SetActive(false);
        else if (projectileSprite is not null)
        {
            if (Renderer() is { } renderer && projectileManager is { } pool && ID >= 0 && ID < pool.projectileSprites.Count)
                renderer.Sprite = pool.projectileSprites[ID];
            projectileSprite.SetActive(true);
        }
        if (projectileManager is { } manager && ID >= 0 && ID < ProjectileManager.KindSlots)
        {
            fW = manager.fW[ID];
            fD = manager.fD[ID];
            fH = manager.fH[ID];
        }
        hitType = IsGroundKind(projectileType) ? GroundOnly : UnitsThenGround;
        BindTrack();
    }

    /// <summary>Hangs the kind's trail effect on the shot, where its picture is.</summary>
    public void BindTrack()
    {
        ParticleState? trail = projectileType switch
        {
            ProjectileType.SnowPea or ProjectileType.Icicle or ProjectileType.Icicle_Small => ParticleState.Track_Snowflakes,
            ProjectileType.Bolt_Stronger => ParticleState.Track_Bolt,
            _ => null,
        };
        if (trail is not { } state) return;
        var effect = ParticlesManager.instance?.CreatNewParticle(state);
        if (effect is null) return;
        effect.Position = projectileSprite?.Position ?? Node.Position;
        effect.SetParent(Node, keepWorld: true);
        track = effect;
    }

    SpriteRenderer? Renderer() => projectileSprite?.GetComponent<SpriteRenderer>();
}
