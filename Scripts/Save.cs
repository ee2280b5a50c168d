namespace Kelmo;

/// <summary>One player profile.</summary>
public partial class Save
{
}
