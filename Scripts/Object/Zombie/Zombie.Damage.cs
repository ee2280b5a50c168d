using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// Every hit on a zombie enters here and takes the route its kind of hit chooses through the held
// armour, the head armour and the body.
public partial class Zombie
{
    public const float HitFlashTime = 0.2f, HitFlashBrightness = 4;
    /// <summary>The running pole commander's speed buff, which also shields it.</summary>
    public const string PoleCommanderSpeedBuff = "PoleCommander.speed";
    /// <summary>Of each fire or ice element a hit brings, this share mends (ice) or melts (fire) an ice cube.</summary>
    public const float IceCubeElementShare = 0.2f;

    // A running pole commander takes less the faster it runs, but never less than a twentieth.
    const float PoleShieldPerSpeed = 0.3f, PoleShieldMaximum = 0.95f;
    // Numbers float only over hits that matter: big ones, or a third of the struck part.
    const float BigHitNumber = 1800, SmallestHitNumber = 300, HitNumberShare = 0.33333334f;
    // How far above a struck part its number starts.
    const float Armor2NumberRise = 35, Armor1NumberRise = 25, BodyNumberRise = 134;

    /// <summary>The one entry for hits: buffs and stun first, then the route of the hit's kind.</summary>
    public void TakeDamage(Damage damage, Projectile? projectile)
    {
        foreach (var buff in damage.buffs_additional) buffManager.AddBuff(buff);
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
        // Fire and ice reach the gauges inside the routes, where armour may stop them.
        foreach (var element in damage.elements)
            if (element.type != ElementType.fire_ice) elementManager.ToEffect(element);
        if (disabled && !wasDisabled && damage.sourcePlant is { } plant) plant.KillEvent(this);
        else if (ID == (int)ZombieType.ArmedFlag) ZC_ArmoredFlagWakeUpZombies();
        hpUIController?.RecordingHP();
    }

    /// <summary>Stuns for at least <paramref name="time"/> seconds; zombies immune to stun shrug it off.</summary>
    public void Stiffen(float time) => stiffnessTime = immune_stiff ? 0 : MathF.Max(stiffnessTime, time);

    /// <summary>Armour in turn, each layer stopping what it can; the body takes the rest.</summary>
    public bool Hurt_Normal(Damage damage, Projectile? projectile)
    {
        var passed = damage.damagePoint;
        if (!damage.acrossArmor2)
        {
            passed = Hurt_Armor2(damage, projectile);
            if (passed <= 0) return false;
        }
        Hurt_Elements(damage);
        damage.damagePoint = passed;
        if (!damage.acrossArmor1)
        {
            passed = Hurt_Armor1(damage, projectile);
            if (passed <= 0) return false;
        }
        damage.damagePoint = passed;
        return Hurt_Body(damage, projectile);
    }

    /// <summary>As a normal hit, but each layer only lets a share through; the record keeps its points.</summary>
    public bool Hurt_Throughout(Damage damage, Projectile? projectile)
    {
        var points = damage.damagePoint;
        var disabled = Hurt_Normal(damage, projectile);
        damage.damagePoint = points;
        return disabled;
    }

    /// <summary>Lobbed over the shield: the shield is struck but does not shield.</summary>
    public bool Hurt_Artillery(Damage damage, Projectile? projectile)
    {
        if (!damage.acrossArmor2) Hurt_Armor2(damage, projectile);
        Hurt_Elements(damage);
        var passed = damage.acrossArmor1 ? damage.damagePoint : Hurt_Armor1(damage, projectile);
        if (passed <= 0) return false;
        damage.damagePoint = passed;
        return Hurt_Body(damage, projectile);
    }

    /// <summary>A burning hit that covers the body's health turns the zombie to ashes, armour or not.</summary>
    public bool Hurt_Ashes(Damage damage, Projectile? projectile)
    {
        if (damage.damagePoint < healthPoint) return Hurt_Artillery(damage, projectile);
        var wasDisabled = IsDisabled();
        Ashe(damage);
        return !wasDisabled;
    }

    /// <summary>True damage: every layer loses the full points, and so does the body.</summary>
    public bool Hurt_Real(Damage damage, Projectile? projectile)
    {
        if (!damage.acrossArmor2) Hurt_Armor2(damage, projectile);
        Hurt_Elements(damage);
        if (!damage.acrossArmor1) Hurt_Armor1(damage, projectile);
        return Hurt_Body(damage, projectile);
    }

    // Fire and ice of a hit go to the gauges unless an ice cube stops them.
    void Hurt_Elements(Damage damage)
    {
        foreach (var element in damage.elements)
            if (element.type == ElementType.fire_ice && ZC_Element(element.type, MathF.Sign(element.point))) elementManager.ToEffect(element);
    }

    /// <summary>False when an intact ice cube shields its wearer from an element of fire and ice.</summary>
    public bool ZC_Element(ElementType elementType, int sign) =>
        !(elementType == ElementType.fire_ice && armor1Type == Armor1Type.iceCube && armor1Point > 0);

