using Kelmo.Platform;

namespace Kelmo;

// The delete question of a profile slot on the main menu's profiles page.
public partial class Window_Q
{
    /// <summary>Deletes the profile of the slot the question was asked for; nothing without that slot.</summary>
    public void DeletePlayerSave()
    {
        if (info0_int < 0 || !MainUIController.instance.Exists()) return;
        if (MainUIController.instance.savesUIController is not { } page || !page.Exists()) return;
        if (info0_int >= page.playerSaveList.Count) return;
        page.playerSaveList[info0_int].DeletePlayerSave();
        Close();
    }
}
