using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The zombie's record (the board, its cell and its route are in Zombie.cs). Values marked template come
// from the kind's object template; a default given beside them is only what the template overrides.
public partial class Zombie
{
    public const float DefaultAttackPoint = 100;
    /// <summary>Seconds a new zombie stands before it walks, until its creator says otherwise.</summary>
    public const float DefaultWaitingTime = 3;

    // Animator parameters and material properties.
    public const string IsStantKey = "isStant";
    public const string SpeedKey = "Speed";
    public const string AttackSpeedKey = "AttackSpeed";
    public const string MoveSpeedKey = "MoveSpeed";
    public const string ExposureProperty = "_Exposure";
    public const string AlphaProperty = "_Alpha";

    /// <summary>The ground point: the shadow's position.</summary>
    public float fX, fY;
    /// <summary>Height of the body group above the ground point.</summary>
    public float fZ;
    public float fZ_shadow;
    /// <summary>Template: the box's width (x), depth (y) and height, for hit tests.</summary>
    public float fW, fD, fH;
    /// <summary>Template: the bite box's left and right edges, as x offsets from <see cref="fX"/>.</summary>
    public float aLX, aRX;
    public float aD, aH;
    public ZombieType zombieType;
    /// <summary>Template: the kind, a <see cref="ZombieType"/> value; every per-kind rule tests it.</summary>
    public int ID;
    /// <summary>The wave that brought it; -1 for zombies placed by devices and presents.</summary>
    public int wave;
    /// <summary>Template: loot weight.</summary>
    public int enemyPoint;
    public float attackPoint = DefaultAttackPoint;
    public float healthPoint, maxHealthPoint;
    /// <summary>Template: body defence at full health.</summary>
    public float defense;
    public float elementalResistance;
    /// <summary>Body stage of the kinds with stages of their own.</summary>
    public int brokenLevel;
    /// <summary>Template: the head armour.</summary>
    public Armor1Type armor1Type;
    public float armor1Point, maxArmor1Point, armor1Toughness, armor1Defense;
    /// <summary>Head armour stage 0, 1 or 2.</summary>
    public int armor1BrokenLevel;
    /// <summary>Template: the held armour.</summary>
    public Armor2Type armor2Type;
    public float armor2Point, maxArmor2Point, armor2Toughness, armor2Defense;
    public int armor2BrokenLevel;
    public bool isElite, isBoss;
    /// <summary>The outer arm has fallen.</summary>
    public bool armBroken;
    /// <summary>The head has fallen; it bleeds to death.</summary>
    public bool isDying;
    public bool isDied;
    /// <summary>Burnt to ashes.</summary>
    public bool ashes;
    /// <summary>Standing, not walking.</summary>
    public bool isStant = true;
    /// <summary>Biting a plant.</summary>
    public bool isEat;
    public bool isUpdown;
    /// <summary>A battle zombie; display copies have it false.</summary>
    public bool isOnBoard = true;
    /// <summary>Cannot be targeted.</summary>
    public bool invincible;
    public bool snowbeast_isRest;
    public float snowbeast_restTime, snowbeast_impactCD, snowbeast_seekCD;
    public bool nutZombie_hotNut;
    public bool poleZombie_pole, poleZombie_jump;
    public bool SPH_chargeReady, SPH_shootReady, SPH_shooting;
    public int SPH_ammunitionCount;
    public bool ladderZombie_place;
    /// <summary>Charges waiting to be dropped.</summary>
    public int ladderSaboteurs_C4;
    public float ladderSaboteurs_detonationCountDown;
    /// <summary>Template: the boss's skill countdowns and their reload values.</summary>
    public float IVH_skill1CD, IVH_skill2CD, IVH_skill1CD_c, IVH_skill2CD_c;
    public bool IVH_skill3, IVH_skillOngoning;
    /// <summary>Template: not woken by the armed flag zombie; never stunned; not redirected by a taunt.</summary>
    public bool immune_wakeUp, immune_stiff, immune_guidance;
    public bool hide;
    public Camp camp = Camp.zombie;
    /// <summary>The shot timer and (template) its period; a period of 0 or less fires nothing.</summary>
    public float shootingTime, shootingInterval;
    public ElementManager elementManager = new();
    /// <summary>Seconds on the running board.</summary>
    public float livingTime;
    /// <summary>Seconds left to stand before walking.</summary>
    public float waitingTime = DefaultWaitingTime;
    /// <summary>Seconds until removal; 0 is none.</summary>
    public float destroyTicking;
    /// <summary>Velocity of the ground point, in units per second.</summary>
    public Vector3 rSpeed;
    public Vector3 rDirection;
    /// <summary>x, y of the object at the end of the last frame step; z the shadow's height offset.</summary>
    public Vector3 previousPosition;
    public Animator? animator;
    public SortingGroup? sortingGroup;
    /// <summary>Template: its own music, or none.</summary>
    public AudioSource? audioSource_BGM;
    public Plant? targetPlant;
    public Zombie? targetZombie;
    public Device? targetDevice;
    public Vector3 targetPosition;
    /// <summary>The cell of the boss's punch.</summary>
    public int targetGridX, targetGridY;
    /// <summary>Template: the body group, parent of every sprite, and the head.</summary>
    public Node? animationGroup, anim_Head;
    public List<Node> animationSprites = [];
    /// <summary>Template: the held armour's sprites.</summary>
    public List<Node> anim_Armor2Sprites = [];
    public float brightEffectTime, brightTime, brightIntensity = 1;
    public float brightEffectTime_Armor2, brightTime_Armor2, brightIntensity_Armor2 = 1;
    /// <summary>A highlight asked for this frame.</summary>
    public bool selected_Bright;
    /// <summary>The tint asked for the next physics step.</summary>
    public Color color = Color.White;
    public Node? shadow;
    /// <summary>Template: extra screen objects.</summary>
    public Node?[] UI = [];
    public Node? UI_HP;
    public HPUIController_Zombie? hpUIController;
    public Node? UI_Elements;
    public List<ElementUIController> elementUIControllers = [];
    public Node? UI_Buff;
    public BuffManager buffManager = new();
    /// <summary>Stun seconds left.</summary>
    public float stiffnessTime;
    public bool resistance_stiffness;
    /// <summary>Time factor of its own clocks and animations.</summary>
    public float updateRate = 1;

    public float AttackPoint() => attackPoint;
    public Vector3 PreviousPosition() => previousPosition;
    public bool Immune_wakeUp() => immune_wakeUp || hide;
    public bool Immune_guidance() => immune_guidance || hide;

    /// <summary>The gauge's points, 0 without a gauge of that type.</summary>
    public float GetElementPoint(ElementType elementType) => elementManager.GetElement(elementType)?.point ?? 0;
}
