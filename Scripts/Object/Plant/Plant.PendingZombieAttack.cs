namespace Kelmo;

// What a zombie's bite and a killing hit ask of a plant.
public partial class Plant
{
    /// <summary>A promoted sniper's next shot comes this much sooner after a kill.</summary>
    public const float PeasniperKillCountdownFactor = 0.6f;

    /// <summary>Holds a zombie back, or lets one (or none) go; the block animation plays while any is held.</summary>
    public void BlockZombie(Zombie? zombie, bool block)
    {
        if (block && zombie is not null)
        {
            if (!blockZombies.Contains(zombie)) blockZombies.Add(zombie);
            animator?.SetBool(BlockKey, true);
            return;
        }
        if (zombie is not null) blockZombies.Remove(zombie);
        if (blockZombies.Count == 0) animator?.SetBool(BlockKey, false);
    }

    /// <summary>This plant's hit disabled a zombie.</summary>
    public void KillEvent(Zombie zombie)
    {
        if (ID == (int)PlantType.Peasniper && order > 0) attackIntervalCountdown *= PeasniperKillCountdownFactor;
    }
}
