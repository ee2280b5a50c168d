using Kelmo.Platform;

namespace Kelmo;

/// <summary>The receiver of the level award's animation: the fanfare when the award is taken.</summary>
public class ProjectAnimationEvent : Component
{
    /// <summary>The board sound the award plays as it is taken: the swell of light.</summary>
    public const int WinClip = (int)BoardClip.lightfill;

    /// <summary>Plays that sound once at the camera, at the sound volume.</summary>
    public void PlayWinAudio() =>
        GlobalStaticVars.CreateAudioAtPoint(ResourceManager.boardClips.ElementAtOrDefault(WinClip),
            Camera.Main.Node.Position, GlobalStaticVars.AudioVolume(), 1);
}
