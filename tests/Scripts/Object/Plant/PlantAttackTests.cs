/*
 * Checks when a plant attacks, whom it picks and what its hit carries. Tests of timing and targets
 * run a Battle and either step frames or call the attack methods directly; tests of the hit alone
 * take a bare plant from Boards.PlantOf and ask GetDamage for it. Several tests give a Peasniper
 * another kind's ID, which is enough to switch the attack rules to that kind while the template
 * stays the same. Countdowns are often set by hand so that the next frame is the one that matters.
 */
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts.Object.Plant;

public class PlantAttackTests
{
    [Fact]
    public void A_peasniper_waits_at_the_gate_and_shoots_the_first_zombie_to_enter_its_lane_at_once()
    {
        using var battle = new Battle();
        var sniper = battle.Plant(PlantType.Peasniper, 0, 1);
        battle.Step(60);
        Assert.True(sniper.attackIntervalCountdown > 0, "a clock with no target holds at the gate");
        // With no target the clock stops above zero but within one frame, 1/60 or about 0.0167
        // seconds, with a little slack for rounding. That is why a zombie entering the lane is
        // shot at on the very next frame.
        Assert.True(sniper.attackIntervalCountdown < 1f / 60 + 1e-4f);

        // Closer than the other zombie but in row 0, so it must be neither chosen nor hurt.
        var other = battle.Zombie(row: 0, x: 300);
        var zombie = battle.Zombie(row: 1, x: 700);
        battle.Step(1);
        Assert.Same(zombie, sniper.targetZombie);
        Assert.Equal(sniper.attackInterval, sniper.attackIntervalCountdown);
        // The clock restarts when the attack begins, but the damage comes later, so the wait runs
        // until health first drops.
        battle.Host.StepUntil(() => zombie.healthPoint < 270, maxFrames: 120);
        Assert.Equal(270 - sniper.GetATK(), zombie.healthPoint);
        Assert.Equal(270, other.healthPoint);
    }

    [Theory]
    [InlineData(0, "near")]
    [InlineData(1, "far")]
    public void A_promoted_peasniper_keeps_its_target_while_an_unpromoted_one_takes_the_nearest(int order, string expected)
    {
        using var battle = new Battle();
        var sniper = battle.Plant(PlantType.Peasniper, 0, 1, before: p => p.order = order);
        var far = battle.Zombie(row: 1, x: 800);
        // Less than one frame's time, so the next step brings the clock to its end and the sniper
        // seeks a target again.
        sniper.attackIntervalCountdown = 0.001f;
        battle.Step(1);
        Assert.Same(far, sniper.targetZombie);
        // Arrives after the far one is already the target, which is what tells keeping a target
        // from taking the nearest.
        var near = battle.Zombie(row: 1, x: 400);
        sniper.attackIntervalCountdown = 0.001f;
        battle.Step(1);
        Assert.Same(expected == "near" ? near : far, sniper.targetZombie);
    }

    [Fact]
    public void Of_two_zombies_at_the_same_distance_the_one_earlier_in_the_list_is_chosen()
    {
        using var battle = new Battle();
        var sniper = battle.Plant(PlantType.Peasniper, 0, 1);
        var first = battle.Zombie(row: 1, x: 500);
        battle.Zombie(row: 1, x: 500);
        Assert.Same(first, sniper.EnemySeeking());
    }

    [Fact]
    public void Kinds_without_an_attack_of_their_own_never_attack_whatever_their_interval()
    {
        using var battle = new Battle();
        var sniper = battle.Plant(PlantType.Peasniper, 0, 1);
        battle.Zombie(row: 1, x: 500);
        // Walks the enum's numeric range, so a kind inserted between these two names falls under
        // this test as well.
        for (var id = (int)PlantType.Fungusowner; id <= (int)PlantType.Imitater; id++)
        {
            sniper.ID = id;
            Assert.False(sniper.PlantAttackStartTry(), $"kind {(PlantType)id}");
        }
    }

    [Fact]
    public void A_nutknight_holding_only_zombies_it_cannot_hit_does_not_attack_even_with_another_in_range()
    {
        using var battle = new Battle();
        // Only the ID makes this a nutknight.
        var knight = battle.Plant(PlantType.Peasniper, 0, 1, before: p => p.ID = (int)PlantType.Nutknight);
        var held = battle.Zombie(row: 1, x: 120);
        held.invincible = true;
        knight.BlockZombie(held, true);
        battle.Zombie(row: 1, x: 500);
        // The free zombie at 500 does not count: while the knight holds any, it looks only among
        // those.
        Assert.False(knight.PlantAttackStartTry());
        held.invincible = false;
        Assert.True(knight.PlantAttackStartTry());
        Assert.Same(held, knight.targetZombie);
    }

