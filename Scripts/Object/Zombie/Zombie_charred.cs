using Kelmo.Platform;

namespace Kelmo;

/// <summary>The charred remains a burnt zombie leaves; the zombie goes when they have crumbled.</summary>
public partial class Zombie_charred : Component
{
    /// <summary>The burnt zombie, hidden and dead until the remains end.</summary>
    public Zombie? zombie;

    /// <summary>The end of the remains' animation.</summary>
    public void Destroy()
    {
        Node.Destroy();
        zombie?.DestroyZombie();
    }
}
