using Kelmo.Platform;

namespace Kelmo;

/// <summary>The stats of a plant kind for every order and level.</summary>
public class PlantData
{
    /// <summary>Orders 0 to 4.</summary>
    public const int Orders = 5;

    /// <summary>Levels of all orders together: 20 + 30 + 40 + 50 + 60.</summary>
    public const int Levels = 200;

    public string? name;
    public PlantType plantType;
    public int stars;
    public int ID;
    public int[] sunPrice = new int[Orders];
    public float[] replantCD = new float[Orders];
    public float[] maxHealthPoint = new float[Levels];
    public float healthFactor;
    public float[] attackPoint = new float[Levels];
    public float attackFactor;
    public float[] armorPoint = new float[Orders];
    public float[] defensePoint = new float[Levels];
    public float defenseFactor;
    public float[] attackInterva = new float[Orders];
    public float[] characteristicTicking = new float[Orders];
    public float[] characteristicMaxTicking = new float[Orders];

    /// <summary>An empty record (the reader fills it).</summary>
    public PlantData() { }

    /// <summary>An empty record of a plant kind.</summary>
    public PlantData(int ID) => this.ID = ID;

    /// <summary>Where an order's levels start in the per-level arrays, less one (levels count from 1).</summary>
    public static int LevelOffset(int order) => order switch
    {
        0 => -1,
        1 => 19,
        2 => 49,
        3 => 89,
        4 => 139,
        _ => -1,
    };

    /// <summary>Writes this kind's stats at the plant's order and level into it. An order or level
    /// outside the table is logged and leaves the stats as they were.</summary>
    public void CloneData(PlantSave plantSave)
    {
        var o = plantSave.order;
        var index = LevelOffset(o) + plantSave.level;
        if (o < 0 || o >= Orders || index < 0 || index >= Levels || plantSave.level > PlantSave.LevelCap(o))
        {
            Log.Info($"植物{plantSave.ID}的阶{o}级{plantSave.level}不在基础数据中，数值未更新");
            return;
        }
        plantSave.sunPrice = Arrays.At(sunPrice, o, plantSave.sunPrice);
        plantSave.replantCD = Arrays.At(replantCD, o, plantSave.replantCD);
        plantSave.armorPoint = Arrays.At(armorPoint, o, plantSave.armorPoint);
        plantSave.attackInterva = Arrays.At(attackInterva, o, plantSave.attackInterva);
        plantSave.characteristicTicking = Arrays.At(characteristicTicking, o, plantSave.characteristicTicking);
        plantSave.characteristicMaxTicking = Arrays.At(characteristicMaxTicking, o, plantSave.characteristicMaxTicking);
        plantSave.maxHealthPoint = Arrays.At(maxHealthPoint, index, plantSave.maxHealthPoint);
        plantSave.healthPoint = plantSave.maxHealthPoint;
        plantSave.attackPoint = Arrays.At(attackPoint, index, plantSave.attackPoint);
        plantSave.defensePoint = Arrays.At(defensePoint, index, plantSave.defensePoint);
    }
}
