using Kelmo.Platform;

namespace Kelmo;

// The level curve: a stat's 200 level entries grown from a base value by a factor, order by order.
public partial class System0
{
    /// <summary>Level entries of each order, in turn (orders 0 to 4).</summary>
    static readonly int[] TierSizes = [20, 30, 40, 50, 60];

    /// <summary>The 200 entries of a curve: each tier grows from where the last ended by
    /// exp(j / factor), rounded half to even at the end. Null when an entry would not be a finite number.</summary>
    public static float[]? Curve(float start, float factor)
    {
        var entries = new float[PlantData.Levels];
        var k = 0;
        foreach (var size in TierSizes)
        {
            for (var j = 0; j < size; j++) entries[k++] = start * (float)Math.Exp(j / factor);
            start = entries[k - 1];
        }
        for (var i = 0; i < entries.Length; i++)
        {
            entries[i] = MathF.Round(entries[i], MidpointRounding.ToEven);
            if (!float.IsFinite(entries[i])) return null;
        }
        return entries;
    }

    /// <summary>Generates the level entries of "Hp", "Atk" or "Dfs" from their base and factor; any other
    /// name does nothing. A curve that would not be finite numbers is refused. Bound to three buttons.</summary>
    public void ComputingData(string dataName)
    {
        if (plantData is null || dataName is not ("Hp" or "Atk" or "Dfs")) return;
        var (start, factor, text) = dataName switch
        {
            "Hp" => (healthBase, healthFactor, maxHp),
            "Atk" => (attackBase, attackFactor, maxAtk),
            _ => (defenseBase, defenseFactor, maxDfs),
        };
        if (Curve(start, factor) is not { } entries)
        {
            Log.Info(EditorInput.InvalidValue);
            return;
        }
        switch (dataName)
        {
            case "Hp":
                (plantData.healthFactor, plantData.maxHealthPoint) = (factor, entries);
                break;
            case "Atk":
                (plantData.attackFactor, plantData.attackPoint) = (factor, entries);
                break;
            default:
                (plantData.defenseFactor, plantData.defensePoint) = (factor, entries);
                break;
        }
        ShowMax(text, entries);
    }
}
