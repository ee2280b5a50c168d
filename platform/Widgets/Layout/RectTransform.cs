using System.Numerics;

namespace Kelmo.Platform;

/// <summary>
/// A widget's rectangle in its parent's: anchors (fractions of the parent's rect), a pivot (the
/// fraction of its own rect that sits on the node's point), a position of the pivot relative to the
/// anchors and a size beyond the anchors' span. Layout turns these into the node's local position.
/// </summary>
public sealed class RectTransform : Component
{
    Vector3? written;

    /// <summary>The lower-left anchor, as a fraction of the parent's rect.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    /// <summary>The upper-right anchor, as a fraction of the parent's rect.</summary>
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    /// <summary>The point of the rect that sits on the node's position (0,0 lower left, 1,1 upper right).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The pivot's offset from the point between the anchors that the pivot picks.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond the span between the anchors (the whole size when they meet).</summary>
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>The rect in the node's own units, relative to its position, as of the last layout.</summary>
    public Rect Rect { get; private set; }

    /// <summary>Anchors at the parent's corners with <paramref name="margin"/> units inside each edge.</summary>
    public RectTransform Stretch(float margin = 0) => Stretch(margin, margin, margin, margin);

    /// <summary>Anchors at the parent's corners with a margin inside each edge.</summary>
    public RectTransform Stretch(float left, float bottom, float right, float top)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = new Vector2(-(left + right), -(bottom + top));
        AnchoredPosition = new Vector2((left - right) / 2, (bottom - top) / 2);
        return this;
    }

    /// <summary>A fixed size with anchor and pivot at one point of the parent (<paramref name="at"/>
    /// 0..1 each way), offset by <paramref name="offset"/>: (1,1) with (-20,-20) is "top-right
    /// corner, 20 units in".</summary>
    public RectTransform Place(Vector2 at, Vector2 size, Vector2 offset = default)
    {
        AnchorMin = AnchorMax = Pivot = at;
        SizeDelta = size;
        AnchoredPosition = offset;
        return this;
    }

    /// <summary>Width and height as of the last layout.</summary>
    public Vector2 Size => Rect.Size;

    /// <summary>The last layout's rect corners in the world: lower left, upper left, upper right, lower right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var m = Node.WorldMatrix;
        var r = Rect;
        corners[0] = Vector2.Transform(new Vector2(r.XMin, r.YMin), m);
        corners[1] = Vector2.Transform(new Vector2(r.XMin, r.YMax), m);
        corners[2] = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        corners[3] = Vector2.Transform(new Vector2(r.XMax, r.YMin), m);
    }

    /// <summary>The axis-aligned world box around the rect.</summary>
    public Rect WorldBounds
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetWorldCorners(c);
            var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
            var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
            return Rect.FromEdges(min.X, min.Y, max.X, max.Y);
        }
    }

    /// <summary>Places the node in the parent's rect and returns its own rect.</summary>
    internal Rect Apply(Rect parent)
    {
        var local = Node.LocalPosition;
        // A position the game set since the last layout is a move of the anchored position.
        if (written is { } w && (local.X != w.X || local.Y != w.Y))
            AnchoredPosition += new Vector2(local.X - w.X, local.Y - w.Y);
        var parentMin = new Vector2(parent.XMin, parent.YMin);
        var lo = parentMin + AnchorMin * parent.Size;
        var hi = parentMin + AnchorMax * parent.Size;
        var size = Vector2.Max(Vector2.Zero, hi - lo + SizeDelta);
        var pivotAt = lo + (hi - lo) * Pivot + AnchoredPosition;
        Rect = new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        var placed = new Vector3(pivotAt, local.Z);
        Node.LocalPosition = placed;
        written = placed;
        return Rect;
    }

    /// <summary>Sets the rect directly (a canvas that follows the camera), leaving the position alone.</summary>
    internal void SetRect(Rect rect)
    {
        Rect = rect;
        written = null;
    }
}
