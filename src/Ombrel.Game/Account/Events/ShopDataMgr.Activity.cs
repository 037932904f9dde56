/*
 * Mirrors the server's state of the activity so that purchases, claims and red points can be
 * worked out locally. The Loading methods replace that state from a reply, and the other mutators
 * adjust it after a purchase, a claim or an exchange. Gift purchases and the gift countdown live
 * in Saved, while tasks, exchanges and the score are held in fields here. The task and exchange
 * tabs share activitySecore, so whichever of their replies is loaded last sets it.
 */
namespace Ombrel.Game;

// The limited-time activity with its three tabs: gifts, tasks that pay score, and an exchange for that score.
partial class ShopDataMgr
{
    const int SoldOut = 2;

    public int activitySecore;
    public OrderedDictionary<int, ActivityTaskData> acTaskDic = [];
    public OrderedDictionary<int, ActivitySecoreData> acSecoreDic = [];

    // Seconds left of each tab.
    public int activitySeconds => Saved.activityCD;
    public int activityTaskSeconds;
    public int activitySecoreExchangeTimes;

    /// <summary>The pay ids of the gifts bought in this activity.</summary>
    public List<int> activityGiftList => Saved.activityGiftDataList;
    public int GetActivitySeconds => activitySeconds;

    public void LoadingActivityGiftData(string bodyStr)
    {
        var reply = JsonTree.Parse(bodyStr);
        Store(ref Saved.activityGiftDataList, reply["buyList"].Ints);
        Store(ref Saved.activityCD, reply["continueSeconds"].Int);
    }

    public void BuyActivityGift(int payId)
    {
        // This list is the one held by Saved, so adding to it changes the save in memory, and
        // SaveData has to follow.
        activityGiftList.AddOnce(payId);
        Saved.SaveData();
    }

    public bool IsCheckActivityGiftBuy(int payId) => activityGiftList.Contains(payId);

    public bool IsCheckActivityGiftShow() => activitySeconds > 0 && IsActivityGiftRedPoint();

    /// <summary>
    /// Lit while the config table lists a gift whose id has not been bought; an empty table leaves
    /// it dark.
    /// </summary>
    public bool IsActivityGiftRedPoint() =>
        Tables._activityGiftConfig.lists.Any(gift => !IsCheckActivityGiftBuy(gift.id));

    public void LoadingActivityData(string bodyStr)
    {
        var reply = JsonTree.Parse(bodyStr);
        acTaskDic = reply["tasks"].Map(ActivityTaskData.Read).KeepFirstBy(task => task.taskId);
        activityTaskSeconds = reply["continueSeconds"].Int;
        activitySecore = reply["activeTaskRate"].Int;
    }

    /// <summary>
    /// An unknown index yields a blank record that is not added to acTaskDic, so changes made to it
    /// are not kept.
    /// </summary>
    public ActivityTaskData GetActivityTaskData(int index) => acTaskDic.GetValueOrDefault(index) ?? new();

    /// <summary>Marks a task claimed. Its score arrives with the reward, so the second argument changes nothing.</summary>
    public void GetActivityTaskAward(int index, int secore = 0) =>
        acTaskDic.GetValueOrDefault(index)?.state = ClaimState.Claimed;

    public void AddActivitySecore(int num) => activitySecore += num;

    public int GetActivityTaskTimes() => activityTaskSeconds;

    public int GetActivitySecoreNum() => activitySecore;

    public bool IsActivityTaskRedPoint() => acTaskDic.Values.Any(task => task.state == ClaimState.Claimable);

    public void LoadingActivitySecoreData(string bodyStr)
    {
        var reply = JsonTree.Parse(bodyStr);
        acSecoreDic = reply["exchangeList"].Map(ActivitySecoreData.Read).KeepFirstBy(exchange => exchange.index);
        activitySecoreExchangeTimes = reply["continueSeconds"].Int;
        activitySecore = reply["activeTaskRate"].Int;
    }

    public int GetActivitySecoreExchangeTime() => activitySecoreExchangeTimes;

    public ActivitySecoreData GetActivitySecoreExchangeData(int index) => acSecoreDic.GetValueOrDefault(index) ?? new();

    /// <summary>Records an exchange and pays its score.</summary>
    public void ToActivitySecoreExchange(int index, int secore)
    {
        // An exchange that the last reply did not list is ignored, and the score stays untouched.
        if (!acSecoreDic.TryGetValue(index, out var exchange))
            return;
        exchange.buyNum++;
        activitySecore -= secore;
        // With a limit of 3, the third exchange raises buyNum from 2 to 3 and marks it sold out.
        // Without a config row the limit is null, the comparison is false and the state stays as
        // it was.
        if (exchange.buyNum >= Tables._activityExchangeConfig.GetInfo(index)?.exchangeLimit)
            exchange.state = SoldOut;
    }

    /// <summary>
    /// Goes by the count and the score, not by state. With a score of 50, a price of 40 and 2 of 3
    /// exchanges made, the point is lit; paying for the third leaves 10 and puts it out.
    /// </summary>
    public bool IsActivityExchangeRedPoint() =>
        acSecoreDic.Values.Any(exchange =>
            Tables._activityExchangeConfig.GetInfo(exchange.index) is { } row
            && activitySecore >= row.payItemNum
            && exchange.buyNum < row.exchangeLimit
        );

    public sealed class ActivityTaskData
    {
        public int taskId;

        /// <summary>A <see cref="ClaimState"/>.</summary>
        public int state;
        public int curValue;

        public static ActivityTaskData Read(JsonTree task) =>
            new()
            {
                taskId = task["taskId"].Int,
                state = task["state"].Int,
                curValue = task["currentValue"].Int,
            };
    }

    public sealed class ActivitySecoreData
    {
        public int index;

        /// <summary>Exchanges made.</summary>
        public int buyNum;

        /// <summary>2 when sold out.</summary>
        public int state;

        public static ActivitySecoreData Read(JsonTree exchange) =>
            new()
            {
                index = exchange["index"].Int,
                buyNum = exchange["buyCnt"].Int,
                state = exchange["state"].Int,
            };
    }
}
