using Kelmo.Platform;

namespace Kelmo;

// Stands for the warehouse's icon maker until the warehouse has it: a cell that holds the stack.
public partial class Supplies
{
    /// <summary>The cell of this stack.</summary>
    public SuppliesItem? CreatSuppliesItem(bool showNum)
    {
        var item = new Node("SuppliesItem").AddComponent<SuppliesItem>();
        item.supplies = this;
        return item;
    }
}
