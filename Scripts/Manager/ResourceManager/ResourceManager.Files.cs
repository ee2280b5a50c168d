using System.Text.Json.Serialization.Metadata;
using Kelmo.Platform;

namespace Kelmo;

// Reading records from files: the profile file from the writable folder, definition files from the
// game data folder.
public static partial class ResourceManager
{
    /// <summary>Reads a whole file of the writable folder into a new record. False, with the value
    /// untouched, when there is no file (logged) or when it exists but cannot be read or parsed
    /// (then <paramref name="failure"/> says why and the caller decides what to do with the file).</summary>
    public static bool LoadFile_Json<T>(string path, JsonTypeInfo<T> type, ref T? value, out string? failure) where T : class
    {
        failure = null;
        if (!Files.Exists(path))
        {
            Log.Info("未找到路径为" + path + "的json文件");
            return false;
        }
        var text = Files.ReadAllText(path, out var readError);
        if (text is null)
        {
            failure = readError ?? "无法读取";
            return false;
        }
        var parsed = Json.Read(text, type, out var parseError);
        if (parsed is null)
        {
            failure = parseError ?? "文件内容为空";
            return false;
        }
        value = parsed;
        return true;
    }

    /// <summary>Reads a definition file into a new record, or null when it is missing, empty or does
    /// not parse; a file that does not parse is logged as an error with its path.</summary>
    public static T? ReadDefinition<T>(string path, JsonTypeInfo<T> type) where T : class
    {
        var text = InternalResourceLoader.ReadJson_GameData(path);
        if (string.IsNullOrEmpty(text)) return null;
        var parsed = Json.Read(text, type, out var error);
        if (parsed is null) Log.Error("定义文件无法解析: " + path + ": " + (error ?? "内容为空"));
        return parsed;
    }
}
