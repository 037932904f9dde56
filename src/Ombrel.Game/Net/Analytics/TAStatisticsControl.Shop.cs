/*
 * Reports first gifts, passes, purchases, VIP steps and the piggy bank as analytics events. Each
 * method maps its arguments to fixed keys and hands them to Send, so nothing leaves while the
 * switch is off. No method checks or changes a purchase: call one when the thing it names has
 * happened.
 */
namespace Ombrel.Game;

// The shop and its offers.
partial class TAStatisticsControl
{
    public void DoStatistics_FirstGiftActive() => Send("firstgift_activate");

    public void DoStatistics_FirstGiftReceive(string firstgift_id) =>
        Send("firstgift_receive", ("firstgift_id", firstgift_id));

    public void DoStatistics_MonthCardActive(string monthpass_id) =>
        Send("monthpass_activate", ("monthpass_id", monthpass_id));

    public void DoStatistics_FoundationActive(string pass_id) => Send("foundation_activate", ("pass_id", pass_id));

    /// <summary>
    /// The count and the cost are not multiplied: 3 goods with a cost of 1.5 go out as 3 and 1.5,
    /// so the caller decides whether the cost is for one or for all.
    /// </summary>
    public void DoStatistics_StoreBuy(
        string store_type,
        string goods_id,
        int goods_num,
        string cost_id,
        float cost_num
    ) =>
        Send(
            "store_buy",
            ("store_type", store_type),
            ("goods_id", goods_id),
            ("goods_num", goods_num),
            ("cost_id", cost_id),
            ("cost_num", cost_num)
        );

    /// <summary>
    /// The first string of each tuple goes out as type and the second as id, where composing
    /// equipment uses qua and id. The list must not be null, even with the switch off, because it
    /// is converted before Send runs.
    /// </summary>
    public void DoStatistics_BoxBuy(
        string box_type,
        string box_id,
        int box_num,
        IEnumerable<(string, string)> equipment_gain
    ) =>
        Send(
            "buy_box",
            ("box_type", box_type),
            ("box_id", box_id),
            ("box_num", box_num),
            ("equipment_gain", Pairs(equipment_gain, "type", "id"))
        );

    public void DoStatistics_VipLevelUp(string vip_lv_new) => Send("vip_up", ("vip_lv_new", vip_lv_new));

    public void DoStatistics_VipRewardGet(string vip_lv, string vip_reward_type) =>
        Send("vip_reward", ("vip_lv", vip_lv), ("vip_reward_type", vip_reward_type));

    public void DoStatistics_VipGoPay(string vip_lv_panel) => Send("vip_tobuy_click", ("vip_lv_panel", vip_lv_panel));

    public void DoStatistics_BuyNormalGift(string giftId) => Send("gift_buy", ("gift_id", giftId));

    /// <summary>
    /// Carries the stage alone, without the gift_id that gift_buy sends.
    /// </summary>
    public void DoStatistics_NormalGiftRecordAward(string gift_stage) =>
        Send("gift_reward", ("gift_stage", gift_stage));

    /// <summary>
    /// Filling the bank and buying it are two events with the same piggybank_id key, so they can be
    /// matched by bank.
    /// </summary>
    public void DoStatistics_PiggyBankFull(string piggybank_id) =>
        Send("piggybank_get", ("piggybank_id", piggybank_id));

    public void DoStatistics_BuyPiggyBank(string piggybank_id) => Send("piggybank_buy", ("piggybank_id", piggybank_id));
}
