/*
 * Lays out the merge dialog: the result beside its description, the anvil with main piece and
 * materials, the grid of owned pieces and the two buttons. BuildView fills the fields that the
 * rest of the class refreshes, and its calls to Slot fill composeItemList, whose order gives the
 * places their meaning.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game;

partial class ComposeDlg
{
    readonly Cells<UIEquipmentItem> equipmentList = new(() =>
        Kit.Make(new UIEquipmentItem(116, UIEquipmentItem.Use.Compose))
    );
    /// <summary>
    /// Used for the level limit and for attack or health; RefreshDestribe fills both from the main
    /// piece and its next step.
    /// </summary>
    readonly ChangeLine levelLine = new(),
        valueLine = new();

    /// <summary>The result, the main piece and two materials.</summary>
    readonly List<UIComposeItem> composeItemList = [];
    ScrollView scrollView = null!;
    Picture fastComposeImage = null!;
    Label entryText = null!;
    /// <summary>
    /// Exactly one of hintEmptyGo and destribeGo is active after a refresh, depending on whether a
    /// main piece is picked.
    /// </summary>
    SceneObject composeBtnGo = null!,
        hintEmptyGo = null!,
        destribeGo = null!;

    protected override SceneObject BuildView() =>
        Kit.Page(
            Texts.Progression.Compose,
            Btn_OnReturnClick,
            Kit.Row(
                Kit.Box(250, 230, Kit.Rays(340).Faded(0.4f), Kit.Glow(300).Faded(0.6f), Slot(170)),
                Kit.Column(
                        hintEmptyGo = Kit.Text(Texts.Progression.PickMainPiece).Tint(Theme.Cream).Wrap(),
                        destribeGo = Kit.Column(
                                Kit.Make(levelLine),
                                Kit.Make(valueLine),
                                Kit.Text(out entryText, 24).Lines(3)
                            )
                            .Gap(8)
                    )
                    .Pad(20, 12)
                    .Height(230)
                    .On(Theme.DarkWell)
            ),
            Kit.Row(Kit.Icon("icon-anvil", 96), Slot(124), Kit.Icon("icon-plus", 44), Slot(112), Slot(112))
                .Gap(20)
                .Pad(14)
                .On(Theme.DarkWell),
            TabLayout.Shelf(Kit.ScrollGrid(5, equipmentList, Texts.Progression.BagEmpty).As(out scrollView)),
            Kit.Row(
                    Kit.Button(Texts.Progression.FastCompose, Tone.Green, Btn_OnFastComposeClick)
                        .Width(320)
                        .As(out fastComposeImage)
                        .Guided(GuideStepEnum.Compose_FastBtn),
                    Kit.Button(Texts.Progression.Compose, Tone.Amber, Btn_OnComposeClick)
                        .Width(320)
                        .As(out composeBtnGo)
                )
                .Gap(30)
        );

    /// <summary>
    /// The number of a place is the count of places made before it. Arguments are evaluated from
    /// left to right, so the slot of size 170 gets 0, the one of 124 gets 1 and the two of 112 get
    /// 2 and 3. Moving a call to Slot within BuildView would change these roles.
    /// </summary>
    SceneObject Slot(float size)
    {
        composeItemList.Add(new(this, composeItemList.Count, size));
        return Kit.Make(composeItemList[^1]);
    }
}
