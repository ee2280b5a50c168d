using Kelmo.Platform;

namespace Kelmo;

// What the board's own buttons do, and the detail page's effect on the game speed.
public partial class Board
{
    /// <summary>The pause button: pauses with the pause panel, the music playing on.</summary>
    public void ButtonDown_Pasue()
    {
        if (isFailed) return;
        PlayBoardClip(ClipPause);
        SetShown(pause, true);
        GamePause(false);
    }

    /// <summary>The menu's continue button.</summary>
    public void GameContinue_menu()
    {
        GameContinue();
        QuashMenu();
    }

    /// <summary>The menu button: pauses with the menu.</summary>
    public void ButtonDown_Menu()
    {
        PlayBoardClip(ClipPause);
        GamePause(true);
        PopMenu();
    }

    /// <summary>The menu's restart button: asks first.</summary>
    public void ResumeGame() => Window_Q.PopupNewWindow(2, WindowsUI, this);

    /// <summary>The menu's return button: asks first, since the level's progress is lost.</summary>
    public void ReturnMain() => Window_Q.PopupNewWindow(1, WindowsUI, this);

    /// <summary>The slow-motion button.</summary>
    public void ButtonDown_Z() => ChangeTimeSlowDownState();

    /// <summary>Shows the bottom buttons and the pause button.</summary>
    public void DisplayButtons()
    {
        Log.Info("显示");
        SetShown(buttomButtons, true);
        SetShown(pasueButton, true);
    }

    /// <summary>Hides the bottom buttons and the pause button.</summary>
    public void HideButtons()
    {
        Log.Info("隐藏");
        SetShown(buttomButtons, false);
        SetShown(pasueButton, false);
    }

}
