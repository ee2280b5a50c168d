namespace Kelmo;

// Attack against defence, for the parts of a zombie a hit strikes.
public partial class Damage
{
    /// <summary>The share of a tenth that a zombie's part keeps of a hit below its defence.</summary>
    public const float WeakHitShare = 0.1f;

    /// <summary>Points that reach a part: a zombie's defence turns everything up to it into a tenth;
    /// true damage and other hosts take the points as they are.</summary>
    public static float CalculateAD<T>(T? host, float attackPoint, float defensePoint, DamageAttribute damageAttribute) where T : class
    {
        if (damageAttribute == DamageAttribute.real || host is null) return attackPoint;
        if (host is not Zombie) return attackPoint;
        return attackPoint <= defensePoint
            ? WeakHitShare * attackPoint
            : WeakHitShare * defensePoint + (attackPoint - defensePoint);
    }
}
