/*
 * Follows one hit through a zombie's held armour, head armour and body, checking the points each
 * layer loses and what passes on. Soldier builds the zombie with health and armour figures read
 * from Zombie's own tables, and Hit builds the damage; nearly all tests then call TakeDamage and
 * compare fields. The last one calls the final reduction step directly on a zombie with no node.
 * No windowless host is opened, so only state is checked, not pictures or sounds. The expected
 * numbers are fixed, so a change in the armour tables shows up as a failure here.
 */
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts;

/// <summary>A hit's route through the held armour, the head armour and the body.</summary>
public class ZombieHitTests
{
    /// <summary>
    /// Fills in by hand what the damage code reads from each layer: points, maximum, defence and
    /// toughness. The maximum must be set along with the points, because the wear stages are
    /// measured against it. The body gets no defence, so hits that reach it count in full.
    /// </summary>
    static Zombie Soldier(Armor1Type head = Armor1Type.none, Armor2Type held = Armor2Type.none, float health = 1000)
    {
        var zombie = new Node("Zombie").AddComponent(new Zombie { healthPoint = health, maxHealthPoint = health });
        zombie.armor1Type = head;
        zombie.armor1Point = zombie.maxArmor1Point = Zombie.ZA_GetArmor1Hp(head);
        zombie.armor1Defense = Zombie.ZA_GetArmor1Def(head);
        zombie.armor1Toughness = Zombie.ZA_GetArmor1Toughness(head);
        zombie.armor2Type = held;
        zombie.armor2Point = zombie.maxArmor2Point = Zombie.ZA_GetArmor2Hp(held);
        zombie.armor2Defense = Zombie.ZA_GetArmor2Def(held);
        zombie.armor2Toughness = Zombie.ZA_GetArmor2Toughness(held);
        return zombie;
    }

    static Damage Hit(float points, DamageAttribute kind = DamageAttribute.normal) =>
        new() { damagePoint = points, damageAttribute = kind };

    [Fact]
    public void A_screen_door_takes_a_whole_normal_hit_however_little_is_left_of_it()
    {
        var zombie = Soldier(Armor1Type.cone, Armor2Type.screendoor);
        zombie.TakeDamage(Hit(500), null);
        // The door's defence takes 99 of the 500, so 401 wears it down and 699 is left.
        Assert.Equal(1100 - 401, zombie.armor2Point, 3);
        Assert.Equal((370f, 1000f), (zombie.armor1Point, zombie.healthPoint));
        // 699 is under two thirds of 1100, about 733, which is the worn stage.
        Assert.Equal(Zombie.WornStage, zombie.armor2BrokenLevel);

        zombie.armor2Point = 10;
        zombie.TakeDamage(Hit(500), null);
        Assert.Equal(Armor2Type.none, zombie.armor2Type);
        // 500 against 10 points leaves plenty over, yet the cone and body are untouched: the held
        // armour swallows the excess of a normal hit.
        Assert.Equal((370f, 1000f), (zombie.armor1Point, zombie.healthPoint));
    }

    [Fact]
    public void A_head_armour_passes_on_what_is_left_after_its_defence()
    {
        var zombie = Soldier(Armor1Type.cone);
        zombie.TakeDamage(Hit(1000), null);
        Assert.Equal(Armor1Type.none, zombie.armor1Type);
        // Defence is taken off before the cone's health: 1000 - 54 - 370 = 576 passes on.
        Assert.Equal(1000 - 576, zombie.healthPoint, 3);
    }

    [Fact]
    public void Bypassing_the_shield_strikes_the_head_armour_first()
    {
        var zombie = Soldier(Armor1Type.cone, Armor2Type.screendoor);
        var hit = Hit(500);
        hit.acrossArmor2 = true;
        zombie.TakeDamage(hit, null);
        Assert.Equal(1100, zombie.armor2Point);
        Assert.Equal(Armor1Type.none, zombie.armor1Type);
        // The same sum with 500 points: 500 - 54 - 370 = 76. The skipped door takes no share and
        // gives no cut.
        Assert.Equal(1000 - 76, zombie.healthPoint, 3);
    }

    [Fact]
    public void A_piercing_hit_wears_the_armour_and_carries_its_vigour_through()
    {
        // Enough health that the head stays on, and its bucket with it.
        var zombie = Soldier(Armor1Type.bucket, health: 3000);
        var hit = Hit(1000, DamageAttribute.throughout);
        hit.penetrationVigour = 100;
        zombie.TakeDamage(hit, null);
        // The bucket's defence of 108 leaves 892 to wear it, though the body is struck by the same
        // hit.
        Assert.Equal(1100 - 892, zombie.armor1Point, 3);
        // 208 of 1100 is under a third, so the bucket goes straight to its last stage.
        Assert.Equal(Zombie.BatteredStage, zombie.armor1BrokenLevel);
        Assert.Equal(3000 - 735, zombie.healthPoint);
        Assert.Equal(1000, hit.damagePoint);
    }

