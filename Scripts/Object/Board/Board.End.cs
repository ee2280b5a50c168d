using Kelmo.Platform;

namespace Kelmo;

// The end of a battle: the last wave cleared, the award picked up, a zombie at home.
public partial class Board
{
    /// <summary>Seconds to the end after the administrator finishes the waves.</summary>
    public const float AdministratorEndTime = 2;
    /// <summary>Share of the music volume by which the music fades each second after a win.</summary>
    public const float MusicFadeRate = 0.5f;
    /// <summary>Share of the sound volume of the losing sound.</summary>
    public const float LoseSoundShare = 0.8f;
    /// <summary>Slot of <see cref="audioList1"/> holding the losing sound.</summary>
    public const int LoseSoundSlot = 2;

    void WinTimer()
    {
        if (endTime <= 0) return;
        var dt = Time.DeltaTime;
        endTime -= dt;
        if (Music() is { Volume: > 0 } music) music.Volume -= dt * GlobalStaticVars.BGMVolume() * MusicFadeRate;
        if (endTime <= 0) GameEnd();
    }

    /// <summary>True when the waves are over and no zombie left counts for the win.</summary>
    public bool TestWinTargetZombie()
    {
        if (enemyManager is not { finish: true }) return false;
        foreach (var zombie in zombieManager?.zombieList ?? [])
            if (zombie.Exists() && zombie.IsWinTarget()) return false;
        return true;
    }

    /// <summary>The waves are over: no more natural sun, every zombie left is struck down and the board is finished.</summary>
    public void GameFinished()
    {
        if (sunManager is not null) sunManager.sunFallTime = 0;
        if (enemyManager is not null) enemyManager.finish = true;
        // Finished before the zombies fall, so that their deaths cannot drop a second level award.
        isFinished = true;
        zombieManager?.KillAll();
    }

    /// <summary>The level award was picked up: the end timer starts at normal speed, the buttons go.</summary>
    public void GameWin(float endTime)
    {
        this.endTime = endTime;
        gameSpeed = 1;
        Time.TimeScale = 1;
        SetShown(buttomButtons, false);
        SetShown(pasueButton, false);
        isWon = true;
        if (ClipWinMusic < ResourceManager.boardClips.Count)
            GlobalStaticVars.CreateAudioAtPoint(ResourceManager.boardClips[ClipWinMusic], cameraPosition);
    }

    /// <summary>The battle ends: a won level is recorded and settled; the board goes either way.</summary>
    public void GameEnd()
    {
        var manager = BoardManager.Instance;
        if (isWon && manager is not null)
        {
            var settlement = manager.CreatSettlementScreen(boardConfig);
            GlobalStaticVars.gKelmoApp.Pass(settlement is null ? reward.supplies : settlement.lootList.Select(item => item.supplies), boardConfig);
        }
        manager?.QuitBoard(this);
        if (isWon && manager is not null && manager.settlementUIControllers.Count == 0) manager.PassWithoutSettlement();
    }

    /// <summary>A zombie reached home: the battle pauses with its music and the losing sound plays.</summary>
    public void GameFail()
    {
        isFailed = true;
        GamePause(true);
        if (Camera.HasMain)
            GlobalStaticVars.CreateAudioAtPoint(audioList1[LoseSoundSlot], Camera.Main.Node.Position, LoseSoundShare * GlobalStaticVars.AudioVolume());
        PauseMusic();
        Window_Q.PopupNewWindow(3, WindowsUI, this);
    }

    /// <summary>Removes the board; its managers, and the units they hold, go with it.</summary>
    public void Quit()
    {
        zombieManager?.zombieList.Clear();
        if (deviceManager.Exists()) deviceManager.ClearDevices();
        Node.Destroy();
    }
}
