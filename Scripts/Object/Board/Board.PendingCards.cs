using Kelmo.Platform;

namespace Kelmo;

// The buttons a skill's aiming hides and brings back, and the detail page's effect on the game speed.
public partial class Board
{
    /// <summary>Shows the bottom buttons and the pause button.</summary>
    public void DisplayButtons()
    {
        Log.Info("显示");
        if (buttomButtons.Exists()) buttomButtons.SetActive(true);
        if (pasueButton.Exists()) pasueButton.SetActive(true);
    }

    /// <summary>The detail page opened: the game slows when the player wants it.</summary>
    public void Unfold_DetailPage(Plant plant, bool anim)
    {
        GlobalStaticVars.AutoTimeSlow(SlowMotionScale, isFailed, gamePause);
        onDetailPage = true;
    }

    /// <summary>The detail page closed: back to the chosen speed.</summary>
    public void Fold_DetailPage(bool collapseView, bool anim)
    {
        GlobalStaticVars.AutoTimeSlow(gameSpeed, isFailed, gamePause);
        onDetailPage = false;
    }
}
