/*
 * Calls SDKControl directly for an advert and a purchase, picturing each; the advert has to be
 * left before the purchase starts.
 */
namespace Ombrel.Dev;

public sealed class SdkShots : IShots
{
    public void Take(Album album)
    {
        using var game = Pilot.AtHome(stage: 3);
        SDKControl.Instance.ShowAd(AdLocation.FreePow, null, AdType.VIDEO);
        game.Pass(2.2f);
        album.Add("screen-ad");
        game.LeaveAd();

        SDKControl.Instance.Buy("iap_1002", "", (bool _) => { });
        game.Pass(0.5f);
        album.Add("screen-payment");
    }
}
