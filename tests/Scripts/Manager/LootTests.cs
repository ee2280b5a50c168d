/*
 * Covers how a Loot row becomes a stack, either rolled by DropLoot or shown unrolled by
 * CreatLootPreview.
 */
namespace Kelmo.Tests.Scripts.Manager;

public class LootTests
{
    [Fact]
    public void A_roll_gives_a_named_stack_of_the_sum_or_nothing()
    {
        using var folders = new GameFolders();
        // The catalogue is static, so a fresh one is installed to make 7 the only supply
        // registered here.
        ResourceManager.suppliesInitialValue = new SuppliesInitialValue();
        ResourceManager.suppliesInitialValue.suppliesInfos[7] = new SuppliesInfo(7) { name = "铜片", quality = 2 };

        // Six is two draws of 3. Four draws would give 12, but drawing stops once the total has
        // reached maxQuantity, and the overshoot past 5 is kept.
        var stack = new Loot { suppliesID = 7, quantity = 3, maxQuantity = 5, frequency = 4 }.DropLoot(0)!;
        Assert.Equal((7, "铜片", 2, 6), (stack.ID, stack.name, stack.quality, stack.quantity));
        Assert.Null(new Loot { suppliesID = 7, frequency = 0 }.DropLoot(100));
        Assert.Null(new Loot { suppliesID = 7, probability = 0 }.DropLoot(0));

        // With no entry for 600, the name is built from the number.
        var unnamed = new Loot { suppliesID = 600 }.DropLoot(0)!;
        Assert.Equal(("佚名-600号材料", 1), (unnamed.name, unnamed.quantity));
    }

    [Theory]
    [InlineData(Loot.PlantSuppliesID)]
    [InlineData(Loot.PropSuppliesID)]
    public void A_plant_or_a_prop_always_comes_once_with_its_kind(int id)
    {
        using var folders = new GameFolders();
        // Zero probability and frequency would yield nothing for an ordinary supply, and the
        // quantity of 4 is ignored.
        var row = new Loot { suppliesID = id, quantity = 4, probability = 0, frequency = 0, specialContent = 16 };
        foreach (var stack in new[] { row.DropLoot(0)!, row.CreatLootPreview() })
            Assert.Equal((id, 1, 16), (stack.ID, stack.quantity, stack.specialContent));
    }

    [Fact]
    public void A_preview_shows_the_rows_quantity_without_rolling()
    {
        using var folders = new GameFolders();
        // Supply 3 is neither plant nor prop, so its specialContent is not passed on.
        var preview = new Loot { suppliesID = 3, quantity = 4, probability = 0, specialContent = 16 }.CreatLootPreview();
        Assert.Equal((3, 4, 0), (preview.ID, preview.quantity, preview.specialContent));
    }
}
