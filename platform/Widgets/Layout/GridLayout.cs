using System.Numerics;

namespace Kelmo.Platform;

/// <summary>How a grid decides its number of columns.</summary>
public enum GridConstraint
{
    /// <summary>As many columns as the width holds.</summary>
    Flexible,

    /// <summary>A fixed number of columns.</summary>
    FixedColumns,

    /// <summary>A fixed number of rows; columns as needed.</summary>
    FixedRows,
}

/// <summary>The corner a grid's first cell sits in.</summary>
public enum GridCorner
{
    /// <summary>Top left, filling rightwards then down.</summary>
    UpperLeft,

    /// <summary>Top right, filling leftwards then down.</summary>
    UpperRight,

    /// <summary>Bottom left, filling rightwards then up.</summary>
    LowerLeft,

    /// <summary>Bottom right, filling leftwards then up.</summary>
    LowerRight,
}

/// <summary>Places its active children in cells, in child order, row by row.</summary>
public sealed class GridLayout : Component, ILayoutController
{
    /// <summary>Each cell's size.</summary>
    public Vector2 CellSize { get; set; } = new(100, 100);

    /// <summary>Room between cells.</summary>
    public Vector2 Spacing { get; set; }

    /// <summary>Room inside the rect's edges.</summary>
    public float Padding { get; set; }

    /// <summary>How the column count is found.</summary>
    public GridConstraint Constraint { get; set; }

    /// <summary>Columns or rows for the fixed constraints.</summary>
    public int ConstraintCount { get; set; } = 1;

    /// <summary>Where the first cell goes.</summary>
    public GridCorner StartCorner { get; set; }

    /// <summary>Sets the rect's height to hold every row (a scroll view's content).</summary>
    public bool FitHeight { get; set; }

    /// <summary>The columns used in the last layout.</summary>
    public int Columns { get; private set; }

    // Kept between layouts: a grid lays out every frame.
    readonly List<RectTransform> cells = [];

    /// <inheritdoc/>
    public void PrepareLayout()
    {
        var rt = Node.GetComponent<RectTransform>();
        cells.Clear();
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is { ActiveSelf: true, IsDestroyed: false } child && child.GetComponent<RectTransform>() is { } c) cells.Add(c);
        var width = rt?.Rect.Width ?? 0;
        Columns = Constraint switch
        {
            GridConstraint.FixedColumns => Math.Max(1, ConstraintCount),
            GridConstraint.FixedRows => Math.Max(1, (cells.Count + Math.Max(1, ConstraintCount) - 1) / Math.Max(1, ConstraintCount)),
            _ => Math.Max(1, (int)MathF.Floor((width - 2 * Padding + Spacing.X) / (CellSize.X + Spacing.X) + 1e-4f)),
        };
        var right = StartCorner is GridCorner.UpperRight or GridCorner.LowerRight;
        var upper = StartCorner is GridCorner.UpperLeft or GridCorner.UpperRight;
        var corner = new Vector2(right ? 1 : 0, upper ? 1 : 0);
        var sign = new Vector2(right ? -1 : 1, upper ? -1 : 1);
        for (var k = 0; k < cells.Count; k++)
        {
            var (row, col) = Math.DivRem(k, Columns);
            var cell = cells[k];
            cell.AnchorMin = cell.AnchorMax = cell.Pivot = corner;
            cell.SizeDelta = CellSize;
            cell.AnchoredPosition = sign * new Vector2(Padding + col * (CellSize.X + Spacing.X), Padding + row * (CellSize.Y + Spacing.Y));
        }
        if (FitHeight && rt is not null)
        {
            var rows = (cells.Count + Columns - 1) / Columns;
            var height = 2 * Padding + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y;
            rt.SizeDelta = new Vector2(rt.SizeDelta.X, height - (rt.AnchorMax.Y - rt.AnchorMin.Y) * ParentHeight(rt));
        }
        cells.Clear();
    }

    static float ParentHeight(RectTransform rt) => rt.Node.Parent?.GetComponent<RectTransform>()?.Rect.Height ?? 0;
}
