/*
 * Builds the node tree of the plant page's middle panel and hands the parts that change later to
 * Almanac_PlantDetail. BuildDataSide is the way in: it makes the panel and the rows, then calls
 * the builders of the stepper, the order buttons and the drawer, which all hang on that one panel
 * at fixed offsets. Clicks travel the other way, into the page's Button_ methods and
 * CloseOrderUpPage. No plant is read here: texts start empty or with a stand-by caption, bars
 * start at zero, and the controls of a later step start hidden or scaled to nothing.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

// The middle of the plant page: the stat rows with their bars and previews, the level stepper, the
// upgrade buttons, and the cost drawer with the purse and the price.
public static partial class PlantPageTemplate
{
    // The rows, in the page's order: key, the value that fills the first band, and the row's icon.
    static readonly (string Key, float Cup, string Icon)[] StatRows =
    [
        ("HP", 300, Sheet + "StatHP"), ("ATK", 20, Sheet + "StatATK"), ("ARM", 10, Sheet + "StatARM"), ("DEF", 10, Sheet + "StatDEF"),
        ("ATI", 1, "sprites/UI/DetailPage/Hourglass"), ("SP", 1, "sprites/Project/Sun"), ("CD", 1, Sheet + "StatCD"),
    ];

    /// <summary>
    /// Offsets from the panel's middle, going down. Seven rows run from 330 to 330 - 6 * 56 = -6,
    /// and the level selector sits at -90, so an eighth row at -62 would run into it.
    /// </summary>
    const float RowTop = 330, RowStep = 56;

    /// <summary>
    /// Fills the page's fields as it builds, so the page component must exist before this runs. The
    /// rows are added to plantDataUIControllers in the order of StatRows, which makes index 0 HP
    /// and index 6 CD; reordering the table reorders that list too.
    /// </summary>
    static void BuildDataSide(Node side, Almanac_PlantDetail page)
    {
        var panel = Ui.Panel(side, "DataPanel");
        panel.RectTransform.Place(new Vector2(0.5f, 0.5f), DataSize, new Vector2(-60, -40));
        var p = panel.Node;
        var title = Words(p, "Title", "属性", 40, new Vector2(0, 400), new Vector2(300, 56));
        title.Color = Theme.Current.VermilionDark;
        for (var i = 0; i < StatRows.Length; i++)
        {
            var (key, cup, icon) = StatRows[i];
            page.plantDataUIControllers.Add(StatRow(p, key, cup, icon, RowTop - RowStep * i));
        }
        BuildLevelSelector(p, page);
        BuildOrderButtons(p, page);
        BuildCosts(p, page);
    }

    /// <summary>
    /// Lays one row out from left to right in 540 units: logo 0 to 38, text 46 to 246, track 250 to
    /// 420, arrow 420 to 460, preview 462 to 538. There is hardly any slack, so widening one piece
    /// means moving those after it. The returned controller holds the row's parts and its cup; the
    /// values come later.
    /// </summary>
    static PlantDataUIController StatRow(Node panel, string key, float cup, string icon, float y)
    {
        var row = Ui.Node(panel, key);
        row.Place(new Vector2(0.5f, 0.5f), new Vector2(540, 48), new Vector2(0, y));
        var data = row.Node.AddComponent(new PlantDataUIController { cup = cup });
        data.logo = Ui.Image(row.Node, "logo", null, Color.White, ImageType.Simple);
        data.logo.Sprite = Resources.LoadSprite(icon);
        data.logo.RectTransform.Place(new Vector2(0, 0.5f), new Vector2(38, 38), new Vector2(0, 0));
        data.logo.RaycastTarget = false;
        data.text = Ui.Label(row.Node, "text", "", 26, TextAlign.MiddleLeft);
        data.text.RectTransform.Place(new Vector2(0, 0.5f), new Vector2(200, 44), new Vector2(46, 0));
        data.text.Fit = TextFit.BestFit;
        var track = Ui.Image(row.Node, "Track", "bar_track", Theme.Current.Ink);
        track.RectTransform.Place(new Vector2(0, 0.5f), new Vector2(170, 22), new Vector2(250, 0));
        track.RaycastTarget = false;
        data.strip0 = Strip(track.Node, "strip0");
        // Made after strip0 in the same place, so the second band is drawn over the first.
        data.strip1 = Strip(track.Node, "strip1");
        data.arrow = Picture(row.Node, "arrow", "Arrow", new Vector2(170, 0), new Vector2(40, 26));
        // The arrow and the preview text start hidden, so a fresh row shows just its current
        // value.
        data.arrow.Node.SetActive(false);
        data.levelUpPreviewText = Ui.Label(row.Node, "levelUpPreviewText", "", 26, TextAlign.MiddleRight);
        data.levelUpPreviewText.RectTransform.Place(new Vector2(1, 0.5f), new Vector2(76, 44), new Vector2(-2, 0));
        data.levelUpPreviewText.Color = Theme.Current.VermilionDark;
        data.levelUpPreviewText.Fit = TextFit.BestFit;
        data.levelUpPreviewText.Node.SetActive(false);
        return data;
    }

    /// <summary>
    /// Makes one empty band inside the track, 3 units in from each edge. It grows from the left
    /// with FillAmount, a share from 0 to 1: at 0.5 it covers 82 of the 164 units left inside a
    /// 170-wide track.
    /// </summary>
    static Image Strip(Node track, string name)
    {
        // The bands are told apart by colour alone, so the strips are flat paper tinted by the row.
        var strip = Ui.Image(track, name, null, Color.White, ImageType.Filled);
        strip.RectTransform.Stretch(3);
        strip.Color = Color.White;
        strip.FillMethod = FillMethod.Horizontal;
        strip.FillOrigin = FillOrigin.Left;
        strip.FillAmount = 0;
        strip.RaycastTarget = false;
        return strip;
    }

    /// <summary>
    /// The four steppers share one handler and differ in the step constant they pass, so the page
    /// alone works out the new target level and its limits. The outer pair jumps to an end, the
    /// inner pair moves by a step.
    /// </summary>
    static void BuildLevelSelector(Node panel, Almanac_PlantDetail page)
    {
        var group = Ui.Node(panel, "levelSelector");
        group.Place(new Vector2(0.5f, 0.5f), new Vector2(540, 70), new Vector2(0, -90));
        page.levelSelector = group.Node;
        var g = group.Node;
        page.minLevel = Stepper(g, "minLevel", "DoubleChevron", -230, true, () => page.Button_UpdateTargetLevel(Almanac_PlantDetail.StepToMin));
        page.lastLevel = Stepper(g, "lastLevel", "Chevron", -160, true, () => page.Button_UpdateTargetLevel(Almanac_PlantDetail.StepDown));
        var target = Ui.Image(g, "TargetLevel", "field", Theme.Current.Paper);
        target.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(130, 56), new Vector2(-40, 0));
        target.RaycastTarget = false;
        page.targetLevlText = Ui.Label(target.Node, "targetLevlText", "1", 34);
        page.targetLevlText.RectTransform.Stretch(6);
        page.nextLevel = Stepper(g, "nextLevel", "Chevron", 80, false, () => page.Button_UpdateTargetLevel(Almanac_PlantDetail.StepUp));
        page.maxLevel = Stepper(g, "maxLevel", "DoubleChevron", 150, false, () => page.Button_UpdateTargetLevel(Almanac_PlantDetail.StepToMax));
        page.levelUp = PageButton(g, "levelUp", "升级", new Vector2(240, 0), new Vector2(110, 60), page.Button_LevelUp);
    }

    // A stepper is a small paper button with a brass chevron, mirrored for the ones that go down.
    static Button Stepper(Node group, string name, string sprite, float x, bool down, Action clicked)
    {
        var button = WindowTemplates.SoundedButton(group, name, "", clicked, ButtonClip.tap);
        button.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0.5f), StepButton, new Vector2(x, 0));
        // The double chevron gets the wider box, 50 against 26, at the same height of 38.
        var chevron = Picture(button.Node, "Chevron", sprite, Vector2.Zero, new Vector2(sprite == "Chevron" ? 26 : 50, 38));
        // Mirrors the picture's node and not the button, so the button's own placing is untouched.
        if (down) chevron.Node.LocalScale = new Vector2(-1, 1);
        return button;
    }

    /// <summary>
    /// Five buttons share two places, at x -100 and x 100, so the page has to show at most one per
    /// place. At the start these are button_targetOrderUp and button_previewOrderUp; the other
    /// three are switched off below. Button_TargetOrder gets false for the real step and true for
    /// the preview, and both ways back call CloseOrderUpPage.
    /// </summary>
    static void BuildOrderButtons(Node panel, Almanac_PlantDetail page)
    {
        var y = -168f;
        page.button_targetOrderUp = PageButton(panel, "button_targetOrderUp", "神化", new Vector2(-100, y), SmallButton, () => page.Button_TargetOrder(false));
        page.button_targetOrderUp_text = page.button_targetOrderUp.Label;
        page.button_previewOrderUp = PageButton(panel, "button_previewOrderUp", "神化预览", new Vector2(100, y), SmallButton, () => page.Button_TargetOrder(true));
        page.button_previewOrderUp_text = page.button_previewOrderUp.Label;
        page.button_orderUp = PageButton(panel, "button_orderUp", "确定", new Vector2(-100, y), SmallButton, page.Button_OrderUp);
        page.text_button_orderUp = page.button_orderUp.Label;
        page.button_orderUp.Node.SetActive(false);
        page.button_targetOrderReturn = PageButton(panel, "button_targetOrderReturn", "返回", new Vector2(100, y), SmallButton, page.CloseOrderUpPage);
        page.button_targetOrderReturn.Node.SetActive(false);
        page.button_canclePreviewOrderUp = PageButton(panel, "button_canclePreviewOrderUp", "取消预览", new Vector2(100, y), SmallButton, page.CloseOrderUpPage);
        page.button_canclePreviewOrderUp.Node.SetActive(false);
    }

    static void BuildCosts(Node panel, Almanac_PlantDetail page)
    {
        var drawer = Ui.Image(panel, Costs, "field", Theme.Current.Paper);
        drawer.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(560, 190), new Vector2(0, 28));
        drawer.RaycastTarget = false;
        // Scale zero keeps the drawer folded away while its node stays active; it shows once
        // something scales it up.
        drawer.Node.LocalScale = Vector2.Zero;
        var d = drawer.Node;
        var holder = Ui.Node(d, "suppliesList_Holder");
        holder.Place(new Vector2(0, 0.5f), new Vector2(380, 120), new Vector2(14, 0));
        // Three cells of 120 with two gaps of 8 take 376 of the holder's 380, so one row of three
        // fits.
        Ui.Grid(holder.Node, new Vector2(120, 120), new Vector2(8, 8), columns: 3);
        page.suppliesList_Holder = holder.Node;

        var purse = Ui.Image(d, "Purse", "field", Theme.Current.PaperDeep);
        purse.RectTransform.Place(new Vector2(1, 1), new Vector2(150, 52), new Vector2(-12, -14));
        purse.RaycastTarget = false;
        var coin = Ui.Image(purse.Node, "Coin", null, Color.White, ImageType.Simple);
        coin.Sprite = Resources.LoadSprite(WarehouseTemplate.CoinSprite);
        coin.RectTransform.Place(new Vector2(0, 0.5f), new Vector2(40, 40), new Vector2(6, 0));
        coin.RaycastTarget = false;
        page.text_coins = Ui.Label(purse.Node, "text_coins", "0", 26, TextAlign.MiddleRight);
        // The left margin of 50 keeps the number clear of the coin, which ends at 6 + 40 = 46.
        page.text_coins.RectTransform.Stretch(50, 4, 10, 4);
        page.text_coins.Fit = TextFit.BestFit;

        var priceTag = Ui.Image(d, "Price", null, Theme.Current.Ink);
        priceTag.RectTransform.Place(new Vector2(1, 0.5f), new Vector2(150, 44), new Vector2(-12, 2));
        priceTag.RaycastTarget = false;
        var minus = Ui.Label(priceTag.Node, "Minus", "−", 26, TextAlign.MiddleLeft);
        minus.RectTransform.Stretch(10, 2, 10, 2);
        minus.Color = Theme.Current.Paper;
        page.text_price = Ui.Label(priceTag.Node, "text_price", "0", 26, TextAlign.MiddleRight);
        // The number starts at 30 and the minus sign at 10, so a long price shrinks before it
        // reaches the sign.
        page.text_price.RectTransform.Stretch(30, 2, 10, 2);
        page.text_price.Fit = TextFit.BestFit;

        page.button_SkillUp = PageButton(d, "button_SkillUp", "确定升级", new Vector2(204, -62), new Vector2(140, 52), page.Button_SkillUp);
        page.button_SkillUp.Node.SetActive(false);
    }
}
