using Kelmo.Platform;

namespace Kelmo;

// Stands for the board editor's enemy inspector until its own version lands: only what the board
// editor calls. The real one replaces this file.
public class EnemyDataEditor : Component
{
    public Admin_system2_boardEdior? boardEdior;
    public Enemy_boardEditor? enemyOnCheck;
    public InputField? checkWave_IF;
    public Button? checkNextWave, checkLastWave;

    public void LoadData(Enemy_boardEditor? enemy_BoardEditor) => enemyOnCheck = enemy_BoardEditor;
}
