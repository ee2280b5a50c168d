using System.Globalization;
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The frame step: timers, the track, the move, leaving the map and the hit test.
public partial class Projectile
{
    public const string SortingLayerName = "Entity";
    /// <summary>Drawn this far below a zombie standing on the same line.</summary>
    public const int SortingBelowZombie = 10;
    /// <summary>Half the map's width and height, in units at the reference camera size.</summary>
    public const float MapHalfWidth = 1160, MapHalfHeight = 670;
    /// <summary>The shadow grows with the box: a box of this width draws the shadow at <see cref="ShadowScale"/>.</summary>
    public const float ShadowBoxUnit = 40, ShadowScale = 1.425f;
    public const float C4_C_Fuse = 3, CT_C_Fuse = 15;
    public const float HoverHeight = 75, HoverPull = 5.2f;
    public const float IcicleRiseTime = 1.5f, IcicleRiseTop = 95, IcicleRiseRate = 6, IcicleDashSpeed = 1500;
    public const float MissileTop = 1200, MissileDropHeight = 1190, MissileDropSpeed = -3000;
    public const float RingRadius = 300, RingFlattening = 0.75f, RingTurnRate = 120, RingSlotAngle = 51.43f, RingPull = 2.2f;
    static readonly float Ln10 = MathF.Log(10);

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        sortingGroup ??= GetComponent<SortingGroup>() ?? Node.AddComponent<SortingGroup>();
        sortingGroup.SortingLayer = SortingLayerName;
        sortingGroup.SortingOrder = -(int)(fY * 10) - SortingBelowZombie;
        if (board is null) return;
        if (board.gameStart && !board.gamePause && !Moving()) return;
        if (track.Exists() && projectileSprite is not null) track.Position = projectileSprite.Position;
        Rotate();
        if (projectileType == ProjectileType.LightSaber && !origin_Plant.Exists())
        {
            DestroyProjectile();
            return;
        }
        previousPosition = new Vector3(fX, fY, ShadowOffset());
    }

    /// <summary>One running step of the battle; false once the shot has gone.</summary>
    public bool Moving()
    {
        var dt = Time.DeltaTime;
        livingTime += dt * updateRate;
        if (!Update_Characteristic()) return false;
        UpdateTrack();
        if (movementTracks == MissileTrack) MissileTest();
        fX += speed.X * dt;
        fY += speed.Y * dt;
        speed += acceleration * dt;
        fZ += zSpeed * dt;
        zSpeed += zAcceleration * dt;
        Moving_SetNewPosition();
        if (shadow is not null)
        {
            shadow.LocalScale = new Vector2(fW / ShadowBoxUnit * ShadowScale, fD / ShadowBoxUnit * ShadowScale);
            shadow.LocalPosition = shadow.LocalPosition with { Y = fZ_shadow };
        }
        if (TestOutofMap())
        {
            DestroyProjectile();
            return false;
        }
        CollisionDetect();
        return Node.ActiveSelf;
    }

    /// <summary>The kinds' own timers: fused charges go off; false once the shot has gone.</summary>
    public bool Update_Characteristic()
    {
        var dt = Time.DeltaTime;
        if ((projectileType == ProjectileType.C4_C && livingTime > C4_C_Fuse)
            || (projectileType == ProjectileType.CT_C && livingTime > CT_C_Fuse))
        {
            Collision_Ground();
            return false;
        }
        if (projectileType == ProjectileType.LightSaber)
        {
            pc_21_timing += dt * updateRate;
            return LightSaberTimers();
        }
        return true;
    }

    void UpdateTrack()
    {
        switch (movementTracks)
        {
            case IcicleRiseTrack: IcicleRise(); break;
            case HoverTrack: Update_MoveTrack6(); break;
            case SwordRingTrack:
                Update_MoveTrack6();
                SwordRing();
                break;
        }
    }

    // The icicle climbs toward its top, slowing as it goes, and homes; then it dashes flat.
    void IcicleRise()
    {
        if (livingTime <= IcicleRiseTime)
        {
            var distance = IcicleRiseTop - fZ;
            zSpeed = IcicleRiseRate * distance / (Ln10 * (1 + IcicleRiseRate * livingTime));
            Log.Info("a=" + Ln10.ToString(CultureInfo.InvariantCulture));
            Log.Info("d=" + distance.ToString(CultureInfo.InvariantCulture));
            Homing();
            return;
        }
        zSpeed = 0;
        speed.X = IcicleDashSpeed;
        Homing();
        movementTracks = StraightTrack;
    }

    /// <summary>Hovering: the height eases toward its hover height.</summary>
    public void Update_MoveTrack6() => zSpeed = -HoverPull * (fZ - HoverHeight);

    // Sabers circle their plant, each in its own slot of the ring.
    void SwordRing()
    {
        if (!origin_Plant.Exists()) return;
        var theta = (origin_Plant.livingTime * RingTurnRate + index * RingSlotAngle) * MathF.PI / 180;
        var ringX = origin_Plant.fX + RingRadius * MathF.Cos(theta);
        var ringY = origin_Plant.fY + RingFlattening * RingRadius * MathF.Sin(theta);
        speed = new Vector3(RingPull * (ringX - fX), RingPull * (ringY - fY), 0);
    }

    // Turns toward the hittable zombie furthest to the left, if there is one.
    void Homing()
    {
        Zombie? target = null;
        foreach (var zombie in board?.zombieManager?.zombieList ?? [])
            if (zombie.Exists() && !zombie.IsDisabled() && zombie.CanAttacked() && (target is null || zombie.fX < target.fX))
                target = zombie;
        if (target is not null) Aim(new Vector3(target.fX - fX, target.fY - fY, 0));
    }

    // A missile that has climbed out of sight, or left the map, drops straight onto its target.
    void MissileTest()
    {
        if (fZ < MissileTop && !TestOutofMap()) return;
        SetEulerAngles(0, -90);
        fX = targetPosition.X;
        fY = targetPosition.Y;
        speed = Vector3.Zero;
        zSpeed = MissileDropSpeed;
        zAcceleration = 0;
        fZ = MissileDropHeight;
    }

    /// <summary>Outside the map, which grows with the camera.</summary>
    public bool TestOutofMap()
    {
        var s = (board?.map?.cameraSize ?? Camera.ReferenceSize) / Camera.ReferenceSize;
        return fX > MapHalfWidth * s || fX < -MapHalfWidth * s || fY > MapHalfHeight * s || fY < -MapHalfHeight * s;
    }

    // The shot faces its flight; the pictures spin.
    void Rotate()
    {
        var facing = speed.X >= 0 ? 1 : -1;
        Node.LocalScale = Node.LocalScale with { X = MathF.Abs(Node.LocalScale.X) * facing };
        var dt = Time.DeltaTime;
        if (angularAcceleration != 0) angularSpeed += angularAcceleration * dt;
        if (angularSpeed == 0) return;
        if (projectileSprite is not null) projectileSprite.LocalRotation += angularSpeed * dt;
        if (projectileAnimation is not null) projectileAnimation.LocalRotation += angularSpeed * dt;
    }
}
