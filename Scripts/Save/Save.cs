/*
 * Holds one profile's state as plain fields, with the defaults a new profile starts from. After
 * loading, CompletenessTest calls Fixes to replace null lists and lengthen short arrays, then
 * refreshes the plants and sorts the materials. Copy assigns field by field, so a field added here
 * must be added there too or copies lose it.
 */
namespace Kelmo;

/// <summary>One player profile: progress, unlocks, owned plants and props, materials, money,
/// almanac knowledge, teams and settings.</summary>
public partial class Save
{
    /// <summary>Entries of the per-level and per-kind flag arrays.</summary>
    public const int LevelSlots = 128;

    /// <summary>Entries of the tutorial flags.</summary>
    public const int TutorialSlots = 256;

    public string? administratorMode = "";
    public string? playerName = "Somebody";
    /// <summary>
    /// LevelPassed counts levels strictly below this as won: at 5, level 4 is passed and level 5 is
    /// not.
    /// </summary>
    public int adventureLevel;
    public int lenthOfSeedBank = 8;
    public int lenthOfPropBank = 1;
    public bool adventureExtensionUnlock;
    public bool miniGameUnlock;
    public bool puzzleUnlock;
    public bool survivalUnlock;
    public bool surviveRestUnlock;
    public bool gamblingUnlock;
    public bool silverSunflowerTrophy;
    public bool goldenSunflowerTrophy;
    public int[] rescuePassNum = new int[LevelSlots];
    public int[] minigamePassNum = new int[LevelSlots];
    public int[] adventureHardMaxStarNum = new int[LevelSlots];
    public bool[] adventureHardPassed = new bool[LevelSlots];
    public int puzzleLevel1;
    public int puzzleLevel2;
    /// <summary>
    /// GetPlantSave keeps one record per ID and inserts before the first larger ID, which relies on
    /// ascending order.
    /// </summary>
    public List<PlantSave> plantSaves = [];
    public List<PropSave> propSaves = [];
    public int coins;
    public int diamond;
    public List<Supplies> supplies = [];
    public bool[] almanac_ZombieLock = new bool[LevelSlots];
    /// <summary>
    /// Despite the name, true means seen: RecordDevice sets the entry and returns its previous
    /// value.
    /// </summary>
    public bool[] almanac_DeviceLock = new bool[LevelSlots];
    public bool[] key_Tutorial = new bool[TutorialSlots];
    public int defaultTeamID;
    /// <summary>
    /// Starts empty; Fixes adds made teams until there are MadeTeams.
    /// </summary>
    public List<Team> teams = [];
    public float BGMVolume = 0.4f;
    public float audioVlume = 0.4f;
    public bool fullscreen = true;
    public bool autoTimeSlow = true;
    public int resolutionScale;
}
