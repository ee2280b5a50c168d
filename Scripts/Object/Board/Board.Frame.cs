using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The battle's frame: queued pop-ups, then the countdown before the start, the keys or the win timer after it.
public partial class Board
{
    /// <summary>Countdown left when the card bank slides in.</summary>
    public const float CardBankCountdown = 3.1f;
    /// <summary>Countdown left when the start banner and its call come.</summary>
    public const float BannerCountdown = 1.75f;
    /// <summary>Board clip slots the battle plays.</summary>
    public const int ClipReadySetPlant = 6, ClipWinMusic = 10, ClipPause = 11;
    /// <summary>Where the flag meter hangs under its parent.</summary>
    public static readonly Vector3 FlagMeterPosition = new(-195, 0, 0);
    /// <summary>The card bank animator's parameter that keeps it out of sight.</summary>
    public const string BankHideKey = "hide";

    /// <summary>True while the battle runs: started and not paused.</summary>
    public bool BoardRuntime() => gameStart && !gamePause;

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        ShowPopups();
        if (gameStart)
        {
            if (isWon) WinTimer();
            else Keyboard();
            return;
        }
        Countdown();
    }

    void ShowPopups()
    {
        if (popups.Count == 0) return;
        var first = popups[0];
        if (!first.Exists())
        {
            popups.RemoveAt(0);
            if (popups.Count > 0 && popups[0].Exists()) popups[0].Node.SetActive(true);
        }
        else if (!first.Node.ActiveSelf) first.Node.SetActive(true);
    }

    /// <summary>Queues an unlock pop-up under the windows layer, hidden until its turn.</summary>
    public void SetNewPopup(Popup popup)
    {
        if (WindowsUI.Exists()) popup.Node.SetParent(WindowsUI);
        popup.Node.SetActive(false);
        popups.Add(popup);
    }

    void Countdown()
    {
        var old = gameStartCountdown;
        gameStartCountdown -= Time.DeltaTime;
        if (gameStartCountdown < CardBankCountdown && cardBankHidden)
        {
            if (banks.Exists() && banks.GetComponent<Animator>() is { } bank) bank.SetBool(BankHideKey, false);
            cardBankHidden = false;
        }
        if (old > BannerCountdown && gameStartCountdown <= BannerCountdown)
        {
            PlayBoardClip(ClipReadySetPlant);
            if (ResourceManager.prefab_FightReady is { } banner) banner.Instantiate().LocalScale *= ScreenScale();
        }
        if (gameStartCountdown < 0) GameStartOnBoard();
    }

    /// <summary>The countdown is over: the buttons show, the cards start cooling, the meter and the music come.</summary>
    public void GameStartOnBoard()
    {
        gameStart = true;
        if (banks.Exists()) banks.BankStart();
        SetShown(buttomButtons, true);
        SetShown(pasueButton, true);
        CreateFlagMeter();
        BGMStart();
    }

    /// <summary>The wave meter, hidden until the first wave.</summary>
    public void CreateFlagMeter()
    {
        if (ResourceManager.prefab_FlagMeter is not { } template) return;
        var node = template.Instantiate(UI_flagMeterButtom.Exists() ? UI_flagMeterButtom : Node);
        node.LocalPosition = FlagMeterPosition;
        node.SetActive(false);
        flagMeter = node.GetComponent<FlagMeter>();
        if (flagMeter is not null && enemyManager is not null) flagMeter.Initialize(enemyManager);
    }

    /// <summary>Starts the battle music at the music volume.</summary>
    public void BGMStart()
    {
        if (Music() is not { } music) return;
        music.Volume = GlobalStaticVars.BGMVolume();
        music.Play();
    }

    AudioSource? Music() => audioSource.Count > 0 && audioSource[0].Exists() ? audioSource[0] : null;

    float ScreenScale() => (map?.cameraSize ?? BoardConfig.DefaultCameraSize) / BoardConfig.DefaultCameraSize;

    static void PlayBoardClip(int slot)
    {
        if (slot < ResourceManager.boardClips.Count) GlobalStaticVars.CreateAudioAtPoint(ResourceManager.boardClips[slot]);
    }

    /// <summary>Plays a button's clip once at the camera at the sound volume.</summary>
    public void PlayAudio_Button(AudioClip? clip) => GlobalStaticVars.CreateAudioAtPoint(clip);

    /// <summary>A present's plant seed joins the winnings, once per kind.</summary>
    public void AddReward_Plant(PlantSave plantSave)
    {
        if (reward.newPlants.Exists(p => p.ID == plantSave.ID)) return;
        reward.newPlants.Add(plantSave);
    }
}
