namespace Kelmo;

// The plant the page shows, which the pointer and a dying plant ask about.
public partial class Plant_DetaiPage
{
    /// <summary>The plant shown, or none.</summary>
    public Plant? plant;
}
