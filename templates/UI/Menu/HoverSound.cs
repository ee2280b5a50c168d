using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>Sounds when the pointer comes over a widget: the menu's big pictures answer a hover as
/// well as a press.</summary>
public sealed class HoverSound : Component, IPointerEnterHandler
{
    /// <summary>What plays on entering.</summary>
    public Action? Entered { get; init; }

    /// <inheritdoc/>
    public void OnPointerEnter(PointerEvent e) => Entered?.Invoke();
}
