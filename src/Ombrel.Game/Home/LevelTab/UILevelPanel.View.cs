/*
 * Builds the Level tab's object tree and keeps handles to the parts that are shown and hidden
 * later. BuildView stacks the three stage pages, a layer of surrounding buttons and a layer of
 * offer panels, calling a helper for each group. The As calls store each object in a field as the
 * tree is built, and the visibility rules and click handlers in the other parts of the class work
 * on those fields. Nearly every entry button starts hidden, so a new button also needs a rule that
 * activates it.
 */
using static Ombrel.Data.Enums;
using Kind = Ombrel.Game.HomeRedPoint.Kind;

namespace Ombrel.Game;

partial class UILevelPanel
{
    /// <summary>
    /// Shared by the left and right button columns, so that both start at the same height.
    /// </summary>
    const float GroupsTop = 232;

    /// <summary>
    /// The order matters, because the columns pick these buttons by index: 0 goes to Offers, 1 and
    /// 2 to Events. RefreshTimeGiftBtn walks the whole array, so a gift added here must also be
    /// placed in a column.
    /// </summary>
    readonly UITimeGiftBtn[] timeGiftList =
    [
        new(ShopDataMgr.EquipmentGift),
        new(ShopDataMgr.LevelUpGift),
        new(ShopDataMgr.DefeatGift),
    ];

    /// <summary>
    /// Null until BuildView has run, as are the other object fields below; nothing may use them
    /// earlier. LevelPanelActive switches these four together.
    /// </summary>
    SceneObject normalGo = null!,
        dailyChallengeGo = null!,
        boxStageGo = null!,
        otherGo = null!;
    /// <summary>
    /// Opened by the click handlers, and the first three also by ShowPropPanel when a popup has
    /// advertised them.
    /// </summary>
    SceneObject monthCardPanelGo = null!,
        foundationPanelGo = null!,
        normalGiftPanelGo = null!,
        testPanelGo = null!;
    SceneObject firstRechargeBtnGo = null!,
        oneRMGBoxGo = null!,
        mothlyCardBtnGo = null!,
        foundationBtnGo = null!,
        normalGiftBtnGo = null!,
        piggBankBtnGo = null!;
    /// <summary>
    /// The first three follow RefreshBtnActive. The surprise box, turntable, spend and VIP buttons
    /// are activated by server replies instead, so a change to the unlock rules does not reach
    /// them.
    /// </summary>
    SceneObject taskBtnGo = null!,
        sevenDlgBtnGo = null!,
        activityGiftBtnGo = null!,
        btn_SurpriseBox = null!,
        btn_TurntableBtn = null!,
        btnSpend = null!,
        btnVip = null!;
    SceneObject offLineBtnGo = null!,
        signInBtnGo = null!,
        freeEarningBoxGo = null!,
        fightBtnGo = null!,
        boxStageBtnGo = null!,
        testBtnGo = null!;

    /// <summary>
    /// Found by the child's name on each read, so the offline button must keep a descendant called
    /// "Icon" with a Picture on it.
    /// </summary>
    public Picture OfflineIcon => offLineBtnGo.Descendant("Icon")!.Get<Picture>();

