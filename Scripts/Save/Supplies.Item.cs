using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The icon cell that shows a stack on the screens.
public partial class Supplies
{
    // The count's badge grows by a digit's width for every digit past the first.
    const float BadgeWidth = 39, BadgeDigitWidth = 14;

    /// <summary>An empty stack's cell is greyed.</summary>
    public static readonly Color EmptyTint = new(0.6f, 0.6f, 0.6f, 1);

    /// <summary>The cell of this stack, its count shown when asked (never for a plant or a prop);
    /// none without the cell's template.</summary>
    public SuppliesItem? CreatSuppliesItem(bool showNum)
    {
        if (ResourceManager.prefab_SuppliesItem?.Instantiate().GetComponent<SuppliesItem>() is not { } item) return null;
        item.LoadSupplies(this);
        var q = quantity;
        if (item.text1.Exists()) item.text1.Value = q.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (item.text1_Back.Exists())
        {
            var width = q >= 1 ? BadgeWidth + BadgeDigitWidth * MathF.Floor(MathF.Log10(q)) : BadgeWidth;
            var badge = item.text1_Back.RectTransform;
            badge.SizeDelta = new Vector2(width, badge.SizeDelta.Y);
            item.text1_Back.Node.SetActive(showNum && ID is not (ResourceManager.PlantSuppliesID or ResourceManager.PropSuppliesID));
        }
        if (q == 0)
            foreach (var picture in (Image?[])[item.background, item.roll, item.image])
                if (picture.Exists()) picture.Color = EmptyTint;
        return item;
    }
}
