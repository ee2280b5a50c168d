using Kelmo.Platform;

namespace Kelmo;

/// <summary>The controller of the board scene. This file holds how others reach it and its battle.</summary>
public partial class BoardManager : Component
{
    /// <summary>The one controller of the board scene; null outside it.</summary>
    public static BoardManager? Instance;

    /// <summary>The battle in progress, or null between battles.</summary>
    public Board? board;
}
