using Kelmo.Platform;

namespace Kelmo;

/// <summary>One card of the battle's card bank.</summary>
public partial class Card : Component
{
}
