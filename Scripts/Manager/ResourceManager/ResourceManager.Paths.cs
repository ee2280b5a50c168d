using Kelmo.Platform;

namespace Kelmo;

// Every data-file path and the asset paths that are built from kinds. Files are joined with the
// platform's separator; resource paths are keys and always use '/'.
public static partial class ResourceManager
{
    const string DataFolder = "jsons";
    const string PlayerSavesFile = "PlayerSaves.json";

    static string GamePath(params string[] parts) =>
        Files.Combine([Application.DataPath, DataFolder, .. parts]);

    static string JsonName(int number) => number.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".json";

    /// <summary>The plant base data file.</summary>
    public static string GetPlantsInitialValuePath() => GamePath("PlantData", "PlantsInitialValue.json");

    /// <summary>The definition file of a skill key (plant kind × 3 + skill number).</summary>
    public static string GetSkillDataPath(int skillID) => GamePath("PlantData", "Skills", JsonName(skillID));

    /// <summary>The catalogue file of a zombie kind.</summary>
    public static string GetZombieInfoPath(int zombieID) => GamePath("ZombieData", "ZombieInfo", JsonName(zombieID));

    /// <summary>The catalogue file of a device kind.</summary>
    public static string GetDeviceInfoPath(int deviceID) => GamePath("DeviceData", "DeviceInfo", JsonName(deviceID));

    /// <summary>The material table.</summary>
    public static string GetSuppliesInitialValuePath() => GamePath("SuppliesData", "SuppliesInitialValue.json");

    /// <summary>The wave-candidate file of the level preview.</summary>
    public static string GetEnemySelecterPath() => GamePath("BoardData", "EnemySelecter.json");

    /// <summary>A level file; the empty text for a mode that has no level files.</summary>
    public static string GetBoardConfigPath(ChallengeType challengeType, int level)
    {
        var folder = challengeType switch
        {
            ChallengeType.Adventure => "Adventure",
            ChallengeType.Rescue => "Rescue",
            ChallengeType.HardAdventure => "Hard",
            _ => null,
        };
        return folder is null ? "" : GamePath("BoardData", "Config", folder, JsonName(level));
    }

    /// <summary>The profile file in the writable data folder.</summary>
    public static string GetPlayerSavePath() => Files.Combine(Application.PersistentDataPath, PlayerSavesFile);

    /// <summary>The template of a plant kind.</summary>
    public static string GetPlantPrefabPath(int plantID) => "prefabs/Plant/" + (PlantType)plantID;

    /// <summary>The icon of a skill by its name.</summary>
    public static string GetSkillLogoPath(string skillName) => "sprites/Skill/SkillLogo/" + skillName;

    /// <summary>The aiming mark of a plant's skill.</summary>
    public static string GetSkillCrosshairsPath(int plantID, int skillIndex) =>
        FormattableString.Invariant($"sprites/Skill/Crosshairs/{plantID}_{skillIndex}");

    /// <summary>The board background of a scenery.</summary>
    public static string GetBoardBackgroundSpritePath(SenarioState senarioState) => "sprites/Board/Background/" + senarioState;
}
