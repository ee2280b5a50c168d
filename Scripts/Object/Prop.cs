using Kelmo.Platform;

namespace Kelmo;

/// <summary>A tool on the prop bank (shovel, glove).</summary>
public partial class Prop : Component
{
}
