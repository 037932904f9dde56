/*
 * Makes the shop's chest, gift, piggy bank and VIP panels; ShopChest.Open later shows the chest
 * dialog through UIMgr by its id.
 */
namespace Ombrel.Game;

partial class Panels
{
    static Panel[] Shop() =>
        [
            new ChestDlg(),
            new ChestDetailsTip(),
            new DiamondBuyTip(),
            new SecretShopDlg(),
            new FirstGiftDlg(),
            new OneRMGGiftDlg(),
            new ChapterGiftDlg(),
            new TimeGiftDlg(),
            new PiggBankDlg(),
            new VipDlg(),
            new VipUpTip(),
        ];
}
