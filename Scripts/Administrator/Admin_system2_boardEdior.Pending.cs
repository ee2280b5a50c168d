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
