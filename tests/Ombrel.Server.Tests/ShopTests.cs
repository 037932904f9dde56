/*
 * Tests the shop and its payments through requests to a test server: chest odds, seeded goods,
 * daily stock, one-time offers, pushed deliveries and VIP privileges. Each test signs in accounts
 * on its own Bench, moves the bench clock where a limit depends on time, and compares replies and
 * balances with the configuration tables. The payment tests follow an order from its creation
 * through RecordPayment to the delivery read from a PushLine.
 */
namespace Ombrel.Server.Tests;

using static Ombrel.Server.Tests.Bench;

public sealed class ShopTests : IDisposable
{
    const int DiamondPack = 101;
    const int FirstGift = 301;
    const int Spin = 801;

    readonly Bench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Chests_give_their_shown_odds_and_keep_their_guarantees()
    {
        const int SuperChest = 40301;
        const int Draws = 6000;
        var odds = Tables._boxConfig[SuperChest].showProbabilyList.ConvertAll(double.Parse);
        List<int> Draw(bool withGuarantees) =>
            bench.Server.Read(
                "ada",
                ada =>
                    Enumerable
                        .Range(0, Draws)
                        .Select(_ =>
                        {
                            // Emptying the bag lets Single find the piece just drawn.
                            ada.Account.Equipment.Clear();
                            // Without this reset, progress towards a guarantee would carry over
                            // from draw to draw and distort the plain odds.
                            if (!withGuarantees)
                                ada.Account.Shop.Chests.Clear();
                            // Each opening spends a key, so one is given just before it.
                            ada.Give(ItemId.SBoxKey);
                            ada.Request(
                                10025,
                                new
                                {
                                    boxId = SuperChest,
                                    openType = 3,
                                    useKey = true,
                                }
                            );
                            var piece = Tables._equipmentConfig[ada.Account.Equipment.Single().EquipmentId];
                            // Gives the position in the odds list: quality 1 is position 0, and a
                            // super piece is position 4 whatever its quality.
                            return piece.isSuperEquipment ? 4 : piece.qualityIndex - 1;
                        })
                        .ToList()
            );

        var plain = Draw(withGuarantees: false);
        // The tolerance grows with the spread of the odds. At 25 percent it is 2.5 points, while
        // the standard deviation over 6000 draws is about 0.56.
        foreach (var (position, percent) in odds.Index())
            Assert.Equal(
                percent,
                100.0 * plain.Count(drawn => drawn == position) / Draws,
                tolerance: Math.Sqrt(percent) / 2
            );

        var guaranteed = Draw(withGuarantees: true);
        // Each hit becomes '!' and each miss '.', so the longest gap plus the hit itself is the
        // longest wait: "..!.!" gives 3.
        int LongestWait(int position) =>
            string.Concat(guaranteed.Select(drawn => drawn >= position ? '!' : '.')).Split('!').Max(gap => gap.Length)
            + 1;
        // Exact equality demands that the guarantee is kept and also that some run of misses was
        // long enough to need it.
        Assert.Equal((10, 50), (LongestWait(3), LongestWait(4)));
    }

    [Fact]
    public void One_seed_gives_one_run_whatever_the_order_of_simultaneous_requests()
    {
        using var twin = new Bench();
        var (ada, adaToo) = (bench.SignIn(), twin.SignIn());
        // One account asks for the secret shop first and its twin for the daily shop first, so
        // goods that depended on request order would differ.
        var (secret, daily) = (ada.Ask(10055, new { stageId = 1 }), ada.Ask(10026));
        Assert.Equal(daily.ToString(), adaToo.Ask(10026).ToString());
        Assert.Equal(secret.ToString(), adaToo.Ask(10055, new { stageId = 1 }).ToString());
        // Session ids have to differ even though both benches give the same goods.
        Assert.NotEqual(ada.Session, adaToo.Session);
    }

    [Fact]
    public void The_diamond_gift_is_free_once_then_waits_between_ads_and_stale_goods_are_not_sold()
    {
        var ada = bench.SignIn(account => account[ItemId.Gold] = 1_000_000);
        var goods = ada.Ask(10026).List("dailyShopList");
        // The extra one is the free gift, on top of those for ads.
        Assert.Equal(Common.adDiamondsNum + 1, goods[0].Int("payCount"));
        var gift = new { index = goods[0].Int("index") };
        ada.Ask(10027, gift);
        ada.Ask(10027, gift);
        // The second gift follows the free one at once; the third has to wait for the cooldown.
        ada.IsRefused(Refused.LimitReached, 10027, gift);
        bench.Time.Pass(Common.adDiamondsCd);
        ada.Ask(10027, gift);

        bench.Time.Pass(days: 1);
        // The index comes from the previous day's list, which is no longer on sale.
        ada.IsRefused(Refused.NotAvailable, 10027, new { index = goods[1].Int("index") });
    }

