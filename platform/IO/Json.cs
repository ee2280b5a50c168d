using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Kelmo.Platform;

/// <summary>JSON by field name, with Chinese text kept readable and numbers the same under every locale.</summary>
public static class Json
{
    /// <summary>The options every record is written and read with: fields by name, in declaration order.</summary>
    public static JsonSerializerOptions Options(bool indented) => new()
    {
        IncludeFields = true,
        WriteIndented = indented,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>A record as JSON text.</summary>
    public static string Write<T>(T value, JsonTypeInfo<T> type) => JsonSerializer.Serialize(value, type);

    /// <summary>A record from JSON text, or null with the parser's error.</summary>
    public static T? Read<T>(string text, JsonTypeInfo<T> type, out string? error) where T : class
    {
        try
        {
            error = null;
            return JsonSerializer.Deserialize(text, type);
        }
        catch (JsonException e)
        {
            error = e.Message;
            return null;
        }
        catch (NotSupportedException e)
        {
            error = e.Message;
            return null;
        }
    }
}
