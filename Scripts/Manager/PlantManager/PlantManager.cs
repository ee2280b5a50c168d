using Kelmo.Platform;

namespace Kelmo;

// Planting registers a plant here; deaths and the end of the battle take it out again.
public partial class PlantManager
{
    protected override void OnFirstFrame() =>
        plantPrefabList = ResourceManager.Load_plantPrefabs() ?? [];

    /// <summary>The template of a kind on this battle's cards, or null.</summary>
    public Prefab<Plant>? GetPlantPrefab(int ID) => ID >= 0 && ID < plantPrefabList.Count ? plantPrefabList[ID] : null;

    /// <summary>Registers a newly planted plant; a glove move does not come here again.</summary>
    public void AddPlant(Plant plant)
    {
        plants.Add(plant);
        plant.board = board;
    }

    /// <summary>Removes every plant, last planted first; each takes itself out of the list.</summary>
    public void ClearPlants()
    {
        for (var i = plants.Count - 1; i >= 0; i--)
        {
            if (i >= plants.Count) continue;
            plants[i].DestroyThis();
        }
    }

    /// <summary>The first plant among the manager's children that stands in the cell on that layer.</summary>
    public Plant? ForEachPlant_SameOccupy(int GridX, int GridY, OccupyState occupyState)
    {
        foreach (var child in Node.Children)
            if (child.GetComponent<Plant>() is { } plant && plant.GridX == GridX && plant.GridY == GridY
                && plant.occupyState == occupyState)
                return plant;
        return null;
    }
}
