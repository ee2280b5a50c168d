namespace Kelmo;

// A zombie that has a goal but no route asks for a ladder wave.
public partial class ZombieManager
{
    /// <summary>Asks for a ladder wave, unless one is asked for or a ladder is already on its way.</summary>
    public void TriggerLadder()
    {
        if (ladderTrigger) return;
        foreach (var zombie in zombieList)
            if (zombie.ID == (int)ZombieType.LadderSaboteurs && zombie.armor2Type == Armor2Type.ladder && !zombie.IsDisabled()
                && zombie.path.Count > 0) return;
        ladderTrigger = true;
    }
}
