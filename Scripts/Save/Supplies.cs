namespace Kelmo;

/// <summary>A stack of a material or item in a profile or a reward. ID 50 stands for a plant and 51
/// for a prop, with the plant kind or prop ID in <see cref="specialContent"/>.</summary>
public partial class Supplies
{
    public string? name;
    public int ID;
    public int quality;
    public int quantity;
    public int specialContent;

    /// <summary>An empty stack (the reader fills it).</summary>
    public Supplies() { }

    /// <summary>An empty stack of a catalogue row's material.</summary>
    public Supplies(SuppliesInfo? info)
    {
        if (info is null) return;
        ID = info.ID;
        name = info.name;
        quality = info.quality;
    }

    /// <summary>The reward stack of a newly won plant.</summary>
    public static Supplies NewPlant(PlantSave plantSave)
    {
        var stack = ResourceManager.CreatNewSupplies(ResourceManager.PlantSuppliesID);
        stack.quality = plantSave.stars;
        stack.quantity = 1;
        stack.specialContent = plantSave.ID;
        return stack;
    }

    /// <summary>A new stack with the same five fields.</summary>
    public Supplies Clone() => new()
    {
        name = name,
        ID = ID,
        quality = quality,
        quantity = quantity,
        specialContent = specialContent,
    };
}