    /// <summary>
    /// Only the chapter page starts visible among the stage pages. The side buttons sit in a layer
    /// of their own rather than inside a page, which lets them stay up when the daily challenge
    /// replaces the chapter page. The offer panels form a separate layer placed over both bars, so
    /// hiding the side buttons does not hide an open panel.
    /// </summary>
    protected override SceneObject BuildView() =>
        Kit.Layer(
            ChapterPage().As(out normalGo),
            Kit.Make<UILevelAtDaily>().Holding(BackButton()).Hidden().As(out dailyChallengeGo),
            Kit.Make<UILevelAtBox>().Holding(BackButton()).Hidden().As(out boxStageGo),
            Kit.Layer(
                    Kit.Make(Offers()).Top(GroupsTop).Left(StagePage.SideInset),
                    Kit.Make(Events()).Top(GroupsTop).Right(StagePage.SideInset),
                    Kit.Make<UIFreeBoxShow>()
                        .Top(MainWindow.TopBarHeight + 6)
                        .Left(StagePage.SideInset)
                        .AnnouncedBy(GuideStep.UnlockedFreeEarningBox)
                        .Hidden()
                        .As(out freeEarningBoxGo),
                    Entry(
                            "home-offline-0",
                            Texts.Home.Offline,
                            Btn_OnOfflineClick,
                            Kind.OffLine,
                            GuideStep.UnlockedOffLine
                        )
                        .Bottom(StagePage.UpperRow)
                        .Left(StagePage.SideInset)
                        .Guided(GuideStepEnum.OffLine_ButtonClick, GuideStepEnum.FastOffLine_BtnCLick)
                        .As(out offLineBtnGo),
                    Kit.IconButton("icon-anvil", Tone.Grey, Btn_OnOpenTestClick, 64)
                        .Bottom(StagePage.LowerRow + 20)
                        .Right(140)
                        .As(out testBtnGo),
                    Kit.Make(Directory())
                        .Top(MainWindow.TopBarHeight + 22)
                        .Right(StagePage.SideInset + 12)
                        .AnnouncedBy(GuideStep.UnlockedSignIn)
                )
                .As(out otherGo),
            Kit.Layer(
                    Kit.Make<UIMonthCardPanel>().Hidden().As(out monthCardPanelGo),
                    Kit.Make<UIFoundationPanel>().Hidden().As(out foundationPanelGo),
                    Kit.Make<UINormalGiftPanel>().Hidden().As(out normalGiftPanelGo),
                    Kit.Make<UITestPanel>().Hidden().As(out testPanelGo)
                )
                .OverBothBars()
        );

    /// <summary>
    /// The two buttons are made before the page, because the page's constructor needs the red point
    /// that comes with the box stage button. That red point is handed to UILevelAtNormal instead of
    /// coming from HomeRedPoint as it does for the buttons made by Entry.
    /// </summary>
    SceneObject ChapterPage()
    {
        Kit.Shortcut("home-box-stage", Texts.Home.BoxStage, Btn_OnBoxPageClick)
            .WithRedPoint(out var boxRedPoint)
            .AnnouncedBy(GuideStep.UnlockedBoxStage)
            .As(out boxStageBtnGo);
        // Entry hides this button at first, and RefreshBtnActive shows it from stage 10 on. The
        // box stage button above is made without Entry, so its visibility is settled only by that
        // refresh.
        Entry(
                "home-daily-challenge",
                Texts.Home.Daily,
                Btn_OnDailyPageClick,
                Kind.DailyChallenge,
                GuideStep.UnlockedDialChallenge
            )
            .As(out fightBtnGo);
        // Both buttons belong to the chapter page, so they disappear with it when another stage
        // page is chosen. They share the right edge and differ in row.
        return Kit.Make(new UILevelAtNormal(boxRedPoint))
            .Holding(
                boxStageBtnGo.Bottom(StagePage.LowerRow).Right(StagePage.SideInset),
                fightBtnGo.Bottom(StagePage.UpperRow).Right(StagePage.SideInset)
            );
    }

    /// <summary>
    /// Makes a new button on each call, since the daily and box pages each hold their own. Both
    /// lead back to the chapter page.
    /// </summary>
    SceneObject BackButton() =>
        Kit.IconButton("icon-back", Tone.Blue, Btn_OnChapterPageClick, 92)
            .Bottom(StagePage.LowerRow)
            .Left(StagePage.SideInset + 4);

