/*
 * Checks the parts of the plant page around the raises: texts and stat bars, talents, the cost
 * drawer, and the plant's model in its pot. The tests open the page through PlantPageHost on a
 * prepared plant, then act by clicks or by calling the page's own button methods. Animations and
 * removals need frames to pass, so such checks come after host.Step. The pause test also changes
 * the global time scale and has to put it back.
 */
using Kelmo.Platform;
using Kelmo.Tests.Content.Menus;
using static Kelmo.Tests.Content.Almanac.PlantPageHost;

namespace Kelmo.Tests.Content.Almanac;

public class PlantPagePanelsTests
{
    [Fact]
    public void The_page_shows_the_plants_name_level_stars_stats_characteristic_and_artist()
    {
        using var host = MenuHost.WithProfile();
        var plant = Plant(order: 0, level: 5);
        var page = Open(host, plant);
        Assert.Equal(plant.name, page.nameText!.Value);
        Assert.Equal("5", page.levelText!.Value);
        Assert.Equal(3, page.stars.Count(s => s.Node.ActiveSelf));
        Assert.Equal(plant.characteristicText, page.characteristicSystem!.characteristicText!.Value);
        Assert.Equal("美术：Quenmire", page.otherPlantInfo!.painter!.Value);
        // The rows are read by the page's own index constants, so their order matters: ATI, SP and
        // HP must name the places of those rows in plantDataUIControllers.
        string[] texts = [.. page.plantDataUIControllers.Select(r => r.text!.Value)];
        Assert.Equal("攻击间隔:" + plant.attackInterva.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture) + "s", texts[Almanac_PlantDetail.ATI]);
        Assert.Equal("阳光价格:" + plant.sunPrice, texts[Almanac_PlantDetail.SP]);
        Assert.StartsWith("生命值:", texts[Almanac_PlantDetail.HP]);
        // The model stands in the pot, drawn over the page, its board displays hidden.
        Assert.True(page.plant.Exists());
        Assert.Equal(page.plantPot, page.plant.Node.Parent);
        Assert.Equal(Almanac_PlantDetail.ModelSortingOrder, page.plant.Node.GetComponent<SortingGroup>()!.SortingOrder);
        Assert.False(page.plant.hpUIController!.Node.ActiveSelf);
        Assert.Equal(new System.Numerics.Vector2(2.5f, 2.5f), page.plant.Node.LocalScale);
    }

    /// <summary>
    /// Values are given as multiples of the row's reference. At 0.5 the white strip0 is half full;
    /// at 2 it is full and a coloured strip1 lies half across it; at 20 strip1 is full and strip0
    /// empty. The SP row stays empty even at 20.
    /// </summary>
    [Theory]
    [InlineData("HP", 0, 0, 0, 1, 1, 1)]
    [InlineData("HP", 0.5f, 0.5f, 0, 1, 1, 1)]
    [InlineData("HP", 2, 1, 0.5f, 0.61f, 1, 0.34f)]
    [InlineData("ATK", 5, 1, 0.5f, 0.28f, 0.9f, 1)]
    [InlineData("DEF", 11, 1, 0.5f, 0.51f, 0.455f, 1)]
    [InlineData("ARM", 20, 0, 1, 1, 0.95f, 0)]
    [InlineData("SP", 20, 0, 0, 1, 1, 1)]
    public void A_stat_bar_shows_the_band_of_its_value_against_its_reference(string key, float times, float fill0, float fill1, float r, float g, float b)
    {
        using var host = MenuHost.WithProfile();
        var page = Open(host, Plant());
        var row = page.plantDataUIControllers.First(c => c.Node.Name == key);
        // Multiplying by the row's own cup keeps the cases valid when a reference value changes.
        row.SetData(times * row.cup);
        Assert.Equal(fill0, row.strip0!.FillAmount, 3);
        Assert.Equal(fill1, row.strip1!.FillAmount, 3);
        // The colour is read from the strip on top: strip1 once it has any fill, otherwise strip0.
        Assert.Equal(new Color(r, g, b), fill1 > 0 ? row.strip1.Color : row.strip0.Color);
    }

    [Fact]
    public void A_talent_the_order_has_not_opened_reads_dark_and_the_order_preview_that_opens_it_shows_the_gift()
    {
        using var host = MenuHost.WithProfile();
        var plant = Plant(order: 1, level: 30);
        // The third name is empty, which means the plant has no third talent, so its button is
        // hidden and not shown as locked.
        plant.talentNames = ["锐眼", "穿甲", ""];
        plant.talents = ["暴击率提升", "无视护甲", ""];
        var page = Open(host, plant);
        var talents = page.talentSystem!;
        Assert.Equal(["锐眼", "???"], talents.talentNames.Take(2).Select(t => t.Value));
        Assert.Equal(Almanac_TalentSystem.ClosedName, talents.talentNames[1].Color);
        Assert.False(talents.buttons[2].Node.ActiveSelf);
        Assert.Equal("暴击率提升", talents.talentDescription!.Value);
        // Order 1 opens the first talent only; the second exists but cannot be chosen yet.
        Assert.False(talents.buttons[1].IsInteractable);

        // The preview moves the target to order 2, which opens the second talent, so its real text
        // replaces the question marks while the plant itself stays at order 1.
        page.Button_TargetOrder(false);
        host.Step(2);
        Assert.True(talents.gift_open!.Node.ActiveSelf);
        Assert.False(talents.gift!.Node.ActiveSelf);
        Assert.True(talents.text_new!.Node.ActiveSelf);
        Assert.Equal("无视护甲", talents.talentDescription.Value);
        // The talents lie below the sheet's first screen, so the hint points to them.
        Assert.True(talents.tip_new!.ActiveSelf);

        // Leaving the preview has to undo all of it: the closed gift returns, the hint goes and
        // the first talent's text is back.
        host.ClickWidget("button_targetOrderReturn");
        host.Step(2);
        Assert.True(talents.gift.Node.ActiveSelf);
        Assert.False(talents.tip_new.ActiveSelf);
        Assert.Equal("暴击率提升", talents.talentDescription.Value);
    }

    [Fact]
    public void A_kind_missing_from_the_base_data_still_opens_and_previews_without_changing_its_stats()
    {
        using var host = MenuHost.WithProfile();
        // Kind 7 has no entry in the base data, so its stats cannot be worked out for another
        // level.
        var stray = new PlantSave(7) { name = "无名", stars = 2, level = 3, maxHealthPoint = 123 };
        stray.Fixes();
        Profile.plantSaves.Add(stray);
        var page = Open(host, stray);
        Assert.Equal("美术：Tavrok", page.otherPlantInfo!.painter!.Value);
        page.Button_UpdateTargetLevel(1);
        // The preview keeps the health of 123 that the save came with, where a calculation from
        // missing data could have thrown or zeroed it.
        Assert.Equal(123, page.targetPlantSave!.maxHealthPoint);
        // The cost does not depend on the base data, so the step from 3 to 4 still lists its
        // material.
        Assert.Single(page.suppliesItemList);
        Assert.Contains(host.LogLines, l => l.Text.Contains("7号植物"));
    }
}

