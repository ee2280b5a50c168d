/*
 * Checks the player's profile record: how it looks up and adds plants, supplies and devices, how
 * stars and order open a plant's skills and talents, and how the record is copied, repaired and
 * stored as JSON. Most tests build a Save or PlantSave in memory, with the Plant helper filling in
 * a given number of skills and talents. The repair test reads JSON first and then calls Fixes,
 * since old text can lack lists or carry short arrays. The last test pins the names and order of
 * the stored keys, so renaming or moving a stored field breaks it.
 */
using System.Text.Json;
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts;

public class ProfileRecordTests
{
    /// <summary>
    /// A skill that differs from a fresh one only in its ID; the count tests below rely on ID 0
    /// meaning that the slot holds no skill.
    /// </summary>
    static Skill WithID(int id) => new() { ID = id };

    /// <summary>
    /// Fills the slots from the front: Plant(5, 2, 1) has skill IDs 1, 2 and 0 and a text in the
    /// first talent name only. The plant's own ID and order keep their defaults.
    /// </summary>
    static PlantSave Plant(int stars, int skills = 3, int talents = 3)
    {
        var plant = new PlantSave { stars = stars };
        plant.skill1 = WithID(skills >= 1 ? 1 : 0);
        plant.skill2 = WithID(skills >= 2 ? 2 : 0);
        plant.skill3 = WithID(skills >= 3 ? 3 : 0);
        for (var i = 0; i < 3; i++) plant.talentNames[i] = i < talents ? "天赋" + i : "";
        return plant;
    }

    [Fact]
    public void Plants_are_added_in_kind_order_once()
    {
        var save = new Save();
        // Starting from 1, 3, 5, the next three additions cover an insertion in the middle (4), at
        // the front (0) and at the end (9).
        foreach (var id in new[] { 1, 3, 5 }) save.GetPlantSave(new PlantSave(id));
        save.GetPlantSave(new PlantSave(4));
        save.GetPlantSave(new PlantSave(0));
        save.GetPlantSave(new PlantSave(9));
        var three = save.FindPlantSave(3);
        // Adding an ID that is already present must leave the first record in place, which the
        // identity check below proves; a replacement would lose the player's progress on that
        // plant.
        save.GetPlantSave(new PlantSave(3));
        Assert.Equal([0, 1, 3, 4, 5, 9], save.plantSaves.Select(p => p.ID));
        Assert.Same(three, save.FindPlantSave(3));
        Assert.Null(save.FindPlantSave(2));
    }

    [Fact]
    public void A_material_the_profile_lacks_is_a_detached_empty_stack()
    {
        using var folders = new GameFolders();
        var save = new Save { supplies = [new Supplies { ID = 4, quantity = 2 }] };
        Assert.Same(save.supplies[0], save.GetSupplies(4));
        // The stack handed back for an unknown ID has quantity 0 and is not added to the list, so
        // changing it does not change the profile. Props differ: a missing one comes back as null,
        // and callers must check for it.
        var missing = save.GetSupplies(8);
        Assert.Equal((8, 0), (missing.ID, missing.quantity));
        Assert.Single(save.supplies);
        Assert.Null(save.GetPropSave(1));
    }

    /// <summary>
    /// Adventure compares the level with adventureLevel, so at 6 level 5 is passed and level 6 is
    /// not. Rescue needs a pass count above zero at that index, and hard adventure reads a flag for
    /// the level, with 200 giving false instead of an exception. Branch and None come back false.
    /// </summary>
    [Theory]
    [InlineData(ChallengeType.Adventure, 5, true)]
    [InlineData(ChallengeType.Adventure, 6, false)]
    [InlineData(ChallengeType.Rescue, 2, true)]
    [InlineData(ChallengeType.Rescue, 3, false)]
    [InlineData(ChallengeType.HardAdventure, 7, true)]
    [InlineData(ChallengeType.HardAdventure, 200, false)]
    [InlineData(ChallengeType.Branch, 0, false)]
    [InlineData(ChallengeType.None, 0, false)]
    public void What_was_passed_depends_on_the_mode(ChallengeType mode, int level, bool passed)
    {
        var save = new Save { adventureLevel = 6 };
        save.rescuePassNum[2] = 1;
        save.adventureHardPassed[7] = true;
        Assert.Equal(passed, save.LevelPassed(mode, level));
    }

