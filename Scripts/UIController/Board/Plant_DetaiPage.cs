using Kelmo.Platform;

namespace Kelmo;

/// <summary>The on-board detail and skill panel of the selected plant.</summary>
public partial class Plant_DetaiPage : Component
{
    /// <summary>The board.</summary>
    public Board? board;
}
