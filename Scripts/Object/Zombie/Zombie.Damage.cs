using Kelmo.Platform;

namespace Kelmo;

// Every hit on a zombie enters here and takes the route its kind of hit chooses through the held
// armour, the head armour and the body.
public partial class Zombie
{
    public const float HitFlashTime = 0.2f, HitFlashBrightness = 4;
    /// <summary>Of each fire or ice element a hit brings, this share mends (ice) or melts (fire) an ice cube.</summary>
    public const float IceCubeElementShare = 0.2f;
    public const string BodyFlash = "body", Armor2Flash = "armor2";
    /// <summary>The running pole commander's speed buff, which also shields it.</summary>
    public const string PoleCommanderSpeedBuff = "PoleCommander.speed";
    // A running pole commander takes less the faster it runs, but always at least a twentieth.
    const float PoleSpeedShieldFactor = 0.3f, PoleSpeedShieldMaximum = 0.95f;

    public void TakeDamage(Damage damage, Projectile? projectile)
    {
        foreach (var buff in damage.buffs_additional) buffManager.buffs_toAdd.Add(buff);
        if (damage.stiffnessTime > 0) Stiffen(damage.stiffnessTime);
        if (!CanAttacked()) return;
        var wasDisabled = IsDisabled();
        var disabled = damage.damageAttribute switch
        {
            DamageAttribute.normal => Hurt_Normal(damage, projectile),
            DamageAttribute.throughout => Hurt_Throughout(damage, projectile),
            DamageAttribute.artillery => Hurt_Artillery(damage, projectile),
            DamageAttribute.ashes => Hurt_Ashes(damage, projectile),
            DamageAttribute.real => Hurt_Real(damage, projectile),
            _ => false,
        };
        foreach (var element in damage.elements)
            if (element.type != ElementType.fire_ice) elementManager.ToEffect(element);
        if (disabled && !wasDisabled && damage.sourcePlant is not null) damage.sourcePlant.KillEvent(this);
    }

    /// <summary>A stun from outside a hit; the longer of the current and the new one holds.</summary>
    public void Stiffen(float stiffnessTime) =>
        this.stiffnessTime = immune_stiff ? 0 : MathF.Max(this.stiffnessTime, stiffnessTime);

    /// <summary>False when an intact ice cube keeps an element of fire or ice off its wearer.</summary>
    public bool ZC_Element(ElementType elementType, int sign) =>
        !(elementType == ElementType.fire_ice && armor1Type == Armor1Type.iceCube && armor1Point > 0);

    public bool Hurt_Normal(Damage damage, Projectile? projectile)
    {
        var r = damage.acrossArmor2 ? damage.damagePoint : Hurt_Armor2(damage, projectile);
        if (r <= 0) return false;
        TakeElements(damage);
        damage.damagePoint = r;
        if (!damage.acrossArmor1) r = Hurt_Armor1(damage, projectile);
        if (r <= 0) return false;
        damage.damagePoint = r;
        return Hurt_Body(damage, projectile);
    }

    /// <summary>Like a normal hit, but the record keeps its points for whatever it passes through next.</summary>
    public bool Hurt_Throughout(Damage damage, Projectile? projectile)
    {
        var points = damage.damagePoint;
        var disabled = Hurt_Normal(damage, projectile);
        damage.damagePoint = points;
        return disabled;
    }

    /// <summary>The shield is struck but does not shield.</summary>
    public bool Hurt_Artillery(Damage damage, Projectile? projectile)
    {
        if (!damage.acrossArmor2) Hurt_Armor2(damage, projectile);
        TakeElements(damage);
        var r = damage.acrossArmor1 ? damage.damagePoint : Hurt_Armor1(damage, projectile);
        if (r <= 0) return false;
        damage.damagePoint = r;
        return Hurt_Body(damage, projectile);
    }

    /// <summary>A fire that covers the body's health burns the zombie, armour or not; else it strikes as a shell.</summary>
    public bool Hurt_Ashes(Damage damage, Projectile? projectile)
    {
        if (damage.damagePoint >= healthPoint)
        {
            var wasDisabled = IsDisabled();
            Ashe(damage);
            return !wasDisabled;
        }
        return Hurt_Artillery(damage, projectile);
    }

    /// <summary>True damage strikes every layer and the body with the hit's full points.</summary>
    public bool Hurt_Real(Damage damage, Projectile? projectile)
    {
        var points = damage.damagePoint;
        if (!damage.acrossArmor2) Hurt_Armor2(damage, projectile);
        TakeElements(damage);
        if (!damage.acrossArmor1) Hurt_Armor1(damage, projectile);
        damage.damagePoint = points;
        return Hurt_Body(damage, projectile);
    }

