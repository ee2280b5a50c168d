/*
 * Checks what individual plant skills do to shots, buffs, zombies, effects and sounds. A test
 * plants a kind with a chosen skill and level values, usually fires it through RunSkill, and then
 * calls the plant's own shooting method or a skill handler directly to look at a single moment.
 * Expected damage is mostly worked out from an ordinary shot or from GetDamage, so the tests pin
 * the skill's factor and not the plant's base numbers. New buffs wait in a queue until the next
 * step, so the tests read them through Queued before stepping and from the live list after it.
 * Tests of skills that make effects put up the effect catalogue first and dispose it at the end.
 */
using System.Numerics;
using Kelmo.Tests.Scripts.Object.Plant;
using static Kelmo.Tests.Scripts.Skills.SkillBoard;

namespace Kelmo.Tests.Scripts.Skills;

public class SkillHandlerTests
{
    /// <summary>
    /// Joins the live buffs with those still waiting to be added, so a test can look at a buff in
    /// the same frame in which it was given.
    /// </summary>
    static List<Buff> Queued(BuffManager buffs) => [.. buffs.buffs, .. buffs.buffs_toAdd];

    /// <summary>
    /// Reduces a stat buff to its name, amount and whether it multiplies. Any other buff gives a
    /// blank result that matches none of the expected values.
    /// </summary>
    static (string, float, bool) Stat(Buff buff) => buff is StatsIncreased s ? (s.valueName, s.value, s.multi) : ("", 0, false);

    // The wall's reach made long enough for two walls of one row to cover one zombie.
    static void LongWall(Kelmo.Plant knight)
    {
        // Runs as the planting hook, after the missing skill ranges have been filled in. Index 0
        // is the normal range and index 1 the range of skill 1, which is the wall.
        var ranges = knight.attackRangeUIController!.attackRangeList;
        var lane = Kelmo.Content.PlantTemplate.Lane(200, 2400, 30);
        (lane.transform, lane.plant) = (ranges[0].transform, knight);
        while (ranges.Count < 2) ranges.Add(lane);
        // The loop above makes sure that index 1 exists. The new lane borrows the normal range's
        // transform, so it is placed from the same plant.
        ranges[1] = lane;
    }

    /// <summary>
    /// Direction in the board plane as an angle in radians; the height in Z plays no part.
    /// </summary>
    static float Heading(Vector3 v) => MathF.Atan2(v.Y, v.X);

    /// <summary>
    /// Played volumes are already scaled by this setting, so expectations multiply or divide by it
    /// to hold at whatever volume is set.
    /// </summary>
    static float SoundVolume => GlobalStaticVars.AudioVolume();

    [Fact]
    public void The_snipers_aimed_shot_goes_at_once_and_hits_value_0_times_as_hard()
    {
        using var battle = new Battle();
        var sniper = battle.PlantWithSkill(PlantType.Peasniper, Skill(1, SkillType.SuperHit, values: 3));
        var zombie = battle.Zombie(row: 1, x: 600, health: 5000);
        sniper.targetZombie = zombie;
        sniper.ST_Peasniper();
        // The loss from an ordinary shot is the yardstick. If it were 40, the skill shot below
        // would have to take 120 more.
        var plain = 5000 - zombie.healthPoint;

        sniper.RunSkill();
        Assert.True(sniper.supperHit);
        sniper.ST_Peasniper();
        Assert.Equal(3 * plain, 5000 - plain - zombie.healthPoint, 2);
        // The flag is used up by the shot it strengthens, so the one after it is ordinary again.
        Assert.False(sniper.supperHit);
    }

