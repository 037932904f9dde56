using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>
/// The VIP requests of the ladder and its tip. The manager has one slot for what follows a reply, and a purchase has
/// the home controller asking at the same moment, so a step takes the slot only while its own reply is read.
/// </summary>
static class VipRequests
{
    static VipDataMgr Vip => VipDataMgr.instance;

    public static void Fetch(Component owner, Action then) =>
        Requests.GetVipData(
            owner,
            body =>
            {
                var others = Vip.ActionBack1;
                Vip.ActionBack1 = then;
                Vip.GetVipDataBack(body);
                Vip.ActionBack1 = others;
            }
        );

    public static void Claim(Component owner, int level, int pickupType, Action then) =>
        Requests.BuyVipData(
            owner,
            level,
            pickupType,
            body =>
            {
                Vip.ActionBack2 = then;
                Vip.BuyVipDataBack(body);
            }
        );
}
