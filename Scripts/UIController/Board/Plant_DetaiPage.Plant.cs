namespace Kelmo;

public partial class Plant_DetaiPage
{
    /// <summary>The plant shown, or none.</summary>
    public Plant? plant;
}
