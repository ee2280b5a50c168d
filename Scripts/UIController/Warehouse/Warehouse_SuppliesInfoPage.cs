using Kelmo.Platform;

namespace Kelmo;

/// <summary>The warehouse's detail panel: the catalogue's name, texts, quality stars and picture of a stack.</summary>
public partial class Warehouse_SuppliesInfoPage : Component
{
    /// <summary>A star beyond the material's quality.</summary>
    public static readonly Color DarkStar = new(0, 0, 0, 0.75f);

    /// <summary>The stack shown.</summary>
    public Supplies? supplies;
    /// <summary>Its catalogue row.</summary>
    public SuppliesInfo? suppliesInfo;
    /// <summary>The texts of the row.</summary>
    public Text? text_suppliesName, text_description, text_function, text_tip;
    /// <summary>The quality stars.</summary>
    public readonly List<Image> stars = [];
    /// <summary>The material's picture.</summary>
    public Image? suppliesImage;

    protected override void OnFirstFrame() => LoadData(null);

    /// <summary>Shows a stack, or nothing.</summary>
    public void LoadData(Supplies? supplies)
    {
        this.supplies = supplies;
        suppliesInfo = supplies is null ? null : ResourceManager.GetSuppliesInfo(supplies.ID);
        SetInfo();
    }

    /// <summary>Writes the row into the panel, or empties it.</summary>
    public void SetInfo()
    {
        var row = suppliesInfo;
        Set(text_suppliesName, row?.name);
        Set(text_description, row?.description);
        Set(text_function, row?.functionDescription);
        Set(text_tip, row?.tip);
        // With nothing picked the card stays bare: no row of dark stars under an empty name.
        for (var i = 0; i < stars.Count; i++)
            if (stars[i].Exists())
            {
                stars[i].Color = row is not null && i < row.quality ? Color.White : DarkStar;
                stars[i].Node.SetActive(supplies is not null);
            }
        if (!suppliesImage.Exists()) return;
        var picture = row is null ? null : ResourceManager.Load_supplies_sprite(row.ID);
        suppliesImage.Sprite = picture;
        suppliesImage.Node.SetActive(row is not null);
    }

    static void Set(Text? text, string? value)
    {
        if (text.Exists()) text.Value = value ?? "";
    }
}
