using Kelmo.Platform;

namespace Kelmo;

/// <summary>The profile store: the profile file, the list of profiles, the current profile and the
/// plant base data. One per process, held by the application record; its start-up calls are made
/// by the main menu's start-up, not by the engine.</summary>
public partial class SavesManager
{
    /// <summary>The current profile; null until one is selected.</summary>
    public Save? playerSave;

    /// <summary>The whole profile file in memory.</summary>
    public SaveList saveList = new();

    /// <summary>The plant base data; empty until the file is read.</summary>
    public PlantsInitialValue plantsInitialValue = new();

    /// <summary>Reads the plant base data, registers the store with the application and writes the
    /// profile file when the application is closed.</summary>
    public void Awake()
    {
        LoadPlantInitialValue();
        GlobalStaticVars.gKelmoApp.savesManager = this;
        if (Engine.Current is { } engine) engine.Quitting += SaveOnQuit;
    }

    /// <summary>Reads the profile file while no profile is current.</summary>
    public void Start() => LoadPlayerSaves();

    /// <summary>Reads the profile file and selects the default profile, unless one is current.
    /// Without a file (or with one that cannot be read, which is kept aside) the new-profile name
    /// window is asked for.</summary>
    public void LoadPlayerSaves()
    {
        if (playerSave is not null) return;
        var path = ResourceManager.GetPlayerSavePath();
        SaveList? read = null;
        if (!ResourceManager.LoadFile_Json(path, DataJson.Compact.SaveList, ref read, out var failure))
        {
            if (failure is not null) SetAsideUnreadableFile(path, failure);
            else Log.Info("玩家存档不存在");
            CreateNewPlayerSaveList();
            Log.Info("创建新的玩家存档成功");
            return;
        }
        saveList = read!;
        saveList.saveList = [.. (saveList.saveList ?? []).Where(static s => s is not null)];
        foreach (var save in saveList.saveList) save.CompletenessTest(this);
        if (!string.IsNullOrEmpty(saveList.defaultPlayerName)) LoadPlayerSave(saveList.defaultPlayerName);
        else LoadFirstSave();
        if (playerSave is not null) LoadBaseData();
    }

    /// <summary>Puts the current profile's settings into the application record.</summary>
    public void LoadBaseData()
    {
        if (playerSave is null) return;
        var app = GlobalStaticVars.gKelmoApp;
        app.administratorMode = GlobalStaticVars.QualificationTest(playerSave.administratorMode);
        app.BGMVolume = playerSave.BGMVolume;
        app.audioVolume = playerSave.audioVlume;
        GlobalStaticVars.SetResolution(playerSave.resolutionScale);
        GlobalStaticVars.SetScreen(playerSave.fullscreen);
        app.challengeTypeOnPlay = ChallengeType.None;
        app.autoTimeSlow = playerSave.autoTimeSlow;
    }

    /// <summary>Makes the profile with the name current (nothing written), else the first one.</summary>
    public void LoadPlayerSave(string? thePlayerName)
    {
        var found = saveList.saveList.Find(s => s.playerName == thePlayerName);
        if (found is null)
        {
            LoadFirstSave();
            return;
        }
        playerSave = found;
    }

    /// <summary>Makes the first profile current and default and writes the file, or asks for a new
    /// profile when there is none. The profile's own settings stay as stored: the caller loads them.</summary>
    public void LoadFirstSave()
    {
        if (saveList.saveList.Count == 0)
        {
            TryCreateNewPlayerSave();
            return;
        }
        playerSave = saveList.saveList[0];
        saveList.defaultPlayerName = playerSave.playerName;
        WriteSaveList();
    }

    /// <summary>Makes the profile at an index current and default, carrying the settings in force
    /// over to it, writes the file and loads its settings.</summary>
    public void LoadPlayerSave_ID(int playerSaveID)
    {
        if (playerSaveID < 0 || playerSaveID >= saveList.saveList.Count)
        {
            Log.Info($"不存在第{playerSaveID}号存档");
            return;
        }
        playerSave = saveList.saveList[playerSaveID];
        saveList.defaultPlayerName = playerSave.playerName;
        SavePlayerSave();
        LoadBaseData();
    }

    /// <summary>Names the profile to select at the next start (nothing written).</summary>
    public void SetDefaultPlayer(string? thePlayerName) => saveList.defaultPlayerName = thePlayerName;
}
