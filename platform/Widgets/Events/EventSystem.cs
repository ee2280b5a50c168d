using System.Numerics;

namespace Kelmo.Platform;

/// <summary>
/// Delivers the pointer and the keyboard to widgets. At the start of each step it reads the frame's
/// <see cref="Input.Events"/> in order, hit tests each pointer event against the last frame's sorted
/// draw items (topmost first) and tells the handlers on the hit graphic's node or its ancestors.
/// Before each draw it lays out every canvas. One per engine, made by the first canvas.
/// </summary>
public sealed partial class EventSystem : IFrameService
{
    /// <summary>How far, in window pixels, the pointer must move with a button held before it is a drag.</summary>
    public const float DragThresholdPixels = 8;

    static EventSystem? current;
    readonly Engine engine;
    readonly List<Canvas> canvases = [];
    long lastHoverFrame = -1;
    long keysTakenFrame = -1;
    int heldModifiers;
    KeyModifiers modifiers;

    EventSystem(Engine engine) => this.engine = engine;

    /// <summary>The running engine's event system, or null before any canvas exists.</summary>
    public static EventSystem? Current => current is not null && current.engine == Engine.Current ? current : null;

    /// <summary>The engine's event system, made and registered on first use.</summary>
    public static EventSystem For(Engine engine)
    {
        if (current is null || current.engine != engine)
        {
            current = new EventSystem(engine);
            engine.AddService(current);
        }
        return current;
    }

    /// <summary>The modifier keys held at the event being delivered now.</summary>
    public KeyModifiers Modifiers => modifiers;

    /// <summary>True when a key of this frame went to a focused widget (also one that gave the
    /// keyboard up on it, as Enter and Escape do): game keys should not answer it.</summary>
    public bool KeysTaken => keysTakenFrame == Time.FrameCount || Focused is not null;

    /// <summary>The canvases, in the order they are laid out.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    internal void Register(Canvas canvas)
    {
        if (!canvases.Contains(canvas)) canvases.Add(canvas);
    }

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>Lays out every canvas now (the engine does it before each draw).</summary>
    public void Layout()
    {
        for (var i = 0; i < canvases.Count; i++)
            if (!canvases[i].IsDestroyed) LayoutPass.Run(canvases[i]);
    }

    void IFrameService.BeforeStep()
    {
        // A widget gone from sight gives the keyboard up; a destroyed one is not told.
        if (Focused is Component { IsDestroyed: true }) Focused = null;
        else if (Focused is Component { IsActiveAndEnabled: false }) Focus(null);
        var events = Input.Events;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            switch (e.Kind)
            {
                case InputEventKind.PointerMove: PointerMoved(e.Position); break;
                case InputEventKind.PointerDown when e.Button == MouseButton.Left: PointerDown(e.Position); break;
                case InputEventKind.PointerUp when e.Button == MouseButton.Left: PointerUp(e.Position); break;
                case InputEventKind.Wheel: Wheel(e.Wheel); break;
                case InputEventKind.KeyDown:
                    Modifier(e.Key, true);
                    if (Focused is not null) keysTakenFrame = Time.FrameCount;
                    Focused?.OnKey(e.Key, modifiers);
                    break;
                case InputEventKind.KeyUp: Modifier(e.Key, false); break;
                case InputEventKind.Text when e.Text is { Length: > 0 } text: Focused?.OnText(text); break;
                case InputEventKind.Composition: Focused?.OnComposition(e.Text ?? "", e.Cursor); break;
            }
        }
        // Widgets may have moved under a still pointer: check the hover once a frame.
        if (Time.FrameCount != lastHoverFrame)
        {
            lastHoverFrame = Time.FrameCount;
            UpdateHover(HitTest(pointer));
        }
    }

    // Held modifiers are followed event by event: Input's own view is the frame's end.
    void Modifier(Key key, bool down)
    {
        var flag = key switch
        {
            Key.LeftShift or Key.RightShift => KeyModifiers.Shift,
            Key.LeftControl or Key.RightControl => KeyModifiers.Control,
            _ => KeyModifiers.None,
        };
        if (flag == KeyModifiers.None) return;
        var side = key is Key.LeftShift or Key.LeftControl ? 0 : 1;
        var bit = (int)flag * 4 + side;
        heldModifiers = down ? heldModifiers | (1 << bit) : heldModifiers & ~(1 << bit);
        modifiers = KeyModifiers.None;
        if ((heldModifiers & (0b11 << 4)) != 0) modifiers |= KeyModifiers.Shift;
        if ((heldModifiers & (0b11 << 8)) != 0) modifiers |= KeyModifiers.Control;
    }

    void IFrameService.BeforeDraw() => Layout();

    /// <summary>The nearest node, from <paramref name="node"/> up, with an enabled <typeparamref name="T"/>.</summary>
    internal static Node? HandlerNode<T>(Node? node) where T : class =>
        Handler<T>(node) is Component c ? c.Node : null;

    /// <summary>Tells every enabled <typeparamref name="T"/> on the node, in component order; the
    /// event goes as an argument so that the callers' lambdas capture nothing.</summary>
    internal static void Send<T>(Node? node, Action<T, PointerEvent> tell, PointerEvent e) where T : class
    {
        if (node is null) return;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T t && components[i].Enabled && !components[i].IsDestroyed) tell(t, e);
    }

    /// <summary>The first enabled component of type <typeparamref name="T"/> on the node or an ancestor.</summary>
    internal static T? Handler<T>(Node? node) where T : class
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            var components = n.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T t && components[i].Enabled && !components[i].IsDestroyed) return t;
        }
        return null;
    }

    /// <summary>A window pixel to the world, through the camera the last frame was drawn with.</summary>
    public static Vector2 PixelsToWorld(Vector2 px)
    {
        var view = Engine.Current?.Collector.View ?? Matrix3x2.Identity;
        if (view.IsIdentity || !Matrix3x2.Invert(view, out var inverse))
        {
            var w = Camera.Main.ScreenToWorld(px);
            return new Vector2(w.X, w.Y);
        }
        return Vector2.Transform(px, inverse);
    }

    /// <summary>A world point to window pixels, through the camera the last frame was drawn with.</summary>
    public static Vector2 WorldToPixels(Vector2 world)
    {
        var view = Engine.Current?.Collector.View ?? Matrix3x2.Identity;
        return view.IsIdentity ? Camera.Main.WorldToScreen(new Vector3(world, 0)) : Vector2.Transform(world, view);
    }
}
