namespace Kelmo;

// Adding and removing buffs: both only queue, so a creator may call them while the host walks its list.
public partial class BuffManager
{
    /// <summary>Queues the buff for the host's next update and awakes it at once.</summary>
    public void AddBuff(Buff buff)
    {
        buffs_toAdd.Add(buff);
        buff.Awake(false);
    }

    /// <summary>Queues the buff for removal at the end of the host's next update.</summary>
    public void RemoveBuff(Buff buff) => buffs_toRemove.Add(buff);
}

public partial class Buff
{
    /// <summary>Wakes the buff's direct children; their own children are not visited. A fade takes hold at once.</summary>
    public void Awake(bool child)
    {
        if (!child)
            foreach (var c in childBuffs) c.Awake(true);
        if (this is Hide fade) fade.Awake_Hide();
    }
}
