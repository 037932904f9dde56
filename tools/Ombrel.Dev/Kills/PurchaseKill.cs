namespace Ombrel.Dev;

/// <summary>While one pack of diamonds after another is bought. The figure is the diamonds on the screen.</summary>
public sealed class PurchaseKill : IKillScene
{
    const int SmallestPack = 101;

    public TimeSpan Window => TimeSpan.FromSeconds(1.5);

    static int Diamonds => Pilot.Held(Enums.CurrencyType.Diamond);

    public void Play(Pilot game, Action<int> acknowledge)
    {
        game.GoHome();
        game.OpenShop();
        for (int round = 0; round < 100; round++)
        {
            int before = Diamonds;
            game.Shown<UIShopDiamondItem>().Btn_OnBuyClick();
            game.Tap("Btn_OnConfirmPayClick");
            game.Until(() => Diamonds > before);
            acknowledge(Diamonds);
        }
    }

    public string? FindLoss(Pilot game, int acknowledged)
    {
        game.GoHome();
        // The last payment may have gone through without its goods having been seen.
        int pack = ConfigAssetsMgr.Instance._payConfig[SmallestPack].awardList.ToPropItems()[0].number;
        return Diamonds == acknowledged || Diamonds == acknowledged + pack
            ? null
            : $"{acknowledged} diamonds have become {Diamonds}.";
    }
}