    /// <summary>The held armour's share of a hit; returns the points that pass on.</summary>
    public float Hurt_Armor2(Damage damage, Projectile? projectile)
    {
        if (armor2Type == Armor2Type.none) return damage.damagePoint;
        Flashing(HitFlashTime, HitFlashBrightness, Armor2Flash);
        var d = damage.damagePoint;
        var ad = Damage.CalculateAD(this, d, GetDEF(Armor2Part), damage.damageAttribute);
        float passed = d, shown = d;
        if (damage.damageAttribute == DamageAttribute.throughout)
        {
            if (d > 0 && armor2Point > 0)
            {
                armor2Point -= ad;
                passed = Pierce(d, damage.penetrationVigour, GetTOU(Armor2Part));
                shown = ad;
            }
        }
        else if (ad > 0 && armor2Point > 0)
        {
            // The shield takes the whole hit, however little of it is left.
            armor2Point = MathF.Max(armor2Point - ad, 0);
            passed = 0;
            shown = ad;
        }
        ShowDamageNumber(damage, shown, maxArmor2Point, GetArmor2Position() + new Vector3(0, Armor2NumberRise, 0));
        HurtAudio_Armor2();
        InjuryStatusUpdate_Armor2(damage.noResidue);
        return passed;
    }

    /// <summary>The head armour's share of a hit; returns the points that pass on.</summary>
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
        float passed = d, shown = d;
        if (damage.damageAttribute == DamageAttribute.throughout)
        {
            if (d > 0 && armor1Point > 0)
            {
                armor1Point -= ad;
                passed = Pierce(d, damage.penetrationVigour, GetTOU(Armor1Part));
                shown = ad;
            }
        }
        else if (ad > 0 && armor1Point > 0)
        {
            // What the armour cannot hold passes on, already cut by this layer's defence.
            if (ad >= armor1Point)
            {
                passed = ad - armor1Point;
                shown = armor1Point;
                armor1Point = 0;
            }
            else
            {
                armor1Point -= ad;
                passed = 0;
                shown = ad;
            }
        }
        ShowDamageNumber(damage, shown, maxArmor1Point, GetArmor1Position() + new Vector3(0, Armor1NumberRise, 0));
        HurtAudio_Armor1();
        InjuryStatusUpdate_Armor1(damage.noResidue);
        return passed;
    }

    /// <summary>The body's share: its defence, then the final reduction. Returns whether it is disabled.</summary>
    public bool Hurt_Body(Damage damage, Projectile? projectile)
    {
        var ad = Damage.CalculateAD(this, damage.damagePoint, GetDEF(BodyPart), damage.damageAttribute);
        var f = Hurt_FinalDamageReduction(ad, damage.damageAttribute);
        Flashing(HitFlashTime, HitFlashBrightness, BodyFlash);
        healthPoint = MathF.Max(healthPoint - f, 0);
        ShowDamageNumber(damage, f, maxHealthPoint, BodyNumberPosition());
        return InjuryStatusUpdate_Body(damage.noResidue);
    }

    /// <summary>A running pole commander that still holds its pole takes less the faster it runs.</summary>
    public float Hurt_FinalDamageReduction(float points, DamageAttribute attribute)
    {
        if (ID != (int)ZombieType.PoleCommander || !poleZombie_pole || isStant || stiffnessTime > 0
            || attribute == DamageAttribute.real) return points;
        if (buffManager.FindStatsIncreased(PoleCommanderSpeedBuff) is not { } speed) return points;
        return points * (1 - Math.Clamp((speed.value + 1) * PoleShieldPerSpeed, 0, PoleShieldMaximum));
    }

    /// <summary>Burnt to ashes: the bar empties and the zombie dies without remains of its body.</summary>
    public void Ashe(Damage damage)
    {
        hpUIController?.Ashe();
        ShowDamageNumber(damage, damage.damagePoint, maxHealthPoint, BodyNumberPosition());
        // Fire sets a hot nut off rather than burning it.
        if (Kind == ZombieType.Nut && nutZombie_hotNut) ZC_NutBoom();
        else Die(true, true);
    }

    /// <summary>Whether a hit of <paramref name="points"/> on a part of <paramref name="maximum"/> health shows a number.</summary>
    public static bool DamageNumberShown(float points, float maximum) =>
        points >= BigHitNumber || (points >= SmallestHitNumber && points >= HitNumberShare * maximum);

    // A hit meant to remove the zombie outright (the level's end sweeping the board) is no blow to
    // tell: no layer floats a number for it.
    static void ShowDamageNumber(Damage damage, float points, float maximum, Vector3 position)
    {
        if (damage.damagePoint < ZombieManager.KillAllDamage && DamageNumberShown(points, maximum))
            DamageText.CreatDamageText(points, DamageText.DamageType, position.X, position.Y, position.Z);
    }

    // What pierces a layer of that toughness, truncated toward zero.
    static float Pierce(float points, float vigour, float toughness) => MathF.Truncate(points * vigour / (vigour + toughness + 1));

    Vector3 BodyNumberPosition() => new(Node.Position.X, fY + fZ + BodyNumberRise, Node.Position.Z);

    /// <summary>Where the head armour's number starts: its first sprite, or the world origin.</summary>
    public Vector3 GetArmor1Position()
    {
        var parts = Armor1Stages(armor1Type);
        return parts.Length > 0 ? GlobalStaticVars.GetAnimationSpritePosition(animationSprites, parts[0].Sprite) : Vector3.Zero;
    }

    /// <summary>Where the held armour's number starts: its first sprite, or the world origin.</summary>
    public Vector3 GetArmor2Position() =>
        anim_Armor2Sprites.Count > 0 && anim_Armor2Sprites[0].Exists() ? anim_Armor2Sprites[0].Position : Vector3.Zero;
}
