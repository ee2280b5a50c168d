/*
 * Follows a plant's skill through its life: charging fills layers, a trigger starts a run, and the
 * end of the run spends a layer. Each test puts a plant with a configured skill into a Battle,
 * then drives it by stepping frames, pressing a key or calling the plant directly. The runs differ
 * in what starts them (detail page, F key, planting, next attack) and in what uses up their
 * duration: elapsed time, time scaled by attack speed, or rounds fired.
 */
using Kelmo.Platform;
using Kelmo.Tests.Scripts.Object.Plant;
using static Kelmo.Tests.Scripts.Skills.SkillBoard;

namespace Kelmo.Tests.Scripts.Skills;

public class SkillRunTests
{
    /// <summary>
    /// A layer costs 10 here. A gain of 25 fills two layers and leaves 5; a gain of 35 leaves 15
    /// after two, but with every layer full the remainder stops at 10.
    /// </summary>
    [Theory]
    [InlineData(15, 1, 5)]
    [InlineData(25, 2, 5)]
    [InlineData(35, 2, 10)]
    public void Charge_fills_layers_and_carries_the_rest_until_every_layer_is_full(float gain, int layers, float left)
    {
        using var battle = new Battle();
        var skill = Skill(1, charge: SkillChargeType.Passively);
        skill.maxChargedLayer = 2;
        var plant = battle.PlantWithSkill(PlantType.Fungusowner, skill);
        plant.SkillTryCharging(gain);
        Assert.Equal((layers, left), (plant.skill.chargedLayer, plant.skill.chargeTicking));
        plant.SkillTryCharging(100);
        Assert.Equal(2, plant.skill.chargedLayer);
    }

    [Fact]
    public void A_skill_without_handlers_still_runs_its_course_and_spends_its_layer_at_the_end()
    {
        using var battle = new Battle();
        var plant = battle.PlantWithSkill(PlantType.Fungusowner, Skill(1, duration: 2, charge: SkillChargeType.Passively));
        var page = new Node("page").AddComponent<Plant_DetaiPage>();
        page.plant = plant;

        // With no charged layer the trigger is refused.
        page.Trigger_PlantSkill();
        Assert.False(plant.skillOngoing);

        plant.skill.chargedLayer = 1;
        page.Trigger_PlantSkill();
        Assert.True(plant.skillOngoing);
        Assert.True(plant.animator!.GetBool(Plant.SkillKey));
        // The layer is still held while the run goes on; only its end takes it away.
        Assert.Equal((1, 1, 2f), (plant.skill.chargedLayer, plant.numOfSkillBeenUsed, plant.skillRemainTime));
        // A second trigger during the run must not count as another use.
        page.Trigger_PlantSkill();
        Assert.Equal(1, plant.numOfSkillBeenUsed);

        // The two-second run is still going after 60 frames and over after 121; the odd frame gets
        // past the boundary.
        battle.Step(60);
        Assert.True(plant.skillOngoing);
        battle.Step(61);
        Assert.False(plant.skillOngoing);
        Assert.False(plant.animator.GetBool(Plant.SkillKey));
        Assert.Equal((0, 0f), (plant.skill.chargedLayer, plant.skillRemainTime));
        Assert.Contains(battle.Host.LogLines, l => l.Text == "技能结束");
    }

    [Fact]
    public void The_F_key_fires_the_skill_of_the_plant_the_detail_page_shows()
    {
        using var battle = new Battle();
        var plant = battle.PlantWithSkill(PlantType.Fungusowner, Skill(1, charge: SkillChargeType.Passively));
        plant.skill.chargedLayer = 1;
        battle.Board.detailPage = new Node("page").AddComponent(new Plant_DetaiPage { plant = plant });
        // The page is set but not open, so the key does nothing; once it is open the key fires the
        // skill and closes the page.
        battle.Host.Press(Key.F);
        Assert.False(plant.skillOngoing);
        battle.Board.onDetailPage = true;
        battle.Host.Press(Key.F);
        Assert.True(plant.skillOngoing);
        Assert.False(battle.Board.onDetailPage);
    }

    [Fact]
    public void A_skill_fired_on_planting_with_no_layer_ends_without_owing_one()
    {
        using var battle = new Battle();
        var plant = battle.PlantWithSkill(PlantType.Fungusowner,
            Skill(2, trigger: SkillTriggerType.Passively, charge: SkillChargeType.Passively, duration: 0.5f));
        Assert.True(plant.skillOngoing);
        Assert.Equal(2, plant.animator!.GetInt(Plant.SkillIDKey));
        battle.Step(40);
        Assert.False(plant.skillOngoing);
        Assert.Equal(0, plant.skill.chargedLayer);
        // One layer's worth of charge must show as one layer. Had the unpaid run taken the count
        // to -1, this would only bring it back to 0.
        plant.SkillTryCharging(10);
        Assert.Equal(1, plant.skill.chargedLayer);
    }

    [Fact]
    public void Time_charges_an_automatic_skill_but_not_while_a_run_that_prevents_charging_goes_on()
    {
        using var battle = new Battle();
        var skill = Skill(1, duration: 100);
        // Spare layers keep charging from stopping because the skill is full, so only the run can
        // hold it back.
        skill.maxChargedLayer = 3;
        var plant = battle.PlantWithSkill(PlantType.Fungusowner, skill);
        battle.Step(60);
        Assert.Equal(1, plant.skill.chargeTicking, 1);
        // RunSkill starts the run without a charged layer, and its duration of 100 outlasts the
        // test.
        plant.RunSkill();
        battle.Step(60);
        Assert.Equal(1, plant.skill.chargeTicking, 1);
        // The same run continues; lifting the flag alone lets another 60 frames add 1.
        plant.skill.isPreventCharge = false;
        battle.Step(60);
        Assert.Equal(2, plant.skill.chargeTicking, 1);
    }

    /// <summary>
    /// A haste of 1 doubles the countdown speed, so a duration of 1 lasts 30 frames instead of 60.
    /// </summary>
    [Theory]
    [InlineData(0f, 60)]
    [InlineData(1f, 30)]
    public void An_automatic_super_hit_fires_at_the_next_attack_and_counts_down_at_the_attack_speed(float haste, int frames)
    {
        using var battle = new Battle();
        var plant = battle.PlantWithSkill(PlantType.Fungusowner,
            Skill(1, SkillType.SuperHit, SkillChargeType.Passively, SkillTriggerType.Auto, duration: 1));
        plant.buffManager.buffs.Add(new StatsIncreased("As", haste, true));
        plant.Shooting();
        Assert.False(plant.skillOngoing);
        plant.skill.chargedLayer = 1;
        plant.Shooting();
        Assert.True(plant.skillOngoing);
        // Checks two frames before and two frames after the expected end, which leaves room for
        // rounding in the summed frame times.
        battle.Step(frames - 2);
        Assert.True(plant.skillOngoing);
        battle.Step(4);
        Assert.False(plant.skillOngoing);
        Assert.Equal(0, plant.skill.chargedLayer);
    }

    [Fact]
    public void An_ammunition_skill_ends_with_its_last_round()
    {
        using var battle = new Battle();
        // Duration counts rounds here: each call of Function uses one, and the second ends the run
        // with no frame stepped.
        var plant = battle.PlantWithSkill(PlantType.Fungusowner, Skill(1, SkillType.Ammunition, duration: 2));
        plant.RunSkill();
        plant.skill.Function(plant);
        Assert.True(plant.skillOngoing);
        plant.skill.Function(plant);
        Assert.False(plant.skillOngoing);
        Assert.Equal(0, plant.skill.chargedLayer);
    }
}
