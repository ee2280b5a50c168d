using System.Globalization;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>The level panel's widget of one cell: its terrain, passability cost and home flag. Its own
/// fields hold what it was last filled with; its edits go straight to the panel's level.</summary>
public class GridConfig_A : Component
{
    public int gridX, gridY;
    public GridState gridState;
    public int passablePoint;
    public bool isHome;
    public System2? system;
    public Dropdown? dropdown_gridState;
    public InputField? inputField_passablePoint;
    public Toggle? toggle_isHome;

    /// <summary>Shows the stored values without raising the widgets' change events.</summary>
    public void Start()
    {
        dropdown_gridState?.SetValueWithoutNotify((int)gridState);
        if (inputField_passablePoint.Exists()) inputField_passablePoint.Value = passablePoint.ToString(CultureInfo.InvariantCulture);
        toggle_isHome?.SetIsOnWithoutNotify(isHome);
    }

    /// <summary>The cell's terrain; a number that names none makes the cell empty.</summary>
    public void SetGridState(int gridStateID)
    {
        if (!Enum.IsDefined((GridState)gridStateID))
        {
            Log.Info("此序号对应格子类型不存在");
            gridStateID = (int)GridState.Null;
        }
        system?.SetGridState((GridState)gridStateID, gridX, gridY);
    }

    /// <summary>The cell's own passability cost, when the text is a whole number.</summary>
    public void SetPassablePoint(string input)
    {
        if (!int.TryParse(input.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
        {
            Log.Info("输入了无效值");
            return;
        }
        system?.SetPassablePoint(value, gridX, gridY);
    }

    public void SetHome(bool isHome) => system?.SetGridHome(isHome, gridX, gridY);
}
