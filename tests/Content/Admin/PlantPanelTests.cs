/*
 * Checks the plant editor: growth curves, values by order, skill slots, the profile tools and
 * saving. AdminHost.Plants opens the panel on a menu host, LoadPlantData or the PlantID field
 * picks the row, and edits go into the panel's own tables. SavePlantData writes the plant file and
 * the skill files and then reloads the game's tables, so saved rows are looked up in savesManager
 * as well as on disk. The profile tools work on the current save's plantSaves instead, which the
 * Profile property reads.
 */
using System.Text.Json.Nodes;
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content.Admin;

public class PlantPanelTests
{
    /// <summary>
    /// The step is taken here because callers go on to use the new tab's fields at once.
    /// </summary>
    static void Tab(TestHost host, string title)
    {
        host.ClickWidget("Tab_" + title);
        host.Step();
    }

    /// <summary>
    /// Looked up on each use, so it follows the save the app holds now; a stored reference could
    /// outlive the host of an earlier test.
    /// </summary>
    static Save Profile => GlobalStaticVars.gKelmoApp.savesManager!.playerSave!;

    [Fact]
    public void The_curve_buttons_grow_the_shown_plants_levels_and_refuse_what_is_not_a_number()
    {
        using var host = AdminHost.Menu();
        var panel = AdminHost.Plants(host);
        panel.LoadPlantData(1);
        AdminHost.Enter(host, ("HealthBase", "100"), ("HealthFactor", "10"));
        host.ClickWidget("Button_ComputeHp");
        // Base 100 with factor 10 gives 100 at index 0 and 111 at index 1. The label shows the
        // last entry, index 199, as the full-level value.
        Assert.Equal((100f, 111f, 10f), (panel.plantData!.maxHealthPoint[0], panel.plantData.maxHealthPoint[1], panel.plantData.healthFactor));
        Assert.Equal("满级数值：" + panel.plantData.maxHealthPoint[199], panel.maxHp!.Value);

        // A factor of 0 is turned away on entry, which is the first of the refusals counted here.
        AdminHost.Enter(host, "HealthFactor", "0");
        Assert.Equal(1, AdminHost.Count(host, EditorInput.InvalidValue));
        // 3e38 still fits in a float, whose limit is about 3.4e38, so the field takes it and the
        // refusal comes only when the curve is computed.
        AdminHost.Enter(host, ("HealthBase", "3e38"), ("HealthFactor", "1"));
        var before = panel.plantData.maxHealthPoint;
        host.ClickWidget("Button_ComputeHp");
        Assert.Equal(2, AdminHost.Count(host, EditorInput.InvalidValue));
        // The same array object must remain, not an equal copy, and the factor must still be 10. A
        // refused curve thus leaves the stored numbers and the factor that made them in step.
        Assert.Same(before, panel.plantData.maxHealthPoint);
        Assert.Equal(10f, panel.plantData.healthFactor);
    }

