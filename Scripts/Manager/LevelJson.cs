using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelmo;

/// <summary>The level file's records as JSON: fields by name in declaration order, kinds as
/// integers, points as {x, y, z}, run-time references written empty.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, Converters = [typeof(Vector3Json)])]
[JsonSerializable(typeof(BoardConfig))]
[JsonSerializable(typeof(Map))]
[JsonSerializable(typeof(Row))]
[JsonSerializable(typeof(Grid))]
[JsonSerializable(typeof(EnemyPath))]
[JsonSerializable(typeof(Enemy))]
[JsonSerializable(typeof(Loot))]
[JsonSerializable(typeof(PreDevice))]
[JsonSerializable(typeof(DeviceData))]
[JsonSerializable(typeof(DeviceContent))]
[JsonSerializable(typeof(DeviceContent.ContentDeviceData))]
[JsonSerializable(typeof(PreCard))]
[JsonSerializable(typeof(PreCard.PlantData), TypeInfoPropertyName = "PreCardPlantData")]
[JsonSerializable(typeof(Card.CardDeviceData))]
[JsonSerializable(typeof(BoardEntry))]
[JsonSerializable(typeof(BoardDialogue))]
public partial class LevelJson : JsonSerializerContext
{
    /// <summary>Indented, as the editors write level files, with Chinese kept readable.</summary>
    public static LevelJson Indented { get; } = new(ReadableOptions(indented: true));

    /// <summary>On one line, with Chinese kept readable.</summary>
    public static LevelJson Compact { get; } = new(ReadableOptions(indented: false));

    // Options handed to a context replace the generated ones, converters included.
    static JsonSerializerOptions ReadableOptions(bool indented)
    {
        var options = Platform.Json.Options(indented);
        options.Converters.Add(new Vector3Json());
        return options;
    }
}

/// <summary>A 3-D point as {"x", "y", "z"}; a missing key reads as 0.</summary>
public sealed class Vector3Json : JsonConverter<Vector3>
{
    /// <inheritdoc/>
    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var point = Vector3.Zero;
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            reader.Skip();
            return point;
        }
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var key = reader.GetString();
            reader.Read();
            if (reader.TokenType != JsonTokenType.Number)
            {
                reader.Skip();
                continue;
            }
            var value = reader.GetSingle();
            switch (key)
            {
                case "x": point.X = value; break;
                case "y": point.Y = value; break;
                case "z": point.Z = value; break;
            }
        }
        return point;
    }

    /// <inheritdoc/>
    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteNumber("x", value.X);
        writer.WriteNumber("y", value.Y);
        writer.WriteNumber("z", value.Z);
        writer.WriteEndObject();
    }
}

/// <summary>A reference that only means something while the game runs: written empty, read as empty.</summary>
public sealed class RunTimeReference<T> : JsonConverter<T> where T : class
{
    /// <inheritdoc/>
    public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        reader.Skip();
        return null;
    }

    /// <inheritdoc/>
    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => writer.WriteNullValue();
}
