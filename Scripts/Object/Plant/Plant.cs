using Kelmo.Platform;

namespace Kelmo;

/// <summary>A plant on the board. This file holds what the grid reads of it.</summary>
// A unit lives only while the game runs: where a level record refers to one, it is written empty.
[System.Text.Json.Serialization.JsonConverter(typeof(RunTimeReference<Plant>))]
public partial class Plant : Component
{
    /// <summary>A water plant: it floats on a bare pool cell, and others can stand on it.</summary>
    public bool IsHydrophyte() => ID == (int)PlantType.LilyPad;

    /// <summary>Whether a unit of that layer may stand on top of this plant.</summary>
    public bool CanBear(OccupyState occupyState) => true;
}
