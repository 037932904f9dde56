using System.Text.Encodings.Web;
using System.Text.Json;

namespace Ombrel.Game;

/// <summary>JSON as the server and the SDK get it: members in declared order, non-ASCII text left as it is.</summary>
public static class WireJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(object value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Nothing when the text is not JSON of that shape.</summary>
    public static T? Read<T>(string text)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
