using Kelmo.Platform;

namespace Kelmo;

// The end of a battle in victory.
public partial class Board
{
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
