namespace Ombrel.Game;

partial class ResultDlg
{
    readonly Cells<UIResultItem> itemList = new(Kit.Make<UIResultItem>);
    PiggBankSlider m_Slider = null!;
    Label usedRecrdText = null!;
    SceneObject returnBtnGo = null!,
        damageStaBtn = null!;

    protected override SceneObject BuildView() =>
        Kit.Layer(
            Kit.Dim(),
            Kit.Column(
                    Titles(),
                    Kit.Panel(
                            Tone.Paper,
                            Figures(BestTime()),
                            Kit.Heading(Texts.Kit.Rewards),
                            Kit.ScrollGrid(5, itemList, Texts.Battle.NoRewards).Height(300).On(Theme.NightWell)
                        )
                        .Gap(8),
                    Kit.Make<PiggBankSlider>().As(out m_Slider),
                    Kit.Box(
                        Theme.DialogWidth,
                        96,
                        ReturnButton().As(out returnBtnGo),
                        Kit.IconButton("icon-statistics", Tone.Blue, Btn_OnShowDamageStatisticsCLick)
                            .Right(0)
                            .As(out damageStaBtn)
                    )
                )
                .Gap(Theme.Margin)
                .Width(Theme.DialogWidth)
                .Top(80)
                .Pops()
        );

    SceneObject BestTime() =>
        Kit.Row(
                Kit.Ink(Texts.Battle.BestTime, Theme.SmallTextSize).Tint(Theme.FaintInk).Hug(),
                Kit.Ink(out usedRecrdText, Theme.SmallTextSize).Tint(Theme.FaintInk).Hug()
            )
            .Gap(8);
}
