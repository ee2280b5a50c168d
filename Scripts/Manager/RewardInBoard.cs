namespace Kelmo;

/// <summary>What a battle has won so far; never stored in a file.</summary>
public class RewardInBoard
{
    /// <summary>Stacks picked up during the battle, in pick-up order.</summary>
    public List<Supplies> supplies = [];
    /// <summary>Plants won on the board (a present's plant seed).</summary>
    public List<PlantSave> newPlants = [];
    public int coins;
    public int diamonds;

    /// <summary>Appends the picked-up stacks, then one new-plant stack per plant won.</summary>
    public void LoadReward(List<Supplies> rewards)
    {
        rewards.AddRange(supplies);
        foreach (var plantSave in newPlants) rewards.Add(Supplies.NewPlant(plantSave));
    }
}
