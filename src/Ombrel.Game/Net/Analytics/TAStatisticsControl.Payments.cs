/*
 * Reports the course of a rewarded ad and of a pay order. The click and the end of an ad go
 * through SendAd, and the order events take their common properties from Order, so each family
 * keeps the same keys at every stage. A change in either helper therefore reaches all the events
 * built on it.
 */
namespace Ombrel.Game;

// Rewarded ads and pay orders. The odd spellings are the names that the reports are filed under.
partial class TAStatisticsControl
{
    public void DoStatistics_ADShow(string ad_id, string ad_positon) =>
        Send("advertisement_request", ("ad_id", ad_id), ("ad_positon", ad_positon));

    /// <summary>
    /// Pass the same time here and to DoStatistics_ADFinish, or the two events get different
    /// ad_id_date values and no longer match.
    /// </summary>
    public void DoStatistics_ADClick(string ad_id, string ad_positon, DateTime time) =>
        SendAd("advertisment_click", ad_id, ad_positon, time);

    public void DoStatistics_ADFinish(string ad_id, string ad_positon, DateTime time) =>
        SendAd("advertisment_end", ad_id, ad_positon, time);

    public void DoStatistics_OrderStart(
        string order_id,
        string currency_type,
        float pay_amount,
        int payment_id,
        bool is_first_pay,
        string pay_method
    ) => Send("order_init", Order(order_id, currency_type, pay_amount, payment_id, is_first_pay, pay_method));

    public void DoStatistics_OrderSuccess(
        string order_id,
        string currency_type,
        float pay_amount,
        int payment_id,
        bool is_first_pay,
        string pay_method
    ) => Send("payment", Order(order_id, currency_type, pay_amount, payment_id, is_first_pay, pay_method));

    /// <summary>
    /// Spreads the common order properties and adds the reason last, so a failed order can be
    /// compared field by field with a started or paid one.
    /// </summary>
    public void DoStatistics_OrderFail(
        string order_id,
        string currency_type,
        float pay_amount,
        int payment_id,
        bool is_first_pay,
        string pay_method,
        string fail_reason
    ) =>
        Send(
            "payment_fail",
            [
                .. Order(order_id, currency_type, pay_amount, payment_id, is_first_pay, pay_method),
                ("fail_reason", fail_reason),
            ]
        );

    /// <summary>
    /// Joins time and ad id with a slash into one key that tells showings of the same ad apart.
    /// </summary>
    void SendAd(string eventName, string id, string position, DateTime time) =>
        Send(eventName, ("ad_id", id), ("ad_positon", position), ("ad_id_date", $"{TimeText(time)}/{id}"));

    static (string, object)[] Order(string id, string currency, float amount, int payId, bool isFirst, string method) =>
        [
            ("order_id", id),
            ("currency_type", currency),
            ("pay_amount", amount),
            ("payment_id", payId),
            ("is_first_pay", isFirst),
            ("pay_method", method),
        ];
}
