using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The loot of a dying zombie: the rarer the drop, the smaller its share of a roll in [0, 10000),
// each share growing with the zombie's enemy points. The zombie whose death ends the level drops
// the money bag instead.
public partial class ProjectManager
{
    /// <summary>A loot roll is uniform in [0, this).</summary>
    public const int LootRollRange = 10000;
    /// <summary>Loot lands within this many units either side of the middle, for a camera of size 540.</summary>
    public const float LootHalfWidth = 920;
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

    /// <summary>The loot of a dying zombie thrown out at its head; the last drop made, or none.
    /// The zombie whose death finishes the level drops the level award instead.</summary>
    public Project? DropLootPiece(Zombie zombie, Vector3 position)
    {
        var halfWidth = Camera.Main.OrthographicSize * LootHalfWidth / Camera.ReferenceSize;
        position.X = Math.Clamp(position.X, -halfWidth, halfWidth);
        if (TrySpawnLevelAward(zombie, position)) return null;
        return RollLoot(Rng.Range(0, LootRollRange), zombie.enemyPoint) switch
        {
            LootDrop.Diamond => ThrowLoot(zombie, position, ProjectType.Diamond),
            LootDrop.GoldCoin => ThrowLoot(zombie, position, ProjectType.Coin_Gold),
            LootDrop.ThreeSuns => ThrowSuns(zombie, position),
            LootDrop.SilverCoin => ThrowLoot(zombie, position, ProjectType.Coin_Sliver),
            LootDrop.CopperCoin => ThrowLoot(zombie, position, ProjectType.Coin_Copper),
            _ => null,
        };
    }

    Project? ThrowLoot(Zombie zombie, Vector3 position, ProjectType kind)
    {
        var drop = CreateProject(Project.TrackThrown, (int)kind, position);
        drop?.SetEndPosition(zombie);
        return drop;
    }

    Project? ThrowSuns(Zombie zombie, Vector3 position)
    {
        Project? last = null;
        foreach (var value in LootSunValues)
        {
            var sun = ThrowLoot(zombie, position, ProjectType.Sun);
            sun?.SunSet(value);
            last = sun ?? last;
        }
        return last;
    }

    /// <summary>When the waves are over and this death leaves no zombie to beat, finishes the board
    /// and drops the money bag; false otherwise.</summary>
    public bool TrySpawnLevelAward(Zombie zombie, Vector3 position)
    {
        if (board is null || board.isFinished || !board.TestWinTargetZombie()) return false;
        board.GameFinished();
        DropSpawnLevelAward(zombie, position);
        return true;
    }

    /// <summary>Throws the money bag out where the zombie fell.</summary>
    public void DropSpawnLevelAward(Zombie zombie, Vector3 position) => ThrowLoot(zombie, position, ProjectType.Moneybag);
}
