using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>One pooled shot on the board. It moves itself along a fixed track and delivers its hit.</summary>
public partial class Projectile : Component
{
    /// <summary>The height a projectile starts at after every take.</summary>
    public const float TakeHeight = 65;
    /// <summary>The x of the last position right after a launch, so that nothing counts as touched before.</summary>
    public const float LaunchPreviousX = -1000000;

    public ProjectileType projectileType;
    /// <summary>The kind as a number; always equal to <see cref="projectileType"/>.</summary>
    public int ID;
    /// <summary>The shooter's side; chooses which units it can hit.</summary>
    public Camp camp;
    /// <summary>The hit it delivers; a light saber carries none.</summary>
    public Damage? damage;
    /// <summary>Seconds since launch, in scaled frame time times <see cref="updateRate"/>.</summary>
    public float livingTime;
    public float updateRate = 1;
    /// <summary>The ground point.</summary>
    public float fX, fY;
    /// <summary>Height above the ground point.</summary>
    public float fZ = TakeHeight;
    /// <summary>Height of the ground under the shot.</summary>
    public float fZ_shadow;
    /// <summary>The hit box: width along x, depth along y, height.</summary>
    public float fW, fD, fH;
    /// <summary>The ground point at the end of the last frame step; z the shadow's height offset.</summary>
    public Vector3 previousPosition;
    public int movementTracks;
    /// <summary>0 tests only the ground; 1 tests units, then the ground.</summary>
    public int hitType;
    /// <summary>A saber's slot in the sword ring, or the look of a falling saber.</summary>
    public int index;
    public float maxLivingTime;
    public float pc_21_timing;
    public Vector3 speed;
    public Vector3 acceleration;
    /// <summary>The shadow's rotation, in degrees.</summary>
    public float angular;
    public float zSpeed, zAcceleration;
    /// <summary>The sprite's rotation, in degrees.</summary>
    public float zAngular;
    /// <summary>Spin of the sprite, in degrees per second.</summary>
    public float angularSpeed, angularAcceleration;
    /// <summary>The point a missile drops onto.</summary>
    public Vector3 targetPosition;
    public Node? projectileSprite, projectileAnimation, shadow, track;
    public Board? board;
    public ProjectileManager? projectileManager;
    public SortingGroup? sortingGroup;
    public Plant? origin_Plant;
    public Zombie? origin_Zombie;
}
