namespace Kelmo;

// The zombies a plant holds back.
public partial class Plant
{
    /// <summary>Holds a zombie back, or lets one go; the block animation plays while any is held.</summary>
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
}
