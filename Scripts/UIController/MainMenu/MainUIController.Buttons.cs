using Kelmo.Platform;

namespace Kelmo;

// The main screen's buttons.
public partial class MainUIController
{
    /// <summary>Notice codes of the modes that are not open.</summary>
    public const int MiniGameNotice = 0, PuzzleNotice = 1, SurvivalNotice = 2, TrainingGroundNotice = 4;

    Save? Profile => savesManager?.playerSave;

    /// <summary>The adventure sign: the adventure screen, its mode buttons opened or locked for the
    /// current profile.</summary>
    public void AdventureButtonOnClick()
    {
        PlayBGM(ScreenMusic);
        if (!adventure.Exists()) return;
        adventure.Node.SetActive(true);
        adventure.Node.GetComponent<Animator>()?.PlayFirstState();
        adventure.TestLocked();
    }

    /// <summary>Opens the almanac on the current profile, making it on first use.</summary>
    public void AlmanacOnclick()
    {
        if (!almanac.Exists())
        {
            if (ResourceManager.prefab_Almanac is null)
            {
                Log.Info("图鉴预制件加载失败");
                return;
            }
            almanac = AlmanacUIController.GetAlmanac();
            if (almanac is null) return;
        }
        almanac.Show();
        almanac.playerSave = Profile;
        PlayBGM(ScreenMusic);
    }

    /// <summary>Opens the warehouse on the current profile, making it on first use.</summary>
    public void WarehouseOnclick()
    {
        if (!warehouse.Exists())
        {
            if (ResourceManager.prefab_Warehouse is not { } template)
            {
                Log.Info("仓库预制件加载失败");
                return;
            }
            warehouse = template.Instantiate(WindowParent).GetComponent<WarehouseUIController>();
            if (warehouse is null) return;
        }
        warehouse.Node.SetActive(true);
        warehouse.mainUIController = this;
        if (Profile is { } save) warehouse.Initialize(save);
        PlayBGM(ScreenMusic);
    }

    /// <summary>The mini-game grave: a notice while the mode is not open, else its screen.</summary>
    public void MiniGameButtonOnClick()
    {
        if (Profile is not { } save) return;
        if (!save.miniGameUnlock)
        {
            Window_T.PopupNewWindow(MiniGameNotice, WindowParent);
            return;
        }
        // Without a challenge screen the main screen stays, so the player is never left with nothing.
        if (!challenge.Exists()) return;
        challenge.SetActive(true);
        Node.SetActive(false);
    }

    /// <summary>The puzzle grave: a notice while the mode is not open.</summary>
    public void PuzzleButtonOnClick()
    {
        if (Profile is { puzzleUnlock: false }) Window_T.PopupNewWindow(PuzzleNotice, WindowParent);
    }

    /// <summary>The survival grave: a notice while the mode is not open.</summary>
    public void SurvivalButtonOnClick()
    {
        if (Profile is { survivalUnlock: false }) Window_T.PopupNewWindow(SurvivalNotice, WindowParent);
    }

    /// <summary>The training ground: a notice before its adventure level.</summary>
    public void TrainingGroundButtonOnClick()
    {
        if (Profile is { } save && save.adventureLevel < TrainingGroundLevel)
            Window_T.PopupNewWindow(TrainingGroundNotice, WindowParent);
    }

    /// <summary>Writes the profile file and ends the game.</summary>
    public void QuitGame()
    {
        savesManager?.SavePlayerSave();
        Application.Quit();
    }

    /// <summary>The bleep of a button.</summary>
    public void ButtonBleep() => ButtonDownPlayClip((int)ButtonClip.bleep);

    /// <summary>Plays a button sound by slot.</summary>
    public void ButtonDownPlayClip(int ID)
    {
        if (ID >= 0 && ID < ResourceManager.buttonClips.Count) GlobalStaticVars.CreateAudioAtPoint(ResourceManager.buttonClips[ID]);
    }

    /// <summary>Shows or hides the help page.</summary>
    public void Help(bool active) => SetShown(helpPage, active);

    /// <summary>Shows the producers' part of the help page, or its help part.</summary>
    public void CheckProducers(bool k)
    {
        SetShown(help_producerPart, k);
        SetShown(help_helpPart, !k);
    }

    /// <summary>Shows the options menu.</summary>
    public void UnfoldOptionsMenu() => SetShown(optionsMenu, true);

    /// <summary>Hides the options menu.</summary>
    public void FoldOptionsMenu() => SetShown(optionsMenu, false);
}
