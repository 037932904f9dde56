/*
 * Posts JSON requests with encrypted bodies straight to the server. SignIn comes first, since it
 * stores the session that each later Ask sends along.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ombrel.Dev;

/// <summary>Talks to a server without a game around it.</summary>
public sealed class BareClient(string address, BuildSettings settings) : IDisposable
{
    /// <summary>
    /// Connects directly, even where the system has a proxy configured.
    /// </summary>
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    readonly PayloadCipher cipher = new(settings.CipherKey, settings.CipherIv);
    string session = "";

    public async Task<JsonNode> SignIn(string userid, string token)
    {
        var account = (await Ask(10068, new { channelInfo = new { userid, token } }))!;
        session = (string)account["session"]!;
        return account;
    }

    /// <exception cref="InvalidOperationException">The server refused.</exception>
    public async Task<JsonNode?> Ask(int opCode, object? arguments = null)
    {
        // Only the arguments are encrypted; opcode and session stay readable in the envelope
        // around them.
        var body = cipher.Encrypt(arguments is null ? "" : JsonSerializer.Serialize(arguments));
        using var content = new StringContent(
            JsonSerializer.Serialize(
                new
                {
                    opCode,
                    session,
                    body,
                }
            )
        );
        using var response = await http.PostAsync($"{address}/{opCode}", content);
        var reply = JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
        // Success echoes the request's opcode, and any other number is a refusal: 10068 answered
        // with 20001 throws.
        if ((int)reply["opCode"]! != opCode)
            throw new InvalidOperationException($"Request {opCode} was refused with {reply["opCode"]}.");
        // An empty body skips decryption and parsing and gives null, so callers must expect null
        // even on success.
        return (string)reply["body"]! is not "" and var payload ? JsonNode.Parse(cipher.Decrypt(payload)) : null;
    }

    public void Dispose() => http.Dispose();
}
