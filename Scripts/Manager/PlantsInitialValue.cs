namespace Kelmo;

/// <summary>The plant base data file: each kind's initial profile record and stats, and the
/// level-up, order-up and skill-up cost tables. Index = plant kind, except the level-up rows.</summary>
public class PlantsInitialValue
{
    /// <summary>Rows per kind table once padded for editing.</summary>
    public const int EditingKinds = 128;

    public string? version;
    public List<PlantSave> plantsInitialValue = [];
    public List<PlantData> plantsDatas = [];
    public List<PlantLevelUpSupplies> plantLevelUpSupplies = [];
    public List<PlantOrderUpSupplies> plantOrderUpSupplies = [];
    public List<PlantSkillUpSupplies> plantSkillUpSupplies = [];

    /// <summary>True when the tables hold both the initial record and the stats of a kind.</summary>
    public bool HasPlant(int plantID) =>
        plantID >= 0 && plantID < (plantsInitialValue?.Count ?? 0) && plantID < (plantsDatas?.Count ?? 0)
        && plantsInitialValue![plantID] is not null && plantsDatas![plantID] is not null;

    /// <summary>The materials to reach an order (the stored list itself); null past the last row,
    /// a new empty list for a target that is not 1 to 4.</summary>
    public List<Supplies>? GetOrderUpSuppliesList(int plantID, int targetOrder)
    {
        if (plantOrderUpSupplies is null || plantID >= plantOrderUpSupplies.Count) return null;
        if (plantID < 0 || plantOrderUpSupplies[plantID] is not { } row) return [];
        return targetOrder switch
        {
            1 => row.supplies1 ??= [],
            2 => row.supplies2 ??= [],
            3 => row.supplies3 ??= [],
            4 => row.supplies4 ??= [],
            _ => [],
        };
    }

    /// <summary>The materials to raise a skill from a level (1 to 8); a new empty list where the table has none.</summary>
    public List<Supplies> GetSkillUpSuppliesList(int plantID, int skillLevel)
    {
        if (plantSkillUpSupplies is null || plantID < 0 || plantID >= plantSkillUpSupplies.Count) return [];
        var entries = plantSkillUpSupplies[plantID]?.suppliesList;
        var entry = Arrays.At(entries, skillLevel - 1, null);
        return entry?.supplies ?? [];
    }

    /// <summary>The level-up row for a plant of an order at a level, or null outside the table.</summary>
    public PlantLevelUpSupplies? GetLevelUpSupplies(int order, int level)
    {
        var index = level + PlantLevelUpSupplies.RowOffset(order) - 1;
        return plantLevelUpSupplies is not null && index >= 0 && index < plantLevelUpSupplies.Count ? plantLevelUpSupplies[index] : null;
    }

    /// <summary>Pads every table to its full size for editing, keeping the rows it has.</summary>
    public void PlantsInitialValue_Updata()
    {
        plantsInitialValue ??= [];
        while (plantsInitialValue.Count < EditingKinds) plantsInitialValue.Add(new PlantSave(plantsInitialValue.Count));
        plantsDatas ??= [];
        while (plantsDatas.Count < EditingKinds) plantsDatas.Add(new PlantData(plantsDatas.Count));
        plantLevelUpSupplies ??= [];
        while (plantLevelUpSupplies.Count < PlantLevelUpSupplies.Rows) plantLevelUpSupplies.Add(new PlantLevelUpSupplies(plantLevelUpSupplies.Count + 1));
        plantOrderUpSupplies ??= [];
        while (plantOrderUpSupplies.Count < EditingKinds) plantOrderUpSupplies.Add(new PlantOrderUpSupplies(plantOrderUpSupplies.Count));
        plantSkillUpSupplies ??= [];
        while (plantSkillUpSupplies.Count < EditingKinds) plantSkillUpSupplies.Add(new PlantSkillUpSupplies(plantSkillUpSupplies.Count));
    }
}
