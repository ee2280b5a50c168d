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

    /// <summary>Opens the detail page on a plant with its range shown (its running skill's, else
    /// its normal one); the game slows when the player wants it.</summary>
    public void Unfold_DetailPage(Plant plant, bool anim)
    {
        if (detailPage.Exists()) detailPage.plant = plant;
        if (plant.attackRangeUIController.Exists())
            plant.attackRangeUIController.ExpandView(plant.skillOngoing ? plant.skill.ID : 0, false);
        if (anim) DetailPageTrigger(Board_PlantDetail_PlantData.EnterTrigger);
        GlobalStaticVars.AutoTimeSlow(SlowMotionScale, isFailed, gamePause);
        onDetailPage = true;
    }

    /// <summary>Closes the detail page, folding the shown plant's range when asked; back to the chosen speed.</summary>
    public void Fold_DetailPage(bool collapseView, bool anim)
    {
        if (detailPage.Exists())
        {
            if (collapseView && detailPage.plant.Exists() && detailPage.plant.attackRangeUIController.Exists())
                detailPage.plant.attackRangeUIController.CollapseView();
            detailPage.plant = null;
        }
        if (anim) DetailPageTrigger(Board_PlantDetail_PlantData.ExitTrigger);
        GlobalStaticVars.AutoTimeSlow(gameSpeed, isFailed, gamePause);
        onDetailPage = false;
    }

    void DetailPageTrigger(string trigger)
    {
        if (detailPage.Exists() && detailPage.dataPage.Exists() && detailPage.dataPage.animator.Exists())
            detailPage.dataPage.animator.SetTrigger(trigger);
    }
}
