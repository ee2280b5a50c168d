/*
 * Stats are read from bare plants and zombies made with new, without a board, a scene or any
 * frames. Each test sets base fields, adds StatsIncreased entries to the unit's buffManager and
 * compares what the getters return. The armour tables are static and need no unit at all.
 */
namespace Kelmo.Tests.Scripts;

/// <summary>The stat getters of plants and zombies: buffs on top of the base, halves to even, no negatives.</summary>
public class UnitStatTests
{
    /// <summary>
    /// The name picks the stat a buff acts on, and multi makes its value a share of the base
    /// instead of a flat amount.
    /// </summary>
    static StatsIncreased Buff(string name, float value, bool multi = false) => new(name, value, multi);

    [Theory]
    [InlineData(20.5f, 20)]
    [InlineData(21.5f, 22)]
    [InlineData(-3, 0)]
    public void A_plant_attack_rounds_half_to_even_and_never_goes_below_zero(float attack, float read) =>
        Assert.Equal(read, new Plant { attackPoint = attack }.GetATK());

    [Fact]
    public void Plant_getters_add_flat_and_multiplicative_buffs_and_children()
    {
        var plant = new Plant { attackPoint = 100, defensePoint = 40, elementalResistance = 90, updateRate = 0.5f };
        var atk = Buff("Atk", 0.5f, multi: true);
        atk.childBuffs.Add(Buff("Atk", 10));
        plant.buffManager.buffs.AddRange([atk, Buff("Def", -100), Buff("ER", 30), Buff("As", -1, multi: true)]);
        // A buff still waiting in its queue does not count yet.
        plant.buffManager.buffs_toAdd.Add(Buff("Atk", 1000));

        // The share applies to the base alone: 100 × 1.5 + 10 = 160, where adding first would give
        // 165. Defence 40 - 100 stops at 0, resistance 90 + 30 stops at 100, and an attack speed
        // cut by its whole self stops at MinimumSpeed.
        Assert.Equal(160, plant.GetATK());
        Assert.Equal(0, plant.GetDEF());
        Assert.Equal(100, plant.GetER());
        Assert.Equal(Plant.MinimumSpeed, plant.GetAS());
        Assert.Equal(0.5f, plant.GetIS());
    }

    [Fact]
    public void A_zombie_part_defends_with_the_share_of_health_it_has_left()
    {
        var zombie = new Zombie { defense = 100, healthPoint = 300, maxHealthPoint = 1000 };
        Assert.Equal(30, zombie.GetDEF(Zombie.BodyPart));
        zombie.buffManager.buffs.Add(Buff("Def", 15));
        // The flat buff is added after the health share: 100 × 0.3 + 15 = 45, not 115 × 0.3.
        Assert.Equal(45, zombie.GetDEF(Zombie.BodyPart));
        zombie.buffManager.buffs.Add(Buff("Def", -100));
        Assert.Equal(0, zombie.GetDEF(Zombie.BodyPart));
        // A dropped armour has no maximum left and defends with nothing.
        Assert.Equal(0, new Zombie { armor1Defense = 60 }.GetDEF(Zombie.Armor1Part));
    }

    [Fact]
    public void Zombie_speeds_scale_with_the_update_rate_and_ordinary_walkers_draw_their_pace()
    {
        var flag = new Zombie { ID = (int)ZombieType.Flag, updateRate = 0.5f };
        Assert.Equal(0.5f, flag.GetMS());
        Assert.Equal(0.5f, flag.GetAS());
        // The pace is drawn within limits, so repeated reads check a range and not one value.
        var walker = new Zombie { ID = (int)ZombieType.Cone };
        for (var i = 0; i < 20; i++)
            Assert.InRange(walker.GetIS(), Zombie.MinimumPace, Zombie.MaximumPace);
    }

    [Fact]
    public void The_armour_tables_give_nothing_for_no_armour_and_unknown_values()
    {
        // Units.Zombie fills its armour fields from these getters, so changing a table number also
        // changes the zombies other tests build.
        Assert.Equal((120f, 1100f, 35f), (Zombie.ZA_GetArmor1Def(Armor1Type.bucket), Zombie.ZA_GetArmor1Hp(Armor1Type.bucket), Zombie.ZA_GetArmor1Toughness(Armor1Type.bucket)));
        Assert.Equal((400f, 2200f, 40f), (Zombie.ZA_GetArmor2Def(Armor2Type.heavyShield), Zombie.ZA_GetArmor2Hp(Armor2Type.heavyShield), Zombie.ZA_GetArmor2Toughness(Armor2Type.heavyShield)));
        Assert.Equal(0, Zombie.ZA_GetArmor1Hp(Armor1Type.none));
        Assert.Equal(0, Zombie.ZA_GetArmor2Def((Armor2Type)99));
    }
}
