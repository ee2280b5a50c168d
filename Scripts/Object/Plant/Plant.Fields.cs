using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The plant's record. Values marked template come from the kind's object template; the card gives the
// numbers when the plant is picked up; the rest is the battle's state.
public partial class Plant
{
    /// <summary>Talent slots of a plant; locked ones hold empty strings.</summary>
    public const int TalentSlots = 3;
    /// <summary>Sprites in each of the per-kind UI sprite sets.</summary>
    public const int UISpriteSlots = 8;

    public const float DefaultHealthPoint = 300;
    public const float DefaultAttackPoint = 20;

    // Animator parameters and material properties.
    public const string TalentTriggerKey = "TalentTrigger";
    public const string BlockKey = "block";
    public const string ShootingTriggerKey = "ShootingTrigger";
    public const string SpeedKey = "speed";
    public const string AttackSpeedKey = "AttackSpeed";
    public const string SkillKey = "skill";
    public const string SkillIDKey = "SkillID";
    public const string ExposureProperty = "_Exposure";
    public const string AlphaProperty = "_Alpha";

    /// <summary>The cell it stands in.</summary>
    public int GridX, GridY;
    public int PosX, PosY;
    /// <summary>The ground point: the world position of its shadow, refreshed every frame.</summary>
    public float fX, fY;
    /// <summary>Template: height of the body's base above the ground point.</summary>
    public float fZ;
    public float fZ_shadow;
    /// <summary>Template: the box's width (x), depth (y) and height.</summary>
    public float fW, fD, fH;
    public string plantName = "";
    public string characteristicText = "";
    public string[] talentNames = NewTalents();
    public string[] talents = NewTalents();
    /// <summary>Template: its ranges, entry 0 the normal range and 1 to 3 the skills'.</summary>
    public AttackRangeUIController? attackRangeUIController;
    public PlantType plantType = PlantType.Null;
    /// <summary>The kind as a number, a <see cref="PlantType"/> value; every per-kind rule tests it.</summary>
    public int ID = (int)PlantType.Null;
    /// <summary>Template: its faction.</summary>
    public Clique clique;
    public int stars;
    /// <summary>Promotion step, 0 to 5; above 0 most kinds gain their extras.</summary>
    public int order;
    public int level = 1;
    /// <summary>A per-kind state.</summary>
    public int state;
    public float healthPoint = DefaultHealthPoint, maxHealthPoint = DefaultHealthPoint;
    public float attackPoint = DefaultAttackPoint;
    /// <summary>A percentage cut from zombie bites.</summary>
    public float armorPoint;
    public float defensePoint;
    /// <summary>Template: element resistance, in percent.</summary>
    public float elementalResistance;
    /// <summary>Seconds lived on the board, in its own time.</summary>
    public float livingTime;
    public bool isOnField;
    public bool isOnAlmanac, isPreplanting;
    public bool isDied;
    /// <summary>Template: asleep.</summary>
    public bool isSleep;
    public bool attackable = true;
    /// <summary>Zombies stop at it and bite it.</summary>
    public bool blockable = true;
    public bool useSkillable;
    /// <summary>False for the copies the pointer holds.</summary>
    public bool active = true;
    /// <summary>A zombie bit it this frame.</summary>
    public bool beEaten;
    public Camp camp = Camp.plant;
    /// <summary>Time factor of all its timers and animations.</summary>
    public float updateRate = 1;
    /// <summary>Seconds between attacks (between sun drops for producers).</summary>
    public float attackInterval;
    public float attackIntervalCountdown;
    public float attackEffectCountdown;
    public float characteristicTicking, characteristicMaxTicking;
    public float talentTicking, talentMaxTicking;
    /// <summary>Its own copy of the card's skill.</summary>
    public Skill skill = new();
    public bool skillOngoing;
    public float skillRemainTime;
    public int numOfSkillBeenUsed;
    /// <summary>The next shot is a skill-powered super hit.</summary>
    public bool supperHit;
    public ElementManager elementManager = new();
    /// <summary>Element level 0 to 3, reached through bursts on its preferred side.</summary>
    public int elementLv;
    public Vector2 dithering;
    /// <summary>The current jitter offset of the animation group.</summary>
    public Vector3 dithering_anim;
    /// <summary>Template: the cell layer it takes.</summary>
    public OccupyState occupyState = OccupyState.Normal;
    public Zombie? targetZombie;
    public Device? targetDevice;
    /// <summary>Zombies it holds back (biting it).</summary>
    public List<Zombie> blockZombies = [];
    /// <summary>The aim point of a manually aimed skill.</summary>
    public Vector3 targetPosition;
    /// <summary>Every object under <see cref="ani_aniPart"/> that has a sprite renderer.</summary>
    public List<Node> animationSprites = [];
    public Node? animationGroup, ani_aniPart, ani_vfxPart;
    public Animator? animator;
    public SortingGroup? animationSortingGroup;
    /// <summary>Template: its position is the ground point.</summary>
    public Node? shadow;
    public Sprite?[] UISprites1 = new Sprite?[UISpriteSlots];
    public Sprite?[] UISprites2 = new Sprite?[UISpriteSlots];
    public Sprite?[] UISprites3 = new Sprite?[UISpriteSlots];
    public Sprite?[] UISprites4 = new Sprite?[UISpriteSlots];
    public Node? UI_HP;
    public HPUIController_Plant? hpUIController;
    public Node? UI_Elements;
    public List<ElementUIController> elementUIControllers = [];
    public Node? UI_Buff;
    /// <summary>Template: per-kind UI objects (crosshair, barrels).</summary>
    public List<Node> UI_Characteristic = [];
    /// <summary>Template: effects that move with it.</summary>
    public List<Node> particleSystems = [];
    /// <summary>Template: entry 0 plays its attack or production sound.</summary>
    public AudioSource?[] audioSource = [];
    public PlantManager? plantManager;
    public Board? board;
    /// <summary>The card it came from; none for the glove's copies.</summary>
    public Card? cardOnBank;
    public float produce_Brightness = 1, flash_Brightness = 1, flash_Time;
    public bool selected_Bright;
    public bool pC_chomperviking_devour;
    public float pT_chomperviking_devourPoint, pT_chomperviking_barrelsPoint;
    public float pT_SSI_SwordFormationTime, pT_SSI_LightSaberCountdown;
    /// <summary>Per-kind integers; entry 0 is one kind's armour stage and another's shells.</summary>
    public List<int> parameter_ints = [];
    public BuffManager buffManager = new();

    static string[] NewTalents() => [.. Enumerable.Repeat("", TalentSlots)];

    public float LivingTime => livingTime;
    public bool IsOnField => isOnField;
    public List<Node> AnimationSprites => animationSprites;

    /// <summary>The sun makers.</summary>
    public bool IsProducer() => ID is (int)PlantType.Sunflower or (int)PlantType.SunShroom;

    /// <summary>Entry i of the per-kind integers; the list grows with zeros to reach it.</summary>
    public int GetParameter_int(int i)
    {
        PadParameters(i);
        return parameter_ints[i];
    }

    public void SettParameter_int(int i, int value)
    {
        PadParameters(i);
        parameter_ints[i] = value;
    }

    void PadParameters(int i)
    {
        while (parameter_ints.Count <= i) parameter_ints.Add(0);
    }
}