    /// <summary>
    /// Real damage is not shared out: each layer and the body lose the full 200, 600 points in all,
    /// with no defence applied.
    /// </summary>
    [Fact]
    public void True_damage_strips_every_layer_and_the_body_alike()
    {
        var zombie = Soldier(Armor1Type.bucket, Armor2Type.screendoor);
        zombie.TakeDamage(Hit(200, DamageAttribute.real), null);
        Assert.Equal((900f, 900f, 800f), (zombie.armor2Point, zombie.armor1Point, zombie.healthPoint));
    }

    [Fact]
    public void Fire_that_covers_the_body_burns_through_any_armour_else_strikes_as_a_shell()
    {
        var burnt = Soldier(Armor1Type.bucket, health: 250);
        burnt.TakeDamage(Hit(300, DamageAttribute.ashes), null);
        Assert.True(burnt.ashes && burnt.isDied);

        // 300 does not cover 400 health, so there is no burning. The bucket takes 300 - 108 = 192
        // and nothing is left for the body.
        var standing = Soldier(Armor1Type.bucket, health: 400);
        standing.TakeDamage(Hit(300, DamageAttribute.ashes), null);
        Assert.False(standing.ashes);
        Assert.Equal(1100 - 192, standing.armor1Point, 3);
        Assert.Equal(400, standing.healthPoint);
    }

    [Fact]
    public void An_intact_ice_cube_keeps_ice_off_its_wearer_and_mends_from_it()
    {
        var zombie = Soldier(Armor1Type.iceCube);
        zombie.armor1Point = 1000;
        var hit = Hit(20);
        hit.AddElement(new Element(ElementType.fire_ice, 1000, hit, true));
        zombie.TakeDamage(hit, null);
        // Mended by a fifth of the ice, worn by a tenth of the weak hit.
        Assert.Equal(1198, zombie.armor1Point, 3);
        Assert.Empty(zombie.elementManager.elements_toEffect);

        // The hit is used a second time on purpose: the cube kept the element from its wearer but
        // did not take it off the hit.
        var bare = Soldier();
        bare.TakeDamage(hit, null);
        Assert.Single(bare.elementManager.elements_toEffect);
    }

    /// <summary>
    /// 300 - 250 leaves 50, under a third, so the zombie is disabled and the sniper's countdown
    /// drops by 4.
    /// </summary>
    [Fact]
    public void The_plant_whose_hit_disables_a_zombie_gets_the_credit_once()
    {
        var sniper = new Plant { ID = (int)PlantType.Peasniper, order = 1, attackIntervalCountdown = 10 };
        var zombie = Soldier(health: 300);
        var hit = Hit(250);
        hit.sourcePlant = sniper;
        zombie.TakeDamage(hit, null);
        Assert.True(zombie.isDying);
        Assert.Equal(6, sniper.attackIntervalCountdown, 3);

        // Already disabled: no second credit.
        zombie.TakeDamage(hit, null);
        Assert.Equal(6, sniper.attackIntervalCountdown, 3);
    }

    [Fact]
    public void A_hit_on_a_zombie_that_cannot_be_hit_still_stuns_it()
    {
        var zombie = Soldier();
        zombie.invincible = true;
        var hit = Hit(500);
        hit.stiffnessTime = 2;
        zombie.TakeDamage(hit, null);
        Assert.Equal((1000f, 2f), (zombie.healthPoint, zombie.stiffnessTime));
        zombie.immune_stiff = true;
        zombie.Stiffen(5);
        // The immune zombie drops the 2 seconds it already had as well as the new 5.
        Assert.Equal(0, zombie.stiffnessTime);
    }

    /// <summary>
    /// Rows give what is left of 100 points. A stunned commander gets no reduction, so its speed
    /// does not matter.
    /// </summary>
    [Theory]
    [InlineData(1.5f, false, 25)]
    [InlineData(-0.5f, false, 85)]
    [InlineData(1.5f, true, 100)]
    public void A_running_pole_commander_takes_less_the_faster_it_runs(float speed, bool stunned, float taken)
    {
        var zombie = new Zombie { ID = (int)ZombieType.PoleCommander, poleZombie_pole = true, isStant = false, stiffnessTime = stunned ? 1 : 0 };
        // Put straight into the active list, since no frame runs here to move a waiting buff over.
        zombie.buffManager.buffs.Add(new StatsIncreased("Ms", speed, true) { name = Zombie.PoleCommanderSpeedBuff });
        Assert.Equal(taken, zombie.Hurt_FinalDamageReduction(100, DamageAttribute.normal), 3);
        // Real damage ignores the reduction in every row, including those where a normal hit is
        // cut.
        Assert.Equal(100, zombie.Hurt_FinalDamageReduction(100, DamageAttribute.real));
    }
}
