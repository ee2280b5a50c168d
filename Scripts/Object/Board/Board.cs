using Kelmo.Platform;

namespace Kelmo;

/// <summary>One battle. This file holds the way to its cells.</summary>
public partial class Board : Component
{
    /// <summary>A cell of the working map, or null outside it.</summary>
    public Grid? GetGrid(int GridX, int GridY) => map?.FindGrid(GridX, GridY);
}
