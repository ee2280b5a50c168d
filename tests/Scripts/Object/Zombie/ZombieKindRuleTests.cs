/*
 * Exercises the special rules of single zombie kinds and the effects around them on tiny boards
 * drawn as strings, with H marking home at the left. Each test makes its own KindField, sends a
 * zombie from the right, steps the host frame by frame at sixty frames to the second, and then
 * reads the zombie's public state. Waypoints with a wait of 9999 hold a zombie on its cell, so a
 * rule can be tried without it walking off. Many tests write health, armour or position by hand
 * and call the rule directly; the order of those writes and the steps between them is part of what
 * is tested.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts;

/// <summary>The rules of the kinds that have their own, each where it could go wrong.</summary>
public class ZombieKindRuleTests
{
    /// <summary>
    /// The zombie's reach is set to 500, so a cost of 200 can be vaulted and 1000 cannot. A cost of
    /// 0 is open ground with nothing to vault, unless a plant stands there. The cost is ignored in
    /// the plant case.
    /// </summary>
    [Theory]
    [InlineData(200, false, true)]
    [InlineData(1000, false, false)]
    [InlineData(0, true, true)]
    [InlineData(0, false, false)]
    public void A_pole_kind_vaults_a_plant_or_an_obstacle_within_its_reach(int cost, bool plant, bool jumps)
    {
        using var field = new KindField("H.........");
        if (plant) field.Plant(PlantType.Sunflower, 4, 0);
        else field.Board.GetGrid(4, 0)!.passablePoint = cost;
        var zombie = field.Send(ZombieType.Polevaulter, 9, 0);
        // Fixed by hand so that the two obstacle costs fall on either side of it, whatever reach
        // the kind comes with.
        zombie.passablePoint = 500;
        field.Host.Step();
        // Walking left, one cell short of the cell under test.
        (zombie.fX, zombie.fY, zombie.isStant, zombie.rDirection) = (field.Config.GetZombiePosition(5, 0).X, field.Config.GetZombiePosition(5, 0).Y, false, Vector3.UnitX);
        // Asked directly, with no step after the position was written, so the answer rests on
        // exactly the place and direction given above.
        Assert.Equal(jumps, zombie.ZC_PoleTestJump());
    }

    /// <summary>
    /// The row is sixteen cells long and the zombie starts in the last one, which leaves it room to
    /// reach full speed before anything stands in its way.
    /// </summary>
    [Fact]
    public void A_pole_commander_gathers_speed_to_its_top_then_vaults_and_walks_as_a_soldier()
    {
        using var field = new KindField("H...............");
        var zombie = field.Send(ZombieType.PoleCommander, 15, 0);
        field.Host.StepUntil(() => !zombie.isStant, maxFrames: 60);
        // Eleven seconds of running; the buff's value must by then equal the top exactly, so it
        // has to stop growing there.
        field.Host.Step(60 * 11);
        var speed = zombie.buffManager.FindStatsIncreased(Zombie.PoleCommanderSpeedBuff)!;
        Assert.Equal(Zombie.PoleCommanderTopSpeed, speed.value);
        // At full run it takes a quarter of a hit.
        Assert.Equal(25, zombie.Hurt_FinalDamageReduction(100, DamageAttribute.normal), 3);

        // Planted only now, two cells ahead of wherever the run has brought it. A plant there from
        // the start could have set off the vault before the top speed was checked.
        field.Plant(PlantType.Sunflower, zombie.gridX - 2, 0);
        field.Host.StepUntil(() => zombie.poleZombie_jump, maxFrames: 600);
        // In mid-vault it can't be attacked; the same question is asked again after landing, when
        // the answer must have changed back.
        Assert.False(zombie.CanAttacked());
        field.Host.StepUntil(() => !zombie.poleZombie_pole, maxFrames: 200);
        // One more frame runs after the pole is gone, before the values of an ordinary soldier are
        // read.
        field.Host.Step();
        Assert.Equal(Zombie.OrdinaryReach, zombie.passablePoint);
        Assert.Null(zombie.buffManager.FindBuff(Zombie.PoleCommanderSpeedBuff));
        Assert.True(zombie.CanAttacked());
        // Its charge was thrown at the top of the vault.
        Assert.Contains(field.Pool.projectiles, p => p.projectileType == ProjectileType.C4_B && p.livingTime > 0);
    }

    /// <summary>
    /// Stamina is counted in snowbeast_restTime: each ram takes a fixed cost from it, and a wall
    /// takes whatever is left.
    /// </summary>
    [Fact]
    public void A_snowbeast_rams_a_zombie_once_a_second_and_a_wall_spends_its_stamina_at_once()
    {
        using var field = new KindField("H.........", "..........");
        var beast = field.Send(ZombieType.Snowbeast, 9, 0);
        // The soldier is told to wait on the beast's own cell, so the two overlap from the start.
        var soldier = field.Send(ZombieType.Zombie, 9, 0, (9, 0, 9999));
        field.Host.Step();
        (beast.isStant, beast.snowbeast_isRest) = (false, false);
        var health = soldier.healthPoint;
        // Thirty tries with no frame stepped between them. The first ram starts the soldier's
        // cooldown, which has no time to run down, so the other twenty-nine must cost nothing.
        for (var i = 0; i < 30; i++)
        {
            (soldier.fX, soldier.fY) = (beast.fX, beast.fY);
            beast.ZC_SnowbeastHitZombieTest();
        }
        Assert.True(soldier.healthPoint < health, "rammed");
        Assert.Equal(Zombie.SnowbeastFullStamina - Zombie.SnowbeastZombieRamCost, beast.snowbeast_restTime, 4);
        for (var i = 0; i < 3; i++)
        {
            // The cooldown is kept on the zombie that was hit, not on the beast. Clearing it lets
            // each of these three calls ram again, which makes four rams in all with the one
            // above.
            soldier.snowbeast_impactCD = 0;
            beast.ZC_SnowbeastHitZombieTest();
        }
        Assert.Equal(Zombie.SnowbeastFullStamina - 4 * Zombie.SnowbeastZombieRamCost, beast.snowbeast_restTime, 4);

        beast.ZC_SnowbeastHitWall();
        // The wall does three things in the same call: it empties the stamina, starts the rest and
        // halts the beast.
        Assert.Equal((0f, true, true), (beast.snowbeast_restTime, beast.snowbeast_isRest, beast.isStant));
        Assert.True(beast.animator!.GetBool(Zombie.RestKey));
        // Resting, it gets its stamina back in ten seconds and charges again.
        field.Host.Step(60 * 10 + 5);
        Assert.False(beast.snowbeast_isRest);
    }

    /// <summary>
    /// The waypoint at column 0 would lead an ordinary zombie home. This kind makes for a bait
    /// instead, so with none placed its path stays empty.
    /// </summary>
    [Fact]
    public void A_snowbeast_with_no_bait_on_the_board_has_no_route_and_coasts_to_a_stop()
    {
        using var field = new KindField("H.........");
        var beast = field.Send(ZombieType.Snowbeast, 9, 0, (0, 0, 9999));
        field.Host.Step(600);
        Assert.Empty(beast.path);
        Assert.Null(beast.targetDevice);
        Assert.True(beast.isStant);
        Assert.Equal(System.Numerics.Vector3.Zero, beast.rDirection);
        var stopped = beast.fX;
        // X grows to the right, so a smaller value than the starting cell's shows that it moved
        // before it stopped.
        Assert.True(stopped < field.Config.GetZombiePosition(9, 0).X, "it coasted some way first");
        // Two more seconds without any change in X tell a real halt from a very slow drift.
        field.Host.Step(120);
        Assert.Equal(stopped, beast.fX);
    }

    /// <summary>
    /// ladderSaboteurs_C4 counts the charges still to be dropped. Armour damage adds to it and each
    /// frame takes one off, hiding the matching bomb on the body.
    /// </summary>
    [Fact]
    public void A_saboteur_drops_a_charge_per_armour_stage_and_blows_up_a_second_after_the_armour_goes()
    {
        using var field = new KindField("H.........", "..........");
        var saboteur = field.Send(ZombieType.LadderSaboteurs, 9, 0, (9, 0, 9999));
        // One column ahead and one row down, so the plant is off the saboteur's own row and only
        // something with a radius can reach it.
        var plant = field.Plant(PlantType.Sunflower, 8, 1);
        field.Host.Step();
        // From intact to the last stage in one hit: two charges, one frame each.
        saboteur.armor1Point = saboteur.maxArmor1Point / 4;
        // Writing the armour points changes nothing by itself; this call compares them with the
        // stages and queues the charges. Dropping from whole to a quarter passes two stages at
        // once, and neither charge may be lost.
        saboteur.InjuryStatusUpdate_Armor1(false);
        Assert.Equal(2, saboteur.ladderSaboteurs_C4);
        field.Host.Step();
        Assert.Equal(1, saboteur.ladderSaboteurs_C4);
        Assert.False(saboteur.Part("LadderSaboteurs_bomb1").ActiveSelf);
        field.Host.Step();
        Assert.Equal(0, saboteur.ladderSaboteurs_C4);
        Assert.False(saboteur.Part("LadderSaboteurs_bomb2").ActiveSelf);
        Assert.Equal(2, field.Flying.Count(p => p.projectileType == ProjectileType.C4_C));

        // With no armour left the same call starts the countdown instead of queuing another
        // charge.
        saboteur.armor1Point = 0;
        saboteur.InjuryStatusUpdate_Armor1(false);
        Assert.Equal(Zombie.SaboteurDetonationTime, saboteur.ladderSaboteurs_detonationCountDown);
        // After 55 frames the second is not yet up and the saboteur must still be listed. Ten more
        // bring it to 65, just past the 60 of a full second.
        field.Host.Step(55);
        Assert.Contains(saboteur, field.Zombies.zombieList);
        field.Host.Step(10);
        Assert.True(field.Removed(saboteur), "blown up");
        // Its blast burns the plants near it.
        Assert.True(plant.healthPoint <= 0, "burnt");
    }

    /// <summary>
    /// The fractions are of health lost. Half lost is only cracked; a further 0.2 leaves 30%, so
    /// 70% is lost and the nut is hot; a further 0.11 leaves 19%, so 81% is lost and it explodes.
    /// </summary>
    [Fact]
    public void A_nut_hit_past_three_fifths_turns_hot_and_at_four_fifths_explodes()
    {
        using var field = new KindField("H.........", "..........");
        var nut = field.Send(ZombieType.Nut, 9, 0, (9, 0, 9999));
        var plant = field.Plant(PlantType.Sunflower, 8, 1);
        field.Host.Step();
        nut.healthPoint = nut.maxHealthPoint * 0.5f;
        field.Host.Step();
        Assert.Equal(ResourceManager.zombieSprites[(int)ZombieSprite.Wallnut_cracked2], nut.Picture(Zombie.NutBodySprite));
        // Real damage is used for the exact fractions. The hot flag and the new picture are read
        // with no step between, so both must change within the hit itself.
        nut.TakeDamage(new Damage { damagePoint = nut.maxHealthPoint * 0.2f, damageAttribute = DamageAttribute.real }, null);
        Assert.True(nut.nutZombie_hotNut);
        Assert.Equal(ResourceManager.zombieSprites[(int)ZombieSprite.Wallnut_boom_cracked2], nut.Picture(Zombie.NutBodySprite));
        field.Host.Step();
        // Four times the pace and three times the bite.
        Assert.Equal((3f, 2f), (nut.buffManager.GetIncrement(1, "Ms"), nut.buffManager.GetIncrement(1, "As")));

        // Asked with -1 and no target, the hot nut answers with its blast: ashes damage of fifteen
        // times its attack, over a radius of 215.
        var blast = nut.GetDamage(-1, null);
        Assert.Equal((15 * nut.GetATK(), DamageAttribute.ashes, 215f), (blast.damagePoint, blast.damageAttribute, blast.attackRange!.radius[0]));
        nut.TakeDamage(new Damage { damagePoint = nut.maxHealthPoint * 0.11f, damageAttribute = DamageAttribute.real }, null);
        // The explosion comes with the frame after the hit, not inside TakeDamage.
        field.Host.Step();
        Assert.True(field.Removed(nut));
        Assert.True(plant.healthPoint <= 0, "burnt");
    }

    /// <summary>
    /// Ashes damage normally leaves a Zombie_charred behind. A hot nut must go off instead, so the
    /// scene may hold no such remains afterwards.
    /// </summary>
    [Fact]
    public void Fire_sets_off_a_hot_nut_instead_of_burning_it()
    {
        using var field = new KindField("H.........");
        var nut = field.Send(ZombieType.Nut, 9, 0, (9, 0, 9999));
        field.Host.Step();
        // 35% left means 65% lost, which lies between three and four fifths. The next frame turns
        // the nut hot from its health alone, without a hit.
        nut.healthPoint = nut.maxHealthPoint * 0.35f;
        field.Host.Step();
        Assert.True(nut.nutZombie_hotNut);
        nut.TakeDamage(new Damage { damagePoint = nut.maxHealthPoint, damageAttribute = DamageAttribute.ashes }, null);
        field.Host.Step();
        Assert.True(field.Removed(nut));
        Assert.DoesNotContain(field.Host.Engine.ActiveScene.Roots, n => n.GetComponent<Zombie_charred>() is not null);
    }

    /// <summary>
    /// Losing 85% in one hit skips the band from 60% to 80% in which a nut turns hot. It then dies
    /// the ordinary way and stays listed while dying, where an explosion would have removed it.
    /// </summary>
    [Fact]
    public void A_nut_whose_loss_jumps_past_four_fifths_never_turns_hot()
    {
        using var field = new KindField("H.........");
        var nut = field.Send(ZombieType.Nut, 9, 0, (9, 0, 9999));
        field.Host.Step();
        nut.TakeDamage(new Damage { damagePoint = nut.maxHealthPoint * 0.85f, damageAttribute = DamageAttribute.real }, null);
        Assert.False(nut.nutZombie_hotNut);
        Assert.True(nut.isDying);
        Assert.Contains(nut, field.Zombies.zombieList);
    }

    /// <summary>
    /// Follows the gun through its whole service: roll to the post, fire until empty, stay silent,
    /// and withdraw when badly hurt.
    /// </summary>
    [Fact]
    public void The_long_range_gun_fires_nine_shells_at_most_and_badly_hurt_leaves_its_post_for_home()
    {
        using var field = new KindField("H.........", "..........");
        // A target that outlasts every shell.
        var plant = field.Plant(PlantType.Sunflower, 2, 1);
        plant.healthPoint = plant.maxHealthPoint = 1e7f;
        // Columns run from 0 to 9, so the gun starts beyond the right edge and has to roll in.
        var gunner = field.Send(ZombieType.IMA_SPH_1, 11, 1);
        // Put in front of the route, this makes the last column of row 1 the first goal, with a
        // long wait there: the firing post.
        gunner.prePath.Insert(0, new EnemyPath(field.Map.GetMapX() - 1, 1, 999, field.Config));
        // Each shot is one pass of the firing clip.
        var shots = 0;
        var firing = false;
        // Counts entries into the Fire state, not the frames spent in it, so a clip that lasts
        // many frames is one shot. It must be called on every frame, or a short gap between two
        // clips is missed. Requiring a shot first keeps an ammunition count of zero before the gun
        // has fired from ending the wait.
        bool CountShots()
        {
            var now = gunner.animator?.GetCurrentState().Name == "Fire";
            if (now && !firing) shots++;
            firing = now;
            return shots > 0 && gunner.SPH_ammunitionCount == 0;
        }
        field.Host.StepUntil(CountShots, maxFrames: 6000);
        Assert.False(gunner.SPH_shootReady);
        // Ten seconds more with the counting kept up, to catch a shot fired after the ammunition
        // reads zero.
        for (var i = 0; i < 600; i++)
        {
            field.Host.Step();
            CountShots();
        }
        Assert.Equal(Zombie.SPHShells, shots);
        Assert.Equal(0, gunner.SPH_ammunitionCount);
        Assert.False(gunner.UI[0]!.ActiveSelf);

        // Seven tenths lost at once takes the gun straight to its second broken level, and the
        // first entry of its route, until now the post, must then be a home cell.
        gunner.TakeDamage(new Damage { damagePoint = gunner.maxHealthPoint * 0.7f, damageAttribute = DamageAttribute.real }, null);
        Assert.Equal(2, gunner.brokenLevel);
        Assert.True(field.Board.GetGrid(gunner.prePath[0].gridX, gunner.prePath[0].gridY)!.isHome);
        field.Host.StepUntil(() => gunner.fX < field.Config.GetZombiePosition(8, 1).X, maxFrames: 3000);
    }

    /// <summary>
    /// All four zombies wait on a cell and have a second waypoint at column 0, so each has
    /// somewhere to walk once its wait is broken off.
    /// </summary>
    [Fact]
    public void Shooting_a_standing_armed_flag_sets_every_standing_zombie_walking_but_the_immune_and_hidden()
    {
        using var field = new KindField("H.........", "..........", "..........");
        var flag = field.Send(ZombieType.ArmedFlag, 9, 0, (9, 0, 9999), (0, 0, 9999));
        var waiting = field.Send(ZombieType.Zombie, 9, 1, (9, 1, 9999), (0, 1, 9999));
        var immune = field.Send(ZombieType.Zombie, 9, 2, (9, 2, 9999), (0, 2, 9999));
        var hidden = field.Send(ZombieType.Zombie, 8, 2, (8, 2, 9999), (0, 2, 9999));
        immune.immune_wakeUp = true;
        hidden.hide = true;
        // The flag must be waiting with plenty of its time left, otherwise its wait could simply
        // run out and look like the alarm. The 30 frames after it let the others come to a stand
        // too.
        field.Host.StepUntil(() => flag.isStant && flag.waitingTime > 100, maxFrames: 60);
        field.Host.Step(30);
        Assert.True(flag.isStant && waiting.isStant && immune.isStant && hidden.isStant);

        // A small hit that leaves the flag alive. The four checks follow without a step, so the
        // waking happens inside TakeDamage.
        flag.TakeDamage(new Damage { damagePoint = 10 }, null);
        Assert.False(flag.isStant);
        Assert.False(waiting.isStant);
        Assert.True(immune.isStant);
        Assert.True(hidden.isStant);
    }

    /// <summary>
    /// The remains hold the soldier they came from, and soldier and remains go together when the
    /// crumbling ends.
    /// </summary>
    [Fact]
    public void A_burnt_soldier_is_removed_exactly_when_its_remains_crumble_away()
    {
        using var field = new KindField("H.........");
        var soldier = field.Send(ZombieType.Zombie, 9, 0, (9, 0, 9999));
        field.Host.Step();
        soldier.TakeDamage(new Damage { damagePoint = 1000, damageAttribute = DamageAttribute.ashes }, null);
        // Looked up in the same frame as the hit: the remains are a root of the scene of their
        // own, and Single also fails if two were made.
        var remains = field.Host.Engine.ActiveScene.Roots.Select(n => n.GetComponent<Zombie_charred>()).Single(c => c is not null)!;
        Assert.Same(soldier, remains.zombie);
        Assert.True(soldier.isDied && soldier.ashes);
        Assert.False(soldier.animationGroup!.ActiveSelf);

        var frames = field.Host.StepUntil(() => !soldier.Exists(), maxFrames: 600);
        // CrumbleSeconds is turned into frames at sixty a second, with two frames of slack either
        // way.
        Assert.InRange(frames, (int)(Kelmo.Content.CharredTemplate.CrumbleSeconds * 60) - 2, (int)(Kelmo.Content.CharredTemplate.CrumbleSeconds * 60) + 2);
        Assert.False(remains.Exists());
        Assert.DoesNotContain(soldier, field.Zombies.zombieList);
    }
}

/// <summary>The marks the zombies' clips call that are not a kind's own rules.</summary>
public class ZombieAnimationEventTests
{
    /// <summary>
    /// One call covers at most 1.2 units here: 30 becomes 28.8 and -30 becomes -28.8. An offset of
    /// 1 is smaller than that, so it ends on the line and not at -0.2.
    /// </summary>
    [Theory]
    [InlineData(30, 28.8f)]
    [InlineData(1, 0)]
    [InlineData(-30, -28.8f)]
    public void Easing_onto_the_row_line_moves_at_most_its_speed_and_never_past_it(float offset, float after)
    {
        using var field = new KindField("H.........", "..........");
        var zombie = field.Send(ZombieType.Zombie, 9, 1, (9, 1, 9999));
        field.Host.Step();
        var row = zombie.GetZombieRowY();
        // The position is given for the shadow, which is also what the checks measure, so the
        // height of the body's pictures doesn't enter into it.
        Zombie.SetZombieTransformPosition(zombie, zombie.shadow!.Position with { Y = row + offset });
        Assert.Equal(row + offset, zombie.shadow.Position.Y, 3);
        zombie.SetRowY();
        Assert.Equal(row + after, zombie.shadow.Position.Y, 3);
    }

    /// <summary>
    /// Neither component is given a zombie, so the hit mark must do nothing rather than throw, and
    /// both nodes must still be gone a frame later.
    /// </summary>
    [Fact]
    public void Remains_or_an_effect_with_no_zombie_only_remove_themselves()
    {
        using var field = new KindField("H.........");
        var remains = new Kelmo.Platform.Node("Remains").AddComponent<Zombie_charred>();
        var punch = new Kelmo.Platform.Node("Punch").AddComponent<ZombieAnimationEvent>();
        punch.IVHSkill1_Hit();
        remains.Destroy();
        punch.DestroyAfterAnimation();
        field.Host.Step();
        Assert.False(remains.Exists());
        Assert.False(punch.Exists());
    }
}

/// <summary>The zombie manager's sounds, as the battle's board fills them.</summary>
public class ZombieManagerSoundTests
{
    [Fact]
    public void A_soldier_crunches_as_it_bites_and_thuds_as_it_falls()
    {
        using var field = new KindField("H.........");
        // Health enough to outlast the chewing, so the soldier is still biting during the second
        // in which the sound is awaited.
        field.Plant(PlantType.Sunflower, 3, 0).healthPoint = 1e6f;
        var soldier = field.Send(ZombieType.Zombie, 9, 0);
        field.Host.StepUntil(() => soldier.isEat, maxFrames: 3000);
        field.Host.Step(60);
        // Matched by part of the path, so any clip whose name begins with chomp will do.
        Assert.Contains(field.Host.Audio.Played, p => p.Clip.Path.Contains("/chomp", StringComparison.Ordinal));

        soldier.TakeDamage(new Damage { damagePoint = 1e6f, damageAttribute = DamageAttribute.real }, null);
        field.Host.StepUntil(() => field.Removed(soldier), maxFrames: 600);
        Assert.Contains(field.Host.Audio.Played, p => p.Clip.Path.Contains("/falling", StringComparison.Ordinal));
    }
}

/// <summary>Every worn, battered and broken stage the kinds' rules swap in has a picture on the part it names.</summary>
public class ZombieKindStageTests
{
    /// <summary>
    /// The part names have to match the template's nodes exactly, spaces included, because the test
    /// looks the picture up by that name.
    /// </summary>
    public static TheoryData<ZombieType, string, ZombieSprite, int> Stages => new()
    {
        // Kind, part, picture, and what brings it: 1 and 2 the head armour's stages, 3 and 4 the held
        // armour's, 5 the arm falling.
        { ZombieType.LadderSaboteurs, "LadderSaboteurs_helmet1", ZombieSprite.LadderSaboteurs_helmet2, 1 },
        { ZombieType.LadderSaboteurs, "LadderSaboteurs_mask1", ZombieSprite.LadderSaboteurs_mask3, 2 },
        { ZombieType.LadderSaboteurs, "LadderSaboteurs_ladder_1", ZombieSprite.LadderSaboteurs_ladder_2, 3 },
        { ZombieType.LadderSaboteurs, "LadderSaboteurs_ladder_1", ZombieSprite.LadderSaboteurs_ladder_3, 4 },
        { ZombieType.LadderSaboteurs, "LadderSaboteurs_outerarm_upper 1", ZombieSprite.LadderSaboteurs_outerarm_upper2, 5 },
        { ZombieType.Polevaulter, "Zombie_polevaulter_outerarm_upper", ZombieSprite.Zombie_polevaulter_outerarm_upper2, 5 },
        { ZombieType.PoleCommander, "Zombie_polevaulter_outerarm_upper", ZombieSprite.Zombie_poleCommander_outerarm_upper2, 5 },
        { ZombieType.ArmedFlag, Zombie.TornFlagSprite, ZombieSprite.Zombie_flag3, 5 },
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_stage_shows_its_own_picture(ZombieType kind, string part, ZombieSprite picture, int stage)
    {
        using var field = new KindField("H.........");
        var zombie = field.Send(kind, 9, 0, (9, 0, 9999));
        field.Host.Step();
        switch (stage)
        {
            case 1 or 2:
                // Half the points stand for the worn stage and a fifth for the broken one. The
                // update call below is what turns points into a picture.
                zombie.armor1Point = zombie.maxArmor1Point * (stage == 1 ? 0.5f : 0.2f);
                zombie.InjuryStatusUpdate_Armor1(false);
                break;
            case 3 or 4:
                zombie.armor2Point = zombie.maxArmor2Point * (stage == 3 ? 0.5f : 0.2f);
                zombie.InjuryStatusUpdate_Armor2(false);
                break;
            default:
                // A held shield hides the arm; the ladder must go first.
                if (zombie.armor2Type != Armor2Type.none) zombie.Drop_Armor2(true);
                // Called directly, so the arm falls without the health having to drop.
                zombie.ArmBroken(false);
                break;
        }
        // Checked first because two missing pictures would count as the same one, and the next
        // line would then pass with nothing shown.
        Assert.NotNull(ResourceManager.zombieSprites[(int)picture]);
        Assert.Same(ResourceManager.zombieSprites[(int)picture], zombie.Picture(part));
    }

    /// <summary>
    /// The stage table covers the new picture on the upper arm; these are the two parts that must
    /// vanish along with it.
    /// </summary>
    [Fact]
    public void A_broken_arm_hides_the_hand_and_the_lower_arm()
    {
        using var field = new KindField("H.........");
        var vaulter = field.Send(ZombieType.Polevaulter, 9, 0, (9, 0, 9999));
        field.Host.Step();
        vaulter.ArmBroken(false);
        Assert.False(vaulter.Part("Zombie_polevaulter_outerarm_lower").ActiveSelf);
        Assert.False(vaulter.Part("Zombie_outerarm_hand").ActiveSelf);
    }
}
