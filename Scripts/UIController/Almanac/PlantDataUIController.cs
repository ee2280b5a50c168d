using System.Globalization;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>One stat row of the plant page: the value in its row's words, a two-strip bar, and the
/// upgrade preview's arrow and target value. The row's object name picks its words.</summary>
public class PlantDataUIController : Component
{
    public Image? logo, strip0, strip1, arrow;
    public Text? text, levelUpPreviewText;
    /// <summary>The value shown.</summary>
    public float data;
    /// <summary>The row's reference value: a value this large fills the first band.</summary>
    public float cup = 1;

    string Key => Node.Name;

    /// <summary>Shows or hides the row.</summary>
    public void Start0(bool active) => Node.SetActive(active);

    /// <summary>Shows a value with the row's pattern, and its bar where the row has one.</summary>
    public void SetData(float data)
    {
        this.data = data;
        if (text.Exists()) text.Value = Format(Key, data);
        if (Key is "SP" or "ATI" or "CD") StatBands.Clear(strip0, strip1);
        else StatBands.Draw(strip0, strip1, data, cup);
    }

    /// <summary>A value in a row's words; a row of another name shows the plain number.</summary>
    public static string Format(string key, float value)
    {
        var pattern = key switch
        {
            "HP" => "生命值:0",
            "ATK" => "攻击力:0",
            "ARM" => "护甲:0",
            "DEF" => "防御值:0",
            "ATI" => "攻击间隔:0.0s",
            "SP" => "阳光价格:0",
            "CD" => "种植冷却:0.0s",
            _ => null,
        };
        return pattern is null ? value.ToString(CultureInfo.InvariantCulture) : value.ToString(pattern, CultureInfo.InvariantCulture);
    }

    /// <summary>Shows the arrow and the value an upgrade would give.</summary>
    public void PreviewData(float data)
    {
        if (arrow.Exists()) arrow.Node.SetActive(true);
        if (!levelUpPreviewText.Exists()) return;
        levelUpPreviewText.Node.SetActive(true);
        levelUpPreviewText.Value = data.ToString(Key is "CD" or "ATI" ? "0.0s" : "0", CultureInfo.InvariantCulture);
    }

    /// <summary>Hides the preview.</summary>
    public void PreviewClose()
    {
        if (arrow.Exists()) arrow.Node.SetActive(false);
        if (levelUpPreviewText.Exists()) levelUpPreviewText.Node.SetActive(false);
    }
}
