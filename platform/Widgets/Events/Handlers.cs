using System.Numerics;

namespace Kelmo.Platform;

/// <summary>What a pointer event carries. Positions are window pixels, y down.</summary>
public sealed class PointerEvent
{
    /// <summary>The pointer now.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Where the button went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The move since the last drag event.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The button concerned.</summary>
    public MouseButton Button { get; internal set; }

    /// <summary>Wheel notches, for scroll events (positive: away from the player).</summary>
    public float Scroll { get; internal set; }

    /// <summary>The graphic under the pointer, or null.</summary>
    public Graphic? Target { get; internal set; }

    /// <summary>True once a drag passed the threshold (a click is then not sent).</summary>
    public bool Dragging { get; internal set; }

    /// <summary>The pointer in the world, through the camera the last frame was drawn with.</summary>
    public Vector2 World => EventSystem.PixelsToWorld(Position);

    /// <summary>The pointer in a node's own units.</summary>
    public Vector2 LocalIn(Node node) => node.InverseTransformPoint(World);
}

/// <summary>Told when the pointer comes over the node or one below it.</summary>
public interface IPointerEnterHandler
{
    /// <summary>The pointer came over.</summary>
    void OnPointerEnter(PointerEvent e);
}

/// <summary>Told when the pointer leaves the node and everything below it.</summary>
public interface IPointerExitHandler
{
    /// <summary>The pointer left.</summary>
    void OnPointerExit(PointerEvent e);
}

/// <summary>Told of pointer moves while the pointer is over the node (link hover).</summary>
public interface IPointerMoveHandler
{
    /// <summary>The pointer moved over it.</summary>
    void OnPointerMove(PointerEvent e);
}

/// <summary>Told when a button goes down over the node.</summary>
public interface IPointerDownHandler
{
    /// <summary>A button went down.</summary>
    void OnPointerDown(PointerEvent e);
}

/// <summary>Told when the button that went down over the node comes up, wherever the pointer is.</summary>
public interface IPointerUpHandler
{
    /// <summary>The button came up.</summary>
    void OnPointerUp(PointerEvent e);
}

/// <summary>Told when a button goes down and up over the same handler without a drag between.</summary>
public interface IPointerClickHandler
{
    /// <summary>A click.</summary>
    void OnPointerClick(PointerEvent e);
}

/// <summary>Told of pointer moves while the button pressed over the node is held.</summary>
public interface IDragHandler
{
    /// <summary>The pointer moved with the button held; <see cref="PointerEvent.Delta"/> is the move.</summary>
    void OnDrag(PointerEvent e);

    /// <summary>The button came up after a drag.</summary>
    void OnEndDrag(PointerEvent e) { }

    /// <summary>True to receive moves at once, without the drag threshold (sliders).</summary>
    bool DragsAtOnce => false;
}

/// <summary>Told of the wheel over the node.</summary>
public interface IScrollHandler
{
    /// <summary>Wheel notches in <see cref="PointerEvent.Scroll"/>.</summary>
    void OnScroll(PointerEvent e);
}

/// <summary>Modifier keys held when a key went down.</summary>
[Flags]
public enum KeyModifiers
{
    /// <summary>None held.</summary>
    None = 0,

    /// <summary>Either Shift key.</summary>
    Shift = 1,

    /// <summary>Either Ctrl key.</summary>
    Control = 2,
}

/// <summary>Takes the keyboard while focused (input fields).</summary>
public interface IKeyboardHandler
{
    /// <summary>The keyboard came to this widget.</summary>
    void OnFocused() { }

    /// <summary>A key went down (repeats included), with the modifiers held at that moment of the frame.</summary>
    void OnKey(Key key, KeyModifiers modifiers);

    /// <summary>Composed text arrived.</summary>
    void OnText(string text);

    /// <summary>The input method's composition changed.</summary>
    void OnComposition(string text, int cursor);

    /// <summary>The focus went elsewhere.</summary>
    void OnFocusLost();
}

/// <summary>A graphic the pointer can hit.</summary>
public interface IPointerTarget
{
    /// <summary>False to let the pointer through.</summary>
    bool RaycastTarget { get; }

    /// <summary>True when a point in the node's own units is on the graphic.</summary>
    bool Contains(Vector2 local);
}
