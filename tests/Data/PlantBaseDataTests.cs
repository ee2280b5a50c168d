/*
 * Copies the shipped plant values into the test's data folder, loads them through SavesManager and
 * compares two plants with their expected numbers.
 */
using Kelmo.Desktop;
using Kelmo.Tests.Scripts;

namespace Kelmo.Tests.Data;

public class PlantBaseDataTests
{
    [Theory]
    [InlineData(PlantType.Peasniper, 100, 90, 2)]
    [InlineData(PlantType.Sunflower, 50, 25, 24)]
    public void The_first_levels_plants_read_from_the_shipped_base_data_at_their_price_attack_and_interval(PlantType kind, int sun, float attack, float interval)
    {
        using var folders = new GameFolders();
        var shipped = Path.Combine(Checkout.FindRoot()!, "data", "jsons", "PlantData", "PlantsInitialValue.json");
        folders.WriteData("PlantData/PlantsInitialValue.json", File.ReadAllText(shipped));
        var store = new SavesManager();
        store.LoadPlantInitialValue();
        var save = store.plantsInitialValue.plantsInitialValue[(int)kind];
        // The assertion reads save, the argument of CloneData, so it covers that call as well as
        // the file.
        store.plantsInitialValue.plantsDatas[(int)kind].CloneData(save);
        // Health is 300 for both plants, so it is fixed here instead of being a parameter.
        Assert.Equal((kind, sun, attack, interval, 300f), (save.plantType, save.sunPrice, save.attackPoint, save.attackInterva, save.maxHealthPoint));
        Assert.DoesNotContain(folders.Infos, line => line.Contains("植物"));
    }
}
