/*
 * Hands each payment report to the callback waiting under its alias and removes it, so a repeated
 * report finds nothing. Nothing here grants goods or informs SDKControl.
 */
namespace Ombrel.Game;

/// <summary>A purchase result never goes into a log line.</summary>
sealed class HNPayCallBack : SdkProxy, IPayCallBack
{
    public readonly KeyedCallBacks<HN.PayCallBack> callBacks = new();

    public void onPaySuccess(string payAlias, string payResultValue) =>
        Report(
            "HNPayCallBack onPaySuccess:" + payAlias,
            () => callBacks.Take(payAlias)?.Invoke(Parse(payResultValue), null)
        );

    public void onPayFail(string payAlias, string error) =>
        Report($"HNPayCallBack onPayFail:{payAlias},{error}", () => callBacks.Take(payAlias)?.Invoke(null, error));

    /// <summary>
    /// A cancel arrives as a failure whose error text is "User Cancel".
    /// </summary>
    public void onPayCancel(string payAlias) =>
        Report("HNPayCallBack onPayCancel:" + payAlias, () => callBacks.Take(payAlias)?.Invoke(null, "User Cancel"));

    static Dictionary<string, string>? Parse(string payResult)
    {
        var values = WireJson.Read<Dictionary<string, string>>(payResult);
        // Only the fact is logged, not the text; the callback still runs, with a null result and a
        // null error.
        if (values == null)
            Debugger.LogError("The pay result is not a JSON object of texts.");
        return values;
    }
}
