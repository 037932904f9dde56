/*
 * Plays the game client's part against a Bench's server. Ask, Tell and IsRefused state what answer
 * they expect and go through Try, which wraps the body with Envelope and sends it with Post.
 * SignIn stores the session that later envelopes carry. The indexer and Stored bypass HTTP and
 * read the account in the server itself.
 */
using System.Text.Json;

namespace Ombrel.Server.Tests;

/// <summary>Speaks the protocol over real HTTP as one user.</summary>
public sealed class Client(Bench bench, string user)
{
    public static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    public string User => user;
    public string Token { get; set; } = $"secret-of-{user}";
    public string Session { get; set; } = "";

    /// <summary>A counted item as the server holds it.</summary>
    public int this[int itemId] => bench.Server.Read(user, account => account[itemId]);

    public string Stored => bench.Server.Read(user, account => JsonSerializer.Serialize(account.Account));

    /// <summary>
    /// Built anew at each read, so a Token changed by a test counts from the next sign-in.
    /// </summary>
    public object Credentials => new { channelId = "hnsdk", channelInfo = new { userid = user, token = Token } };

    public JsonNode SignIn()
    {
        var reply = Ask(10068, Credentials);
        Session = (string)reply["session"]!;
        return reply;
    }

    /// <summary>A request that must succeed with a body.</summary>
    public JsonNode Ask(int opCode, object? body = null)
    {
        var (code, reply) = Try(opCode, body);
        Assert.Equal(opCode, code);
        return reply!;
    }

    /// <summary>A request that must succeed without one.</summary>
    public void Tell(int opCode, object? body = null) => Assert.Equal((opCode, null), Try(opCode, body));

    /// <summary>
    /// A refusal answers with its reason in place of the opcode and without a body. Comparing the
    /// whole serialised account before and after shows that the refused request changed nothing.
    /// </summary>
    public void IsRefused(Refused why, int opCode, object? body = null)
    {
        var before = Stored;
        Assert.Equal(((int)why, null), Try(opCode, body));
        Assert.Equal(before, Stored);
    }

    /// <summary>
    /// No body is sent as an encrypted empty string, not as the JSON word null.
    /// </summary>
    public (int Code, JsonNode? Body) Try(int opCode, object? body = null) =>
        Post(opCode.ToString(), Envelope(opCode, body is null ? "" : JsonSerializer.Serialize(body)));

    public string Envelope(int opCode, string body) =>
        JsonSerializer.Serialize(
            new
            {
                opCode,
                session = Session,
                body = Bench.Cipher.Encrypt(body),
            }
        );

    /// <summary>
    /// Route and envelope come separately, so a test can send a pair that disagrees or an envelope
    /// of its own making. A refusal still arrives with a successful HTTP status; any other status
    /// throws here.
    /// </summary>
    public (int Code, JsonNode? Body) Post(string route, string envelope)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"{bench.Server.HttpAddress}/{route}");
        request.Content = new StringContent(envelope);
        using var response = Http.Send(request).EnsureSuccessStatusCode();
        var reply = JsonNode.Parse(response.Content.ReadAsStream())!;
        var body = (string)reply["body"]!;
        return (reply.Int("opCode"), body == "" ? null : JsonNode.Parse(Bench.Cipher.Decrypt(body)));
    }

    public int Order(int payId) => Ask(10038, new { index = payId }).Int("orderId");

    public void Buy(int payId) => Assert.True(bench.Server.RecordPayment(user, Order(payId)).Accepted);
}
