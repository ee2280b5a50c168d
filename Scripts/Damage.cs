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

// The rules of a hit: its elements, its delivery over an area, and how defence answers it.
public partial class Damage
{
    /// <summary>The most a defence cuts from a hit on a plant or device.</summary>
    public const float MaximumDefenseCut = 0.9f;
    /// <summary>The share of a hit a zombie part keeps when its defence is at least the hit.</summary>
    public const float WeakHitShare = 0.1f;

    /// <summary>Adds the element, merging its points into one already carried of the same type.</summary>
    public void AddElement(Element element)
    {
        var same = FindElement(element.type);
        if (same is not null) same.point += element.point;
        else elements.Add(element);
    }

    public Element? FindElement(ElementType elementType) => elements.Find(e => e.type == elementType);

    /// <summary>Delivers the hit to every target inside <see cref="attackRange"/>; true when any was hit.</summary>
    public bool AreaDamage()
    {
        if (attackRange is null) return false;
        Log.Info("进行范围伤害，伤害类型为" + damageAttribute);
        if (board is null)
        {
            Log.Info("Board不存在，尝试获取Board");
            if (sourcePlant is not null) board = sourcePlant.board;
            if (sourceZombie is not null) board = sourceZombie.board;
            if (sourceDevice is not null) board = sourceDevice.board;
            if (board is null)
            {
                Log.Info("Board获取失败");
                return false;
            }
        }
        var hit = false;
        // Every set runs: a hit on one does not spare the next.
        if (camp is Camp.none or Camp.plant) hit |= AreaDamage_Zombie();
        if (camp is Camp.none or Camp.zombie) hit |= AreaDamage_Plant();
        hit |= AreaDamage_Device(camp);
        return hit;
    }

    public bool AreaDamage_Zombie()
    {
        var targets = new List<Zombie>();
        foreach (var zombie in board?.zombieManager?.zombieList ?? [])
            if (zombie.CanAttacked() && attackRange!.TestInRange(zombie)) targets.Add(zombie);
        return Deliver(targets, static (zombie, damage) => zombie.TakeDamage(damage, null));
    }

    public bool AreaDamage_Plant()
    {
        var targets = new List<Plant>();
        foreach (var plant in board?.plantManager?.plants ?? [])
            if (plant.CanAttacked() && attackRange!.TestInRange(plant)) targets.Add(plant);
        return Deliver(targets, static (plant, damage) => plant.TakeDamage(damage, null));
    }

    /// <summary>Devices of the hit's own side are spared, unless the hit belongs to no side.</summary>
    public bool AreaDamage_Device(Camp camp)
    {
        var targets = new List<Device>();
        foreach (var device in board?.deviceManager?.deviceList ?? [])
        {
            if (!device.Exists()) continue;
            if (camp != Camp.none && device.camp == camp) continue;
            if (device.CanAttacked(this) && attackRange!.TestInRange(device)) targets.Add(device);
        }
        return Deliver(targets, static (device, damage) => device.TakeDamage(damage, null));
    }

    // Targets are gathered before any is struck, so deaths during delivery do not disturb the walk;
    // each gets the full points, whatever an earlier target's armour spent of them.
    bool Deliver<T>(List<T> targets, Action<T, Damage> takeDamage)
    {
        foreach (var target in targets)
        {
            var points = damagePoint;
            takeDamage(target, this);
            damagePoint = points;
        }
        return targets.Count > 0;
    }

    /// <summary>Attack against defence for one part of a host: a zombie part keeps a tenth of what
    /// its defence covers; true damage, and every other host, take the attack whole.</summary>
    public static float CalculateAD<T>(T? host, float attackPoint, float defensePoint, DamageAttribute damageAttribute) where T : class
    {
        if (damageAttribute == DamageAttribute.real || host is null) return attackPoint;
        if (host is not Zombie) return attackPoint;
        if (attackPoint <= defensePoint) return WeakHitShare * attackPoint;
        return WeakHitShare * defensePoint + (attackPoint - defensePoint);
    }

    /// <summary>What a plant or a device keeps of a hit of <paramref name="damagePoint"/> against its
    /// defence: hits of four times the defence pass whole, weak ones keep a tenth. True damage too.</summary>
    public static float DefenseReduction(float damagePoint, float defensePoint)
    {
        // A hit of nothing takes nothing (and a zero hit on zero defence would read 0/0).
        if (damagePoint <= 0) return 0;
        var sum = 2 * damagePoint + 2 * defensePoint;
        var cut = Math.Clamp(1 - (3 * damagePoint - 2 * defensePoint) / sum, 0, MaximumDefenseCut);
        return damagePoint * (1 - cut);
    }
}
