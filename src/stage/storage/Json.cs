using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Stage;

/// <summary>Plain records as JSON: public fields in their order, enumerations as numbers, no white space.</summary>
public static class Json
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <summary>Makes a new record, in which a field that the text leaves out keeps its default; false if the text is not such a record.</summary>
    public static bool TryRead<T>(string json, [NotNullWhen(true)] out T? record) where T : class
    {
        try
        {
            record = Read<T>(json);
        }
        catch (JsonException)
        {
            record = null;
        }
        return record is not null;
    }

    internal static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The text is empty.");
}
