namespace Kelmo;

/// <summary>The records that outlive a scene change and the helpers every part of the game calls.</summary>
public static partial class GlobalStaticVars
{
    /// <summary>Forgets everything the process has loaded or chosen, as a fresh start would (tests).</summary>
    public static void ResetProcessState()
    {
        ResourceManager.suppliesInitialValue = null;
        SkillManager.ForgetSkillData();
    }
}
