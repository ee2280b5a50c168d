using Kelmo.Platform;

namespace Kelmo;

// Creating, backing up, deleting and renaming profiles.
public partial class SavesManager
{
    /// <summary>What a backup's name adds to the profile's name.</summary>
    public const string BackupSuffix = "-备份";

    /// <summary>Asks the screens for the new-profile name window; they call <see cref="CreateNewPlayerSave"/> with the typed name.</summary>
    public event Action? NameWindowRequested;

    /// <summary>Asks the menus to show the profiles again (created, backed up, renamed).</summary>
    public event Action? ProfilesChanged;

    /// <summary>True from the moment the name window is asked for until a profile is made, for a
    /// menu that is built after the request.</summary>
    public bool nameWindowPending;

    /// <summary>Starts a new, empty profile list and asks for the first profile's name.</summary>
    public void CreateNewPlayerSaveList()
    {
        saveList = new SaveList();
        TryCreateNewPlayerSave();
    }

    /// <summary>Asks for the name-input window of a new profile.</summary>
    public void TryCreateNewPlayerSave()
    {
        nameWindowPending = true;
        NameWindowRequested?.Invoke();
    }

    /// <summary>Makes a new profile with the name, current and default, writes the file and refreshes the menu.</summary>
    public void CreateNewPlayerSave(string playerName)
    {
        var save = new Save();
        playerSave = save;
        InitializeSave(save);
        save.playerName = playerName;
        LoadBaseData();
        saveList.saveList.Add(save);
        saveList.defaultPlayerName = playerName;
        nameWindowPending = false;
        SavePlayerSave();
        ProfilesChanged?.Invoke();
    }

    /// <summary>Gives a profile the values every profile starts with.</summary>
    public void InitializeSave(Save save)
    {
        save.BGMVolume = 0.2f;
        save.audioVlume = 0.3f;
        save.fullscreen = false;
        save.autoTimeSlow = true;
        save.resolutionScale = 4;
        Log.Info($"BGM音量为：{save.BGMVolume}");
        InitializeNewPlantSaveList(save);
        InitializeNewPropSaveList(save);
        save.adventureLevel = 1;
        for (var i = 1; i <= Save.MadeTeams; i++) save.teams.Add(Team.Made(i));
        save.defaultTeamID = 1;
        save.almanac_ZombieLock[0] = true;
    }

    /// <summary>Adds a copy of the current profile under a name of its own; the current profile stays current.</summary>
    public void BackupPlayerSave()
    {
        if (playerSave is null) return;
        var backup = new Save();
        InitializeSave(backup);
        backup.Copy(playerSave);
        backup.playerName = UnusedName(playerSave.playerName + BackupSuffix);
        saveList.saveList.Add(backup);
        SavePlayerSave();
        ProfilesChanged?.Invoke();
    }

    // Profiles are selected by name, so a second backup is numbered.
    string UnusedName(string name)
    {
        var candidate = name;
        for (var n = 2; saveList.saveList.Exists(s => s.playerName == candidate); n++)
            candidate = name + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return candidate;
    }

    /// <summary>Removes the profile at an index. When it was current the first one left takes its
    /// place (or a new profile is asked for) and its settings are loaded. The file is written.</summary>
    public void DeletePlayerSave_ID(int playerSaveID)
    {
        if (playerSaveID < 0 || playerSaveID >= saveList.saveList.Count)
        {
            Log.Info($"不存在第{playerSaveID}号存档");
            return;
        }
        var removed = saveList.saveList[playerSaveID];
        saveList.saveList.RemoveAt(playerSaveID);
        if (removed == playerSave)
        {
            if (saveList.saveList.Count > 0)
            {
                playerSave = saveList.saveList[0];
                saveList.defaultPlayerName = playerSave.playerName;
            }
            else TryCreateNewPlayerSave();
            LoadBaseData();
        }
        SavePlayerSave();
    }

    /// <summary>Renames the current profile, makes it the default and writes the file.</summary>
    public void RenamePlayer(string newName)
    {
        if (playerSave is null) return;
        playerSave.playerName = newName;
        ProfilesChanged?.Invoke();
        saveList.defaultPlayerName = newName;
        SavePlayerSave();
    }
}
