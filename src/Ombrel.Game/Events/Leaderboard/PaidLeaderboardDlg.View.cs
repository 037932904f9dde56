/*
 * Builds the leaderboard dialog's view and keeps the parts that change later. The sheet holds a
 * poster, one box with the ranking and reward pages, the player's own row and two tabs; the rules
 * are a separate overlay, last in the layer. Buttons and tabs are made through Btn under a name,
 * and a page constant links each tab to its page.
 */
namespace Ombrel.Game;

partial class PaidLeaderboardDlg
{
    const float PageHeight = 620;

    /// <summary>
    /// Held in the order of the places, so the item for place n is at index n - 1; Podium alone
    /// changes the order, for display.
    /// </summary>
    readonly RankingItem[] rankingItemThreeList = [new PodiumItem(1), new PodiumItem(2), new PodiumItem(3)];
    readonly RankingItem myRankingItem = new();
    readonly Cells<RankingItem> rankingItemList = new(Kit.Make<RankingItem>);
    readonly Cells<RewardItem> rewardItemItemList = new(Kit.Make<RewardItem>);
    /// <summary>
    /// Both arrays are indexed by RankingPage and RewardPage, which must therefore be 0 and 1: a
    /// third page needs longer arrays.
    /// </summary>
    readonly SceneObject[] rankingAndReward = new SceneObject[2],
        bgList = new SceneObject[2];
    Label timeText = null!,
        desText = null!;
    SceneObject paidLeaderboardTip = null!,
        boxIcon = null!,
        boxRed = null!;

    /// <summary>
    /// The player's own row stands outside the box of pages, so switching a page does not hide it.
    /// </summary>
    protected override SceneObject BuildView() =>
        Kit.Layer(
            Kit.Dim(),
            Sheet(
                    Texts.Leaderboard.Title,
                    "Btn_Close",
                    Kit.Column(
                            EventKit.Poster(
                                "poster-leaderboard",
                                Texts.Leaderboard.Slogan,
                                EventKit.TimeLeft(out timeText),
                                Btn("TipBtn", Kit.HelpButton).Left(270).Bottom(12),
                                Btn("BoxIconBtn", DailyBox()).Right(16)
                            ),
                            Kit.Box(
                                EventKit.Width,
                                PageHeight,
                                Kit.Column(Podium(), Kit.ScrollList(rankingItemList))
                                    .Gap(4)
                                    .Fill()
                                    .As(out rankingAndReward[RankingPage]),
                                Kit.ScrollList(rewardItemItemList).As(out rankingAndReward[RewardPage])
                            ),
                            Kit.Make(myRankingItem).On(Theme.LitCard),
                            Kit.Row(
                                Tab("RankingBtn", Texts.Leaderboard.Ranking, RankingPage),
                                Tab("RewardBtn", Texts.General.Rewards, RewardPage)
                            )
                        )
                        .Gap(12)
                )
                .Pops(),
            Overlay(Texts.Turntable.Rules, "TipClostBtn", Kit.Card(Kit.Ink(out desText).Wrap().AlignLeft()).Pad(24))
                .As(out paidLeaderboardTip)
        );

    /// <summary>
    /// The icon and the red point are kept apart from the column, so either can be changed without
    /// touching the caption.
    /// </summary>
    SceneObject DailyBox() =>
        Kit.Column(Kit.Icon("chest-gold", 84).As(out boxIcon), Kit.Text(Texts.Kit.Free, 22))
            .Gap(0)
            .Pad(4, 8)
            .Width(104)
            .On(Theme.DarkWell)
            .WithRedPoint(out boxRed);

    /// <summary>
    /// Indices 1, 0, 2 put the second place first in the row, the winner in the middle and the
    /// third place last, all lined up at the bottom.
    /// </summary>
    SceneObject Podium() =>
        Kit.Row([.. ((int[])[1, 0, 2]).Select(i => Kit.Make(rankingItemThreeList[i]))]).Gap(10).AlignBottom();

    /// <summary>
    /// Kit.Tab hands out the object that UIActivityBtnItem uses as its selection mark; here it
    /// lands in bgList at the page's index, so two tabs with the same page would overwrite each
    /// other.
    /// </summary>
    SceneObject Tab(string name, Words words, int page) => Btn(name, press => Kit.Tab(words, press, out bgList[page]));
}
