namespace Kelmo;

// Stands for the almanac's own members that the plant page calls, until the almanac is built:
// the live almanac, and its plant page's back button.
public partial class AlmanacUIController
{
    /// <summary>The live almanac.</summary>
    public static AlmanacUIController? Instance;

    /// <summary>The plant page's back button.</summary>
    public void ClosePlantDetial() { }
}
