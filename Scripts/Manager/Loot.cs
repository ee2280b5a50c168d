using Kelmo.Platform;

namespace Kelmo;

/// <summary>One row of a level's loot table.</summary>
public class Loot
{
    /// <summary>The item ID that stands for a plant, whose kind is in <see cref="specialContent"/>.</summary>
    public const int PlantSuppliesID = 50;
    /// <summary>The item ID that stands for a prop, whose ID is in <see cref="specialContent"/>.</summary>
    public const int PropSuppliesID = 51;
    /// <summary>Each point of luck raises the chance of a roll by this share of itself.</summary>
    public const float LuckShare = 0.01f;

    /// <summary>Material or item ID.</summary>
    public int suppliesID;
    /// <summary>Amount added per successful roll.</summary>
    public int quantity = 1;
    /// <summary>Chance of one roll.</summary>
    public float probability = 1;
    /// <summary>Number of rolls.</summary>
    public int frequency = 1;
    /// <summary>Rolling stops once the sum reaches this.</summary>
    public int maxQuantity = 1;
    /// <summary>Given only when the level has not been passed before.</summary>
    public bool firstPass;
    /// <summary>For a plant the plant kind, for a prop the prop ID.</summary>
    public int specialContent;

    /// <summary>A plant or a prop is one whole thing, given without a roll.</summary>
    public bool IsUnique() => suppliesID is PlantSuppliesID or PropSuppliesID;

    /// <summary>
    /// The amount one pass over this row yields, 0 for nothing: a plant or a prop always comes once;
    /// anything else rolls <see cref="frequency"/> times, each success adding <see cref="quantity"/>,
    /// and stops as soon as the sum reaches <see cref="maxQuantity"/>.
    /// </summary>
    public int RollQuantity(float luck)
    {
        if (IsUnique()) return 1;
        var chance = MathF.Min((1 + LuckShare * luck) * probability, 1);
        var sum = 0;
        for (var roll = 0; roll < frequency; roll++)
        {
            if (Rng.Value > chance) continue;
            sum += quantity;
            if (sum >= maxQuantity) break;
        }
        return sum;
    }
    /// <summary>One roll of the row: a new stack of what it yields, or null for nothing. A plant
    /// or a prop is always one, with its kind or ID.</summary>
    public Supplies? DropLoot(float luck)
    {
        var sum = RollQuantity(luck);
        if (sum <= 0) return null;
        var stack = ResourceManager.CreatNewSupplies(suppliesID);
        stack.quantity = sum;
        if (IsUnique()) stack.specialContent = specialContent;
        return stack;
    }

    /// <summary>A stack for display: the row's quantity, or one plant or prop with its kind or ID.</summary>
    public Supplies CreatLootPreview()
    {
        var stack = ResourceManager.CreatNewSupplies(suppliesID);
        stack.quantity = IsUnique() ? 1 : quantity;
        if (IsUnique()) stack.specialContent = specialContent;
        return stack;
    }
}
