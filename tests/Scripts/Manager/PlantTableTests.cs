/*
 * Checks the plant base data: stats by order and level, the costs of raising level, order and
 * skill, and loading and writing the tables as JSON. Indexed builds a PlantData whose values give
 * away their own index, so a test can see which entry was read. PlantsInitialValue holds the
 * tables, and PlantsInitialValue_Updata has to run before lookups that expect rows, because it
 * fills them. SavesManager loads the same object from a file in GameFolders.
 */
using System.Text.Json;
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts.Manager;

public class PlantTableTests
{
    /// <summary>
    /// A per-level value is a base plus its index and a per-order value a base plus the order, so
    /// an attackPoint of 2089 can only come from index 89.
    /// </summary>
    static PlantData Indexed()
    {
        var data = new PlantData(3) { name = "坚果骑士" };
        for (var i = 0; i < PlantData.Levels; i++)
        {
            data.maxHealthPoint[i] = 1000 + i;
            data.attackPoint[i] = 2000 + i;
            data.defensePoint[i] = 3000 + i;
        }
        for (var o = 0; o < PlantData.Orders; o++)
        {
            data.sunPrice[o] = 50 + o;
            data.replantCD[o] = 10 + o;
            data.armorPoint[o] = 20 + o;
            data.attackInterva[o] = 30 + o;
            data.characteristicTicking[o] = 40 + o;
            data.characteristicMaxTicking[o] = 60 + o;
        }
        return data;
    }

    /// <summary>
    /// Orders lie end to end in one array, with 20, 30, 40, 50 and 60 levels. Order 2 starts at 20
    /// + 30 = 50, so its level 40 is at 50 + 39 = 89, and order 3 starts at 90.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0, 20, 19)]
    [InlineData(1, 1, 20)]
    [InlineData(2, 40, 89)]
    [InlineData(3, 1, 90)]
    [InlineData(4, 60, 199)]
    public void Stats_come_from_the_orders_run_of_levels(int order, int level, int index)
    {
        var save = new PlantSave(3) { order = order, level = level };
        Indexed().CloneData(save);
        Assert.Equal((1000f + index, 1000f + index, 2000f + index, 3000f + index), (save.healthPoint, save.maxHealthPoint, save.attackPoint, save.defensePoint));
        Assert.Equal((50 + order, 10f + order, 20f + order, 30f + order, 40f + order, 60f + order),
            (save.sunPrice, save.replantCD, save.armorPoint, save.attackInterva, save.characteristicTicking, save.characteristicMaxTicking));
    }

