namespace Ombrel.Dev;

/// <summary>While one ten-chest after another is opened for diamonds. The figure is the diamonds on the screen.</summary>
public sealed class ChestKill : IKillScene
{
    const int TenPrice = 2880;

    public TimeSpan Window => TimeSpan.FromSeconds(3);

    static int Diamonds => Pilot.Held(Enums.CurrencyType.Diamond);

    public void Play(Pilot game, Action<int> acknowledge)
    {
        game.EditAccount(account => account[ItemId.Diamond] = 100 * TenPrice);
        game.GoHome();
        game.OpenShop();
        int before = Diamonds;
        game.Tap("UIShopChestItem_S/Btn_OnBuyTenClick");
        for (int round = 0; round < 100; round++)
        {
            game.Until(() => Diamonds < before);
            acknowledge(before = Diamonds);
            game.Until(() => game.CanTap("Btn_OnSkipClick"));
            game.Tap("Btn_OnSkipClick");
            // Until the bag is full, when the dialog closes.
            if (!game.Within(3, () => game.CanTap("ChestDlg/Btn_OnBuyTenClick")))
                break;
            game.Tap("ChestDlg/Btn_OnBuyTenClick");
        }
        game.Pass(30);
    }

    public string? FindLoss(Pilot game, int acknowledged)
    {
        game.GoHome();
        // The last chest may have been opened without its pieces having been seen.
        return Diamonds == acknowledged || Diamonds == acknowledged - TenPrice
            ? null
            : $"{acknowledged} diamonds have become {Diamonds}.";
    }
}