    [Fact]
    public void The_mortars_aimed_shell_carries_value_0_times_its_points()
    {
        using var battle = new Battle();
        var mortar = battle.PlantWithSkill(PlantType.Potatomortar, Skill(1, SkillType.SuperHit, values: 4));
        mortar.targetPosition = new Vector3(300, 0, 0);
        mortar.ST_Potatomortar();
        // Single holds here because just one shell is in the air. After the second shot both fly,
        // and Max picks out the skill's shell, as its factor of 4 is above 1.
        var plain = battle.Flying.Single().damage!.damagePoint;
        mortar.RunSkill();
        mortar.ST_Potatomortar();
        Assert.Equal(4 * plain, battle.Flying.Max(p => p.damage!.damagePoint));
    }

    /// <summary>
    /// Value 0 selects the rhythm: 3 gives a sun every 2.4 seconds and 5 one every 0.8. The
    /// expected -1 stands for no rhythm, which holds for 0 and 2.
    /// </summary>
    [Theory]
    [InlineData(3, 2.4f)]
    [InlineData(5, 0.8f)]
    [InlineData(0, -1)]
    [InlineData(2, -1)]
    public void The_sunflowers_skill_brings_the_next_sun_soon_and_then_one_every_few_seconds(float value0, float rhythm)
    {
        using var battle = new Battle();
        var sunflower = battle.PlantWithSkill(PlantType.Sunflower, Skill(1, duration: 30, values: value0), before: p => p.attackInterval = 24);
        battle.Step();
        sunflower.RunSkill();
        Assert.Equal(SkillManager.SunflowerSkillFirstSun, sunflower.attackIntervalCountdown);
        // The countdown only falls until the first sun is made, so a reading above the starting
        // value means it has been reloaded. This works as long as SunflowerSkillFirstSun is
        // shorter than 0.8, the shortest rhythm tested.
        battle.Host.StepUntil(() => sunflower.attackIntervalCountdown > SkillManager.SunflowerSkillFirstSun, 60);
        // Without a rhythm the suns keep the flower's own interval.
        Assert.Equal(rhythm > 0 ? rhythm : sunflower.attackInterval, sunflower.attackIntervalCountdown, 3);
    }

    [Fact]
    public void The_exploding_cherry_throws_a_spinning_shell_each_way_along_its_row()
    {
        using var battle = new Battle();
        var cherry = battle.PlantWithSkill(PlantType.CherryBlaster, Skill(1, values: 2));
        // The handler is called directly, so the shells can be examined without playing the
        // explosion first.
        cherry.skill.Function(cherry);
        var shells = battle.Flying.OrderBy(p => p.projectileType).ToList();
        Assert.Equal([ProjectileType.CT_A, ProjectileType.CT_B], shells.Select(s => s.projectileType));
        // CT_A flies left and CT_B right at the same speed, with opposite spins. The sort by type
        // above fixes which is which, whatever order they were made in.
        Assert.Equal((-1200f, SkillManager.CherryShellSpin), (shells[0].speed.X, shells[0].angularSpeed));
        Assert.Equal((1200f, -SkillManager.CherryShellSpin), (shells[1].speed.X, shells[1].angularSpeed));
        foreach (var shell in shells)
        {
            // The plain damage is asked for with the shell's own type, then doubled by value 0.
            Assert.Equal(2 * cherry.GetDamage(shell, (int)shell.projectileType, 0).damagePoint, shell.damage!.damagePoint);
            Assert.Equal((Camp.plant, SkillManager.CherryShellHeight), (shell.camp, shell.fZ));
        }
    }

