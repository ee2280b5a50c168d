using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// Launching: where the shot starts, how it flies and which way it faces.
public partial class Projectile
{
    public const int GroundOnly = 0, UnitsThenGround = 1;
    public const int StraightTrack = 0, LobTrack = 1, IcicleRiseTrack = 4, MissileTrack = 5, HoverTrack = 6, SwordRingTrack = 7;
    /// <summary>The downward pull on a lobbed shot.</summary>
    public const float LobGravity = -2025;
    /// <summary>A direction this short or shorter has none.</summary>
    public const float ShortestDirection = 1e-5f;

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
        // Nothing counts as touched before the first step.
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

    /// <summary>Turns the flight toward <paramref name="distant"/>, keeping the speed.</summary>
    public void Aim(Vector3 distant)
    {
        var angle = MathF.Atan2(distant.Y, distant.X) * 180 / MathF.PI;
        var direction = distant.Length() <= ShortestDirection ? Vector3.Zero : Vector3.Normalize(distant);
        var wasBackward = speed.X < 0;
        speed = direction * speed.Length();
        SetEulerAngles(wasBackward ? 180 - angle : angle, 0);
    }

    /// <summary>Turns the pictures and the trail by the blend of the two angles, and the shadow by the first.</summary>
    public void SetEulerAngles(float angular, float zAngular)
    {
        this.angular = angular;
        this.zAngular = zAngular;
        var blend = SmoothBlend_Angles(angular, zAngular);
        if (projectileSprite is not null) projectileSprite.LocalRotation = blend;
        if (projectileAnimation is not null) projectileAnimation.LocalRotation = blend;
        if (track.Exists()) track.LocalRotation = blend;
        if (shadow is not null) shadow.LocalRotation = angular;
    }

    /// <summary>One of the angles when the other is none or they agree, else a weighted blend of the two.</summary>
    public static float SmoothBlend_Angles(float a, float b)
    {
        if (a == 0) return b;
        if (b == 0) return a;
        var larger = MathF.Max(MathF.Abs(a), MathF.Abs(b));
        if (MathF.Abs(b - a) < MathF.Max(1e-6f * larger, float.Epsilon * 8)) return a;
        return a + (b - a) * Math.Clamp(CalculateWeight(a, b), 0, 1);
    }

    /// <summary>The smaller of the two (the second on ties) over their sum.</summary>
    public static float CalculateWeight(float a, float b) => (MathF.Abs(a) < MathF.Abs(b) ? a : b) / (a + b);

    /// <summary>Places the object on its ground point and its pictures at its height.</summary>
    public void Moving_SetNewPosition()
    {
        Node.Position = new Vector3(fX, fY, Node.Position.Z);
        if (projectileSprite is not null) projectileSprite.LocalPosition = projectileSprite.LocalPosition with { Y = fZ };
        if (projectileAnimation is not null) projectileAnimation.LocalPosition = projectileAnimation.LocalPosition with { Y = fZ };
    }

    float ShadowOffset() => shadow?.LocalPosition.Y ?? 0;
}
