using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The dying zombie's roll: the level award when its death ends the level, else loot by its weight.
public partial class ProjectManager
{
    /// <summary>How far from the middle a drop may start, in world units at a camera size of 540.</summary>
    public const float LootHalfWidth = 920;

    /// <summary>The loot roll of a dying zombie; the level award instead when its death ends the level.</summary>
    public Project? DropLootPiece(Zombie zombie, Vector3 position)
    {
        var reach = Camera.Main.OrthographicSize * LootHalfWidth / BoardConfig.DefaultCameraSize;
        position.X = Math.Clamp(position.X, -reach, reach);
        if (TrySpawnLevelAward(zombie, position)) return null;
        // Coins, suns and diamonds come with the drop templates; until they are in, a death drops nothing.
        return null;
    }

    /// <summary>The last zombie of a finished wave plan ends the level.</summary>
    public bool TrySpawnLevelAward(Zombie zombie, Vector3 position)
    {
        if (board is null || board.isFinished || !board.TestWinTargetZombie()) return false;
        board.GameFinished();
        return true;
    }
}