    [Fact]
    public void The_witchs_icicle_is_heavier_piercing_and_colder_and_ends_the_skill()
    {
        using var battle = new Battle();
        // The values are, in order, the damage factor 2, the penetration 30 and the factor 1.5 on
        // the fire_ice element.
        var witch = battle.PlantWithSkill(PlantType.Snowpeawitch, Skill(1, SkillType.SuperHit, values: [2, 30, 1.5f]));
        witch.RunSkill();
        Assert.True(witch.supperHit);
        witch.ST_Snowpeawitch();
        var icicle = battle.Flying.Single();
        var plain = witch.GetDamage(icicle, (int)ProjectileType.Icicle, 0);
        Assert.Equal((ProjectileType.Icicle, SkillManager.IcicleSpeed), (icicle.projectileType, icicle.speed));
        Assert.Equal((2 * plain.damagePoint, 30f), (icicle.damage!.damagePoint, icicle.damage.penetrationVigour));
        Assert.Equal(1.5f * plain.FindElement(ElementType.fire_ice)!.point, icicle.damage.FindElement(ElementType.fire_ice)!.point);
        // The single icicle ends the skill and empties its layer, with no step in between; the
        // duration is not waited out.
        Assert.False(witch.skillOngoing);
        Assert.Equal(0, witch.skill.chargedLayer);
    }

    [Fact]
    public void The_vikings_rage_raises_attack_and_attack_speed_while_the_skill_runs()
    {
        using var battle = new Battle();
        var viking = battle.PlantWithSkill(PlantType.Chomperviking, Skill(1, values: [0.5f, 0.3f]));
        viking.RunSkill();
        var rage = Assert.Single(Queued(viking.buffManager));
        // Attack speed hangs on the attack buff as a child, so the two come and go together.
        Assert.Equal(("Atk", 0.5f, true), Stat(rage));
        Assert.Equal(("As", 0.3f, true), Stat(Assert.Single(rage.childBuffs)));
        Assert.All([rage, rage.childBuffs[0]], b => Assert.Equal((BuffType.Skill, true, viking), (b.buffType, b.original, b.originalPlant)));
        // The buffs count only after a step has moved them out of the queue. The attack of 40 then
        // becomes 40 × 1.5 = 60 and the attack speed 1 × 1.3 = 1.3.
        battle.Step();
        Assert.Equal((60f, 1.3f), (viking.GetATK(), viking.GetAS()));
        // The helper's default duration is five seconds, or 300 frames at sixty a second, so 320
        // frames run past its end and both stats fall back.
        battle.Step(320);
        Assert.False(viking.skillOngoing);
        Assert.Equal((40f, 1f), (viking.GetATK(), viking.GetAS()));
    }

    [Fact]
    public void A_technological_plants_skill_spurs_every_promoted_crossbow()
    {
        using var battle = new Battle();
        // Order 1 is what makes this crossbow a promoted one. The second, left at its default
        // order, shows that the spur passes over the others.
        var promoted = battle.PlantWithSkill(PlantType.Repearbalester, Skill(1), x: 1, before: p => p.order = 1);
        var plain = battle.PlantWithSkill(PlantType.Repearbalester, Skill(1), x: 2);
        var sniper = battle.PlantWithSkill(PlantType.Peasniper, Skill(1));
        sniper.RunSkill();
        battle.Step();
        Assert.Equal(Kelmo.Plant.RepearbalesterTalentBuff, Assert.Single(promoted.buffManager.buffs).name);
        Assert.Empty(plain.buffManager.buffs);
    }

    [Fact]
    public void The_crossbows_stronger_bolts_fly_straight_without_a_target_and_split_between_two()
    {
        using var battle = new Battle();
        var crossbow = battle.PlantWithSkill(PlantType.Repearbalester, Skill(1, values: [1.5f, 10]));
        crossbow.RunSkill();
        crossbow.ST_Repearbalester();
        Assert.Equal(2, battle.Flying.Count);
        foreach (var bolt in battle.Flying)
        {
            Assert.Equal((ProjectileType.Bolt_Stronger, Kelmo.Plant.BoltSpeed), (bolt.projectileType, bolt.speed));
            var plain = crossbow.GetDamage(bolt, (int)ProjectileType.Bolt_Stronger, 0);
            // Value 0 multiplies the damage, while value 1 is added to the bolt's own penetration.
            Assert.Equal((1.5f * plain.damagePoint, plain.penetrationVigour + 10), (bolt.damage!.damagePoint, bolt.damage.penetrationVigour));
            // Takes the first volley out of the flying shots, so the second can be read by index
            // below.
            bolt.Node.SetActive(false);
        }

        // Both zombies are in the plant's row but moved 20 up and 20 down, so the two bolts need
        // clearly different headings.
        var near = battle.Zombie(row: 1, x: 400);
        var far = battle.Zombie(row: 1, x: 700);
        (near.fY, far.fY) = (near.fY + 20, far.fY - 20);
        crossbow.ST_Repearbalester();
        var bolts = battle.Flying;
        // Both headings are measured from the first bolt's position. The first bolt must aim at
        // the nearer zombie and the second at the farther one.
        var from = new Vector3(bolts[0].fX, bolts[0].fY, 0);
        Assert.Equal(Heading(new Vector3(near.fX, near.fY, 0) - from), Heading(bolts[0].speed), 3);
        Assert.Equal(Heading(new Vector3(far.fX, far.fY, 0) - from), Heading(bolts[1].speed), 3);
    }

