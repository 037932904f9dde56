/*
 * Builds the offline earnings dialog and holds the controls that the class's logic writes to.
 * BuildView has to run before OnEnable, which fills the labels, the bar and the buttons straight
 * away.
 */
using static Ombrel.Data.Enums.GuideStepEnum;

namespace Ombrel.Game;

partial class OfflineDlg
{
    readonly Cells<UIAwardItem> itemList = Kit.Awards(132);
    Label offlineTime = null!,
        goldText = null!,
        expText = null!,
        maxOfflineTimeText = null!;
    /// <summary>
    /// The buttons are held as pictures because their tone changes with the state: grey for nothing
    /// to take, coloured otherwise. Grey is a look and does not stop the click, which the handlers
    /// judge for themselves.
    /// </summary>
    Picture fillImage = null!,
        fastBtnImage = null!,
        earningBtnImage = null!;
    SceneObject redPoint = null!;

    /// <summary>
    /// The assignment to EmptyHint does two jobs: it gives the hint to the item cells and places
    /// the same object in the well.
    /// </summary>
    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.Offline.Title,
            Close,
            EventKit.Poster("poster-offline", Texts.Offline.Slogan),
            Kit.Row(Rate("gold", out goldText), Rate("role-exp", out expText)),
            Kit.Column(
                    Kit.Bar(Tone.Amber, out fillImage, out offlineTime, 44),
                    Kit.Ink(out maxOfflineTimeText, 24).Tint(Theme.FaintInk)
                )
                .Gap(6),
            Kit.Well(
                    Kit.Row().Gap(28).Hug().Listing(itemList),
                    itemList.EmptyHint = Kit.Ink(Texts.Offline.NothingYet).Tint(Theme.FaintInk).FillWidth(20).Floating()
                )
                .Height(200),
            Kit.Row(
                    Kit.Button(Texts.Offline.Quick, Tone.Blue, Btn_OnFastEarningClick)
                        .As(out fastBtnImage)
                        .WithRedPoint(out redPoint)
                        .Guided(FastOffLine_Fast),
                    Kit.Button(Texts.Kit.Claim, Tone.Green, Btn_OnEarningClick)
                        .As(out earningBtnImage)
                        .Guided(OffLine_GetFreeEarning)
                )
                .Gap(30)
        );

    /// <summary>
    /// Makes an icon with a rate beside it and hands out the label, so that ShowRates can fill gold
    /// and experience separately.
    /// </summary>
    static SceneObject Rate(Sprite icon, out Label text) =>
        Kit.Row(Kit.Icon(icon, 60), Kit.Text(out text)).Gap(6).Pad(new Edges(14, 10, 16, 16)).On(Tone.Night.Panel());
}
