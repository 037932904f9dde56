using System.Text.Encodings.Web;
using System.Text.Json;

namespace Ombrel.Server;

/// <summary>How replies are written.</summary>
static class Wire
{
    public static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, // no HTML here; keeps Base64 and mail readable
    };

    /// <summary>For screens that read no key but react only to a reply with a body.</summary>
    public static readonly object Done = new { done = true };

    public static string Text(object reply) => JsonSerializer.Serialize(reply, Json);

    public static int StateOf(bool reached, bool claimed) =>
        claimed ? ClaimState.Claimed
        : reached ? ClaimState.Claimable
        : ClaimState.Pending;
}
