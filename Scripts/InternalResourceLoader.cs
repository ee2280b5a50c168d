using Kelmo.Platform;

namespace Kelmo;

/// <summary>Reads definition files and built-in assets by path. Every definition file and every
/// template, sprite and clip of the game comes through here.</summary>
public static class InternalResourceLoader
{
    /// <summary>The whole text of a definition file at a full path, or null when there is no path
    /// or the file cannot be read (logged as an error).</summary>
    public static string? ReadJson_GameData(string? path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        Log.Info("Android读取路径: " + path);
        var text = Files.ReadAllText(path, out var error);
        if (text is null) Log.Error("读取失败: " + error);
        return text;
    }

    /// <summary>A built-in asset at a relative path: a sprite, a clip, a template's dormant node or a
    /// component on it; null when the resources hold nothing of that type there.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (typeof(T) == typeof(Sprite)) return Resources.LoadSprite(path) as T;
        if (typeof(T) == typeof(AudioClip)) return Resources.LoadClip(path) as T;
        if (!Templates.Exists(path)) return null;
        var node = Templates.Dormant(path);
        return node as T ?? node.GetComponent<T>();
    }
}
