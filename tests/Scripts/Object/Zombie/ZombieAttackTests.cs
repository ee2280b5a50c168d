/*
 * Zombies and plants built by hand in Units meet on a small board, where the Attacker component
 * calls the zombie's Update_Attack every frame and Run moves time in fixed steps. That attack step
 * seeks a plant, then keeps the zombie's isEat and targetPlant and the plant's blockZombies in
 * agreement. The shooting test adds a pool and an animator, because the attack clock only sets a
 * trigger and the clip's marked frame launches the pea. The last two tests call GetDamage and
 * RectXTest directly and need neither a board nor time.
 */
using System.Numerics;
using Kelmo.Platform;
using Kelmo.Tests.Support;
using static Kelmo.Tests.Scripts.Units;

namespace Kelmo.Tests.Scripts;

/// <summary>Zombies biting plants, the pea shooters' shots, and the hits zombies build.</summary>
public class ZombieAttackTests
{
    const float Frame = 0.01f;

    /// <summary>Runs the zombie's attack step every frame, as its own frame step does while it is able.</summary>
    sealed class Attacker : Component
    {
        public Zombie? zombie;

        protected internal override void OnFrame()
        {
            // A disabled zombie skips its attack step altogether, so its bite and its shooting
            // clock get no call that frame.
            if (zombie is { } z && !z.IsDisabled()) z.Update_Attack();
        }
    }

    /// <summary>
    /// The bite box reaches from 30 left of the zombie to 10 right of it, and only plants in its
    /// own gridY are bitten. The tests put their plants in row 2 to match the default.
    /// </summary>
    static Zombie Biter(Board board, float x = 0, int row = 2)
    {
        var zombie = Zombie(health: 1000);
        zombie.board = board;
        zombie.fX = x;
        zombie.gridY = row;
        zombie.aLX = -30;
        zombie.aRX = 10;
        zombie.Node.AddComponent(new Attacker { zombie = zombie });
        return zombie;
    }

    static void Run(TestHost host, float seconds)
    {
        // Adding 0.01 repeatedly drifts in float, so the half-frame margin keeps a rounding error
        // from adding a frame: 2 seconds is meant to be 200 frames.
        for (var t = 0f; t < seconds - Frame / 2; t += Frame) host.Engine.Frame(Frame);
    }

    /// <summary>
    /// A bite deals 100 a second, so armour 30 leaves 70, and at half rate 70 × 0.5 × 0.5 = 17.5.
    /// Armour of 100 or 150 would leave nothing or less, but a bite still does 5.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 70)]
    // Chilled to half speed, it bites at a quarter: the rate counts in the attack speed and again on its own.
    [InlineData(30, 0.5f, 17.5f)]
    [InlineData(100, 1, 5)]
    [InlineData(150, 1, 5)]
    public void A_bite_eats_the_plants_health_at_the_attack_less_its_armour_per_second(float armour, float rate, float perSecond)
    {
        using var host = new TestHost();
        var board = Board();
        var plant = PlantAt(board, row: 2, x: -20, armour: armour);
        var zombie = Biter(board);
        // Chilled by ice points: a twentieth slower for every started thousand.
        var ice = (1 - rate) / Zombie.ChillStepShare * Zombie.ChillStepPoints;
        // Half rate needs ten steps of a twentieth, which is 10000 points. Full rate comes to zero
        // points, and then no element is added.
        if (ice > 0) zombie.elementManager.elements.Add(new Element(ElementType.fire_ice, ice, null, false));

        // The first frame that finds the plant only starts the bite.
        host.Engine.Frame(Frame);
        Assert.True(zombie.isEat);
        Assert.Same(plant, zombie.targetPlant);
        Assert.Equal(1000, plant.healthPoint);
        Assert.Contains(zombie, plant.blockZombies);

        // Counting starts after the opening frame, which does no harm, so exactly two seconds of
        // biting are measured: 1000 - 140 = 860 in the first case.
        Run(host, 2);
        Assert.Equal(1000 - 2 * perSecond, plant.healthPoint, 2);
        Assert.True(plant.beEaten);
    }

    [Fact]
    public void A_zombie_bites_the_plant_planted_first_and_moves_on_to_the_next_without_stopping()
    {
        using var host = new TestHost();
        var board = Board();
        var first = PlantAt(board, row: 2, x: 0);
        var second = PlantAt(board, row: 2, x: -25);
        var zombie = Biter(board);
        // Both plants are within reach, so the target is settled by the order of the board's plant
        // list and not by position.
        Run(host, 0.5f);
        Assert.Same(first, zombie.targetPlant);
        Assert.Equal(1000, second.healthPoint);

        board.plantManager!.plants.Remove(first);
        // Within this single frame the zombie leaves the first plant's blockZombies, joins the
        // second's and already hurts it. Only a bite begun from walking has a harmless opening
        // frame.
        host.Engine.Frame(Frame);
        Assert.Same(second, zombie.targetPlant);
        Assert.True(zombie.isEat);
        Assert.Empty(first.blockZombies);
        Assert.Contains(zombie, second.blockZombies);
        Assert.True(second.healthPoint < 1000);

        // Nothing left in reach: it lets go and walks on.
        board.plantManager.plants.Clear();
        host.Engine.Frame(Frame);
        Assert.False(zombie.isEat);
        Assert.Null(zombie.targetPlant);
        Assert.Empty(second.blockZombies);
    }

