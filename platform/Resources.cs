namespace Kelmo.Platform;

/// <summary>Built-in resources by relative path: sprites under "sprites", clips under "audioClips",
/// templates under "prefabs" (see <see cref="Templates"/>).</summary>
public static class Resources
{
    static IAssetSource? Source => Engine.Current?.Host.Assets;

    /// <summary>A sprite, or null when there is none at the path.</summary>
    public static Sprite? LoadSprite(string path) => Source?.LoadSprite(path);

    /// <summary>A sound clip, or null when there is none at the path.</summary>
    public static AudioClip? LoadClip(string path) => Source?.LoadClip(path);

    /// <summary>The game's font; null only when no assets are loaded.</summary>
    public static IFont? Font => Source?.Font;
}
