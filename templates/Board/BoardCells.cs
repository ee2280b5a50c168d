using Kelmo.Platform;

namespace Kelmo.Content;

/// <summary>Paints the board's cells by terrain once its map is made: checkered grass, bare earth,
/// water, holes, rocks on grass, and the home cells.</summary>
public sealed class BoardCells : Component
{
    /// <summary>The cell sprites' file.</summary>
    public const string CellsSprite = "sprites/Board/Cells/";
    /// <summary>One grass cell in this many gets a sprig.</summary>
    public const int FlowerEvery = 5;

    /// <inheritdoc/>
    protected override void OnFirstFrame()
    {
        var board = Node.GetComponentInParent<Board>();
        if (board?.map is not { } map || board.boardConfig is not { } config) return;
        foreach (var row in map.rows)
            foreach (var grid in row.grids)
            {
                var corner = config.GetGridPosition(grid.gridX, grid.gridY);
                var ground = Ground(grid);
                Paint(ground, corner, 1);
                if (grid.gridState == GridState.Wall) Paint("wall", corner, 2);
                else if (ground.StartsWith("grass", StringComparison.Ordinal) && (grid.gridX * 7 + grid.gridY * 3) % FlowerEvery == 0)
                    Paint("flower", corner, 2);
            }
    }

    static string Ground(Grid grid)
    {
        if (grid.isHome) return "home";
        return grid.gridState switch
        {
            GridState.Bared => "bared",
            GridState.Pool => "pool",
            GridState.Hole => "hole",
            _ => (grid.gridX + grid.gridY) % 2 == 0 ? "grass" : "grass2",
        };
    }

    void Paint(string part, System.Numerics.Vector3 corner, int order)
    {
        var cell = new Node(part) { LocalPosition = corner };
        cell.SetParent(Node);
        var renderer = cell.AddComponent<SpriteRenderer>();
        renderer.Sprite = Resources.LoadSprite(CellsSprite + part);
        renderer.SortingLayer = "Background";
        renderer.SortingOrder = order;
    }
}
