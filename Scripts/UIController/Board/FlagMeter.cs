using Kelmo.Platform;

namespace Kelmo;

/// <summary>The wave progress meter of a board.</summary>
public partial class FlagMeter : Component
{
}
