namespace Kelmo;

/// <summary>The catalogue record of a zombie kind: almanac texts and numbers, and its place in the wave plan.</summary>
public class ZombieInfo
{
    /// <summary>Slots of the wave plan's requirement flags.</summary>
    public const int RequirementSlots = 10;

    /// <summary>Body health of a kind the catalogue knows nothing about.</summary>
    public const float DefaultHealthPoint = 270;

    /// <summary>Attack of a kind the catalogue knows nothing about.</summary>
    public const float DefaultAttackPoint = 100;

    /// <summary>Speed class of a kind the catalogue knows nothing about.</summary>
    public const int DefaultSpeedRating = 3;

    public int id;
    public string? zombieName;
    public bool isElite;
    public bool isBoss;
    public float healthPoint = DefaultHealthPoint;
    public Armor1Type armor1Type;
    public Armor2Type armor2Type;
    public float attackPoint = DefaultAttackPoint;
    public float defensePoint;
    public float elementalResistance;
    public int speedRating = DefaultSpeedRating;
    public int enemyPoint;
    public float enemyWeight;
    public int minFlag;
    public int minWave;
    public bool[] enemyRequirements = new bool[RequirementSlots];
    public string? description;
    public string? introduction;
    public int painterID = -1;

    /// <summary>Gives a file that lacks or shortens the requirement flags the full ten, keeping what it holds.</summary>
    public void Fixes() => enemyRequirements = Arrays.AtLeast(enemyRequirements, RequirementSlots);
}
