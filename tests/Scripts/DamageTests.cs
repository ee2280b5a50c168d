/*
 * Tests Damage from the arithmetic of defence up to delivery over an area. Two separate
 * calculations are covered: CalculateAD, where a zombie part's defence subtracts from a hit, and
 * DefenseReduction, which scales a hit by its strength relative to the defence. Element tests
 * check merging and the hand-over to the target. The area tests use the nested Field, which
 * registers units in the board's manager lists, where AreaDamage finds them, and builds hits whose
 * range covers the origin.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts;

/// <summary>The hit record: elements, defence, and delivery over an area.</summary>
public class DamageTests
{
    /// <summary>
    /// Defence lets a tenth of the covered points through and the rest whole: 150 against 100 is 50
    /// + 10 = 60, and 50 against 100 is wholly covered and leaves 5. Ashes follow the same rule,
    /// while real damage ignores defence.
    /// </summary>
    [Theory]
    [InlineData(50, 100, DamageAttribute.normal, 5)]
    [InlineData(150, 100, DamageAttribute.normal, 60)]
    [InlineData(150, 100, DamageAttribute.ashes, 60)]
    [InlineData(50, 100, DamageAttribute.real, 50)]
    public void A_zombie_part_keeps_a_tenth_of_what_its_defence_covers(float attack, float defence, DamageAttribute kind, float taken) =>
        Assert.Equal(taken, Damage.CalculateAD(new Zombie(), attack, defence, kind), 3);

    /// <summary>
    /// The subtraction applies to zombies only. A plant, or a null host with its type given, takes
    /// the full 50.
    /// </summary>
    [Fact]
    public void Other_hosts_and_no_host_take_the_attack_whole()
    {
        Assert.Equal(50, Damage.CalculateAD(new Plant(), 50, 100, DamageAttribute.normal));
        Assert.Equal(50, Damage.CalculateAD<Zombie>(null, 50, 100, DamageAttribute.normal));
    }

    /// <summary>
    /// The share let through grows with the ratio of hit to defence: a tenth at one half, a quarter
    /// at equal values, two thirds at double, seven eighths at triple and the whole at four times.
    /// Zero against zero must give 0, not the NaN of a division of zero by zero.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 100)]
    [InlineData(50, 100, 5)]
    [InlineData(100, 100, 25)]
    [InlineData(200, 100, 133.33f)]
    [InlineData(300, 100, 262.5f)]
    [InlineData(400, 100, 400)]
    [InlineData(0, 100, 0)]
    [InlineData(0, 0, 0)]
    public void Defence_cuts_weak_hits_most(float hit, float defence, float taken) =>
        Assert.Equal(taken, Damage.DefenseReduction(hit, defence), 2);

    [Fact]
    public void A_plant_takes_a_hit_after_its_defence_and_never_reads_nan()
    {
        // A hit equal to the defence keeps a quarter, so 100 takes 25 from 300. The element is
        // queued on the plant as the same object, not as a copy.
        var plant = new Plant { healthPoint = 300, defensePoint = 100 };
        var ice = new Element(ElementType.fire_ice, 500, null, true);
        var hit = new Damage { damagePoint = 100 };
        hit.AddElement(ice);
        plant.TakeDamage(hit, null);
        Assert.Equal(275, plant.healthPoint);
        Assert.Same(ice, Assert.Single(plant.elementManager.elements_toEffect));

        // With no damage and no defence set, a NaN would spread into health, so the check is that
        // health stays exactly 300.
        var bare = new Plant { healthPoint = 300 };
        bare.TakeDamage(new Damage(), null);
        Assert.Equal(300, bare.healthPoint);
    }

    [Fact]
    public void Elements_of_one_type_merge_into_the_first()
    {
        var hit = new Damage();
        var first = new Element(ElementType.fire_ice, 1000, hit, true);
        hit.AddElement(first);
        // Points add with their sign: 1000 - 300 = 700. The first element keeps its place in the
        // list and the second is not stored.
        hit.AddElement(new Element(ElementType.fire_ice, -300, hit, true));
        Assert.Same(first, Assert.Single(hit.elements));
        Assert.Equal(700, first.point);
        Assert.Same(first, hit.FindElement(ElementType.fire_ice));
    }

    /// <summary>A board with its three unit lists, everything standing at the origin.</summary>
    sealed class Field
    {
        /// <summary>
        /// Field initialisers run before the constructor, so the board exists when the managers are
        /// assigned. Tests add units through the methods below, because a unit missing from its
        /// manager's list would not be found by an area hit.
        /// </summary>
        public readonly Board board = new Node("Board").AddComponent(new Board());
        public readonly Node anchor = new("Anchor");

        public Field()
        {
            board.zombieManager = new Node("Zombies").AddComponent(new ZombieManager());
            board.plantManager = new Node("Plants").AddComponent(new PlantManager());
            board.deviceManager = new Node("Devices").AddComponent(new DeviceManager());
        }

        public Zombie Zombie(float health = 1000)
        {
            var zombie = new Node("Zombie").AddComponent(new Zombie { board = board, healthPoint = health, maxHealthPoint = health, fW = 40, fD = 40 });
            board.zombieManager!.zombieList.Add(zombie);
            return zombie;
        }

        public Plant Plant()
        {
            // No health is set here, so the checks against 300 rest on the plant's own starting
            // value, unlike those for zombies and devices.
            var plant = new Node("Plant").AddComponent(new Plant { board = board, fW = 40, fD = 40 });
            board.plantManager!.plants.Add(plant);
            return plant;
        }

        public Device Device(Camp camp)
        {
            var device = new Node("Device").AddComponent(new Device { ID = (int)DeviceType.Pot, camp = camp, healthPoint = 300, maxHealthPoint = 300, fW = 40, fD = 40 });
            board.deviceManager!.deviceList.Add(device);
            return device;
        }

        /// <summary>
        /// The circle of 100 stands on the anchor at the origin, as do the units, so range never
        /// decides who is hit and only camp does. The range has no owner, hence the null with an
        /// explicit type.
        /// </summary>
        public Damage Hit(Camp camp, float points = 100) => new()
        {
            camp = camp,
            damagePoint = points,
            board = board,
            attackRange = AttackRange.NewCircleRange<Plant>(null, anchor, 100),
        };
    }

    [Theory]
    [InlineData(Camp.none, true, true, true, true)]
    [InlineData(Camp.plant, true, false, false, true)]
    [InlineData(Camp.zombie, false, true, true, false)]
    public void An_area_hit_strikes_the_other_side_and_spares_devices_of_its_own(
        Camp camp, bool zombieHit, bool plantHit, bool plantDeviceHit, bool zombieDeviceHit)
    {
        // One unit of each kind stands in range, and a drop below starting health marks a hit.
        // AreaDamage returns true in each case, since each camp finds something to strike.
        var field = new Field();
        var zombie = field.Zombie();
        var plant = field.Plant();
        var plantDevice = field.Device(Camp.plant);
        var zombieDevice = field.Device(Camp.zombie);

        Assert.True(field.Hit(camp).AreaDamage());

        Assert.Equal(zombieHit, zombie.healthPoint < 1000);
        Assert.Equal(plantHit, plant.healthPoint < 300);
        Assert.Equal(plantDeviceHit, plantDevice.healthPoint < 300);
        Assert.Equal(zombieDeviceHit, zombieDevice.healthPoint < 300);
    }

    [Fact]
    public void Every_target_of_an_area_hit_gets_the_full_points_even_after_deaths_and_armour()
    {
        var field = new Field();
        var shielded = field.Zombie();
        Wear(shielded, Armor2Type.screendoor);
        // This zombie dies from the hit and leaves zombieList while the area hit is being
        // delivered, so delivery has to cope with a list that shrinks.
        var frail = field.Zombie(health: 50);
        var bare = field.Zombie();
        var hit = field.Hit(Camp.plant, points: 200);
        hit.noResidue = true;

        Assert.True(hit.AreaDamage());

        // The screen door takes the hit, so the body stays at 1000. The bare zombie still loses
        // the full 200, and the hit's own points read 200 afterwards: what one target absorbs is
        // not taken from the next.
        Assert.Equal(1000, shielded.healthPoint);
        Assert.True(frail.isDied);
        Assert.DoesNotContain(frail, field.board.zombieManager!.zombieList);
        Assert.Equal(800, bare.healthPoint);
        Assert.Equal(200, hit.damagePoint);
    }

    [Fact]
    public void An_area_hit_without_a_range_or_a_board_touches_nothing()
    {
        var field = new Field();
        var zombie = field.Zombie();
        Assert.False(new Damage { damagePoint = 100, board = field.board }.AreaDamage());

        var lost = field.Hit(Camp.plant);
        lost.board = null;
        var lines = new List<string>();
        // Log is static, so the listener is removed in the finally block; otherwise a failed
        // assertion would leave it attached for later tests.
        Log.Listen(Collect);
        try { Assert.False(lost.AreaDamage()); }
        finally { Log.Unlisten(Collect); }
        Assert.Contains("Board获取失败", lines);
        Assert.Equal(1000, zombie.healthPoint);

        // The attacker's own board stands in for a missing one.
        lost.sourceZombie = new Zombie { board = field.board };
        lost.camp = Camp.zombie;
        var plant = field.Plant();
        Assert.True(lost.AreaDamage());
        Assert.True(plant.healthPoint < 300);

        void Collect(bool error, string line) => lines.Add(line);
    }

    /// <summary>
    /// Defence, toughness and points come from Zombie's static lookups for the type, with current
    /// points equal to the maximum, so the armour starts undamaged.
    /// </summary>
    static void Wear(Zombie zombie, Armor2Type type)
    {
        zombie.armor2Type = type;
        zombie.armor2Point = zombie.maxArmor2Point = Zombie.ZA_GetArmor2Hp(type);
        zombie.armor2Defense = Zombie.ZA_GetArmor2Def(type);
        zombie.armor2Toughness = Zombie.ZA_GetArmor2Toughness(type);
    }
}
