using Kelmo.Platform;

namespace Kelmo;

/// <summary>A plant card of the seed chooser. This file holds what a bank card takes from it.</summary>
public partial class Card_Choose : Component
{
    /// <summary>The plant kind, from the profile plant.</summary>
    public PlantType plantType = PlantType.Null;
    /// <summary>The profile plant the card shows (shared, not copied).</summary>
    public PlantSave? plantSave;
    /// <summary>Sun price.</summary>
    public int sunPrice;
    /// <summary>Replant cooldown, seconds.</summary>
    public float CD;
    /// <summary>The card's own copy of the skill it takes into battle.</summary>
    public Skill skill = new();
}
