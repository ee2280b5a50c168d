using System.Numerics;

namespace Kelmo;

// Cells and world positions. Column mapX/2 starts at x = 0; row mapY/2 - 1 has its lower edge at y = 0.
public partial class BoardConfig
{
    /// <summary>Width of a cell in world units.</summary>
    public const float GridWidth = 114;
    /// <summary>Height of a cell in world units.</summary>
    public const float GridHeight = 134;
    /// <summary>From a cell's lower-left corner to its centre.</summary>
    public static readonly Vector3 CenterOffset = new(57, 67, 0);
    /// <summary>From a cell's lower-left corner to where a plant or a device stands.</summary>
    public static readonly Vector3 PlantingOffset = new(57, 44, 0);
    /// <summary>From a cell's lower-left corner to where a zombie stands.</summary>
    public static readonly Vector3 ZombieOffset = new(57, 28, 0);

    /// <summary>World position of the cell's lower-left corner (z = 0). Cells outside the map continue the grid.</summary>
    public Vector3 GetGridPosition(int GridX, int GridY)
    {
        var mapX = map?.GetMapX() ?? DefaultMapX;
        var mapY = map?.GetMapY() ?? DefaultMapY;
        return new Vector3((GridX - mapX / 2) * GridWidth, (mapY / 2 - 1 - GridY) * GridHeight, 0);
    }

    /// <summary>The cell's centre.</summary>
    public Vector3 GetGridCenterPosition(int GridX, int GridY) => GetGridPosition(GridX, GridY) + CenterOffset;

    /// <summary>Where a plant stands on the cell.</summary>
    public Vector3 GetPlantingPosition(int GridX, int GridY) => GetGridPosition(GridX, GridY) + PlantingOffset;

    /// <summary>Where a device stands on the cell.</summary>
    public Vector3 GetDevicePosition(int GridX, int GridY) => GetGridPosition(GridX, GridY) + PlantingOffset;

    /// <summary>Where a zombie stands on the cell.</summary>
    public Vector3 GetZombiePosition(int GridX, int GridY) => GetGridPosition(GridX, GridY) + ZombieOffset;

    /// <summary>Where a plant stands, from a corner the caller already has (z kept).</summary>
    public Vector3 Position_GridToPlanting(Vector3 GridPosition) => GridPosition + PlantingOffset;

    /// <summary>Where a device stands, from a corner the caller already has (z kept).</summary>
    public Vector3 Position_GridToDevice(Vector3 GridPosition) => GridPosition + PlantingOffset;

    /// <summary>Where a zombie stands, from a corner the caller already has (z kept).</summary>
    public Vector3 Position_GridToZombie(Vector3 GridPosition) => GridPosition + ZombieOffset;

    /// <summary>The column of a world x, not clamped to the map (left of column 0 is negative).</summary>
    public int GetGridX(float X, float Y) => (int)MathF.Floor((X - GetGridPosition(0, 0).X) / GridWidth);

    /// <summary>The row of a world y, not clamped to the map (above row 0 is negative).</summary>
    public int GetGridY(float X, float Y) => -(int)MathF.Floor((Y - GetGridPosition(0, 0).Y) / GridHeight);
}