    [Fact]
    public void Orders_and_skill_slots_show_and_edit_the_shown_plant()
    {
        using var host = AdminHost.Menu();
        var panel = AdminHost.Plants(host);
        panel.LoadPlantData(1);
        Tab(host, "阶级数值");
        // Order comes first in the list because the price and the cooldown go to the entry of the
        // order shown, here index 2.
        AdminHost.Enter(host, ("Order", "2"), ("SunPrice", "75"), ("ReplantCD", "7.5"));
        Assert.Equal((75, 7.5f), (panel.plantData!.sunPrice[2], panel.plantData.replantCD[2]));
        // Order 5 has no entry to edit, so the price field is locked.
        AdminHost.Enter(host, "Order", "5");
        Assert.False(panel.sunPrice_IF!.Interactable);

        var initial = panel.plantsInitialValue.plantsInitialValue[1];
        Tab(host, "技能");
        AdminHost.Enter(host, "SkillID", "2");
        // The panel edits the table's own record, not a copy, which is why the later checks can
        // read initial.skill2.
        Assert.Same(initial.skill2, panel.skill);
        Assert.True(panel.skillEnabled!.Interactable);
        // The toggle works through the record's ID: on writes the slot number, 2, and off writes
        // 0. The slot's other fields can be edited only while it is on.
        panel.skillEnabled.IsOn = true;
        Assert.Equal(2, initial.skill2.ID);
        Assert.True(panel.skillName_IF!.Interactable);
        AdminHost.Enter(host, ("SkillName", "回光"), ("SkillDuration", "3.5"));
        Assert.Equal(("回光", 3.5f), (initial.skill2.name, initial.skill2.duration));
        // The name must also reach the skill table, at the index worked out from plant 1 and slot
        // 2.
        Assert.Equal("回光", panel.skillDataList.skillData[Skill.GetSkillIndex(1, 2)].name);
        // Choice 3 stands for SuperHit and is accepted; trigger type 9 does not exist, so it is
        // logged and the trigger stays Null.
        panel.skillType_DD!.Choose(3);
        panel.ChangeSkillTriggerType(9);
        Assert.Equal((SkillType.SuperHit, SkillTriggerType.Null), (initial.skill2.type, initial.skill2.skillTriggerType));
        Assert.True(AdminHost.Logged(host, System0.BadValue));
        panel.skillEnabled.IsOn = false;
        Assert.Equal(0, initial.skill2.ID);
        Assert.False(panel.skillName_IF.Interactable);

        // There is no slot 4: the panel holds no skill, and the toggle is locked so that nothing
        // can be switched on.
        AdminHost.Enter(host, "SkillID", "4");
        Assert.Null(panel.skill);
        Assert.False(panel.skillEnabled.Interactable);
    }

    [Fact]
    public void A_padded_plant_row_is_shown_named_saved_and_given_and_survives_a_restart()
    {
        using var host = AdminHost.Menu();
        var panel = AdminHost.Plants(host);
        // Opening the panel pads the table to EditingKinds rows, which is what makes row 60
        // editable.
        Assert.Equal(PlantsInitialValue.EditingKinds, panel.plantsInitialValue.plantsDatas.Count);
        AdminHost.Enter(host, "PlantID", "60");
        AdminHost.Enter(host, "PlantName", "试验苗");
        Tab(host, "技能");
        AdminHost.Enter(host, "SkillID", "1");
        panel.skillEnabled!.IsOn = true;
        // 500 lies beyond the table, so the panel stays on row 60 and the save below still
        // concerns that plant.
        AdminHost.Enter(host, "PlantID", "500");
        Assert.Equal(60, panel.plantID);

        host.ClickWidget("保存");
        Assert.True(AdminHost.Logged(host, "已更新植物初始数据"));
        Assert.True(AdminHost.Logged(host, "已更新植物技能数据"));
        Assert.True(AdminHost.Logged(host, "已重载植物数据"));
        Assert.False(AdminHost.SaveFailed(host));
        // Unlike the materials table, the plant table is reloaded on saving, so the running game
        // knows the new name at once.
        Assert.Equal("试验苗", GlobalStaticVars.gKelmoApp.savesManager!.plantsInitialValue.plantsDatas[60].name);
        Assert.Equal("60  试验苗", panel.list!.Rows[60].Label!.Value);

        panel.GetPlantSave_MaxLevel();
        var given = Assert.Single(Profile.plantSaves, p => p.ID == 60);
        // The full-level gift is order 4, level 60 and skill level 9. skill1.ID is 1 because slot
        // 1 was switched on above.
        Assert.Equal((4, 60, 9, "试验苗", 1), (given.order, given.level, given.skillLevel, given.name, given.skill1.ID));
        // The plant is owned by now, so giving it again must not add a second entry.
        panel.GetPlantSave();
        Assert.Single(Profile.plantSaves, p => p.ID == 60);

        // Reading the file directly shows what a restart would find. The row's plantType must
        // equal its number, 60.
        var reread = Json.Read(File.ReadAllText(AdminHost.PlantsFile(host)), DataJson.Compact.PlantsInitialValue, out _)!;
        Assert.Equal(("试验苗", (PlantType)60), (reread.plantsInitialValue[60].name, reread.plantsInitialValue[60].plantType));
    }