    [Fact]
    public void A_knight_planted_with_the_wall_stands_guard_behind_its_shield_and_hardens_when_the_wall_goes_up()
    {
        using var battle = new Battle();
        using var effects = battle.Effects();
        var knight = battle.PlantWithSkill(PlantType.Nutknight, Skill(1, duration: 1, values: [2, 0.5f, 0.6f]));
        // Merely planting a knight with this skill takes away its attack, shows the wall shield
        // and gives a standing buff; no skill has been fired yet.
        Assert.False(knight.attackable);
        Assert.Equal((false, true), (knight.Node.FindDeep(SkillManager.KnightSideShield)!.ActiveSelf, knight.Node.FindDeep(SkillManager.KnightWallShield)!.ActiveSelf));
        var standing = Assert.Single(Queued(knight.buffManager));
        Assert.Equal((("Arm", 2f, false), ("Def", 0.5f, true), BuffType.Passively), (Stat(standing), Stat(standing.childBuffs[0]), standing.buffType));

        knight.RunSkill();
        var wall = Queued(knight.buffManager)[1];
        // The raised wall adds a second buff worth three times the standing one: armour 3 × 2 = 6
        // and defence 3 × 0.5 = 1.5. The standing buff stays beside it.
        Assert.Equal((("Arm", 6f, false), ("Def", 1.5f, true)), (Stat(wall), Stat(wall.childBuffs[0])));
        Assert.Equal((BuffType.Skill, knight), (wall.buffType, wall.originalPlant));
        var border = Assert.Single(battle.Live(ParticleState.SlowDownBorder));
        Assert.Equal((knight, SkillManager.SkillEffectType), (border.Keeper().plant, border.Keeper().type));
        var config = battle.Board.boardConfig!;
        // The border effect takes its X from the grid position of the column after the knight's
        // and its Y from the middle of the knight's row.
        Assert.Equal(new Vector3(config.GetGridPosition(knight.GridX + 1, 0).X, config.GetGridCenterPosition(0, knight.GridY).Y, 0), border.Position);

        battle.Step();
        // Both buffs count while the wall is up, so 2 + 6 is added to the knight's own armour.
        Assert.Equal(knight.armorPoint + 2 + 6, knight.GetARM());
        // Seventy frames outlast the one-second skill. The wall's 6 must go and the standing 2
        // remain, and the knight may attack from then on.
        battle.Step(70);
        Assert.False(knight.skillOngoing);
        Assert.True(knight.attackable);
        Assert.Equal(knight.armorPoint + 2, knight.GetARM());
    }

    [Fact]
    public void A_knight_planted_with_the_side_shield_shows_it_and_attacks_again_when_its_skill_ends()
    {
        using var battle = new Battle();
        var knight = battle.PlantWithSkill(PlantType.Nutknight, Skill(2, duration: 0.5f));
        Assert.Equal((false, true, false), (knight.attackable, knight.Node.FindDeep(SkillManager.KnightSideShield)!.ActiveSelf,
            knight.Node.FindDeep(SkillManager.KnightWallShield)!.ActiveSelf));
        knight.RunSkill();
        // Half a second is about 30 frames, so 40 are enough for the skill to end and give the
        // attack back.
        battle.Step(40);
        Assert.True(knight.attackable);
    }

