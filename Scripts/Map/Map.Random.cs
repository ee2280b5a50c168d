using Kelmo.Platform;

namespace Kelmo;

// Random choice of cells in a band of columns.
public partial class Map
{
    /// <summary>Up to <paramref name="num"/> distinct random cells of the whole map.</summary>
    public List<Grid> RandomGet_Grid(int num) => RandomGet_Grid(num, 0, GetMapX() - 1);

    /// <summary>Up to <paramref name="num"/> distinct random cells of columns <paramref name="minGridX"/> to <paramref name="maxGridX"/>.</summary>
    public List<Grid> RandomGet_Grid(int num, int minGridX, int maxGridX) =>
        num <= 0 ? [] : PickDistinct(GetMapGrids(minGridX, maxGridX), num);

    /// <summary>Up to <paramref name="num"/> distinct random cells of the whole map on which <paramref name="test"/> could be placed.</summary>
    public List<Grid> RandomGet_Grid_TestPlace<T>(int num, T test) => RandomGet_Grid_TestPlace(num, test, 0, GetMapX() - 1);

    /// <summary>Up to <paramref name="num"/> distinct random cells of the band on which <paramref name="test"/>
    /// could be placed; only a device can be placed, so anything else finds none.</summary>
    public List<Grid> RandomGet_Grid_TestPlace<T>(int num, T test, int minGridX, int maxGridX)
    {
        if (num <= 0) return [];
        var candidates = new List<Grid>();
        foreach (var cell in GetMapGrids(minGridX, maxGridX))
        {
            Log.Info($"{cell.gridX},{cell.gridY}");
            if (test is Device device && cell.CanPlacing(device)) candidates.Add(cell);
        }
        return PickDistinct(candidates, num);
    }

    /// <summary>All candidates in order when there are too few, else <paramref name="num"/> of them in the order first drawn.</summary>
    static List<Grid> PickDistinct(List<Grid> candidates, int num)
    {
        if (candidates.Count < num) return candidates;
        var drawn = new List<int>(num);
        while (drawn.Count < num)
        {
            var index = Rng.Range(0, candidates.Count);
            if (!drawn.Contains(index)) drawn.Add(index);
        }
        return drawn.ConvertAll(i => candidates[i]);
    }
}
