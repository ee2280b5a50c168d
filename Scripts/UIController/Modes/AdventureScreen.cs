using Kelmo.Platform;

namespace Kelmo;

/// <summary>The adventure screen: one button per mode, each opened by the profile's adventure
/// progress, and the rescue and hard level lists it opens over itself.</summary>
public class AdventureScreen : Component
{
    /// <summary>The last adventure level there is; past it the adventure button says so.</summary>
    public const int LastAdventureLevel = 20;

    /// <summary>Hard levels the hard list shows, from 1.</summary>
    public const int HardLevels = 4;

    /// <summary>The main screen this screen returns to.</summary>
    public MainUIController? mainUIController;
    /// <summary>The rescue level list.</summary>
    public RescueScreen? RescueScreem;
    /// <summary>The hard level list.</summary>
    public AdventureHardScreen? AdventureHardScreen;
    /// <summary>The mode buttons.</summary>
    public readonly List<AdventureMenu_ModeButton> modeButtons = [];

    static Save? Profile => GlobalStaticVars.gKelmoApp.savesManager?.playerSave;

    // The screen starts hidden, so this runs when it is first shown, with a profile present.
    protected override void OnCreate()
    {
        TestLocked();
        ReturnAdventureScreen();
    }

    /// <summary>Opens or locks every mode button for the current profile.</summary>
    public void TestLocked()
    {
        if (Profile is not { } save) return;
        foreach (var button in modeButtons)
            if (button.Exists()) button.TestLocked(save);
    }

    /// <summary>The adventure button: the profile's next adventure level, or the notice that the
    /// adventure is over.</summary>
    public void Enter_Adventure()
    {
        if (Profile is not { } save) return;
        if (save.adventureLevel > LastAdventureLevel)
        {
            Window_T.PopupNewWindow(Window_T.AdventureFinished, Node.Parent ?? Node);
            return;
        }
        GlobalStaticVars.EnterBoard(ChallengeType.Adventure, save.adventureLevel, null);
    }

    /// <summary>The rescue button: the rescue list with its items refreshed.</summary>
    public void RescueButtonOnClick()
    {
        if (!RescueScreem.Exists()) return;
        RescueScreem.SetLevelItems();
        Show(RescueScreem);
    }

    /// <summary>The hard button: the hard list with its items refreshed.</summary>
    public void AdventureHardButtonOnClick()
    {
        if (!AdventureHardScreen.Exists()) return;
        for (var level = 1; level <= HardLevels; level++) AdventureHardScreen.AddNewLevelItem(level);
        Show(AdventureHardScreen);
    }

    /// <summary>Back to the main screen, with its music.</summary>
    public void ReturnMainMenu()
    {
        mainUIController?.PlayBGM(MainUIController.MainMusic);
        Node.SetActive(false);
    }

    /// <summary>Closes both level lists.</summary>
    public void ReturnAdventureScreen()
    {
        if (RescueScreem.Exists()) RescueScreem.Node.SetActive(false);
        if (AdventureHardScreen.Exists()) AdventureHardScreen.Node.SetActive(false);
    }

    // A list opens with its own opening, from the start each time.
    static void Show(Component screen)
    {
        screen.Node.SetActive(true);
        screen.Node.GetComponent<Animator>()?.PlayFirstState();
    }
}
