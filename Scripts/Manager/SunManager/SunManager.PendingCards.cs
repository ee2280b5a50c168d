namespace Kelmo;

// Sun points paid for cards.
public partial class SunManager
{
    /// <summary>Pays a price; there is no lower bound.</summary>
    public void SubSunpoint(int price) => sunPoint -= price;
}
