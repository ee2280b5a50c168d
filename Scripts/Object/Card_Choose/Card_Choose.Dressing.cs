using Kelmo.Platform;

namespace Kelmo;

// A card dresses by its plant's stars (body, rim, price band, level ribbon) and crowns its window
// with the arabesque of the plant's order.
public partial class Card_Choose
{
    /// <summary>The level ribbon behind the level text.</summary>
    public Image? Lv;
    /// <summary>The order's arabesque over the portrait window, shown from order 1.</summary>
    public Image? orderArabesques;

    // Star counts past the last dressing wear the last; a negative count wears the first.
    static Sprite? ByStars(Sprite?[] sprites, int stars) => sprites[Math.Clamp(stars, 0, sprites.Length - 1)];

    void Dress()
    {
        if (background.Exists() && ByStars(ResourceManager.card_Choose_Innerlining, stars) is { } body) background.Sprite = body;
        if (Lv.Exists())
        {
            Lv.Sprite = ByStars(ResourceManager.card_Choose_LvBackgrounds, stars);
            Lv.Node.SetActive(Lv.Sprite is not null);
        }
        if (!orderArabesques.Exists()) return;
        var arabesques = ResourceManager.card_Choose_OrderArabesques;
        var sprite = levelOrder >= 1 ? arabesques[Math.Min(levelOrder, arabesques.Length - 1)] : null;
        orderArabesques.Sprite = sprite;
        // Each order's arabesque is wider than the last: it is shown at its own size.
        if (sprite is not null && orderArabesques.Node.GetComponent<RectTransform>() is { } rt) rt.SizeDelta = sprite.Bounds.Size;
        orderArabesques.Node.SetActive(sprite is not null);
    }
}
