/*
 * Builds the record of a hit a plant deals. GetDamage makes a Damage with the plant's camp, then
 * passes it through five steps that fill in kind and reach, area, points, element and stun, and
 * last attaches the plant and its board. Each step chooses by the plant's ID, the projectile kind
 * and a special type whose meaning depends on the kind, and some also read skill.ID or order. The
 * caller applies the result: a body hit can go straight to AreaDamage, while a projectile is given
 * its damage through SetDamage. KillEvent runs the other way, from a disabled zombie back to the
 * plant.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The hit a plant deals: its kind, its area, its points, its elements and its stun, by kind,
// projectile and special type. A hit without a projectile uses projectile kind -1.
public partial class Plant
{
    /// <summary>
    /// Every real projectile kind must stay at 0 or above, since several steps below take any
    /// negative id as a body hit.
    /// </summary>
    const int NoProjectile = -1;
    const int SnowPea = (int)ProjectileType.SnowPea, CT_A = (int)ProjectileType.CT_A, CT_B = (int)ProjectileType.CT_B,
        FrenchFries = (int)ProjectileType.FrenchFries, Icicle = (int)ProjectileType.Icicle,
        Icicle_Small = (int)ProjectileType.Icicle_Small, LightSaber = (int)ProjectileType.LightSaber,
        SwordWind = (int)ProjectileType.SwordWind, Bolt = (int)ProjectileType.Bolt, CT_C = (int)ProjectileType.CT_C,
        LightSaber_huge_A = (int)ProjectileType.LightSaber_huge_A, LightSaber_huge_B = (int)ProjectileType.LightSaber_huge_B;
    /// <summary>Element points per attack point that each snow-witch projectile carries.</summary>
    const float IcicleSmallIce = 4.5f, IcicleIce = 1, SnowPeaIce = 2.5f;
    /// <summary>A promoted snow witch with an element level puts this much more ice.</summary>
    const float SnowpeawitchIceBonus = 1.4f;

    /// <summary>The projectile a kind normally fires, or -1 for a body hit.</summary>
    public int GetNormalProjectileID() => (PlantType)ID switch
    {
        PlantType.Potatomortar => FrenchFries,
        PlantType.Snowpeawitch => SnowPea,
        PlantType.Repearbalester => Bolt,
        _ => NoProjectile,
    };

    /// <summary>
    /// Special type 0 is a real case, not a blank: for a LightSaber it selects the small area, the
    /// 0.3 factor and the stun.
    /// </summary>
    public Damage GetDamage(Projectile? projectile, int projectileID) => GetDamage(projectile, projectileID, 0);

    /// <summary>A new hit of this plant.</summary>
    public Damage GetDamage(Projectile? projectile, int projectileID, int specialType)
    {
        var damage = new Damage { camp = camp };
        // The steps write separate parts of the hit and none reads another's result, so a
        // multiplier set in the points step does not carry over to the element step.
        GetDamageType(damage, projectileID, specialType);
        GetDamageRange(damage, projectile, projectileID, specialType);
        GetDamagePoint(damage, projectile, projectileID, specialType);
        GetDamageElement(damage, projectile, projectileID, specialType);
        GetDamageBuff(damage, projectile, projectileID, specialType);
        damage.sourcePlant = this;
        damage.board = board;
        return damage;
    }

    /// <summary>
    /// Works from ids alone, without the projectile object. Guarded arms must stay above the plain
    /// arm of the same kind, or CherryBlaster's CT_C hit would be taken as its general ashes hit
    /// and reach air as well.
    /// </summary>
    public void GetDamageType(Damage damage, int projectileID, int specialType)
    {
        damage.anti_ground_able = true;
        (DamageAttribute kind, bool air, bool submarine, bool residue, bool armour2) = (PlantType)ID switch
        {
            PlantType.Peasniper => (DamageAttribute.normal, true, false, false, true),
            PlantType.CherryBlaster when projectileID == CT_C => (DamageAttribute.ashes, false, true, true, false),
            PlantType.CherryBlaster => (DamageAttribute.ashes, true, true, true, false),
            PlantType.Potatomortar => (DamageAttribute.artillery, true, true, true, false),
            PlantType.Snowpeawitch when projectileID == Icicle_Small => (DamageAttribute.throughout, true, false, false, false),
            PlantType.Snowpeawitch when projectileID == Icicle => (DamageAttribute.throughout, false, false, false, false),
            PlantType.Repearbalester => (DamageAttribute.throughout, true, false, false, false),
            PlantType.StarfruitSwordImmortal => SwordImmortalType(projectileID, specialType),
            _ => (DamageAttribute.normal, false, false, false, false),
        };
        damage.damageAttribute = kind;
        // Flags are only ever raised here; a false in the table leaves whatever the new Damage
        // started with.
        if (air) damage.anti_air_able = true;
        if (submarine) damage.anti_submarine_able = true;
        if (residue) damage.noResidue = true;
        if (armour2) damage.acrossArmor2 = true;
    }

    (DamageAttribute, bool, bool, bool, bool) SwordImmortalType(int projectileID, int specialType)
    {
        // A body hit has no projectile to tell it apart, so the skill held decides. SwordSkillA
        // reaches air and submarines only with special type 1; with any other it falls to the
        // plain ground hit.
        if (projectileID < 0)
            return skill.ID switch
            {
                SwordSkillA when specialType == 1 => (DamageAttribute.artillery, true, true, false, false),
                SwordSkillB => (DamageAttribute.normal, true, false, false, false),
                _ => (DamageAttribute.normal, false, false, false, false),
            };
        // Both saber uses are artillery, but only special type 1, the wide burst, also reaches
        // air.
        if (projectileID == LightSaber) return (DamageAttribute.artillery, specialType == 1, false, false, false);
        if (projectileID is LightSaber_huge_A or LightSaber_huge_B) return (DamageAttribute.artillery, true, true, false, false);
        return (DamageAttribute.normal, false, false, false, false);
    }

    /// <summary>Circle radii of the plants' area hits.</summary>
    public const float CherrySplinterArea = 155, CherryShellArea = 160, MortarShellArea = 160, MortarBlastArea = 225,
        SwordStrikeArea = 225, HugeSaberArea = 225, SaberBurstArea = 195, SaberArea = 80;

    public void GetDamageRange(Damage damage, Projectile? projectile, int projectileID, int specialType)
    {
        var around = projectile?.Node;
        // A null range means no area is set for the hit. CherryBlaster's null test comes first, so
        // its body burst uses range entry 0 whatever id is passed, while its projectiles get
        // circles centred on their own node.
        damage.attackRange = (PlantType)ID switch
        {
            PlantType.CherryBlaster when projectile is null => attackRangeUIController?.GetAttackRange(0),
            PlantType.CherryBlaster when projectileID == CT_C => AttackRange.NewCircleRange(projectile, around, CherrySplinterArea),
            PlantType.CherryBlaster when projectileID is CT_A or CT_B => AttackRange.NewCircleRange(projectile, around, CherryShellArea),
            PlantType.Potatomortar when projectile is not null => AttackRange.NewCircleRange(projectile, around, MortarShellArea),
            PlantType.Potatomortar => AttackRange.NewCircleRange(this, Node, MortarBlastArea),
            PlantType.StarfruitSwordImmortal => SwordImmortalRange(projectile, projectileID, specialType),
            _ => null,
        };
    }

    AttackRange? SwordImmortalRange(Projectile? projectile, int projectileID, int specialType)
    {
        var around = projectile?.Node;
        // SwordSkillC uses range entry 3. SwordSkillA's circle is given the aim point relative to
        // the plant, so targetPosition must be set before the hit is built.
        if (projectileID < 0)
            return skill.ID switch
            {
                SwordSkillC => attackRangeUIController?.GetAttackRange(3),
                SwordSkillA => AttackRange.NewCircleRange(this, Node, SwordStrikeArea, targetPosition - Node.Position),
                _ => null,
            };
        return projectileID switch
        {
            LightSaber when specialType == 1 => AttackRange.NewCircleRange(projectile, around, SaberBurstArea),
            LightSaber when specialType == 0 => AttackRange.NewCircleRange(projectile, around, SaberArea),
            LightSaber_huge_A or LightSaber_huge_B => AttackRange.NewCircleRange(projectile, around, HugeSaberArea),
            _ => null,
        };
    }

    /// <summary>Attack multipliers and piercing of the kinds' hits.</summary>
    public const float CherrySplinterShare = 0.2f, MortarBlastFactor = 8, IcicleSmallFactor = 1.2f,
        SaberBurstFactor = 1.15f, SaberFactor = 0.3f, HugeSaberFactor = 2.8f;
    public const float IcicleSmallVigour = 15, BoltVigour = 20;

    public void GetDamagePoint(Damage damage, Projectile? projectile, int projectileID, int specialType)
    {
        var points = GetATK();
        // Kinds without a case deal plain GetATK. Some cases test the projectile object and others
        // its id, so the caller must pass a matching pair. If GetATK gives 20, a Potatomortar's
        // shell deals 20 and its blast 160.
        switch ((PlantType)ID)
        {
            case PlantType.CherryBlaster when projectileID == CT_C: points *= CherrySplinterShare; break;
            case PlantType.Potatomortar when projectile is null: points *= MortarBlastFactor; break;
            case PlantType.Snowpeawitch when projectileID == Icicle_Small && projectile is not null:
                points *= IcicleSmallFactor;
                damage.penetrationVigour = IcicleSmallVigour;
                break;
            case PlantType.Repearbalester when projectile is not null: damage.penetrationVigour = BoltVigour; break;
            case PlantType.StarfruitSwordImmortal when projectile is not null:
                // With GetATK at 100, a LightSaber deals 115 as a burst and 30 otherwise, and
                // LightSaber_huge_B deals 280. LightSaber_huge_A stays at 100 although it shares
                // the other's area.
                points *= projectileID switch
                {
                    LightSaber when specialType == 1 => SaberBurstFactor,
                    LightSaber when specialType == 0 => SaberFactor,
                    LightSaber_huge_B => HugeSaberFactor,
                    _ => 1,
                };
                break;
        }
        damage.damagePoint = points;
    }

    public void GetDamageElement(Damage damage, Projectile? projectile, int projectileID, int specialType)
    {
        // Only the snow witch's projectiles carry an element; her body hits carry none.
        if (ID != (int)PlantType.Snowpeawitch || projectileID < 0) return;
        var share = projectileID switch
        {
            Icicle_Small => IcicleSmallIce,
            Icicle => IcicleIce,
            SnowPea => SnowPeaIce,
            _ => 0,
        };
        // Taken from GetATK afresh, not from damagePoint, so IcicleSmallFactor does not raise the
        // ice. At 100 attack an Icicle_Small deals 120 points and carries 450 ice, or 630 with the
        // bonus.
        var points = share * GetATK();
        if (order > 0 && elementLv > 0) points *= SnowpeawitchIceBonus;
        damage.AddElement(new Element(ElementType.fire_ice, points, damage, true));
    }

    /// <summary>Stun seconds of the stunning hits.</summary>
    public const float SaberStun = 0.5f, MortarShellStun = 1, MortarBlastStun = 5;

    public void GetDamageBuff(Damage damage, Projectile? projectile, int projectileID, int specialType)
    {
        // The saber's stun needs no promotion but is left out of the special type 1 burst. The
        // mortar stuns only when promoted: 1 second by shell, 5 by its own blast.
        if (ID == (int)PlantType.StarfruitSwordImmortal && projectileID == LightSaber && specialType == 0)
            damage.stiffnessTime = SaberStun;
        else if (ID == (int)PlantType.Potatomortar && order > 0)
            damage.stiffnessTime = projectile is not null ? MortarShellStun : MortarBlastStun;
    }

    /// <summary>This plant's hit disabled a zombie.</summary>
    public void KillEvent(Zombie zombie)
    {
        switch ((PlantType)ID)
        {
            case PlantType.Peasniper when order > 0: attackIntervalCountdown *= PeasniperKillHaste; break;
            // Leaves scraps only if the zombie turned to ashes. Their hit comes back through
            // GetDamage as CT_C, so it deals a fifth of the attack.
            case PlantType.CherryBlaster when order > 0: PC_CBKillZombie(zombie); break;
            case PlantType.StarfruitSwordImmortal: PC_SSI_KillEvent(zombie); break;
        }
    }

    /// <summary>A promoted Peasniper's next shot comes this much sooner after a kill.</summary>
    public const float PeasniperKillHaste = 0.6f;
}
