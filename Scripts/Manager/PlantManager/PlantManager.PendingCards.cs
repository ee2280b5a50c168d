namespace Kelmo;

// The templates a card hands out, and the plants it leaves on the board.
public partial class PlantManager
{
    /// <summary>The template of a plant ID, none when that kind is on no card of the battle.</summary>
    public Prefab<Plant>? GetPlantPrefab(int ID) => ID >= 0 && ID < plantPrefabList.Count ? plantPrefabList[ID] : null;

    /// <summary>A plant now stands on the board: it joins the list and the battle.</summary>
    public void AddPlant(Plant plant)
    {
        plants.Add(plant);
        plant.board = board;
    }
}
