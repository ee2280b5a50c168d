using Kelmo.Platform;

namespace Kelmo;

// Stands for the waypoint marker until its own version lands: only what the enemy marker calls.
// The real one replaces this file.
public class Path_enemyEditor : Component
{
    public Enemy_boardEditor? enemyEditor;
    public EnemyPath? enemyPath;

    public void Initialize(EnemyPath prePath)
    {
        enemyPath = prePath;
        LoadData();
    }

    public void LoadData()
    {
        if (enemyPath is not null && enemyEditor?.boardEdior?.boardConfig is { } config)
            Node.Position = config.GetGridCenterPosition(enemyPath.gridX, enemyPath.gridY);
    }
}
