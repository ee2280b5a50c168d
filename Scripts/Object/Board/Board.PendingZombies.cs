using Kelmo.Platform;

namespace Kelmo;

// What zombies and their manager ask of the battle: whether it runs, the loss, and the pause.
public partial class Board
{
    /// <summary>Board clip slots: the losing sound and the pause.</summary>
    public const int LoseClip = 2, PauseClip = 11;
    /// <summary>Volume of the losing sound, against the sound volume.</summary>
    public const float LoseVolume = 0.8f;

    /// <summary>The wave plan and clock, made on the first frame.</summary>

    /// <summary>Started and not paused.</summary>
    public bool BoardRuntime() => gameStart && !gamePause;

    /// <summary>Pauses the battle; with <paramref name="BGMPause"/> the music and the zombies' own sounds too.</summary>
    public void GamePause(bool BGMPause)
    {
        Log.Info("GamePause");
        gamePause = true;
        Time.TimeScale = 0;
        if (!BGMPause) return;
        if (audioSource.Count > 0) audioSource[0].Pause();
        zombieManager?.BGMPasue();
    }

    /// <summary>A zombie got home: the battle is lost and stops.</summary>
    public void GameFail()
    {
        isFailed = true;
        GamePause(true);
        GlobalStaticVars.CreateAudioAtPoint(audioList1[LoseClip], Camera.Main.Node.Position, GlobalStaticVars.AudioVolume() * LoseVolume);
        if (audioSource.Count > 0) audioSource[0].Pause();
        zombieManager?.BGMPasue();
    }

    /// <summary>The pause button: the music plays on.</summary>
    public void ButtonDown_Pasue()
    {
        if (isFailed) return;
        GlobalStaticVars.CreateAudioAtPoint(audioList1[PauseClip], Camera.Main.Node.Position);
        pause?.SetActive(true);
        GamePause(false);
    }
}
