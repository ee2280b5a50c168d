using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// A pooled shot made ready for its kind and launched by its shooter.
public partial class Projectile
{
    /// <summary>Downward pull of a lobbed shot.</summary>
    public const float LobGravity = -2025;
    const int LobTrack = 1;

    /// <summary>Kinds that only strike the ground; every other kind strikes units first.</summary>
    static readonly ProjectileType[] GroundOnly =
    [
        ProjectileType.C4_B, ProjectileType.FrenchFries, ProjectileType.LightSaber, ProjectileType.SPH_1_Shell,
        ProjectileType.C4_C, ProjectileType.CT_C, ProjectileType.LightSaber_huge_A, ProjectileType.LightSaber_huge_B,
        ProjectileType.PA_Shell_Main, ProjectileType.PA_Shell_Secondary,
    ];

    /// <summary>Clears what the last shot left.</summary>
    public void ResetData()
    {
        damage = null;
        fZ_shadow = fW = fD = fH = 0;
        ID = 0;
        camp = Camp.none;
        movementTracks = hitType = 0;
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

    /// <summary>Takes the look, the hit box and the hit kind of a projectile kind.</summary>
    public void StartData(int ID)
    {
        this.ID = ID;
        projectileType = (ProjectileType)ID;
        if (projectileSprite is not null)
        {
            var fire = projectileType == ProjectileType.FirePea;
            projectileSprite.SetActive(!fire);
            if (!fire && projectileSprite.GetComponent<SpriteRenderer>() is { } renderer && projectileManager is { } pool)
                renderer.Sprite = ID >= 0 && ID < pool.projectileSprites.Count ? pool.projectileSprites[ID] : null;
        }
        if (projectileManager is { } tables && ID >= 0 && ID < ProjectileManager.KindSlots)
            (fW, fD, fH) = (tables.fW[ID], tables.fD[ID], tables.fH[ID]);
        hitType = Array.IndexOf(GroundOnly, projectileType) >= 0 ? 0 : 1;
        BindTrack();
    }

    /// <summary>The trail that follows a snow pea, an icicle or a strong bolt.</summary>
    public void BindTrack()
    {
        var effect = projectileType switch
        {
            ProjectileType.SnowPea or ProjectileType.Icicle or ProjectileType.Icicle_Small => ParticleState.Track_Snowflakes,
            ProjectileType.Bolt_Stronger => ParticleState.Track_Bolt,
            _ => ParticleState.None,
        };
        if (effect == ParticleState.None || ParticlesManager.instance?.CreatNewParticle(effect) is not { } trail) return;
        trail.Position = (projectileSprite ?? Node).Position;
        trail.SetParent(Node, keepWorld: true);
        track = trail;
    }

    public void Initial<T>(Vector3 startPosition, Vector3 speed, Vector3 acceleration, float fZ, int movementTracks, T origin) where T : class =>
        Initial(startPosition, speed, acceleration, fZ, 0, movementTracks, 0, 0, 0, origin);

    public void Initial<T>(Vector3 startPosition, Vector3 speed, Vector3 acceleration, float fZ, float zSpeed, int movementTracks, T origin) where T : class =>
        Initial(startPosition, speed, acceleration, fZ, zSpeed, movementTracks, 0, 0, 0, origin);

    /// <summary>Launches the shot from a drawing point: its ground point lies the height below it.</summary>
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
        previousPosition = new Vector3(LaunchPreviousX, fY, previousPosition.Z);
        if (origin is Plant plant) origin_Plant = plant;
        else if (origin is Zombie zombie) origin_Zombie = zombie;
    }

    /// <summary>Stores the hit and the side it is dealt for.</summary>
    public void SetDamage(Damage damage, Camp camp)
    {
        this.damage = damage;
        this.camp = camp;
    }

    /// <summary>Turns the flight toward a direction, keeping its speed.</summary>
    public void Aim(Vector3 distant)
    {
        var angle = MathF.Atan2(distant.Y, distant.X) * 180 / MathF.PI;
        var length = distant.Length();
        var direction = length <= 1e-5f ? Vector3.Zero : distant / length;
        var wasBackward = speed.X < 0;
        speed = direction * speed.Length();
        SetEulerAngles(wasBackward ? 180 - angle : angle, 0);
    }

    /// <summary>Turns the picture and the trail, and the shadow by the ground angle alone.</summary>
    public void SetEulerAngles(float angular, float zAngular)
    {
        this.angular = angular;
        this.zAngular = zAngular;
        var turn = SmoothBlend_Angles(angular, zAngular);
        if (projectileSprite is not null) projectileSprite.LocalRotation = turn;
        if (projectileAnimation is not null) projectileAnimation.LocalRotation = turn;
        if (track is not null) track.LocalRotation = turn;
        if (shadow is not null) shadow.LocalRotation = angular;
    }

    public static float SmoothBlend_Angles(float a, float b)
    {
        if (a == 0) return b;
        if (b == 0) return a;
        var tolerance = MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);
        if (MathF.Abs(a - b) < tolerance) return a;
        return a + (b - a) * Math.Clamp(CalculateWeight(a, b), 0, 1);
    }

    public static float CalculateWeight(float a, float b) => (MathF.Abs(a) < MathF.Abs(b) ? a : b) / (a + b);

    /// <summary>Places the object on its ground point and the pictures at its height.</summary>
    public void Moving_SetNewPosition()
    {
        Node.Position = new Vector3(fX, fY, Node.Position.Z);
        if (projectileSprite is not null) projectileSprite.LocalPosition = new Vector3(projectileSprite.LocalPosition.X, fZ, projectileSprite.LocalPosition.Z);
        if (projectileAnimation is not null) projectileAnimation.LocalPosition = new Vector3(projectileAnimation.LocalPosition.X, fZ, projectileAnimation.LocalPosition.Z);
    }
}
