using Kelmo.Platform;

namespace Kelmo;

/// <summary>
/// The materials panel: shows one row of the material table at a time, edits its texts and
/// quality, and writes the whole table back.
/// </summary>
public class System3 : EditorPanel
{
    /// <summary>The row shown; -1 for none.</summary>
    public int suppliesID = -1;
    public string? suppliesName = "";
    /// <summary>The row shown; null when none.</summary>
    public SuppliesInfo? suppliesInfo;
    /// <summary>The table being edited.</summary>
    public SuppliesInitialValue? suppliesInitialValue;
    public InputField? suppliesID_IF, suppliesName_IF, quality_IF, briefly_IF, functionDescription_IF, tip_IF, description_IF;

    /// <summary>Set when the table's file holds text that does not read: the panel then never saves over it.</summary>
    public bool fileUnreadable;

    public System3()
    {
        input.Integer("SuppliesID", LoadSuppliesInfo)
            .Text("SuppliesName", name =>
            {
                suppliesName = name;
                if (suppliesInfo is null) return;
                suppliesInfo.name = name;
                list?.Rename(suppliesID, RowLabel(suppliesID));
            })
            .Integer("Quality", v => Edit(row => row.quality = v))
            .Text("Briefly", v => Edit(row => row.briefly = v))
            .Text("FunctionDescription", v => Edit(row => row.functionDescription = v))
            .Text("Tip", v => Edit(row => row.tip = v))
            .Text("Description", v => Edit(row => row.description = v));
    }

    void Edit(Action<SuppliesInfo> change)
    {
        if (suppliesInfo is not null) change(suppliesInfo);
    }

    List<SuppliesInfo> Rows => suppliesInitialValue?.suppliesInfos ?? [];

    /// <summary>Shows a row of the table. A negative ID clears the panel; an ID beyond the table (or a
    /// row the file left empty) keeps what is shown.</summary>
    public void LoadSuppliesInfo(int suppliesID)
    {
        suppliesID = EditorInput.Target(Rows, suppliesID, this.suppliesID);
        if (suppliesID < 0)
        {
            Clear();
            return;
        }
        this.suppliesID = suppliesID;
        var row = Rows[suppliesID];
        suppliesInfo = row;
        suppliesName = row.name;
        EditorInput.Show(suppliesID_IF, EditorInput.Number(suppliesID));
        EditorInput.Show(suppliesName_IF, row.name ?? "");
        EditorInput.Show(quality_IF, EditorInput.Number(row.quality));
        EditorInput.Show(briefly_IF, row.briefly ?? "");
        EditorInput.Show(functionDescription_IF, row.functionDescription ?? "");
        EditorInput.Show(tip_IF, row.tip ?? "");
        EditorInput.Show(description_IF, row.description ?? "");
        list?.Mark(suppliesID);
    }

    void Clear()
    {
        suppliesID = -1;
        suppliesInfo = null;
        suppliesName = "";
        EditorInput.Show(suppliesID_IF, "-1");
        EditorInput.Show(quality_IF, "-1", interactable: false);
        foreach (var field in new[] { suppliesName_IF, briefly_IF, functionDescription_IF, tip_IF, description_IF })
            EditorInput.Show(field, "", interactable: false);
        list?.Mark(-1);
    }

    /// <summary>Shows the row <paramref name="dID"/> away. Bound to the arrow buttons.</summary>
    public void ChangeSuppliesID(int dID) => LoadSuppliesInfo(suppliesID + dID);

    /// <summary>The list row of a material: its number and name.</summary>
    public string RowLabel(int index) =>
        EditorInput.Number(index) + "  " + (index >= 0 && index < Rows.Count ? Rows[index]?.name : "");

    /// <summary>Lists the table's rows (after the console has loaded it).</summary>
    public void ListRows() => list?.Rebuild([.. Enumerable.Range(0, Rows.Count).Select(RowLabel)]);

    /// <summary>Shows no row. Bound to the panel.</summary>
    public void Start3() => LoadSuppliesInfo(-1);

    /// <summary>Writes the whole table to its file in one step. A table whose file could not be read is
    /// never written over it.</summary>
    public void SaveSuppliesInfos()
    {
        var path = ResourceManager.GetSuppliesInitialValuePath();
        Log.Info(path);
        if (suppliesInitialValue is null || fileUnreadable)
        {
            EditorInput.RefuseOverUnreadable(path);
            return;
        }
        if (EditorInput.Save(path, Json.Write(suppliesInitialValue, DataJson.Indented.SuppliesInitialValue)))
            Log.Info("已更新材料基础数据");
    }
}
