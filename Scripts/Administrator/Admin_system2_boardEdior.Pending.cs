namespace Kelmo;

// Stands for the board layout editor's records and operations that the inspectors call; the editor
// itself brings the real ones, and this file goes when it does.
public partial class Admin_system2_boardEdior
{
    public BoardConfig? boardConfig;
    public DeviceDataEditor? deviceDataEditor;
    public EnemyDataEditor? enemyDataEditor;
    public CardDataEditor? cardDataEditor;
    public int waveOnCheck;

    public void CheckWave(int wave) => waveOnCheck = wave;
    public void CopyDevice(Device_boardEditor? device_BoardEditor_old) { }
    public void DeleteDevice(Device_boardEditor? device_BoardEditor) { }
    public void CopyEnemy(Enemy_boardEditor? enemy_boardEditor_old) { }
    public void DeleteEnemy(Enemy_boardEditor? enemy_BoardEditor) { }
}

// Stands for the board layout editor's own Initialize(BoardConfig), which shows the level's cells,
// devices and enemies over the drawn terrain. An instance method of the editor takes precedence over
// this one, so the editor's version replaces it as soon as it is there; then this file goes.
static class Admin_system2_boardEdiorPending
{
    public static void Initialize(this Admin_system2_boardEdior editor, BoardConfig boardConfig)
    {
    }
}
