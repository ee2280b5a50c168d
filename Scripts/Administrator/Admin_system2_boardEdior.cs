using Kelmo.Platform;

namespace Kelmo;

/// <summary>The board layout editor's object: closing the console hides it. Its tools come with the
/// level tools.</summary>
public partial class Admin_system2_boardEdior : Component
{
}
