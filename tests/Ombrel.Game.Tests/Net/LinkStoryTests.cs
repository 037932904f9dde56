/*
 * Plays purchases, outages, failed sign-ins and a whole visit through a Pilot, and checks what the
 * player sees against what went over the network. Each test starts its own game, causes its
 * trouble through game.Network or game.Server, and then lets frames pass, since replies, tips and
 * deliveries only show up as the game runs. A scripted fault or answer is queued before the call
 * that is to meet it.
 */
using Ombrel.Host;

namespace Ombrel.Game.Tests;

/// <summary>The link together with the screens that depend on it.</summary>
public class LinkStoryTests
{
    const int CreateOrder = 10038;
    const int SignIn = 10068;

    [Fact]
    public void A_purchase_after_the_socket_was_cut_is_ordered_paid_and_delivered_once()
    {
        using var game = Pilot.AtHome(stage: 3);
        var deliveries = new List<string>();
        // This purchase is finished before the cut, so the later counts start from one order and
        // one delivery.
        WindowNodeControl.Instance!.CreateOrder(101, _ => deliveries.Add("earlier"));
        game.ConfirmPayment();

        game.Network.Socket.Cut();
        WindowNodeControl.Instance.CreateOrder(102, _ => deliveries.Add("held"));
        WindowNodeControl.Instance.CreateOrder(103, _ => deliveries.Add("dropped"));
        // The single request is the one for 101: neither purchase made after the cut has been
        // ordered yet.
        Assert.Single(game.Network.Requests.Sent(CreateOrder));
        game.ConfirmPayment();
        // Leaves time for a second delivery, or a late order for 103, to show up before the counts
        // are checked.
        game.Pass(40);

        Assert.Equal(["earlier", "held"], deliveries);
        // 101 and 102 make two orders; 103 was dropped without a request.
        Assert.Equal(2, game.Network.Requests.Sent(CreateOrder).Count);
        Assert.Equal(2, ShopDataMgr.Instance.payNumber);
        Assert.Null(SdkSheet.Current);
    }

    [Fact]
    public void With_the_servers_gone_a_purchase_starts_no_payment_and_its_waiting_tip_gives_up()
    {
        using var game = Pilot.AtHome(stage: 3);
        // Requests and socket both go down, and the open connection is cut too, so the purchase
        // can neither be ordered nor released by a new connection.
        game.Network.Requests.IsDown = game.Network.Socket.IsDown = true;
        game.Network.Socket.Cut();
        static bool Spins() => Pilot.AllShown<Picture>().Any(picture => picture.Sprite?.Name == "spinner");

        WindowNodeControl.Instance!.CreateOrder(101, _ => Assert.Fail("Nothing was paid."));
        // The checks fall 0.9, 1.1, 4.0 and 5.5 seconds after the purchase: the spinner must
        // appear between the first two, and the tip must close between the last two.
        game.Pass(0.9f);
        Assert.True(game.IsShown(UITipId.Waiting));
        Assert.False(Spins());
        game.Pass(0.2f);
        Assert.True(Spins());
        game.Pass(2.9f);
        Assert.True(game.IsShown(UITipId.Waiting));
        game.Pass(1.5f);

        Assert.False(game.IsShown(UITipId.Waiting));
        Assert.Null(SdkSheet.Current);

        ServerSystem.Instance.ChestList(CoroutineHelper.GetInstance(), _ => Assert.Fail("Nothing came back."));
        game.Step(2);
        Assert.True(game.Sees(Texts.General.NetworkFailed));
    }

    [Fact]
    public void The_ping_finds_an_expired_session_and_a_garbled_sign_in_can_be_tried_again()
    {
        using var game = Pilot.AtHome(stage: 3);
        // Only the server knows that the session is over. The game learns it from its next ping,
        // for which the wait below allows 61 seconds.
        game.Server.EndSession(game.Run.UserId);
        game.WaitFor(UITipId.ReLogIn, seconds: 61);
        // Single also proves that the window leaves the player nothing else to tap.
        var button = Assert.Single(game.Reachable());

        // The fault meets one sign-in only, so the first tap fails and the second gets through.
        game.Network.Requests.FailNext(SignIn, Fault.GarbledReply);
        game.Tap(button);
        game.Until(() => game.Sees(Texts.General.NetworkFailed));
        game.Tap(button);
        game.Until(() => !game.IsShown(UITipId.ReLogIn));

        Assert.Equal(1, Clock.Scale);
        Assert.True(SocketClient.Instance.IsConnected);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"gold":7}""")]
    public void A_sign_in_reply_that_lacks_the_account_can_be_tried_again(string body)
    {
        using var game = Pilot.Start();
        // The body is properly encrypted, so it is the missing account that makes the sign-in
        // fail. The answer is used up by that attempt, and the tap further down gets the server's
        // own reply.
        game.Network.Requests.AnswerNext(SignIn, $$"""{"opCode":10068,"body":"{{AES_Crypt.AesEncrypt(body)}}"}""");

        // The pilot throws what a player's game only logs.
        Assert.Throws<AggregateException>(game.SignIn);
        game.Tap("Btn_OnSignInClick");

        game.Until(() => UIMgr.Current is not null);
    }

    [Fact]
    public void A_whole_visit_is_reported_in_order_and_no_secret_is_written_down()
    {
        using var game = Pilot.AtHome(
            stage: 3,
            options: new() { Settings = build => build.IsOpenTA = build.IsOpenDebug = true }
        );
        game.StartFromHome();
        game.Pass(2);
        game.WinFight();
        game.LeaveResult();
        game.DismissPopups();
        WindowNodeControl.Instance.ShowAd(AdLocation.FreePow, () => { });
        game.WatchAd();
        WindowNodeControl.Instance.CreateOrder(101, _ => { });
        // The cancelled purchase comes first, because the list below expects payment_fail before
        // payment.
        game.CancelPayment();
        WindowNodeControl.Instance.CreateOrder(101, _ => { });
        game.ConfirmPayment();
        var server = ServerSystem.Instance;
        // Read before the restart, while these are still the values that the visit used.
        string[] secrets = [server.tokenStr, server.m_Session, AES_Crypt.AESKey, AES_Crypt.AESIv];
        game.Restart();

        var lines = File.ReadAllLines(Path.Combine(game.DataFolder, AnalyticsFile.Name));
        string[] visit =
        [
            "open_app",
            "open_stage",
            "device_activiate",
            "openid_register",
            "strength_change",
            "level_start",
            "level_end",
            "level_report",
            "advertisment_click",
            "advertisment_end",
            "order_init",
            "payment_fail",
            "payment",
            "logout",
        ];
        // Names outside the list are filtered out and Distinct keeps the first of each, so only
        // the order of first appearances counts: two purchases may both report order_init.
        Assert.Equal(visit, lines.Select(line => JsonTree.Parse(line)["name"].Text).Where(visit.Contains).Distinct());
        Assert.DoesNotContain(lines.Concat(game.LogLines), line => secrets.Any(line.Contains));
    }
}
