namespace Ombrel.Game;

// Decides when the home screen shows an offer, and which. Nothing pops up until the tuning file has arrived.
partial class ShopDataMgr
{
    // The values of Position_OpenGame.
    const int AtFirstSignInOfDay = 1;
    const int AtEverySignIn = 2;

    /// <summary>Raised with a <see cref="PopupId"/> when the player follows a popup to its offer.</summary>
    public readonly Signal<int> OnShowPropAction = new();

    int Position_OpenGame;

    /// <summary>Defeats in a row that bring a popup; 0 for never.</summary>
    int Position_DefeateNum;

    /// <summary>From the tuning file, 0 when it lacks the key. Nothing depends on it.</summary>
    public int Position_Unlocked { get; private set; }

    /// <summary>Popup ids by priority.</summary>
    List<int> ModeSort = [];

    /// <summary>How often each popup may show before all counts start again, from id 1.</summary>
    List<int> pLimitList = [5, 5, 5, 5, 5, 5];

    /// <summary>Decisions taken since the sign-in.</summary>
    int openPopupTimes;

    /// <summary>Defeats in a row since the last decision.</summary>
    public int M_ContinueTimes { get; set; }

    /// <summary>Shows left for each popup, from id 1.</summary>
    public List<int> popupShowList => Saved.popupShowList;
    public int dailyLogInTimes => Saved.dailyLogInTimes;

    /// <summary>Takes the offer keys of the remote tuning file.</summary>
    public void LoadingPositionData(JsonTree jsonData)
    {
        Position_OpenGame = jsonData["Position_OpenGame"].Int;
        Position_DefeateNum = jsonData["Position_DefeateNum"].Int;
        Position_Unlocked = int.TryParse(jsonData.Find("Position_Unlocked")?.Text, out var unlocked) ? unlocked : 0;
        ModeSort = Common.ParseCommaStringToInt(jsonData["ModeSort"].Text, '/');
        initialSecretShopP = jsonData["SecretShop_P"].Int;
        pLimitList = Common.ParseCommaStringToInt(jsonData["PopupLimit"].Text, '/');
        if (popupShowList.Count == 0)
            ClearPopupShowTimes();
        piggBankShowPercent = jsonData["PiggBankShowPercent"].Float;
    }

    /// <summary>Counts a sign-in. The first of a day also renews the piggy bank and the secret shop's chance.</summary>
    public void LoadingLocalPositionData()
    {
        M_ContinueTimes = 0;
        openPopupTimes = 0;
        var logInTime = DateText.Read(Saved.newLogInTime) ?? DateTime.MinValue;
        if (DateText.DaysSince(logInTime) > 0)
        {
            Saved.dailyLogInTimes = 0;
            Saved.newLogInTime = DateText.Write(Clock.Now);
            InitPiggBankData();
            SecretShop_ShowPercent = initialSecretShopP;
        }
        Store(ref Saved.dailyLogInTimes, dailyLogInTimes + 1);
    }

    /// <summary>The <see cref="PopupId"/> to show now. Asking uses up the occasion, even when the answer is none.</summary>
    public int IsCkeckPopupShow()
    {
        bool signInCounts =
            Position_OpenGame == AtEverySignIn || (Position_OpenGame == AtFirstSignInOfDay && dailyLogInTimes <= 1);
        bool isOnLosingRun = Position_DefeateNum >= 1 && M_ContinueTimes >= Position_DefeateNum;
        if (!(signInCounts && openPopupTimes == 0) && !isOnLosingRun)
            return PopupId.None;
        openPopupTimes++;
        M_ContinueTimes = 0;
        return CalculatePopupId();
    }

    int CalculatePopupId()
    {
        int id = ModeSort.Find(id => IsCheckPopupCanBeShow(id) && IsWorthOffering(id));
        if (id == PopupId.None)
            ClearPopupShowTimes();
        else
            UpdatePopupShowTimes(id);
        return id;
    }

    bool IsCheckPopupCanBeShow(int index) => popupShowList.ElementAtOrDefault(index - 1) > 0;

    void UpdatePopupShowTimes(int index)
    {
        popupShowList[index - 1]--;
        Saved.SaveData();
    }

    void ClearPopupShowTimes() => Store(ref Saved.popupShowList, [.. pLimitList]);

    bool IsWorthOffering(int id)
    {
        int stage = PlayerDataMgr.Instance.curChapterId;
        return id switch
        {
            PopupId.FirstGift => stage >= 2 && !isBuyFirstGift,
            PopupId.GoldFund => stage >= 5 && !GetFoundationBuyType(GoldFund, roundId: 1),
            PopupId.SilverFund => stage >= 5 && !GetFoundationBuyType(SilverFund, roundId: 1),
            PopupId.SecondMonthCard => stage >= 6 && !isBuyMonthCard_2,
            PopupId.FirstMonthCard => stage >= 6 && !isBuyMonthCard_1,
            PopupId.GiftPacks => stage >= 6,
            _ => false,
        };
    }
}
