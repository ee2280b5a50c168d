namespace Kelmo;

// Recording a won level.
public static partial class GlobalStaticVars
{
    public partial class KelmoApp
    {
        /// <summary>Records a won level in the current profile, credits the settlement's rewards in
        /// order and writes the profile file. A hard-adventure configuration stays for the next try.</summary>
        public void Pass(IEnumerable<Supplies?> loot, BoardConfig? boardConfig)
        {
            if (savesManager is not null)
            {
                savesManager.PassLevel(challengeTypeOnPlay, levelOnPlay, boardConfig);
                foreach (var item in loot)
                    if (item is not null) savesManager.GetSupplies(item);
                savesManager.SavePlayerSave();
            }
            if (challengeTypeOnPlay != ChallengeType.HardAdventure) tempData.boardConfig = null;
        }
    }
}
