/*
 * Fills an account with chosen gear and checks which piece stands for a slot in a gear set and
 * whether it shows as owned. The lookup in SetPieces is tested first, and then the collection
 * dialog, which must mark the same slots for the same account.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game.Tests;

public class CollectionTests
{
    const int WhiteCharm = 1020101,
        GreenFang = 1020302,
        PurplePistol = 1010104,
        PurpleTomePlusOne = 1010205,
        GreenPistol = 1010102,
        BlueBoots = 1060103;

    [Fact]
    public void A_gear_set_shows_each_slot_owned_in_the_players_own_piece_or_missing()
    {
        using var game = Pilot.AtHome(
            3,
            account =>
            {
                account.Give(WhiteCharm);
                account.GiveEquipment(GreenFang, level: 2);
                account.GiveEquipment(PurplePistol, level: 9);
                account.GiveEquipment(PurpleTomePlusOne, level: 1);
                account.GiveEquipment(BlueBoots, level: 1, worn: true);
            }
        );

        // A slot shows an owned piece of that quality: the white charm does not count for green,
        // and the missing green weapon is shown as the pistol. Of two purple weapons the higher
        // step wins, 5 at level 1 over 4 at level 9.
        Assert.Equal(
            (
                new SetPieces.Piece(GreenFang, true),
                new SetPieces.Piece(GreenPistol, false),
                new SetPieces.Piece(BlueBoots, true),
                new SetPieces.Piece(PurpleTomePlusOne, true)
            ),
            (
                SetPieces.For(EquipmentType.Necklace, EquipmentQuality.Green)!.Value,
                SetPieces.For(EquipmentType.Weapon, EquipmentQuality.Green)!.Value,
                SetPieces.For(EquipmentType.Shoes, EquipmentQuality.Blue)!.Value,
                SetPieces.For(EquipmentType.Weapon, EquipmentQuality.Purple)!.Value
            )
        );

        game.OpenEquipment();
        game.TapAndWait("Btn_OnCollectionClick");
        // The first set holds items and says nothing of owning; then green and blue, in slot order.
        var owned = Pilot.AllShown<UISpriteShowItem>().Take(18).Select(cell => cell.IsOwned).ToList();
        Assert.All(owned.Take(6), isOwned => Assert.Null(isOwned));
        // The second place is the necklace; the green weapon in the first stays unowned.
        Assert.Equal([false, true, false, false, false, false], owned.Skip(6).Take(6));
        // The sixth place is the shoes, and a worn piece counts as owned.
        Assert.Equal([false, false, false, false, false, true], owned.Skip(12).Take(6));
    }
}
