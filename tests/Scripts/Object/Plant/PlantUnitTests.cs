/*
 * Checks the rules of a single plant: slowing by ice, damage and death, planting and moving, card
 * numbers, drawing order and held copies. Pure number rules use a lone plant from Boards.PlantOf
 * and call the method under test directly. Rules that involve cells, cards, suns or frame steps
 * use a Battle, where a changed value often takes effect only at the next Step. The sun tests also
 * fill the static ResourceManager.projectPrefabs, which outlives a battle, so they clear it first.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts.Object.Plant;

public class PlantUnitTests
{
    /// <summary>
    /// Builds a plant with a given ice gauge and works out its rate at once, with no frame step.
    /// The elements have to be created before the gauge can be fetched.
    /// </summary>
    static Kelmo.Plant Chilled(PlantType kind, float ice, bool burst)
    {
        var plant = Boards.PlantOf(kind);
        plant.elementManager.CreateNewElements(plant);
        var gauge = plant.elementManager.GetElement(ElementType.fire_ice)!;
        gauge.point = ice;
        gauge.burstTime = burst ? 1 : 0;
        plant.SetUpdateRate();
        return plant;
    }

    /// <summary>
    /// The sniper's rows fit a loss of 0.05 for each started thousand of ice: 1 point gives 0.95,
    /// 1001 gives 0.9, and 15000 gives 1 - 15 * 0.05 = 0.25. A burst stops it altogether and a
    /// negative gauge does not slow it. The witch ignores even a burst, while the viking ignores
    /// slowing but can be frozen.
    /// </summary>
    [Theory]
    [InlineData(PlantType.Peasniper, 0, false, 1)]
    [InlineData(PlantType.Peasniper, 1, false, 0.95f)]
    [InlineData(PlantType.Peasniper, 1001, false, 0.9f)]
    [InlineData(PlantType.Peasniper, 15000, false, 0.25f)]
    [InlineData(PlantType.Peasniper, 15000, true, 0)]
    [InlineData(PlantType.Peasniper, -5000, false, 1)]
    [InlineData(PlantType.Snowpeawitch, 15000, true, 1)]
    [InlineData(PlantType.Chomperviking, 14000, false, 1)]
    [InlineData(PlantType.Chomperviking, 15000, true, 0)]
    public void Ice_slows_a_plant_and_a_burst_of_ice_freezes_it(PlantType kind, float ice, bool burst, float rate) =>
        Assert.Equal(rate, Chilled(kind, ice, burst).updateRate, 4);

    [Fact]
    public void A_frozen_plant_stops_its_animations_and_takes_its_speeds_back_when_it_thaws()
    {
        using var battle = new Battle();
        var sniper = battle.Plant(PlantType.Peasniper, 0, 1);
        battle.Step();
        var gauge = sniper.elementManager.GetElement(ElementType.fire_ice)!;
        (gauge.point, gauge.burstTime) = (15000, 1);
        // The rate is worked out again in the frame step, which then hands it to the animator, so
        // the floats are read only after stepping.
        battle.Step();
        Assert.Equal(0, sniper.animator!.GetFloat(Kelmo.Plant.SpeedKey));
        Assert.Equal(0, sniper.animator.GetFloat(Kelmo.Plant.AttackSpeedKey));
        (gauge.point, gauge.burstTime) = (0, 0);
        // Both the points and the burst time were reset; the speeds must return to 1 within this
        // one frame.
        battle.Step();
        Assert.Equal(1, sniper.animator.GetFloat(Kelmo.Plant.SpeedKey));
        Assert.Equal(1, sniper.animator.GetFloat(Kelmo.Plant.AttackSpeedKey));
    }

    [Fact]
    public void A_plant_at_zero_health_lives_and_one_below_zero_dies_at_its_next_frame_step()
    {
        using var battle = new Battle();
        // The elapsed time starts at 3 so that its return to 0 at the plant's death can be seen.
        var card = new Node("Card").AddComponent(new Card { isOnBank = true, cardState = Cardstate.OnTheField, alTime = 3 });
        var sun = battle.Plant(PlantType.Sunflower, 1, 1, card);
        sun.healthPoint = 0;
        battle.Step();
        Assert.True(sun.Exists());
        // Half a point takes health from 0 to below zero, yet the plant exists until the next step
        // tests for death.
        sun.TakeDamage(new Damage { damagePoint = 0.5f }, null);
        Assert.True(sun.Exists(), "the intake itself never kills");
        battle.Step();
        Assert.True(sun.isDied);
        Assert.False(sun.Exists());
        Assert.Empty(battle.Plants.plants);
        // Death has to free the cell and start the card's cooling as well as empty the list;
        // otherwise the cell would stay blocked.
        Assert.Null(battle.Board.GetGrid(1, 1)!.plant_common);
        Assert.Equal((Cardstate.Cooling, 0f), (card.cardState, card.alTime));
    }

    /// <summary>
    /// Barrels save the viking only if they lift health above zero. With 120, -100 + 120 = 20 and
    /// the barrels are emptied. With 80 the sum is still -20, so it dies with health and barrels
    /// left as they were.
    /// </summary>
    [Theory]
    [InlineData(120, true, 20)]
    [InlineData(80, false, -100)]
    public void A_chomperviking_drinks_its_barrels_before_it_dies(float barrels, bool lives, float health)
    {
        var viking = Boards.PlantOf(PlantType.Chomperviking);
        (viking.maxHealthPoint, viking.healthPoint, viking.pT_chomperviking_barrelsPoint) = (300, -100, barrels);
        // DieTest returns true when the plant dies, hence the negation.
        Assert.Equal(!lives, viking.DieTest());
        Assert.Equal(health, viking.healthPoint);
        Assert.Equal(lives ? 0 : barrels, viking.pT_chomperviking_barrelsPoint);
    }

    /// <summary>
    /// Against a defence of 100, a hit of 50 keeps a tenth, 100 a quarter, 200 two thirds, 300
    /// seven eighths, and 400 passes whole. The zero rows, one with zero defence too, guard against
    /// a division that would turn health into NaN.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 100)]
    [InlineData(50, 100, 5)]
    [InlineData(100, 100, 25)]
    [InlineData(200, 100, 133.33f)]
    [InlineData(300, 100, 262.5f)]
    [InlineData(400, 100, 400)]
    [InlineData(0, 0, 0)]
    [InlineData(0, 50, 0)]
    public void Defence_cuts_weak_hits_most_and_a_hit_of_nothing_takes_nothing(float hit, float defence, float taken)
    {
        var plant = Boards.PlantOf(PlantType.Peasniper);
        (plant.defensePoint, plant.healthPoint) = (defence, 1000);
        plant.TakeDamage(new Damage { damagePoint = hit }, null);
        Assert.Equal(1000 - taken, plant.healthPoint, 2);
    }

    /// <summary>
    /// An order of 1 marks the promotion. At rest a hit of 100 takes 70, from 1000 to 930; while
    /// the skill is running the cut is gone and the full 100 brings it to 830.
    /// </summary>
    [Fact]
    public void A_promoted_sword_immortal_at_rest_takes_seven_tenths_of_a_hit()
    {
        var sword = Boards.PlantOf(PlantType.StarfruitSwordImmortal);
        (sword.order, sword.healthPoint) = (1, 1000);
        sword.TakeDamage(new Damage { damagePoint = 100 }, null);
        Assert.Equal(930, sword.healthPoint, 3);
        sword.skillOngoing = true;
        sword.TakeDamage(new Damage { damagePoint = 100 }, null);
        Assert.Equal(830, sword.healthPoint, 3);
    }

    /// <summary>
    /// With a price of 150 and a cooling time of 10, type 0 returns a fifth of each: 30 sun and 2
    /// of the cooling. Type 1 gives no sun but doubles the cooling to 4, and type 2 doubles the sun
    /// to 60 with the cooling still at 2.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0, 0.4f)]
    [InlineData(2, 2, 60, 0.2f)]
    [InlineData(2, 0, 30, 0.2f)]
    public void The_shovel_returns_part_of_the_price_and_part_of_the_cooling(int level, int specialType, int refund, float cooled)
    {
        using var battle = new Battle();
        Templates.Register("prefabs/Project/Sun", () => new Node("Sun").AddComponent(new Project { ID = 0 }).Node);
        // The list is static, so entries left by another test would otherwise stand before this
        // one.
        ResourceManager.projectPrefabs.Clear();
        ResourceManager.projectPrefabs.Add(Prefab<Project>.Load("prefabs/Project/Sun"));
        var card = new Node("Card").AddComponent(new Card { isOnBank = true, sunPrice = 150, cdTime = 10 });
        var sniper = battle.Plant(PlantType.Peasniper, 2, 0, card);
        // Zeroed after planting, so that whatever the card shows afterwards came from the shovel
        // alone.
        card.alTime = 0;
        sniper.PlantDie_Shovel(level, specialType);
        Assert.Equal(cooled * 10, card.alTime, 3);
        // The refund comes as one sun holding the full value, and a refund of zero drops no sun at
        // all.
        Assert.Equal(refund == 0 ? [] : [refund], battle.Suns.suns.ConvertAll(s => s.value));
        if (refund > 0) Assert.Equal(Project.TrackThrown, battle.Suns.suns[0].movementTracks);
    }

    [Fact]
    public void Planting_puts_the_shadow_on_the_cell_registers_the_plant_and_draws_front_rows_over_back_rows()
    {
        using var battle = new Battle();
        var back = battle.Plant(PlantType.Peasniper, 3, 0);
        var front = battle.Plant(PlantType.Sunflower, 3, 2);
        var point = battle.Board.boardConfig!.GetPlantingPosition(3, 2);
        Assert.Equal((point.X, point.Y), (front.fX, front.fY));
        Assert.Equal(new Vector3(point.X, point.Y, 0), front.shadow!.Position);
        Assert.Same(front, battle.Board.GetGrid(3, 2)!.plant_common);
        Assert.Equal([back, front], battle.Plants.plants);
        Assert.Same(battle.Plants.Node, front.Node.Parent);
        Assert.True(front.isOnField && front.attackable);
        Assert.Equal("Entity", front.animationSortingGroup!.SortingLayer);
        // A lower position on the screen gives a higher order: fY of -120 yields 1200. Scaling by
        // 10 before the cast keeps apart plants that differ by a tenth.
        Assert.Equal(-(int)(front.fY * 10), front.animationSortingGroup.SortingOrder);
        Assert.True(front.animationSortingGroup.SortingOrder > back.animationSortingGroup!.SortingOrder);
        // The cell already holds this plant, so planting there must be refused.
        Assert.False(back.TestPlanting(3, 0));
    }

    [Fact]
    public void The_glove_moves_a_plant_to_another_cell_keeping_its_place_in_the_list_and_its_state()
    {
        using var battle = new Battle();
        var sniper = battle.Plant(PlantType.Peasniper, 0, 0);
        sniper.healthPoint = 123;
        // Moving must empty the old cell and fill the new one with the same object. A plant made
        // anew would lose the health of 123 set above.
        sniper.TranPlanting(4, 2);
        Assert.Null(battle.Board.GetGrid(0, 0)!.plant_common);
        Assert.Same(sniper, battle.Board.GetGrid(4, 2)!.plant_common);
        Assert.Equal((4, 2, 123f), (sniper.GridX, sniper.GridY, sniper.healthPoint));
        Assert.Equal([sniper], battle.Plants.plants);
    }

    [Fact]
    public void A_sunflower_glows_up_in_its_last_second_and_drops_a_sun_worth_its_attack()
    {
        using var battle = new Battle();
        Templates.Register("prefabs/Project/Sun", () => new Node("Sun").AddComponent(new Project { ID = 0 }).Node);
        ResourceManager.projectPrefabs.Clear();
        ResourceManager.projectPrefabs.Add(Prefab<Project>.Load("prefabs/Project/Sun"));
        var card = new Node("Card").AddComponent(new Card { isOnBank = true });
        // The card's numbers become the plant's: the attack of 25 is the value of the sun and the
        // interval of 24 the wait between suns.
        card.plantData.plantID = (int)PlantType.Sunflower;
        (card.plantData.attackPoint, card.plantData.attackInterva, card.plantData.healthPoint) = (25, 24, 300);
        var flower = battle.Plant(PlantType.Sunflower, 1, 1, card);
        // The first wait is the sunflower's own constant, not the card's interval.
        Assert.Equal(Kelmo.Content.Sunflower.FirstSun, flower.attackIntervalCountdown);
        // Stopping inside the last half second catches the glow near its peak while no sun has
        // dropped yet.
        battle.Host.StepUntil(() => flower.attackIntervalCountdown < 0.5f);
        Assert.True(flower.produce_Brightness > 1.9f, $"glow {flower.produce_Brightness}");
        Assert.Empty(battle.Suns.suns);
        battle.Host.StepUntil(() => battle.Suns.suns.Count > 0, maxFrames: 60);
        Assert.Equal(25, battle.Suns.suns[0].value);
        // One decimal is enough here, since the countdown may already have begun to run again.
        Assert.Equal(24, flower.attackIntervalCountdown, 1);
        // A finished battle freezes the countdown, so 30 more frames must leave it exactly
        // unchanged.
        battle.Board.isFinished = true;
        var left = flower.attackIntervalCountdown;
        battle.Step(30);
        Assert.Equal(left, flower.attackIntervalCountdown);
    }

    [Fact]
    public void A_card_gives_the_plant_its_numbers_and_its_first_attack_comes_half_a_second_after_planting()
    {
        var card = new Node("Card").AddComponent(new Card { isOnBank = true, cardPlantType = PlantType.Potatomortar });
        var data = card.plantData;
        (data.plantID, data.name, data.level, data.levelOrder, data.attackPoint, data.healthPoint, data.maxHealthPoint, data.attackInterva) =
            ((int)PlantType.Potatomortar, "土豆迫击炮", 7, 2, 44, 500, 520, 3);
        // The interval of 2 is there to be overwritten by the card's 3.
        var plant = new Node("Plant").AddComponent(new Kelmo.Plant { attackInterval = 2, cardOnBank = card });
        plant.NumericalInitialize_FromCard();
        Assert.Equal((0.5f, false), (plant.attackIntervalCountdown, plant.attackable));
        Assert.Equal(("土豆迫击炮", 7, 2, 44f, 500f, 520f, 3f), (plant.plantName, plant.level, plant.order, plant.attackPoint, plant.healthPoint, plant.maxHealthPoint, plant.attackInterval));
        // The mortar starts with its full load of three shells.
        Assert.Equal(3, plant.GetParameter_int(0));
        // The plant must hold its own skill object, or changes made to it during the battle would
        // write through to the card.
        Assert.NotSame(data.skill, plant.skill);
    }

    [Fact]
    public void A_burst_on_the_witchs_own_side_strengthens_her_up_to_the_top_element_level()
    {
        var witch = Boards.PlantOf(PlantType.Snowpeawitch);
        (witch.healthPoint, witch.maxHealthPoint, witch.attackPoint, witch.armorPoint, witch.defensePoint, witch.elementLv) = (100, 200, 40, 0, 10, 2);
        Assert.Equal(Kelmo.Plant.IceSide, witch.GetElementPreference(ElementType.fire_ice));
        Assert.Equal(0, Boards.PlantOf(PlantType.Peasniper).GetElementPreference(ElementType.fire_ice));
        // The first call raises level 2 to 3: health and its maximum grow by a tenth, attack goes
        // from 40 to 46, armour gains 5 and defence falls from 10 to 9. The second call must
        // change nothing, as 3 is the top; another tenth would have made the health 121.
        witch.ElementLevelUp(ElementType.fire_ice, Kelmo.Plant.IceSide);
        witch.ElementLevelUp(ElementType.fire_ice, Kelmo.Plant.IceSide);
        Assert.Equal((3, 110f, 220f, 46f, 5f, 9f), (witch.elementLv, witch.healthPoint, witch.maxHealthPoint, witch.attackPoint, witch.armorPoint, witch.defensePoint));
    }

    /// <summary>
    /// The base order comes from fY: -120.05 * 10 is -1200.5, which the cast cuts to -1200, giving
    /// 1200. The layer then adds its own offset, so a cover ends at 1400 and a bottom plant at
    /// 1000.
    /// </summary>
    [Theory]
    [InlineData(OccupyState.Normal, 0)]
    [InlineData(OccupyState.Floating, 10)]
    [InlineData(OccupyState.Cover, 200)]
    [InlineData(OccupyState.Bottom, -200)]
    public void Floating_and_covering_plants_draw_over_the_plant_they_share_a_cell_with(OccupyState layer, int above)
    {
        var plant = Boards.PlantOf(PlantType.Pumpkin, layer);
        (plant.fY, plant.fD) = (-120.05f, 40);
        plant.ani_aniPart = plant.Node;
        plant.SetLayer();
        Assert.Equal(1200 + above, plant.animationSortingGroup!.SortingOrder);
    }

    [Fact]
    public void Held_copies_float_above_the_board_never_fight_and_the_gloves_copy_lets_go_of_the_planted_plants_bars()
    {
        using var battle = new Battle();
        var pointer = new Node("Pointer").AddComponent(new MouseManager { board = battle.Board });
        var held = Templates.Instantiate(Kelmo.Content.Peasniper.Path).Require<Kelmo.Plant>();
        // The copy in the hand hangs under the pointer's node so that it follows it, and it hides
        // its shadow because it stands on no cell.
        held.SetPrefabState_onHand(null, pointer);
        Assert.Equal(("UI", Kelmo.Plant.HeldOrder, false), (held.animationSortingGroup!.SortingLayer, held.animationSortingGroup.SortingOrder, held.shadow!.ActiveSelf));
        Assert.Same(pointer.Node, held.Node.Parent);

        var ghost = Templates.Instantiate(Kelmo.Content.Peasniper.Path).Require<Kelmo.Plant>();
        battle.Step();
        ghost.SetPrefabState_previewOnField(pointer);
        Assert.Equal(Kelmo.Plant.PreviewOrder, ghost.animationSortingGroup!.SortingOrder);
        Assert.All(ghost.animationSprites, n => Assert.Equal(0.2f, n.GetComponent<SpriteRenderer>()!.Color.A, 3));

        var glove = Templates.Instantiate(Kelmo.Content.Peasniper.Path).Require<Kelmo.Plant>();
        // The glove's copy must drop its reference to the health bar, which belongs to the plant
        // still standing on the board.
        glove.UI_HP = new Node("bar");
        glove.SetPrefabState_Glove(pointer);
        glove.active = false;
        Assert.Null(glove.UI_HP);
        Assert.Null(glove.attackRangeUIController);
        // A zombie and 60 frames would give a live plant reason to act; a living time of 0 shows
        // that the copy's own clock never ran.
        battle.Zombie(row: 1, x: 300);
        battle.Step(60);
        Assert.Equal(0, glove.livingTime);
    }
}
