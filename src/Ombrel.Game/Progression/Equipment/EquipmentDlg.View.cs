/*
 * Lays out the dialog for an owned piece: its card, the cost with the two level buttons, and the
 * row for decomposing and wearing. InitInfo in the other half fills the costs and chooses which
 * buttons of the last row are visible.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game;

partial class EquipmentDlg
{
    readonly EquipmentCard card = new();
    Label goldText = null!,
        drawingText = null!;
    /// <summary>
    /// The icon beside drawingText. It is built with a weapon coupon, and InitInfo replaces that
    /// with the icon for the piece's type.
    /// </summary>
    Picture drawingImage = null!;
    /// <summary>
    /// InitInfo shows either wearUpGo or wearDownGo, depending on whether the piece is worn.
    /// </summary>
    SceneObject wearUpGo = null!,
        wearDownGo = null!,
        decomposeGo = null!;

    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.Progression.Equipment,
            Btn_OnCloseClick,
            Kit.Make(card),
            Kit.Well(
                Kit.Row(
                        Kit.Amount("gold", out goldText, onPaper: true),
                        Kit.Amount("coupon-weapon", out drawingText, onPaper: true).As(out drawingImage)
                    )
                    .Gap(48),
                Kit.Row(
                    Kit.SmallButton(Texts.Progression.LevelUp, Tone.Green, Btn_OnLevelUpClick).FillWidth(),
                    Kit.SmallButton(Texts.Progression.LevelUpMax, Tone.Green, Btn_OnLevelUpMaxClick).FillWidth()
                )
            ),
            Kit.Row(
                    Kit.Button(Texts.Progression.Decompose, Tone.Red, Btn_OnDecomposeClick).As(out decomposeGo),
                    Kit.Button(Texts.Progression.Wear, Tone.Amber, Btn_OnWearUpClick)
                        .Guided(GuideStepEnum.Equipment_WearUp)
                        .As(out wearUpGo),
                    Kit.Button(Texts.Progression.TakeOff, Tone.Blue, Btn_OnWearDownClick).As(out wearDownGo)
                )
                .Gap(30)
        );
}