    [Fact]
    public void A_device_is_seen_once()
    {
        // With no array at all, RecordDevice must first make one of 128 entries. It returns
        // whether the device had been seen before this call, hence false and then true.
        var save = new Save { almanac_DeviceLock = null! };
        Assert.False(save.RecordDevice(3));
        Assert.True(save.RecordDevice(3));
        Assert.Equal(128, save.almanac_DeviceLock.Length);
    }

    /// <summary>
    /// Only slots with a skill in them count, so the result runs from 0 to 3 whatever the stars
    /// are.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void The_skill_count_is_of_the_skills_a_plant_has(int skills, int count) =>
        Assert.Equal(count, Plant(6, skills).GetSkillNum());

    /// <summary>
    /// Stars and skill count together pick a schedule, and the order is looked up in it. Five stars
    /// with three skills open 1, 1, 2, 2, 3, while with two skills the last step stays at 2. At six
    /// stars the rows for 0 and 3 skills are the same, and pairs such as two stars with two skills
    /// open nothing at any order.
    /// </summary>
    [Theory]
    // stars, skills, then the open slots at orders 0 to 4.
    [InlineData(6, 0, new[] { 1, 1, 2, 2, 3 })]
    [InlineData(6, 3, new[] { 1, 1, 2, 2, 3 })]
    [InlineData(5, 3, new[] { 1, 1, 2, 2, 3 })]
    [InlineData(5, 2, new[] { 1, 1, 2, 2, 2 })]
    [InlineData(4, 2, new[] { 1, 1, 2, 2, 2 })]
    [InlineData(3, 2, new[] { 1, 1, 2, 2, 2 })]
    [InlineData(3, 1, new[] { 1, 1, 1, 1, 1 })]
    [InlineData(2, 1, new[] { 0, 0, 1, 1, 1 })]
    [InlineData(2, 2, new[] { 0, 0, 0, 0, 0 })]
    [InlineData(1, 1, new[] { 0, 0, 0, 0, 0 })]
    public void Skill_slots_open_by_stars_and_order(int stars, int skills, int[] open)
    {
        var plant = Plant(stars, skills);
        Assert.Equal(open, Enumerable.Range(0, 5).Select(plant.GetSkillNum_Unlocked));
        // The overload without an argument reads the plant's own order, so at order 4 it must
        // agree with the last column.
        plant.order = 4;
        Assert.Equal(open[4], plant.GetSkillNum_Unlocked());
    }

