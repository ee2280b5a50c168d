using Kelmo.Platform;

namespace Kelmo;

/// <summary>A zombie on the board. This file holds what the path search reads of it.</summary>
// A unit lives only while the game runs: where a level record refers to one, it is written empty.
[System.Text.Json.Serialization.JsonConverter(typeof(RunTimeReference<Zombie>))]
public partial class Zombie : Component
{
    /// <summary>How near a waypoint counts as reached, in world units along each axis.</summary>
    public const float deadzone_distance = 2;

    /// <summary>The battle it walks in.</summary>
    public Board? board;
    /// <summary>Its cell; a column at or beyond the map's width is still outside, to the right.</summary>
    public int gridX, gridY;
    /// <summary>The highest effective cell cost the zombie may enter.</summary>
    public int passablePoint;
    /// <summary>The goals still ahead; the first is the current goal.</summary>
    public List<EnemyPath> prePath = [];
    /// <summary>The searched route of cells to the current goal.</summary>
    public List<EnemyPath> path = [];
}
