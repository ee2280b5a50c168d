using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// Taking a projectile from the pool and launching it: what a shooter does in the frame it fires.
public partial class Projectile
{
    /// <summary>The downward pull on a lobbed shot (track 1).</summary>
    public const float LobGravity = -2025;
    const int LobTrack = 1;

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
            projectileAnimation.Destroy();
            projectileAnimation = null;
        }
        angularSpeed = angularAcceleration = 0;
        if (projectileSprite?.GetComponent<SpriteRenderer>() is { } renderer) renderer.Sprite = null;
    }

    /// <summary>Makes it a projectile of kind <paramref name="kind"/>: its picture, its hit box, what it tests.</summary>
    public void StartData(int kind)
    {
        projectileType = (ProjectileType)kind;
        ID = kind;
        if (projectileType == ProjectileType.FirePea) projectileSprite?.SetActive(false);
        else if (projectileSprite is not null)
        {
            if (projectileSprite.GetComponent<SpriteRenderer>() is { } renderer && projectileManager is { } pool
                && kind >= 0 && kind < pool.projectileSprites.Count)
                renderer.Sprite = pool.projectileSprites[kind];
            projectileSprite.SetActive(true);
        }
        if (projectileManager is { } manager && kind >= 0 && kind < ProjectileManager.KindSlots)
        {
            fW = manager.fW[kind];
            fD = manager.fD[kind];
            fH = manager.fH[kind];
        }
        hitType = projectileType is ProjectileType.C4_B or ProjectileType.FrenchFries or ProjectileType.LightSaber
            or ProjectileType.SPH_1_Shell or ProjectileType.C4_C or ProjectileType.CT_C or ProjectileType.LightSaber_huge_A
            or ProjectileType.LightSaber_huge_B or ProjectileType.PA_Shell_Main or ProjectileType.PA_Shell_Secondary ? 0 : 1;
    }

    public void Initial<T>(Vector3 startPosition, Vector3 speed, Vector3 acceleration, float fZ, int movementTracks, T origin)
        where T : class => Initial(startPosition, speed, acceleration, fZ, 0, movementTracks, 0, 0, 0, origin);

    public void Initial<T>(Vector3 startPosition, Vector3 speed, Vector3 acceleration, float fZ, float zSpeed, int movementTracks,
        T origin) where T : class => Initial(startPosition, speed, acceleration, fZ, zSpeed, movementTracks, 0, 0, 0, origin);

    /// <summary>Launches it from a drawing position: the ground point lies <paramref name="fZ"/> below it.
    /// The acceleration is not kept: every launch passes none.</summary>
    public void Initial<T>(Vector3 startPosition, Vector3 speed, Vector3 acceleration, float fZ, float zSpeed, int movementTracks,
        float zAngular, float angularSpeed, float angularAcceleration, T origin) where T : class
    {
        fY = startPosition.Y - fZ;
        this.fZ = fZ;
        this.speed = speed;
        this.zSpeed = zSpeed;
        fX = startPosition.X;
        this.movementTracks = movementTracks;
        SetEulerAngles(0, zAngular);
        this.angularSpeed = angularSpeed;
        this.angularAcceleration = angularAcceleration;
        zAcceleration = movementTracks == LobTrack ? LobGravity : 0;
        Moving_SetNewPosition();
        previousPosition = new Vector3(LaunchPreviousX, fY, ShadowOffset());
        if (origin is Plant plant) origin_Plant = plant;
        if (origin is Zombie zombie) origin_Zombie = zombie;
    }

    /// <summary>Gives it the hit it delivers and the side it flies for.</summary>
    public void SetDamage(Damage damage, Camp camp)
    {
        this.damage = damage;
        this.camp = camp;
    }

    /// <summary>Places the object on its ground point and its pictures at its height.</summary>
    public void Moving_SetNewPosition()
    {
        Node.Position = new Vector3(fX, fY, Node.Position.Z);
        if (projectileSprite is not null) projectileSprite.LocalPosition = projectileSprite.LocalPosition with { Y = fZ };
        if (projectileAnimation is not null) projectileAnimation.LocalPosition = projectileAnimation.LocalPosition with { Y = fZ };
    }

    /// <summary>Turns the pictures and the trail by the blend of the two angles, and the shadow by the first.</summary>
    public void SetEulerAngles(float angular, float zAngular)
    {
        this.angular = angular;
        this.zAngular = zAngular;
        var blend = SmoothBlend_Angles(angular, zAngular);
        foreach (var part in new[] { projectileSprite, projectileAnimation, track })
            if (part is not null) part.LocalRotation = blend;
        if (shadow is not null) shadow.LocalRotation = angular;
    }

    public static float SmoothBlend_Angles(float a, float b)
    {
        if (a == 0) return b;
        if (b == 0) return a;
        if (MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8)) return a;
        return a + (b - a) * Math.Clamp(CalculateWeight(a, b), 0, 1);
    }

    public static float CalculateWeight(float a, float b) => (MathF.Abs(a) < MathF.Abs(b) ? a : b) / (a + b);

    float ShadowOffset() => shadow is null ? 0 : shadow.Position.Y - Node.Position.Y;
}
