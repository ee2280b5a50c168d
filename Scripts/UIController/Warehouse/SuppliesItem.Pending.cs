using Kelmo.Platform;

namespace Kelmo;

// Stands for the warehouse's icon cell of a stack until the warehouse has it: only the stack it shows.
public partial class SuppliesItem : Component
{
    /// <summary>The stack shown.</summary>
    public Supplies? supplies;
}
