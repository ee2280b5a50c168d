using Kelmo.Platform;

namespace Kelmo;

/// <summary>The card tab's marker: the tab has no content yet, so it holds nothing and does nothing.</summary>
public class Card_boardEditor : Component
{
}
