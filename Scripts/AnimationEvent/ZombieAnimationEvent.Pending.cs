using Kelmo.Platform;

namespace Kelmo;

// Stands for the receiver on a zombie's effects, until the animation events are in: the one field the
// boss sets on its punch.
public partial class ZombieAnimationEvent : Component
{
    /// <summary>The zombie the effect works for.</summary>
    public Zombie? zombie;
}