    [Fact]
    public void The_wall_stops_zombie_shots_in_its_range_with_a_fading_sound_each_but_missiles_fly_over()
    {
        using var battle = new Battle();
        using var effects = battle.Effects();
        var knight = battle.PlantWithSkill(PlantType.Nutknight, Skill(1, duration: 100, values: [1, 1, 0.5f]));
        knight.RunSkill();
        var at = new Vector3(knight.fX + 10, knight.fY, 0);
        // The four peas sit 10, 30, 50 and 70 to the right of the knight, so a single pass of the
        // wall meets them together.
        var shots = Enumerable.Range(0, 4).Select(i => battle.EnemyShot(ProjectileType.Pea, at + new Vector3(20 * i, 0, 0))).ToList();
        // Starts at the same point as the first pea and differs in type and track, so being out of
        // reach cannot explain why it gets through.
        var missile = battle.EnemyShot(ProjectileType.SPH_1_Shell, at, SkillManager.MissileTrack);
        // Firing the skill may have played sounds of its own, so the record is emptied before the
        // pass under test.
        battle.Host.Audio.Played.Clear();

        SkillManager.Updata10(knight);

        Assert.All(shots, s => Assert.False(s.Node.ActiveSelf));
        Assert.True(missile.Node.ActiveSelf);
        var wallSounds = battle.Host.Audio.Played.Where(p => p.Clip.Name is nameof(ZombieClip.shieldhit) or nameof(ZombieClip.shieldhit2)).ToList();
        // Each further stop in one pass is played at nine tenths of the one before: 0.8, 0.72,
        // 0.648, 0.5832. Dividing by the volume setting and rounding leaves just these factors.
        Assert.Equal([0.8f, 0.72f, 0.648f, 0.5832f], wallSounds.Select(p => MathF.Round(p.Volume / SoundVolume, 4)));
        Assert.All(wallSounds, p => Assert.InRange(p.Pitch, 0.9f, 1.1f));
    }

    [Fact]
    public void Each_wall_slows_a_zombie_in_its_range_once_and_keeps_its_slow_tied_to_its_range()
    {
        using var battle = new Battle();
        using var effects = battle.Effects();
        var first = battle.PlantWithSkill(PlantType.Nutknight, Skill(1, duration: 100, values: [1, 1, 0.6f]), x: 0, before: LongWall);
        var second = battle.PlantWithSkill(PlantType.Nutknight, Skill(1, duration: 100, values: [1, 1, 0.6f]), x: 1, before: LongWall);
        var zombie = battle.Zombie(row: 1, x: 600);
        var elsewhere = battle.Zombie(row: 0, x: 600);
        first.RunSkill();
        second.RunSkill();
        // Three passes from each wall check that a wall does not slow the same zombie again while
        // its slow is still there; otherwise six buffs would pile up.
        for (var i = 0; i < 3; i++)
        {
            SkillManager.Updata10(first);
            SkillManager.Updata10(second);
        }

        var slows = Queued(zombie.buffManager);
        Assert.Equal(2, slows.Count);
        // One slow per wall, told apart by originalPlant: two walls do stack, and each slow
        // belongs to the knight that gave it.
        Assert.Equal([first, second], slows.Select(s => s.originalPlant!));
        foreach (var slow in slows)
        {
            Assert.Equal((SkillManager.WallSlowBuff, ("Ms", -0.6f, true), BuffType.Skill), (slow.name, Stat(slow), slow.buffType));
            // The slow holds the wall's own range object, the one at index 1, and lives only as
            // long as the zombie stays inside it.
            Assert.Same(slow.originalPlant!.attackRangeUIController!.GetAttackRange(1), slow.buffRange);
            Assert.NotNull(slow.vfx);
        }
        Assert.Empty(Queued(elsewhere.buffManager));

        battle.Step(2);
        Assert.Equal(2, zombie.buffManager.buffs.Count);
        // Moves the zombie one row up, out of both lanes. Its board position and its node are
        // moved together so that they agree, and both slows must then drop off.
        zombie.fY += BoardConfig.GridHeight;
        zombie.Node.Position += new Vector3(0, BoardConfig.GridHeight, 0);
        battle.Step(2);
        Assert.Empty(zombie.buffManager.buffs);
    }

