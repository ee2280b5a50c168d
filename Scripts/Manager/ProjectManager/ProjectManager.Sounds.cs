using Kelmo.Platform;

namespace Kelmo;

// The pick-up sounds of the drops, at the main camera.
public partial class ProjectManager
{
    /// <summary>Share of the sound volume at which a coin chimes.</summary>
    public const float CoinVolumeShare = 0.8f;

    /// <summary>The sound of a drop being picked up: suns chime a little higher or lower each time,
    /// coins and the money bag ring at a random pitch, anything else chimes plainly.</summary>
    public static void PlayAudio_Click(Project project)
    {
        var volume = GlobalStaticVars.AudioVolume();
        var (clip, pitch, loudness) = project.projectType switch
        {
            ProjectType.Sun => (ProjectClip.points, Rng.Range(0.9f, 1.1f), volume),
            ProjectType.Coin_Sliver or ProjectType.Coin_Gold or ProjectType.Coin_Copper =>
                (ProjectClip.coin, Rng.Range(1f, 1.8f), CoinVolumeShare * volume),
            ProjectType.Moneybag => (ProjectClip.coin, Rng.Range(1f, 1.8f), 1f),
            _ => (ProjectClip.chime, 1f, volume),
        };
        GlobalStaticVars.CreateAudioAtPoint(ProjectClipAt(clip), Camera.Main.Node.Position, loudness, pitch);
    }

    /// <summary>The clip of a slot, or null when the clips are not loaded.</summary>
    public static AudioClip? ProjectClipAt(ProjectClip slot)
    {
        var clips = ResourceManager.projectClips;
        return (int)slot < clips.Count ? clips[(int)slot] : null;
    }
}