public class PlantPagePauseTests
{
    [Fact]
    public void With_the_game_paused_the_cost_drawer_still_opens_and_the_sheet_slides_back_to_its_top()
    {
        using var host = MenuHost.WithProfile();
        var page = Open(host, Plant(order: 0, level: 2));
        // The sheet is scrolled away from its top first; otherwise the slide back could not be
        // told from no movement.
        page.scrollView!.Offset = 200;
        host.Step();
        // Time stops only after the page is open. From here on a motion that counted scaled time
        // would never end, so the drawer and the sheet have to move without it.
        Time.TimeScale = 0;
        try
        {
            var drawer = EventSystem.FindByName(Kelmo.Content.PlantPageTemplate.Costs)!;
            // The drawer is folded by its horizontal scale: 0 is shut and 1 is fully open.
            Assert.Equal(0, drawer.LocalScale.X);
            host.ClickWidget("nextLevel");
            host.Step(60);
            Assert.Equal(1, drawer.LocalScale.X, 3);
            Assert.Equal(0, page.scrollView.Offset, 3);
            // Stepping back to the plant's own level removes the cost, and the drawer folds with
            // it.
            host.ClickWidget("lastLevel");
            host.Step(60);
            Assert.Equal(0, drawer.LocalScale.X, 3);
            // Scrolling must be usable again once the motion is over.
            Assert.True(page.scrollView.Enabled);
        }
        finally
        {
            // The time scale is static, so without this a failed check would leave later tests
            // paused.
            Time.TimeScale = 1;
        }
    }
}

public class PlantPageModelTests
{
    [Fact]
    public void Every_plant_kind_stands_on_the_page_and_lives_there_without_fault()
    {
        using var host = MenuHost.WithProfile();
        var page = Open(host, Plant());
        // The filter drops negative enum values, among them Null, which has no model and is tried
        // on its own at the end.
        foreach (var kind in Enum.GetValues<PlantType>().Where(k => k >= 0))
        {
            page.LoadPlant((int)kind);
            // The 20 steps let each model run its own updates on the page, so a fault that appears
            // only in a living plant shows here.
            host.Step(20);
            Assert.True(page.plant.Exists(), kind.ToString());
            Assert.Equal(page.plantPot, page.plant.Node.Parent);
        }
        // After the whole run one child is left, so each load removed the model before it.
        Assert.Single(page.plantPot!.Children);
        // A kind with no template leaves the pot empty and says so.
        page.LoadPlant((int)PlantType.Null);
        // The step gives the last model's removal a frame to take effect before the pot is
        // counted.
        host.Step();
        Assert.Empty(page.plantPot.Children);
        Assert.Contains(host.LogLines, l => l.Text == "加载植物预制件失败");
    }
}
