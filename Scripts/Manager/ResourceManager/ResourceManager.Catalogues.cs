using Kelmo.Platform;

namespace Kelmo;

// The zombie, device and material catalogues, and the factory of every material stack.
public static partial class ResourceManager
{
    /// <summary>ID of the stack that stands for a plant (its kind is in specialContent).</summary>
    public const int PlantSuppliesID = 50;

    /// <summary>ID of the stack that stands for a prop (its ID is in specialContent).</summary>
    public const int PropSuppliesID = 51;

    /// <summary>The material table; null until it is read.</summary>
    public static SuppliesInitialValue? suppliesInitialValue;

    /// <summary>The catalogue record of a zombie kind; a default record when its file is missing.</summary>
    public static ZombieInfo Load_zombieInfo(int zombieID)
    {
        var path = GetZombieInfoPath(zombieID);
        var info = ReadDefinition(path, DataJson.Compact.ZombieInfo);
        if (info is null)
        {
            Log.Info(path);
            Log.Info("缺失僵尸信息文件");
            return new ZombieInfo { id = zombieID };
        }
        info.Fixes();
        return info;
    }

    /// <summary>The catalogue record of a device kind; a default record when its file is missing.</summary>
    public static DeviceInfo Load_deviceInfo(int deviceID)
    {
        var path = GetDeviceInfoPath(deviceID);
        var info = ReadDefinition(path, DataJson.Compact.DeviceInfo);
        if (info is null)
        {
            Log.Info(path);
            Log.Info("缺失装置信息文件");
            return new DeviceInfo { id = deviceID };
        }
        return info;
    }

    /// <summary>Every zombie kind's record; index = kind.</summary>
    public static List<ZombieInfo> Load_zombieInfo_all()
    {
        var all = new List<ZombieInfo>();
        foreach (var kind in Enum.GetValues<ZombieType>()) all.Add(Load_zombieInfo((int)kind));
        return all;
    }

    /// <summary>Every device kind's record: index = kind for the real kinds, the record of None last.</summary>
    public static List<DeviceInfo> Load_deviceInfo_all()
    {
        var all = new List<DeviceInfo>();
        foreach (var kind in Enum.GetValues<DeviceType>().OrderBy(static k => unchecked((uint)(int)k)))
            all.Add(Load_deviceInfo((int)kind));
        return all;
    }

    /// <summary>Reads the material table; a missing file leaves the table as it was.</summary>
    public static void LoadSuppliesInitialValue()
    {
        var table = ReadDefinition(GetSuppliesInitialValuePath(), DataJson.Compact.SuppliesInitialValue);
        if (table is null)
        {
            Log.Info("材料基础数据文件丢失");
            return;
        }
        table.suppliesInfos ??= [];
        suppliesInitialValue = table;
    }

    /// <summary>The row of a material, or null without a table or outside it.</summary>
    public static SuppliesInfo? GetSuppliesInfo(int suppliesID) => suppliesInitialValue?.GetSuppliesInfo(suppliesID);

    /// <summary>A new, empty stack of a material, named from the table or, without a row, as an unnamed material.</summary>
    public static Supplies CreatNewSupplies(int suppliesID)
    {
        var row = GetSuppliesInfo(suppliesID);
        if (row is not null) return row.Supplies();
        return new Supplies
        {
            ID = suppliesID,
            quality = 0,
            name = "佚名-" + suppliesID.ToString(System.Globalization.CultureInfo.InvariantCulture) + "号材料",
        };
    }
}
