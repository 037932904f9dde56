/*
 * Feeds bytes into a test socket, cuts it or silences it, and checks deliveries, heartbeats,
 * reconnects and held purchases. CreateOrderClick is the centre of these tests: it takes the
 * callback for a delivery and returns true if the purchase may go ahead, or false if it is held
 * until the connection is confirmed. Fed bytes are handled as frames pass, so a step comes before
 * the deliveries are checked.
 */
namespace Ombrel.Game.Tests;

public class PushSocketTests
{
    /// <summary>
    /// Looked up at each use, so that nothing is fetched before a test has started its run.
    /// </summary>
    static SocketClientControl Driver => SocketClientControl.Instance;

    [Fact]
    public void Frames_split_at_any_byte_or_sent_together_arrive_in_order()
    {
        using var link = new LinkRig().SignIn();
        var delivered = new List<string>();
        Driver.CreateOrderClick(1, delivered.Add);
        // Two deliveries surround a message with another opCode, which must not reach the
        // callback. Its 笼 is unencrypted and takes several bytes, so some cuts fall inside a
        // character.
        byte[] stream = [.. Delivery("[\"灯\"]"), .. Frame("""{"opCode":12002,"note":"笼"}"""), .. Delivery("[2]")];

        // The bounds are inclusive: a cut at 0 or at the full length feeds one empty piece and all
        // three frames at once.
        for (var cut = 0; cut <= stream.Length; cut++)
        {
            delivered.Clear();
            link.Network.Socket.Feed(stream.AsSpan(0, cut));
            link.Network.Socket.Feed(stream.AsSpan(cut));
            link.Step(3);

            Assert.Equal(["[\"灯\"]", "[2]"], delivered);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("[10028]")]
    [InlineData("""{"opCode":10028}""")]
    [InlineData("""{"opCode":10028,"body":""}""")]
    [InlineData("""{"opCode":10028,"body":"AAAAAAAAAAAAAAAAAAAAAA=="}""")]
    public void A_garbage_message_delivers_nothing_and_blocks_nothing(string text)
    {
        using var link = new LinkRig().SignIn();
        var delivered = new List<string>();
        Driver.CreateOrderClick(1, delivered.Add);

        // Both frames arrive in one piece, so the good one is only delivered if the reader gets
        // past the garbage.
        link.Network.Socket.Feed([.. Frame(text), .. Delivery("[1]")]);
        link.Step();

        Assert.Equal(["[1]"], delivered);
    }

    [Theory]
    [InlineData("healthy", 1)]
    [InlineData("cut", 2)]
    [InlineData("silent", 2)]
    [InlineData("out of step", 2)]
    public void An_unanswered_heartbeat_reconnects_after_five_seconds(string line, int connects)
    {
        using var link = new LinkRig().SignIn();
        var socket = link.Network.Socket;
        // With the game clock stopped, the heartbeat has to run on real time.
        Clock.Scale = 0;
        socket.IsSilent = line == "silent";
        if (line == "cut")
            socket.Cut();
        if (line == "out of step")
            socket.Feed([0, 1, 0]);

        // No reconnect may come by 34.5 seconds, and a dead line must have one by 35.5. With the
        // five seconds allowed for an answer, that puts the heartbeat at about 30. Connects
        // includes the one from SignIn, so 2 means a single reconnect.
        link.Wait(34.5f);
        Assert.Equal(1, socket.Connects);
        link.Wait(1);

        Assert.Equal(connects, socket.Connects);
        Assert.True(Driver.CreateOrderClick(1, _ => { }));
    }

    [Theory]
    [InlineData("localhost:8081")]
    [InlineData("127.0.0.1:18081")]
    [InlineData("")]
    public void A_bad_address_is_only_logged(string address)
    {
        using var link = new LinkRig();
        SocketClient.Instance.SetServerUrl("", address);

        Driver.ConnectSocket();

        Assert.Equal(0, link.Network.Socket.Connects);
        Assert.Contains("服务器连接异常:", link.Log);
    }

    [Fact]
    public void A_purchase_is_held_until_the_new_connection_is_confirmed()
    {
        using var link = new LinkRig().SignIn();
        link.Network.Socket.Cut();

        // This click meets the cut line and starts a new connection. The socket counts as
        // connected at once, yet the next click is still held, because the confirmation needs a
        // frame to arrive.
        Assert.False(Driver.CreateOrderClick(1, _ => { }));
        Assert.True(SocketClient.Instance.IsConnected);
        Assert.False(Driver.CreateOrderClick(2, _ => { }));
        link.Step();

        Assert.True(Driver.CreateOrderClick(1, _ => { }));
    }

    [Fact]
    public void The_confirmation_releases_the_earliest_held_purchase_and_drops_the_others()
    {
        using var game = Pilot.AtHome();
        // The connection must be confirmed before it is cut, so that the purchases below are held
        // by the cut alone.
        Driver.ConnectSocket();
        game.Step();
        var delivered = new List<string>();
        game.Network.Socket.Cut();

        Driver.CreateOrderClick(101, body => delivered.Add("first " + body));
        Driver.CreateOrderClick(102, body => delivered.Add("other " + body));
        // The same product as the first but a later click, so it is dropped like 102 and its
        // callback stays silent.
        Driver.CreateOrderClick(101, body => delivered.Add("again " + body));
        Assert.Empty(game.Network.Requests.Sent(10038));
        game.Step(4);
        game.Network.Socket.Feed(Delivery("[1]"));
        game.Step();

        Assert.Single(game.Network.Requests.Sent(10038));
        Assert.Equal(["first [1]"], delivered);
    }

    [Fact]
    public void With_the_switch_off_no_socket_opens_and_no_purchase_is_held()
    {
        using var link = new LinkRig(settings => settings.IsOpenSocket = false).SignIn();

        Assert.True(Driver.CreateOrderClick(1, _ => { }));
        // Longer than the 35 seconds or so after which a heartbeat would have reconnected.
        link.Wait(40);

        Assert.Equal(0, link.Network.Socket.Connects);
    }

    /// <summary>
    /// The frame kind is the same for all messages here; the opCode in the text tells them apart.
    /// </summary>
    static byte[] Frame(string text) => new PushFrame(PushFrame.PayDelivery, text).ToBytes();

    static byte[] Delivery(string body) => Frame($$"""{"opCode":10028,"body":"{{AES_Crypt.AesEncrypt(body)}}"}""");
}
