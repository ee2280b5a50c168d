/*
 * Fires the shots of three kinds by calling their ST_ methods directly, without waiting for an
 * animation, and inspects the projectiles they launch. Shooter supplies the plant: a Peasniper
 * with another kind's number and the named child nodes that the shot starts from. Since no frames
 * are stepped, positions and speeds are read exactly as they were at launch.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts.Object.Plant;

public class PlantShotTests
{
    // A Peasniper body standing in for another kind, with the part its shot leaves from at shot height.
    static Kelmo.Plant Shooter(Battle battle, PlantType kind, params string[] muzzles) =>
        battle.Plant(PlantType.Peasniper, 0, 1, before: p =>
        {
            (p.ID, p.attackPoint) = ((int)kind, 40);
            // The node names must be those the shot method looks for. The offset of 50 ahead
            // returns in the expected launch positions below.
            foreach (var name in muzzles)
                new Node(name) { LocalPosition = new Vector3(50, Kelmo.Plant.ShotHeight, 0) }.SetParent(p.Node);
        });

    [Fact]
    public void A_snow_pea_leaves_the_witchs_mouth_flying_down_her_own_row_with_its_ice()
    {
        using var battle = new Battle();
        var witch = Shooter(battle, PlantType.Snowpeawitch, Kelmo.Plant.WitchMouthPart);
        witch.ST_Snowpeawitch();
        var pea = Assert.Single(battle.Flying);
        // Row and height are separate: fY equals the witch's ground line while fZ carries the shot
        // height.
        Assert.Equal((ProjectileType.SnowPea, witch.fY, witch.fX + 50, Kelmo.Plant.ShotHeight), (pea.projectileType, pea.fY, pea.fX, pea.fZ));
        Assert.Equal(Kelmo.Plant.SnowPeaSpeed, pea.speed);
        Assert.Equal((Camp.plant, 100f), (pea.camp, pea.damage!.FindElement(ElementType.fire_ice)!.point));
        Assert.Same(witch, pea.origin_Plant);
    }

    [Fact]
    public void Two_bolts_turn_toward_a_target_found_afresh_and_the_crossbow_is_spent_but_without_one_they_fly_straight()
    {
        using var battle = new Battle();
        var crossbow = Shooter(battle, PlantType.Repearbalester, Kelmo.Plant.BoltPart1, Kelmo.Plant.BoltPart2);
        // The crossbow is set as wound. The first volley finds no zombie, so it flies at the plain
        // BoltSpeed and leaves the state at 1.
        crossbow.state = 1;
        crossbow.ST_Repearbalester();
        Assert.All(battle.Flying, b => Assert.Equal(Kelmo.Plant.BoltSpeed, b.speed));
        Assert.Equal(1, crossbow.state);

        // Inactive bolts drop out of the flying list, so the count of 2 below is the second volley
        // alone.
        foreach (var bolt in battle.Flying) bolt.Node.SetActive(false);
        var zombie = battle.Zombie(row: 1, x: 800);
        // Shifting the zombie 10 off the row's line makes the turn visible as a positive Y speed,
        // while the length of the speed stays 1555.
        zombie.fY += 10;
        crossbow.ST_Repearbalester();
        Assert.Equal(2, battle.Flying.Count);
        foreach (var bolt in battle.Flying)
        {
            Assert.Equal(1555, bolt.speed.Length(), 1);
            Assert.True(bolt.speed.Y > 0, "aimed up toward the zombie");
            Assert.Equal(20, bolt.damage!.penetrationVigour);
        }
        Assert.Equal(0, crossbow.state);
    }

    [Fact]
    public void A_mortar_shell_is_lobbed_at_where_its_target_will_stand_and_a_shell_is_spent()
    {
        using var battle = new Battle();
        var mortar = Shooter(battle, PlantType.Potatomortar, Kelmo.Plant.MortarShellPart);
        mortar.SettParameter_int(0, 3);
        var zombie = battle.Zombie(row: 1, x: 700);
        zombie.rSpeed = new Vector3(-20, 0, 0);
        mortar.targetZombie = zombie;
        mortar.ST_Potatomortar();
        var shell = Assert.Single(battle.Flying);
        // On the ground plane the muzzle's height is folded into Y, so the shell starts at fY plus
        // ShotHeight with Z at 0.
        var start = new Vector3(mortar.fX + 50, mortar.fY + Kelmo.Plant.ShotHeight, 0);
        Assert.Equal(zombie.GetPredictedPosition(Kelmo.Plant.ShellFlight), mortar.targetPosition);
        // Dividing the distance by the flight time makes the shell arrive just when the walking
        // zombie reaches the predicted point. The rise and fall run separately through zSpeed and
        // zAcceleration.
        Assert.Equal((mortar.targetPosition - start) / Kelmo.Plant.ShellFlight, shell.speed);
        Assert.Equal((Kelmo.Plant.ShellRise, Projectile.LobGravity, 0), (shell.zSpeed, shell.zAcceleration, shell.hitType));
        Assert.Equal(Kelmo.Plant.MortarShellArea, shell.damage!.attackRange!.radius[0]);
        Assert.Equal(2, mortar.GetParameter_int(0));
    }
}
