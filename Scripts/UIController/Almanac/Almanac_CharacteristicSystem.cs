using Kelmo.Platform;

namespace Kelmo;

/// <summary>The plant page's characteristic: what the kind does beyond its stats.</summary>
public class Almanac_CharacteristicSystem : Component
{
    public PlantSave? plantSave;
    public Text? characteristicText;

    public void LoadData(PlantSave plantSave)
    {
        this.plantSave = plantSave;
        if (characteristicText.Exists()) characteristicText.Value = plantSave.characteristicText ?? "";
    }
}

/// <summary>The plant page's credit line: who drew the kind.</summary>
public class Almanac_OtherPlantInfo : Component
{
    public Text? painter;

    public void LoadData(PlantSave? plantSave)
    {
        if (!painter.Exists()) return;
        painter.Value = plantSave is null ? "" : "美术：" + Painter((PlantType)plantSave.ID);
    }

    /// <summary>The artist of a plant kind; nobody is named for the kinds not listed.</summary>
    public static string Painter(PlantType kind) => (int)kind switch
    {
        0 or 4 or 49 => "Quenmire",
        1 => "Ostravel",
        2 => "Pindaro",
        3 or 6 => "Sutherine",
        5 => "Rosvalt",
        7 => "Tavrok",
        _ => "",
    };
}
