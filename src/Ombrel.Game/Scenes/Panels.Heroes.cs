/*
 * Makes the equipment and compose panels and the tip for new skills, anew on each call.
 */
namespace Ombrel.Game;

partial class Panels
{
    static Panel[] Heroes() =>
        [
            new EquipmentDlg(),
            new ShowEquipmentTip(),
            new ComposeDlg(),
            new NormalComposeTip(),
            new ComposeOverTip(),
            new NewSkillCollectTip(),
        ];
}
