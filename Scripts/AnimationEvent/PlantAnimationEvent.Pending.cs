using Kelmo.Platform;

namespace Kelmo;

// Stands in for the plant's animation receiver until the plant events are in: the icicle and the
// sword strike effects carry one, bound to the plant that made them.
public class PlantAnimationEvent : Component
{
    public Plant? plant;

    public void DestroyAfterAnimation() => Node.Destroy();

    public void PC_SW_IcicleCircle() { }
}
