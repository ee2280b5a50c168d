namespace Kelmo;

/// <summary>The material table: row i describes the material with ID i.</summary>
public class SuppliesInitialValue
{
    /// <summary>Rows a new table starts with, for the materials editor.</summary>
    public const int NewTableRows = 512;

    public string? version;
    public List<SuppliesInfo> suppliesInfos = [];

    /// <summary>A table of blank rows with IDs 0 to 511.</summary>
    public SuppliesInitialValue()
    {
        for (var id = 0; id < NewTableRows; id++) suppliesInfos.Add(new SuppliesInfo(id));
    }

    /// <summary>The row of a material, or null outside the table.</summary>
    public SuppliesInfo? GetSuppliesInfo(int ID) =>
        suppliesInfos is { } rows && ID >= 0 && ID < rows.Count ? rows[ID] : null;
}

/// <summary>One material or item of the table.</summary>
public class SuppliesInfo
{
    public string? name = "";
    public int ID;
    public int quality;
    public string? briefly;
    public string? functionDescription;
    public string? description;
    public string? tip;

    /// <summary>A blank row (the reader fills it).</summary>
    public SuppliesInfo() { }

    /// <summary>A blank row for a material ID.</summary>
    public SuppliesInfo(int id) => ID = id;

    /// <summary>An empty stack of this material.</summary>
    public Supplies Supplies() => new(this);
}
