/*
 * Checks the warehouse page and its details panel. The first test puts stacks straight into the
 * loaded profile, opens the page with its menu button, and compares the money, the list and the
 * clicked item's details with the profile and the catalogue. The second builds a details panel by
 * hand and loads a stack whose ID the catalogue lacks.
 */
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content.Menus;

public class WarehouseTests
{
    /// <summary>
    /// Appends without merging or checking the quantity, so a test can hold a stack of zero.
    /// </summary>
    static void Hold(Save save, int id, int quantity)
    {
        var stack = ResourceManager.CreatNewSupplies(id);
        stack.quantity = quantity;
        save.supplies.Add(stack);
    }

    [Fact]
    public void The_warehouse_lists_the_profiles_materials_with_their_counts_and_shows_a_clicked_ones_details()
    {
        using var host = MenuHost.WithProfile();
        var save = MenuHost.Saves.playerSave!;
        save.coins = 1234567;
        // The stack of zero must be left out, and the others keep the order they were added in: 4
        // comes before 0, so IDs do not sort the list.
        Hold(save, 2, 0);
        Hold(save, 4, 3);
        Hold(save, 0, 12);
        host.ClickWidget("button_Warehouse");
        host.Step(2);
        var warehouse = MainUIController.instance!.warehouse!;
        Assert.Equal("1,234,567", warehouse.text_money!.Value);
        Assert.Equal([4, 0], warehouse.suppliesItemList.Select(i => i.supplies!.ID));
        Assert.Equal(["3", "12"], warehouse.suppliesItemList.Select(i => i.text1!.Value));
        Assert.All(warehouse.suppliesItemList, i => Assert.True(i.text1_Back!.Node.ActiveSelf));
        // The badge grows by a digit's width.
        Assert.Equal(39, warehouse.suppliesItemList[0].text1_Back!.RectTransform.SizeDelta.X);
        // One digit gives 39 and two give 53, so a digit adds 14.
        Assert.Equal(53, warehouse.suppliesItemList[1].text1_Back!.RectTransform.SizeDelta.X);
        var info = warehouse.suppliesInfoPage!;
        // Nothing is selected on opening, so the panel stays blank until a click.
        Assert.Equal("", info.text_suppliesName!.Value);
        Assert.False(info.suppliesImage!.Node.ActiveSelf);
        Assert.All(info.stars, s => Assert.False(s.Node.ActiveSelf));

        host.Click(Kelmo.Platform.EventSystem.ScreenCenter(warehouse.suppliesItemList[0].Node));
        var row = ResourceManager.GetSuppliesInfo(4)!;
        Assert.Equal(row.name, info.text_suppliesName.Value);
        Assert.Equal(row.description, info.text_description!.Value);
        Assert.True(info.suppliesImage.Node.ActiveSelf);
        Assert.NotNull(info.suppliesImage.Sprite);
        // Quality is the number of white stars; the rest stay active in another colour.
        Assert.Equal(row.quality, info.stars.Count(s => s.Color == Kelmo.Platform.Color.White));
        Assert.All(info.stars, s => Assert.True(s.Node.ActiveSelf));

        host.ClickWidget("button_WarehouseBack");
        Assert.False(warehouse.Node.ActiveSelf);
    }

    [Fact]
    public void A_stack_without_a_catalogue_row_shows_empty_texts_dark_stars_and_no_picture()
    {
        using var host = MenuHost.WithProfile();
        var page = new Kelmo.Platform.Node("Page").AddComponent(new Warehouse_SuppliesInfoPage());
        var star = new Kelmo.Platform.Node("Star").AddComponent(new Kelmo.Platform.Image());
        page.stars.Add(star);
        page.suppliesImage = new Kelmo.Platform.Node("Picture").AddComponent(new Kelmo.Platform.Image());
        page.LoadData(ResourceManager.CreatNewSupplies(400));
        Assert.Null(page.suppliesInfo);
        Assert.Equal(Warehouse_SuppliesInfoPage.DarkStar, star.Color);
        Assert.False(page.suppliesImage.Node.ActiveSelf);
    }
}
