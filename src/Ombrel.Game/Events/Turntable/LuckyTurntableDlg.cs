/*
 * Sells spins, fetches their results and keeps the stage in step with the server's count. Btn3
 * places an order; CallBack_Paid counts the paid spin and asks the server for it, and
 * BuyLuckyTurntableBack hands the result to Play, which queues it for the wheel or grants it at
 * once if the dialog is not running. Refresh settles paidSpins against the server's count and
 * redraws, so it has to follow each change of either.
 */
namespace Ombrel.Game;

/// <summary>A paid spin of a wheel, which multiplies a base prize.</summary>
public sealed partial class LuckyTurntableDlg() : EventDialog(UIDlgId.LuckyTurntableDlg)
{
    const int PayId = 801;
    const int VipSpinLevel = 3;

    /// <summary>The row whose multiple the top prize shows. Rows after it may follow.</summary>
    public const int TopPrizeRow = 5;
    const string OrdinarySpin = "1",
        VipSpin = "2";

    bool buyBool;
    string buyType = OrdinarySpin;

    /// <summary>Spins that are paid for and that the server has not yet played.</summary>
    int paidSpins;
    /// <summary>
    /// The server's count at the last Refresh, from which the next one measures the rise.
    /// </summary>
    int countedSpins;

    static LuckyTurntableDataMgr Manager => LuckyTurntableDataMgr.instance;
    static TurntableData turntableData => Manager.turntableData;
    static bool PaysGold => turntableData.itemId == ItemId.Gold;

    public override void OnBtnClick(SceneObject button)
    {
        switch (button.Name)
        {
            case "TipBtn" or "TipClostBtn":
                turntableTip.Active = button.Name == "TipBtn";
                break;
            case "TabAwardTipCloseBtn":
                tabAwardTip.Active = false;
                // Play starts no spin while the result panel is open, so a queued one has to be
                // started here.
                StartNextSpin();
                break;
            // Stands before the order, so that a spin already paid for is fetched and not bought
            // again.
            case "Btn3" when !turntableIng && paidSpins > 0:
                Till.Ask(FetchSpin);
                break;
            case "Btn3" when !turntableIng && buyBool:
                WindowNodeControl.Instance.CreateOrder(PayId, CallBack_Paid);
                break;
            case "Btn_Close" when turntableIng:
                Debugger.Log("The turntable cannot be closed while it spins.");
                break;
            case "Btn_Close":
                Close();
                break;
        }
    }

    protected override void OnEnable()
    {
        StopEffects();
        tabAwardTip.Active = turntableTip.Active = false;
        Refresh();
        Load();
    }

    void Load()
    {
        ServerSystem.Instance.GetLuckyTurntableData(this, Manager.GetLuckyTurntableDataBack);
        Manager.ActionBack = Refresh;
    }

    void Refresh()
    {
        var data = turntableData;
        // Each spin the server has newly counted settles one that was paid for: with 1 paid, a
        // rise from 2 to 3 leaves 0. A count that falls, as from 3 to 0, settles nothing.
        paidSpins = Math.Max(0, paidSpins - Math.Max(0, data.currentPickedTimes - countedSpins));
        countedSpins = data.currentPickedTimes;
        // Held as long as a paid spin has no result or a result is still queued.
        Registry.Get<PurchaseInPlay>().IsHeld = IsRunning && paidSpins + spins.Count > 0;

        timeText.ShowTimeUntil(data.activityEnd);
        JCNum.SetCount(data.baseNum);
        // A table without that row gives a multiple of 0, and so a top prize of 0.
        ZGNum.SetCount(data.baseNum * xList.ElementAtOrDefault(TopPrizeRow));
        foreach (var mark in prizeMarks)
            mark.Sprite = PaysGold ? "gold" : "diamond";
        RefreshBuyButton();
    }

    void RefreshBuyButton()
    {
        var data = turntableData;
        bool isOrdinary = data.currentPickedTimes < data.configPickedTimes;
        // With one configured spin, a count of 0 offers the ordinary spin, and a count of 1 the
        // extra one from VIP level 3. At 2 nothing is offered.
        buyBool = isOrdinary || data is { vipLevel: >= VipSpinLevel, currentPickedTimes: <= 1 };
        // When nothing is offered the last type stays, for the statistics of a reply still to
        // come.
        if (buyBool)
            buyType = isOrdinary ? OrdinarySpin : VipSpin;

        string spin = LanguageMgr.Text(Texts.Turntable.Spin);
        priceText.Text =
            paidSpins > 0 ? spin
            : isOrdinary ? $"{spin}  {ShopDataMgr.Instance.GetShopPopupPrice(PayId)}"
            : $"VIP {VipSpinLevel} {LanguageMgr.Text(Texts.Turntable.ExtraSpin)}";
        bool isOpen = buyBool || paidSpins > 0;
        priceText.Object.Active = isOpen;
        dtn3Des.Active = !isOpen;
        buyButton.SetTone(isOpen ? Tone.Amber : Tone.Grey);
    }

    void CallBack_Paid(string pushBody)
    {
        paidSpins++;
        Refresh();
        // The request belongs to the Till, not to this dialog; the reply may find the dialog no
        // longer running.
        FetchSpin(Till.Instance);
    }

    void FetchSpin(Component owner) =>
        ServerSystem.Instance.BuyLuckyTurntable(owner, Manager.BuyLuckyTurntableBack, BuyLuckyTurntableBack);

    public void BuyLuckyTurntableBack(string text, int code)
    {
        // Multiple and rewards are read from the manager's data, so its own callback must have
        // stored the reply before this one runs.
        if (code == ReplyCode.Body)
        {
            // Comes before Refresh, which may already move buyType on to the next spin.
            TAStatisticsControl.Instance.DoStatistics_GetActivityBoxReward(buyType, $"{turntableData.multiple}");
            // Queued before Refresh lowers paidSpins, so that the hold on the purchase does not
            // lapse between the two.
            Play(new(turntableData.multiple, turntableData.rewardItemList.ToPropItems(turntableData.multiple)));
        }
        // A refusal may mean that the spin was played and its reply was lost; the server's count tells.
        else if (code == ReplyCode.NoBody && IsRunning)
            Load();
        Refresh();
    }
}
