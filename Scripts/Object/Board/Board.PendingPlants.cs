using Kelmo.Platform;

namespace Kelmo;

// What plants ask of the battle: whether it runs, and the buttons a skill's aiming hides.
public partial class Board
{
    public void HideButtons()
    {
        Log.Info("隐藏");
        buttomButtons?.SetActive(false);
        pasueButton?.SetActive(false);
    }
}
