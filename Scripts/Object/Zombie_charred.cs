using Kelmo.Platform;

namespace Kelmo;

/// <summary>What a burnt zombie leaves: the remains play out, then take the zombie with them.</summary>
public class Zombie_charred : Component
{
    /// <summary>The burnt zombie, hidden and dead until the remains finish.</summary>
    public Zombie? zombie;

    /// <summary>The end of the remains' animation.</summary>
    public void Destroy()
    {
        Node.Destroy();
        zombie?.DestroyZombie();
    }
}