    [Fact]
    public void A_chomperviking_bite_spares_the_bare_weak_zombies_it_devours_and_hurts_the_rest()
    {
        using var battle = new Battle();
        var viking = battle.Plant(PlantType.Peasniper, 0, 1, before: p =>
        {
            p.ID = (int)PlantType.Chomperviking;
            p.attackPoint = 100;
        });
        // The three differ in one point each: 600 health and bare is weak enough to be devoured,
        // 700 is too much, and 100 is little but comes with a helmet.
        var small = battle.Zombie(row: 1, x: 300, health: 600);
        var big = battle.Zombie(row: 1, x: 320, health: 700);
        var helmeted = battle.Zombie(row: 1, x: 340, health: 100, helmet: Armor1Type.bucket);
        // A zombie is fitted with its helmet's full armour when made.
        var helmet = helmeted.armor1Point;
        viking.ST_Chomperviking();
        Assert.Equal(600, small.healthPoint);
        // 700 less the bite of 100. The small one also reads 600, but because it was left
        // untouched.
        Assert.Equal(600, big.healthPoint);
        Assert.True(helmeted.armor1Point < helmet, "a helmet takes the bite");
        // The armour absorbs the whole bite, so nothing reaches the health beneath.
        Assert.Equal(100, helmeted.healthPoint);
    }

    /// <summary>
    /// With an attack of 40 the ice comes to 2.5 x 40 = 100, and to 3.5 x 40 = 140 in the last row.
    /// The middle row shows that promotion without an element level adds nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2.5f)]
    [InlineData(1, 0, 2.5f)]
    [InlineData(1, 1, 3.5f)]
    public void A_snow_pea_carries_ice_by_the_witchs_attack_more_when_promoted_with_an_element_level(int order, int elementLv, float perAttack)
    {
        var witch = Boards.PlantOf(PlantType.Snowpeawitch);
        (witch.order, witch.elementLv, witch.attackPoint) = (order, elementLv, 40);
        var hit = witch.GetDamage(null, (int)ProjectileType.SnowPea);
        Assert.Equal(perAttack * 40, hit.FindElement(ElementType.fire_ice)!.point, 3);
        Assert.Equal(DamageAttribute.normal, hit.damageAttribute);
        Assert.Same(witch, hit.sourcePlant);
    }

    /// <summary>
    /// A projectile ID of -1 asks for the hit of the plant itself, with no projectile involved.
    /// </summary>
    [Theory]
    [InlineData(PlantType.Peasniper, -1, DamageAttribute.normal, true, false, false)]
    [InlineData(PlantType.CherryBlaster, (int)ProjectileType.CT_C, DamageAttribute.ashes, false, true, true)]
    [InlineData(PlantType.Potatomortar, (int)ProjectileType.FrenchFries, DamageAttribute.artillery, true, true, true)]
    [InlineData(PlantType.Snowpeawitch, (int)ProjectileType.Icicle, DamageAttribute.throughout, false, false, false)]
    [InlineData(PlantType.Repearbalester, (int)ProjectileType.Bolt, DamageAttribute.throughout, true, false, false)]
    [InlineData(PlantType.Sunflower, -1, DamageAttribute.normal, false, false, false)]
    public void Each_kind_hits_with_its_own_kind_of_hit(PlantType kind, int projectileID, DamageAttribute attribute, bool air, bool submarine, bool noResidue)
    {
        var hit = Boards.PlantOf(kind).GetDamage(null, projectileID);
        Assert.Equal((attribute, air, submarine, noResidue, true), (hit.damageAttribute, hit.anti_air_able, hit.anti_submarine_able, hit.noResidue, hit.anti_ground_able));
        // Of the kinds listed, the sniper alone has this flag set.
        Assert.Equal(kind == PlantType.Peasniper, hit.acrossArmor2);
    }

    [Fact]
    public void A_potatomortar_blast_without_a_shell_covers_a_circle_around_it_at_eight_times_its_attack()
    {
        var mortar = Boards.PlantOf(PlantType.Potatomortar);
        mortar.order = 1;
        // With -1 instead of a shell's ID the damage comes from the blast, whose circle is centred
        // on the mortar's own node.
        var blast = mortar.GetDamage(null, -1);
        Assert.Equal(8 * mortar.GetATK(), blast.damagePoint);
        Assert.Equal(Kelmo.Plant.MortarBlastArea, blast.attackRange!.radius[0]);
        Assert.Same(mortar.Node, blast.attackRange.transform);
        Assert.Equal(Kelmo.Plant.MortarBlastStun, blast.stiffnessTime);
    }

    [Fact]
    public void A_promoted_peasniper_kill_brings_its_next_shot_sooner()
    {
        using var battle = new Battle();
        var sniper = battle.Plant(PlantType.Peasniper, 0, 1, before: p => p.order = 1);
        var zombie = battle.Zombie(row: 1, x: 500, health: 10);
        sniper.attackIntervalCountdown = 2;
        // Called directly, so the zombie need not really die and no frame passes: the whole drop
        // from 2 to 1.2 comes from the kill.
        sniper.KillEvent(zombie);
        Assert.Equal(1.2f, sniper.attackIntervalCountdown, 4);
    }
}
