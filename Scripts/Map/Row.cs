using System.Text.Json.Serialization;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>One row of the board.</summary>
public class Row : IJsonOnDeserialized
{
    /// <summary>Lane kinds run from 0 to this value, exclusive: they index a spawn candidate's ten requirements.</summary>
    public const int LaneKindCount = 10;

    /// <summary>The row's number (its index).</summary>
    public int gridY;
    /// <summary>The cells; index = column.</summary>
    public List<Grid> grids = [];
    /// <summary>The lane kind: which zombie kinds may be planned into this row; 1 also takes flag-wave zombies.</summary>
    public int EnemyType;

    /// <summary>An empty row, for the reader.</summary>
    public Row() { }

    /// <summary>A row of <paramref name="mapX"/> empty cells.</summary>
    public Row(int mapX, int gridY)
    {
        this.gridY = gridY;
        for (var x = 0; x < mapX; x++) grids.Add(new Grid(x, gridY));
    }

    /// <summary>A row read from a file has cells and a lane kind that can index the requirements.</summary>
    public void OnDeserialized()
    {
        grids ??= [];
        for (var x = 0; x < grids.Count; x++) grids[x] ??= new Grid(x, gridY);
        if (EnemyType is < 0 or >= LaneKindCount)
        {
            Log.Info($"第{gridY}行的出怪类型{EnemyType}无效，改为0");
            EnemyType = 0;
        }
    }
}
