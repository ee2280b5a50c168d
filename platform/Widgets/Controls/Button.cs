namespace Kelmo.Platform;

/// <summary>A widget that does something when clicked.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>Raised on a click while interactable.</summary>
    public event Action? Clicked;

    /// <inheritdoc/>
    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable) Clicked?.Invoke();
    }
}

/// <summary>Swallows the pointer behind a modal window; a click on it may close the window.</summary>
public sealed class Blocker : Component, IPointerClickHandler, IPointerDownHandler, IDragHandler, IScrollHandler
{
    /// <summary>Raised when the blocker itself is clicked (outside the window).</summary>
    public event Action? Clicked;

    /// <inheritdoc/>
    public void OnPointerClick(PointerEvent e) => Clicked?.Invoke();

    /// <inheritdoc/>
    public void OnPointerDown(PointerEvent e) { }

    /// <inheritdoc/>
    public void OnDrag(PointerEvent e) { }

    /// <inheritdoc/>
    public void OnScroll(PointerEvent e) { }
}
