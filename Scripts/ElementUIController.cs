using Kelmo.Platform;

namespace Kelmo;

/// <summary>The two-sided bar over a unit that draws one element gauge: ice to one side, fire to the other.</summary>
public partial class ElementUIController : Component
{
    /// <summary>How bright the fill shines while its gauge bursts.</summary>
    public const float BurstBrightness = 4;

    public ElementType type;
    public Image? back1;
    public Image? image1;
    public Image? back2;
    public Image? image2;
    /// <summary>The last value drawn: the gauge's points over the burst point.</summary>
    public float progress;

    /// <summary>An empty gauge shows no bar at all.</summary>
    protected override void OnFirstFrame()
    {
        if (progress == 0) ShowSides(false, false);
    }

    /// <summary>Draws the gauge: the side its points are on, filled to their share of the burst point.</summary>
    public void UpdateUI(Element element)
    {
        var brightness = element.burstTime > 0 ? BurstBrightness : 1;
        image1?.SetFloat("_Brightness", brightness);
        image2?.SetFloat("_Brightness", brightness);
        var p = element.point / Element.BurstPoint;
        if (p == progress) return;
        progress = p;
        ShowSides(p > 0, p < 0);
        if (p > 0 && image1 is not null) image1.FillAmount = p;
        if (p < 0 && image2 is not null) image2.FillAmount = -p;
    }

    void ShowSides(bool ice, bool fire)
    {
        back1?.Node.SetActive(ice);
        image1?.Node.SetActive(ice);
        back2?.Node.SetActive(fire);
        image2?.Node.SetActive(fire);
    }
}