    /// <summary>
    /// Levels count from 1 and order 0 ends at 20, so 0 and 21 both miss; the other two rows use
    /// orders outside 0 to 4. A miss leaves attackPoint at 7 and logs one message instead of
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 21)]
    [InlineData(5, 1)]
    [InlineData(-1, 3)]
    public void An_order_or_level_outside_the_table_keeps_the_stats(int order, int level)
    {
        using var folders = new GameFolders();
        var save = new PlantSave(3) { order = order, level = level, attackPoint = 7 };
        Indexed().CloneData(save);
        Assert.Equal(7, save.attackPoint);
        Assert.Single(folders.Infos);
    }

    [Theory]
    [InlineData(1, new[] { 50, 50, 50, 50, 50, 50 }, new[] { 3, 3, 3, 3, 3, 3 })]
    [InlineData(19, new[] { 134, 148, 165, 186, 213, 246 }, new[] { 3, 3, 4, 4, 5, 6 })]
    [InlineData(20, new[] { 101, 101, 101, 101, 101, 101 }, new[] { 3, 3, 3, 3, 3, 3 })]
    [InlineData(87, new[] { 1237, 1524, 1918, 2471, 3263, 4431 }, new[] { 4, 4, 5, 6, 9, 15 })]
    public void Level_up_rows_follow_the_formula(int id, int[] coins, int[] supplies)
    {
        var row = new PlantLevelUpSupplies(id);
        // Slot 0 holds 0, so the six costs sit at indexes 1 to 6.
        Assert.Equal([0, .. coins], row.coins);
        Assert.Equal([0, .. supplies], row.supplies);
    }

    [Fact]
    public void The_row_for_raising_a_level_is_found_by_order_and_level()
    {
        var table = new PlantsInitialValue();
        table.PlantsInitialValue_Updata();
        // An order has one row fewer than it has levels: 19, 29, 39, 49 and 59. Order 0 level 19
        // is therefore row 19, order 1 level 1 is row 20, and order 2 level 39 is row 19 + 29 + 39
        // = 87.
        Assert.Equal(134, table.GetLevelUpSupplies(0, 19)!.coins[1]);
        Assert.Equal(101, table.GetLevelUpSupplies(1, 1)!.coins[3]);
        Assert.Equal(1237, table.GetLevelUpSupplies(2, 39)!.coins[1]);
        // Level 60 is the top of order 4, so no row exists for raising it.
        Assert.Null(table.GetLevelUpSupplies(4, 60));
    }

    /// <summary>
    /// The order can be raised at its last level, 40 for order 2 and 20 for order 0, but not one
    /// level earlier. The maximum order follows the stars up to 4, so 5 and 6 stars both give 4.
    /// </summary>
    [Theory]
    [InlineData(2, 39, 2, false, 2)]
    [InlineData(2, 40, 2, true, 2)]
    [InlineData(0, 20, 5, true, 4)]
    [InlineData(4, 59, 6, false, 4)]
    [InlineData(0, 19, 1, false, 1)]
    public void Order_rules(int order, int level, int stars, bool orderUpAble, int maxOrder)
    {
        var save = new PlantSave { order = order, level = level, stars = stars };
        Assert.Equal(orderUpAble, save.OrderUpAble_Lv());
        Assert.Equal(maxOrder, save.GetMaxOrder());
    }

    [Fact]
    public void Cost_lookups_give_the_stored_lists_or_empty_ones()
    {
        var table = new PlantsInitialValue();
        table.PlantsInitialValue_Updata();
        var stone = new Supplies { ID = 12, quantity = 4 };
        table.plantOrderUpSupplies[5].supplies3.Add(stone);
        table.plantSkillUpSupplies[5].suppliesList[1] = new SuppliesList { supplies = [stone] };

        // Order 3 gives the stored list itself, not a copy. Orders 0 and 5 give an empty list,
        // while a plant ID past the 128 rows gives null.
        Assert.Same(table.plantOrderUpSupplies[5].supplies3, table.GetOrderUpSuppliesList(5, 3));
        Assert.Empty(table.GetOrderUpSuppliesList(5, 0)!);
        Assert.Empty(table.GetOrderUpSuppliesList(5, 5)!);
        Assert.Null(table.GetOrderUpSuppliesList(128, 1));

        // Skill levels count from 1, so level 2 reads suppliesList[1]. This lookup gives an empty
        // list, not null, even for an unknown plant or a null table.
        Assert.Same(stone, Assert.Single(table.GetSkillUpSuppliesList(5, 2)));
        Assert.Empty(table.GetSkillUpSuppliesList(5, 1));
        Assert.Empty(table.GetSkillUpSuppliesList(200, 2));
        Assert.Empty(new PlantsInitialValue { plantSkillUpSupplies = null! }.GetSkillUpSuppliesList(5, 2));
    }

    [Fact]
    public void Padding_for_editing_fills_every_table_and_keeps_existing_rows()
    {
        var table = new PlantsInitialValue { plantLevelUpSupplies = null!, plantOrderUpSupplies = null! };
        for (var i = 0; i < 130; i++) table.plantsInitialValue.Add(new PlantSave(i) { name = "p" + i });
        table.PlantsInitialValue_Updata();
        // Padding only adds: 130 plants stay 130 although the other plant tables stop at 128. The
        // 195 level-up rows are 19 + 29 + 39 + 49 + 59.
        Assert.Equal((130, 128, 195, 128, 128), (table.plantsInitialValue.Count, table.plantsDatas.Count, table.plantLevelUpSupplies.Count, table.plantOrderUpSupplies.Count, table.plantSkillUpSupplies.Count));
        Assert.Equal("p129", table.plantsInitialValue[129].name);
        Assert.Equal(127, table.plantsDatas[127].ID);
        Assert.Equal(246, table.plantLevelUpSupplies[18].coins[6]);
        Assert.Equal(127, table.plantSkillUpSupplies[127].id);
    }

    [Fact]
    public void The_store_reads_the_base_data_or_keeps_its_empty_tables()
    {
        using var folders = new GameFolders();
        var store = new SavesManager();
        store.LoadPlantInitialValue();
        Assert.Contains("存档加载器：植物基础数据文件丢失", folders.Infos);
        Assert.Empty(store.plantsInitialValue.plantsDatas);

        folders.WriteData("PlantData/PlantsInitialValue.json", "{\"version\":\"7\",\"plantsInitialValue\":[{\"name\":\"豌豆狙击手\",\"talentNames\":[\"a\"]}],\"plantsDatas\":[{\"ID\":0}]}");
        store.LoadPlantInitialValue();
        Assert.Equal("7", store.plantsInitialValue.version);
        // A short talentNames is filled up to three entries; a table absent from the JSON comes
        // back empty, not null.
        Assert.Equal(["a", "", ""], store.plantsInitialValue.plantsInitialValue[0].talentNames);
        Assert.Empty(store.plantsInitialValue.plantSkillUpSupplies);
        Assert.True(store.plantsInitialValue.HasPlant(0));
        Assert.False(store.plantsInitialValue.HasPlant(1));
    }

    [Fact]
    public void The_base_data_round_trips_with_its_keys_in_order()
    {
        var table = new PlantsInitialValue { version = "测试" };
        table.plantsInitialValue.Add(new PlantSave(0) { name = "豌豆狙击手" });
        table.plantsDatas.Add(Indexed());
        table.PlantsInitialValue_Updata();
        table.plantOrderUpSupplies[0].supplies1.Add(new Supplies { name = "阳光碎片", ID = 2, quantity = 3 });
        table.plantSkillUpSupplies[0].suppliesList[0] = new SuppliesList { supplies = [new Supplies { ID = 4 }] };
        var text = Json.Write(table, DataJson.Indented.PlantsInitialValue);
        var root = JsonDocument.Parse(text).RootElement;
        // The key lists are compared in order, so reordering the properties fails here even if the
        // data still loads.
        Assert.Equal(JsonKeys.Split("version plantsInitialValue plantsDatas plantLevelUpSupplies plantOrderUpSupplies plantSkillUpSupplies"), JsonKeys.Of(root));
        Assert.Equal(JsonKeys.Split("name plantType stars ID sunPrice replantCD maxHealthPoint healthFactor attackPoint attackFactor armorPoint defensePoint defenseFactor attackInterva characteristicTicking characteristicMaxTicking"), JsonKeys.Of(root.GetProperty("plantsDatas")[0]));
        Assert.Equal(["coins", "supplies"], JsonKeys.Of(root.GetProperty("plantLevelUpSupplies")[0]));
        var orderUp = root.GetProperty("plantOrderUpSupplies")[0];
        Assert.Equal(JsonKeys.Split("id supplies1 supplies2 supplies3 supplies4"), JsonKeys.Of(orderUp));
        Assert.Equal(JsonKeys.Split("name ID quality quantity specialContent"), JsonKeys.Of(orderUp.GetProperty("supplies1")[0]));
        var skillUp = root.GetProperty("plantSkillUpSupplies")[0];
        Assert.Equal(["id", "suppliesList"], JsonKeys.Of(skillUp));
        Assert.Equal(8, skillUp.GetProperty("suppliesList").GetArrayLength());
        Assert.Equal(["supplies"], JsonKeys.Of(skillUp.GetProperty("suppliesList")[0]));
        Assert.Contains("豌豆狙击手", text);

        var again = Json.Read(text, DataJson.Compact.PlantsInitialValue, out _)!;
        // Writing the reread table must give identical text, so a written value lost in reading
        // shows up without comparing each field.
        Assert.Equal(text, Json.Write(again, DataJson.Indented.PlantsInitialValue));

        // This type writes eight numbered keys where the table above nests eight lists in
        // suppliesList.
        var old = Json.Write(new PlantSkillLevelUpSupplies(), DataJson.Compact.PlantSkillLevelUpSupplies);
        Assert.Equal(JsonKeys.Split("id supplies1 supplies2 supplies3 supplies4 supplies5 supplies6 supplies7 supplies8"), JsonKeys.Of(old));
    }
}
