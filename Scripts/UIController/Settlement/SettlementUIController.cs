using Kelmo.Platform;

namespace Kelmo;

/// <summary>The end-of-level screen that rolls and shows the loot.</summary>
public partial class SettlementUIController : Component
{
}
