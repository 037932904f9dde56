/*
 * Lays out the result dialog with rewards, and sizes it before anything is revealed. Pieces that
 * appear late sit in boxes of fixed size: the slider in sliderRoom, the Return button in the
 * bottom row. Switching them on therefore moves nothing else. OnOpened calls MakeRoom once the
 * rewards are in itemList.
 */
namespace Ombrel.Game;

partial class ResultDlg
{
    const int Columns = 4;
    const float RowHeight = 140;

    readonly Cells<UIResultItem> itemList = new(Kit.Make<UIResultItem>);
    PiggBankSlider m_Slider = null!;
    Label usedRecrdText = null!;
    /// <summary>
    /// sliderRoom holds the space from the start, while the slider inside it stays off until
    /// OnShowPiggBank.
    /// </summary>
    SceneObject rewardWell = null!,
        sliderRoom = null!,
        returnBtnGo = null!,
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
                            Kit.ScrollGrid(Columns, itemList, Texts.Battle.NoRewards)
                                .On(Theme.NightWell)
                                .As(out rewardWell)
                        )
                        .Gap(8),
                    Kit.Box(Theme.DialogWidth, 110, Kit.Make<PiggBankSlider>().As(out m_Slider)).As(out sliderRoom),
                    Kit.Box(
                        Theme.DialogWidth,
                        96,
                        ReturnButton().As(out returnBtnGo),
                        Kit.IconButton("icon-statistics", Tone.Blue, Btn_OnShowDamageStatisticsCLick)
                            .Right(0)
                            .As(out damageStaBtn)
                    )
                )
                .Gap(24)
                .Width(Theme.DialogWidth)
                .Pops()
        );

    /// <summary>Makes room for all that is going to appear, so that nothing shifts when it does.</summary>
    void MakeRoom()
    {
        // The top of a third row shows that the rest can be scrolled to.
        var rows = itemList.Count switch
        {
            > 2 * Columns => 2.25f,
            > Columns or 0 => 2,
            _ => 1,
        };
        // Reads the count, so itemList has to be filled first. 1 to 4 rewards give 160, 5 to 8
        // give 300, and 9 or more give 335. An empty list also gets 300, which leaves room for its
        // message.
        rewardWell.Height(rows * RowHeight + 20);
        // The same condition that OnShowPiggBank checks later, so space is kept only for a slider
        // that is due to appear.
        sliderRoom.Active = ShopDataMgr.Instance.IsPiggBankFilling;
    }

    /// <summary>
    /// Goes to Figures as besideTime, so it is hidden together with the survival time after a win.
    /// </summary>
    SceneObject BestTime() =>
        Kit.Row(
                Kit.Ink(Texts.Battle.BestTime, Theme.SmallTextSize).Tint(Theme.FaintInk).Hug(),
                Kit.Ink(out usedRecrdText, Theme.SmallTextSize).Tint(Theme.FaintInk).Hug()
            )
            .Gap(8);
}
