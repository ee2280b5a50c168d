using Kelmo.Platform;

namespace Kelmo;

// Where the detail page's controls lie, so that clicks on them do not close it.
public partial class Plant_DetaiPage
{
    /// <summary>The range toggle.</summary>
    public Button? rangeButton;
    /// <summary>A ring that turns while shown.</summary>
    public Image? roll;
    /// <summary>Logo layers: 0 dimmed base, 1 charge fill, 2 ready, 3 running.</summary>
    public List<Image> skillLogo = [];
    /// <summary>The data page.</summary>
    public Board_PlantDetail_PlantData? dataPage;
}
