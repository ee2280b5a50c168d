using Kelmo.Platform;

namespace Kelmo;

// Where the kinds with rules of their own, the buffs and the element gauges join the zombie's
// steps. The soldier and the standard bearer have no rules of their own, no buff has a step of its
// own yet and nothing puts element points on a zombie yet, so each of these does nothing today.
public partial class Zombie
{
    /// <summary>A kind's own set-up on its first frame.</summary>
    void Start_Characteristic() { }

    /// <summary>A kind's own behaviour, every running frame while it is not disabled.</summary>
    void Update_Characteristic()
    {
        if (Kind == ZombieType.ImperialVanguardHarbinger) ZC_ImperialVanguardHarbinger();
    }

    /// <summary>The buffs' frame update for this zombie.</summary>
    void Update_Buffs() { }

    /// <summary>The element gauges' frame update.</summary>
    void Update_Elements() { }

    /// <summary>The gauges' tint of the sprites: untouched while no gauge holds points.</summary>
    Color ElementColor() => Color.White;
}
