using Kelmo.Platform;

namespace Kelmo;

/// <summary>The unlock pop-up.</summary>
public partial class Popup : Component
{
}
