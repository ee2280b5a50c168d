using Kelmo.Platform;

namespace Kelmo;

/// <summary>
/// The board layout editor's device inspector: edits the preset device behind the selected marker in
/// place (its cell, kind, side, tied cell, ice and, for a present, what it holds). Nothing is written
/// until the level is saved.
/// </summary>
public class DeviceDataEditor : EditorPanel
{
    public Admin_system2_boardEdior? boardEdior;
    /// <summary>The selected marker; null for none.</summary>
    public Device_boardEditor? deviceOnCheck;
    public InputField? gridX_IF, gridY_IF, ID_IF, associationGridX_IF, associationGridY_IF, contentID_IF, deviceCardNum_IF, entryKey_IF;
    public Toggle? ice;
    /// <summary>Index = <see cref="ContentType"/> value; the camp dropdowns' index = <see cref="Camp"/> value.</summary>
    public Dropdown? contentType_DD, camp_DD, deviceCardCamp_DD;
    public Button? delete, copy;

    public DeviceDataEditor()
    {
        input.Integer("GridX", v => Edit(d => d.gridX = v))
            .Integer("GridY", v => Edit(d => d.gridY = v))
            .Integer("DeviceID", v => Edit(d => d.data.ID = v), IsDeviceKind)
            .Integer("Camp", v => Edit(d => d.data.camp = (Camp)v))
            .Integer("AssociationGridX", v => Edit(d => d.data.associationGridX = v))
            .Integer("AssociationGridY", v => Edit(d => d.data.associationGridY = v))
            .Integer("ContentID", v => Edit(d => d.data.content.contenID = v))
            .Integer("DeviceCardNum", v => Edit(d =>
            {
                if (d.data.content.contentDeviceData is { } card) card.num = v;
            }))
            .Text("EntryKey", v => Edit(d => d.entryKey = v));
    }

    // A kind the device table holds; a kind beyond it would leave the marker without a picture.
    static bool IsDeviceKind(int id) => id >= 0 && Enum.IsDefined((DeviceType)id);

    PreDevice? Selected => deviceOnCheck.Exists() ? deviceOnCheck.preDevice : null;

    // Changes the selected record, re-places its marker and shows the record again.
    void Edit(Action<PreDevice> change)
    {
        if (Selected is not { } device) return;
        change(device);
        deviceOnCheck!.LoadData();
        LoadData(deviceOnCheck);
    }

    /// <summary>Selects a marker and shows its device; with none, empties and locks the inspector.</summary>
    public void LoadData(Device_boardEditor? device_BoardEditor)
    {
        deviceOnCheck = device_BoardEditor.Exists() ? device_BoardEditor : null;
        var device = Selected;
        if (device is null)
        {
            deviceOnCheck = null;
            foreach (var field in new[] { gridX_IF, gridY_IF, ID_IF, entryKey_IF, associationGridX_IF, associationGridY_IF, contentID_IF, deviceCardNum_IF })
                EditorInput.Show(field, "", interactable: false);
            ShowChoice(camp_DD, 0, false);
            ShowChoice(contentType_DD, 0, false);
            ShowChoice(deviceCardCamp_DD, 0, false);
            ShowIce(false, false);
            Enable(delete, false);
            Enable(copy, false);
            return;
        }
        var data = device.data;
        EditorInput.Show(ID_IF, EditorInput.Number(data.ID));
        EditorInput.Show(gridX_IF, EditorInput.Number(device.gridX));
        EditorInput.Show(gridY_IF, EditorInput.Number(device.gridY));
        EditorInput.Show(entryKey_IF, device.entryKey);
        ShowChoice(camp_DD, (int)data.camp, true);

        var hole = data.ID == (int)DeviceType.Hole;
        EditorInput.Show(associationGridX_IF, hole ? EditorInput.Number(data.associationGridX) : "", hole);
        EditorInput.Show(associationGridY_IF, hole ? EditorInput.Number(data.associationGridY) : "", hole);

        if (data.ID == (int)DeviceType.Present)
        {
            ShowIce(data.icePoint > 0, true);
            ShowChoice(contentType_DD, (int)data.content.contentType, true);
            EditorInput.Show(contentID_IF, EditorInput.Number(data.content.contenID));
            ShowCard(data.content.contentType == ContentType.DeviceCard ? data.content.contentDeviceData : null);
        }
        else
        {
            ShowIce(false, false);
            ShowChoice(contentType_DD, 0, false);
            EditorInput.Show(contentID_IF, "", interactable: false);
            ShowCard(null);
        }
        Enable(delete, true);
        Enable(copy, true);
    }

    void ShowCard(DeviceContent.ContentDeviceData? card)
    {
        EditorInput.Show(deviceCardNum_IF, card is null ? "" : EditorInput.Number(card.num), card is not null);
        ShowChoice(deviceCardCamp_DD, card is null ? 0 : (int)card.camp, card is not null);
    }

    void ShowIce(bool on, bool interactable)
    {
        if (!ice.Exists()) return;
        ice.SetIsOnWithoutNotify(on);
        ice.Interactable = interactable;
    }

    internal static void ShowChoice(Dropdown? dropdown, int value, bool interactable)
    {
        if (!dropdown.Exists()) return;
        dropdown.SetValueWithoutNotify(value);
        dropdown.Interactable = interactable;
    }

    internal static void Enable(Selectable? widget, bool interactable)
    {
        if (widget.Exists()) widget.Interactable = interactable;
    }

    /// <summary>The camp dropdown: the device's side.</summary>
    public void SetCamp(int campID) => Edit(d => d.data.camp = (Camp)campID);

    /// <summary>The content type dropdown. A device card gets its card record when it has none.</summary>
    public void SetContentType(int typeID) => Edit(d =>
    {
        var content = d.data.content;
        content.contentType = (ContentType)typeID;
        if (content.contentType == ContentType.DeviceCard) content.contentDeviceData ??= new DeviceContent.ContentDeviceData();
    });

    /// <summary>The card camp dropdown: the side of the card a present gives.</summary>
    public void SetDeviceCardCamp(int campID) => Edit(d =>
    {
        if (d.data.content.contentDeviceData is { } card) card.camp = (Camp)campID;
    });

    /// <summary>The ice toggle: a full shell when on, none when off.</summary>
    public void SetIce(bool ice) => Edit(d => d.data.icePoint = ice ? d.data.maxIcePoint : 0);

    /// <summary>Moves the selected device one cell: 0 up, 1 right, 2 down, 3 left. The map's edges do not stop it.</summary>
    public void Move(int direction) => Edit(d => BoardSteps.Step(direction, ref d.gridX, ref d.gridY));

    /// <summary>Copies the selected device onto the board.</summary>
    public void Copy()
    {
        if (deviceOnCheck.Exists()) boardEdior?.CopyDevice(deviceOnCheck);
    }

    /// <summary>Removes the selected device and empties the inspector.</summary>
    public void Delete()
    {
        if (deviceOnCheck.Exists()) boardEdior?.DeleteDevice(deviceOnCheck);
        LoadData(null);
    }
}

/// <summary>The inspectors' one-cell moves.</summary>
static class BoardSteps
{
    /// <summary>Moves a cell one step: 0 up (row − 1), 1 right, 2 down, 3 left; any other value stays.</summary>
    public static void Step(int direction, ref int column, ref int row)
    {
        switch (direction)
        {
            case 0: row--; break;
            case 1: column++; break;
            case 2: row++; break;
            case 3: column--; break;
        }
    }
}
