using Kelmo.Platform;

namespace Kelmo;

// Stands in for the receiver of a plant's animation events until it is written: only the plant it
// acts for, which a skill effect is given.
public partial class PlantAnimationEvent : Component
{
    public Plant? plant;
}
