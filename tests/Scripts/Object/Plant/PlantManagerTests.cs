/*
 * Checks the plant list and the template lookup of a battle's plant manager. The first test plants
 * three, lets one die in a frame step and then clears the rest. The second replaces the template
 * list and queries it by plant number.
 */
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts.Object.Plant;

public class PlantManagerTests
{
    [Fact]
    public void Plants_stay_in_planting_order_when_one_dies_and_all_go_when_the_battle_is_left()
    {
        using var battle = new Battle();
        var first = battle.Plant(PlantType.Peasniper, 0, 0);
        var second = battle.Plant(PlantType.Sunflower, 1, 0);
        var third = battle.Plant(PlantType.Peasniper, 2, 0);
        Assert.All(battle.Plants.plants, p => Assert.Same(battle.Board, p.board));
        // Setting health below zero removes nothing by itself; the following step does.
        second.healthPoint = -1;
        battle.Step();
        Assert.Equal([first, third], battle.Plants.plants);
        battle.Plants.ClearPlants();
        Assert.Empty(battle.Plants.plants);
        // Clearing an already empty list must be harmless.
        battle.Plants.ClearPlants();
        battle.Step();
        Assert.False(first.Exists() || third.Exists());
    }

    [Fact]
    public void Only_the_kinds_on_the_battles_cards_have_a_template()
    {
        using var battle = new Battle();
        // The null entry stands for an empty card slot, which the lookup must pass over.
        battle.Plants.plantPrefabList = [Prefab<Kelmo.Plant>.Load(Kelmo.Content.Peasniper.Path), null];
        Assert.NotNull(battle.Plants.GetPlantPrefab((int)PlantType.Peasniper));
        Assert.Null(battle.Plants.GetPlantPrefab((int)PlantType.Sunflower));
        Assert.Null(battle.Plants.GetPlantPrefab((int)PlantType.Cattail));
        Assert.Null(battle.Plants.GetPlantPrefab(-1));
        Assert.Same(battle.Plants.plants.Count == 0 ? null : battle.Plants.plants[0],
            battle.Plants.ForEachPlant_SameOccupy(0, 0, OccupyState.Normal));
    }
}
