namespace Ombrel.Game;

// A jar of diamonds that fills with fight time and starts afresh each day. It lives on the device alone.
partial class ShopDataMgr
{
    /// <summary>The chapter box that must be earned before the bank starts to fill.</summary>
    const int PiggyBankChapterBox = 3;

    /// <summary>Diamonds earned that the result dialog has yet to pour in.</summary>
    public int piggDiamondAddValue;

    /// <summary>The chance, in percent, that a full bank pops up by itself, and how often it has today.</summary>
    float piggBankShowPercent;
    int piggDlgOpenTimes;

    public bool isBuyPiggBank => Saved.isBuyPiggBank;
    public int piggBankDiamondNum => Saved.piggBankDiamondNum;

    /// <summary>The pay id of today's tier.</summary>
    public int paggPayId => Saved.piggBankPayId;
    public int GetPaggPayId => paggPayId;

    /// <summary>Whether fights fill the bank: it has been introduced, and not bought today.</summary>
    public bool IsPiggBankFilling =>
        !isBuyPiggBank
        && PlayerDataMgr.Instance.JudgeStageAwardStatue(PiggyBankChapterBox) != ChapterBoxState.Locked
        && NoviceGuideDataMgr.Instance.IsCheckGuidePassState(Enums.GuideStep.UnlockedPiggBank);

    PiggyBankInfo PiggyBankTier => Tables._piggyBankConfig[paggPayId];

    public bool IsBuyPiggBank() => isBuyPiggBank;

    public void GetPiggBankInfo(out bool isBuy, out int curValue, out int addValue, out int payId) =>
        (isBuy, curValue, addValue, payId) = (isBuyPiggBank, piggBankDiamondNum, piggDiamondAddValue, paggPayId);

    /// <summary>Starts a new day's bank.</summary>
    public void InitPiggBankData()
    {
        PiggPayIdChange();
        Store(ref Saved.isBuyPiggBank, false);
        Store(ref Saved.piggBankDiamondNum, PiggyBankTier.initialValue);
        piggDiamondAddValue = 0;
        piggDlgOpenTimes = 0;
    }

    /// <summary>Earns the diamonds of a fight of so many whole minutes.</summary>
    public void CalculatePiggBankAdd(int minate)
    {
        if (minate > 0 && IsPiggBankFilling)
            piggDiamondAddValue += minate * PiggyBankTier.addValue;
    }

    /// <summary>Pours the earned diamonds in, as far as they fit.</summary>
    public void AddPiggBank()
    {
        int target = PiggyBankTier.targetValue;
        int filled = Math.Min(piggBankDiamondNum + piggDiamondAddValue, target);
        if (piggBankDiamondNum < target && filled == target)
            Analytics.DoStatistics_PiggyBankFull(paggPayId.ToString());
        piggDiamondAddValue = 0;
        Store(ref Saved.piggBankDiamondNum, filled);
    }

    public void BuyBiggBank()
    {
        Saved.isBuyPiggBank = true;
        Saved.buyPiggBankTimes++;
        Saved.buyPiggBankDateTime = DateText.Write(Clock.Now);
        Saved.SaveData();
        OnRefreshRedPointAction.Raise();
        SetUserProperty("total_piggybank_num", Saved.buyPiggBankTimes);
    }

    /// <summary>The bank is full and not bought.</summary>
    public bool IsCheckPiggBankRedPoint() =>
        !isBuyPiggBank && piggBankDiamondNum + piggDiamondAddValue >= PiggyBankTier.targetValue;

    /// <summary>Rolls whether a full bank pops up by itself, which it does at most once a day.</summary>
    public bool IsAutoShow() => IsCheckPiggBankRedPoint() && piggDlgOpenTimes <= 0 && Dice.Percent(piggBankShowPercent);

    public void AddPiggDlgOpenTime() => piggDlgOpenTimes++;

    /// <summary>A player who bought yesterday is offered the next tier; one who has stayed away, the one below.</summary>
    void PiggPayIdChange()
    {
        int step = DateText.DaysSince(DateText.Read(Saved.buyPiggBankDateTime) ?? Clock.Now) switch
        {
            1 => 1,
            > 1 => -1,
            _ => 0,
        };
        var tiers = Tables._piggyBankConfig;
        Store(ref Saved.piggBankPayId, Math.Clamp(paggPayId + step, tiers.MinPayId(), tiers.MaxPayId()));
    }

    void TakeFirstPiggyBankTier()
    {
        if (paggPayId == 0 && Tables._piggyBankConfig.lists is [var first, ..])
            Store(ref Saved.piggBankPayId, first.id);
    }
}
