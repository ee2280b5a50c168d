namespace Kelmo;

// Stands for the gauges' warming hook until the element gauges land.
public partial class ElementManager
{
    /// <summary>Adds <paramref name="decaySpeed"/> to the decay of the gauge of that type.</summary>
    public void EffectDecay(ElementType elementType, float decaySpeed)
    {
        if (GetElement(elementType) is { } gauge) gauge.decaySpeedE += decaySpeed;
    }
}
