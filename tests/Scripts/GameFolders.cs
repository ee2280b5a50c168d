using System.Text.Json;
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts;

/// <summary>Temporary game data and writable folders for one test, with the log recorded and the
/// game's process-wide records fresh.</summary>
public sealed class GameFolders : IDisposable
{
    public GameFolders()
    {
        Root = Directory.CreateTempSubdirectory("kelmo-core-").FullName;
        Data = Directory.CreateDirectory(Path.Combine(Root, "data")).FullName;
        Saves = Directory.CreateDirectory(Path.Combine(Root, "saves")).FullName;
        Application.DataPath = Data;
        Application.PersistentDataPath = Saves;
        Log.Listen(Record);
        GlobalStaticVars.ResetProcessState();
    }

    public string Root { get; }

    public string Data { get; }

    public string Saves { get; }

    public List<(bool Error, string Text)> LogLines { get; } = [];

    public IEnumerable<string> Infos => LogLines.Where(l => !l.Error).Select(l => l.Text);

    public IEnumerable<string> Errors => LogLines.Where(l => l.Error).Select(l => l.Text);

    void Record(bool error, string text) => LogLines.Add((error, text));

    /// <summary>Writes a definition file under the game data folder's "jsons".</summary>
    public string WriteData(string relative, string text)
    {
        var path = Path.Combine([Data, "jsons", .. relative.Split('/')]);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    public void Dispose()
    {
        Log.Unlisten(Record);
        GlobalStaticVars.ResetProcessState();
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
    }
}

/// <summary>Reads the keys of written JSON, to compare them with a record's field list.</summary>
public static class JsonKeys
{
    public static string[] Of(string json) => Of(JsonDocument.Parse(json).RootElement);

    public static string[] Of(JsonElement element) => [.. element.EnumerateObject().Select(p => p.Name)];

    public static string[] Split(string spaced) => spaced.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
