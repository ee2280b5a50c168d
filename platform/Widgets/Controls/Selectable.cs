namespace Kelmo.Platform;

/// <summary>The look an interactive widget shows.</summary>
public enum WidgetState
{
    /// <summary>At rest.</summary>
    Normal,

    /// <summary>The pointer is over it.</summary>
    Hovered,

    /// <summary>Held down.</summary>
    Pressed,

    /// <summary>Not interactable.</summary>
    Disabled,
}

/// <summary>Pictures and tints for each <see cref="WidgetState"/>; a null picture keeps the normal one.</summary>
public sealed record WidgetLook(
    Sprite? Normal,
    Color NormalTint,
    Color HoverTint,
    Color PressedTint,
    Color DisabledTint,
    Color LabelColor,
    Color DisabledLabelColor,
    Sprite? Hovered = null,
    Sprite? Pressed = null,
    Sprite? Disabled = null)
{
    /// <summary>The picture for a state.</summary>
    public Sprite? SpriteFor(WidgetState state) => state switch
    {
        WidgetState.Hovered => Hovered ?? Normal,
        WidgetState.Pressed => Pressed ?? Hovered ?? Normal,
        WidgetState.Disabled => Disabled ?? Normal,
        _ => Normal,
    };

    /// <summary>The tint for a state.</summary>
    public Color TintFor(WidgetState state) => state switch
    {
        WidgetState.Hovered => HoverTint,
        WidgetState.Pressed => PressedTint,
        WidgetState.Disabled => DisabledTint,
        _ => NormalTint,
    };
}

/// <summary>
/// The part every interactive widget shares: hover, press and disabled states shown on its
/// <see cref="Target"/> image and <see cref="Label"/>, and the question whether it may react now.
/// </summary>
public abstract class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler,
    IPointerUpHandler, ILayoutController
{
    bool hovered, pressed;

    /// <summary>False greys the widget out and stops it reacting.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The image that shows the state.</summary>
    public Image? Target { get; set; }

    /// <summary>A text that dims when disabled.</summary>
    public Text? Label { get; set; }

    /// <summary>Pictures and tints per state; null leaves the target as it is.</summary>
    public WidgetLook? Look { get; set; }

    /// <summary>Interactable, enabled, and no enclosing <see cref="CanvasGroup"/> forbids it.</summary>
    public bool IsInteractable
    {
        get
        {
            if (!Interactable || !IsActiveAndEnabled) return false;
            for (var n = Node; n is not null; n = n.Parent)
                if (n.GetComponent<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
            return true;
        }
    }

    /// <summary>The state shown now.</summary>
    public WidgetState State =>
        !IsInteractable ? WidgetState.Disabled :
        pressed && hovered ? WidgetState.Pressed :
        hovered ? WidgetState.Hovered : WidgetState.Normal;

    /// <inheritdoc/>
    public virtual void OnPointerEnter(PointerEvent e) => hovered = true;

    /// <inheritdoc/>
    public virtual void OnPointerExit(PointerEvent e) => hovered = false;

    /// <inheritdoc/>
    public virtual void OnPointerDown(PointerEvent e) => pressed = IsInteractable;

    /// <inheritdoc/>
    public virtual void OnPointerUp(PointerEvent e) => pressed = false;

    /// <inheritdoc/>
    public virtual void PrepareLayout() => ApplyLook();

    /// <inheritdoc/>
    protected internal override void OnFrame() => ApplyLook();

    /// <summary>Shows the current state on the target and label.</summary>
    protected void ApplyLook()
    {
        if (Look is not { } look) return;
        var state = State;
        if (Target.Exists())
        {
            Target.Sprite = look.SpriteFor(state) ?? Target.Sprite;
            Target.Color = look.TintFor(state);
        }
        if (Label.Exists())
            Label.Color = state == WidgetState.Disabled ? look.DisabledLabelColor : look.LabelColor;
    }
}