    /// <summary>
    /// As with skills, the pair of stars and talent count picks the schedule. Order 0 opens no
    /// talent in any row. The result is not capped by the talents held: one star with none still
    /// gives 4 at order 4. Some schedules drop back to 0 at high orders, as three stars with two
    /// talents do at order 4.
    /// </summary>
    [Theory]
    // stars, talents, then the open talents at orders 0 to 4.
    [InlineData(1, 0, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(2, 2, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(2, 1, new[] { 0, 1, 1, 0, 0 })]
    [InlineData(3, 2, new[] { 0, 1, 2, 2, 0 })]
    [InlineData(3, 1, new[] { 0, 1, 1, 1, 0 })]
    [InlineData(3, 3, new[] { 0, 0, 0, 0, 0 })]
    [InlineData(4, 0, new[] { 0, 1, 1, 2, 2 })]
    [InlineData(5, 3, new[] { 0, 1, 1, 2, 3 })]
    [InlineData(5, 2, new[] { 0, 1, 1, 2, 2 })]
    [InlineData(5, 1, new[] { 0, 0, 0, 0, 0 })]
    [InlineData(6, 0, new[] { 0, 1, 1, 2, 3 })]
    [InlineData(7, 3, new[] { 0, 0, 0, 0, 0 })]
    public void Talents_open_by_stars_and_order(int stars, int talents, int[] open)
    {
        // The skill count stays at its default of three, so only the stars and talents vary
        // between rows.
        var plant = Plant(stars, talents: talents);
        Assert.Equal(talents, plant.GetTalentNum());
        Assert.Equal(open, Enumerable.Range(0, 5).Select(plant.GetTalentNum_Unlocked));
    }

    [Fact]
    public void A_missing_talent_name_counts_as_a_talent()
    {
        // A null entry is counted while the blank ones beside it are not, giving 1. An array with
        // no entries counts all three places, so a short array reads as a full set.
        var plant = new PlantSave { talentNames = ["", null!, ""] };
        Assert.Equal(1, plant.GetTalentNum());
        Assert.Equal(3, new PlantSave { talentNames = [] }.GetTalentNum());
    }

    [Fact]
    public void Cloned_plants_have_their_own_skills_and_talents_and_share_the_extra_level()
    {
        var plant = Plant(4);
        // The value is set before cloning, so the clone starts with 3. If the value array were
        // shared, writing 8 through the clone would show up in the original.
        plant.skill2.value_float[0] = 3;
        var clone = plant.Clone();
        clone.skill2.value_float[0] = 8;
        clone.talentNames[0] = "改";
        Assert.Equal(3, plant.skill2.value_float[0]);
        Assert.Equal("天赋0", plant.talentNames[0]);
        // The extra level is one object held by both plants, so a change to it through either is
        // seen by the other. Code that needs an independent plant cannot rely on Clone for this
        // field.
        Assert.Same(plant.hormon, clone.hormon);
        Assert.Same(clone.skill3, clone.GetSkill_ID(3));
        Assert.Null(clone.GetSkill_ID(0));
    }

    [Fact]
    public void A_copied_profile_holds_everything_once_and_shares_nothing()
    {
        // The source has five teams and the target four, so Copy has to lengthen the list as well
        // as overwrite it.
        var source = new Save { playerName = "甲", coins = 77, teams = [Team.Made(1), Team.Made(2), Team.Made(3), Team.Made(4), Team.Made(5)] };
        source.plantSaves.AddRange([new PlantSave(0), new PlantSave(2)]);
        source.propSaves.AddRange([new PropSave(0), new PropSave(1)]);
        source.supplies.Add(new Supplies { ID = 3, quantity = 9 });
        source.teams[0].ID.AddRange([0, 2]);
        source.rescuePassNum[5] = 2;
        var copy = new Save { teams = [Team.Made(1), Team.Made(2), Team.Made(3), Team.Made(4)] };
        // Plant 7 exists only in the target and must be gone afterwards: Copy replaces the lists
        // and does not merge them.
        copy.plantSaves.Add(new PlantSave(7));
        copy.Copy(source);

        Assert.Equal([0, 2], copy.plantSaves.Select(p => p.ID));
        Assert.Equal([0, 1], copy.propSaves.Select(p => p.ID));
        Assert.Equal(9, Assert.Single(copy.supplies).quantity);
        Assert.Equal((77, "甲", 2), (copy.coins, copy.playerName, copy.rescuePassNum[5]));
        Assert.Equal(5, copy.teams.Count);
        Assert.Equal([0, 2], copy.teams[0].ID);
        // Equal contents are not enough. A shared plant, stack, ID list or array would let play on
        // one profile alter the other.
        Assert.NotSame(source.plantSaves[0], copy.plantSaves[0]);
        Assert.NotSame(source.supplies[0], copy.supplies[0]);
        Assert.NotSame(source.teams[0].ID, copy.teams[0].ID);
        Assert.NotSame(source.rescuePassNum, copy.rescuePassNum);
    }

    [Fact]
    public void Loading_sorts_materials_by_ID_keeping_equal_ones_in_order()
    {
        var save = new Save();
        // The two stacks with ID 5 differ only in quantity, which makes their order visible. The
        // sort must be stable, and List.Sort does not promise that.
        save.supplies.AddRange([new() { ID = 5, quantity = 1 }, new() { ID = 2 }, new() { ID = 5, quantity = 2 }, new() { ID = 1 }]);
        save.CompletenessTest(null);
        Assert.Equal([(1, 0), (2, 0), (5, 1), (5, 2)], save.supplies.Select(s => (s.ID, s.quantity)));
    }

    [Fact]
    public void A_profile_with_missing_lists_short_arrays_and_no_teams_is_completed_keeping_what_it_holds()
    {
        // Covers the ways a stored profile can fall short: a list that is null, arrays shorter
        // than the code expects, an empty team list, and many keys that are absent altogether.
        const string text = """
            {"playerName":"旧档","rescuePassNum":[1,2,3],"plantSaves":null,"supplies":[{"ID":2,"quantity":5}],
             "teams":[],"key_Tutorial":[true],"almanac_ZombieLock":null}
            """;
        var save = Json.Read(text, DataJson.Compact.Save, out _)!;
        save.Fixes();
        // Growing an array keeps the old entries at their indexes and fills the rest with zeros,
        // so 1, 2, 3 becomes 1, 2, 3, 0 and so on up to 128 entries.
        Assert.Equal([1, 2, 3, 0], save.rescuePassNum[..4]);
        Assert.Equal(128, save.rescuePassNum.Length);
        Assert.True(save.key_Tutorial[0]);
        Assert.Equal(256, save.key_Tutorial.Length);
        Assert.Equal(128, save.almanac_ZombieLock.Length);
        Assert.Empty(save.plantSaves);
        Assert.Equal(5, Assert.Single(save.supplies).quantity);
        Assert.Equal(["队列1", "队列2", "队列3", "队列4"], save.teams.Select(t => t.name));
        // None of these keys occur in the text, so the values are the defaults a profile gets when
        // nothing was stored.
        Assert.Equal((8, 1, 0.4f), (save.lenthOfSeedBank, save.lenthOfPropBank, save.BGMVolume));
    }

    [Fact]
    public void The_reward_stack_of_a_new_plant_names_its_kind_and_stars()
    {
        using var folders = new GameFolders();
        var stack = Supplies.NewPlant(new PlantSave(6) { stars = 5 });
        // ID 50 marks the stack as a new plant; its quality carries the stars (5) and
        // specialContent the plant's ID (6).
        Assert.Equal((50, 5, 1, 6), (stack.ID, stack.quality, stack.quantity, stack.specialContent));
    }

    [Fact]
    public void The_profile_file_round_trips_with_every_key_in_order()
    {
        var save = new Save { playerName = "小明", coins = 1234, diamond = 5 };
        save.plantSaves.Add(Plant(3));
        save.propSaves.Add(new PropSave(1));
        save.supplies.Add(new Supplies { name = "金币袋", ID = 7, quantity = 2 });
        save.teams.Add(new Team { name = "队列1", id = 1, ID = [0, 3], skill = [1, 2], prop = [0] });
        var list = new SaveList { defaultPlayerName = "小明", saveList = [save] };
        var text = Json.Write(list, DataJson.Indented.SaveList);
        var root = JsonDocument.Parse(text).RootElement;
        Assert.Equal(["defaultPlayerName", "saveList"], JsonKeys.Of(root));
        var profile = root.GetProperty("saveList")[0];
        // JsonKeys.Of keeps the order of the document, so this fails on a moved key as well as on
        // a missing or extra one. The line breaks become blanks so that the wrapped list splits
        // into single names. Spellings such as audioVlume are part of the stored format, and
        // correcting one would orphan the value in existing files.
        Assert.Equal(JsonKeys.Split("""
            administratorMode playerName adventureLevel lenthOfSeedBank lenthOfPropBank adventureExtensionUnlock
            miniGameUnlock puzzleUnlock survivalUnlock surviveRestUnlock gamblingUnlock silverSunflowerTrophy
            goldenSunflowerTrophy rescuePassNum minigamePassNum adventureHardMaxStarNum adventureHardPassed
            puzzleLevel1 puzzleLevel2 plantSaves propSaves coins diamond supplies almanac_ZombieLock
            almanac_DeviceLock key_Tutorial defaultTeamID teams BGMVolume audioVlume fullscreen autoTimeSlow resolutionScale
            """.Replace('\n', ' ')), JsonKeys.Of(profile));
        var plant = profile.GetProperty("plantSaves")[0];
        Assert.Equal(JsonKeys.Split("""
            name synopsis description characteristicText talentNames talents plantType stars ID clique isUnlocked
            order level skillLevel sunPrice replantCD healthPoint maxHealthPoint attackPoint armorPoint defensePoint
            attackInterva characteristicTicking characteristicMaxTicking skill1 skill2 skill3 defaultSkillID hormon fashionSerialNumber
            """.Replace('\n', ' ')), JsonKeys.Of(plant));
        Assert.Equal(["level"], JsonKeys.Of(plant.GetProperty("hormon")));
        Assert.Equal(["ID", "level"], JsonKeys.Of(profile.GetProperty("propSaves")[0]));
        Assert.Equal(JsonKeys.Split("name ID quality quantity specialContent"), JsonKeys.Of(profile.GetProperty("supplies")[0]));
        Assert.Equal(JsonKeys.Split("name id ID skill prop"), JsonKeys.Of(profile.GetProperty("teams")[0]));
        // System.Text.Json escapes such characters by default, so this holds only while the
        // writer's options leave them as they are.
        Assert.Contains("\"playerName\": \"小明\"", text);
        // Reading and writing again must give the same text, which shows that no stored value is
        // lost or changed on the way.
        Assert.Equal(text, Json.Write(Json.Read(text, DataJson.Compact.SaveList, out _)!, DataJson.Indented.SaveList));
    }
}
