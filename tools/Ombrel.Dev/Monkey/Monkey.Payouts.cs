using System.Text.RegularExpressions;

namespace Ombrel.Dev;

// What the server pays, held against the tables: books that agree prove nothing when the server pays twice and says so.
partial class Monkey
{
    /// <summary>Moves at home between one visit to the shop's counters for money and the next, on average.</summary>
    const int StepsPerShopping = 60;

    /// <summary>Diamond packs, which pay twice over on a first purchase of a doubling one.</summary>
    const int FirstDiamondPack = 101,
        LastDiamondPack = 199;

    /// <summary>Seconds for a paid delivery to reach the client over a sound network.</summary>
    const float DeliveryTime = 0.2f;

    /// <summary>The lucky turntable's spin, which the client fetches itself.</summary>
    const int TurntableSpin = 801;

    /// <summary>
    /// The counted goods that the checks follow. Stamina grows back by itself between the two reads, so it is left to
    /// the books.
    /// </summary>
    static readonly int[] Counted = [ItemId.Diamond, ItemId.Gold];

    /// <summary>
    /// A pay sheet that a random press may answer, with the account as it stood when the sheet came up. A newer
    /// order's sheet replaces it unanswered, so it is done with as soon as it is not the one on the screen.
    /// </summary>
    Payment? onSheet;

    /// <summary>A wrong payout that the watch found in the middle of a move, for the move's end to report.</summary>
    PilotException? payoutFault;

    /// <summary>How many purchases it has seen paid what their rows give, for the run's summary.</summary>
    public int PurchasesPaid { get; private set; }

    /// <summary>A product on its pay sheet, and what the account and the client's wallet held before it was paid.</summary>
    sealed record Payment(Host.PaySheet Sheet, int[] Held, int[] Shown, int VipExperience, bool IsFirst)
    {
        public PayInfo Product => Sheet.Product;
    }

    /// <summary>
    /// Confirms most pay sheets, and now and then goes to the shop and starts a purchase for money there: a diamond pack,
    /// a month card, a gift pack or a fund, whatever the shop shows.
    /// </summary>
    bool Shop()
    {
        if (Host.SdkSheet.Current is Host.PaySheet sheet && !OneIn(4))
        {
            Note($"pays for {sheet.Product.id}");
            Pay(sheet);
            return true;
        }
        if (IsInFight || !OneIn(StepsPerShopping) || !game.CanTap("TabShop"))
            return false;
        Note("to the shop");
        game.Tap("TabShop");
        game.Step(20);
        List<View> counters =
        [
            .. Pilot.AllShown<UIShopDiamondItem>(),
            .. Pilot.AllShown<UIMonthCardItem>(),
            .. Pilot.AllShown<UINormalGiftItem>(),
            .. Pilot.AllShown<UIFoundationBuyItem>(),
            .. Pilot.AllShown<UIChapterGiftItem>(),
        ];
        if (counters.Count == 0)
            return true;
        var counter = Any(counters);
        Note($"buys at {counter.Object}");
        try
        {
            game.Tap(counter.Object, "Btn_OnBuyClick");
        }
        catch (PilotException)
        {
            Note("the counter is out of reach");
        }
        return true;
    }

    /// <summary>
    /// Presses the sheet's confirm button and reads the account at once: the server credits the payment within the
    /// press, so no other request can come between, on any network.
    /// </summary>
    void Pay(Host.PaySheet sheet)
    {
        onSheet = null;
        var before = Before(sheet);
        sheet.Btn_OnConfirmPayClick();
        if (before is null)
            return;
        var due = Check(before);
        game.Pass(DeliveryTime);
        // Elsewhere the delivery may wait behind a late reply, which is the books' to check.
        if (weather.IsSound && due is not null)
            Compare(before, due, ShownNow(), before.Shown, "its delivery showed");
    }

