/*
 * Checks the level stepper on the plant page: what a raise costs, when it is refused, what the
 * preview shows and when the result reaches the profile file. PlantPageHost sets the plant, the
 * coins and the materials, and must do so before Open, since the page works out its buttons and
 * colours from them. StepsCost adds up the expected price from the same table the game reads, so
 * the tests follow changes to its numbers.
 */
using System.Globalization;
using Kelmo.Tests.Content.Menus;
using static Kelmo.Tests.Content.Almanac.PlantPageHost;

namespace Kelmo.Tests.Content.Almanac;

public class LevelUpTests
{
    // The sniper has three stars: each step costs its row's coins[3] and supplies[3].
    static (int Coins, int Material) StepsCost(int order, int from, int to)
    {
        var (coins, material) = (0, 0);
        // Each row pays for leaving its level, so the target's own row is not counted: from 5 to 8
        // adds the rows of levels 5, 6 and 7.
        for (var level = from; level < to; level++)
        {
            // Rows of all orders share one run of ids, and the offset moves a level into its
            // order's part: level 5 of order 2 is id 53, so the offset there is 48.
            var row = new PlantLevelUpSupplies(level + PlantLevelUpSupplies.RowOffset(order));
            coins += row.coins[3];
            material += row.supplies[3];
        }
        return (coins, material);
    }

    /// <summary>
    /// The numbers are offsets from the exact cost: 0 holds just enough and -1 is one short. Null
    /// holds nothing at all.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-1, 0, false)]
    [InlineData(0, -1, false)]
    [InlineData(null, null, false)]
    public void A_level_up_takes_exactly_its_coins_and_material_and_is_refused_one_short(int? coinsShort, int? materialShort, bool raised)
    {
        using var host = MenuHost.WithProfile();
        var plant = Plant(order: 0, level: 5);
        var (price, amount) = StepsCost(0, 5, 8);
        Profile.coins = coinsShort is { } c ? price + c : 0;
        Hold(0, materialShort is { } m ? amount + m : 0);
        var page = Open(host, plant);

        // The target rises by one with each click, from 5 to 8, and the cost covers the whole way
        // at once.
        for (var i = 0; i < 3; i++) host.ClickWidget("nextLevel");
        Assert.Equal(8, page.targetLevel);
        Assert.Equal("8", page.targetLevlText!.Value);
        var item = Assert.Single(page.suppliesItemList);
        Assert.Equal(0, item.supplies!.ID);
        Assert.Equal(amount, item.demand);
        Assert.Equal(price.ToString("N0", CultureInfo.InvariantCulture), page.text_price!.Value);
        Assert.Equal(raised, page.levelUp!.Interactable);
        // Null does not match the pattern 0, so an empty purse counts as short. Price and material
        // are coloured each on its own, while the button above needs both.
        Assert.Equal(coinsShort is 0 ? Almanac_PlantDetail.PriceEnoughColour : Almanac_PlantDetail.PriceShortColour, page.text_price.Color);
        Assert.Equal(materialShort is 0 ? Almanac_PlantDetail.EnoughColour : Almanac_PlantDetail.ShortColour, item.text2_Back!.Color);
        // The preview shows the level-8 health beside the current one.
        var eight = plant.Clone();
        // CloneData writes the stats for the order and level already set on its argument, so the
        // level has to be set first. Working on a clone leaves the plant at level 5 for the checks
        // below.
        eight.level = 8;
        MenuHost.Saves.plantsInitialValue.plantsDatas[0].CloneData(eight);
        Assert.Equal(eight.maxHealthPoint.ToString("0", CultureInfo.InvariantCulture), page.plantDataUIControllers[0].levelUpPreviewText!.Value);

        var coinsBefore = Profile.coins;
        var heldBefore = Held(0);
        // The click is made in the refused cases too, so that they prove nothing is taken and not
        // merely that the button looks disabled.
        host.ClickWidget("levelUp");
        if (raised)
        {
            Assert.Equal(8, plant.level);
            // The profile held exactly the cost, so both balances must end at zero; any other
            // charge would show.
            Assert.Equal(0, Profile.coins);
            Assert.Equal(0, Held(0));
            Assert.Equal(eight.maxHealthPoint, plant.maxHealthPoint);
            Assert.Equal(eight.attackPoint, plant.attackPoint);
            Assert.Equal("8", page.levelText!.Value);
            Assert.Equal("生命值:" + eight.maxHealthPoint.ToString("0", CultureInfo.InvariantCulture), page.plantDataUIControllers[0].text!.Value);
            // The preview has closed with its cost.
            Assert.Equal(8, page.targetLevel);
            Assert.Empty(page.suppliesItemList);
            Assert.False(page.plantDataUIControllers[0].levelUpPreviewText!.Node.ActiveSelf);
        }
        else
        {
            Assert.Equal(5, plant.level);
            Assert.Equal(coinsBefore, Profile.coins);
            Assert.Equal(heldBefore, Held(0));
        }
    }

