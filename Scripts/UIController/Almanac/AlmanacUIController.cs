using Kelmo.Platform;

namespace Kelmo;

/// <summary>The almanac.</summary>
public partial class AlmanacUIController : Component
{
}
