namespace Kelmo;

// Stands for the boss's punch until the boss's rules are in: the punch effect's striking mark calls it.
public partial class Zombie
{
    /// <summary>The boss's punch lands.</summary>
    public void ZC_IVH_Skill1_Boxing_step3() { }
}
