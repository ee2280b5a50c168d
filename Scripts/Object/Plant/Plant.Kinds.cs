using Kelmo.Platform;

namespace Kelmo;

// The hooks of the element and buff rules; the kinds' own behaviour is in Plant.Characteristic.cs and
// the files of each kind.
public partial class Plant
{
    // The element gauges and the buffs run their own rules; until they are written a plant's gauge
    // stays as it is and its buffs do not change.

    /// <summary>One frame of its element gauges.</summary>
    public void UpdateElements() { }

    /// <summary>One frame of its buffs.</summary>
    public void UpdateBuffs() { }

    /// <summary>The tint its element gauge gives it; untinted until the gauges draw their colour.</summary>
    public Color ElementTint() => Color.White;

    /// <summary>A heal number over the plant; the floating numbers are drawn by the battle's display.</summary>
    public void ShowHealNumber(float healPoint, float height) { }
}
