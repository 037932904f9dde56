/*
 * Tests who and what the server lets in: sign-in tokens and sessions, damaged databases, malformed
 * requests, content paths, test commands and the push socket. Every test gets its own bench with a
 * running server, and a refusal is usually followed by a check that the stored account, the
 * database file or later requests are unaffected. Tests that touch the database file dispose the
 * server first and start it again through bench.Restart.
 */
using System.Net;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Ombrel.Server.Tests;

public sealed class AccessTests : IDisposable
{
    readonly Bench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_user_belongs_to_the_first_token_and_a_new_session_ends_the_old()
    {
        var ada = bench.SignIn();
        var impostor = new Client(bench, ada.User) { Token = "a guess" };
        impostor.IsRefused(Refused.BadToken, 10068, impostor.Credentials);
        // The failed attempt must not have cost the real owner the session.
        ada.Tell(10000);

        var again = bench.SignIn();
        ada.IsRefused(Refused.BadSession, 10000);
        again.Tell(10000);
    }

    [Fact]
    public void An_account_outlives_the_server_and_its_secrets_are_neither_stored_nor_logged()
    {
        var ada = bench.SignIn();
        // Claimed once before the restart, so that the refusal afterwards proves the claim itself
        // was kept.
        ada.Ask(10044);
        ada.IsRefused(Refused.AlreadyDone, 10044);
        var before = ada.Stored;

        bench.Server.Dispose();
        // Latin-1 turns each byte into one character, so plain text is found anywhere in the
        // binary file. The log is searched along with it.
        var written = Encoding.Latin1.GetString(File.ReadAllBytes(DatabaseFile)) + string.Concat(bench.Log);
        Assert.DoesNotContain(ada.Token, written);
        Assert.DoesNotContain(ada.Session, written);

        bench.Restart();
        Assert.Equal(before, ada.Stored);
        ada.IsRefused(Refused.AlreadyDone, 10044);
    }

    /// <summary>
    /// An empty file, one cut inside SQLite's 100-byte header and one cut further on. The file must
    /// be longer than 5000 bytes, or the slice throws.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(5000)]
    public void A_damaged_database_stops_the_start_and_is_left_alone(int bytesLeft)
    {
        bench.SignIn();
        bench.Server.Dispose();
        var damaged = File.ReadAllBytes(DatabaseFile)[..bytesLeft];
        File.WriteAllBytes(DatabaseFile, damaged);

        Assert.Contains(DatabaseFile, Assert.Throws<ServerStartException>(() => bench.Restart()).Message);
        // The start must fail without repairing or replacing the file, so what is left can still
        // be rescued.
        Assert.Equal(damaged, File.ReadAllBytes(DatabaseFile));
    }