    [Fact]
    public void The_sword_formation_holds_the_zombies_at_the_aim_point_then_strikes_them_and_shakes_the_board()
    {
        using var battle = new Battle();
        using var effects = battle.Effects();
        var sword = battle.PlantWithSkill(PlantType.StarfruitSwordImmortal, Skill(1, SkillType.Routine, duration: 5, values: [1, 2]));
        var held = battle.Zombie(row: 1, x: 700, health: 5000);
        // Stands 400 beyond the aim point and so outside the formation. It must be neither
        // stiffened nor hurt.
        var free = battle.Zombie(row: 1, x: 1100, health: 5000);
        sword.targetPosition = new Vector3(held.fX, held.fY, 0);
        var aim = sword.targetPosition;

        sword.RunSkill();
        Assert.Equal((true, true), (sword.blockable, sword.supperHit));
        var formation = Assert.Single(battle.Live(ParticleState.SSISkill1));
        Assert.Equal(aim, formation.Position);
        Assert.Same(sword, formation.GetComponentInChildren<PlantAnimationEvent>()!.plant);
        Assert.Equal((SkillManager.FormationStiffen, 0f), (held.stiffnessTime, free.stiffnessTime));

        // Read before the strike, so the expected loss is the plant's damage at that moment times
        // value 1, which is 2.
        var points = sword.GetDamage(null, -1, 1).damagePoint;
        sword.Shooting();
        Assert.Equal(2 * points, 5000 - held.healthPoint, 2);
        Assert.Equal(5000, free.healthPoint);
        // Striking also clears the aim point, so a later use needs a new target, and it starts the
        // shake of the board.
        Assert.Equal((Vector3.Zero, SkillManager.FormationShakeTime), (sword.targetPosition, battle.Board.shakeTime));
    }

    [Fact]
    public void A_chop_of_the_formation_cuts_what_stands_in_it_with_a_loud_sound()
    {
        using var battle = new Battle();
        using var effects = battle.Effects();
        var sword = battle.PlantWithSkill(PlantType.StarfruitSwordImmortal, Skill(1, values: [1, 2]));
        var zombie = battle.Zombie(row: 1, x: 700, health: 5000);
        sword.targetPosition = new Vector3(zombie.fX, zombie.fY, 0);
        battle.Host.Audio.Played.Clear();
        // Called without a damage argument, Function is a chop of the formation around the aim
        // point, and it plays its sound at twice the normal volume.
        sword.skill.Function(sword);
        Assert.True(zombie.healthPoint < 5000);
        var chop = Assert.Single(battle.Host.Audio.Played);
        Assert.Equal((nameof(ParticleClip.SSIChop7), 2 * SoundVolume), (chop.Clip.Name, chop.Volume));

        // End is called by hand here and must leave the plant neither attacking nor blocking.
        sword.skill.End(sword, null, null, null);
        Assert.Equal((false, false), (sword.attackable, sword.blockable));
    }

