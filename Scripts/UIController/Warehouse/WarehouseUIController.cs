using System.Globalization;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>The warehouse: the materials and items the profile holds, its coins, and the details of
/// the stack last clicked.</summary>
public partial class WarehouseUIController : Component
{
    /// <summary>An icon's scale in the warehouse's grid.</summary>
    public const float IconScale = 0.9f;

    /// <summary>The profile shown.</summary>
    public Save? playerSave;
    /// <summary>The main menu, which opened the warehouse.</summary>
    public MainUIController? mainUIController;
    /// <summary>What the icons are placed under; its layout arranges them.</summary>
    public Node? supplies_content;
    /// <summary>The live icons.</summary>
    public readonly List<SuppliesItem> suppliesItemList = [];
    /// <summary>The detail panel.</summary>
    public Warehouse_SuppliesInfoPage? suppliesInfoPage;
    /// <summary>The coin balance.</summary>
    public Text? text_money;

    /// <summary>Shows a profile's stacks with an empty detail panel.</summary>
    public void Initialize(Save playerSave)
    {
        ClearSuppliesItemList();
        suppliesInfoPage?.LoadData(null);
        this.playerSave = playerSave;
        if (text_money.Exists()) text_money.Value = playerSave.coins.ToString("N0", CultureInfo.InvariantCulture);
        CreatSuppliesItemList();
    }

    /// <summary>Takes every icon away.</summary>
    public void ClearSuppliesItemList()
    {
        foreach (var item in suppliesItemList)
            if (item.Exists()) item.Node.Destroy();
        suppliesItemList.Clear();
    }

    /// <summary>One icon per stack the profile holds any of, in the profile's order.</summary>
    public void CreatSuppliesItemList()
    {
        if (playerSave is null) return;
        foreach (var supplies in playerSave.supplies)
        {
            if (supplies.quantity <= 0 || supplies.CreatSuppliesItem(true) is not { } item) continue;
            item.warehouse = this;
            item.Node.SetParent(supplies_content);
            item.Node.LocalScale = new System.Numerics.Vector2(IconScale, IconScale);
            suppliesItemList.Add(item);
        }
    }

    /// <summary>Shows a stack's details.</summary>
    public void CheckSupplies(Supplies supplies) => suppliesInfoPage?.LoadData(supplies);

    /// <summary>The back button: to the main screen and its music.</summary>
    public void ReturnMain()
    {
        Node.SetActive(false);
        mainUIController?.PlayBGM(MainUIController.MainMusic);
    }
}
