using Kelmo.Platform;

namespace Kelmo;

// Routes planned again when the board's costs change.
public partial class ZombieManager
{
    /// <summary>Every walking zombie searches its route again; standing ones search when they set off.</summary>
    public void AllFindPath()
    {
        foreach (var zombie in zombieList)
        {
            if (!zombie.Exists() || !zombie.Node.ActiveInHierarchy || zombie.IsDisabled() || zombie.isStant) continue;
            if (zombie.ID == (int)ZombieType.Snowbeast) continue;
            zombie.Path_Finding();
        }
    }
}
