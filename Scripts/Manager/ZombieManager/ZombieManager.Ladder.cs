namespace Kelmo;

public partial class ZombieManager
{
    /// <summary>A zombie has a goal and no route: ask for a ladder wave, unless a ladder is already on its way.</summary>
    public void TriggerLadder()
    {
        if (ladderTrigger) return;
        foreach (var zombie in zombieList)
            if (zombie.ID == (int)ZombieType.LadderSaboteurs && zombie.armor2Type == Armor2Type.ladder
                && !zombie.IsDisabled() && zombie.path.Count > 0)
                return;
        ladderTrigger = true;
    }
}
