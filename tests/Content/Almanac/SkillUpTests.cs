/*
 * Drives the plant detail page through raising a plant's skill level, first as a preview and then
 * as a paid step, and checks the caption, lock, material list and description that go with it. A
 * test opens a profile host, builds a plant save and only then opens the page on it. WithSkill
 * gives the plant a known first skill, and FirstValue works out the number its description must
 * show at a given level. Coins and materials are put into the profile before the page opens.
 */
using System.Globalization;
using Kelmo.Tests.Content.Menus;
using static Kelmo.Tests.Content.Almanac.PlantPageHost;

namespace Kelmo.Tests.Content.Almanac;

public class SkillUpTests
{
    // The sniper's first skill, opened, with a description that shows its first value and colour.
    static PlantSave WithSkill(PlantSave plant)
    {
        // Slot {0} takes the skill's first value and {9} a colour, so one text tells both the
        // number and whether it is current (FFFF33) or previewed (FFA600).
        plant.skill1 = new Skill { ID = 1, name = "穿心一击", description = "伤害{0}<color=#{9}>!</color>", unlock = true };
        plant.defaultSkillID = 0;
        // Runs after skill1 is set, so that the new skill also gets its numbers for the plant's
        // present skill level.
        MenuHost.Saves.GetSkillData_All(plant, plant.skillLevel);
        return plant;
    }

    static float FirstValue(PlantSave plant, int level)
    {
        // The numbers go into a copy, so that asking for level 3 while the plant is at 2 does not
        // disturb the values under test.
        var skill = plant.skill1.Copy();
        MenuHost.Saves.GetSkillData(skill, plant.ID, level);
        return skill.value_float[0];
    }

    [Fact]
    public void With_every_skill_locked_the_texts_plate_and_strip_stay_away_until_a_skill_shows()
    {
        using var host = MenuHost.WithProfile();
        var plant = Plant();
        // A plant may have fewer than three skills, so empty slots are passed over.
        foreach (var skill in new[] { plant.skill1, plant.skill2, plant.skill3 }) if (skill is not null) skill.unlock = false;
        var skills = Open(host, plant).skillSystem!;
        Blocks(skills, false);

        skills.LoadData(WithSkill(plant));
        Blocks(skills, true);
    }

    static void Blocks(Almanac_SkillSystem skills, bool shown)
    {
        // The parent is checked rather than the text, because the backing behind it has to vanish
        // too; ActiveInHierarchy is also false when a node further up is off.
        Assert.Equal(shown, skills.description!.Node.Parent!.ActiveInHierarchy);
        Assert.Equal(shown, skills.text_Charge!.Node.Parent!.ActiveInHierarchy);
    }

    /// <summary>
    /// The number is how far the holding is off the four needed: 0 holds 4, -1 holds 3, and null
    /// holds none at all.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    [InlineData(null, false)]
    public void A_skill_up_takes_exactly_its_material_and_no_coins_and_is_refused_one_short(int? materialShort, bool raised)
    {
        using var host = MenuHost.WithProfile();
        var plant = WithSkill(Plant(order: 1, level: 3, skillLevel: 2));
        // Three stars at skill level 2: material 28, 3 + 1 = 4 of it.
        Hold(28, materialShort is { } m ? 4 + m : 0);
        Profile.coins = 55;
        var page = Open(host, plant);
        var entry = page.button_SkillTargetUp!;
        Assert.Equal("技能升级", entry.text!.Value);
        // The entry opens the preview even when material is short; only the confirming button
        // depends on the holding.
        Assert.True(entry.button!.Interactable);
        var skills = page.skillSystem!;
        Assert.Equal("伤害" + FirstValue(plant, 2).ToString(CultureInfo.InvariantCulture) + "<color=#FFFF33>!</color>", skills.description!.Value);

        // This click only previews: the page's target goes to 3 and the description turns to the
        // preview colour, while the plant itself stays at skill level 2.
        host.ClickWidget("button_SkillTargetUp");
        Assert.Equal(3, page.targetSkillLevel);
        Assert.Equal([(28, 4)], page.suppliesItemList.Select(i => (i.supplies!.ID, i.demand)));
        Assert.Equal(0, page.levelUpPrice);
        Assert.Equal(raised, page.button_SkillUp!.Interactable);
        Assert.False(page.levelSelector!.ActiveSelf);
        Assert.Equal("伤害" + FirstValue(plant, 3).ToString(CultureInfo.InvariantCulture) + "<color=#FFA600>!</color>", skills.description.Value);
        Assert.Equal("Lv.3", skills.skillButtonControllers[0].text_Level!.Value);

        host.ClickWidget("button_SkillUp");
        Assert.Equal(55, Profile.coins);
        // A refused click leaves level and material as they were, and closing the preview drops
        // the target from 3 back to 2.
        if (!raised)
        {
            Assert.Equal(2, plant.skillLevel);
            Assert.Equal(materialShort is null ? 0 : 3, Held(28));
            host.ClickWidget("button_ClosePlantDetail");
            Assert.Equal(2, page.targetSkillLevel);
            Assert.True(page.levelSelector.ActiveSelf);
            Assert.Equal("Lv.2", skills.skillButtonControllers[0].text_Level!.Value);
            return;
        }
        Assert.Equal(3, plant.skillLevel);
        Assert.Equal(0, Held(28));
        // The raise must also refresh the plant's own skill values, not just the level number and
        // the text.
        Assert.Equal(FirstValue(plant, 3), plant.skill1.value_float[0]);
        Assert.Equal("伤害" + FirstValue(plant, 3).ToString(CultureInfo.InvariantCulture) + "<color=#FFFF33>!</color>", skills.description.Value);
        Assert.True(page.levelSelector.ActiveSelf);
        Assert.Empty(page.suppliesItemList);
        // Level 3 needs order 2 now: the entry shows its lock and hint.
        Assert.False(entry.button.Interactable);
        Assert.True(entry.image_Lock!.Node.ActiveSelf);
        Assert.True(entry.text_Tip!.Node.ActiveSelf);
    }

