namespace Kelmo.Platform;

/// <summary>A component that arranges its node's rect or its children before they are laid out
/// (grids, scroll views, popups).</summary>
public interface ILayoutController
{
    /// <summary>Called in the layout pass before this node's rect is computed.</summary>
    void PrepareLayout();
}

/// <summary>Turns every canvas's rect components into node positions, parents before children.</summary>
public static class LayoutPass
{
    /// <summary>Lays out one canvas's tree.</summary>
    public static void Run(Canvas canvas)
    {
        if (!canvas.Node.ActiveInHierarchy) return;
        Prepare(canvas.Node);
        var rect = canvas.Place();
        var children = canvas.Node.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i], rect);
    }

    static void Visit(Node node, Rect parent)
    {
        // A canvas inside the tree is laid out on its own.
        if (!node.ActiveSelf || node.IsDestroyed || node.GetComponent<Canvas>() is not null) return;
        var rt = node.GetComponent<RectTransform>();
        // Nodes without a rect (puppets among widgets) keep their place; their children see an empty rect.
        var rect = default(Rect);
        if (Prepare(node) && rt is not null)
        {
            // A controller may size the rect from its own width: give it this frame's rect and ask again.
            rt.Apply(parent);
            Prepare(node);
        }
        if (rt is not null) rect = rt.Apply(parent);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i], rect);
    }

    static bool Prepare(Node node)
    {
        var any = false;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is ILayoutController { } c && components[i].Enabled)
            {
                c.PrepareLayout();
                any = true;
            }
        return any;
    }
}
