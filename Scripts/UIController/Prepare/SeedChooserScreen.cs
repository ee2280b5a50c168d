using Kelmo.Platform;

namespace Kelmo;

/// <summary>The plant card chooser of the prepare screen.</summary>
public partial class SeedChooserScreen : Component
{
}