    /// <summary>
    /// Holds a sheet that a random press answers to the tables, where only the payment can move the books. It looks after
    /// every frame, so the account is read in the frame of the answer: a move's second press, or a reply in the frames
    /// after it, may already claim what lay under the sheet.
    /// </summary>
    void WatchPayouts()
    {
        if (payoutFault is not null)
            return;
        try
        {
            if (onSheet is { } sheet && Host.SdkSheet.Current != sheet.Sheet)
            {
                onSheet = null;
                Check(sheet);
            }
            if (onSheet is null && weather.IsSound && Host.SdkSheet.Current is Host.PaySheet shown)
                onSheet = Before(shown);
        }
        catch (PilotException fault)
        {
            // A move may take a failure for a button out of reach, so the fault waits for the end of the move.
            payoutFault = fault;
        }
    }

    /// <summary>Fails on a wrong payout that the watch has found since the last move.</summary>
    void ReportPayouts()
    {
        if (payoutFault is { } fault)
            throw fault;
    }

    /// <summary>A sheet on the screen goes unanswered with the game, before a new start can pay for anything else.</summary>
    void DropSheet()
    {
        if (onSheet is not { } sheet)
            return;
        onSheet = null;
        Check(sheet);
    }

    /// <returns>Null for products that pay from rows of their own.</returns>
    Payment? Before(Host.PaySheet sheet) =>
        IsFetchedLater(sheet.Product.id)
            ? null
            : game.ReadAccount(account => new Payment(
                sheet,
                [.. Counted.Select(id => account[id])],
                ShownNow(),
                account.Account.Purchases.VipExperience,
                !account.Account.Purchases.Ever.Contains(sheet.Product.id)
            ));

    /// <summary>A purchase that was paid must pay its row once, and one that was not must pay nothing.</summary>
    /// <returns>What was due, if it was paid.</returns>
    int[]? Check(Payment before)
    {
        var (held, vip) = game.ReadAccount(account =>
            (Counted.Select(id => account[id]).ToArray(), account.Account.Purchases.VipExperience)
        );
        bool isPaid = vip > before.VipExperience;
        var due = isPaid ? Due(before.Product, before.IsFirst) : new int[Counted.Length];
        Compare(before, due, held, before.Held, "the account holds");
        if (isPaid)
            PurchasesPaid++;
        return isPaid ? due : null;
    }

    void Compare(Payment before, int[] due, int[] now, int[] then, string where)
    {
        for (int i = 0; i < Counted.Length; i++)
            if (now[i] - then[i] != due[i])
                throw new PilotException(
                    $"Product {before.Product.id} paid {now[i] - then[i]} of item {Counted[i]} where its row gives"
                        + $" {due[i]}{(IsDoubled(before.Product, before.IsFirst) ? ", doubled on a first purchase" : "")}:"
                        + $" {where} so."
                );
    }

    /// <summary>What the product's row gives of the counted goods, doubled on a first purchase of a doubling pack.</summary>
    static int[] Due(PayInfo product, bool isFirst)
    {
        var times = IsDoubled(product, isFirst) ? 2 : 1;
        return
        [
            .. Counted.Select(id =>
                product.awardList.Where(award => award.itemId == id).Sum(award => award.number) * times
            ),
        ];
    }

    static bool IsDoubled(PayInfo product, bool isFirst) =>
        product is { id: >= FirstDiamondPack and <= LastDiamondPack, isFirstDouble: true } && isFirst;

    /// <summary>VIP packs, surprise boxes and the turntable pay from rows of their own, when the client comes for them.</summary>
    static bool IsFetchedLater(int payId)
    {
        var tables = ConfigAssetsMgr.Instance;
        return payId == TurntableSpin
            || tables.vipLevelConfig.Rows.Any(level => level.f_gift_id == payId)
            || tables._surprisedBoxConfig.Rows.Any(box => box.f_box_id == payId);
    }

    static int[] ShownNow() => [Pilot.Held(Enums.CurrencyType.Diamond), Pilot.Held(Enums.CurrencyType.Gold)];

    /// <summary>
    /// The monkey plays fair, so the server refuses none of its fights, whatever the network loses: a start goes again
    /// before its result, and a result again after a lost answer. An ended session judges nothing, and the report
    /// goes again after the new sign-in. Only the test panel, which resets the account under the game, plays unfair.
    /// </summary>
    bool RefusesAFairFight(string line) => !hasTestPanel && FightRefusal().IsMatch(line);

    [GeneratedRegex("10017 refused: (?!BadSession)")]
    private static partial Regex FightRefusal();
}
