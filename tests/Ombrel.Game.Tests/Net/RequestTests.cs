/*
 * Checks what ServerSystem sends, down to the exact text, and which callbacks and messages follow
 * from a reply. The theories name a call by its key in Senders, since attributes can only hold
 * constants. AnswerNext, FailNext and RefuseNext act on the next request, so they come before the
 * call, and the frames stepped afterwards bring the reply in. JSON in the tables is written with
 * single quotes, which are turned into double ones before use.
 */
using System.Text;

namespace Ombrel.Game.Tests;

public class RequestTests
{
    const int Claim = 10069;
    const int Redeem = 10092;
    const int Ping = 10000;
    /// <summary>
    /// No code from the server, but a mark in the table of failures: the reply itself is to be
    /// garbled instead of carrying an error.
    /// </summary>
    const int Garbled = 0;

    static readonly Dictionary<string, int> Skills = new() { ["6"] = 2 };

    /// <summary>
    /// The first three keys are operation codes as text, for the failure tests; the others are
    /// names used by the test of exact forms. The arguments are mostly different numbers, so that a
    /// swapped pair shows in the body: the 1, 2, 3, 4 of a result must come out as fightSecond,
    /// killCount, maxWave and stageId.
    /// </summary>
    static readonly Dictionary<string, Action<ServerSystem, Component>> Senders = new()
    {
        [$"{Claim}"] = (server, owner) => server.SubmitStoryRecord(owner, null, 1),
        [$"{Redeem}"] = (server, owner) => server.RedeemCode(owner, null, "code"),
        [$"{Ping}"] = (server, owner) => server.UpdatePing(owner),
        ["no arguments"] = (server, owner) => server.ChestList(owner, null),
        ["flag"] = (server, owner) => server.OpenChest(owner, null, 2, 3, true),
        ["id as text"] = (server, owner) => server.BuyBox(owner, null, "702"),
        ["pass as number"] = (server, owner) => server.ResultBoxStageFight(owner, null, 3, true, 5),
        ["pet compose"] = (server, owner) => server.PetCompose(owner, null, 1, [201], [7], 2, [], [8, 9]),
        ["revive"] = (server, owner) => server.Revive(owner, null, 2),
        ["result"] = (server, owner) =>
            server.SendResult(
                owner,
                ServerSystem.ResultRequest(1, 2, 3, 4, [new PropItem(2, 50)], true, 3, 0, 5, 6, 7, 8, Skills),
                (_, _) => { }
            ),
        ["box result"] = (server, owner) =>
            server.SendResult(
                owner,
                ServerSystem.BoxResultRequest(1, 2, 3, 4, 90, 5, 6, 7, 8, Skills, false),
                (_, _) => { }
            ),
    };

    /// <summary>
    /// The forms differ from call to call and have to stay so: useKey goes out as true, but pass
    /// and isPass as 1 or 0, and a box id given as text stays text. In the pet compose, the first
    /// list of each pet is keepSpecial and the second keepSkill, so [201], [7] becomes keepSkill
    /// [7] and keepSpecial [201].
    /// </summary>
    [Theory]
    [InlineData("no arguments", 10024, "")]
    [InlineData("flag", 10025, "{'boxId':2,'openType':3,'useKey':true}")]
    [InlineData("id as text", 10085, "{'boxId':'702'}")]
    [InlineData("pass as number", 10076, "{'pass':1,'cnt':3,'stageId':5}")]
    [InlineData(
        "pet compose",
        10203,
        "{'mainPet':{'id':1,'keepSkill':[7],'keepSpecial':[201]},'slavePet':{'id':2,'keepSkill':[8,9],'keepSpecial':[]}}"
    )]
    [InlineData("revive", 10017, "[{'event':14,'info':{'type':2}}]")]
    [InlineData(
        "result",
        10017,
        "[{'event':13,'info':{'fightType':3,'fightSecond':1,'killCount':2,'maxWave':3,'stageId':4,"
            + "'items':[{'id':2,'num':50}],'useSkill':{'6':2},'isPass':1,'maxChallenge':0,'killBossCount':5,"
            + "'qiDaoCnt':6,'fuShiCnt':7,'yinBiShouCnt':8}}]"
    )]
    [InlineData(
        "box result",
        10017,
        "[{'event':32,'info':{'fightSecond':1,'killCount':2,'maxWave':3,'stageId':4,'isPass':0,'goldNum':90,"
            + "'useSkill':{'6':2},'killBossCount':5,'qiDaoCnt':6,'fuShiCnt':7,'yinBiShouCnt':8}}]"
    )]
    public void A_request_goes_out_in_its_exact_form(string sender, int opCode, string body)
    {
        using var link = new LinkRig().SignIn();
        var server = ServerSystem.Instance;

        // The request is recorded during the call itself, so no frame has to pass before it is
        // checked.
        Senders[sender](server, link.Owner);

        var request = Assert.Single(link.Network.Requests.Sent(opCode));
        // The same key, IV and text give the same cipher text, so the encrypted body can be
        // compared as it is. This also fixes the order of the fields and the lack of spaces.
        var payload = AES_Crypt.AesEncrypt(body.Replace('\'', '"'));
        Assert.Equal($"{link.Run.Server!.HttpAddress}/{opCode}", request.Url);
        Assert.Equal("application/json", request.ContentType);
        Assert.Equal(
            $$"""{"opCode":{{opCode}},"session":"{{server.m_Session}}","body":"{{payload}}"}""",
            Encoding.UTF8.GetString(request.Body!)
        );
    }

