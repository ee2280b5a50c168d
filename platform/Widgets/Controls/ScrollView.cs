using System.Numerics;

namespace Kelmo.Platform;

/// <summary>
/// Shows a tall content through a clipped viewport: the wheel (over it) and drags move the content,
/// an optional scrollbar shows and sets where it is. The content is anchored to the viewport's top.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, ILayoutController
{
    float offset;

    /// <summary>The clipped window onto the content.</summary>
    public RectTransform Viewport { get; set; } = null!;

    /// <summary>What scrolls.</summary>
    public RectTransform Content { get; set; } = null!;

    /// <summary>An optional scrollbar.</summary>
    public Scrollbar? Scrollbar { get; set; }

    /// <summary>Units moved per wheel notch.</summary>
    public float WheelStep { get; set; } = 80;

    /// <summary>How far the content is scrolled down from its top, in content units.</summary>
    public float Offset
    {
        get => offset;
        set => offset = Math.Clamp(value, 0, MaxOffset);
    }

    /// <summary>The largest offset: the content's height beyond the viewport's.</summary>
    public float MaxOffset => Content.Exists() && Viewport.Exists()
        ? MathF.Max(0, ContentHeight - Viewport.Rect.Height) : 0;

    float ContentHeight => Content.Rect.Height > 0 ? Content.Rect.Height : Content.SizeDelta.Y;

    /// <summary>The share of the content that is in view (the scrollbar handle's length).</summary>
    public float VisibleFraction => ContentHeight <= 0 ? 1 : Math.Clamp(Viewport.Rect.Height / ContentHeight, 0, 1);

    /// <summary>Scrolls so that a child of the content is in view.</summary>
    public void ScrollTo(RectTransform child)
    {
        var top = -(child.Node.LocalPosition.Y + child.Rect.YMax);
        var bottom = -(child.Node.LocalPosition.Y + child.Rect.YMin);
        if (top < offset) Offset = top;
        else if (bottom > offset + Viewport.Rect.Height) Offset = bottom - Viewport.Rect.Height;
    }

    /// <inheritdoc/>
    protected internal override void OnFrame()
    {
        var wheel = Input.GetAxis("Mouse ScrollWheel");
        if (wheel == 0 || EventSystem.Current is not { } events) return;
        // Only the innermost scroll view under the pointer takes the wheel.
        if (EventSystem.Handler<ScrollView>(events.HitTest(events.Pointer)?.Node) != this) return;
        Offset -= wheel / Input.WheelPerNotch * WheelStep;
    }

    /// <inheritdoc/>
    public void OnDrag(PointerEvent e) => Offset -= e.Delta.Y / PixelsPerUnit(Content.Node);

    internal static float PixelsPerUnit(Node node)
    {
        var m = node.WorldMatrix * (Engine.Current?.Collector.View ?? Matrix3x2.Identity);
        var ppu = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        return ppu <= 0 ? 1 : ppu;
    }

    /// <inheritdoc/>
    public void PrepareLayout()
    {
        if (!Content.Exists()) return;
        Offset = offset;
        Content.AnchorMin = new Vector2(Content.AnchorMin.X, 1);
        Content.AnchorMax = new Vector2(Content.AnchorMax.X, 1);
        Content.Pivot = new Vector2(Content.Pivot.X, 1);
        Content.AnchoredPosition = new Vector2(Content.AnchoredPosition.X, offset);
        Scrollbar?.Show(this);
    }
}

/// <summary>A vertical bar beside a scroll view: its handle shows the view, a press or drag on it scrolls.</summary>
public sealed class Scrollbar : Selectable, IDragHandler
{
    /// <summary>The view it moves.</summary>
    public ScrollView View { get; set; } = null!;

    /// <summary>The handle, anchored along the bar.</summary>
    public RectTransform Handle { get; set; } = null!;

    bool IDragHandler.DragsAtOnce => true;

    internal void Show(ScrollView view)
    {
        if (!Handle.Exists()) return;
        var visible = view.VisibleFraction;
        var max = view.MaxOffset;
        var t = max <= 0 ? 0 : view.Offset / max;
        var top = 1 - t * (1 - visible);
        Handle.AnchorMin = new Vector2(0, top - visible);
        Handle.AnchorMax = new Vector2(1, top);
        Handle.SizeDelta = Vector2.Zero;
        Handle.AnchoredPosition = Vector2.Zero;
        Node.SetActive(visible < 1);
    }

    /// <inheritdoc/>
    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        Set(e);
    }

    /// <inheritdoc/>
    public void OnDrag(PointerEvent e) => Set(e);

    void Set(PointerEvent e)
    {
        var rt = Node.GetComponent<RectTransform>();
        if (rt is null || !View.Exists()) return;
        var local = e.LocalIn(Node);
        var visible = View.VisibleFraction;
        var span = rt.Rect.Height * (1 - visible);
        if (span <= 0) return;
        // The handle's middle follows the pointer.
        var fromTop = rt.Rect.YMax - local.Y - rt.Rect.Height * visible / 2;
        View.Offset = Math.Clamp(fromTop / span, 0, 1) * View.MaxOffset;
    }
}
