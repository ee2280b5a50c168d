namespace Kelmo;

/// <summary>The coins and material quantity of one level step for plants of 1 to 6 stars; entry
/// [stars] is the cost, entry 0 is unused. Rows follow from a formula and are never edited.</summary>
public class PlantLevelUpSupplies
{
    /// <summary>Entries per row: index 0 unused, then one per star count.</summary>
    public const int StarEntries = 7;

    /// <summary>Rows of the table: 19 + 29 + 39 + 49 + 59 level steps.</summary>
    public const int Rows = 195;

    // The growth bases are single-precision constants, widened as they stand.
    const double CoinBase = 1.1f;
    const double SuppliesBase = 1.4f;

    public int[] coins = new int[StarEntries];
    public int[] supplies = new int[StarEntries];

    /// <summary>An empty row (the reader fills it).</summary>
    public PlantLevelUpSupplies() { }

    /// <summary>The generated row of a row id (1 to 195).</summary>
    public PlantLevelUpSupplies(int id)
    {
        var (tier, step) = TierAndStep(id);
        float coinScale = (tier + 1) * 50f;
        for (var s = 1; s < StarEntries; s++)
        {
            coins[s] = (int)(Math.Exp((0.2 * tier + Math.Pow(CoinBase, s) * (step - 1)) / 20) * coinScale);
            supplies[s] = (int)(3 * Math.Exp(Math.Pow(SuppliesBase, s) * step / 180));
        }
    }

    /// <summary>The order tier of a row id and the level it raises from.</summary>
    public static (int Tier, int Step) TierAndStep(int id) => id switch
    {
        <= 19 => (0, id),
        <= 48 => (1, id - 19),
        <= 87 => (2, id - 48),
        <= 136 => (3, id - 87),
        _ => (4, id - 136),
    };

    /// <summary>Rows before an order's first row: the row for raising from level L is row id L + this.</summary>
    public static int RowOffset(int order) => order switch
    {
        1 => 19,
        2 => 48,
        3 => 87,
        4 => 136,
        _ => 0,
    };
}

/// <summary>The materials a plant kind needs to reach orders 1 to 4.</summary>
public class PlantOrderUpSupplies
{
    public int id;
    public List<Supplies> supplies1 = [];
    public List<Supplies> supplies2 = [];
    public List<Supplies> supplies3 = [];
    public List<Supplies> supplies4 = [];

    /// <summary>An empty row (the reader fills it).</summary>
    public PlantOrderUpSupplies() { }

    /// <summary>An empty row of a plant kind.</summary>
    public PlantOrderUpSupplies(int id) => this.id = id;
}

/// <summary>The materials a plant kind needs for each skill level step: entry s − 1 raises level s to s + 1.</summary>
public class PlantSkillUpSupplies
{
    /// <summary>Skill level steps, 1 to 8.</summary>
    public const int Steps = 8;

    public int id;
    public SuppliesList?[] suppliesList = new SuppliesList?[Steps];

    /// <summary>An empty row (the reader fills it).</summary>
    public PlantSkillUpSupplies() { }

    /// <summary>An empty row of a plant kind.</summary>
    public PlantSkillUpSupplies(int id) => this.id = id;
}

/// <summary>A list of material stacks, as one entry of a cost table.</summary>
public class SuppliesList
{
    public List<Supplies> supplies = [];
}

/// <summary>A skill cost table of an older form, kept with the records; nothing reads or writes it.</summary>
public class PlantSkillLevelUpSupplies
{
    public int id;
    public List<Supplies> supplies1 = [];
    public List<Supplies> supplies2 = [];
    public List<Supplies> supplies3 = [];
    public List<Supplies> supplies4 = [];
    public List<Supplies> supplies5 = [];
    public List<Supplies> supplies6 = [];
    public List<Supplies> supplies7 = [];
    public List<Supplies> supplies8 = [];
}
