/*
 * Checks raising a plant's order on its page: the cost in coins, jade and listed materials, the
 * refusal when something is missing, the preview before the level cap, and the state at the
 * highest order. An order up is two steps, first choosing the target order, which fills in the
 * cost, then confirming it. As in the level tests, plant and profile are set before Open so that
 * the page reads them when it appears.
 */
using Kelmo.Tests.Content.Menus;
using static Kelmo.Tests.Content.Almanac.PlantPageHost;

namespace Kelmo.Tests.Content.Almanac;

public class OrderUpTests
{
    /// <summary>
    /// As offsets from the cost, 0 is exact, -1 is one short, and null leaves the profile with
    /// none.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-1, 0, false)]
    [InlineData(0, -1, false)]
    [InlineData(null, null, false)]
    public void An_order_up_at_the_cap_takes_exactly_its_coins_and_jade_and_is_refused_one_short(int? coinsShort, int? jadeShort, bool raised)
    {
        using var host = MenuHost.WithProfile();
        var plant = Plant(order: 0, level: 20);
        // Three stars to order 1: 1500 coins and 3 ÷ 2 + 1 = 2 jade.
        Profile.coins = coinsShort is { } c ? 1500 + c : 0;
        // Material 5 is the jade.
        Hold(5, jadeShort is { } j ? 2 + j : 0);
        var page = Open(host, plant);
        Assert.True(page.orderImages[0].Node.GetComponent<Kelmo.Platform.Button>()!.Interactable);
        // Level 20 is the cap of order 0, so the level buttons give way to the order up.
        Assert.False(page.nextLevel!.Node.ActiveSelf);
        Assert.False(page.maxLevel!.Node.ActiveSelf);
        Assert.Equal("神化", page.button_targetOrderUp_text!.Value);

        host.ClickWidget("button_targetOrderUp");
        Assert.Equal(1, page.targetOrder);
        Assert.Equal(1500, page.levelUpPrice);
        var jade = Assert.Single(page.suppliesItemList);
        Assert.Equal((5, 2), (jade.supplies!.ID, jade.demand));
        Assert.Equal(raised ? "确定" : "材料不足", page.text_button_orderUp!.Value);
        Assert.Equal(raised, page.button_orderUp!.Interactable);
        // Only one kind of raise can be confirmed at a time: the level button goes while an order
        // target is open, and a return button takes its place.
        Assert.False(page.levelUp!.Node.ActiveSelf);
        Assert.True(page.button_targetOrderReturn!.Node.ActiveSelf);

        var coinsBefore = Profile.coins;
        // When the cost is not met this click must do nothing; the branch below then backs out of
        // the preview.
        host.ClickWidget("button_orderUp");
        if (!raised)
        {
            Assert.Equal((0, 20), (plant.order, plant.level));
            Assert.Equal(coinsBefore, Profile.coins);
            host.ClickWidget("button_targetOrderReturn");
            Assert.Equal(0, page.targetOrder);
            Assert.True(page.levelUp.Node.ActiveSelf);
            Assert.True(page.button_targetOrderUp!.Node.ActiveSelf);
            return;
        }
        // The new order starts again at level 1.
        Assert.Equal((1, 1), (plant.order, plant.level));
        Assert.Equal((0, 0), (Profile.coins, Held(5)));
        // The clone already has order 1 and level 1, so refilling it from the base data gives the
        // stats the plant should have. A plant that kept its level 20 stats would differ.
        var fresh = plant.Clone();
        MenuHost.Saves.plantsInitialValue.plantsDatas[0].CloneData(fresh);
        Assert.Equal((fresh.maxHealthPoint, fresh.armorPoint, fresh.sunPrice), (plant.maxHealthPoint, plant.armorPoint, plant.sunPrice));
        Assert.Equal(plant.GetSkillNum_Unlocked(1) >= 1, plant.skill1.unlock);
        // The page shows the new order: one white pip, no order preview open, the level stepper back.
        Assert.Equal(Kelmo.Platform.Color.White, page.orderImages[0].Color);
        // The target equals the plant's own order again, which is how the page stands when no
        // order preview is open.
        Assert.Equal(1, page.targetOrder);
        Assert.Empty(page.suppliesItemList);
        Assert.False(page.button_orderUp.Node.ActiveSelf);
        Assert.True(page.levelUp.Node.ActiveSelf);
        Assert.True(page.button_previewOrderUp!.Interactable);
    }

    [Fact]
    public void A_four_star_plant_ordering_up_to_order_three_pays_its_coins_jade_and_listed_materials()
    {
        using var host = MenuHost.WithProfile();
        var row = new PlantOrderUpSupplies(0);
        row.supplies3.Add(new Supplies { ID = 3, quantity = 4 });
        var table = MenuHost.Saves.plantsInitialValue.plantOrderUpSupplies;
        // The table is emptied so that the row made here, for plant 0, is the only one that can
        // supply materials.
        table.Clear();
        table.Add(row);
        var page = Open(host, Plant(order: 2, level: 40, stars: 4));
        // The call moves the target from order 2 to order 3, whose extra materials come from
        // supplies3.
        page.Button_TargetOrder(false);
        Assert.Equal(24000, page.levelUpPrice);
        // Jade comes first and the listed materials follow, so the pairs are checked in order: 20
        // of material 5, then 4 of material 3.
        Assert.Equal([(5, 20), (3, 4)], page.suppliesItemList.Select(i => (i.supplies!.ID, i.demand)));
    }

    [Fact]
    public void The_look_at_the_next_order_before_the_cap_shows_its_stats_but_cannot_be_confirmed()
    {
        using var host = MenuHost.WithProfile();
        // Coins and jade are plentiful, which leaves the level, 7 of 20, as the only reason for
        // the refusal.
        Profile.coins = 1_000_000;
        Hold(5, 100);
        var plant = Plant(order: 0, level: 7);
        var page = Open(host, plant);
        host.ClickWidget("button_previewOrderUp");
        Assert.Equal("等级不足", page.text_button_orderUp!.Value);
        Assert.False(page.button_orderUp!.Interactable);
        // The level selector is hidden during this preview and returns when it is cancelled.
        Assert.False(page.levelSelector!.ActiveSelf);
        Assert.True(page.plantDataUIControllers[Almanac_PlantDetail.ARM].arrow!.Node.ActiveSelf);
        host.ClickWidget("button_canclePreviewOrderUp");
        Assert.Equal(0, page.targetOrder);
        Assert.True(page.levelSelector.ActiveSelf);
        Assert.False(page.plantDataUIControllers[Almanac_PlantDetail.ARM].arrow!.Node.ActiveSelf);
        Assert.Equal((0, 7), (plant.order, plant.level));
    }

    [Fact]
    public void A_plant_at_its_highest_order_reads_MAX()
    {
        using var host = MenuHost.WithProfile();
        // Two stars allow no order beyond 2, so at order 2 both order buttons read MAX and the
        // preview is shut, even at level 3.
        var page = Open(host, Plant(order: 2, level: 3, stars: 2));
        Assert.Equal("MAX", page.button_targetOrderUp_text!.Value);
        Assert.Equal("神化MAX", page.button_previewOrderUp_text!.Value);
        Assert.False(page.button_previewOrderUp!.Interactable);
        Assert.Equal(2, page.orderImages.Count(p => p.Node.ActiveSelf));
    }
}
