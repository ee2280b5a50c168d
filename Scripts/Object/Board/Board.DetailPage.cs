using Kelmo.Platform;

namespace Kelmo;

// The detail page: opening it on a plant and closing it, and its effect on the game speed.
public partial class Board
{

    /// <summary>Opens the detail page on a plant with its range shown (its running skill's, else
    /// its normal one); the game slows when the player wants it.</summary>
    public void Unfold_DetailPage(Plant plant, bool anim)
    {
        if (detailPage.Exists()) detailPage.Initialize(plant);
        if (plant is not null && plant.attackRangeUIController.Exists())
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
            detailPage.Initialize(null);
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