    [Fact]
    public void The_cipher_is_standard_AES_in_CBC_mode()
    {
        // Sixteen characters make a 128-bit key, and the IV is one block of the same size. The
        // text is 14 bytes in UTF-8, which padding fills up to one block of 16, or 24 characters
        // of Base64.
        const string Key = "0123456789abcdef";
        const string Iv = "fedcba9876543210";

        Assert.Equal("GMtCfYqw91HFVG1OmQPLgw==", AES_Crypt.AesEncrypt("灯笼 lantern", Key, Iv));
        Assert.Equal("灯笼 lantern", AES_Crypt.AesDecrypt("GMtCfYqw91HFVG1OmQPLgw==", Key, Iv));
    }

    // Text between angle brackets is encrypted before it is sent.
    [Theory]
    [InlineData("{'opCode':10069,'body':'<[1]>'}", "cb [1]; 1 [1]")]
    [InlineData("{'opCode':10069,'body':'<>'}", "cb ; 1 ")]
    [InlineData("{'opCode':10069,'body':''}", "0 10069")]
    [InlineData("{'opCode':'20014','body':''}", "0 20014")]
    [InlineData("", "100")]
    [InlineData("<html>", "100")]
    [InlineData("[]", "100")]
    [InlineData("null", "100")]
    [InlineData("{'opCode':10069}", "100")]
    [InlineData("{'opCode':10018,'body':''}", "100")]
    [InlineData("{'opCode':10069,'body':'not base64'}", "100")]
    [InlineData("{'opCode':10069,'body':'AAAAAAAAAAAAAAAAAAAAAA=='}", "100")]
    [InlineData("{'opCode':10069,'body':'<not json>'}", "100")]
    public void Every_reply_reaches_the_right_callbacks(string reply, string expected)
    {
        using var link = new LinkRig();
        // A reply with one pair of brackets splits into exactly three pieces, and the middle one
        // is encrypted: '<[1]>' sends the cipher text of [1]. A reply without brackets is a single
        // piece and stays as it is.
        if (reply.Split('<', '>') is [var before, var plain, var after])
            reply = before + AES_Crypt.AesEncrypt(plain) + after;
        // The quotes are swapped after the encryption, which is harmless because Base64 contains
        // none.
        link.Network.Requests.AnswerNext(Claim, reply.Replace('\'', '"'));
        var calls = new List<string>();

        // A readable body reaches both callbacks, the plain one first: "cb [1]; 1 [1]". A reply
        // whose body is left empty reaches only the second, with 0 and the opCode as its text. A
        // reply that cannot be used, or that carries the opCode of another request, gives one call
        // with Failed; its text is left out of the comparison.
        ServerSystem.Instance.SubmitStoryRecord(
            link.Owner,
            body => calls.Add($"cb {body}"),
            1,
            (text, code) => calls.Add(code == ReplyCode.Failed ? $"{code}" : $"{code} {text}")
        );
        link.Step();

        Assert.Equal(expected, string.Join("; ", calls));
    }

