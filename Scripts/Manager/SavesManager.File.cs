using Kelmo.Platform;

namespace Kelmo;

// Writing the profile file, keeping an unreadable one, and telling the player when either fails.
public partial class SavesManager
{
    /// <summary>Tells the screens something the player must see in a notice window.</summary>
    public event Action<string>? PlayerNotice;

    /// <summary>Notices raised while no screen listened; a screen shows and clears them.</summary>
    public readonly List<string> pendingNotices = [];

    // Set when an unreadable profile file could not be moved aside: it is never written over.
    string? protectedFile;

    /// <summary>Copies the settings in force into the current profile and writes the whole file in
    /// one step; false when it failed, the old file is then left as it was.</summary>
    public bool SavePlayerSave()
    {
        if (playerSave is not null)
        {
            var app = GlobalStaticVars.gKelmoApp;
            playerSave.BGMVolume = app.BGMVolume;
            playerSave.audioVlume = app.audioVolume;
            playerSave.fullscreen = app.fullscreen;
            playerSave.autoTimeSlow = app.autoTimeSlow;
            playerSave.resolutionScale = app.resolutionScale;
        }
        return WriteSaveList();
    }

    /// <summary>Writes the profile file when the application closes, as the menu's quit button does.</summary>
    public void SaveOnQuit()
    {
        if (playerSave is not null && saveList.saveList.Contains(playerSave)) SavePlayerSave();
    }

    bool WriteSaveList()
    {
        var path = ResourceManager.GetPlayerSavePath();
        if (path == protectedFile)
        {
            Log.Error("存档未写入: " + path + " 无法读取且未能另存，保持原样");
            Notify("存档文件无法读取，为保护原文件，本次未保存");
            return false;
        }
        var text = Json.Write(saveList, DataJson.Indented.SaveList);
        Log.Info(path);
        var error = Files.WriteAllText(path, text);
        if (error is null) return true;
        Log.Error("存档写入失败: " + path + ": " + error);
        Notify("存档保存失败，原存档未改动：" + error);
        return false;
    }

    // An unreadable profile file is renamed and kept beside the new one, never written over.
    void SetAsideUnreadableFile(string path, string failure)
    {
        Log.Error("存档文件无法读取: " + path + ": " + failure);
        var folder = Path.GetDirectoryName(path) ?? "";
        var stem = Path.GetFileNameWithoutExtension(path);
        string kept;
        var n = 1;
        do kept = Files.Combine(folder, $"{stem}.broken-{n++}.json");
        while (Files.Exists(kept));
        var error = Files.Move(path, kept);
        if (error is null)
        {
            Log.Info("已将无法读取的存档另存为 " + kept);
            Notify("存档文件无法读取，已原样保留为 " + Path.GetFileName(kept) + "，请新建存档");
            return;
        }
        Log.Error("无法另存存档文件: " + error);
        protectedFile = path;
        Notify("存档文件无法读取，也无法另存；为保护原文件，本次游戏不会保存");
    }

    void Notify(string text)
    {
        if (PlayerNotice is { } listeners) listeners(text);
        else pendingNotices.Add(text);
    }
}