    // An intact ice cube shields its wearer from fire and ice alike.
    void TakeElements(Damage damage)
    {
        foreach (var element in damage.elements)
            if (element.type == ElementType.fire_ice && ZC_Element(element.type, MathF.Sign(element.point)))
                elementManager.ToEffect(element);
    }

    /// <summary>The held armour takes the hit; returns the points it lets through.</summary>
    public float Hurt_Armor2(Damage damage, Projectile? projectile)
    {
        if (armor2Type == Armor2Type.none) return damage.damagePoint;
        Flashing(HitFlashTime, HitFlashBrightness, Armor2Flash);
        var d = damage.damagePoint;
        var ad = Damage.CalculateAD(this, d, GetDEF(Armor2Part), damage.damageAttribute);
        var passed = d;
        if (damage.damageAttribute == DamageAttribute.throughout)
        {
            if (d > 0 && armor2Point > 0)
            {
                armor2Point -= ad;
                passed = PassedThrough(d, damage.penetrationVigour, GetTOU(Armor2Part));
            }
        }
        else if (ad > 0 && armor2Point > 0)
        {
            // A shield takes the whole hit, however little of it is left.
            armor2Point = MathF.Max(armor2Point - ad, 0);
            passed = 0;
        }
        InjuryStatusUpdate_Armor2(damage.noResidue);
        return passed;
    }

    /// <summary>The head armour takes the hit; returns the overflow, measured after its defence.</summary>
    public float Hurt_Armor1(Damage damage, Projectile? projectile)
    {
        if (armor1Type == Armor1Type.none) return damage.damagePoint;
        Flashing(HitFlashTime, HitFlashBrightness, BodyFlash);
        var d = damage.damagePoint;
        var ad = Damage.CalculateAD(this, d, GetDEF(Armor1Part), damage.damageAttribute);
        if (armor1Type == Armor1Type.iceCube)
            foreach (var element in damage.elements)
                if (element.type == ElementType.fire_ice)
                    armor1Point = Math.Clamp(armor1Point + IceCubeElementShare * element.point, 0, maxArmor1Point);
        var passed = d;
        if (damage.damageAttribute == DamageAttribute.throughout)
        {
            if (d > 0 && armor1Point > 0)
            {
                armor1Point -= ad;
                passed = PassedThrough(d, damage.penetrationVigour, GetTOU(Armor1Part));
            }
        }
        else if (ad > 0 && armor1Point > 0)
        {
            if (ad >= armor1Point)
            {
                passed = ad - armor1Point;
                armor1Point = 0;
            }
            else
            {
                armor1Point -= ad;
                passed = 0;
            }
        }
        InjuryStatusUpdate_Armor1(damage.noResidue);
        return passed;
    }

    /// <summary>The body takes what reached it, after its own defence; returns whether it is disabled now.</summary>
    public bool Hurt_Body(Damage damage, Projectile? projectile)
    {
        var ad = Damage.CalculateAD(this, damage.damagePoint, GetDEF(BodyPart), damage.damageAttribute);
        var f = Hurt_FinalDamageReduction(ad, damage.damageAttribute);
        Flashing(HitFlashTime, HitFlashBrightness, BodyFlash);
        healthPoint = MathF.Max(healthPoint - f, 0);
        return InjuryStatusUpdate_Body(damage.noResidue);
    }

    /// <summary>A pole commander running with its pole takes less the faster it runs.</summary>
    public float Hurt_FinalDamageReduction(float points, DamageAttribute attribute)
    {
        if (ID != (int)ZombieType.PoleCommander || !poleZombie_pole || isStant || stiffnessTime > 0
            || attribute == DamageAttribute.real)
            return points;
        var speed = buffManager.FindStatsIncreased(PoleCommanderSpeedBuff);
        if (speed is null) return points;
        return points * (1 - Math.Clamp((speed.value + 1) * PoleSpeedShieldFactor, 0, PoleSpeedShieldMaximum));
    }

    /// <summary>Lights a part up after a hit; the light fades over the flash time.</summary>
    public void Flashing(float flashTime, float brightness, string type)
    {
        if (type == BodyFlash)
        {
            brightEffectTime = brightTime = flashTime;
            brightIntensity = brightness;
        }
        else if (type == Armor2Flash)
        {
            brightEffectTime_Armor2 = brightTime_Armor2 = flashTime;
            brightIntensity_Armor2 = brightness;
        }
    }

    // What a piercing hit carries through an armour layer: the more vigour against toughness, the more.
    static float PassedThrough(float points, float vigour, float toughness) =>
        MathF.Truncate(points * vigour / (vigour + toughness + 1));
}
