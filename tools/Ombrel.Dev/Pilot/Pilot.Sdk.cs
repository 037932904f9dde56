using Ombrel.Host;

namespace Ombrel.Dev;

partial class Pilot
{
    /// <summary>Seconds for a report of the SDK, and the request or push that follows it, to reach the screen.</summary>
    const float SdkSettleTime = 0.2f;

    /// <summary>Waits for the ad that was just asked for and sits through it.</summary>
    public void WatchAd()
    {
        var ad = Shown<AdSheet>();
        Until(() => SdkSheet.Current != ad, AdSheet.Length + 1, "the end of the ad");
        Pass(SdkSettleTime);
    }

    public void LeaveAd() => AnswerSheet(nameof(AdSheet.Btn_OnLeaveAdClick));

    /// <summary>Waits for the pay sheet of the purchase that was just started and confirms it.</summary>
    public void ConfirmPayment() => AnswerSheet(nameof(PaySheet.Btn_OnConfirmPayClick));

    public void CancelPayment() => AnswerSheet(nameof(PaySheet.Btn_OnCancelPayClick));

    void AnswerSheet(string button)
    {
        Tap(button);
        Pass(SdkSettleTime);
    }
}