    [Fact]
    public void Level_steps_of_a_higher_order_read_that_orders_rows_and_material()
    {
        using var host = MenuHost.WithProfile();
        var page = Open(host, Plant(order: 2, level: 5));
        // The argument is a number of levels to add: 5 + 3 gives the target 8.
        page.Button_UpdateTargetLevel(3);
        var (price, amount) = StepsCost(2, 5, 8);
        // Order 2 reads rows 52 to 54 (ids 53 to 55) and asks for material 1.
        Assert.Equal([53, 54, 55], Enumerable.Range(5, 3).Select(l => l + PlantLevelUpSupplies.RowOffset(2)));
        Assert.Equal(price, page.levelUpPrice);
        Assert.Equal(1, page.suppliesItemList[0].supplies!.ID);
        Assert.Equal(amount, page.suppliesItemList[0].demand);
    }

    [Fact]
    public void The_steppers_stay_within_the_current_level_and_the_orders_cap()
    {
        using var host = MenuHost.WithProfile();
        var page = Open(host, Plant(order: 1, level: 4));
        // At the plant's own level there is nothing to step back to, so both downward buttons are
        // hidden.
        Assert.False(page.lastLevel!.Node.ActiveSelf);
        Assert.False(page.minLevel!.Node.ActiveSelf);
        host.ClickWidget("maxLevel");
        // The cap of order 1 is level 30.
        Assert.Equal(30, page.targetLevel);
        Assert.False(page.nextLevel!.Node.ActiveSelf);
        Assert.False(page.maxLevel!.Node.ActiveSelf);
        // An open level preview blocks the order and skill previews; going back to level 4 frees
        // the order preview again.
        Assert.False(page.button_previewOrderUp!.Interactable);
        Assert.False(page.button_SkillTargetUp!.button!.Interactable);
        host.ClickWidget("lastLevel");
        Assert.Equal(29, page.targetLevel);
        host.ClickWidget("minLevel");
        Assert.Equal(4, page.targetLevel);
        Assert.Empty(page.suppliesItemList);
        Assert.True(page.button_previewOrderUp.Interactable);
    }

    [Fact]
    public void A_level_up_reaches_the_profile_file_with_its_next_write_and_survives_a_restart()
    {
        // The file's text is carried out of the first host's scope, so the second host can start
        // from it with nothing else in common.
        string file;
        using (var host = MenuHost.WithProfile())
        {
            var plant = Plant(order: 0, level: 1);
            var (price, amount) = StepsCost(0, 1, 2);
            // The 7 extra coins are the change, which makes the saved balance distinguishable from
            // an empty one after the restart.
            Profile.coins = price + 7;
            Hold(0, amount);
            var page = Open(host, plant);
            host.ClickWidget("nextLevel");
            host.ClickWidget("levelUp");
            Assert.Equal(2, plant.level);
            // The raise changes only the profile in memory, and the save on quit below writes it.
            // The search depends on the space after the colon in the saved JSON.
            Assert.DoesNotContain("\"level\": 2", MenuHost.File(host));
            MenuHost.Saves.SaveOnQuit();
            file = MenuHost.File(host);
        }
        using var again = MenuHost.Start(file);
        var back = MenuHost.Saves.playerSave!;
        Assert.Equal(2, back.plantSaves[0].level);
        Assert.Equal(7, back.coins);
    }
}
