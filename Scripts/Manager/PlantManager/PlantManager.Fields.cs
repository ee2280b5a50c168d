using Kelmo.Platform;

namespace Kelmo;

/// <summary>The battle's registry of plants: the templates of the kinds on its cards and the plants
/// standing on the board, in planting order.</summary>
public partial class PlantManager : Component
{
    /// <summary>Entries of the unused name list.</summary>
    public const int PlantNameSlots = 300;
    /// <summary>Badges for orders 0 to 5.</summary>
    public const int OrderSpriteSlots = 6;

    /// <summary>The battle.</summary>
    public Board? board;
    /// <summary>Plant templates by plant ID; kinds not on this battle's cards are empty.</summary>
    public List<Prefab<Plant>?> plantPrefabList = [];
    /// <summary>Planted plants, in planting order.</summary>
    public List<Plant> plants = [];
    /// <summary>Added to every plant's draw order; never changed.</summary>
    public int numOfTotalPlant;
    /// <summary>Not used.</summary>
    public string[] plantName = Enumerable.Repeat("", PlantNameSlots).ToArray();
    /// <summary>Order badges on a plant's health bar.</summary>
    public Sprite?[] orderSprite = new Sprite?[OrderSpriteSlots];
}
