using System.Numerics;

namespace Kelmo.Platform;

public static partial class Ui
{
    /// <summary>The width of a scroll view's bar.</summary>
    public const float ScrollbarWidth = 16;

    /// <summary>A clipped view onto a content that scrolls up and down; the content is
    /// <see cref="ScrollView.Content"/>, as wide as the view and as tall as its <see cref="RectTransform.SizeDelta"/> says.</summary>
    public static ScrollView ScrollView(Node parent, string name, bool scrollbar = true)
    {
        var rt = Node(parent, name);
        rt.SizeDelta = new Vector2(400, 300);
        var view = Node(rt.Node, "Viewport").Stretch(0, 0, scrollbar ? ScrollbarWidth + 6 : 0, 0);
        // The viewport takes the pointer where the content has gaps, so the wheel and drags find it.
        view.Node.AddComponent(new Image { Color = Color.Clear });
        view.Node.AddComponent<RectClipper>();
        var content = Node(view.Node, "Content");
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(0, 300);
        var scroll = rt.Node.AddComponent(new ScrollView { Viewport = view, Content = content });
        if (scrollbar)
        {
            var track = Image(rt.Node, "Scrollbar", "scroll_track", T.PaperDeep);
            track.RectTransform.AnchorMin = new Vector2(1, 0);
            track.RectTransform.AnchorMax = Vector2.One;
            track.RectTransform.Pivot = new Vector2(1, 0.5f);
            track.RectTransform.SizeDelta = new Vector2(ScrollbarWidth, 0);
            var handle = Image(track.Node, "Handle", "scroll_handle", T.Vermilion);
            handle.RaycastTarget = false;
            scroll.Scrollbar = track.Node.AddComponent(new Scrollbar
            {
                View = scroll,
                Handle = handle.RectTransform,
                Target = handle,
                Look = T.Look("scroll_handle", T.Vermilion),
            });
        }
        return scroll;
    }

    /// <summary>A grid on a node; with <paramref name="fitHeight"/> the node grows to hold every row.</summary>
    public static GridLayout Grid(Node node, Vector2 cell, Vector2 spacing, int columns = 0, bool fitHeight = false) =>
        node.AddComponent(new GridLayout
        {
            CellSize = cell,
            Spacing = spacing,
            FitHeight = fitHeight,
            Constraint = columns > 0 ? GridConstraint.FixedColumns : GridConstraint.Flexible,
            ConstraintCount = Math.Max(1, columns),
        });

    /// <summary>The open list of a dropdown: its own canvas over everything, a clear blocker that
    /// closes it, and a panel of options under the box.</summary>
    public static Node DropdownList(Dropdown owner) => Templates.Instantiate(() =>
    {
        var canvas = Canvas("Dropdown List", PopupOrder, layer: SortingLayers.Names[^1]);
        var blocker = Node(canvas.Node, "Blocker").Stretch();
        blocker.Node.AddComponent(new Image { Color = Color.Clear });
        blocker.Node.AddComponent<Blocker>().Clicked += owner.Close;
        var panel = Panel(canvas.Node, "Panel");
        var placer = panel.Node.AddComponent(new DropdownPlacer { Owner = owner });
        var long_ = owner.Options.Count > owner.MaxVisibleOptions;
        var scroll = ScrollView(panel.Node, "Options", scrollbar: long_);
        scroll.Node.GetComponent<RectTransform>()!.Stretch(placer.Padding);
        Grid(scroll.Content.Node, new Vector2(0, owner.OptionHeight), Vector2.Zero, columns: 1, fitHeight: true);
        scroll.Content.Node.AddComponent(new FullWidthCells());
        for (var i = 0; i < owner.Options.Count; i++)
        {
            var index = i;
            var row = Node(scroll.Content.Node, "Option " + i);
            var face = row.Node.AddComponent(new Image());
            var button = row.Node.AddComponent(new Button { Target = face, Look = T.ListItem });
            var mark = Image(row.Node, "Mark", "toggle_check", T.Vermilion, ImageType.Simple);
            mark.RectTransform.Place(new Vector2(0, 0.5f), new Vector2(30, 30), new Vector2(10, 0));
            mark.RaycastTarget = false;
            mark.Enabled = i == owner.Value;
            button.Label = Label(row.Node, "Label", owner.Options[i], align: TextAlign.MiddleLeft);
            button.Label.RectTransform.Stretch(50, 0, 10, 0);
            button.Label.Fit = TextFit.BestFit;
            button.Clicked += () => owner.Choose(index);
        }
        return canvas.Node;
    });

    /// <summary>Stretches a one-column grid's cells to the content's width.</summary>
    sealed class FullWidthCells : Component, ILayoutController
    {
        public void PrepareLayout()
        {
            if (Node.GetComponent<GridLayout>() is not { } grid || Node.GetComponent<RectTransform>() is not { } rt) return;
            grid.CellSize = new Vector2(rt.Rect.Width, grid.CellSize.Y);
        }
    }
}
