using Kelmo.Platform;

namespace Kelmo;

// Stands for the board layout editor's enemy marker until the editor brings the real one.
public class Enemy_boardEditor : Component
{
    public Admin_system2_boardEdior? boardEdior;
    public Enemy? preEnemy;
    public List<Path_enemyEditor> path_EnemyEditors = [];

    public void LoadData() { }
    public void DisplayPath() { }
    public void HidePath() { }
}
