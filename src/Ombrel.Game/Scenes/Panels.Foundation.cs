/*
 * Makes the shared waiting, mask, award and description tips that All lists first.
 */
namespace Ombrel.Game;

partial class Panels
{
    static Panel[] Foundation() =>
        [new WaitingTip(), new MaskTip(), new AwardTip(), new ShowAwardTip(), new ShowDescribeTip()];
}
