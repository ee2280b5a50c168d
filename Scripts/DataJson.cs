using System.Text.Json.Serialization;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>The stored records' JSON: fields by name in declaration order, enumerations as
/// integers, Chinese kept readable. <see cref="Compact"/> reads and writes compact text,
/// <see cref="Indented"/> writes the files people may open.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(ZombieInfo))]
[JsonSerializable(typeof(DeviceInfo))]
[JsonSerializable(typeof(EnemySelecter))]
[JsonSerializable(typeof(SuppliesInitialValue))]
[JsonSerializable(typeof(SkillData))]
[JsonSerializable(typeof(Skill))]
[JsonSerializable(typeof(PlantsInitialValue))]
[JsonSerializable(typeof(PlantSkillLevelUpSupplies))]
[JsonSerializable(typeof(SaveList))]
[JsonSerializable(typeof(Save))]
public partial class DataJson : JsonSerializerContext
{
    static DataJson? compact, indented;

    /// <summary>Compact text.</summary>
    public static DataJson Compact => compact ??= new DataJson(Json.Options(indented: false));

    /// <summary>Indented text.</summary>
    public static DataJson Indented => indented ??= new DataJson(Json.Options(indented: true));
}
