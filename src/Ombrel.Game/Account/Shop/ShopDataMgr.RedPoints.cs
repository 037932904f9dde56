namespace Ombrel.Game;

// The red points that the server decides.
partial class ShopDataMgr
{
    public bool isHavePoint_Mail;
    public bool isHavePoint_MonthCard;
    public bool isHavePoint_Shop;
    public bool isHavePoint_SevenDay;
    public bool isHavePoint_Foundation;
    public bool isHavePoint_FirstGift;
    public bool isHavePoint_OffLine;
    public bool isHavePoint_Task;
    public bool isHavePoint_NormalGift;

    /// <summary>Raised, also by screens after a claim, whenever a red point of the home screen may have changed.</summary>
    public readonly Signal OnRefreshRedPointAction = new();

    public bool GetIsHavePoint_Mail => isHavePoint_Mail;
    public bool GetIsHavePoint_MonthCard => isHavePoint_MonthCard;
    public bool GetIsHavePoint_Shop => isHavePoint_Shop;
    public bool GetIsHavePoint_SevenDay => isHavePoint_SevenDay;
    public bool GetIsHavePoint_Foundation => isHavePoint_Foundation;
    public bool GetIsHavePoint_FirstGift => isHavePoint_FirstGift;
    public bool GetIsHavePoint_OffLine => isHavePoint_OffLine;
    public bool GetIsHavePoint_Task => isHavePoint_Task;
    public bool GetIsHavePoint_NormalGift => isHavePoint_NormalGift;

    /// <summary>A reply names only the modules that were asked about; the other flags stay.</summary>
    public void LoadingRedPoint(string bodyStr)
    {
        var reply = JsonTree.Parse(bodyStr);
        Take("enableReadMail", ref isHavePoint_Mail);
        Take("enableMothCard", ref isHavePoint_MonthCard);
        Take("shopEnable", ref isHavePoint_Shop);
        Take("enableDay7Task", ref isHavePoint_SevenDay);
        Take("enableFoundation", ref isHavePoint_Foundation);
        Take("firstGiftEnable", ref isHavePoint_FirstGift);
        Take("enableMaxOffline", ref isHavePoint_OffLine);
        Take("dailyTaskEnable", ref isHavePoint_Task);
        Take("enableBuyGift", ref isHavePoint_NormalGift);
        OnRefreshRedPointAction.Raise();

        void Take(string key, ref bool flag)
        {
            if (reply.Has(key))
                flag = reply[key].Bool;
        }
    }
}
