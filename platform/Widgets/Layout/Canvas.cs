using System.Numerics;

namespace Kelmo.Platform;

/// <summary>Where a canvas lies.</summary>
public enum CanvasMode
{
    /// <summary>Placed and scaled on the main camera every layout: 1080 units high at any zoom and
    /// window shape, and its widgets' world positions are real world positions.</summary>
    FollowCamera,

    /// <summary>Lies in the world where its node is, sized by its own rect (unit bars, markers).</summary>
    World,
}

/// <summary>
/// The root of a widget tree. Its subtree sorts as one unit at its layer and order, through the
/// <see cref="SortingGroup"/> it keeps on its node.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The height of a camera-following canvas in its own units.</summary>
    public const float ReferenceHeight = 2 * Camera.ReferenceSize;

    string sortingLayer = "UI";
    int sortingOrder;

    /// <summary>Whether the canvas follows the camera or lies in the world.</summary>
    public CanvasMode Mode { get; set; } = CanvasMode.FollowCamera;

    /// <summary>The sorting layer the whole canvas draws in.</summary>
    public string SortingLayer
    {
        get => sortingLayer;
        set { sortingLayer = value; Sync(); }
    }

    /// <summary>Order within the layer.</summary>
    public int SortingOrder
    {
        get => sortingOrder;
        set { sortingOrder = value; Sync(); }
    }

    /// <summary>The canvas's own rect.</summary>
    public RectTransform Rect => Node.GetComponent<RectTransform>() ?? Node.AddComponent<RectTransform>();

    /// <inheritdoc/>
    protected internal override void OnCreate()
    {
        Sync();
        EventSystem.For(Node.Scene!.Engine).Register(this);
    }

    /// <inheritdoc/>
    protected internal override void OnDestroyed() => EventSystem.Current?.Unregister(this);

    void Sync()
    {
        if (Node is null) return;
        var group = Node.GetComponent<SortingGroup>() ?? Node.AddComponent<SortingGroup>();
        group.SortingLayer = sortingLayer;
        group.SortingOrder = sortingOrder;
    }

    /// <summary>Places the canvas and returns its rect.</summary>
    internal Rect Place()
    {
        var rt = Rect;
        if (Mode == CanvasMode.World)
        {
            // The node stays where the game put it; the rect is its size about its pivot.
            var size = Vector2.Max(Vector2.Zero, rt.SizeDelta);
            var own = new Rect(-rt.Pivot.X * size.X, -rt.Pivot.Y * size.Y, size.X, size.Y);
            rt.SetRect(own);
            return own;
        }
        var camera = Camera.Main;
        var scale = camera.OrthographicSize / Camera.ReferenceSize;
        var c = camera.Node.Position;
        var z = Node.Position.Z;
        Node.Position = new Vector3(c.X, c.Y, z);
        Node.LocalRotation = 0;
        var parentScale = Node.Parent?.LossyScale ?? Vector2.One;
        Node.LocalScale = new Vector2(scale / NonZero(parentScale.X), scale / NonZero(parentScale.Y));
        var w = ReferenceHeight * Camera.Aspect;
        var rect = new Rect(-w / 2, -ReferenceHeight / 2, w, ReferenceHeight);
        rt.SetRect(rect);
        return rect;
    }

    static float NonZero(float f) => f == 0 ? 1 : f;
}
