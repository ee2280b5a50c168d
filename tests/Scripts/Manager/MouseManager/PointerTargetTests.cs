/*
 * Checks which plant or zombie bed.Mouse reports under the pointer, and where a mortar's
 * crosshairs end up. The tests build a Seedbed, put in objects whose boxes are set by hand, move
 * the pointer and query the mouse manager. PointAt runs a frame after moving, so the new position
 * is in force before the query. Standing appends to the plant list, which makes the order of its
 * calls decide the overlap cases.
 */
using System.Numerics;
using Kelmo.Platform;
using Xunit;

namespace Kelmo.Tests.Scripts;

public class PointerTargetTests
{
    /// <summary>
    /// Sets only the row and the box and plants nothing in a cell, so two plants can share one
    /// spot. The box spans fX - 40 to fX + 40 and fY - 10 to fY + 100.
    /// </summary>
    static Plant Standing(Seedbed bed, int gridY, float x, float y)
    {
        var plant = Boards.PlantOf(PlantType.Sunflower);
        plant.GridY = gridY;
        (plant.fX, plant.fY, plant.fW, plant.fD, plant.fH) = (x, y, 80, 20, 100);
        bed.Plants.plants.Add(plant);
        return plant;
    }

    static void PointAt(Seedbed bed, Vector3 world)
    {
        bed.Host.MoveToWorld(world);
        bed.Host.Step();
    }

    [Fact]
    public void The_last_plant_of_the_pointers_row_whose_box_holds_it_is_under_the_pointer()
    {
        using var bed = new Seedbed();
        var centre = bed.Board.boardConfig!.GetGridCenterPosition(1, 1);
        var first = Standing(bed, 1, centre.X, centre.Y - 30);
        var second = Standing(bed, 1, centre.X + 20, centre.Y - 30);
        Standing(bed, 0, centre.X, centre.Y - 30); // same box, another row
        PointAt(bed, centre);
        Assert.Same(second, bed.Mouse.GetPlantUnderMouse());

        // Shifted by 200, this box starts at centre.X + 180 and no longer holds the pointer. No
        // frame runs in between, so the lookup must read the box when it is called.
        second.fX += 200;
        Assert.Same(first, bed.Mouse.GetPlantUnderMouse());
        // Box edges: half the width either side, half the depth below, the height above.
        PointAt(bed, new Vector3(centre.X + 40, centre.Y - 30 - 10, 0));
        // The point lies exactly on the right and lower edges, so both count as inside.
        Assert.Same(first, bed.Mouse.GetPlantUnderMouse());
        PointAt(bed, new Vector3(centre.X, centre.Y - 30 + 101, 0));
        Assert.Null(bed.Mouse.GetPlantUnderMouse());
    }

    [Fact]
    public void The_sniper_looks_only_at_zombies_it_may_hit_and_the_later_one_wins()
    {
        using var bed = new Seedbed();
        var zombies = new Node("ZombieManager").AddComponent<ZombieManager>();
        bed.Board.zombieManager = zombies;
        var at = bed.Board.boardConfig!.GetGridCenterPosition(2, 1);
        Zombie Walker(float dx)
        {
            // A zombie takes its ground point from where it stands.
            var zombie = new Node("Zombie") { Position = new Vector3(at.X + dx, at.Y - 40, 0) }.AddComponent(new Zombie { ID = (int)ZombieType.Zombie });
            (zombie.fX, zombie.fY, zombie.fW, zombie.fD, zombie.fH) = (at.X + dx, at.Y - 40, 60, 20, 150);
            zombies.zombieList.Add(zombie);
            return zombie;
        }
        var front = Walker(0);
        var behind = Walker(10);
        PointAt(bed, at);
        // The boxes reach 30 either side of offsets 0 and 10, so both hold the pointer and list
        // order alone decides.
        Assert.Same(behind, bed.Mouse.GetZombieUnderMouse((int)PlantType.Peasniper));

        behind.invincible = true;
        Assert.Same(front, bed.Mouse.GetZombieUnderMouse((int)PlantType.Peasniper));
        // With -1 the invincible zombie is found again, but an inactive one is still passed over.
        Assert.Same(behind, bed.Mouse.GetZombieUnderMouse(-1));
        behind.Node.SetActive(false);
        Assert.Same(front, bed.Mouse.GetZombieUnderMouse(-1));
    }

    [Fact]
    public void The_shovel_lights_the_plant_under_the_pointer()
    {
        using var bed = new Seedbed(autoTimeSlow: false);
        var centre = bed.Board.boardConfig!.GetGridCenterPosition(0, 0);
        var plant = bed.Plant(0, 0);
        var picture = new Node("picture").AddComponent<SpriteRenderer>();
        // Exposure is written to the plant's listed sprites, so the test needs one to read it
        // from.
        plant.animationSprites.Add(picture.Node);
        bed.Mouse.handItemType = ItemType.Shovel;
        bed.Hover(1, 1);
        Assert.Equal(1, picture.GetFloat(Plant.ExposureProperty));
        // The pointer marks it; the plant's next brightness update draws it bright.
        bed.Hover(0, 0);
        Assert.True(picture.GetFloat(Plant.ExposureProperty) >= 3);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void A_mortars_aim_stays_inside_its_skill_range_while_the_sniper_aims_freely()
    {
        using var bed = new Seedbed();
        var mortar = Boards.PlantOf(PlantType.Potatomortar);
        mortar.skill.ID = 1;
        var anchor = new Node("range1") { Position = new Vector3(0, 0, 0) };
        mortar.attackRangeUIController = mortar.Node.AddComponent(new AttackRangeUIController
        {
            attackRangeList = [new AttackRange(), new AttackRange { transform = anchor, rangeType = RangeType.Circles, radius = [100], centers = [Vector3.Zero] }],
        });
        bed.Mouse.GetSkillCrosshairsFromPlant(mortar);
        Assert.Equal(ItemType.PlantSkillCrosshairs, bed.Mouse.handItemType);
        bed.Mouse.plantSkillCrosshairs = new Node("crosshairs");
        PointAt(bed, new Vector3(300, 400, 0));
        var aim = bed.Mouse.plantSkillCrosshairs.Position;
        // The pointer is 500 from the circle's centre and the radius is 100, so the aim is scaled
        // by 100/500: 300 becomes 60 and 400 becomes 80.
        Assert.Equal(60, aim.X, 2);
        Assert.Equal(80, aim.Y, 2);
        Assert.Equal(Board.SlowMotionScale, Time.TimeScale);

        // Only the skill ID changes; the same pointer position is now taken unclamped.
        mortar.skill.ID = 2;
        PointAt(bed, new Vector3(300, 400, 0));
        Assert.Equal(new Vector3(300, 400, 0), bed.Mouse.plantSkillCrosshairs.Position);
    }
}
