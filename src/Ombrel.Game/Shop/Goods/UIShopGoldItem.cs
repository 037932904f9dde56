/*
 * Shows one gold pack and handles the press that gets it. The table row, with price and amount,
 * comes from OnEnable by chapter and position or from IsCkeckPos by index; the pay state,
 * purchases left and cooldown come through Refresh. RefreshActive draws both together. A press
 * picks its route by the state, and the reply grants the gold, books any diamonds and has the shop
 * panel fetch the gold data again.
 */
using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>A pack of gold, sized by the furthest stage: for free, for an ad or for diamonds.</summary>
/// <param name="payId">Its position on the shelf.</param>
public sealed class UIShopGoldItem(int payId, UIShopPanel shopPanel) : View
{
    /// <summary>
    /// The ad impression is reported for this position alone, so that one shelf counts once.
    /// </summary>
    const int GiftSlot = 1;

    // How the server says that a pack is paid.
    const int Free = 1,
        ByAd = 2,
        ByDiamonds = 3;

    GoldBuyInfo? m_Info;
    /// <summary>
    /// Until the first Refresh the pack counts as paid by diamonds, so the price button shows. The
    /// count of -1 plays no part in that state.
    /// </summary>
    ShopDataMgr.ShopGoldClass m_ShopGold = new() { buyNumbers = -1, state = ByDiamonds };
    Label awardText = null!,
        priceText = null!,
        cdText = null!;
    SceneObject freeGo = null!,
        videoGo = null!,
        videoTextGo = null!,
        payGo = null!,
        overGo = null!,
        redPointGo = null!;

    /// <summary>Takes the row of that index if it belongs to this position.</summary>
    public bool IsCkeckPos(int index)
    {
        // A row of another position leaves m_Info as it was, so one index can be tried on several
        // cells.
        if (Tables._goldBuyConfig.GetInfo(index) is not { } row || row.positionId != payId)
            return false;
        m_Info = row;
        return true;
    }

    public void Refresh(ShopDataMgr.ShopGoldClass state)
    {
        m_ShopGold = state;
        RefreshActive();
    }

    public void Btn_OnBuyClick()
    {
        if (m_Info is not { } pack)
            return;
        switch (m_ShopGold)
        {
            // The two labels share a body, but the "when" belongs to the second only: a free pack
            // needs purchases left, a diamond pack needs enough diamonds.
            case { state: Free, buyNumbers: > 0 }:
            case { state: ByDiamonds } when CanPay(ItemId.Diamond, pack.price):
                Till.Ask(till => Send(till, pack, m_ShopGold.state));
                break;
            case { state: ByAd, buyNumbers: > 0, cd: <= 0 }:
                Till.AskAfterAd(AdLocation.ShopGold, till => Send(till, pack, ByAd));
                break;
            // Reached only with a cooldown above zero, since the case before takes the rest.
            case { state: ByAd, buyNumbers: > 0 }:
                UIDynamicEffectMgr.Say(Texts.Shop.CoolingDown);
                break;
        }
    }

    protected override void OnEnable()
    {
        m_Info = Tables._goldBuyConfig.GetInfo(PlayerDataMgr.Instance.curChapterId, payId);
        RefreshActive();
        if (payId == GiftSlot)
            Analytics.DoStatistics_ADShow($"{AdLocation.ShopGold}", "ShopGold");
    }

    /// <summary>
    /// The title counts on from FirstGoldPack and the pile art goes in steps of two: position 3
    /// gets FirstGoldPack + 2 and gold-pile-6.
    /// </summary>
    protected override SceneObject BuildView() =>
        GoodsCard
            .Build(
                Kit.Ink(Texts.Shop.FirstGoldPack + payId - 1, 24),
                GoodsCard.Heap($"gold-pile-{2 * payId}", out awardText),
                Kit.Button(Texts.Shop.Free, Tone.Green, Btn_OnBuyClick).As(out freeGo),
                GoodsCard
                    .AdButton(
                        Btn_OnBuyClick,
                        Kit.Text(Texts.Shop.Free, 26).As(out videoTextGo),
                        Kit.Text(out cdText, 26)
                    )
                    .As(out videoGo),
                Kit.PriceButton("diamond", out priceText, Tone.Amber, Btn_OnBuyClick).As(out payGo),
                Kit.Stamp(Texts.Kit.SoldOut).As(out overGo)
            )
            .WithRedPoint(out redPointGo);

    void RefreshActive()
    {
        awardText.Text = $"{m_Info?.goldNum}";
        priceText.Text = $"{m_Info?.price}";
        freeGo.Active = m_ShopGold is { state: Free, buyNumbers: > 0 };
        videoGo.Active = m_ShopGold is { state: ByAd, buyNumbers: > 0 };
        payGo.Active = m_ShopGold.state == ByDiamonds;
        // Read back from the three objects set above, so it must stay below them. It covers free
        // and ad packs with no purchases left; a diamond pack does not run out here.
        overGo.Active = !freeGo.Active && !videoGo.Active && !payGo.Active;
        // The word for free and the countdown take turns on the ad button: a cd of 90 shows the
        // countdown, a cd of 0 the word.
        videoTextGo.Active = m_ShopGold.cd <= 0;
        cdText.Object.Active = m_ShopGold.cd > 0;
        cdText.CountDown(m_ShopGold.cd);
        redPointGo.Active = m_ShopGold.state == Free || (videoGo.Active && videoTextGo.Active);
    }

    void Send(Component owner, GoldBuyInfo pack, int state)
    {
        Requests.BuyGoldGoods(owner, CallBack_Buy, pack.index);

        void CallBack_Buy(string body)
        {
            Rewards.Grant(body, $"ShopGoldGet{payId}");
            if (state == ByDiamonds)
                Spend(ItemId.Diamond, pack.price, $"ShopGoldPayDiamond{payId}");
            shopPanel.RefreshGoldData(owner);
            // A pack not paid in diamonds is reported with a price of 1.
            Analytics.DoStatistics_StoreBuy(
                "ShopGold",
                $"Gold{payId}",
                pack.goldNum,
                $"{state}",
                state == ByDiamonds ? pack.price : 1
            );
            FlyFrom(Object, ItemId.Gold);
        }
    }
}
