using Kelmo.Platform;

namespace Kelmo;

/// <summary>The two-sided bar over a unit that draws one element gauge: ice to one side, fire to the other.</summary>
public partial class ElementUIController : Component
{
    public ElementType type;
    public Image? back1;
    public Image? image1;
    public Image? back2;
    public Image? image2;
    /// <summary>The last value drawn: the gauge's points over the burst point.</summary>
    public float progress;
}