    [Fact]
    public void The_blade_storm_guards_the_plant_and_cuts_the_four_front_zombies_at_each_attack()
    {
        using var battle = new Battle();
        using var effects = battle.Effects();
        var sword = battle.PlantWithSkill(PlantType.StarfruitSwordImmortal, Skill(2, duration: 5, values: [1]));
        // Five zombies at 60, 120, 180, 240 and 300. The attack takes the four nearest the plant,
        // so the one at 300 keeps its full health.
        var zombies = Enumerable.Range(0, 5).Select(i => battle.Zombie(row: 1, x: 60 + 60 * i, health: 5000)).ToList();
        sword.RunSkill();
        Assert.True(sword.blockable);
        var storm = Assert.Single(battle.Live(ParticleState.SSIRange2));
        Assert.Equal((sword, sword.Node.Position), (storm.Keeper().plant, storm.Position));

        battle.Host.Audio.Played.Clear();
        sword.Shooting();
        Assert.All(zombies.Take(4), z => Assert.True(z.healthPoint < 5000));
        Assert.Equal(5000, zombies[4].healthPoint);
        var hits = battle.Live(ParticleState.SSIHit);
        // Each zombie cut gets its own hit effect, set off from its position by a fixed offset,
        // but the whole attack makes one sound.
        Assert.Equal(4, hits.Count);
        Assert.Contains(hits, h => h.Position == zombies[0].Node.Position + SkillManager.StormHitOnZombie);
        var sound = Assert.Single(battle.Host.Audio.Played);
        Assert.Equal((nameof(ParticleClip.SSIChop6), 2 * SoundVolume), (sound.Clip.Name, sound.Volume));
    }

    [Fact]
    public void The_sword_winds_slow_the_plants_attacks_and_each_attack_sends_five_winds_out()
    {
        using var battle = new Battle();
        using var effects = battle.Effects();
        // The interval is set to 1 in the planting hook, before the skill's standing effect is
        // applied, so the effect is added on top of it.
        var sword = battle.PlantWithSkill(PlantType.StarfruitSwordImmortal, Skill(3, duration: 5, values: [1, 0.5f]),
            before: p => p.attackInterval = 1);
        Assert.Equal(1 + SkillManager.WindPassiveInterval, sword.attackInterval);
        sword.RunSkill();
        Assert.Equal((SkillManager.WindFirstAttack, true, true), (sword.attackIntervalCountdown, sword.attackable, sword.blockable));

        battle.Host.Audio.Played.Clear();
        sword.Shooting();
        var winds = battle.Flying;
        Assert.Equal(5, winds.Count);
        Assert.All(winds, w => Assert.Equal((ProjectileType.SwordWind, SkillManager.WindSpeed), (w.projectileType, MathF.Round(w.speed.Length()))));
        // Atan2 gives angles from -180 to 180 degrees. Adding 360 and taking the remainder brings
        // them into 0 to 360, so -30 becomes 330 and -90 becomes 270. Rounding comes first to
        // absorb float error.
        var angles = winds.Select(w => (MathF.Round(MathF.Atan2(w.speed.Y, w.speed.X) * 180 / MathF.PI) + 360) % 360).Order();
        Assert.Equal([30f, 90f, 180f, 270f, 330f], angles);
        // Value 1 is the factor on each wind's damage, here half of what the plant deals with that
        // projectile.
        Assert.Equal(0.5f * sword.GetDamage(winds[0], (int)ProjectileType.SwordWind, 0).damagePoint, winds[0].damage!.damagePoint);
        Assert.Equal(nameof(ParticleClip.SwordWindShot), Assert.Single(battle.Host.Audio.Played).Clip.Name);

        var zombie = battle.Zombie(row: 1, x: 80, health: 5000);
        battle.Host.Audio.Played.Clear();
        // Called with a damage argument, the same Function makes a cut that hurts the zombie close
        // by and plays a single chop sound.
        sword.skill.Function(sword, sword.GetDamage(null, -1, 0));
        Assert.True(zombie.healthPoint < 5000);
        Assert.Equal(nameof(ParticleClip.SSIChop7), Assert.Single(battle.Host.Audio.Played).Clip.Name);
    }
}
