using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// A device comes to stand on a cell.
public partial class Device
{
    /// <summary>A ladder leans a little below the cell's standing point, and to the right of what it leans on.</summary>
    public const float LadderDrop = 5, LadderOnStove = 36, LadderOnTNT = 54, LadderOnOther = 28;
    /// <summary>The layer of devices on the board.</summary>
    public const string BoardLayer = "Entity";

    /// <summary>Stands on the cell: recorded in the profile, its shadow on the standing point, drawn
    /// by its depth, registered with the manager and the cell; zombies re-plan when the cell's cost changed.</summary>
    public void Placing(int gridX, int gridY)
    {
        RecordKind(ID, board);
        this.gridX = gridX;
        this.gridY = gridY;
        var config = board?.boardConfig ?? new BoardConfig();
        var point = config.GetDevicePosition(gridX, gridY);
        var grid = board?.GetGrid(gridX, gridY);
        if (ID == (int)DeviceType.Ladder)
        {
            point.Y -= LadderDrop;
            if (grid?.device_common is { } under && under.Exists())
                point.X += (DeviceType)under.ID switch
                {
                    DeviceType.Stove => LadderOnStove,
                    DeviceType.TNT => LadderOnTNT,
                    _ => LadderOnOther,
                };
        }
        SetTransformPosition(point);
        var manager = board?.deviceManager;
        if (manager.Exists()) Node.SetParent(manager.Node, keepWorld: true);
        SetLayer();
        SetUIs();
        SetAnimationState_Placing();
        isOnField = true;
        if (manager.Exists()) manager.AddDevice(this);
        if (grid is null) return;
        var before = grid.GetPassablePoint();
        grid.Placing(this);
        if (grid.GetPassablePoint() != before && board!.zombieManager.Exists()) board.zombieManager.AllFindPath();
    }

    /// <summary>The profile records the kind; the first one seen opens its unlock pop-up on the board.</summary>
    public static void RecordKind(int id, Board? board)
    {
        if (GlobalStaticVars.gKelmoApp.savesManager?.playerSave is not { } save || id < 0) return;
        if (!save.RecordDevice(id) && board.Exists()) Popup.PopupPopup(UnlockPopup, id, board);
    }

    /// <summary>The unlock pop-up of a device kind.</summary>
    public const int UnlockPopup = 3;

    /// <summary>Drawn by depth on the entity layer; floating devices above, cover and bottom by half their depth.</summary>
    public void SetLayer()
    {
        var order = -(int)(10 * fY) + occupyState switch
        {
            OccupyState.Floating => 10,
            OccupyState.Cover => (int)(5 * fD),
            OccupyState.Bottom => -(int)(5 * fD),
            _ => 0,
        };
        SetSorting(BoardLayer, order);
    }

    /// <summary>Its interface objects and health bar move to the board's zombie interface layer.</summary>
    public void SetUIs()
    {
        hpUIController?.Start(this);
        iceUIController?.Start(this);
        if (board?.zombieUI is not { } layer || !layer.Exists()) return;
        foreach (var ui in UI)
            if (ui.Exists()) ui.SetParent(layer, keepWorld: true);
        if (UI_HP.Exists()) UI_HP.SetParent(layer, keepWorld: true);
    }

    /// <summary>The shadow shows (not under a roadblock) and the animation runs.</summary>
    public void SetAnimationState_Placing()
    {
        if (shadow.Exists() && ID != (int)DeviceType.Roadblock) shadow.SetActive(true);
        if (animator.Exists()) animator.SetFloat(SpeedKey, 1);
    }
}
