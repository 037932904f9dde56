/*
 * Lays out one row of the skill collection: weapon plus attribute, an arrow, the evolved form,
 * then the reward. BuildView fills the fields through its out arguments, and the other half of the
 * class writes data and claim states into them.
 */
namespace Ombrel.Game;

partial class UISkillCollectItem
{
    readonly SkillFormIcon normal = new(SkillFormIcon.Kind.Weapon),
        attribute = new(SkillFormIcon.Kind.Attribute),
        red = new(SkillFormIcon.Kind.Evolved);
    /// <summary>
    /// Null until BuildView has run, so InitData and Refresh need a built view. getBtnImage and
    /// getBtnText belong to the same claim button, and hiding the image's object hides that button.
    /// </summary>
    Picture awardImage = null!,
        getBtnImage = null!;
    Label awardNumText = null!;
    UILanguageText getBtnText = null!;
    SceneObject usedGetGo = null!;

    protected override SceneObject BuildView() =>
        Kit.Row(
                Kit.Make(normal).OnClick(Btn_OnNormalClick),
                Kit.Icon("icon-plus", 36),
                Kit.Make(attribute).OnClick(Btn_OnAttributeClick),
                Kit.Icon("icon-arrow-right", 36),
                Kit.Make(red).OnClick(Btn_OnRedClick),
                Kit.Spacer().Height(0),
                Kit.Column(
                        Kit.Amount("diamond", out awardNumText, 26).As(out awardImage),
                        Kit.SmallButton(Texts.Kit.Claim, Tone.Green, Btn_OnGetRewardClick)
                            .As(out getBtnImage)
                            .As(out getBtnText),
                        Kit.Stamp(Texts.Kit.Claimed).As(out usedGetGo)
                    )
                    .Gap(4)
                    .Hug()
            )
            .Gap(10)
            .Pad(new Edges(22, 16, 20, 22))
            .On(Tone.Night.Panel(26));
}
