using Kelmo.Platform;

namespace Kelmo;

// The end of the waves and the battle's end in victory.
public partial class Board
{
    /// <summary>True once every wave is sent and no zombie on the board is still a win target.</summary>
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
        if (buttomButtons.Exists()) buttomButtons.SetActive(false);
        if (pasueButton.Exists()) pasueButton.SetActive(false);
        isWon = true;
        var clips = ResourceManager.boardClips;
        if ((int)BoardClip.winmusic < clips.Count) GlobalStaticVars.CreateAudioAtPoint(clips[(int)BoardClip.winmusic], cameraPosition);
    }
}
