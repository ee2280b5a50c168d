using Kelmo.Platform;

namespace Kelmo;

// The zombie and device sections, and the back buttons, which lead by where the almanac was opened from.
public partial class AlmanacUIController
{
    /// <summary>Shows the zombie section on the first zombie kind.</summary>
    public void OpenZombieHome() => OpenZombies(0);

    /// <summary>The zombie section on a zombie of the level preview.</summary>
    public void OpenZombie_BIP(int zombieID)
    {
        OpenZombies(zombieID);
        boardManager = BoardManager.Instance;
        sceneType = FromBoardPreview;
    }

    /// <summary>The zombie section, opened from the battle's pause menu.</summary>
    public void OpenZombie_BOM()
    {
        OpenZombies(0);
        boardManager = BoardManager.Instance;
        sceneType = FromPauseZombies;
    }

    void OpenZombies(int zombieID)
    {
        foreach (var page in (Node?[])[home, plantHome, deviceHome]) Show(page, false);
        zombieHomeUIController?.Open(zombieID);
        PlayButtonSound(ButtonClip.seedlift);
    }

    /// <summary>Shows the device section on the first device kind; the zombie section goes too, so
    /// the two never lie over each other.</summary>
    public void OpenDeviceHome()
    {
        foreach (var page in (Node?[])[home, plantHome, zombieHome]) Show(page, false);
        Show(deviceHome, true);
        deviceHomeUIController?.Open(0);
        PlayButtonSound(ButtonClip.seedlift);
    }

    /// <summary>The device section, opened from the battle's pause menu: its model draws over the battle.</summary>
    public void OpenDevice_BOM()
    {
        OpenDeviceHome();
        boardManager = BoardManager.Instance;
        if (deviceHomeUIController?.deviceDetailPage?.device_parent?.GetComponent<SortingGroup>() is { } group)
            group.SortingLayer = "UpperUI";
        sceneType = FromPauseDevices;
    }

    /// <summary>The sections' back button: back to the prepare screen or the seed chooser the almanac
    /// was opened from, out of the almanac elsewhere in the board scene, or to the home page in the menu.</summary>
    public void ReturnHome()
    {
        if (sceneType == FromPrepare)
        {
            boardManager = BoardManager.Instance;
            if (boardManager.Exists())
            {
                Hide();
                if (boardManager.prepareUIController is { } prepare && prepare.Exists())
                {
                    PrepareUIController.ShowScreen(prepare);
                    prepare.ReloadPlantSaves();
                }
                boardManager.seedChooserScreen?.ReloadPlantSaves();
                return;
            }
        }
        if (!InMenuScene)
        {
            // Opened from the seed chooser, the chooser comes back, or the player would be left
            // with an empty screen after wandering into another section.
            if (sceneType == FromSeedChooser) ReturnToSeedChooser();
            else Hide();
            return;
        }
        foreach (var section in (Node?[])[plantHome, zombieHome, deviceHome]) Show(section, false);
        Show(home, true);
    }

    /// <summary>The home page's back button in the menu: out of the almanac, to the main screen's music.</summary>
    public void ReturnMain()
    {
        ClearPlantCards();
        Hide();
        mainUIController?.PlayBGM(MainUIController.MainMusic);
    }
}
