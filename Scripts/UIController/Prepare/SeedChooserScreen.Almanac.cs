using Kelmo.Platform;

namespace Kelmo;

// The way from the chooser into the almanac, on the plant the panel shows.
public partial class SeedChooserScreen
{
    /// <summary>The almanac last opened from here.</summary>
    public AlmanacUIController? almanac;

    /// <summary>Opens the almanac on the plant page of the card shown; back from there leads here.</summary>
    public void OpenAlmanac()
    {
        almanac = AlmanacUIController.GetAlmanac();
        if (almanac is null) return;
        almanac.Show();
        Node.SetActive(false);
        if (plantDetail.card_Choose is { } card && GlobalStaticVars.gKelmoApp.savesManager?.playerSave is { } profile)
            almanac.OpenPlant_SCS(card.plantID, profile);
    }
}
