using Kelmo.Platform;

namespace Kelmo;

// Stands for the board layout editor's device marker until the editor brings the real one.
public class Device_boardEditor : Component
{
    public Admin_system2_boardEdior? boardEdior;
    public PreDevice? preDevice;

    public void LoadData() { }
}
