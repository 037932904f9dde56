/*
 * Tours the pet screens with one account: the bag and its panels, decomposing, composing, and a
 * last tip shown directly. The helpers run in that order on the same game, each going on from the
 * screen the previous one left. The private Take is their common ending for a tip: wait, picture,
 * hide.
 */
namespace Ombrel.Dev;

public sealed class PetShots : IShots
{
    public void Take(Album album)
    {
        using var game = Pilot.AtHome(
            stage: 5,
            account =>
            {
                // The fighting pet gets coins, skills and three special slots with two filled, so
                // its panels have something to show.
                var pet = account.GivePet(20205, fighting: true);
                (pet.Coins, pet.Psionic, pet.Specials, pet.SpecialSlots) = (500, 9, [3, 12], 3);
                account.GivePet(20404).Specials = [3, 5];
                account.GivePet(20106).Locked = true;
                foreach (var id in (int[])[20303, 20102, 20402, 20203, 20302, 20101])
                    account.Give(id, 2);
                (account[ItemId.PetCoin], account[ItemId.Gold], account[ItemId.Diamond]) = (1800, 9000, 900);
            }
        );
        game.OpenPets();
        album.Add("screen-pets");
        TakeBagPanels(game, album);
        TakeDecompose(game, album);
        TakeCompose(game, album);
        UIMgr.Instance.ShowTip(UITipId.PetCellResidue);
        Take(game, album, UITipId.PetCellResidue);
    }

    static void TakeBagPanels(Pilot game, Album album)
    {
        game.Tap("Btn_OnLevelUpClick");
        game.Tap("More");
        game.Tap("More");
        album.Add(UIDlgId.PetLevelUp);
        game.Tap("Btn_OnDescriptionClick");
        Take(game, album, UITipId.PetRule);
        game.Tap("PetLevelUpDlg/Close");
        game.Tap("Cell31");
        Take(game, album, UITipId.UnlockedPetCell);
    }

    static void TakeDecompose(Pilot game, Album album)
    {
        // Pets are tapped by place, so a change to the pets given above can put another one here.
        game.TapPet(4);
        game.Tap("Btn_OnDecomposeClick");
        Take(game, album, UITipId.PetDecomposeCheck);
        game.Tap("Btn_OnFastDecomposeClick");
        game.Tap("AllGreen");
        album.Add(UIDlgId.PetDecompose);
        game.Tap("Btn_OnDescriptionClick");
        // Does not use the Take helper, which names the picture after the tip: PetRule already has
        // one from the level-up dialog.
        game.WaitFor(UITipId.PetRule);
        album.Add("screen-decompose-rules");
        game.Tap("PetRuleTip/Close");
        // Leaves through Close with the green pets only selected, and goes on to composing.
        game.Tap("PetDecomposeDlg/Close");
    }

    static void TakeCompose(Pilot game, Album album)
    {
        game.Tap("PageCompose");
        album.Add("screen-pet-compose-empty");
        game.Tap("Btn_OnSelectPet_LeftClick");
        Take(game, album, UITipId.PetPackage);
        // The numbers name the two pets to pair; both must still be there after the decompose
        // tour.
        game.PairPets(materialId: 2, mainId: 1);
        game.Tap("UIPetSkillItem/Btn_OnSelectClick");
        game.Tap("UIPetSpecialAttItem/Btn_OnSelectClick");
        album.Add("screen-pet-compose");
        game.Tap("UIPetComposeNode/Btn_OnComposeClick");
        Take(game, album, UITipId.PetComposeSuccess);
    }

    /// <summary>
    /// Hides the tip through UIMgr, so it works whatever close button a tip has. The short wait
    /// lets it go before the next tap.
    /// </summary>
    static void Take(Pilot game, Album album, UITipId tip)
    {
        game.WaitFor(tip);
        album.Add(tip);
        UIMgr.Instance.HideTip(tip);
        game.Pass(0.3f);
    }
}
