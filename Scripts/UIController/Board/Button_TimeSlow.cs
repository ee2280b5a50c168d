using Kelmo.Platform;

namespace Kelmo;

/// <summary>The slow-motion button of the battle: toggles slow motion, and shows a mark while the
/// battle runs slowed. While the game slows down by itself, the button is not needed and says so.</summary>
public class Button_TimeSlow : Component
{
    /// <summary>The battle.</summary>
    public Board? board;
    /// <summary>The button.</summary>
    public Button? button;
    /// <summary>The key hint.</summary>
    public Text? text_Z;
    /// <summary>Shown while automatic slow motion is on.</summary>
    public Text? text_AutoMode;
    /// <summary>The mark shown while the game runs slowed.</summary>
    public Image? image;

    protected override void OnFirstFrame()
    {
        if (image.Exists()) image.Node.SetActive(false);
    }

    protected override void OnFrame()
    {
        var auto = GlobalStaticVars.gKelmoApp.autoTimeSlow;
        if (button.Exists()) button.Interactable = !auto;
        if (text_AutoMode.Exists()) text_AutoMode.Node.SetActive(auto);
    }

    /// <summary>The button's click.</summary>
    public void ClickThis()
    {
        board?.ButtonDown_Z();
        if (image.Exists()) image.Node.SetActive(Time.TimeScale == Board.SlowMotionScale);
    }
}
