using static Ombrel.Data.Enums.GuideStepEnum;

namespace Ombrel.Game;

/// <summary>Hours of offline earnings at once, for an ad or for stamina.</summary>
public sealed partial class QuickEarningTip() : Tip(UITipId.QuickEarning)
{
    const int AdButton = 0,
        StaminaButton = 1;
    const int ReportedSeconds = 14400;

    int vedioNum,
        powerNum,
        fastPowPay;

    static Enums.GuideStepEnum GuideStep => NoviceGuideDataMgr.Instance.CurGuideStep;

    /// <param name="p">What is left today, as "by ad,by stamina".</param>
    public override void SetParams(Params.Params? p)
    {
        if (p?.GetString() is not { } text)
            return;
        var counts = Common.ParseCommaStringToInt(text, ',');
        (vedioNum, powerNum) = (counts[0], counts[1]);
        if (vedioNum > 0)
            TAStatisticsControl.Instance.DoStatistics_ADShow(nameof(AdLocation.OffLine), "OffLine");

        videoGo.Active = vedioNum > 0;
        powerGo.Active = powerNum > 0;
        videoText.SetText(Texts.Offline.QuickLeft, vedioNum);
        powerText.SetText(Texts.Offline.QuickLeft, powerNum);
        freeTextGo.Active = GuideStep is FastOffLine_Fast or FastOffLine_Vedio;
        vedioTextGo.Active = !freeTextGo.Active;
    }

    public void Btn_OnEarningClick(int button)
    {
        if (button == StaminaButton)
            EarnForStamina();
        else if (vedioNum > 0)
            EarnForAd();
    }

    public void Btn_OnCloseClick()
    {
        WindowNodeControl.Instance.RefreshState([RedPointModule.Offline]);
        Close();
    }

    protected override void OnEnable()
    {
        var tables = ConfigAssetsMgr.Instance;
        fastPowPay = tables.GetCommonParam().fastOfflinePowPay;
        priceText.Text = $"x{fastPowPay}";
        desText.SetText(
            Texts.Offline.QuickGives,
            (int)(tables._offlineConfig[PlayerDataMgr.Instance.curChapterId].fastEarningTime / 3600)
        );
    }

    void EarnForStamina()
    {
        if (powerNum <= 0)
            UIDynamicEffectMgr.Say(Texts.General.NoUsesLeft);
        else if (!PowMgr.Instance.hasEnoughPow(fastPowPay))
            UIMgr.Instance.ShowTip(UITipId.Pow);
        else
            Till.Ask(till =>
            {
                // The server takes the stamina as the request comes, so the game pays it as it asks: paid only with
                // the answer, it could pay for a fight meanwhile, whose start the server would refuse for want of it.
                PowMgr.Instance.expendPow(fastPowPay, "FastOffLine");
                ServerSystem.Instance.OffLineFast(till, CallBack_Stamina, isVideo: false, GiveBackIfRefused);
            });
    }

    /// <summary>A refusal took nothing. An answer that never came may have been served, and the next count tells.</summary>
    void GiveBackIfRefused(string text, int code)
    {
        if (code == ReplyCode.NoBody && !ReplyCode.IsAccepted(text, code))
            PowMgr.Instance.AddPow(fastPowPay, isProp: true, "FastOffLine");
    }

    void EarnForAd()
    {
        if (GuideStep != FastOffLine_Vedio)
        {
            Till.AskAfterAd(AdLocation.OffLine, Send);
            return;
        }
        NoviceGuideDataMgr.Instance.ChangeGuide(FastOffLine_Vedio, ForceGuideTip.HandOver);
        Send(Till.Instance);

        void Send(Component owner) => ServerSystem.Instance.OffLineFast(owner, CallBack_Ad, isVideo: true);
    }

    void CallBack_Stamina(string body)
    {
        Receive(body);
        OfflineDataMgr.Instance.SpendPowNum(1);
        TAStatisticsControl.Instance.DoStatistics_OffLine("2", ReportedSeconds);
    }

    void CallBack_Ad(string body)
    {
        Receive(body);
        OfflineDataMgr.Instance.SpendVideoNum(1);
        TAStatisticsControl.Instance.DoStatistics_OffLine("3", ReportedSeconds);
    }

    void Receive(string body)
    {
        Rewards.ClaimAlways(body, "OffLine_Fast");
        WindowNodeControl.Instance.RefreshState([RedPointModule.Offline]);
        CloseAtOnce();
    }
}
