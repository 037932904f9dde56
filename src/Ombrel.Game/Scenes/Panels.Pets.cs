/*
 * Makes the pet dialogs and tips; Build sorts by Depth, so the order here does not affect
 * layering.
 */
namespace Ombrel.Game;

partial class Panels
{
    static Panel[] Pets() =>
        [
            new PetLevelUpDlg(),
            new PetDecomposeDlg(),
            new PetPackageTip(),
            new PetRuleTip(),
            new UnlockedPetCellTip(),
            new PetComposeSuccessTip(),
            new PetDecomposeCheckTip(),
            new PetCellResidueTip(),
        ];
}