    /// <summary>
    /// Covers a newer and a missing schema version, then accounts that are not JSON, that have a
    /// field of the wrong type, or that are a bare null, which is valid JSON but no account.
    /// </summary>
    [Theory]
    [InlineData("PRAGMA user_version = 2", "schema version 2")]
    [InlineData("PRAGMA user_version = 0", "damaged")]
    [InlineData("UPDATE accounts SET state = '{'", "account 100001 is damaged")]
    [InlineData("UPDATE accounts SET state = json_set(state, '$.Wallet', 'a text')", "account 100001 is damaged")]
    [InlineData("UPDATE accounts SET state = json_set(state, '$.RoleLevel', json('[1]'))", "account 100001 is damaged")]
    [InlineData("UPDATE accounts SET state = 'null'", "account 100001 is damaged")]
    public void A_database_of_another_version_or_with_a_spoiled_account_is_not_opened(string damage, string reason)
    {
        bench.SignIn();
        bench.Server.Dispose();
        // Without pooling, disposing the connection really closes the file before it is read and
        // the server opens it.
        using (var sql = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False"))
        {
            sql.Open();
            using var command = sql.CreateCommand();
            command.CommandText = damage;
            command.ExecuteNonQuery();
        }
        var damaged = File.ReadAllBytes(DatabaseFile);

        var refusal = Assert.Throws<ServerStartException>(() => bench.Restart()).Message;
        Assert.Contains(DatabaseFile, refusal);
        Assert.Contains(reason, refusal);
        Assert.Equal(damaged, File.ReadAllBytes(DatabaseFile));
    }

    [Theory]
    [InlineData(10000)]
    [InlineData(10092)]
    public void A_port_that_the_client_would_read_as_an_opcode_is_never_the_base(int port)
    {
        var options = new ServerOptions
        {
            DataFolder = Path.Combine(bench.Folder, "other"),
            CipherKey = Bench.Key,
            CipherIv = Bench.Iv,
            Preamble = Bench.Preamble,
            HttpPort = port,
            Durable = false,
        };
        // The bench's server keeps running meanwhile, which is why these options name another
        // folder.
        var refused = Assert.Throws<ServerStartException>(() => GameServer.Start(options));
        Assert.Contains("opcode", refused.Message);
        // The exception carries the port and the reason as a value, compared here as a whole.
        Assert.Equal(new PortTrouble(port, LikeOpcode: true), refused.Port);
        Assert.Matches(@"^http://127\.0\.0\.1:\d+$", bench.Server.HttpAddress);
    }

    [Fact]
    public void Nonsense_is_refused_and_changes_nothing()
    {
        var ada = bench.SignIn();
        var before = ada.Stored;
        // Writes the body as it stands, with a valid session, so that the body alone is at fault.
        string Sealed(string body) => $$"""{"opCode":10039,"session":"{{ada.Session}}","body":"{{body}}"}""";
        // Goes from the outside in: broken envelopes, bodies that cannot be decrypted, then
        // properly sealed bodies with missing, wrongly typed, negative, huge or overlong content.
        // The last envelope is sound but is posted to the wrong address.
        string[] envelopes =
        [
            "",
            "not json",
            "[]",
            """{"opCode":10039}""",
            Sealed("not base64!"),
            Sealed(Convert.ToBase64String(new byte[15])),
            Sealed(new PayloadCipher("another key", Bench.Iv).Encrypt("""{"type":1}""")),
            Sealed(@"\ud800"),
            ada.Envelope(10039, "{"),
            ada.Envelope(10039, "{}"),
            ada.Envelope(10039, """{"type":"1"}"""),
            ada.Envelope(10039, """{"type":-1}"""),
            ada.Envelope(10039, """{"type":1e40}"""),
            ada.Envelope(10039, """{"type":1}""" + new string(' ', 300_000)),
            ada.Envelope(10044, ""), // under another opcode's URL
        ];

        Assert.All(envelopes, envelope => Assert.Equal(((int)Refused.Malformed, null), ada.Post("10039", envelope)));
        // Being refused as unknown and not as a bad session shows that the nonsense did not end
        // the session.
        ada.IsRefused(Refused.UnknownRequest, 10003);
        Assert.Equal(before, ada.Stored);
    }

    [Fact]
    public async Task The_content_server_hands_out_its_files_and_nothing_else()
    {
        Task<HttpResponseMessage> Get(string path) => Client.Http.GetAsync(bench.Server.HttpAddress + path);
        async Task<JsonNode> Notice(string name) =>
            JsonNode.Parse(await (await Get($"/Ombrel/Version/{name}")).Content.ReadAsStringAsync())!;

        var version = (await Notice("AssetVersion"))["android"]!["OneStore"]!;
        foreach (var name in version.List("versionName"))
        {
            // The version inside each bundle must agree with the announced one, since both are
            // served separately.
            var bundle = Bundle.FromBytes(await (await Get($"/Ombrel/Android/{name}")).Content.ReadAsByteArrayAsync());
            Assert.Equal(bundle.Version.ToString(), (string)version["version"]!);
        }
        Assert.Equal(15, (await Notice("PopupConfig")).AsObject().Count);
        Assert.Equal(5, (await Notice("Bulletin"))["android"]!["info"]!.AsObject().Count);
        Assert.True((await Get("/Ombrel/Version/NormalBulletin.txt")).IsSuccessStatusCode);

        // The encoded slashes keep the HTTP client from resolving the dots itself, so the server
        // gets to see the climb out of its folder. The clock address is not found because this
        // bench is not in test mode.
        foreach (var path in (string[])["/Ombrel/Android/..%2Fserver%2Fcodes.csv", "/server/codes.csv", "/setTime"])
            Assert.Equal(HttpStatusCode.NotFound, (await Get(path)).StatusCode);
    }

    [Fact]
    public async Task Only_a_test_server_moves_its_clock_and_resets_accounts()
    {
        // The same opcode that a test server obeys below is unknown to an ordinary one.
        bench.SignIn().IsRefused(Refused.UnknownRequest, 10500, new { command = 1 });

        using var test = new Bench(testMode: true);
        var ada = test.SignIn(account => account.ReachStage(3));
        ada.Ask(10044);
        await Client.Http.GetStringAsync(test.Server.HttpAddress + "/setTime?dateString=2027-12-16%2000:00:01");
        // One second past midnight is enough for the second day to begin.
        Assert.Equal(2, ada.SignIn().Int("dayNum"));

        ada.Tell(10500, new { command = 1 });
        // Back at stage 1 after having reached stage 3, so the account really was reset.
        Assert.Equal(1, ada.SignIn()["stage"]!.Int("maxStage"));
    }

    [Fact]
    public void The_socket_answers_a_session_and_hangs_up_on_anyone_else()
    {
        var ada = bench.SignIn();
        Assert.Matches(@"^127\.0\.0\.1:\d{4}$", bench.Server.SocketAddress);
        using PushLine line = new(bench),
            stranger = new(bench),
            rude = new(bench, "another-preamble-of-23c");

        Assert.Equal(PushFrame.SignIn, line.Say(PushFrame.SignIn, ada.Session));
        Assert.Equal(PushFrame.Heartbeat, line.Say(PushFrame.Heartbeat, ada.Session));
        // Say gives null when the server hangs up without an answer.
        Assert.Null(stranger.Say(PushFrame.SignIn, "a guess"));
        using (PushLine later = new(bench))
        {
            Assert.Equal(PushFrame.SignIn, later.Say(PushFrame.SignIn, ada.Session));
            Assert.Null(later.Say(PushFrame.Heartbeat, "a guess")); // every frame is checked, not just the first
        }
        // The session is valid here, so the wrong preamble alone causes the hang-up.
        Assert.Null(rude.Say(PushFrame.SignIn, ada.Session));
    }

    [Fact]
    public void The_socket_reads_frames_however_they_are_cut_and_hangs_up_on_a_spoilt_one()
    {
        var ada = bench.SignIn();
        var signIn = PushLine.Frame(PushFrame.SignIn, ada.Session);
        using (PushLine line = new(bench))
        {
            // Sent byte by byte, so the server has to collect a frame over many reads.
            Assert.Equal(PushFrame.SignIn, line.Say(signIn, piece: 1));
            var both = PushLine.Frame(PushFrame.Heartbeat, ada.Session).Concat(signIn).ToArray();
            // Two frames arrive in one piece and must be answered one by one, in order.
            Assert.Equal((PushFrame.Heartbeat, PushFrame.SignIn), (line.Say(both), line.Next()));
        }

        string Sealed(string text) => Bench.Cipher.Encrypt(text);
        // In turn: a bad frame header, text that is not base64, a valid session sent unencrypted,
        // JSON that is no object, a session that is no text, and a frame type the client may not
        // send.
        byte[][] spoilt =
        [
            [0, 2, 0, 0],
            new PushFrame(PushFrame.SignIn, "not base64").ToBytes(),
            new PushFrame(PushFrame.SignIn, $$"""{"session":"{{ada.Session}}","opCode":12001}""").ToBytes(),
            new PushFrame(PushFrame.SignIn, Sealed("[]")).ToBytes(),
            new PushFrame(PushFrame.SignIn, Sealed("""{"session":5}""")).ToBytes(),
            new PushFrame(PushFrame.PayDelivery, Sealed($$"""{"session":"{{ada.Session}}"}""")).ToBytes(),
        ];
        foreach (var frame in spoilt)
        {
            using PushLine line = new(bench);
            Assert.Null(line.Say(frame));
        }
        using PushLine after = new(bench);
        // After so many spoilt frames the server still takes new connections, and the session is
        // still good.
        Assert.Equal(PushFrame.SignIn, after.Say(signIn));
    }

    [Fact]
    public void Presses_that_arrive_together_pay_once()
    {
        var ada = bench.SignIn();
        var codes = Enumerable.Range(0, 8).AsParallel().Select(_ => ada.Try(10044).Code).ToList();
        // A successful request answers with its own opcode, so exactly one of the eight may return
        // 10044.
        Assert.Single(codes, 10044);
    }

    string DatabaseFile => Path.Combine(bench.Folder, "accounts.db");
}
