using System.Numerics;

namespace Kelmo.Platform;

public sealed partial class EventSystem
{
    /// <summary>The topmost pointer target at a window pixel in the last drawn frame: graphics that
    /// take the pointer, not clipped away, not under a group that lets the pointer through.</summary>
    public Graphic? HitTest(Vector2 px)
    {
        var collector = engine.Collector;
        var items = collector.Items;
        var clips = collector.ClipPixels;
        var view = collector.View;
        for (var i = items.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref items[i];
            if (!item.BlocksPointer || item.Alpha <= 0) continue;
            if (item.Graphic is not IPointerTarget { RaycastTarget: true } target) continue;
            if (!item.Graphic.IsActiveAndEnabled) continue;
            if (item.Clip >= 0 && item.Clip < clips.Count && !clips[item.Clip].Contains(px)) continue;
            if (!Matrix3x2.Invert(item.World * view, out var inverse)) continue;
            if (target.Contains(Vector2.Transform(px, inverse))) return item.Graphic;
        }
        return null;
    }

    /// <summary>The first active node with this name in the scene, depth first.</summary>
    public static Node? FindByName(string name)
    {
        foreach (var root in Scenes.Active.Roots)
        {
            if (!root.ActiveSelf) continue;
            if (root.Name == name) return root;
            var found = FindActive(root, name);
            if (found is not null) return found;
        }
        return null;
    }

    static Node? FindActive(Node node, string name)
    {
        foreach (var child in node.Children)
        {
            if (!child.ActiveSelf || child.IsDestroyed) continue;
            if (child.Name == name) return child;
            var found = FindActive(child, name);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>The first shown text whose visible characters (tags left out) are exactly <paramref name="visible"/>.</summary>
    public static Text? FindByText(string visible)
    {
        var texts = new List<Text>();
        foreach (var root in Scenes.Active.Roots) root.GetComponentsInChildren(texts, includeInactive: false);
        foreach (var t in texts)
            if (t.IsActiveAndEnabled && t.VisibleText == visible) return t;
        return null;
    }

    /// <summary>The middle of a widget's rect (or its node's point) in window pixels, as last drawn.</summary>
    public static Vector2 ScreenCenter(Node node)
    {
        var rt = node.GetComponent<RectTransform>();
        var local = rt is null ? Vector2.Zero : rt.Rect.Center;
        return WorldToPixels(node.TransformPoint(local));
    }
}
