using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Content;

// The plant section: the profile's cards in two rows on a long strip, turned a page at a time, and
// the place of the plant page.
public static partial class AlmanacTemplate
{
    /// <summary>Card columns one page of the strip shows.</summary>
    public const int ColumnsPerPage = 7;

    // The cards' columns stand 240 apart from x -800; the holder sits so a page of seven is centred.
    static readonly Vector2 HolderOffset = new(80, 10), ListViewport = new(1660, 680);

    static Node BuildPlantHome(Node sheet, AlmanacUIController almanac)
    {
        var plantHome = Ui.Node(sheet, "plantHome").Stretch().Node;
        var list = Ui.Node(plantHome, "plantListCanvas").Stretch().Node;
        almanac.plantListCanvas = list;
        Banner(list, "植物图鉴");
        var panel = Ui.Panel(list, "List");
        panel.RectTransform.Place(new Vector2(0.5f, 0.5f), ListViewport + new Vector2(60, 60), new Vector2(0, -10));
        var viewport = Ui.Node(panel.Node, "Viewport");
        viewport.Place(new Vector2(0.5f, 0.5f), ListViewport);
        viewport.Node.AddComponent<RectClipper>();
        var holder = Ui.Node(viewport.Node, "plantList_Holder");
        holder.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, HolderOffset);
        almanac.plantList_Holder = holder.Node;

        var pager = panel.Node.AddComponent(new AlmanacPager
        {
            Holder = holder,
            Home = HolderOffset,
            PageWidth = ColumnsPerPage * AlmanacUIController.PlantColumnStep,
            Pages = () => (almanac.plantList.Count + 2 * ColumnsPerPage - 1) / (2 * ColumnsPerPage),
        });
        var previous = Ui.Button(panel.Node, "button_PreviousPage", "‹", pager.Previous);
        previous.Node.Require<RectTransform>().Place(new Vector2(0, 0.5f), new Vector2(70, 140), new Vector2(-40, 0));
        var next = Ui.Button(panel.Node, "button_NextPage", "›", pager.Next);
        next.Node.Require<RectTransform>().Place(new Vector2(1, 0.5f), new Vector2(70, 140), new Vector2(40, 0));
        foreach (var arrow in (Button[])[previous, next]) arrow.Clicked += () => WindowTemplates.PlayButtonClip(ButtonClip.tap);
        pager.Arrows = (previous, next);
        var page = Ui.Label(panel.Node, "PageNumber", "", 28);
        page.RectTransform.Place(new Vector2(0.5f, 0), new Vector2(120, 30), new Vector2(0, 16));
        page.Color = Theme.Current.Ink.WithAlpha(0.7f);
        pager.PageText = page;
        Back(list, "button_ReturnHome", almanac.ReturnHome);

        // The plant page stands here, over the list, with its way back.
        var detail = Templates.Instantiate(PlantPageTemplate.Path, plantHome);
        almanac.plantDetail = detail.Require<Almanac_PlantDetail>();
        Back(detail, "button_ClosePlantDetail", almanac.ClosePlantDetial);
        return plantHome;
    }
}

/// <summary>Turns a strip of cards a page at a time, so only one page lies in its clipping window;
/// the arrows grey out at the ends.</summary>
public sealed class AlmanacPager : Component
{
    /// <summary>What slides.</summary>
    public RectTransform? Holder { get; init; }
    /// <summary>Where the first page lies.</summary>
    public Vector2 Home { get; init; }
    /// <summary>How far one page slides.</summary>
    public float PageWidth { get; init; }
    /// <summary>How many pages there are now.</summary>
    public Func<int> Pages { get; init; } = () => 1;
    /// <summary>The arrows to the previous and next pages.</summary>
    public (Button Previous, Button Next)? Arrows { get; set; }
    /// <summary>Shows "page / pages".</summary>
    public Text? PageText { get; set; }

    /// <summary>The page shown, from 0.</summary>
    public int Page { get; private set; }

    /// <summary>One page back.</summary>
    public void Previous() => Page--;

    /// <summary>One page on.</summary>
    public void Next() => Page++;

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        var pages = Math.Max(1, Pages());
        Page = Math.Clamp(Page, 0, pages - 1);
        if (Holder.Exists()) Holder.AnchoredPosition = Home - new Vector2(Page * PageWidth, 0);
        if (Arrows is var (previous, next))
        {
            previous.Interactable = Page > 0;
            next.Interactable = Page < pages - 1;
        }
        if (PageText.Exists()) PageText.Value = $"{Page + 1} / {pages}";
    }
}