    /// <summary>
    /// The last two columns say whether the error tip and the network tip appear. A refused claim
    /// shows its code, except for 20014; a refused redemption shows neither tip; the ping shows
    /// neither even when its reply is garbled.
    /// </summary>
    [Theory]
    [InlineData(Claim, 20003, true, false)]
    [InlineData(Claim, 20014, false, false)]
    [InlineData(Claim, Garbled, false, true)]
    [InlineData(Redeem, 20003, false, false)]
    [InlineData(Redeem, Garbled, false, true)]
    [InlineData(Ping, 20003, false, false)]
    [InlineData(Ping, Garbled, false, false)]
    public void A_failure_floats_the_right_message(int opCode, int errorCode, bool errorTip, bool networkTip)
    {
        using var game = Pilot.AtHome();
        if (errorCode == Garbled)
            game.Network.Requests.FailNext(opCode, Fault.GarbledReply);
        else
            game.Network.Requests.RefuseNext(opCode, errorCode);

        Senders[$"{opCode}"](ServerSystem.Instance, CoroutineHelper.GetInstance());
        game.Step(2);

        Assert.Equal(errorTip, game.Sees(Texts.General.ServerError, errorCode));
        Assert.Equal(networkTip, game.Sees(Texts.General.NetworkFailed));
    }

    [Fact]
    public void A_hidden_owner_hears_nothing()
    {
        using var link = new LinkRig().SignIn();
        var heard = false;

        // Both callbacks set the same flag, so neither a success nor a failure can slip by.
        ServerSystem.Instance.OffLineShow(link.Owner, _ => heard = true, (_, _) => heard = true);
        // The request is already out when its owner is hidden, and the reply would arrive in the
        // step below.
        link.Owner.Object.Active = false;
        link.Step();

        Assert.False(heard);
    }

    [Theory]
    [InlineData(Enums.ServerURLType.Test, false, "http://test")]
    [InlineData(Enums.ServerURLType.Product, false, "http://live")]
    [InlineData(Enums.ServerURLType.Product, true, "http://review")]
    public void Sign_in_goes_to_the_chosen_base_without_a_session(Enums.ServerURLType kind, bool audit, string expected)
    {
        // The three bases are for test, live and review. The audit flag outranks the kind: Product
        // with the flag set goes to the review base.
        using var link = new LinkRig(settings =>
            settings.GameBases[Enums.PublisherType.RV] = new("http://test", "http://live", "http://review")
        );
        // The hosts are made up, so no reply is wanted; a request is recorded even while the
        // network is down.
        link.Network.Requests.IsDown = true;
        var server = ServerSystem.Instance;
        // Leaves an old session and address behind, to show that choosing a base replaces both.
        server.SetServerUrl("an old session", "http://elsewhere", "");

        server.SetServerURL(Enums.PublisherType.RV, kind, audit, "0");
        server.Game_RegisterNew(link.Owner, null, null);

        var request = Assert.Single(link.Network.Requests.Sent(10068));
        Assert.Equal(expected + "/10068", request.Url);
        Assert.Contains("\"session\":\"\"", Encoding.UTF8.GetString(request.Body!));
    }

    [Fact]
    public void The_log_holds_no_secret()
    {
        using var link = new LinkRig().SignIn();
        var (server, settings) = (ServerSystem.Instance, link.Run.Settings);

        server.Game_Register(link.Owner, "", null, null);
        server.BuyVipData(link.Owner, 99, 0, null);
        server.BuyLuckyTurntable(link.Owner, null);
        // With the session ended, the next call is refused, which brings the 20007 that is looked
        // for below into the log.
        link.Run.Server!.EndSession(link.Run.UserId);
        server.ChestList(link.Owner, null);
        link.Wait(40);

        // These two checks prove that the log was really filled; without them, an empty log would
        // pass as free of secrets.
        Assert.Contains(link.Run.UserId, link.Log);
        Assert.Contains("20007", link.Log);
        string[] secrets =
        [
            server.tokenStr,
            server.m_Session,
            settings.CipherKey,
            settings.CipherIv,
            settings.LegacyPassword,
            settings.SocketPreamble,
        ];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, link.Log));
    }
}
