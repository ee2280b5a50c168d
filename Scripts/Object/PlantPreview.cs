using Kelmo.Platform;

namespace Kelmo;

/// <summary>Marks a kind's planting preview: the faint figure shown where a held plant would go.</summary>
public class PlantPreview : Component
{
    public PlantType plantPreviewType = PlantType.Null;
    public int ID = (int)PlantType.Null;
}
