using Kelmo.Platform;

namespace Kelmo;

// Whether anything may hit the zombie now.
public partial class Zombie
{
    /// <summary>False while inactive, invincible, dead or in ashes; pole zombies cannot be hit in
    /// mid-jump and the snow beast never.</summary>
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
}
