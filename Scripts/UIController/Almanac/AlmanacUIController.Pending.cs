namespace Kelmo;

// Stands for the almanac's own members until the almanac screen lands: the level preview opens
// a previewed zombie's page through these.
public partial class AlmanacUIController
{
    /// <summary>The almanac of the running scene.</summary>
    public static AlmanacUIController? Instance;

    /// <summary>Opens the zombie page of a kind.</summary>
    public void OpenZombie_BIP(int zombieID) { }
}
