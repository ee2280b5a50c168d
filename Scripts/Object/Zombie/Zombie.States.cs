using Kelmo.Platform;

namespace Kelmo;

// The questions everyone asks a zombie before targeting it.
public partial class Zombie
{
    /// <summary>No longer a fighter: dead, burnt, or headless for the kinds that the head drop stops.</summary>
    public bool IsDisabled()
    {
        if (isDied || ashes) return true;
        return (ZombieType)ID switch
        {
            ZombieType.Snowbeast or ZombieType.IMA_SPH_1 or ZombieType.ImperialVanguardHarbinger => false,
            _ => isDying,
        };
    }

    /// <summary>May be targeted and hit: pole kinds not in mid-jump, the snow beast never.</summary>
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

    /// <summary>The battle waits for every zombie that is still a win target.</summary>
    public bool IsWinTarget() => !IsDisabled() && ID != (int)ZombieType.Snowbeast;
}
