/*
 * Answers whether a zombie is out of the fight, whether it can be hit and where it will soon
 * stand, and works out what a hit does to it. TakeDamage is the entry for hits: it picks one Hurt_
 * route by damage attribute, and the routes differ in how much each layer of armour holds back
 * from the body. The armour steps return the points left over, and a route writes them into
 * damage.damagePoint for the next step to read, so the Damage object passed in can come back
 * changed.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// What plants ask of a zombie before they shoot it.
public partial class Zombie
{
    /// <summary>Out of the fight: dead or burnt, and for most kinds already dying.</summary>
    public bool IsDisabled()
    {
        if (isDied || ashes) return true;
        return (ZombieType)ID switch
        {
            ZombieType.Snowbeast or ZombieType.IMA_SPH_1 or ZombieType.ImperialVanguardHarbinger => false,
            _ => isDying,
        };
    }

    /// <summary>Whether anything may hit it now.</summary>
    public bool CanAttacked()
    {
        // isDying is not tested here, so a zombie in its dying stage can still be hit, even where
        // IsDisabled is already true.
        if (!Node.ActiveInHierarchy || invincible || isDied || ashes) return false;
        return (ZombieType)ID switch
        {
            ZombieType.PoleCommander or ZombieType.Polevaulter => !poleZombie_jump,
            ZombieType.Snowbeast => false,
            _ => true,
        };
    }

    /// <summary>Where it will stand after <paramref name="time"/> seconds at its current speed.</summary>
    public Vector3 GetPredictedPosition(float time) =>
        new(fX + rSpeed.X * (time + Time.DeltaTime), fY + rSpeed.Y * (time + Time.DeltaTime), fZ);
}

// A hit on a zombie: buffs and stun come first, then the shield, the helmet and the body take their
// shares in turn. The numbers, sounds, broken stages and falling parts are shown by the zombie's own
// injury rules.
public partial class Zombie
{
    public void TakeDamage(Damage damage, Projectile? projectile)
    {
        // Buffs and stun come before the CanAttacked test, so they also reach a zombie that takes
        // no damage, such as a pole kind in mid-jump.
        foreach (var buff in damage.buffs_additional) buffManager.buffs_toAdd.Add(buff);
        if (damage.stiffnessTime > 0)
            stiffnessTime = immune_stiff ? 0 : MathF.Max(stiffnessTime, damage.stiffnessTime);
        if (!CanAttacked()) return;
        // Taken before the hit, so that KillEvent is raised only by the hit that changes the
        // state, not by later ones on a dying zombie.
        var wasDisabled = IsDisabled();
        var disabled = damage.damageAttribute switch
        {
            DamageAttribute.throughout => Hurt_Throughout(damage),
            DamageAttribute.artillery => Hurt_Artillery(damage),
            DamageAttribute.ashes => Hurt_Ashes(damage, wasDisabled),
            DamageAttribute.real => Hurt_Real(damage),
            _ => Hurt_Normal(damage),
        };
        foreach (var element in damage.elements)
            if (element.type != ElementType.fire_ice) elementManager.ToEffect(element);
        if (disabled && !wasDisabled) damage.sourcePlant?.KillEvent(this);
    }

    void TakeElements(Damage damage)
    {
        // An unbroken ice cube keeps fire_ice elements from the zombie; Hurt_Armor1 turns them
        // into armour points instead. Routes call this before Hurt_Armor1, so the hit that breaks
        // the cube does not chill or burn what is under it.
        if (armor1Type == Armor1Type.iceCube && armor1Point > 0) return;
        foreach (var element in damage.elements)
            if (element.type == ElementType.fire_ice) elementManager.ToEffect(element);
    }

    bool Hurt_Normal(Damage damage)
    {
        var r = damage.acrossArmor2 ? damage.damagePoint : Hurt_Armor2(damage);
        // A shield that absorbs the hit ends it here, before its fire_ice elements are applied.
        if (r <= 0) return false;
        TakeElements(damage);
        damage.damagePoint = r;
        if (!damage.acrossArmor1) r = Hurt_Armor1(damage);
        if (r <= 0) return false;
        damage.damagePoint = r;
        return Hurt_Body(damage);
    }

    bool Hurt_Throughout(Damage damage)
    {
        var entry = damage.damagePoint;
        var result = Hurt_Normal(damage);
        // Undoes the reductions made on the way, so the same Damage leaves with the points it came
        // with.
        damage.damagePoint = entry;
        return result;
    }

    bool Hurt_Artillery(Damage damage)
    {
        // The shield's result is dropped: it wears down, yet helmet and body still face the full
        // points.
        if (!damage.acrossArmor2) Hurt_Armor2(damage);
        TakeElements(damage);
        var r = damage.acrossArmor1 ? damage.damagePoint : Hurt_Armor1(damage);
        if (r <= 0) return false;
        damage.damagePoint = r;
        return Hurt_Body(damage);
    }

    bool Hurt_Ashes(Damage damage, bool wasDisabled)
    {
        // Raw points are compared with health, before defence or armour. A hit that reaches health
        // burns the zombie outright and leaves its points untouched.
        if (damage.damagePoint < healthPoint) return Hurt_Artillery(damage);
        ashes = true;
        return !wasDisabled;
    }

    bool Hurt_Real(Damage damage)
    {
        var points = damage.damagePoint;
        if (!damage.acrossArmor2) Hurt_Armor2(damage);
        TakeElements(damage);
        if (!damage.acrossArmor1) Hurt_Armor1(damage);
        // Both armours wear down, but the body is charged the full entry points.
        damage.damagePoint = points;
        return Hurt_Body(damage);
    }

    float Hurt_Armor2(Damage damage)
    {
        if (armor2Type == Armor2Type.none) return damage.damagePoint;
        var d = damage.damagePoint;
        var ad = Damage.CalculateAD(this, d, GetDEF(Armor2Part), damage.damageAttribute);
        if (damage.damageAttribute == DamageAttribute.throughout)
        {
            if (d <= 0 || armor2Point <= 0) return d;
            armor2Point -= ad;
            var v = damage.penetrationVigour;
            // With 100 points, vigour 3 and toughness 1, 100 * 3 / 5 = 60 go on.
            return MathF.Truncate(d * v / (v + GetTOU(Armor2Part) + 1));
        }
        if (ad <= 0 || armor2Point <= 0) return d;
        // The last shield point still stops a whole hit: 20 left against 50 gives 0 and passes
        // nothing.
        armor2Point = MathF.Max(armor2Point - ad, 0);
        return 0;
    }

    float Hurt_Armor1(Damage damage)
    {
        if (armor1Type == Armor1Type.none) return damage.damagePoint;
        var d = damage.damagePoint;
        var ad = Damage.CalculateAD(this, d, GetDEF(Armor1Part), damage.damageAttribute);
        if (armor1Type == Armor1Type.iceCube)
            foreach (var element in damage.elements)
                if (element.type == ElementType.fire_ice)
                    armor1Point = Math.Clamp(armor1Point + IceCubeMend * element.point, 0, maxArmor1Point);
        if (damage.damageAttribute == DamageAttribute.throughout)
        {
            if (d <= 0 || armor1Point <= 0) return d;
            armor1Point -= ad;
            var v = damage.penetrationVigour;
            return MathF.Truncate(d * v / (v + GetTOU(Armor1Part) + 1));
        }
        if (ad <= 0 || armor1Point <= 0) return d;
        if (ad >= armor1Point)
        {
            // Unlike the shield, the helmet lets the excess through: 30 left against 50 passes 20.
            var passed = ad - armor1Point;
            armor1Point = 0;
            return passed;
        }
        armor1Point -= ad;
        return 0;
    }

    /// <summary>Share of a hit's ice or fire points that mends or melts an ice cube.</summary>
    public const float IceCubeMend = 0.2f;

    bool Hurt_Body(Damage damage)
    {
        var ad = Damage.CalculateAD(this, damage.damagePoint, GetDEF(BodyPart), damage.damageAttribute);
        healthPoint = MathF.Max(healthPoint - ad, 0);
        return IsDisabled();
    }
}
