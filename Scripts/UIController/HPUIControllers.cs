using Kelmo.Platform;

namespace Kelmo;

/// <summary>The health bar over a plant; the heads-up display draws it.</summary>
public partial class HPUIController_Plant : Component
{
}

/// <summary>The health bar over a zombie; the heads-up display draws it.</summary>
public partial class HPUIController_Zombie : Component
{
}
