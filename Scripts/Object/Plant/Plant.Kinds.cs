using Kelmo.Platform;

namespace Kelmo;

// The hooks of the element and buff rules; the kinds' own behaviour is in Plant.Characteristic.cs and
// the files of each kind.
public partial class Plant
{
    // The element gauges and the buffs run their own rules (Element.Rules.cs, Buff/); the plant's
    // frame step hands them their turn here.

    /// <summary>One frame of its element gauges.</summary>
    public void UpdateElements() => elementManager.Update();

    /// <summary>One frame of its buffs.</summary>
    public void UpdateBuffs() => buffManager.Update(this);

    /// <summary>The tint its element gauge gives it.</summary>
    public Color ElementTint() => elementManager.GetElementColor();

    /// <summary>A heal number over the plant; the floating numbers are drawn by the battle's display.</summary>
    public void ShowHealNumber(float healPoint, float height) { }
}
