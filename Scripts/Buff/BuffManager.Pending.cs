namespace Kelmo;

// Stands for the buff list's own removal until the buff rules are in: a buff queued here leaves at
// the host's next buff update.
public partial class BuffManager
{
    /// <summary>Queues the buff for removal.</summary>
    public void RemoveBuff(Buff buff) => buffs_toRemove.Add(buff);
}
