namespace Kelmo;

// Attack against defence, and the elements a hit carries: what zombie intake and the zombies' own
// damage builder need of a hit.
public partial class Damage
{
    /// <summary>The share of a hit a zombie part keeps of what its defence covers.</summary>
    public const float ZombieDefenceShare = 0.1f;

    /// <summary>Adds the element, merging its points into one already carried of the same type.</summary>
    public void AddElement(Element element)
    {
        var same = FindElement(element.type);
        if (same is not null) same.point += element.point;
        else elements.Add(element);
    }

    /// <summary>The first element of that type, or null.</summary>
    public Element? FindElement(ElementType elementType) => elements.Find(e => e.type == elementType);

    /// <summary>Attack against defence for one part of a host: a zombie part keeps a tenth of what its
    /// defence covers and the rest whole; true damage, and every other host, take the attack whole.</summary>
    public static float CalculateAD<T>(T? host, float attackPoint, float defensePoint, DamageAttribute damageAttribute) where T : class
    {
        if (damageAttribute == DamageAttribute.real || host is not Zombie) return attackPoint;
        if (attackPoint <= defensePoint) return ZombieDefenceShare * attackPoint;
        return ZombieDefenceShare * defensePoint + (attackPoint - defensePoint);
    }
}
