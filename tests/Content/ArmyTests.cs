/*
 * Puts zombies of the army on small text-drawn lawns and follows them through walking, biting,
 * losing gear, dying and shooting. Each test builds a battle, loads the resources it needs, steps
 * once and only then places its zombie, after which it steps frames until a state is reached or a
 * frame limit runs out. The first three tests run for every kind in the template table; the last
 * takes the shooters with their expected volleys.
 */
using Kelmo.Content;
using Kelmo.Platform;
using Kelmo.Tests.Scripts.Object.Plant;

namespace Kelmo.Tests.Content;

/// <summary>The army's kinds on a small lawn, each made from its real template by the zombie manager.</summary>
public class ArmyTests
{
    // Rocks across the way: the route must wind round them to the home cells on the left.
    static readonly string[] Lawn = ["H#....", "H..#..", "H#.#..", "H#...."];

    /// <summary>
    /// Taken from the template table's keys, so a kind added there is put through the walking,
    /// biting and dying tests as well.
    /// </summary>
    public static TheoryData<ZombieType> Kinds => [.. ArmyTemplates.Kinds.Keys];

    static Battle NewBattle()
    {
        var battle = new Battle(Lawn);
        ResourceManager.LoadSprites();
        ResourceManager.LoadAudioClips();
        battle.Step();
        return battle;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_walks_round_the_rocks_to_a_home_cell(ZombieType kind)
    {
        using var battle = NewBattle();
        var zombie = battle.Zombies.PlaceNewZombie((int)kind, 5, 2)!;
        Assert.Equal((int)kind, zombie.ID);
        var visited = new HashSet<(int, int)>();
        // The condition also records the zombie's cell each time it is asked, so the whole route
        // is known once the battle is lost. The limit is 90 seconds at 60 frames a second.
        battle.Host.StepUntil(() =>
        {
            visited.Add((zombie.gridX, zombie.gridY));
            return battle.Board.isFailed;
        }, maxFrames: 60 * 90);
        Assert.Contains(visited, cell => cell.Item1 == 0);
        // From (5, 2) the way leads round column 3 by row 0 or 3, then through row 1, the only gap
        // in column 1. Cells at column 6 or beyond lie off the right edge and have no character to
        // look up.
        Assert.DoesNotContain(visited, cell => cell.Item1 < 6 && Lawn[cell.Item2][cell.Item1] == '#');
        Assert.True(zombie.Node.Position.X < battle.Board.boardConfig!.GetPlantingPosition(1, 0).X, "it walked, not teleported");
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_stops_at_a_plant_in_its_way_and_bites_it_with_a_crunch(ZombieType kind)
    {
        using var battle = new Battle("H.....", "H.....");
        ResourceManager.LoadSprites();
        battle.Zombies.audioClip_zombie = [.. Enumerable.Range(0, Zombie.ChilledBiteClip + 1).Select(i => new AudioClip("zombie" + i, 1))];
        battle.Step();
        // The huge health keeps the plant alive through two seconds of biting; if it died, isEat
        // could not be expected to hold at the end.
        var plant = battle.Plant(PlantType.Peasniper, 2, 0, before: p => p.healthPoint = p.maxHealthPoint = 1e6f);
        var zombie = battle.Zombies.PlaceNewZombie((int)kind, 5, 0)!;
        battle.Host.StepUntil(() => zombie.isEat, maxFrames: 60 * 30);
        Assert.Same(plant, zombie.targetPlant);
        var before = plant.healthPoint;
        battle.Step(120);
        Assert.True(plant.healthPoint < before);
        Assert.True(zombie.isEat);
        Assert.Contains(battle.Host.Audio.Played, s => s.Clip.Name is "zombie8" or "zombie9" or "zombie10");
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_loses_its_gear_dies_of_ordinary_hits_and_is_removed(ZombieType kind)
    {
        using var battle = NewBattle();
        var zombie = battle.Zombies.PlaceNewZombie((int)kind, 4, 1)!;
        battle.Step(2);
        var stages = new HashSet<Sprite?>();
        // Finds the node whose picture shows the wear. It stays null for kinds without such a
        // node, and the picture count is then skipped. The body counts only for the tall nut,
        // since && binds tighter than ||.
        var gear = zombie.animationSprites.Find(n => n.Name.StartsWith("anim_", StringComparison.Ordinal) || n.Name == "IceCube2"
            || n.Name == "Zombie_HeavyInfantry_door" || n.Name == "Zombie_body" && kind == ZombieType.TallNut);
        // The cap of 400 hits, 60,000 points of damage in all, makes a zombie that will not die
        // fail the check below instead of looping forever.
        for (var hit = 0; hit < 400 && !zombie.IsDisabled(); hit++)
        {
            zombie.TakeDamage(new Damage { damagePoint = 150, board = battle.Board }, null);
            // A set keeps each picture once, however many hits it lasts.
            if (gear?.GetComponent<SpriteRenderer>()?.Sprite is { } picture) stages.Add(picture);
            battle.Step();
        }
        Assert.True(zombie.IsDisabled());
        Assert.Equal(Armor1Type.none, zombie.armor1Type);
        Assert.Equal(Armor2Type.none, zombie.armor2Type);
        // The gear (or the tall nut's husk) showed three pictures on its way to falling.
        if (gear is not null) Assert.Equal(3, stages.Count);
        // Headless, it bleeds out (the tall nut, with the most health, for longest) and falls.
        battle.Host.StepUntil(() => zombie.Node.IsDestroyed, maxFrames: 60 * 20);
        // Destroying the node is not enough; the manager must drop the zombie from its list as
        // well.
        Assert.DoesNotContain(zombie, battle.Zombies.zombieList);
    }

    [Theory]
    [InlineData(ZombieType.Peashooter, 1, ProjectileType.Pea)]
    [InlineData(ZombieType.Snowpeashooter, 1, ProjectileType.SnowPea)]
    [InlineData(ZombieType.Repeashooter, 2, ProjectileType.Pea)]
    [InlineData(ZombieType.Gatlingpeashooter, 4, ProjectileType.Pea)]
    [InlineData(ZombieType.ArmedSnowPeashooter, 1, ProjectileType.SnowPea)]
    [InlineData(ZombieType.ArmedRepeashooter, 2, ProjectileType.Pea)]
    [InlineData(ZombieType.ArmedGatlingpeashooter, 4, ProjectileType.Pea)]
    public void Shooters_fire_their_volley_from_the_snout_at_mouth_height_with_a_puff_a_pea(ZombieType kind, int peas, ProjectileType pea)
    {
        using var battle = NewBattle();
        var zombie = battle.Zombies.PlaceNewZombie((int)kind, 5, 1)!;
        // Used below to count the puffs by clip, one for each pea.
        var puffs = ResourceManager.plantClips[(int)PlantClip.@throw];
        battle.Host.StepUntil(() => battle.Flying.Count > 0, maxFrames: 60 * 6);
        var snout = zombie.animationSprites.Find(n => n.Name == Zombie.PeaShooterMouth)!;
        var first = battle.Flying[0];
        // The pea flies 120 above the zombie's own height, so the offset is compared with fZ and
        // not with a fixed number.
        Assert.Equal(zombie.fZ + 120, first.fZ);
        Assert.InRange(first.fX, snout.Position.X - 15, snout.Position.X + 5);
        // Level with the mouth, give or take the bob of the walk.
        Assert.InRange(first.fY, zombie.fY - 8, zombie.fY + 8);
        // The volley is over within half a second, and its peas are still on the lawn.
        battle.Step(30);
        // The count is exact: a missing shot, a pea lost early or the start of another volley
        // would all break it.
        Assert.Equal(peas, battle.Flying.Count);
        Assert.All(battle.Flying, p => Assert.Equal((int)pea, p.ID));
        Assert.Equal(peas, battle.Host.Audio.Played.Count(s => s.Clip == puffs));
    }
}