    [Fact]
    public void Dug_in_mortars_plants_that_do_not_block_and_plants_of_other_rows_or_out_of_reach_are_walked_past()
    {
        using var host = new TestHost();
        var board = Board();
        // Each of the four plants fails just one condition: buried, not blockable, wrong row, or
        // out of reach. The mortar goes in first because it is fetched later as plants[0].
        PlantAt(board, row: 2, x: 0, kind: PlantType.Potatomortar).state = Kelmo.Zombie.PotatomortarBuried;
        PlantAt(board, row: 2, x: 0).blockable = false;
        PlantAt(board, row: 1, x: 0);
        // The bite box spans -30 to 10; a plant 60 wide at 40 only touches it.
        PlantAt(board, row: 2, x: 40);
        var zombie = Biter(board);
        Run(host, 0.2f);
        Assert.False(zombie.isEat);
        Assert.Null(zombie.TrySeekTragetPlant());

        // A potato mortar above ground is bitten like any plant.
        board.plantManager!.plants[0].PotatoRise();
        Assert.Same(board.plantManager.plants[0], zombie.TrySeekTragetPlant());
    }

    [Fact]
    public void An_ice_cube_zombie_chills_what_it_bites_by_a_thousand_ice_points_a_second()
    {
        using var host = new TestHost();
        var board = Board();
        var plant = PlantAt(board, row: 2, x: 0);
        var zombie = Biter(board);
        zombie.armor1Type = Armor1Type.iceCube;
        host.Engine.Frame(Frame);
        Run(host, 2);
        // Points are summed over the waiting elements, so the number of entries they arrive in
        // does not matter. The opening frame is stepped separately, as it bites nothing.
        Assert.Equal(2000, plant.elementManager.elements_toEffect.Sum(e => e.point), 1);
        Assert.All(plant.elementManager.elements_toEffect, e => Assert.Equal(ElementType.fire_ice, e.type));
    }

    [Fact]
    public void A_pea_shooter_fires_on_its_own_clock_and_the_pea_leaves_at_the_shot_animations_marked_frame()
    {
        using var host = new TestHost();
        var board = Board();
        var pool = new Node("Pool").AddComponent<ProjectileManager>();
        board.projectileManager = pool;
        for (var i = 0; i < 3; i++)
        {
            var shot = new Node("Projectile").AddComponent(new Projectile { projectileManager = pool });
            // Shots wait in the pool as inactive nodes, and being active is how the test
            // recognises the one that was fired.
            shot.Node.SetActive(false);
            pool.projectiles.Add(shot);
        }
        var zombie = Biter(board);
        zombie.ID = (int)ZombieType.Snowpeashooter;
        zombie.shootingInterval = 2;
        // Chilled to half its rate by ten thousand ice points.
        zombie.elementManager.elements.Add(new Element(ElementType.fire_ice, 10 * Zombie.ChillStepPoints, null, false));
        var mouth = new Node(Kelmo.Zombie.PeaShooterMouth) { LocalPosition = new Vector3(-40, 90, 0) };
        mouth.SetParent(zombie.animationGroup);
        // A marked part is a sprite part like any other, so the zombie finds it among its parts.
        mouth.AddComponent<SpriteRenderer>();
        zombie.animationSprites.Add(mouth);
        var shotClip = Clip.Once(0.5f).At<Zombie>(0.25f, z => z.Shooting());
        // The trigger leads from Idle to Shoot, and the clip calls Shooting halfway through its
        // half second. Returning to Idle at the clip's end is what lets a later trigger fire
        // again.
        var machine = new StateMachine()
            .Trigger(Kelmo.Zombie.ShootingTriggerKey)
            .State("Idle", Clip.Loop(1))
                .To("Shoot", Is.Triggered(Kelmo.Zombie.ShootingTriggerKey))
            .State("Shoot", shotClip)
                .To("Idle", exitTime: 1);
        zombie.animator = zombie.Node.AddComponent(new Animator(machine));

        // At half rate a two-second period fires every four seconds.
        Run(host, 3.9f);
        Assert.All(pool.projectiles, p => Assert.False(p.Node.ActiveSelf));
        // The trigger falls at 4 seconds and the marked frame 0.25 later, so the pea is out by
        // 4.4. By then the clock has counted 4.4 × 0.5 = 2.2, and taking off the interval of 2
        // leaves the 0.2 checked at the end.
        Run(host, 0.5f);
        var pea = Assert.Single(pool.projectiles, p => p.Node.ActiveSelf);
        Assert.Equal(ProjectileType.SnowPea, pea.projectileType);
        Assert.Equal(new Vector3(-558.3f, 0, 0), pea.speed);
        // A shooter walking on the ground launches its pea 120 above its feet.
        Assert.Equal(120, pea.fZ);
        // The pea is expected still at its launch point, although it has a speed and left a moment
        // ago. These assertions depend on nothing moving the shots in this setup.
        Assert.Equal(-40, pea.fX, 3);
        // The mouth is at height 90 in the picture and the pea flies 120 up, so its ground point
        // is -30.
        Assert.Equal(90 - 120, pea.fY, 3);
        Assert.Same(zombie, pea.origin_Zombie);
        Assert.Equal(Camp.zombie, pea.camp);
        Assert.Equal(100, pea.damage!.damagePoint);
        Assert.Equal(1000, Assert.Single(pea.damage.elements).point);
        // The clock carried on from the shot.
        Assert.Equal(0.2f, zombie.shootingTime, 1);
    }

