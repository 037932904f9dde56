namespace Ombrel.Game;

/// <summary>Tops stamina up for an ad or for diamonds, a few times a day.</summary>
public sealed partial class PowTip() : Tip(UITipId.Pow)
{
    const int AdStamina = 5,
        DiamondStamina = 15;
    const int priceNum = 100; // diamonds
    const int ByAd = 1,
        ByDiamonds = 2;

    static PowMgr Pow => PowMgr.Instance;

    public void Btn_OnAdClick()
    {
        if (Pow.m_SurplusExchangeNum_Ad <= 0)
            UIDynamicEffectMgr.Say(Texts.General.NotPossibleNow);
        else
            WindowNodeControl.Instance.ShowAd(AdLocation.FreePow, () => TopUp(ByAd, AdStamina, "PowAD"));
    }

    public void Btn_OnDiamondClick()
    {
        if (Pow.m_SurplusExchangeNum_Diamond <= 0)
            UIDynamicEffectMgr.Say(Texts.General.NotPossibleNow);
        else // not out of diamonds that a purchase on its way has already spent
            Till.Ask(_ => CurrencyMgr.Instance.Buy(Enums.CurrencyType.Diamond, priceNum, OnPaid, "PowPay"));
    }

    protected override void OnEnable()
    {
        Refresh();
        if (Pow.m_SurplusExchangeNum_Ad > 0)
            TAStatisticsControl.Instance.DoStatistics_ADShow(nameof(AdLocation.FreePow), "FreePow");
    }

    void OnPaid(bool isPaid)
    {
        if (isPaid)
            TopUp(ByDiamonds, DiamondStamina, "Pow100Diamond");
        else
            UIDynamicEffectMgr.Say(Texts.General.NotEnoughDiamonds);
    }

    void TopUp(int type, int stamina, string source)
    {
        var before = Pow.GetNowPow();
        Pow.AddPow(stamina, isProp: type == ByDiamonds, source);
        var given = Pow.GetNowPow() - before;
        CloseAtOnce();
        UIDynamicEffectMgr.Instance.CreateCurrencyEffect(ItemId.Stamina, Transform);
        WindowNodeControl.Instance.PowExChange(
            type,
            CallBack_TopUp,
            (text, code) =>
            {
                // The stamina and its price were counted before the answer; a refusal gives neither. An answer that
                // never came may have been served all the same, and waits for the next sign-in to be told.
                if (code != ReplyCode.NoBody || ReplyCode.IsAccepted(text, code))
                    return;
                Pow.TakeBack(given, source);
                if (type == ByDiamonds)
                    CurrencyMgr.Instance.AddCurrency(Enums.CurrencyType.Diamond, priceNum, source);
            }
        );
    }

    void CallBack_TopUp(string body)
    {
        var reply = JsonTree.Parse(body);
        Pow.m_SurplusExchangeNum_Ad = reply["buyStrengthAdCnt"].Int;
        Pow.m_SurplusExchangeNum_Diamond = reply["buyDiamondCnt"].Int;
        Refresh();
    }

    void Refresh()
    {
        adTimesText.Text = $"{Pow.m_SurplusExchangeNum_Ad}";
        diamondTimesText.Text = $"{Pow.m_SurplusExchangeNum_Diamond}";
        adButton.SetTone(Pow.m_SurplusExchangeNum_Ad > 0 ? Tone.Blue : Tone.Grey);
        diamondButton.SetTone(Pow.m_SurplusExchangeNum_Diamond > 0 ? Tone.Amber : Tone.Grey);
    }
}
