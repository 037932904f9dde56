/*
 * Shows the running gift of the type passed to SetParams, with its goods, price and time left, and
 * sells it. The gift's id from ShopData is both its key in the gift table and the product ordered.
 * Closing by hand, finding no running gift and buying without an award tip all move the popup
 * chain on from here.
 */
using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>Sells the running time-limited gift of one type.</summary>
public sealed class TimeGiftDlg() : Dialog(UIDlgId.TimeGift)
{
    /// <summary>
    /// Indexed by gift type less one, so types run from 1 to 3 and a new type needs its picture
    /// here.
    /// </summary>
    static readonly Sprite[] ArtOfType = ["banner-comeback-gift", "banner-gear-gift", "banner-level-gift"];

    readonly Cells<UIAwardItem> itemList = Kit.Awards(128);
    int giftType;
    int payId;
    Picture art = null!;
    Label nameText = null!,
        priceText = null!,
        timeText = null!;

    /// <param name="p">The type of gift.</param>
    public override void SetParams(Params.Params? p)
    {
        if (p is null)
            return;
        giftType = p.GetInt();
        var record = ShopData.GetTimeGiftRecord(giftType);
        payId = record.curGiftId;
        // An id of 0 means that no gift of this type is running. The dialog leaves before reading
        // the gift table, and its turn in the popup chain passes on.
        if (payId == 0)
        {
            CloseAtOnce();
            Home.OnDequeueActionInvoke();
            return;
        }

        Analytics.DoStatistics_WindowShow("TimeGift");
        var gift = Tables._timeGiftConfig[payId];
        art.Sprite = ArtOfType[giftType - 1];
        nameText.SetText(gift.languageId, gift.conditionList[0]);
        priceText.Text = PriceOf(payId);
        timeText.CountDown((int)record.SecondsLeft, CountdownText.Span);
        itemList.Show(gift.awardList);
    }

    public void Btn_OnBuyClick()
    {
        // Copied because SetParams may set another type before the reply, which must finish the
        // gift that was paid for.
        int type = giftType;
        Debugger.LogError("payId: " + payId);
        Home.CreateOrder(
            payId,
            body =>
            {
                // Closing the award tip moves the popup chain on; doing so here as well would stack two pop-ups.
                bool isTipShown = Rewards.ReadAll(body).Count > 0;
                Deliver(body, "TimeGift");
                // A reply that comes after closing still delivers the goods and finishes the
                // record.
                if (IsRunning)
                    Close();
                ShopData.FinishTimeGiftRecord(type);
                if (!isTipShown)
                    Home.OnDequeueActionInvoke();
            }
        );
    }

    public void Btn_OnCloseClick()
    {
        Close();
        Home.OnDequeueActionInvoke();
    }

    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.Shop.LimitedOffer,
            Btn_OnCloseClick,
            ShopKit.Banner(null, ShopKit.SheetWidth, 400, Kit.Text(out nameText, 44).Width(570).Top(22)).As(out art),
            ShopKit.Goods(itemList),
            Kit.Row(Kit.Ink(Texts.Shop.EndsIn, 26).Hug(), ShopKit.Timer(out timeText, 26)).Gap(10),
            ShopKit.MoneyButton(out priceText, Btn_OnBuyClick, 44).Size(320, 108).Pulsing(0.03f)
        );
}
