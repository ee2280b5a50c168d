using Kelmo.Platform;

namespace Kelmo;

// The battle's keys: hiding the interface, speed and slow motion, pause and the menu, and the
// administrator's shortcuts.
public partial class Board
{
    /// <summary>Keys that pick the cards of the bank, in bank order.</summary>
    public const string CardKeys = "1234567qwertyu";
    /// <summary>Keys that pick the props of the bank, in bank order.</summary>
    public const string PropKeys = "asd";

    void Keyboard()
    {
        // Keys typed into a text field (the administrator's panels) are the field's alone.
        if (!GlobalStaticVars.KeysTakenByField())
        {
            if (Input.GetKeyDown(Key.Tab)) ToggleInterface();
            if (!gamePause) PlayerKeys();
            if (GlobalStaticVars.QualificationTest(CurrentProfile()?.administratorMode)) AdministratorKeys();
            if (Input.GetKeyDown(Key.Space)) Space_down();
            if (Input.GetKeyDown(Key.Escape)) Escape_down();
        }
        if (Input.GetKeyUp(Key.Space)) pauseTemp = false;
        if (Input.GetKeyUp(Key.Escape)) menuTemp = false;
    }

    static Save? CurrentProfile() => GlobalStaticVars.gKelmoApp.savesManager?.playerSave;

    void ToggleInterface()
    {
        UI_able = !UI_able;
        SetShown(UI, UI_able);
        SetShown(plantUI, UI_able);
        SetShown(zombieUI, UI_able);
        SetShown(WindowsUI, UI_able);
    }

    void PlayerKeys()
    {
        var key = GlobalStaticVars.GetKeyDown_09AZ();
        if (key == 0) return;
        Log.Info("按下：" + (char)key + "=" + key);
        switch ((char)key)
        {
            case 'z':
                ChangeTimeSlowDownState();
                break;
            case 'x':
                Speed_ButtonDown(text_GameSpeed);
                break;
            case 'f':
                if (onDetailPage && detailPage.Exists() && detailPage.plant.Exists()) detailPage.Trigger_PlantSkill();
                break;
            default:
                PickFromBank((char)key);
                break;
        }
    }

    // A card key takes the card at its index, a prop key the prop at its index.
    void PickFromBank(char key)
    {
        if (!banks.Exists()) return;
        var card = CardKeys.IndexOf(key);
        if (card >= 0 && card < banks.cardList.Count)
        {
            banks.cardList[card].CardOnClick();
            return;
        }
        var prop = PropKeys.IndexOf(key);
        if (prop >= 0 && prop < banks.propList.Count) banks.propList[prop].PropOnClick();
    }

    void AdministratorKeys()
    {
        if (Input.GetKeyDown(Key.J))
        {
            if (enemyManager is not null) enemyManager.finish = true;
            var won = TestWinTargetZombie();
            GameFinished();
            if (won) GameWin(AdministratorEndTime);
        }
        if (Input.GetKeyDown(Key.K)) zombieManager?.KillAll();
        if (Input.GetKeyDown(Key.L) && banks.Exists())
            foreach (var card in banks.cardList)
            {
                card.cdTime = 0;
                card.sunPrice = 0;
            }
        if (Input.GetKeyDown(Key.N)) enemyManager?.FlushedWavelenth(2);
    }

    /// <summary>Space: restarts a lost battle, else pauses or continues (once per press).</summary>
    public void Space_down()
    {
        if (isFailed)
        {
            BoardManager.Instance?.BoardResume();
            return;
        }
        if (pauseTemp || menuOpen) return;
        pauseTemp = true;
        if (gamePause)
        {
            GameContinue();
            return;
        }
        PlayBoardClip(ClipPause);
        SetShown(pause, true);
        GamePause(false);
    }

    /// <summary>Escape: lets go of a held item, else pauses with the menu, or closes it again (once per press).</summary>
    public void Escape_down()
    {
        if (isFailed || menuTemp) return;
        menuTemp = true;
        if (gamePause)
        {
            GameContinue();
            QuashMenu();
            return;
        }
        if (mouseManager is { handItemType: not ItemType.None })
        {
            mouseManager.DropDownAll();
            return;
        }
        GamePause(true);
        PopMenu();
    }

    /// <summary>Shows the in-battle menu.</summary>
    public void PopMenu()
    {
        SetShown(menu, true);
        menuOpen = true;
    }

    /// <summary>Hides the in-battle menu and brings the menu button back.</summary>
    public void QuashMenu()
    {
        SetShown(menu, false);
        menuOpen = false;
        SetShown(menuButton, true);
        if (OptionsMenu_UIController.almanac.Exists()) OptionsMenu_UIController.almanac.Node.SetActive(false);
    }
}
