using Kelmo.Platform;

namespace Kelmo;

/// <summary>The prepare screen before a battle.</summary>
public partial class PrepareUIController : Component
{
}
