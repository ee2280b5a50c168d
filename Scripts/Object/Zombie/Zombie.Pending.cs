namespace Kelmo;

// Stands for the boss's rules until they are in: its skill clock runs in the kinds' frame step, and
// the punch effect's striking mark lands the punch.
public partial class Zombie
{
    /// <summary>The boss's skill clock, every frame of an active boss.</summary>
    public void ZC_ImperialVanguardHarbinger() { }

    /// <summary>The boss's punch lands.</summary>
    public void ZC_IVH_Skill1_Boxing_step3() { }
}
