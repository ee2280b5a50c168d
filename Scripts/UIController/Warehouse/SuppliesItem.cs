using Kelmo.Platform;

namespace Kelmo;

/// <summary>The icon cell of a stack: its picture, its count and, for a plant, the plant's portrait.
/// Shared by every screen that shows stacks; only the warehouse's icons answer a click.</summary>
public partial class SuppliesItem : Component
{
    /// <summary>The stack shown (the profile's own where it has one).</summary>
    public Supplies? supplies;
    /// <summary>An amount asked for, shown by the upgrade pages.</summary>
    public int demand;
    /// <summary>The cell's background, frame and the stack's picture.</summary>
    public Image? background, roll, image;
    /// <summary>The count's badge and text.</summary>
    public Image? text1_Back;
    /// <summary>The count.</summary>
    public Text? text1;
    /// <summary>The demand's badge and text.</summary>
    public Image? text2_Back;
    /// <summary>The demand.</summary>
    public Text? text2;
    /// <summary>The holder of a plant's portrait.</summary>
    public Node? plantPortrait_Holder;
    /// <summary>A plant reward's portrait.</summary>
    public Image? plantPortrait;
    /// <summary>The warehouse, for its icons only.</summary>
    public WarehouseUIController? warehouse;

    /// <summary>Shows a stack.</summary>
    public void LoadSupplies(Supplies supplies)
    {
        this.supplies = supplies;
        SetImage(ResourceManager.Load_supplies_sprite(supplies.ID));
        if (text1.Exists()) text1.Value = supplies.quantity.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Show(text1_Back?.Node, false);
        if (text2.Exists()) text2.Value = demand.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Show(text2_Back?.Node, false);
        switch (supplies.ID)
        {
            case ResourceManager.PropSuppliesID:
                var props = ResourceManager.propSprites;
                SetImage(supplies.specialContent >= 0 && supplies.specialContent < props.Count ? props[supplies.specialContent] : null);
                Show(plantPortrait_Holder, false);
                break;
            case ResourceManager.PlantSuppliesID:
                Show(plantPortrait_Holder, true);
                var portraits = ResourceManager.Load_card_Choose_PlantPortraits();
                if (plantPortrait.Exists() && supplies.specialContent >= 0 && supplies.specialContent < portraits.Count)
                    plantPortrait.Sprite = portraits[supplies.specialContent];
                break;
            default:
                Show(plantPortrait_Holder, false);
                break;
        }
    }

    // A material the catalogue has no picture for shows its empty card rather than a white square.
    void SetImage(Sprite? sprite)
    {
        if (!image.Exists()) return;
        image.Sprite = sprite;
        image.Node.SetActive(sprite is not null);
    }

    static void Show(Node? node, bool shown)
    {
        if (node.Exists()) node.SetActive(shown);
    }

    /// <summary>The cell's button: a warehouse icon shows its details.</summary>
    public void Click()
    {
        if (warehouse.Exists() && supplies is not null) warehouse.CheckSupplies(supplies);
    }
}
