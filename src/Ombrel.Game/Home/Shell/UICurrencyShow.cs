/*
 * Shows the icon and amount of one currency and redraws the amount on each signal from
 * CurrencyMgr.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>A counter that follows the wallet.</summary>
public sealed class UICurrencyShow(CurrencyType type) : View
{
    Label numText = null!;

    /// <summary>
    /// A type without its own arm gets the pet key's picture.
    /// </summary>
    Sprite Icon =>
        type switch
        {
            CurrencyType.Gold => "gold",
            CurrencyType.Diamond => "diamond",
            CurrencyType.WhiteKey => "key-white",
            CurrencyType.YellowKey => "key-yellow",
            CurrencyType.Talent => "talent-point",
            CurrencyType.SBoxKey => "key-s",
            _ => "key-pet",
        };

    protected override void OnEnable()
    {
        // The signal tells only of later changes, so the present amount is drawn by hand.
        Listen(CurrencyMgr.Instance.OnRefreshCurrencyAction, Refresh);
        Refresh();
    }

    protected override SceneObject BuildView() => Kit.Counter(Icon, out numText, 148);

    void Refresh() => numText.SetCount(CurrencyMgr.Instance.GetCurrencyByType(type));
}
