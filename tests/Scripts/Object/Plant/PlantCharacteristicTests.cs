/*
 * Tests the rules that belong to single plant kinds: wear, charging, devouring, saber and icicle
 * rings, healing, sights and challenges. Each test plants the kind in a Battle, often setting
 * order in the before callback, since many rules apply only to a promoted plant. Then it either
 * calls the kind's own method directly, which shows one effect alone, or steps frames until clocks
 * and animation clips bring the effect about. Sixty frames make a second, which is how frame
 * counts here turn into times.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts.Object.Plant;

/// <summary>The kinds' own rules, each on its real template.</summary>
public class PlantCharacteristicTests
{
    /// <summary>
    /// The rows lie on both sides of each limit: the first change comes between 0.7 and 0.5 of full
    /// health, the second between 0.34 and 0.2. Health below zero stays in the last stage.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 0)]
    [InlineData(0.7f, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(0.34f, 1)]
    [InlineData(0.2f, 2)]
    [InlineData(-0.1f, 2)]
    public void A_nutknight_wears_in_three_stages_and_changes_its_parts_only_when_the_stage_changes(float share, int stage)
    {
        using var battle = new Battle();
        // Filled in enum order so that a slot's number is also its index in the list.
        foreach (var slot in Enum.GetValues<PlantSprite>()) ResourceManager.plantSprites.Add(Resources.LoadSprite("sprites/Plant/" + slot));
        try
        {
            var knight = battle.Plant(PlantType.Nutknight, 0, 1);
            var buckler = knight.Node.FindDeep("KnightWallnut_cedun")!.GetComponent<SpriteRenderer>()!;
            // Stage 0 has no replacement part: the buckler keeps the sprite it had when planted.
            var planted = buckler.Sprite;
            knight.healthPoint = share * knight.maxHealthPoint;
            knight.PC_Nutknight();
            Assert.Equal(stage, knight.NutknightStageOf());
            Assert.Equal(stage, knight.GetParameter_int(0));
            var expected = stage == 0 ? planted : ResourceManager.plantSprites[(int)Kelmo.Plant.NutknightWear[1].Stages[stage]];
            Assert.Same(expected, buckler.Sprite);
            // The same stage again touches nothing.
            buckler.Sprite = null;
            knight.PC_Nutknight();
            // The emptied sprite stays empty only if the second call skips the swap; assigning the
            // same part again would have filled it.
            Assert.Null(buckler.Sprite);
        }
        finally
        {
            // The list is static and outlives the battle, so it is emptied even when an assertion
            // fails.
            ResourceManager.plantSprites.Clear();
        }
    }

    [Fact]
    public void A_charging_mortar_is_passed_over_and_never_bursts_and_once_risen_the_first_zombie_on_it_or_biting_it_sets_it_off()
    {
        using var battle = new Battle();
        // The long charge keeps the mortar from rising by itself within the 30 frames below.
        var mortar = battle.Plant(PlantType.Potatomortar, 1, 1, before: p => p.characteristicMaxTicking = 100);
        // Zombie adds the planting point of column 0 to its distance, so that point is subtracted
        // here to put the zombie exactly on the mortar.
        var on = battle.Zombie(row: 1, x: mortar.fX - battle.Board.boardConfig!.GetPlantingPosition(0, 1).X);
        battle.Step(30);
        Assert.False(mortar.isDied);
        Assert.False(mortar.attackable || mortar.blockable);

        mortar.PotatoRise();
        // The first zombie of the list decides: one further on, listed first, keeps it quiet.
        var away = battle.Zombie(row: 1, x: 800);
        // Zombie appends, so the newcomer is moved by hand to the front, ahead of the one standing
        // on the mortar.
        battle.Zombies.zombieList.Remove(away);
        battle.Zombies.zombieList.Insert(0, away);
        mortar.PC_Potatomortar();
        Assert.False(mortar.isDied);
        // One it holds sets it off wherever it stands.
        mortar.BlockZombie(away, true);
        mortar.PC_Potatomortar();
        Assert.True(mortar.isDied);
        // Being held sets the mortar off but does not bring a zombie into the blast: the one on
        // the mortar is hurt, the distant one keeps its 270.
        Assert.True(on.healthPoint < 270 && away.healthPoint == 270);
    }

    /// <summary>
    /// Across, half of each width makes 30 + 20 = 50: at 40 the boxes share a strip of 10, at 50
    /// they only touch, which does not count. In depth the limits are uneven, since 40 one way
    /// overlaps and 30 the other way does not: the boxes are not centred on their points.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(40, 0, true)]
    [InlineData(50, 0, false)]
    [InlineData(0, 40, true)]
    [InlineData(0, 50, false)]
    [InlineData(0, -30, false)]
    public void Two_ground_boxes_overlap_only_with_some_area(float dx, float dy, bool overlap) =>
        // A box 60 by 40 and one 40 by 30, each spanning from half its depth above its point.
        Assert.Equal(overlap, Kelmo.Plant.BoxesOverlap(0, 0, 60, 40, dx, dy, 40, 30));

    [Fact]
    public void A_promoted_chomperviking_banks_part_of_what_it_devours_when_it_has_swallowed_and_its_barrels_hold_twice_its_health()
    {
        using var battle = new Battle();
        var viking = battle.Plant(PlantType.Chomperviking, 0, 1, before: p => p.order = 1);
        battle.Step(1);
        var gauge = viking.UI_Characteristic[0].Children[1].GetComponent<Image>()!;
        var meal = battle.Zombie(row: 1, x: 150, health: 500);
        viking.PC_ChompervikingDevour(meal);
        Assert.DoesNotContain(meal, battle.Zombies.zombieList);
        // Devouring takes the zombie off the list at once, but its health is banked only when the
        // swallowing ends.
        Assert.Equal(0, viking.pT_chomperviking_barrelsPoint);
        viking.PC_ChompervikingDevourEnd();
        // A meal of 500 health banks 200, two fifths of it.
        Assert.Equal(200, viking.pT_chomperviking_barrelsPoint);
        Assert.Equal(200 / (2 * viking.maxHealthPoint), gauge.FillAmount, 4);

        // Without a limit eleven meals would bank 11 x 200 = 2200; the barrels stop at twice the
        // plant's full health, where the gauge reads exactly 1.
        for (var i = 0; i < 10; i++)
        {
            viking.PC_ChompervikingDevour(battle.Zombie(row: 1, x: 150, health: 500));
            viking.PC_ChompervikingDevourEnd();
        }
        Assert.Equal(2 * viking.maxHealthPoint, viking.pT_chomperviking_barrelsPoint);
        Assert.Equal(1, gauge.FillAmount);
    }

    [Fact]
    public void An_unpromoted_chomperviking_banks_nothing_and_shows_no_barrels()
    {
        using var battle = new Battle();
        var viking = battle.Plant(PlantType.Chomperviking, 0, 1);
        battle.Step(1);
        Assert.False(viking.Node.FindDeep("VikingChomper_Barrels")!.ActiveSelf);
        Assert.False(viking.UI_Characteristic[0].ActiveSelf);
        viking.PC_ChompervikingDevour(battle.Zombie(row: 1, x: 150, health: 500));
        viking.PC_ChompervikingDevourEnd();
        // The same meal that gives a promoted viking 200 leaves this one with nothing.
        Assert.Equal(0, viking.pT_chomperviking_barrelsPoint);
    }

    /// <summary>
    /// Seven sabers make a ring. With six there is none and none burst either; with nine, seven
    /// join and the two left over burst.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 0)]
    [InlineData(9, 7, 2)]
    public void At_its_skills_end_a_sword_of_order_four_rings_itself_with_seven_settled_sabers_and_bursts_the_rest(int hovering, int ring, int bursting)
    {
        using var battle = new Battle();
        // The pool starts with eight, too few for nine sabers and the young one.
        battle.GrowPool(12);
        var sword = battle.Plant(PlantType.StarfruitSwordImmortal, 1, 1, before: p => p.order = 4);
        var sabers = new List<Projectile>();
        for (var i = 0; i < hovering; i++)
        {
            var saber = battle.Pool.CrateNewProjectile((int)ProjectileType.LightSaber)!;
            saber.Initial(new Vector3(i * 50, 1200, 0), Vector3.Zero, Vector3.Zero, 1200, Projectile.HoverTrack, sword);
            // Older than the one second a saber needs before it can join, and well short of its
            // limit of 7.
            saber.livingTime = 2;
            saber.maxLivingTime = 7;
            sabers.Add(saber);
        }
        // A saber younger than a second does not join.
        var young = battle.Pool.CrateNewProjectile((int)ProjectileType.LightSaber)!;
        young.Initial(Vector3.Zero, Vector3.Zero, Vector3.Zero, 1200, Projectile.HoverTrack, sword);
        young.livingTime = 0.5f;
        young.maxLivingTime = 7;

        sword.PC_SSI_SkillEnd();
        Assert.Equal(ring, sabers.Count(s => s.movementTracks == Projectile.SwordRingTrack));
        Assert.All(sabers.Where(s => s.movementTracks == Projectile.SwordRingTrack), s => Assert.Equal(8, s.maxLivingTime));
        // A bursting saber is recognised by a life limit set below its present age.
        Assert.Equal(bursting, sabers.Count(s => s.maxLivingTime < s.livingTime));
        // The formation clock is started only when a ring was formed.
        Assert.Equal(ring > 0 ? 6 : 0, sword.pT_SSI_SwordFormationTime);
        Assert.Equal(Projectile.HoverTrack, young.movementTracks);
        // With no charge left its strength is spent.
        Assert.Equal(0, sword.SwordStrength);
    }

    [Fact]
    public void A_resting_sword_gathers_strength_up_to_twice_its_attack_and_its_kills_add_more_while_promoted()
    {
        using var battle = new Battle();
        var sword = battle.Plant(PlantType.StarfruitSwordImmortal, 1, 1, before: p => p.order = 1);
        battle.Step(1);
        // Just below the limit, so two seconds of rest would carry it past 2 if nothing held it
        // there.
        sword.swordStrength!.value = 1.99f;
        battle.Step(120);
        Assert.Equal(2, sword.SwordStrength);
        Assert.Equal(2, sword.animator!.GetInt(Kelmo.Plant.SwordImmortalStageKey));
        sword.swordStrength.value = 0.5f;
        sword.PC_SSI_KillEvent(battle.Zombie(row: 1, x: 300));
        // The kill adds 0.15 to 0.5. No frame is stepped in between, so resting adds nothing.
        Assert.Equal(0.65f, sword.SwordStrength, 4);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_promoted_cherrys_kill_leaves_burning_scraps_only_where_it_made_ashes(bool ashes, int scraps)
    {
        using var battle = new Battle();
        var cherry = battle.Plant(PlantType.CherryBlaster, 1, 1, before: p => p.order = 1);
        var zombie = battle.Zombie(row: 1, x: 300);
        // The zombie's own flag decides, so it is set by hand instead of killing the zombie with a
        // real blast.
        zombie.ashes = ashes;
        cherry.KillEvent(zombie);
        Assert.Equal(scraps, battle.Flying.Count);
        // Without ashes there is no scrap to look at, and indexing the empty list would throw.
        if (scraps == 0) return;
        var scrap = battle.Flying[0];
        // The scrap lies still where the zombie stood.
        Assert.Equal((ProjectileType.CT_C, zombie.fX, zombie.fY, Vector3.Zero), (scrap.projectileType, scrap.fX, scrap.fY, scrap.speed));
        Assert.Equal(ProjectileType.CT_C, scrap.projectileType);
        Assert.Equal(Kelmo.Plant.CherrySplinterArea, scrap.damage!.attackRange!.radius[0]);
    }

    /// <summary>
    /// The ring has six places, 0 to 5. Level 2 raises every other one (1, 3, 5) and level 3 all of
    /// them; at level 1, or without promotion, none rise.
    /// </summary>
    [Theory]
    [InlineData(1, 2, new[] { 1, 3, 5 })]
    [InlineData(1, 3, new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(0, 3, new int[0])]
    [InlineData(1, 1, new int[0])]
    public void The_witchs_icicle_ring_grows_with_her_element_level_once_promoted(int order, int level, int[] rising)
    {
        using var battle = new Battle();
        var witch = battle.Plant(PlantType.Snowpeawitch, 1, 1, before: p => p.order = order);
        battle.Step(1);
        for (var i = 0; i < level; i++) witch.ElementLevelUp(ElementType.fire_ice, 1);
        Assert.Equal(rising, Enumerable.Range(0, 6).Where(witch.IcicleRises));
        // The talent's clock goes by level alone: the unpromoted witch of level 3 gets her 8
        // seconds too, though no icicle rises for her.
        Assert.Equal(level >= 2 ? 8 : 0, witch.talentMaxTicking);
        bool Shown(string part) => witch.Node.FindDeep(part)!.ActiveSelf;
        Assert.Equal(level >= 2, Shown("SnowPea_8"));
        // At level 3 SnowPea_11 is hidden and SnowPea_10 shown in its place, so exactly one of the
        // two is visible at any level.
        Assert.Equal(level < 3, Shown("SnowPea_11"));
        Assert.Equal(level >= 3, Shown("SnowPea_10"));
        Assert.Equal(level < 1, Shown("SnowPea_crystals2"));
    }

    [Fact]
    public void A_promoted_witch_of_the_second_level_calls_her_ring_every_eight_seconds_of_her_own_time()
    {
        using var battle = new Battle();
        var witch = battle.Plant(PlantType.Snowpeawitch, 1, 1, before: p => p.order = 1);
        battle.Step(1);
        witch.ElementLevelUp(ElementType.fire_ice, 1);
        witch.ElementLevelUp(ElementType.fire_ice, 1);
        // Eight seconds are 480 frames. The range leaves room for the clip to start, and its upper
        // end shuts out a wait that merely ran to the 600-frame limit.
        Assert.True(battle.Host.StepUntil(() => witch.animator!.GetCurrentState().IsName("Talent"), maxFrames: 600) is > 420 and < 600);
    }

    [Fact]
    public void A_clip_event_that_comes_after_its_plant_is_gone_does_nothing()
    {
        using var battle = new Battle();
        var witch = battle.Plant(PlantType.Snowpeawitch, 1, 1);
        battle.Step(1);
        // Fetched while the witch still lives, because after her death the test needs the receiver
        // itself to send events to.
        var events = witch.animationGroup!.GetComponent<PlantAnimationEvent>()!;
        Assert.Same(witch, events.plant);
        witch.PlantDie();
        battle.Step(1);
        // Calls made by hand in place of clip events that arrive late. None may throw, and none
        // may launch a shot.
        events.Animation_Shooting();
        events.PC_SW_IcicleCircle();
        events.PotatoRise();
        Assert.Empty(battle.Flying);
    }

    [Fact]
    public void A_promoted_sunflower_heals_the_plants_of_the_block_around_it_and_itself()
    {
        using var battle = new Battle();
        var flower = battle.Plant(PlantType.Sunflower, 0, 1, before: p => p.order = 1);
        // Diagonal to the flower at (0, 1), so inside the block of neighbouring cells; the next
        // plant, two columns away, is outside it.
        var near = battle.Plant(PlantType.Peasniper, 1, 2);
        var far = battle.Plant(PlantType.Peasniper, 2, 1);
        foreach (var plant in new[] { flower, near, far }) plant.healthPoint = 100;
        flower.PC_SunflowerHeal();
        var heal = Kelmo.Plant.SunflowerHealShare * flower.GetATK();
        // The flower counts among the healed, while the far plant stays at 100.
        Assert.Equal((100 + heal, 100 + heal, 100f), (flower.healthPoint, near.healthPoint, far.healthPoint));
    }

    [Fact]
    public void The_snipers_sights_ride_on_the_front_zombie_turning_and_hide_without_a_target()
    {
        using var battle = new Battle();
        var sniper = battle.Plant(PlantType.Peasniper, 0, 1);
        var sights = sniper.UI_Characteristic[1];
        battle.Step(1);
        Assert.False(sights.ActiveSelf);
        var zombie = battle.Zombie(row: 1, x: 600);
        battle.Step(1);
        Assert.True(sights.ActiveSelf);
        Assert.Equal(zombie.Node.Position + Kelmo.Plant.CrosshairOnZombie, sights.Position);
        var turn = sights.LocalRotation;
        battle.Step(30);
        // Thirty frames are half a second, hence half of the turn per second. It is measured from
        // the angle after the sights appeared, not from zero.
        Assert.Equal(turn + Kelmo.Plant.CrosshairTurn * 0.5f, sights.LocalRotation, 1);
        zombie.Node.Destroy();
        // The battle put the zombie on this list by hand, so it is also taken off by hand; the
        // sights look for their target there.
        battle.Zombies.zombieList.Remove(zombie);
        battle.Step(1);
        Assert.False(sights.ActiveSelf);
    }
    [Fact]
    public void A_promoted_knights_challenge_turns_the_zombies_just_ahead_of_it_and_no_others()
    {
        using var battle = new Battle(".......", ".......", ".......", ".......");
        // The zombies all stand at the same distance and differ only in the grid column set here,
        // so the challenge must go by cells and not by position.
        Zombie At(int x, int y, bool immune = false)
        {
            var zombie = battle.Zombie(row: y, x: 0);
            (zombie.gridX, zombie.immune_guidance) = (x, immune);
            return zombie;
        }
        // Seen from the knight at (1, 1): two columns ahead and one row aside are within reach,
        // three columns ahead and two rows aside are not. The last zombie stands right in front
        // but is immune.
        var ahead = At(3, 1);
        var beside = At(1, 2);
        var far = At(4, 1);
        var twoRowsAway = At(2, 3);
        var immune = At(2, 1, immune: true);
        // Planted after the zombies, because the challenge is made at the moment of planting and
        // no frame is stepped afterwards.
        var knight = battle.Plant(PlantType.Nutknight, 1, 1, before: p => p.order = 1);
        foreach (var zombie in new[] { ahead, beside })
        {
            var node = Assert.Single(zombie.prePath);
            // The challenged zombie gets a single path node that names the knight and its cell.
            Assert.Equal((knight, true, 1, 1), (node.plant, node.original, node.gridX, node.gridY));
            Assert.Equal(Kelmo.Plant.TauntWaitingTime, zombie.waitingTime);
        }
        Assert.All(new[] { far, twoRowsAway, immune }, z => Assert.Empty(z.prePath));
    }

    [Fact]
    public void An_icicle_of_the_ring_strikes_with_a_rising_shard_for_the_witch_that_raised_it()
    {
        using var battle = new Battle();
        var witch = battle.Plant(PlantType.Snowpeawitch, 1, 1);
        var icicle = new Node("IcicleCircle") { Position = new System.Numerics.Vector3(100, 50, 0) };
        // The witch is set by hand here; the event takes both the shard's owner and its attack
        // from this field.
        var events = icicle.AddComponent(new PlantAnimationEvent { plant = witch });
        events.PC_SW_IcicleCircle();
        var shard = Assert.Single(battle.Flying);
        // The shard starts 22 to the right of the icicle, 100 + 22 = 122, and below it by the
        // shard's height, so that it can rise.
        Assert.Equal((ProjectileType.Icicle_Small, 122f, 50 - Kelmo.Plant.IcicleShardHeight, Projectile.IcicleRiseTrack),
            (shard.projectileType, shard.fX, shard.fY, shard.movementTracks));
        Assert.Equal((DamageAttribute.throughout, 1.2f * witch.GetATK(), 15f), (shard.damage!.damageAttribute, shard.damage.damagePoint, shard.damage.penetrationVigour));
        Assert.Same(witch, shard.origin_Plant);
    }

    [Fact]
    public void While_its_sword_ring_stands_the_sword_rains_a_great_saber_every_three_tenths_of_a_second()
    {
        using var battle = new Battle();
        battle.GrowPool(8);
        var sword = battle.Plant(PlantType.StarfruitSwordImmortal, 1, 1);
        // Starts a ring with one second left, without going through a skill.
        sword.pT_SSI_SwordFormationTime = 1;
        // A second of its time, and a frame for what the sum of sixty frames leaves over; each summon
        // starts the countdown again.
        var summons = 0;
        for (var frame = 0; frame < 61; frame++)
        {
            var before = sword.pT_SSI_LightSaberCountdown;
            battle.Step();
            // Despite its name this clock counts up, and a summon sets it back. A value lower than
            // before the frame therefore marks a summon, and other frames are skipped.
            if (sword.pT_SSI_LightSaberCountdown >= before) continue;
            summons++;
            // The saber just summoned carries the sword's attack of this moment (its strength grows as it rests).
            var saber = battle.Flying.FindAll(p => p.projectileType == ProjectileType.LightSaber_huge_B).MinBy(p => p.livingTime)!;
            // The saber's index picks its tilt from the table, and only the size of the tilt is
            // compared, not its sign.
            Assert.Equal(MathF.Abs(Kelmo.Plant.HugeSaberTilts[saber.index]), saber.zAngular, 3);
            Assert.Equal(Kelmo.Plant.HugeSaberFactor * sword.GetATK(), saber.damage!.damagePoint, 3);
        }
        Assert.Equal(0, sword.pT_SSI_SwordFormationTime);
        // One second holds three full spans of 0.3, ending at 0.3, 0.6 and 0.9.
        Assert.Equal(3, summons);
    }
    [Theory]
    [InlineData(2, 3)]
    [InlineData(3, 6)]
    public void The_witchs_talent_clip_raises_her_ring_and_each_icicle_strikes_with_a_shard(int level, int shards)
    {
        using var battle = new Battle();
        // Makes twenty projectiles, so six shards cannot run the pool dry.
        battle.GrowPool(12);
        // Battle makes no particle manager, so one is added for this test.
        new Node("ParticlesManager").AddComponent<ParticlesManager>();
        var witch = battle.Plant(PlantType.Snowpeawitch, 1, 1, before: p => p.order = 1);
        battle.Step(1);
        for (var i = 0; i < level; i++) witch.ElementLevelUp(ElementType.fire_ice, 1);
        // A hundredth of a second short of the limit, less than one frame, so the talent comes due
        // at once instead of after eight seconds.
        witch.talentTicking = witch.talentMaxTicking - 0.01f;
        // A shard stays in the air for many frames, and the set makes it count once.
        var seen = new HashSet<Projectile>();
        // Five seconds give the clip time to play out but end before the eight-second clock could
        // call a second ring.
        for (var frame = 0; frame < 300; frame++)
        {
            battle.Step();
            foreach (var shard in battle.Flying)
                if (shard.projectileType == ProjectileType.Icicle_Small && seen.Add(shard)) Assert.Same(witch, shard.origin_Plant);
        }
        Assert.Equal(shards, seen.Count);
    }
    [Fact]
    public void A_sunshroom_keeps_the_sun_makers_clock_and_glows_before_each_turn_but_makes_no_sun()
    {
        using var battle = new Battle();
        var shroom = battle.Plant(PlantType.SunShroom, 1, 1);
        // The glow has to pass 2 within two seconds, before the first turn is over.
        Assert.True(battle.Host.StepUntil(() => shroom.produce_Brightness > 2, maxFrames: 120) < 120);
        battle.Step(60);
        // After one more second the countdown has started again and lost at most that second, so
        // it lies within 1 of the full interval.
        Assert.InRange(shroom.attackIntervalCountdown, Kelmo.Content.SimplePlant.SunShroomInterval - 1, Kelmo.Content.SimplePlant.SunShroomInterval);
        // The clock went through a whole turn, yet no sun was made.
        Assert.Empty(battle.Suns.suns);
    }
}
