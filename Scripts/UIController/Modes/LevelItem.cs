using Kelmo.Platform;

namespace Kelmo;

/// <summary>One level of a level list: its picture and name, a trophy once passed, the seed badge of
/// the plant it rescues, and a lock with the condition that opens it.</summary>
public class LevelItem : Component
{
    /// <summary>The look of a locked level's picture.</summary>
    public static readonly Color LockedTint = new(0.35f, 0.35f, 0.35f, 1);

    /// <summary>Adventure levels per rescue level: rescue level n opens once adventure level 4n is won.</summary>
    public const int AdventureLevelsPerRescue = 4;

    /// <summary>The level.</summary>
    public int level;
    /// <summary>The mode the item enters; the template's.</summary>
    public ChallengeType challengeType = ChallengeType.Rescue;
    /// <summary>The level's name and the condition that opens it.</summary>
    public Text? text_Name, text_Conditions;
    /// <summary>The item's button.</summary>
    public Button? button;
    /// <summary>The level's picture.</summary>
    public Image? image_inside;
    /// <summary>The passed mark, the seed badge and the lock.</summary>
    public Image? image_trophy, image_plantSeed, image_lock;
    /// <summary>The plant each rescue level rescues, by level (slot 0 is none).</summary>
    public readonly List<int> rescueSeedID =
        [-1, (int)PlantType.Nutknight, (int)PlantType.Snowpeawitch, (int)PlantType.Chomperviking, (int)PlantType.Repearbalester];

    static Save? Profile => GlobalStaticVars.gKelmoApp.savesManager?.playerSave;

    /// <summary>Takes the level, its picture by the given mode, and its name.</summary>
    public void Initialize(int level, ChallengeType challengeType, string levelName)
    {
        this.level = level;
        var pictures = challengeType switch
        {
            ChallengeType.Adventure => ResourceManager.levelSprites_A,
            ChallengeType.Rescue => ResourceManager.levelSprites_R,
            ChallengeType.Branch => ResourceManager.levelSprites_BA,
            _ => null,
        };
        if (pictures is not null && image_inside.Exists() && level >= 0 && level < pictures.Count) image_inside.Sprite = pictures[level];
        if (text_Name.Exists()) text_Name.Value = levelName;
        SetState();
    }

    /// <summary>Shows a rescue level as the current profile has it: passed, rescued, open or locked.</summary>
    public void SetState()
    {
        if (Profile is not { } save || challengeType != ChallengeType.Rescue) return;
        Shown(image_trophy, Arrays.At(save.rescuePassNum, level, 0) > 0);
        Shown(image_plantSeed, level >= 0 && level < rescueSeedID.Count && save.FindPlantSave(rescueSeedID[level]) is not null);
        var gate = AdventureLevelsPerRescue * level;
        if (text_Conditions.Exists())
            text_Conditions.Value = "通关" + BoardManager.GetBoardNumberString(ChallengeType.Adventure, gate) + "解锁";
        var open = gate < save.adventureLevel;
        Shown(image_lock, !open);
        if (button.Exists()) button.Interactable = open;
        if (text_Name.Exists()) text_Name.Node.SetActive(open);
        if (text_Conditions.Exists()) text_Conditions.Node.SetActive(!open);
        if (image_inside.Exists()) image_inside.Color = open ? Color.White : LockedTint;
    }

    /// <summary>Enters the level.</summary>
    public void Click() => GlobalStaticVars.EnterBoard(challengeType, level, null);

    internal static void Shown(Component? part, bool shown)
    {
        if (part.Exists()) part.Node.SetActive(shown);
    }
}
