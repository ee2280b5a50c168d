using Kelmo.Platform;

namespace Kelmo;

// The card's pips and the linings its stars choose.
public partial class Card_Choose
{
    /// <summary>Order pips and star pips a card has.</summary>
    public const int OrderPips = 4, StarPips = 6;

    public Image? dataBackground, foreground;
    /// <summary>Order pips: pip i shows while i is below the plant's order.</summary>
    public Image?[] ordersImage = new Image?[OrderPips];
    /// <summary>Star pips: pip i shows while i is below the plant's stars.</summary>
    public Image?[] starsImage = new Image?[StarPips];

    // The pips count the order and stars; the price band and rim follow the stars where the shared
    // lists hold a picture for them, else the card keeps the one it wears.
    void ShowDecorations()
    {
        ShowPips(ordersImage, levelOrder);
        ShowPips(starsImage, stars);
        Wear(dataBackground, ResourceManager.card_Choose_Data);
        Wear(foreground, ResourceManager.card_Choose_Outerlining);
    }

    // Each star count's dressing is shown at its own size.
    void Wear(Image? image, Sprite?[] dressings)
    {
        if (!image.Exists() || stars < 0 || stars >= dressings.Length || dressings[stars] is not { } sprite) return;
        image.Sprite = sprite;
        if (image.Node.GetComponent<RectTransform>() is { } rt) rt.SizeDelta = sprite.Bounds.Size;
    }

    static void ShowPips(Image?[] pips, int count)
    {
        for (var i = 0; i < pips.Length; i++)
            if (pips[i].Exists()) pips[i]!.Node.SetActive(i < count);
    }
}
