using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// What plants ask of a zombie before they shoot it.
public partial class Zombie
{
    /// <summary>Out of the fight: dead or burnt, and for most kinds already dying.</summary>
    public bool IsDisabled()
    {
        if (isDied || ashes) return true;
        return (ZombieType)ID switch
        {
            ZombieType.Snowbeast or ZombieType.IMA_SPH_1 or ZombieType.ImperialVanguardHarbinger => false,
            _ => isDying,
        };
    }

    /// <summary>Whether anything may hit it now.</summary>
    public bool CanAttacked()
    {
        if (!Node.ActiveInHierarchy || invincible || isDied || ashes) return false;
        return (ZombieType)ID switch
        {
            ZombieType.PoleCommander or ZombieType.Polevaulter => !poleZombie_jump,
            ZombieType.Snowbeast => false,
            _ => true,
        };
    }

    /// <summary>Where it will stand after <paramref name="time"/> seconds at its current speed.</summary>
    public Vector3 GetPredictedPosition(float time) =>
        new(fX + rSpeed.X * (time + Time.DeltaTime), fY + rSpeed.Y * (time + Time.DeltaTime), fZ);
}
