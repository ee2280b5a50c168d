using Kelmo.Platform;

namespace Kelmo;

// Pause, the four speeds and slow motion: every timer of the battle follows the one time scale.
public partial class Board
{
    /// <summary>Pauses the battle, and its music with it when asked.</summary>
    public void GamePause(bool BGMPause)
    {
        Log.Info("GamePause");
        gamePause = true;
        Time.TimeScale = 0;
        if (BGMPause) PauseMusic();
    }

    /// <summary>Goes on at the chosen speed (slow again with the detail page open).</summary>
    public void GameContinue()
    {
        // The press that continues must not pause again.
        if (Input.GetKeyDown(Key.Space)) pauseTemp = true;
        gamePause = false;
        Time.TimeScale = gameSpeed;
        if (onDetailPage) GlobalStaticVars.AutoTimeSlow(SlowMotionScale, isFailed, gamePause);
        if (Music() is { } music) music.UnPause();
        if (zombieManager.Exists()) zombieManager.BGMUnPasue();
        SetShown(pause, false);
    }

    void PauseMusic()
    {
        if (Music() is { } music) music.Pause();
        if (zombieManager.Exists()) zombieManager.BGMPasue();
    }

    /// <summary>The next speed after <paramref name="speed"/>, with its label; other values stay.</summary>
    public static (float Speed, string? Label) NextSpeed(float speed) => speed switch
    {
        1f => (1.5f, "X1.5"),
        1.5f => (2f, "X2"),
        2f => (2.5f, "X2.5"),
        2.5f => (1f, "X1"),
        _ => (speed, null),
    };

    /// <summary>Steps the speed 1, 1.5, 2, 2.5 and round; the time scale follows unless paused or on the detail page.</summary>
    public void Speed_ButtonDown(Text? text)
    {
        var (speed, label) = NextSpeed(gameSpeed);
        if (label is null) return;
        gameSpeed = speed;
        if (text.Exists()) text.Value = label;
        if (!gamePause && !onDetailPage) Time.TimeScale = gameSpeed;
    }

    /// <summary>Slow motion on, or back to the chosen speed when it is on.</summary>
    public void ChangeTimeSlowDownState() =>
        Time.TimeScale = Time.TimeScale != SlowMotionScale ? SlowMotionScale : gameSpeed;
}
