using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ombrel.Game;

/// <summary>What the server sends, as a reply or as a push. The body is empty or encrypted.</summary>
[JsonNumberHandling(JsonNumberHandling.AllowReadingFromString)]
sealed record Envelope(int? opCode, string? body)
{
    /// <summary>The plain text of a body; nothing when it does not decrypt to JSON or to the empty text.</summary>
    public static string? Open(string payload)
    {
        try
        {
            var text = AES_Crypt.AesDecrypt(payload);
            if (text != "")
                JsonDocument.Parse(text).Dispose();
            return text;
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            return null;
        }
    }
}
