using Kelmo.Platform;

namespace Kelmo;

// Stands for the board editor's device inspector until its own version lands: only what the board
// editor calls. The real one replaces this file.
public class DeviceDataEditor : Component
{
    public Admin_system2_boardEdior? boardEdior;
    public Device_boardEditor? deviceOnCheck;

    public void LoadData(Device_boardEditor? device_BoardEditor) => deviceOnCheck = device_BoardEditor;
}
