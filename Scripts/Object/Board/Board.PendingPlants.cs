using Kelmo.Platform;

namespace Kelmo;

// What plants ask of the battle: whether it runs, and the buttons a skill's aiming hides.
public partial class Board
{

    public void DisplayButtons()
    {
        Log.Info("显示");
        buttomButtons?.SetActive(true);
        pasueButton?.SetActive(true);
    }

    public void HideButtons()
    {
        Log.Info("隐藏");
        buttomButtons?.SetActive(false);
        pasueButton?.SetActive(false);
    }
}

// Folding the plant detail page.
public partial class Board
{
    public const string DetailPageExitTrigger = "ExitTrigger";

    /// <summary>Closes the detail page, optionally folding the shown plant's range view and playing the close.</summary>
    public void Fold_DetailPage(bool collapseView, bool anim)
    {
        if (detailPage is { } page)
        {
            if (collapseView) page.plant?.attackRangeUIController?.CollapseView();
            page.plant = null;
            if (anim) page.GetComponent<Animator>()?.SetTrigger(DetailPageExitTrigger);
        }
        GlobalStaticVars.AutoTimeSlow(gameSpeed, isFailed, gamePause);
        onDetailPage = false;
    }
}
