/*
 * Builds the warehouse screen and, separately, the material cell that fills grids like the one on
 * it. Build lays out the title, purse, scrolling grid and back button, and BuildInfo adds the
 * details card; both hand their controls to controllers through fields before attaching them. The
 * grid starts empty and the labels hold only starting text, so the controllers supply the
 * contents. BuildItem makes a single cell whose background is the button, with Badge making its
 * two corner counters.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>The warehouse: a paper screen over the menu with the profile's materials in a grid on the
/// left, the coin purse above them and the clicked material's details on the right; and the icon
/// cell every screen shows a material with.</summary>
public static class WarehouseTemplate
{
    /// <summary>Where the warehouse's template is found.</summary>
    public const string Path = "prefabs/UI/Warehouse";

    /// <summary>Where the icon cell's template is found.</summary>
    public const string ItemPath = "prefabs/Supplies/SuppliesItem";

    /// <summary>The cell's pictures: the card back behind a material and the coin.</summary>
    public const string CellSprite = "sprites/Card/SeedPacket_Larger_1", CoinSprite = "sprites/Dollar";

    /// <summary>Quality stars the detail panel shows.</summary>
    public const int Stars = 5;

    static readonly Vector2 ScreenSize = new(1560, 880);
    /// <summary>
    /// Used for the grid's cells and for the item's own root, so both change together. Six columns
    /// with gaps of 8 need 6 * 140 + 5 * 8 = 880 of the list's 900.
    /// </summary>
    static readonly Vector2 CellSize = new(140, 140);
    /// <summary>
    /// The card and the list share the screen's width: 60 + 900 ends the list at 960, and the card
    /// starts at 1560 - 60 - 520 = 980.
    /// </summary>
    static readonly Vector2 InfoSize = new(520, 660);

    internal static Node Build()
    {
        // The root has no parent yet and is returned active, so whoever takes it places it and
        // decides when it shows.
        var root = new Node("Warehouse");
        root.AddComponent<RectTransform>().Stretch();
        var warehouse = new WarehouseUIController();
        var panel = Ui.Window(root, "Window", ScreenSize);
        var title = Ui.Label(panel.Node, "Title", "仓库", 60);
        title.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(400, 80), new Vector2(0, -46));
        var chest = Ui.Image(panel.Node, "Chest", null, Color.Clear, ImageType.Simple);
        chest.Sprite = Resources.LoadSprite(MainMenuTemplate.ChestSprite);
        // White leaves the sprite's own colours untinted; the clear colour given at creation would
        // keep it invisible.
        chest.Color = Color.White;
        chest.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(100, 80), new Vector2(-150, -46));
        chest.RaycastTarget = false;

        var purse = Ui.Image(panel.Node, "Purse", "field", Theme.Current.PaperDeep);
        purse.RectTransform.Place(new Vector2(0, 1), new Vector2(300, 70), new Vector2(60, -50));
        purse.RaycastTarget = false;
        var coin = Ui.Image(purse.Node, "Coin", null, Color.Clear, ImageType.Simple);
        coin.Sprite = Resources.LoadSprite(CoinSprite);
        coin.Color = Color.White;
        coin.RectTransform.Place(new Vector2(0, 0.5f), new Vector2(56, 56), new Vector2(12, 0));
        coin.RaycastTarget = false;
        warehouse.text_money = Ui.Label(purse.Node, "text_money", "0", 36, TextAlign.MiddleRight);
        // The left inset of 76 clears the coin, which ends at 12 + 56 = 68.
        warehouse.text_money.RectTransform.Stretch(76, 4, 20, 4);
        // A long sum shrinks to stay inside the purse.
        warehouse.text_money.Fit = TextFit.BestFit;

        var scroll = Ui.ScrollView(panel.Node, "Supplies");
        var scrollRect = scroll.Node.Require<RectTransform>();
        scrollRect.Place(new Vector2(0, 0), new Vector2(900, 640), new Vector2(60, 60));
        Ui.Grid(scroll.Content.Node, CellSize, new Vector2(8, 8), columns: 6, fitHeight: true);
        warehouse.supplies_content = scroll.Content.Node;

        // The details card has its own controller; the warehouse keeps a reference to it to reach
        // the details.
        warehouse.suppliesInfoPage = BuildInfo(panel.Node);

        var back = WindowTemplates.SoundedButton(panel.Node, "button_WarehouseBack", "返回", warehouse.ReturnMain);
        back.Node.Require<RectTransform>().Place(new Vector2(1, 1), new Vector2(160, 66), new Vector2(-60, -50));
        root.AddComponent(warehouse);
        WindowTemplates.Opening(root);
        return root;
    }

    /// <summary>
    /// Stacks the details downwards from the card's top edge with fixed offsets, so making one
    /// block taller means moving those below it. The last one, the tip, ends at 608 + 40 = 648 of
    /// the card's 660.
    /// </summary>
    static Warehouse_SuppliesInfoPage BuildInfo(Node panel)
    {
        var card = Ui.Image(panel, "suppliesInfoPage", "field", Theme.Current.Paper);
        card.RectTransform.Place(new Vector2(1, 0), InfoSize, new Vector2(-60, 60));
        card.RaycastTarget = false;
        var page = new Warehouse_SuppliesInfoPage();
        var picture = Ui.Image(card.Node, "suppliesImage", null, Color.White, ImageType.Simple);
        picture.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(170, 170), new Vector2(0, -30));
        picture.RaycastTarget = false;
        page.suppliesImage = picture;
        page.text_suppliesName = Ui.Label(card.Node, "text_suppliesName", "", 44);
        page.text_suppliesName.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(460, 60), new Vector2(0, -210));
        page.text_suppliesName.Fit = TextFit.BestFit;
        // Loaded once and shared by the star images.
        var star = Resources.LoadSprite(MainMenuTemplate.StarSprite);
        for (var i = 0; i < Stars; i++)
        {
            var image = Ui.Image(card.Node, "star" + i, null, Color.White, ImageType.Simple);
            image.Sprite = star;
            // Centres the row for any number of stars: five give -100, -50, 0, 50 and 100.
            // Dividing by 2f keeps the half step that an even count needs.
            image.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(44, 44), new Vector2((i - (Stars - 1) / 2f) * 50, -280));
            image.RaycastTarget = false;
            // Added from left to right, so the list index is the star's place in the row.
            page.stars.Add(image);
        }
        // The description runs from -338 to -534 and the next text starts at -546, so longer text
        // has to shrink instead of growing down.
        page.text_description = Text(card.Node, "text_description", 30, 196, -338, Theme.Current.Ink);
        page.text_function = Text(card.Node, "text_function", 30, 56, -546, Theme.Current.VermilionDark);
        page.text_tip = Text(card.Node, "text_tip", 26, 40, -608, Theme.Current.Ink.WithAlpha(0.7f));
        card.Node.AddComponent(page);
        return page;
    }

    /// <summary>
    /// Makes an empty text block 460 wide, which leaves 30 on each side of the card. The top is a
    /// negative offset from the card's upper edge, and the text shrinks to fit the height.
    /// </summary>
    static Text Text(Node card, string name, float size, float height, float top, Color color)
    {
        var text = Ui.Label(card, name, "", size, TextAlign.UpperLeft);
        text.RectTransform.Place(new Vector2(0.5f, 1), new Vector2(460, height), new Vector2(0, top));
        text.Fit = TextFit.BestFit;
        text.Color = color;
        return text;
    }

    /// <summary>The icon cell: a card back, the material's picture, a count badge in the corner, a
    /// demand badge, and a plant portrait for a plant reward. The whole cell is a button.</summary>
    internal static Node BuildItem()
    {
        var root = new Node("SuppliesItem").AddComponent<RectTransform>();
        root.SizeDelta = CellSize;
        var item = new SuppliesItem();
        var background = root.Node.AddComponent(new Image { Color = Theme.Current.PaperDeep, Sprite = Resources.LoadSprite(CellSprite) });
        // The paper colour is the fallback for a missing picture. With a picture the tint must be
        // white, or the paper colour would darken it.
        if (background.Sprite is not null) background.Color = Color.White;
        item.background = background;
        var roll = Ui.Image(root.Node, "roll", "toggle_box", Color.Clear);
        roll.RectTransform.Stretch();
        // A faint white at 35 percent, so the card back still shows through.
        roll.Color = new Color(1, 1, 1, 0.35f);
        roll.RaycastTarget = false;
        item.roll = roll;
        item.image = Ui.Image(root.Node, "image", null, Color.White, ImageType.Simple);
        item.image.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(96, 96), new Vector2(0, 6));
        // The cell's pictures ignore the pointer so that clicks reach the background, which is the
        // button.
        item.image.RaycastTarget = false;
        var holder = Ui.Node(root.Node, "plantPortrait_Holder");
        holder.Place(new Vector2(0.5f, 0.5f), new Vector2(104, 104), new Vector2(0, 6));
        item.plantPortrait_Holder = holder.Node;
        item.plantPortrait = Ui.Image(holder.Node, "plantPortrait", null, Color.White, ImageType.Simple);
        item.plantPortrait.RectTransform.Stretch();
        item.plantPortrait.RaycastTarget = false;
        // A cell starts as a plain material. The portrait shares the picture's centre and is
        // slightly larger, 104 against 96, and needs its holder switched on to be seen.
        holder.Node.SetActive(false);
        (item.text1_Back, item.text1) = Badge(root.Node, "text1", new Vector2(1, 0), new Vector2(-4, 4), Theme.Current.Ink, Theme.Current.Paper);
        (item.text2_Back, item.text2) = Badge(root.Node, "text2", new Vector2(0, 1), new Vector2(4, -4), Theme.Current.Vermilion, Theme.Current.Paper);
        var button = MainMenuTemplate.PictureButton(background);
        // Handlers run in the order they are added, so the tap sound comes before the item's own
        // click.
        button.Clicked += () => WindowTemplates.PlayButtonClip(ButtonClip.tap);
        button.Clicked += item.Click;
        root.Node.AddComponent(item);
        return root.Node;
    }

    /// <summary>
    /// Returns the ground along with the text, since the item keeps both.
    /// </summary>
    static (Image Back, Text Text) Badge(Node cell, string name, Vector2 corner, Vector2 offset, Color ground, Color ink)
    {
        var back = Ui.Image(cell, name + "_Back", null, ground);
        var rt = back.RectTransform;
        // Anchor and pivot share the corner, so the offset must point inwards: the bottom right
        // badge uses (-4, 4) and the top left one (4, -4).
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = corner;
        rt.SizeDelta = new Vector2(39, 36);
        rt.AnchoredPosition = offset;
        back.RaycastTarget = false;
        var text = Ui.Label(back.Node, name, "", 26);
        text.RectTransform.Stretch(2);
        text.Color = ink;
        text.Fit = TextFit.BestFit;
        // Together with the best fit, a long count shrinks on a single line instead of breaking.
        text.Wrap = false;
        return (back, text);
    }
}
