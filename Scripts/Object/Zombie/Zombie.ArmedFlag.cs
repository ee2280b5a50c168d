namespace Kelmo;

// The armed flag bearer: every hit that leaves it standing rouses the zombies waiting around.
public partial class Zombie
{
    /// <summary>Sends itself and every standing zombie that may be woken on their way.</summary>
    public void ZC_ArmoredFlagWakeUpZombies()
    {
        if (isStant && !Immune_wakeUp()) WakeUp();
        if (board?.zombieManager is not { } manager) return;
        // Walk the list as it stood: waking can change it.
        foreach (var zombie in manager.zombieList.ToArray())
            if (!zombie.Immune_wakeUp() && !zombie.IsDisabled() && zombie.isStant) zombie.WakeUp();
    }

    void WakeUp()
    {
        Path_Finding();
        TranToWalk();
    }
}
