using Kelmo.Platform;

namespace Kelmo;

/// <summary>How long a buff lasts.</summary>
public enum BuffType
{
    /// <summary>Until its duration runs out.</summary>
    Routine = 0,
    /// <summary>No time limit.</summary>
    Passively = 1,
    /// <summary>While the source plant's skill runs.</summary>
    Skill = 2,
    /// <summary>No time limit of its own; the host must stay in range.</summary>
    Range = 3,
}

/// <summary>A status effect carried by a board unit. Kinds are told apart by their run-time class.</summary>
public partial class Buff
{
    public string name = "";
    public BuffType buffType = BuffType.Routine;
    public float duration = 1;
    public bool original;
    public Plant? originalPlant;
    public Zombie? originalZombie;
    public Projectile? originalProjectile;
    public AttackRange buffRange = new();
    public List<Buff> childBuffs = [];
    public Node? vfx;

    /// <summary>What this buff adds to a stat: its own term and that of each direct child.</summary>
    public float ComputingIncrement(float basePoint, string valueName)
    {
        var sum = this is StatsIncreased own ? own.ComputingIncrementS(basePoint, valueName) : 0;
        foreach (var child in childBuffs)
            if (child is StatsIncreased stats) sum += stats.ComputingIncrementS(basePoint, valueName);
        return sum;
    }
}

/// <summary>A named stat modifier: a share of the base (multiplicative) or a flat amount.</summary>
public partial class StatsIncreased : Buff
{
    public string valueName = "";
    public float value;
    public bool multi;

    public StatsIncreased(string valueName, float value, bool multi)
    {
        this.valueName = valueName;
        this.value = value;
        this.multi = multi;
    }

    /// <summary>The term for one stat: nothing unless the name matches exactly.</summary>
    public float ComputingIncrementS(float basePoint, string valueName)
    {
        if (valueName != this.valueName) return 0;
        return multi ? value * basePoint : value;
    }
}