    [Fact]
    public void The_hits_a_zombie_builds_take_their_kind_attribute_area_points_and_element()
    {
        Zombie Of(ZombieType kind) => Zombie(kind);

        // The -1 and null stand for a hit made without a projectile, and the area is then centred
        // on the zombie itself.
        var nut = Of(ZombieType.Nut).GetDamage(-1, null);
        Assert.Equal(1500, nut.damagePoint);
        Assert.Equal(DamageAttribute.ashes, nut.damageAttribute);
        Assert.True(nut.anti_air_able && nut.anti_ground_able && nut.anti_submarine_able);
        Assert.Equal([215f], nut.attackRange!.radius);
        Assert.NotNull(nut.attackRange.zombie);

        var saboteur = Of(ZombieType.LadderSaboteurs).GetDamage(-1, null);
        Assert.Equal(900, saboteur.damagePoint);
        Assert.Equal([270f], saboteur.attackRange!.radius);

        var charge = new Node("C4").AddComponent(new Projectile { ID = (int)ProjectileType.C4_B });
        // With a projectile passed in, the area hangs on the charge and its node, so the blast
        // happens where the charge is and not at its thrower.
        var thrown = Of(ZombieType.PoleCommander).GetDamage((int)ProjectileType.C4_B, charge);
        Assert.Equal(1200, thrown.damagePoint);
        Assert.Same(charge, thrown.attackRange!.projectile);
        Assert.Same(charge.Node, thrown.attackRange.transform);
        Assert.Equal([195f], thrown.attackRange.radius);

        // The third argument picks this punch, which has no area and so leaves attackRange null.
        var punch = Of(ZombieType.ImperialVanguardHarbinger).GetDamage(-1, null, 1);
        Assert.Equal(800, punch.damagePoint);
        Assert.True(punch.oppositeDirection && punch.anti_air_able);
        Assert.Null(punch.attackRange);

        // The projectile passed still has the ID C4_B, yet the shell's own 500 points come out.
        // The hit belongs to neither side.
        var shell = Of(ZombieType.IMA_SPH_1).GetDamage((int)ProjectileType.SPH_1_Shell, charge);
        Assert.Equal(Camp.none, shell.camp);
        Assert.Equal(500, shell.damagePoint);

        // The plain bite is the fallback to compare with: its 100 points are the per-second figure
        // the biting test starts from.
        var bite = Of(ZombieType.Zombie).GetDamage(-1, null);
        Assert.Equal(100, bite.damagePoint);
        Assert.Equal(DamageAttribute.normal, bite.damageAttribute);
        Assert.Equal(Camp.zombie, bite.camp);
        Assert.Null(bite.attackRange);
        Assert.Empty(bite.elements);
        Assert.NotNull(bite.sourceZombie);
    }

    /// <summary>
    /// Each extent is a centre and a full width, and they overlap when the centres are closer than
    /// half the summed widths. With widths 10 and 2 that limit is 6, so a distance of 5 overlaps
    /// and 6 only touches. A zero-width extent inside the other still counts.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 5, 2, true)]
    [InlineData(0, 10, 6, 2, false)]
    [InlineData(0, 10, -6, 2, false)]
    [InlineData(0, 10, 0, 0, true)]
    public void Extents_overlap_only_with_some_width(float x1, float w1, float x2, float w2, bool overlap) =>
        Assert.Equal(overlap, Kelmo.Zombie.RectXTest(x1, w1, x2, w2));
}
