/*
 * Rebuilds the grid of line images under the background canvas when Initialize loads a level;
 * boardConfig must be set first, since the map's size and origin come from it.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The map's cell lines over the background, so that presets can be placed and clicked cell by cell.
public partial class Admin_system2_boardEdior
{
    const float CellLineWidth = 3;
    static readonly Color CellLineColour = new(0.17f, 0.13f, 0.2f, 0.35f);

    void DrawCells()
    {
        if (!background.Exists() || boardConfig?.Map() is not { } map) return;
        // Clears every child of the background, so anything else parented there is lost too.
        foreach (var line in background.Node.Children.ToArray()) line.Destroy();
        int columns = map.GetMapX(), rows = map.GetMapY();
        var lowerLeft = boardConfig.GetGridPosition(0, rows - 1);
        var size = new Vector2(columns * BoardConfig.GridWidth, rows * BoardConfig.GridHeight);
        var centre = new Vector2(lowerLeft.X, lowerLeft.Y) + size / 2;
        // The bound is inclusive: 5 columns need 6 lines, the last on the right edge.
        for (var x = 0; x <= columns; x++)
            CellLine("Column" + x, new Vector2(lowerLeft.X + x * BoardConfig.GridWidth, centre.Y), new Vector2(CellLineWidth, size.Y));
        // The added width covers the outer column lines' overhang, half a line each side, closing
        // the corners.
        for (var y = 0; y <= rows; y++)
            CellLine("Row" + y, new Vector2(centre.X, lowerLeft.Y + y * BoardConfig.GridHeight), new Vector2(size.X + CellLineWidth, CellLineWidth));
    }

    void CellLine(string name, Vector2 at, Vector2 size)
    {
        var line = Ui.Image(background!.Node, name, null, CellLineColour);
        line.RaycastTarget = false;
        line.RectTransform.Place(new Vector2(0.5f, 0.5f), size, at);
    }
}
