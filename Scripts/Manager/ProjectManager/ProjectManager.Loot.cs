namespace Kelmo;

// The loot of a dying zombie: the rarer the drop, the smaller its share of a roll in [0, 10000),
// each share growing with the zombie's enemy points.
public partial class ProjectManager
{
    /// <summary>A loot roll is uniform in [0, this).</summary>
    public const int LootRollRange = 10000;
    /// <summary>Worth of the three suns a loot roll can give.</summary>
    public static readonly int[] LootSunValues = [25, 50, 100];

    /// <summary>What a zombie drops.</summary>
    public enum LootDrop { Nothing, Diamond, GoldCoin, ThreeSuns, SilverCoin, CopperCoin }

    /// <summary>The drop of a roll for a zombie of <paramref name="enemyPoint"/> points; thresholds
    /// at 1, 31, 131, 281 and 1081 times the points.</summary>
    public static LootDrop RollLoot(int roll, int enemyPoint)
    {
        var p = (long)enemyPoint;
        if (roll < p) return LootDrop.Diamond;
        if (roll < 31 * p) return LootDrop.GoldCoin;
        if (roll < 131 * p) return LootDrop.ThreeSuns;
        if (roll < 281 * p) return LootDrop.SilverCoin;
        if (roll < 1081 * p) return LootDrop.CopperCoin;
        return LootDrop.Nothing;
    }
}
