/*
 * Checks how a table of per-level numbers fills one skill, and how both are stored as JSON.
 * Numbered builds a table whose values reveal their array and row, so expectations can be
 * computed. Clone copies one level's row into a Skill, LoadSkillDataList builds the tables from
 * files, and SkillManager.UpdataSkill joins the two, choosing a table by key and a row by level.
 * Tests that need files write them through GameFolders before the load, then check the messages it
 * collected.
 */
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts;

public class SkillRecordTests
{
    /// <summary>
    /// Makes a copied number show its source: the tens tell the array (10 for duration, 40 for
    /// maxChargeLayer), the units tell the row, and each float equals its own index.
    /// </summary>
    static SkillData Numbered(int id)
    {
        var data = new SkillData(id);
        for (var i = 0; i < data.floats!.Length; i++) data.floats[i] = i;
        for (var row = 0; row < SkillData.Levels; row++)
        {
            data.duration![row] = 10 + row;
            data.chargeTickings![row] = 20 + row;
            data.maxChargeTickings![row] = 30 + row;
            data.maxChargeLayer![row] = 40 + row;
        }
        return data;
    }

    /// <summary>
    /// Levels count from 1 and rows from 0, so level 3 takes row 2; level 0 falls to row 0 as well.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    [InlineData(9, 8)]
    public void A_level_copy_takes_its_row_of_every_table(int level, int row)
    {
        var skill = new Skill { name = "冰霜", ID = 2, unlock = true, chargedLayer = 1 };
        Numbered(17).Clone(skill, level);
        Assert.Equal((10f + row, 20f + row, 30f + row, 40 + row), (skill.duration, skill.chargeTicking, skill.maxChargeTicking, skill.maxChargedLayer));
        // Value j of a row sits at row + 9 * j, so row 2 gives 2, 11, 20 and so on up to 74.
        Assert.Equal(Enumerable.Range(0, 9).Select(j => (float)(row + 9 * j)), skill.value_float);
        // The table was built with ID 17, yet the skill keeps its own 2: a copy brings level
        // numbers only.
        Assert.Equal(("冰霜", 2, true, 1), (skill.name, skill.ID, skill.unlock, skill.chargedLayer));
    }

    [Fact]
    public void A_level_with_no_row_or_a_table_without_arrays_leaves_the_numbers()
    {
        var skill = new Skill { duration = 4, value_float = [1, 2, 3, 4, 5, 6, 7, 8, 9] };
        // Level 10 would need row 9, one past the last, so nothing is copied.
        Numbered(1).Clone(skill, 10);
        Assert.Equal(4, skill.duration);
        Assert.Equal(1, skill.value_float[0]);
        new SkillData { ID = 1 }.Clone(skill, 2);
        Assert.Equal(4, skill.duration);
    }

    [Fact]
    public void Copies_never_share_their_level_values()
    {
        var skill = new Skill { name = "连射", value_float = [5, 0, 0, 0, 0, 0, 0, 0, 0] };
        var copy = skill.Copy();
        copy.value_float[0] = 9;
        Assert.Equal(5, skill.value_float[0]);
        Assert.Equal("连射", copy.name);
        Assert.Equal(40, Skill.GetSkillIndex(13, 1));
    }

    [Fact]
    public void Loading_gives_every_key_its_own_table_and_defaults_where_files_are_missing_or_broken()
    {
        using var folders = new GameFolders();
        folders.WriteData("PlantData/Skills/148.json", Json.Write(Numbered(148), DataJson.Indented.SkillData));
        folders.WriteData("PlantData/Skills/4.json", "{\"name\":\"剑气\",\"ID\":4,\"floats\":[1,2,3]}");
        var broken = folders.WriteData("PlantData/Skills/5.json", "{\"name\":");
        var list = SkillDataList.LoadSkillDataList();

        Assert.Equal(512, list.skillData.Count);
        Assert.Equal(Enumerable.Range(0, 512), list.skillData.Select(d => d.ID));
        Assert.Equal(18f, list.skillData[148].duration![8]);
        Assert.Equal(Enumerable.Repeat(1f, 9), list.skillData[0].duration!);
        Assert.Contains(folders.Errors, e => e.Contains(broken));
        // Only keys 148 and 4 load, so 512 - 2 = 510 messages: the broken file of key 5 is counted
        // along with the missing ones.
        Assert.Equal(510, folders.Infos.Count(l => l == "暂未创建植物技能数值文件"));

        var partial = list.skillData[4];
        Assert.Null(partial.duration);
        Assert.Null(partial.maxChargeLayer);
        // Fixes supplies the arrays the file left out but keeps the three floats it did give,
        // without padding them.
        list.Fixes();
        Assert.Equal((1f, 0f, 1f, 1), (partial.duration![0], partial.chargeTickings![0], partial.maxChargeTickings![0], partial.maxChargeLayer![0]));
        Assert.Equal([1f, 2f, 3f], partial.floats!);
    }

    [Fact]
    public void The_process_reads_the_tables_once_and_fills_skills_from_them()
    {
        using var folders = new GameFolders();
        folders.WriteData("PlantData/Skills/7.json", Json.Write(Numbered(7), DataJson.Compact.SkillData));
        var skill = new Skill();
        SkillManager.UpdataSkill(skill, 7, 2);
        Assert.Equal(11, skill.duration);
        // Counted after the first call, so that the reads of the initial load are already included
        // and any later read would show.
        var reads = folders.Infos.Count(l => l.StartsWith("Android读取路径"));
        SkillManager.UpdataSkill(skill, 7, 3);
        // Key 600 lies beyond the 512 tables, so the skill keeps the 12 it got from row 2 of table
        // 7.
        SkillManager.UpdataSkill(skill, 600, 3);
        Assert.Equal(12, skill.duration);
        Assert.Equal(reads, folders.Infos.Count(l => l.StartsWith("Android读取路径")));
    }

    [Fact]
    public void Skill_records_round_trip_with_their_keys_in_order()
    {
        var skill = new Skill { name = "寒冰护盾", ID = 3, ChargeType = SkillChargeType.Attacked, type = SkillType.Passively, skillTriggerType = SkillTriggerType.Manual, value_float = [1, 2, 3, 4, 5, 6, 7, 8, 9.5f] };
        var text = Json.Write(skill, DataJson.Indented.Skill);
        Assert.Equal(JsonKeys.Split("name ID description ChargeType type skillTriggerType unlock duration needManualSeek isPerpetual isPreventCharge chargeTicking maxChargeTicking chargedLayer maxChargedLayer value_float"), JsonKeys.Of(text));
        Assert.Contains("\"ChargeType\": 2", text);
        Assert.Contains("寒冰护盾", text);
        // Writing what was read must give the same text, which exposes a field that is written but
        // lost on reading.
        Assert.Equal(text, Json.Write(Json.Read(text, DataJson.Compact.Skill, out _)!, DataJson.Indented.Skill));

        var data = Json.Write(Numbered(9), DataJson.Compact.SkillData);
        Assert.Equal(JsonKeys.Split("name ID duration chargeTickings maxChargeTickings maxChargeLayer floats"), JsonKeys.Of(data));
        Assert.Equal(data, Json.Write(Json.Read(data, DataJson.Compact.SkillData, out _)!, DataJson.Compact.SkillData));
    }
}
