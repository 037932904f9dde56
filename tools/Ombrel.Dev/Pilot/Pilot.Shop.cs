namespace Ombrel.Dev;

partial class Pilot
{
    /// <summary>Opens the Shop tab and waits for its state.</summary>
    public void OpenShop()
    {
        OpenTab(UIMenuBar.MenuType.Shop);
        Pass(0.3f);
    }

    /// <summary>Presses a button that asks for money, and pays.</summary>
    public void Pay(string button)
    {
        Tap(button);
        ConfirmPayment();
    }

    public void Pay(SceneObject within, string button = "Btn_OnBuyClick")
    {
        Tap(within, button);
        ConfirmPayment();
    }

    /// <summary>Closes the VIP announcements and the award tip that may follow a purchase.</summary>
    /// <returns>What the award tip showed.</returns>
    public List<(int Id, int Number)> TakeGoods()
    {
        Pass(0.4f);
        while (IsShown(UITipId.VipUpTip))
        {
            Tap("VipUpTip/Close");
            Pass(0.2f);
        }
        if (!IsShown(UITipId.Award))
            return [];
        var goods = GoodsIn(Shown<AwardTip>().Object);
        Tap("AwardTip/Close");
        return goods;
    }

    /// <summary>The items on the shown cells inside an object.</summary>
    public static List<(int Id, int Number)> GoodsIn(SceneObject within) =>
        [
            .. AllShown<UIAwardItem>()
                .Where(cell => cell.Object.IsWithin(within))
                .Select(cell => (cell.m_Item.itemId, cell.m_Item.number)),
        ];
}
