/*
 * Turns pointer positions into widget callbacks. Moves, presses and releases hit test the position
 * and refresh the hover lists, then pass an event to the nearest node, from the hit upward, that
 * has a fitting handler. A press remembers the nodes for release, click and drag; later moves and
 * the release work from those until the release clears them. One event object is refilled for each
 * delivery, so its contents last only until the next one.
 */
using System.Numerics;

namespace Kelmo.Platform;

public sealed partial class EventSystem
{
    readonly List<Component> hovered = [];
    readonly List<Component> nextHovered = [];
    readonly PointerEvent pointerEvent = new();
    Vector2 pointer;
    bool pressed;
    bool pastThreshold;
    Vector2 lastDrag;
    Node? upNode;
    Node? clickNode;
    Node? dragNode;
    IDragHandler? dragHandler;

    /// <summary>The pointer as the widgets last saw it, in window pixels.</summary>
    public Vector2 Pointer => pointer;

    /// <summary>The graphic under the pointer when it last moved or the frame began.</summary>
    public Graphic? HoveredGraphic { get; private set; }

    /// <summary>The widget that takes the keyboard, or null.</summary>
    public IKeyboardHandler? Focused { get; private set; }

    /// <summary>Gives the keyboard to a widget (null: to none); the one that had it is told.</summary>
    public void Focus(IKeyboardHandler? handler)
    {
        // Focused changes before either callback runs, so a widget losing the keyboard already
        // sees its successor there.
        if (handler == Focused) return;
        var old = Focused;
        Focused = handler;
        old?.OnFocusLost();
        handler?.OnFocused();
    }

    /// <summary>Lets go of a widget being destroyed without telling it.</summary>
    internal void Forget(IKeyboardHandler handler)
    {
        if (Focused == handler) Focused = null;
    }

    PointerEvent Event(Vector2 position, Graphic? target)
    {
        // PressPosition is deliberately not among the fields reset here: the drag threshold is
        // measured from it on later moves.
        var e = pointerEvent;
        e.Position = position;
        e.Target = target;
        e.Button = MouseButton.Left;
        e.Delta = default;
        e.Scroll = 0;
        e.Dragging = pastThreshold;
        return e;
    }

    void PointerMoved(Vector2 position)
    {
        pointer = position;
        var hit = HitTest(position);
        UpdateHover(hit);
        if (pressed && dragHandler is not null)
        {
            // Once passed, the threshold stays passed until release. With a press at x 100, a move
            // to 105 sends nothing; one to 109 starts the drag with a Delta of 9, as lastDrag
            // still holds the press position.
            if (!pastThreshold && (dragHandler.DragsAtOnce ||
                Vector2.Distance(position, pointerEvent.PressPosition) >= DragThresholdPixels))
                pastThreshold = true;
            if (pastThreshold && position != lastDrag)
            {
                var e = Event(position, hit);
                e.Delta = position - lastDrag;
                lastDrag = position;
                Send<IDragHandler>(dragNode, static (h, e) => h.OnDrag(e), e);
            }
        }
        // Refilling the event zeroes the Delta that the drag just used.
        var move = Event(position, hit);
        Send<IPointerMoveHandler>(HandlerNode<IPointerMoveHandler>(hit?.Node), static (h, e) => h.OnPointerMove(e), move);
    }

    void PointerDown(Vector2 position)
    {
        pointer = position;
        var hit = HitTest(position);
        UpdateHover(hit);
        var node = hit?.Node;
        // Pressing where no keyboard handler is found passes null, which takes the keyboard from
        // the focused widget.
        Focus(Handler<IKeyboardHandler>(node));
        pressed = true;
        pastThreshold = false;
        lastDrag = position;
        upNode = HandlerNode<IPointerUpHandler>(node);
        clickNode = HandlerNode<IPointerClickHandler>(node);
        dragHandler = Handler<IDragHandler>(node);
        dragNode = HandlerNode<IDragHandler>(node);
        var e = Event(position, hit);
        e.PressPosition = position;
        Send<IPointerDownHandler>(HandlerNode<IPointerDownHandler>(node), static (h, e) => h.OnPointerDown(e), e);
    }

    void PointerUp(Vector2 position)
    {
        if (!pressed) return;
        pointer = position;
        pressed = false;
        var hit = HitTest(position);
        // Built before pastThreshold is cleared, so the release handlers can still read Dragging
        // as true.
        var e = Event(position, hit);
        Send<IPointerUpHandler>(upNode, static (h, e) => h.OnPointerUp(e), e);
        if (pastThreshold) Send<IDragHandler>(dragNode, static (h, e) => h.OnEndDrag(e), e);
        // Only a drag that had to pass the threshold cancels the click; a DragsAtOnce handler does
        // not.
        var dragged = pastThreshold && dragHandler is { DragsAtOnce: false };
        // Handler nodes are compared, not graphics, so pressing a button's label and releasing on
        // its background still clicks.
        if (!dragged && clickNode is not null && HandlerNode<IPointerClickHandler>(hit?.Node) == clickNode)
            Send<IPointerClickHandler>(clickNode, static (h, e) => h.OnPointerClick(e), e);
        upNode = null;
        clickNode = null;
        dragNode = null;
        dragHandler = null;
        pastThreshold = false;
        UpdateHover(hit);
    }

    void Wheel(float notches)
    {
        var hit = HitTest(pointer);
        var e = Event(pointer, hit);
        e.Scroll = notches;
        Send<IScrollHandler>(HandlerNode<IScrollHandler>(hit?.Node), static (h, e) => h.OnScroll(e), e);
    }

    void UpdateHover(Graphic? hit)
    {
        HoveredGraphic = hit;
        nextHovered.Clear();
        // Ancestors count as hovered too, so moving from a child to its parent sends the parent no
        // exit.
        for (var n = hit?.Node; n is not null; n = n.Parent)
        {
            // By index: a foreach over the read-only view would box its enumerator every frame.
            var components = n.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is IPointerEnterHandler or IPointerExitHandler && components[i] is { Enabled: true, IsDestroyed: false } c) nextHovered.Add(c);
        }
        var e = Event(pointer, hit);
        // Exits go out before enters. A component disabled under the pointer drops out of
        // nextHovered and still gets its exit.
        foreach (var c in hovered)
            if (!nextHovered.Contains(c) && !c.IsDestroyed && c is IPointerExitHandler exit) exit.OnPointerExit(e);
        foreach (var c in nextHovered)
            if (!hovered.Contains(c) && c is IPointerEnterHandler enter) enter.OnPointerEnter(e);
        // Replaced only after the callbacks, so IsHovered answers from the previous hover while
        // they run.
        hovered.Clear();
        hovered.AddRange(nextHovered);
    }

    /// <summary>True while the pointer is over the component's node or one below it.</summary>
    public bool IsHovered(Component c) => hovered.Contains(c);
}
