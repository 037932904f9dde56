/*
 * Tours the equipment tab with one furnished account: the collection, the dialog of a single
 * piece, a composition by hand, then the fast one. Furnish fills the bag before the game opens,
 * and Take walks through it in a fixed order. The numbers given to TapPiece are places in the bag,
 * so a change to what Furnish gives can move other pieces under those taps.
 */
using Ombrel.Server;

namespace Ombrel.Dev;

public sealed class EquipmentShots : IShots
{
    public void Take(Album album)
    {
        using var game = Pilot.AtHome(stage: 5, Furnish);
        game.OpenEquipment();
        album.Add("tab-Equipment");
        game.TapAndWait("Btn_OnCollectionClick");
        album.Add("screen-collection-owned");
        game.Tap("UICollectionPanel/Close");

        game.TapPiece(1);
        game.WaitFor(UIDlgId.Equipment);
        album.Add(UIDlgId.Equipment);
        game.Tap("EquipmentDlg/Close");

        game.Tap("Btn_OnComposeClick");
        game.WaitFor(UIDlgId.Compose);
        album.Add("screen-compose-empty");
        game.TapPiece(5);
        game.TapPiece(6);
        album.Add(UIDlgId.Compose);
        // The third pick comes after the picture, which shows the composition with two pieces
        // chosen; the button below is tapped with three.
        game.TapPiece(7);
        game.Tap("ComposeDlg/Btn_OnComposeClick");
        game.WaitFor(UITipId.NormalCompose);
        album.Add(UITipId.NormalCompose);
        game.Tap("NormalComposeTip/Close");

        game.Tap("Btn_OnFastComposeClick");
        game.WaitFor(UITipId.ComposeOver);
        album.Add(UITipId.ComposeOver);
        game.Tap("ComposeOverTip/UIEquipmentItem");
        game.WaitFor(UITipId.ShowEquipment);
        album.Add(UITipId.ShowEquipment);
    }

    static void Furnish(AccountEditor account)
    {
        account.GiveEquipment(1010605, level: 12, worn: true);
        account.GiveEquipment(1020103, level: 8, worn: true);
        account.GiveEquipment(1040308, level: 20, worn: true);
        account.GiveEquipment(1060202, level: 3, worn: true);
        foreach (var id in (int[])[1030203, 1010101, 1050102, 1040201, 1060401, 1020302])
            account.Give(id, 3);
        foreach (var id in (int[])[1010413, 1020410, 1050304, 1030304])
            account.Give(id);
        account.GiveEquipment(1030104, level: 10, worn: true);
        account.GiveEquipment(1050203, level: 6, worn: true);
        account.GivePet(20204, fighting: true);
        account[ItemId.Gold] = 48000;
        // Spreads the amounts over the slots by their numbers: slot 103 gets 3 * 7 % 20 = 1.
        foreach (var slot in Enum.GetValues<Enums.EquipmentType>())
            account[(int)slot] = ((int)slot - 100) * 7 % 20;
    }
}
