using Kelmo.Platform;

namespace Kelmo;

// The zombie's frame of its buffs and gauges, and the tint its gauge gives it.
public partial class Zombie
{
    /// <summary>The buffs' frame update for this zombie.</summary>
    void Update_Buffs() => buffManager.Update(this);

    /// <summary>The element gauges' frame update.</summary>
    void Update_Elements() => elementManager.Update();

    /// <summary>The gauges' tint of the sprites.</summary>
    Color ElementColor() => elementManager.GetElementColor();
}
