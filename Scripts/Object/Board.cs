using Kelmo.Platform;

namespace Kelmo;

/// <summary>One battle. This file holds its level and its working map.</summary>
public partial class Board : Component
{
    /// <summary>The level's configuration, shared with the controller and never changed here.</summary>
    public BoardConfig boardConfig = new(BoardConfig.DefaultMapX, BoardConfig.DefaultMapY);
    /// <summary>The working map: a copy of the configuration's, so that a battle never edits its level.</summary>
    public Map? map;

    /// <summary>A cell of the working map, or null outside it.</summary>
    public Grid? GetGrid(int GridX, int GridY) => map?.FindGrid(GridX, GridY);
}
