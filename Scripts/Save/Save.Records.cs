namespace Kelmo;

// Operations on a profile's own records: copying, finding and adding plants, props and materials,
// and what has been passed or seen.
public partial class Save
{
    /// <summary>Teams every made profile has.</summary>
    public const int MadeTeams = 4;

    /// <summary>Makes this profile a copy of another, with records and arrays of its own.</summary>
    public void Copy(Save save)
    {
        administratorMode = save.administratorMode;
        playerName = save.playerName;
        adventureLevel = save.adventureLevel;
        lenthOfSeedBank = save.lenthOfSeedBank;
        lenthOfPropBank = save.lenthOfPropBank;
        adventureExtensionUnlock = save.adventureExtensionUnlock;
        miniGameUnlock = save.miniGameUnlock;
        puzzleUnlock = save.puzzleUnlock;
        survivalUnlock = save.survivalUnlock;
        surviveRestUnlock = save.surviveRestUnlock;
        gamblingUnlock = save.gamblingUnlock;
        silverSunflowerTrophy = save.silverSunflowerTrophy;
        goldenSunflowerTrophy = save.goldenSunflowerTrophy;
        rescuePassNum = CopyOf(save.rescuePassNum, LevelSlots);
        minigamePassNum = CopyOf(save.minigamePassNum, LevelSlots);
        adventureHardMaxStarNum = CopyOf(save.adventureHardMaxStarNum, LevelSlots);
        adventureHardPassed = CopyOf(save.adventureHardPassed, LevelSlots);
        puzzleLevel1 = save.puzzleLevel1;
        puzzleLevel2 = save.puzzleLevel2;
        plantSaves = [.. (save.plantSaves ?? []).Select(static p => p.Clone())];
        propSaves = [.. (save.propSaves ?? []).Select(static p => p.Clone())];
        coins = save.coins;
        diamond = save.diamond;
        supplies = [.. (save.supplies ?? []).Select(static s => s.Clone())];
        almanac_ZombieLock = CopyOf(save.almanac_ZombieLock, LevelSlots);
        almanac_DeviceLock = CopyOf(save.almanac_DeviceLock, LevelSlots);
        key_Tutorial = CopyOf(save.key_Tutorial, TutorialSlots);
        defaultTeamID = save.defaultTeamID;
        teams ??= [];
        var theirs = save.teams ?? [];
        for (var i = 0; i < theirs.Count; i++)
        {
            // A source with more teams than this profile still comes across whole.
            if (i >= teams.Count) teams.Add(new Team());
            teams[i].Clone(theirs[i]);
        }
        BGMVolume = save.BGMVolume;
        audioVlume = save.audioVlume;
        fullscreen = save.fullscreen;
        autoTimeSlow = save.autoTimeSlow;
        resolutionScale = save.resolutionScale;
    }

    static T[] CopyOf<T>(T[]? array, int length) => Arrays.AtLeast<T>(array is null ? null : (T[])array.Clone(), length);

    /// <summary>The owned plant of a kind, or null.</summary>
    public PlantSave? FindPlantSave(int plantID) => plantSaves.Find(p => p.ID == plantID);

    /// <summary>Adds a plant record at its place in ascending kind order, unless the kind is owned.</summary>
    public void GetPlantSave(PlantSave plantSave)
    {
        if (FindPlantSave(plantSave.ID) is not null) return;
        var at = plantSaves.FindIndex(p => p.ID > plantSave.ID);
        plantSaves.Insert(at < 0 ? plantSaves.Count : at, plantSave);
    }

    /// <summary>The owned prop with an ID, or null.</summary>
    public PropSave? GetPropSave(int propID) => propSaves.Find(p => p.ID == propID);

    /// <summary>The profile's stack of a material, or a new empty stack that is not added to the profile.</summary>
    public Supplies GetSupplies(int ID) => supplies.Find(s => s.ID == ID) ?? ResourceManager.CreatNewSupplies(ID);

    /// <summary>True when the level of the mode has been won before.</summary>
    public bool LevelPassed(ChallengeType challengeType, int level) => challengeType switch
    {
        ChallengeType.Adventure => level < adventureLevel,
        ChallengeType.Rescue => Arrays.At(rescuePassNum, level, 0) > 0,
        ChallengeType.HardAdventure => Arrays.At(adventureHardPassed, level, false),
        _ => false,
    };

    /// <summary>Marks a device kind as seen; false the first time.</summary>
    public bool RecordDevice(int deviceID)
    {
        almanac_DeviceLock = Arrays.AtLeast(almanac_DeviceLock, LevelSlots);
        if (deviceID < 0 || deviceID >= almanac_DeviceLock.Length) return false;
        var seen = almanac_DeviceLock[deviceID];
        almanac_DeviceLock[deviceID] = true;
        return seen;
    }

    /// <summary>Brings a loaded profile up to date with the process's base data and sorts its materials by ID.</summary>
    public void CompletenessTest() => CompletenessTest(GlobalStaticVars.gKelmoApp.savesManager);

    /// <summary>Brings a loaded profile up to date with a store's base data and sorts its materials by ID.</summary>
    public void CompletenessTest(SavesManager? savesManager)
    {
        Fixes();
        if (savesManager is not null)
            foreach (var plant in plantSaves) savesManager.ReloadPlantSaveData(plant);
        // Adjacent swaps keep equal IDs in their order.
        bool swapped;
        do
        {
            swapped = false;
            for (var i = 0; i + 1 < supplies.Count; i++)
            {
                if (supplies[i].ID <= supplies[i + 1].ID) continue;
                (supplies[i], supplies[i + 1]) = (supplies[i + 1], supplies[i]);
                swapped = true;
            }
        }
        while (swapped);
    }

    /// <summary>Fills in what a file left out: missing lists, short arrays, missing teams and plant
    /// parts. Nothing the profile holds is lost.</summary>
    public void Fixes()
    {
        rescuePassNum = Arrays.AtLeast(rescuePassNum, LevelSlots);
        minigamePassNum = Arrays.AtLeast(minigamePassNum, LevelSlots);
        adventureHardMaxStarNum = Arrays.AtLeast(adventureHardMaxStarNum, LevelSlots);
        adventureHardPassed = Arrays.AtLeast(adventureHardPassed, LevelSlots);
        almanac_ZombieLock = Arrays.AtLeast(almanac_ZombieLock, LevelSlots);
        almanac_DeviceLock = Arrays.AtLeast(almanac_DeviceLock, LevelSlots);
        key_Tutorial = Arrays.AtLeast(key_Tutorial, TutorialSlots);
        plantSaves = [.. (plantSaves ?? []).Where(static p => p is not null)];
        foreach (var plant in plantSaves) plant.Fixes();
        propSaves = [.. (propSaves ?? []).Where(static p => p is not null)];
        supplies = [.. (supplies ?? []).Where(static s => s is not null)];
        teams = [.. (teams ?? []).Where(static t => t is not null)];
        foreach (var team in teams) team.Fixes();
        while (teams.Count < MadeTeams) teams.Add(Team.Made(teams.Count + 1));
    }
}
