using Kelmo.Platform;

namespace Kelmo;

// Where the kinds with rules of their own, the buffs and the element gauges join the zombie's
// steps. The soldier and the standard bearer have no rules of their own.
public partial class Zombie
{
    /// <summary>The buffs' frame update for this zombie.</summary>
    void Update_Buffs() => buffManager.Update(this);

    /// <summary>The element gauges' frame update.</summary>
    void Update_Elements() => elementManager.Update();

    /// <summary>The gauges' tint of the sprites.</summary>
    Color ElementColor() => elementManager.GetElementColor();
}
