namespace Kelmo;

// Adding buffs and finding them by name: a hit hands its buffs over, a running pole commander's speed
// buff shields it.
public partial class BuffManager
{
    /// <summary>Queues the buff for the host's next update and awakes it at once.</summary>
    public void AddBuff(Buff buff)
    {
        buffs_toAdd.Add(buff);
        buff.Awake(false);
    }
}

public partial class Buff
{
    /// <summary>Wakes the buff's direct children; their own children are not visited.</summary>
    public void Awake(bool child)
    {
        if (child) return;
        foreach (var c in childBuffs) c.Awake(true);
    }
}
