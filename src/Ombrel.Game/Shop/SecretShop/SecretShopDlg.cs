using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>The pedlar who turns up after a boss. The fight stands still while the player browses.</summary>
public sealed class SecretShopDlg() : Dialog(UIDlgId.SecretShop)
{
    const int Slots = 4;

    /// <param name="p">The stage of the fight.</param>
    public override void SetParams(Params.Params? p)
    {
        if (p is null)
            return;
        ShopData.ClearSecretShop(); // the server restocks as it is asked, so the last visit's prices no longer hold
        Requests.GetSecrectShopData(this, ShopData.LoadingSecrectShopData, p.GetInt());
    }

    public void Btn_OnCloseClick()
    {
        GameManager.Instance.Thaw(this);
        Close();
    }

    protected override void OnEnable()
    {
        GameManager.Instance.Freeze(this);
        Analytics.DoStatistics_WindowShow("SecretShop");
    }

    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.Shop.SecretShop,
            Btn_OnCloseClick,
            ShopKit.Banner(
                "banner-secret-shop",
                ShopKit.SheetWidth,
                230,
                ShopKit
                    .Caption(
                        300,
                        ShopKit.Slogan(Texts.Shop.PedlarGreeting),
                        Kit.Make(new UICurrencyShow(Enums.CurrencyType.Diamond))
                    )
                    .Gap(18)
            ),
            Kit.Grid(2, [.. Enumerable.Range(1, Slots).Select(position => Kit.Make(new UISecretShopItem(position)))])
        );
}
