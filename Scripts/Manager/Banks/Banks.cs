using Kelmo.Platform;

namespace Kelmo;

/// <summary>The battle's card bank and prop bank.</summary>
public partial class Banks : Component
{
}
