using System.Globalization;
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The cost items of the open preview, the test of whether the profile can pay, and paying.
public partial class Almanac_PlantDetail
{
    // The demand badge grows by a digit's width for every digit past the first.
    const float BadgeWidth = 39, BadgeDigitWidth = 14;

    public static readonly Color ShortColour = new(0.6353f, 0, 0.0196f, 1), EnoughColour = new(0.294f, 0.698f, 1, 1);
    public static readonly Color PriceShortColour = new(1, 0, 0, 1), PriceEnoughColour = new(0, 1, 0, 1);

    /// <summary>Marks every cost item and the price, and says whether the profile can pay them all.</summary>
    public bool TestSupplied()
    {
        var paid = true;
        foreach (var item in suppliesItemList)
        {
            if (!item.Exists()) continue;
            var demand = item.demand.ToString(CultureInfo.InvariantCulture);
            if (item.text2.Exists()) item.text2.Value = demand;
            var enough = (item.supplies?.quantity ?? 0) >= item.demand;
            if (item.text2_Back.Exists())
            {
                item.text2_Back.Node.SetActive(true);
                var badge = item.text2_Back.RectTransform;
                badge.SizeDelta = new Vector2(BadgeWidth + BadgeDigitWidth * (demand.Length - 1), badge.SizeDelta.Y);
                item.text2_Back.Color = enough ? EnoughColour : ShortColour;
            }
            paid &= enough;
        }
        coins = Profile?.coins ?? 0;
        var afford = coins >= levelUpPrice;
        if (text_price.Exists())
        {
            text_price.Color = afford ? PriceEnoughColour : PriceShortColour;
            text_price.Value = levelUpPrice.ToString("N0", CultureInfo.InvariantCulture);
        }
        if (text_coins.Exists()) text_coins.Value = coins.ToString("N0", CultureInfo.InvariantCulture);
        return paid && afford;
    }

    /// <summary>A cost item for the profile's stack, asking for an amount.</summary>
    SuppliesItem? AddSuppliesItem(Supplies stack, int demand)
    {
        if (stack.CreatSuppliesItem(true) is not { } item) return null;
        item.Node.SetParent(suppliesList_Holder);
        item.Node.LocalPosition = Vector3.Zero;
        item.demand = demand;
        suppliesItemList.Add(item);
        return item;
    }

    /// <summary>The cost items of a material list, each the profile's stack of its ID.</summary>
    void AddSuppliesItems(IEnumerable<Supplies>? entries)
    {
        if (Profile is not { } profile || entries is null) return;
        foreach (var entry in entries)
            if (entry is not null) AddSuppliesItem(profile.GetSupplies(entry.ID), entry.quantity);
    }

    /// <summary>Destroys the cost items of the preview that closed or is rebuilt.</summary>
    public void DestroySuppliesItems()
    {
        foreach (var item in suppliesItemList)
            if (item.Exists()) item.Node.Destroy();
        suppliesItemList.Clear();
    }

    // Takes exactly what the items ask for and the price; the confirm buttons are usable only while
    // the test passed, so nothing goes below zero.
    void PayCosts()
    {
        if (Profile is not { } profile) return;
        foreach (var item in suppliesItemList)
            if (item.Exists() && item.supplies is { } stack) stack.quantity -= item.demand;
        profile.coins -= levelUpPrice;
    }
}
