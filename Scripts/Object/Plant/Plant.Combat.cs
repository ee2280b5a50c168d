namespace Kelmo;

// What a plant does with the zombies that fight it: holding biters back, and the credit for a kill.
public partial class Plant
{
    /// <summary>A promoted sniper's next shot comes this much sooner after a kill.</summary>
    public const float PeasniperKillCountdownShare = 0.6f;

    /// <summary>Starts or stops holding a zombie back; the block pose shows while any is held.</summary>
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

    /// <summary>This plant's hit has just disabled the zombie.</summary>
    public void KillEvent(Zombie zombie)
    {
        if (ID == (int)PlantType.Peasniper && order > 0) attackIntervalCountdown *= PeasniperKillCountdownShare;
    }
}