    /// <summary>
    /// The left column. Each entry pairs a button type with its object, and the out fields give the
    /// refresh rules a direct handle to the same object. The time gift at the end has no such
    /// field; it is reached through timeGiftList. The inwards value is 1 here and -1 for the column
    /// on the right.
    /// </summary>
    UIButtonStorageGroup Offers() =>
        new(
            inwards: 1,
            new(
                PanelButtonType.FirstGift,
                Entry(
                        "home-first-gift",
                        Texts.Home.FirstGift,
                        Btn_OnFirstGiftClick,
                        Kind.FirstGift,
                        GuideStep.UnlockedFirstGift
                    )
                    .Pulsing()
                    .As(out firstRechargeBtnGo)
            ),
            new(
                PanelButtonType.OneRMBGift,
                Entry("home-one-off-gift", Texts.Home.OneOffGift, Btn_OnOneRMBGiftClick, Kind.OneRMGGift)
                    .As(out oneRMGBoxGo)
            ),
            new(
                PanelButtonType.BiggBank,
                Entry(
                        "home-piggy-bank",
                        Texts.Home.PiggyBank,
                        Btn_OnPiggBankClick,
                        Kind.PiggBank,
                        GuideStep.UnlockedPiggBank
                    )
                    .As(out piggBankBtnGo)
            ),
            new(
                PanelButtonType.Foundation,
                Entry(
                        "home-fund",
                        Texts.Home.Funds,
                        Btn_OnFoundationClick,
                        Kind.Foundation,
                        GuideStep.UnlockedFoundation
                    )
                    .As(out foundationBtnGo)
            ),
            new(
                PanelButtonType.MonthlyCard,
                Entry(
                        "home-month-card",
                        Texts.Home.MonthCards,
                        Btn_OnMothlyCardClick,
                        Kind.MonthCard,
                        GuideStep.UnlockedMonthCard
                    )
                    .As(out mothlyCardBtnGo)
            ),
            new(
                PanelButtonType.NormalGift,
                Entry(
                        "home-gift-packs",
                        Texts.Home.GiftPacks,
                        Btn_OnNormalGiftClick,
                        Kind.NormalGift,
                        GuideStep.UnlockedDailyGift
                    )
                    .As(out normalGiftBtnGo)
            ),
            new(PanelButtonType.Vip, Entry("home-vip", Texts.Home.Vip, Btn_OnBtnVipClick, Kind.Vip).As(out btnVip)),
            new(PanelButtonType.TimeGift_Eq, Kit.Make(timeGiftList[0]).Hidden())
        );

    /// <summary>
    /// The right column, built like Offers but with inwards at -1. It holds tasks and timed events,
    /// followed by the level-up and defeat gifts, which are entries 1 and 2 of timeGiftList.
    /// </summary>
    UIButtonStorageGroup Events() =>
        new(
            inwards: -1,
            new(
                PanelButtonType.Task,
                Entry("home-tasks", Texts.Home.Tasks, Btn_OnTaskClick, Kind.Task, GuideStep.UnlockedTask)
                    .As(out taskBtnGo)
            ),
            new(
                PanelButtonType.SevenDay,
                Entry(
                        "home-seven-day",
                        Texts.Home.SevenDays,
                        Btn_OnSevenDayClick,
                        Kind.SevenDay,
                        GuideStep.UnlockedSevenDay
                    )
                    .As(out sevenDlgBtnGo)
            ),
            new(
                PanelButtonType.Activity,
                Entry("home-event", Texts.Home.Event, Btn_OnActivityGiftClick, Kind.ActivityGift)
                    .As(out activityGiftBtnGo)
            ),
            new(
                PanelButtonType.SurpriseBox,
                Entry("home-surprise-box", Texts.Home.SurpriseBox, Btn_OnSurpriseBoxClick, Kind.SurpriseBox)
                    .As(out btn_SurpriseBox)
            ),
            new(
                PanelButtonType.Turntable,
                Entry("home-turntable", Texts.Home.Turntable, Btn_OnTurntableClick, Kind.Turntable)
                    .As(out btn_TurntableBtn)
            ),
            new(
                PanelButtonType.Spend,
                Entry("home-leaderboard", Texts.Home.Leaderboard, Btn_OnBtnSpendClick, Kind.Spend).As(out btnSpend)
            ),
            new(PanelButtonType.TimeGift_Lv, Kit.Make(timeGiftList[1]).Hidden()),
            new(PanelButtonType.TimeGift_Defeat, Kit.Make(timeGiftList[2]).Hidden())
        );

    /// <summary>
    /// Groups sign-in, mail and settings behind one button. Only sign-in is made by Entry and so
    /// waits for its unlock rule; mail and settings start visible, which keeps the directory useful
    /// from the first stage.
    /// </summary>
    UIDirectoryButton Directory() =>
        new(
            Entry("home-sign-in", Texts.Home.SignIn, Btn_OnSignInClick, Kind.SignIn).As(out signInBtnGo),
            Kit.Shortcut("home-mail", Texts.Home.Mail, Btn_OnMailClick).Holding(HomeRedPoint.For(Kind.Mail)),
            Kit.Shortcut("icon-settings", Texts.Settings.Title, Btn_OnSettingClick)
        );

    /// <summary>A button that stays hidden until its rule shows it.</summary>
    static SceneObject Entry(Sprite icon, Words name, Action onClick, Kind redPoint, params GuideStep[] announcedBy) =>
        Kit.Shortcut(icon, name, onClick).Holding(HomeRedPoint.For(redPoint)).AnnouncedBy(announcedBy).Hidden();
}