    [Fact]
    public void A_payment_is_credited_once_and_pushed_only_to_its_buyers_newest_socket()
    {
        var (ada, bo) = (bench.SignIn(), bench.SignIn(user: "bo"));
        using PushLine old = new(bench),
            line = new(bench);
        old.Say(PushFrame.SignIn, ada.Session);
        line.Say(PushFrame.SignIn, bo.Session);
        // A heartbeat with ada's session moves this socket from bo to ada and makes it her newest.
        line.Say(PushFrame.Heartbeat, ada.Session);
        var (order, pack) = (ada.Order(DiamondPack), Lot.Of(Tables._payConfig[DiamondPack].awardList[0]));

        Assert.False(bench.Server.RecordPayment(bo.User, order).Accepted);
        bo.IsRefused(Refused.NotAvailable, 10028, new { orderId = order });
        Assert.Equal(new(true, 1), bench.Server.RecordPayment(ada.User, order));
        // The first purchase of the pack delivers it twice over; the second, below, delivers it
        // once.
        Assert.Equal([pack.Times(2)], line.Delivery().Lots());
        ada.IsRefused(Refused.AlreadyDone, 10028, new { orderId = order });

        ada.Tell(10028, new { orderId = ada.Order(DiamondPack) });
        Assert.Equal([pack], line.Delivery().Lots());
        // The heartbeat is the next frame on the old socket, so no delivery was pushed to it
        // before.
        Assert.Equal(PushFrame.Heartbeat, old.Say(PushFrame.Heartbeat, ada.Session));
        // Bo's payment is accepted but reaches 0 sockets, as his only one now belongs to ada.
        Assert.Equal(new(true, 0), bench.Server.RecordPayment(bo.User, bo.Order(DiamondPack)));
    }

    [Fact]
    public void A_socket_whose_session_a_newer_sign_in_ended_gets_no_delivery()
    {
        var ada = bench.SignIn();
        using PushLine old = new(bench);
        old.Say(PushFrame.SignIn, ada.Session);
        // The new sign-in replaces the session that the old socket was opened with.
        ada = bench.SignIn();

        Assert.Equal(new(true, 0), bench.Server.RecordPayment(ada.User, ada.Order(DiamondPack)));
        Assert.Null(old.Say(PushFrame.Heartbeat, ada.Session)); // hung up, though it now knows the new session

        using PushLine line = new(bench);
        line.Say(PushFrame.SignIn, ada.Session);
        Assert.Equal(new(true, 1), bench.Server.RecordPayment(ada.User, ada.Order(DiamondPack)));
        Assert.NotEmpty(line.Delivery().Lots());
    }

    [Fact]
    public void Two_open_orders_do_not_buy_a_one_time_gift_twice()
    {
        var ada = bench.SignIn();
        // Both orders are open before either is paid, so the limit has to hold at payment and not
        // only when ordering.
        var (first, second) = (ada.Order(FirstGift), ada.Order(FirstGift));
        Assert.True(bench.Server.RecordPayment(ada.User, first).Accepted);
        Assert.False(bench.Server.RecordPayment(ada.User, second).Accepted);
    }

    [Fact]
    public void A_spin_pays_when_it_is_fetched_or_else_at_the_next_sign_in()
    {
        var ada = bench.SignIn();
        var prize = Lot.Of(Tables._payConfig[Spin].awardList[0]);
        var before = ada[prize.Id];
        ada.IsRefused(Refused.NotAvailable, 10087);
        ada.Buy(Spin);
        // Paying alone credits nothing; the prize arrives with the fetch.
        Assert.Equal(before, ada[prize.Id]);
        var spin = ada.Ask(10087);
        Assert.Equal([prize], spin.Lots());
        // The assertion also raises the baseline, so the later check measures only the second
        // spin.
        Assert.Equal(before += prize.Num * spin.Int("multiple"), ada[prize.Id]);
        ada.IsRefused(Refused.LimitReached, 10038, new { index = Spin });

        bench.Time.Pass(days: 7);
        ada.Buy(Spin);
        ada.SignIn();
        // This spin was never fetched, so its multiple is unknown here and only an increase can be
        // checked.
        Assert.True(ada[prize.Id] > before);
        ada.IsRefused(Refused.NotAvailable, 10087);
    }

    [Fact]
    public void Vip_levels_are_announced_once_and_their_privileges_apply()
    {
        var top = Tables.vipLevelConfig.Rows[^1];
        int Privilege(int id) => top.f_privilege.Single(entry => entry.id == id).num;
        var (plain, vip) = (bench.SignIn(), bench.SignIn(bo => bo.Account.Purchases.VipExperience = top.f_exp, "bo"));

        vip.Ask(10089, new { level = 1, pickupType = 2 });
        // After the pickup, level 1 no longer carries the tip while level 2 still does.
        Assert.Equal([0, 1], vip.Ask(10088).List("pickedRecords").Take(2).Select(level => level.Int("vipUpLvTip")));
        vip.IsRefused(Refused.NotAvailable, 10089, new { level = 1, pickupType = 1 });
        Assert.Equal(plain.Ask(10044).Lots().Select(lot => lot.Times(Privilege(7))), vip.Ask(10044).Lots());
        // Privilege 1 is a percentage added with integer division, which rounds down: 15 with 30
        // percent more gives 19.
        Assert.Equal(plain.Ask(10010).Lots()[0].Num * (100 + Privilege(1)) / 100, vip.Ask(10010).Lots()[0].Num);
    }
}
