using Kelmo.Platform;

namespace Kelmo;

// Rewards, money and won levels, credited to the current profile in memory.
public partial class SavesManager
{
    /// <summary>Adventure progress stops counting past this level.</summary>
    public const int LastAdventureLevel = 180;

    /// <summary>Credits one reward stack: a new plant or prop is added once, a material is added to its stack.</summary>
    public void GetSupplies(Supplies supplies)
    {
        if (playerSave is null)
        {
            Log.Info("没有当前存档，奖励未记录");
            return;
        }
        switch (supplies.ID)
        {
            case ResourceManager.PlantSuppliesID:
                if (playerSave.FindPlantSave(supplies.specialContent) is null
                    && InitializeNewPlantSave(supplies.specialContent, 0, 1, 1) is { } plant)
                    playerSave.GetPlantSave(plant);
                break;
            case ResourceManager.PropSuppliesID:
                if (playerSave.GetPropSave(supplies.specialContent) is null)
                    playerSave.propSaves.Add(new PropSave(supplies.specialContent));
                break;
            default:
                var stack = playerSave.GetSupplies(supplies.ID);
                if (stack.quantity == 0)
                {
                    // New materials go to the end; the list is sorted again at the next load.
                    playerSave.supplies.Remove(stack);
                    playerSave.supplies.Add(stack);
                }
                stack.quantity += supplies.quantity;
                break;
        }
    }

    /// <summary>Adds coins picked up on the board to the current profile.</summary>
    public void CreditCoins(int coins)
    {
        if (playerSave is not null) playerSave.coins += coins;
    }

    /// <summary>Adds diamonds picked up on the board to the current profile, as coins are.</summary>
    public void CreditDiamonds(int diamonds)
    {
        if (playerSave is not null) playerSave.diamond += diamonds;
    }

    /// <summary>Records a won level of a mode in the current profile.</summary>
    public void PassLevel(ChallengeType challengeTypeOnPlay, int level, BoardConfig? boardConfig)
    {
        if (playerSave is null) return;
        var inRange = level >= 0 && level < Save.LevelSlots;
        switch (challengeTypeOnPlay)
        {
            case ChallengeType.Adventure:
                if (playerSave.adventureLevel <= LastAdventureLevel) playerSave.adventureLevel++;
                break;
            case ChallengeType.Rescue when inRange:
                playerSave.rescuePassNum[level]++;
                break;
            case ChallengeType.HardAdventure when inRange:
                var stars = boardConfig?.boardEntries?.Count(static e => e is { must: false, select: true }) ?? 0;
                playerSave.adventureHardMaxStarNum[level] = Math.Max(playerSave.adventureHardMaxStarNum[level], stars);
                playerSave.adventureHardPassed[level] = true;
                break;
            case ChallengeType.Rescue or ChallengeType.HardAdventure:
                Log.Info($"关卡编号{level}超出存档范围，通关未记录");
                break;
        }
    }
}
