using Kelmo.Platform;

namespace Kelmo;

/// <summary>The devices of a battle.</summary>
public partial class DeviceManager : Component
{
}