    [Fact]
    public void A_row_the_file_left_without_a_skill_record_gets_a_blank_one_to_edit()
    {
        using var host = AdminHost.Menu();
        var file = JsonNode.Parse(File.ReadAllText(AdminHost.PlantsFile(host)))!;
        // Written before the panel opens, so the missing record comes in through the normal load.
        file["plantsInitialValue"]![1]!["skill2"] = null;
        File.WriteAllText(AdminHost.PlantsFile(host), file.ToJsonString());
        var panel = AdminHost.Plants(host);
        panel.LoadPlantData(1);
        panel.LoadSkillData(2);
        // ActivaSkill stores the slot number in the record, so a blank one has to exist by now;
        // the save must then carry it into the reloaded table.
        panel.ActivaSkill(true);
        Assert.Equal(2, panel.plantsInitialValue.plantsInitialValue[1].skill2.ID);
        panel.SavePlantData();
        Assert.False(AdminHost.SaveFailed(host));
        Assert.Equal(2, GlobalStaticVars.gKelmoApp.savesManager!.plantsInitialValue.plantsInitialValue[1].skill2.ID);
    }

    [Fact]
    public void The_profile_tools_give_new_plants_and_keep_an_owned_one_as_it_is()
    {
        using var host = AdminHost.Menu();
        var panel = AdminHost.Plants(host);
        panel.GetAllPlantSaves();
        Assert.Equal([0, 1], Profile.plantSaves.Select(p => p.ID));
        // 12 differs from both gift levels, 1 and 60, so either gift overwriting the owned plant
        // would be seen.
        Profile.plantSaves[1].level = 12;
        panel.LoadPlantData(1);
        Tab(host, "存档工具");
        host.ClickWidget("获得满级此植物");
        Assert.Equal(12, Profile.plantSaves[1].level);

        host.ClickWidget("重置植物存档");
        // The reset leaves plant 0 in the profile; plant 1 can then be given anew, this time at
        // order 0 and level 1.
        Assert.Equal([0], Profile.plantSaves.Select(p => p.ID));
        host.ClickWidget("获得此植物");
        Assert.Equal((1, 0, 1), (Profile.plantSaves[1].ID, Profile.plantSaves[1].order, Profile.plantSaves[1].level));
    }

    [Fact]
    public void Saving_unchanged_keeps_every_shipped_value()
    {
        using var host = AdminHost.Menu();
        // The name x only completes a path whose folder is then taken; no such file is needed.
        var skills = Directory.GetFiles(Path.GetDirectoryName(AdminHost.DataFile(host, "PlantData", "Skills", "x"))!)
            .ToDictionary(f => f, File.ReadAllText);
        var before = JsonNode.Parse(File.ReadAllText(AdminHost.PlantsFile(host)))!.AsObject();
        AdminHost.Plants(host).SavePlantData();
        var after = JsonNode.Parse(File.ReadAllText(AdminHost.PlantsFile(host)))!.AsObject();
        // The comparison runs over what the file held before: rows are matched by index and must
        // be equal in full, while the padding rows that saving adds after them are not looked at.
        foreach (var (key, value) in before)
        {
            if (value is JsonArray rows)
                for (var i = 0; i < rows.Count; i++) Assert.True(JsonNode.DeepEquals(rows[i], after[key]![i]), key + " " + i);
            else Assert.True(JsonNode.DeepEquals(value, after[key]), key);
        }
        foreach (var (path, text) in skills) Assert.True(AdminHost.SameJson(text, File.ReadAllText(path)), path);
    }

    [Fact]
    public void A_plant_file_that_does_not_read_is_never_saved_over()
    {
        using var host = AdminHost.Menu();
        // Cut-off JSON is in place before the panel opens, so its load fails. The save that
        // follows must leave the text as it was, or the readable part of the table would be lost.
        File.WriteAllText(AdminHost.PlantsFile(host), "{ \"plantsDatas\": [ {");
        var panel = AdminHost.Plants(host);
        panel.SavePlantData();
        Assert.Equal("{ \"plantsDatas\": [ {", File.ReadAllText(AdminHost.PlantsFile(host)));
        Assert.True(AdminHost.SaveFailed(host));
        Assert.False(AdminHost.Logged(host, "已更新植物初始数据"));
    }
}
