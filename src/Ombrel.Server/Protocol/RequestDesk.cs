/*
 * Turns a posted envelope into a sealed reply, for failures as well as successes. Answer parses
 * the JSON envelope, decrypts its body and lets Run choose between sign-in, init, payment and the
 * handlers in Routes, then encrypts what comes back. Trouble on the way surfaces as an exception,
 * which Answer turns into a reply with an error code as its opCode and an empty body.
 */
using System.Text;
using System.Text.Json;

namespace Ombrel.Server;

/// <summary>Opens a request's envelope, finds out who is calling, runs the handler and seals its reply.</summary>
sealed class RequestDesk(Accounts accounts, PayloadCipher cipher, GameServer server, ServerOptions options)
{
    public byte[] Answer(string route, byte[] envelope)
    {
        try
        {
            var request = Body.Parse(Encoding.UTF8.GetString(envelope));
            var opCode = request.Int("opCode");
            // The comparison is of text, so the path must be the plain decimal form: 10055 matches
            // opcode 10055, but 010055 does not.
            Refusal.Unless(route == opCode.ToString(), Refused.Malformed);
            var body = Body.Parse(Decrypt(request.Text("body", longest: int.MaxValue)));
            // The session must be present as text even for opcodes that ignore it, such as
            // sign-in, or the request counts as malformed.
            var reply = Run(opCode, request.Text("session"), body);
            return Seal(opCode, reply is null ? "" : cipher.Encrypt(reply));
        }
        catch (Refusal refusal)
        {
            Note($"Request {Loggable(route)} refused: {refusal.Code}");
            return Seal((int)refusal.Code, "");
        }
        catch (Exception error) when (Database.IsDiskFull(error))
        {
            Note($"Request {Loggable(route)} could not be written: the disk is full.");
            return Seal((int)Refused.DiskFull, "");
        }
        catch (Exception error)
        {
            Note($"Request {Loggable(route)} failed: {error}");
            return Seal((int)Refused.ServerFault, "");
        }
    }

    /// <summary>A log that cannot be written, on the same full disk perhaps, must not cost the reply.</summary>
    void Note(string line)
    {
        try
        {
            options.Log?.Invoke(line);
        }
        catch (IOException) { }
    }

    string? Run(int opCode, string session, Body body)
    {
        if (opCode == Routes.SignIn)
            return SignIn(body);
        if (opCode == Routes.Init)
            return null;

        if (opCode == Routes.ConfirmPayment)
        {
            var buyer = accounts.OwnerOf(session) ?? throw new Refusal(Refused.BadSession);
            // Pay visits the account itself and pushes the goods only after the commit. Its
            // result, whether the push was written, does not change the reply.
            server.Pay(buyer, body.Int("orderId"));
            return null;
        }

        var handler = Routes.Find(opCode, options.TestMode) ?? throw new Refusal(Refused.UnknownRequest);
        // The reply becomes text within the visit, as it may hold sequences that are worked out
        // only on reading, such as the shopList of SecretShop.Restock.
        return accounts.VisitAs(session, visit => handler(visit, body) is { } reply ? Wire.Text(reply) : null);
    }

    string SignIn(Body body)
    {
        var caller = body["channelInfo"];
        var (userId, token) = (caller.Text("userid", longest: 128), caller.Text("token"));
        // Empty values give BadToken; missing ones, or a userid over 128 characters, have already
        // been refused as Malformed.
        Refusal.Unless(userId != "" && token != "", Refused.BadToken);
        return accounts.SignIn(
            userId,
            token,
            (visit, session) => Wire.Text(Entrance.Enter(visit, session, server.HttpAddress, server.SocketAddress))
        );
    }

    string Decrypt(string payload)
    {
        try
        {
            return cipher.Decrypt(payload);
        }
        catch (FormatException)
        {
            throw new Refusal(Refused.Malformed);
        }
    }

    /// <summary>
    /// Only a number is copied to the log; any other path, whose text is up to the caller, is noted
    /// as a question mark.
    /// </summary>
    static string Loggable(string route) => int.TryParse(route, out var opCode) ? opCode.ToString() : "?";

    static byte[] Seal(int opCode, string body) => JsonSerializer.SerializeToUtf8Bytes(new { opCode, body }, Wire.Json);
}
