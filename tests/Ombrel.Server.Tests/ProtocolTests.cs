/*
 * Walks a catalogue of opcodes, each with a well-formed body, in two ways: as it stands, where the
 * server must answer with the same opcode or a refusal, and spoilt in many variations, where it
 * must refuse and leave the stored account alone. Spoilt makes the variations by swapping the
 * whole body or by changing one key at a time. The other tests cover requests outside the
 * catalogue and compare the separate list requests with the sign-in reply. A new request with
 * arguments is covered by both walks as soon as it has its row in the catalogue.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ombrel.Server.Tests;

/// <summary>Every request of the protocol, with a body as the game writes it and with what a stranger might send.</summary>
public sealed class ProtocolTests : IDisposable
{
    /// <summary>Each opcode with a body of the right shape; null for a request without arguments.</summary>
    static readonly (int OpCode, string? Body)[] Catalogue =
    [
        (10000, null),
        (10004, """{"gold":0,"diamonds":0,"expr":0,"strength":0}"""),
        (10005, null),
        (10006, """{"f_index":1}"""),
        (10008, null),
        (10009, null),
        (10010, null),
        (10011, """{"isFree":true}"""),
        (10012, null),
        (10013, """{"type":1,"id":1}"""),
        (10014, """{"wearList":[0,0,0,0,0,0]}"""),
        (10015, """{"master":1,"materials":[2]}"""),
        (10016, null),
        (10017, """[{"event":14,"info":{"type":1}}]"""),
        (10018, """{"index":1}"""),
        (10019, null),
        (10020, """{"index":1}"""),
        (10021, """{"index":1}"""),
        (10022, """{"language":"us"}"""),
        (10023, """{"id":1}"""),
        (10024, null),
        (10025, """{"boxId":1,"openType":1,"useKey":false}"""),
        (10026, null),
        (10027, """{"index":1}"""),
        (10028, """{"orderId":1}"""),
        (10029, """{"index":1}"""),
        (10030, """{"mothType":1}"""),
        (10031, """{"index":1}"""),
        (10032, null),
        (10033, """{"page":1}"""),
        (10034, null),
        (10035, null),
        (10036, null),
        (10037, """{"foundationType":0,"index":1}"""),
        (10038, """{"index":101}"""),
        (10039, """{"type":1}"""),
        (10040, """{"modules":[1,2,3]}"""),
        (10041, null),
        (10042, """{"newUserGuide":"1"}"""),
        (10043, null),
        (10044, null),
        (10045, null),
        (10046, """{"dayNum":1}"""),
        (10047, null),
        (10048, """{"taskId":1}"""),
        (10049, null),
        (10050, """{"taskId":1}"""),
        (10051, """{"stageId":1,"challenge":1}"""),
        (10052, """{"fIndex":1}"""),
        (10053, """{"fIndex":1}"""),
        (10054, null),
        (10055, """{"stageId":1}"""),
        (10056, """{"index":1}"""),
        (10057, null),
        (10058, null),
        (10059, """{"taskId":1}"""),
        (10060, """{"index":1}"""),
        (10061, null),
        (10062, """{"heroId":1}"""),
        (10063, """{"heroId":1,"dress":1,"pos":1}"""),
        (10064, """{"heroId":1,"grade":1}"""),
        (10065, """{"heroId":1,"lv":1}"""),
        (10066, null),
        (10067, """{"id":1}"""),
        (10069, """{"id":1}"""),
        (10070, null),
        (10071, """{"id":1,"type":0}"""),
        (10072, null),
        (10073, null),
        (10075, """{"stageId":1}"""),
        (10076, """{"pass":1,"cnt":1,"stageId":1}"""),
        (10077, """{"boxInsId":"1","op":1}"""),
        (10078, null),
        (10079, """{"fIndex":1}"""),
        (10080, null),
        (10081, null),
        (10082, """{"pickupType":1,"f_value":1}"""),
        (10083, """{"additions":true}"""),
        (10084, null),
        (10085, """{"boxId":"1"}"""),
        (10086, null),
        (10087, null),
        (10088, null),
        (10089, """{"level":1,"pickupType":0}"""),
        (10090, null),
        (10091, null),
        (10092, """{"cdkey":"x"}"""),
        (10200, null),
        (10201, """{"petIds":[]}"""),
        (10202, """{"petId":1,"coinNum":1}"""),
        (
            10203,
            """{"mainPet":{"id":1,"keepSkill":[],"keepSpecial":[]},"slavePet":{"id":2,"keepSkill":[],"keepSpecial":[]}}"""
        ),
        (10204, """{"id":1,"isLock":1}"""),
        (10205, """{"id":0}"""),
        (10206, null),
        (10207, """{"petId":1,"openType":0}"""),
    ];

    /// <summary>
    /// Sent in place of the whole body. "[null]" matters for the request whose body is a list,
    /// since it is a list but holds no report.
    /// </summary>
    static readonly string[] WrongBodies = ["", "{}", "[]", "null", "1", "\"x\"", "[null]"];
    /// <summary>
    /// 1L &lt;&lt; 40 is 1099511627776, too large for a 32-bit integer, and 1.5 is a number but not
    /// a whole one. The nodes are shared by all tests, so they must be cloned before they go into a
    /// body.
    /// </summary>
    static readonly JsonNode?[] WrongValues = [-1, 1L << 40, "1", 1.5, null, new JsonArray(1), new JsonObject()];

    readonly Bench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Every_request_of_the_protocol_is_known_and_answers_its_own_opcode_or_a_refusal()
    {
        var ada = bench.SignIn(account => account.ReachStage(3));
        // All requests run on one account in the order of the catalogue, so each meets the state
        // left by those before it. That is why a refusal is as good as an answer here.
        foreach (var (opCode, body) in Catalogue)
        {
            var (code, reply) = ada.Post(opCode.ToString(), ada.Envelope(opCode, body ?? ""));
            // The && binds tighter than the ||: either the opcode itself comes back, or a code
            // above 20000 other than the two excluded ones.
            Assert.True(code == opCode || code > 20000 && code is not (20002 or 20099), $"{opCode} answered {code}");
            Assert.True(code == opCode || reply is null, $"{opCode} refused with a body");
        }
    }

    [Fact]
    public void The_greeting_needs_no_session_while_the_legacy_registration_and_the_store_receipt_are_not_taken()
    {
        // Built directly instead of through SignIn, so this client has no session.
        var stranger = new Client(bench, "stranger");
        stranger.Tell(10001);
        var registration = new
        {
            userName = "ada",
            password = "123456",
            advId = "",
            extend = new { },
        };
        stranger.IsRefused(Refused.UnknownRequest, 10002, registration);
        var ada = bench.SignIn();
        // Sent by a signed-in player with an order that exists, so neither a missing session nor a
        // wrong order can be the reason for the refusal.
        ada.IsRefused(
            Refused.UnknownRequest,
            10074,
            new
            {
                purchaseData = "{}",
                signature = "x",
                orderId = ada.Order(101),
            }
        );
    }

    [Fact]
    public void The_lists_that_the_game_never_asks_for_tell_what_the_sign_in_tells()
    {
        var ada = bench.SignIn(account => account.ReachStage(3));
        // Claimed before the sign-in below, so that the snapshot already includes the claim and
        // 10043 reports state 1.
        ada.Ask(10044);
        var entrance = ada.SignIn();

        // Nodes are compared as text, so the order of keys and entries has to agree as well.
        Assert.Equal(entrance["talent"]!.ToJsonString(), ada.Ask(10005)["talent"]!.ToJsonString());
        Assert.Equal(entrance["tujian"]!.ToJsonString(), ada.Ask(10070)["tujian"]!.ToJsonString());
        Assert.Equal(entrance["boxStage"]!.ToJsonString(), ada.Ask(10080)["boxStage"]!.ToJsonString());
        Assert.Equal((entrance.Int("dayNum"), 1), (ada.Ask(10043).Int("dayNum"), ada.Ask(10043).Int("state")));
        // The catalogue body claims 0 for every balance. The reply must give the server's own
        // figures and not echo these.
        var balances = ada.Ask(10004, JsonNode.Parse(Catalogue.Single(entry => entry.OpCode == 10004).Body!));
        Assert.Equal(entrance.Int("gold"), balances.Int("gold"));
        Assert.Equal(entrance.Int("strength"), balances.Int("strength"));
    }

    [Fact]
    public void A_body_of_the_wrong_shape_is_refused_and_changes_nothing()
    {
        var ada = bench.SignIn(account => account.ReachStage(3));
        // Requests without arguments are left out, as they have no shape to spoil.
        foreach (var (opCode, body) in Catalogue.Where(entry => entry.Body is not null))
        {
            // Compared once after all the variations of an opcode, so a failure there names no
            // single body; the refusal check inside the loop does.
            var before = ada.Stored;
            foreach (var wrong in Spoilt(body!))
            {
                var (code, reply) = ada.Post(opCode.ToString(), ada.Envelope(opCode, wrong));
                var refused = code > 20000 && code is not (20002 or 20099) && reply is null;
                Assert.True(refused, $"{opCode} {wrong} answered {code}");
            }
            Assert.Equal(before, ada.Stored);
        }
    }

    /// <summary>
    /// Bodies that cannot be read as the request's: not an object, a key missing, or a value of the wrong kind or
    /// beyond any range.
    /// </summary>
    static IEnumerable<string> Spoilt(string body)
    {
        var shape = JsonNode.Parse(body)!;
        foreach (var wrong in WrongBodies)
            yield return wrong;

        // In a list body the keys to spoil are those inside the info of the first entry; otherwise
        // they are the top-level keys. A nested object such as mainPet is therefore replaced or
        // removed as a whole.
        var report = shape is JsonArray reports ? reports[0]!["info"]!.AsObject() : shape.AsObject();
        foreach (var key in report.Select(pair => pair.Key).ToList())
        {
            var kind = report[key]!.GetValueKind();
            // For a number such as an index of 1 all the wrong values are used, even the numeric
            // ones. For a text such as "us" the "1" is dropped, because it would be a valid text.
            // The clone is needed because a JsonNode can have only one parent.
            foreach (var value in WrongValues.Where(value => Differs(kind, value)))
                yield return With(key, value?.DeepClone());
            yield return With(key, null, remove: true);
        }

        // Parses the body anew for each variation, so exactly one key is wrong at a time and
        // earlier changes do not pile up.
        string With(string key, JsonNode? value, bool remove = false)
        {
            var copy = JsonNode.Parse(body)!;
            var target = copy is JsonArray list ? list[0]!["info"]!.AsObject() : copy.AsObject();
            if (remove)
                target.Remove(key);
            else
                target[key] = value;
            return copy.ToJsonString();
        }
    }

    /// <summary>Whether a value cannot stand in for a key of this kind: no number here fits, but "1" fits a text.</summary>
    static bool Differs(JsonValueKind kind, JsonNode? value) =>
        value?.GetValueKind() is not { } given || given == JsonValueKind.Number || given != kind;
}