    /// <summary>
    /// Order 1 takes a three-star plant from skill level 2 to 3, but going on from 3 needs order 2.
    /// At the top level the entry is unusable without being locked, so the last two flags are not
    /// simply opposites.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 3, "技能升级", true, false)]
    [InlineData(3, 1, 3, "技能升级", false, true)]
    [InlineData(3, 2, 3, "技能升级", true, false)]
    [InlineData(7, 4, 3, "技能已满级", false, false)]
    [InlineData(9, 4, 6, "技能已满级", false, false)]
    [InlineData(1, 0, 1, "技能升级", false, true)]
    public void The_skill_up_entry_follows_the_stars_and_the_order(int skillLevel, int order, int stars, string caption, bool usable, bool locked)
    {
        using var host = MenuHost.WithProfile();
        var page = Open(host, Plant(order: order, level: 1, skillLevel: skillLevel, stars: stars));
        var entry = page.button_SkillTargetUp!;
        Assert.Equal((caption, usable, locked), (entry.text!.Value, entry.button!.Interactable, entry.image_Lock!.Node.ActiveSelf));
        // The caption is grey whenever the entry cannot be used, whether it is locked or already
        // at the top.
        Assert.Equal(usable ? Kelmo.Platform.Color.White : new Kelmo.Platform.Color(0.5f, 0.5f, 0.5f, 1), entry.text.Color);
    }

    [Fact]
    public void Skill_up_from_level_four_of_a_five_star_plant_asks_nine_of_material_29()
    {
        using var host = MenuHost.WithProfile();
        var page = Open(host, Plant(order: 2, level: 1, skillLevel: 4, stars: 5));
        page.Button_TargetSkillUp();
        Assert.Equal([(29, 9)], page.suppliesItemList.Select(i => (i.supplies!.ID, i.demand)));
        Assert.Equal(0, page.levelUpPrice);
    }

    [Fact]
    public void A_skill_slot_that_the_next_order_opens_shows_its_open_lock_during_the_order_preview()
    {
        using var host = MenuHost.WithProfile();
        var plant = WithSkill(Plant(order: 1, level: 30));
        // Three stars with two skills open a second slot at order 2.
        plant.skill2 = new Skill { ID = 2, name = "连发", description = "第二技能" };
        var page = Open(host, plant);
        var skills = page.skillSystem!;
        var second = skills.skillButtonControllers[1];
        Assert.True(second.image_lock!.Node.ActiveSelf);
        Assert.Equal("穿心一击", skills.title!.Value);
        // Previewing order 2 turns the skill panel to the skill that order would open, and fades
        // its lock to 0.6 instead of hiding it.
        page.Button_TargetOrder(false);
        Assert.Equal(2, skills.previewSkillID);
        Assert.Equal("连发", skills.title.Value);
        Assert.Equal(0.6f, second.image_lock.Color.A, 3);
        Assert.False(skills.skillButtonControllers[0].button!.Interactable);
        page.CloseOrderUpPage();
        // Closing the preview must undo it fully: no preview skill, the default skill's title
        // again and an opaque lock.
        Assert.Equal(0, skills.previewSkillID);
        Assert.Equal("穿心一击", skills.title.Value);
        Assert.Equal(1f, second.image_lock.Color.A, 3);

        // Another plant with no open skill shows none of this one's texts.
        var sunflower = Profile.plantSaves.Find(p => p.ID == 1) ?? MenuHost.Saves.InitializeNewPlantSave(1)!;
        page.LoadPlantSave(sunflower);
        Assert.Equal("", skills.title.Value);
        Assert.Equal("", skills.description!.Value);
    }
}
