/*
 * Spends what a player holds: chests are opened, the best equipment and pet are put on, talents
 * are learned and worn pieces levelled up. Run calls these errands with their tab already open.
 * Each acts through the buttons on screen but decides from the game's own data, and the repeated
 * ones stop when that data or the red points say nothing is left.
 */
using Piece = Ombrel.Game.EquipmentDataMgr.EquipmentData;

namespace Ombrel.Dev;

// Turning keys, diamonds and gold into strength.
partial class Errands
{
    static EquipmentDataMgr Bag => EquipmentDataMgr.Instance;

    /// <summary>
    /// Works for items that are a currency; any other id throws.
    /// </summary>
    static int Held(int itemId) => Pilot.Held(ItemId.CurrencyOf(itemId)!.Value);

    /// <summary>Every key is used, and the diamonds go on Eclipse chests.</summary>
    void OpenChests()
    {
        // Several cells can show the same chest, and one of them is enough to use up its keys.
        foreach (var cell in Pilot.AllShown<ChestCell>().DistinctBy(cell => cell.boxId))
        {
            var chest = ConfigAssetsMgr.Instance._boxConfig[cell.boxId];
            Open(cell is FeaturedChestCell ? "Btn_OnBuyOneKeyClick" : "Btn_OnKeyBuyClick", chest.keyId, 1);
            if (cell.boxId == ShopChest.Super)
                Open("Btn_OnBuyOneClick", chest.buyItemId, chest.buyPrice);

            // The holdings are read again before each opening: 250 held at a price of 100 opens
            // two chests and leaves 50.
            void Open(string button, int itemId, int price) =>
                Repeat(
                    button,
                    () => Held(itemId) >= price,
                    () =>
                    {
                        game.Tap(cell.Object, button);
                        game.WaitFor(UIDlgId.Chest);
                        game.Audit();
                        game.FollowGuide();
                    }
                );
        }
    }

    void Dress()
    {
        // Composing comes before choosing what to wear, because it changes which pieces there are.
        if (Bag.IsCheckFastCompose())
        {
            Press("UIEquipmentPanel/Btn_OnComposeClick");
            // When the forced guide steps in, it leads through the composing, and pressing the
            // button here as well would get in its way.
            if (game.IsShown(UITipId.ForceGuide))
                game.FollowGuide();
            else
            {
                Repeat("fast compose", Bag.IsCheckFastCompose, () => Press("Btn_OnFastComposeClick"));
                game.FollowGuide();
            }
        }
        // The groups are copied to a list because the steps inside change the equipment. Being
        // worn breaks a tie in quality: a worn piece of quality 3 stays on against another 3 and
        // yields to a 4.
        foreach (var slot in Bag.GetEquipmentDic().Values.GroupBy(piece => piece.Info.type).ToList())
            if (slot.MaxBy(piece => (piece.Info.qualityIndex, piece.isWear)) is { isWear: false } best)
            {
                // The levels of the old piece are paid back, and go into the new one.
                if (slot.FirstOrDefault(piece => piece is { isWear: true, level: > 1 }) is { } old)
                    Handle(old, "Btn_OnDecomposeClick");
                Handle(best, "Btn_OnWearUpClick");
            }
        if (PetDataMgr.Instance.IsAddNewPet)
            ChoosePet();
    }

    void ChoosePet()
    {
        Press("Btn_OnPetPanelClick");
        var pets = PetDataMgr.Instance;
        // With no pets there is no best one, and the panel is just closed again.
        if (pets.petDic.Values.MaxBy(pet => pet.quality) is { } best && best.id != pets.curFightId)
        {
            game.TapPet(best.id);
            Press("Btn_OnFightUpClick");
        }
        Press("UIPetPanel/Close");
    }

    void LearnTalents() => PressMarked<UITalentButton>(() => Press("Btn_OnLockedClick"));

    /// <summary>The lowest piece first, which is the cheapest.</summary>
    void LevelUp() =>
        Repeat(
            "level up",
            () => Bag.GetOnWearEquipmentList().Exists(Bag.CanLevelUp),
            () =>
                Handle(
                    Bag.GetOnWearEquipmentList().Where(Bag.CanLevelUp).MinBy(piece => piece.level)!,
                    "Btn_OnLevelUpClick"
                )
        );

    /// <summary>
    /// Some actions close the dialog themselves, so it is closed here only if it is still open.
    /// </summary>
    void Handle(Piece piece, string button)
    {
        game.TapPiece(piece.id);
        Press($"EquipmentDlg/{button}");
        if (game.CanTap("EquipmentDlg/Close"))
            Press("EquipmentDlg/Close");
    }
}
