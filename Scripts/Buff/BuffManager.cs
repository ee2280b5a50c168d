namespace Kelmo;

/// <summary>The buffs of one unit. Additions and removals wait in queues until the host's next update,
/// so no list changes while it is walked.</summary>
public partial class BuffManager
{
    /// <summary>Active buffs, in the order they started.</summary>
    public List<Buff> buffs = [];
    public List<Buff> buffs_toAdd = [];
    public List<Buff> buffs_toRemove = [];

    /// <summary>The summed increment of one stat over the active buffs; queued buffs do not count yet.
    /// Every stat getter of the units reads its buffs through this one method.</summary>
    public float GetIncrement(float basePoint, string valueName)
    {
        float sum = 0;
        foreach (var buff in buffs) sum += buff.ComputingIncrement(basePoint, valueName);
        return sum;
    }
}

public partial class BuffManager
{
    /// <summary>The first active buff of that name; queued buffs are not found.</summary>
    public Buff? FindBuff(string buffName) => buffs.Find(b => b.name == buffName);

    public StatsIncreased? FindStatsIncreased(string buffName) => FindBuff(buffName) as StatsIncreased;
}
