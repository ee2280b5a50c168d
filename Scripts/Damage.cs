using Kelmo.Platform;

namespace Kelmo;

/// <summary>The kind of a hit: how a zombie's armour treats it.</summary>
public enum DamageAttribute
{
    normal = 0,
    /// <summary>Passes through armour, each layer taking a share.</summary>
    throughout = 1,
    /// <summary>Lobbed: armour is struck but passed over.</summary>
    artillery = 2,
    /// <summary>Burning: a hit that covers the remaining health turns the zombie to ashes.</summary>
    ashes = 3,
    /// <summary>True damage: no defence applies.</summary>
    real = 4,
}

/// <summary>One hit: built anew by the attacker for every shot or strike, read by the target.</summary>
public partial class Damage
{
    public float damagePoint;
    public Camp camp;
    public DamageAttribute damageAttribute;
    public bool acrossArmor1;
    public bool acrossArmor2;
    public bool oppositeDirection;
    public bool anti_air_able;
    public bool anti_ground_able = true;
    public bool anti_submarine_able;
    /// <summary>A zombie killed or stripped by this hit leaves no falling remains.</summary>
    public bool noResidue;
    public bool alloff;
    /// <summary>The area of the hit; null for a single target.</summary>
    public AttackRange? attackRange;
    /// <summary>Piercing strength against armour, for hits that pass through.</summary>
    public float penetrationVigour;
    public List<Element_sub> element_Subs = [];
    public List<Element> elements = [];
    public int poisonPoint;
    public int thunderPoint;
    public Plant? sourcePlant;
    public Zombie? sourceZombie;
    public Device? sourceDevice;
    public Board? board;
    /// <summary>Buffs a zombie target receives with the hit.</summary>
    public List<Buff> buffs_additional = [];
    /// <summary>Seconds of stun a zombie target receives; it keeps the longer of its own and this.</summary>
    public float stiffnessTime;

    /// <summary>A share of one element in a hit.</summary>
    public class Element_sub
    {
        public ElementType elementType;
        public float percentage;
    }
}
