/*
 * Holds the rules for when each red point is due, and the component that applies one rule to its
 * object. IsDue asks the data managers afresh at each call and stores nothing, so
 * UIButtonStorageItem can use it without having a point. For makes a point that starts hidden, and
 * it stays so until Refresh is called. MainWindow gathers the components below it and refreshes
 * them together when a manager signals a change.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>A red point of the home screen, which knows its own rule. <see cref="MainWindow"/> says when to look.</summary>
public sealed class HomeRedPoint(HomeRedPoint.Kind kind) : Component
{
    /// <summary>
    /// The time away has to exceed this: 600 seconds are not enough, 601 are.
    /// </summary>
    const int OfflineSeconds = 600;

    /// <summary>
    /// Holding a single key of one of these types makes the Shop point due, even when the shop's
    /// own flag is off.
    /// </summary>
    static readonly CurrencyType[] Keys =
    [
        CurrencyType.WhiteKey,
        CurrencyType.YellowKey,
        CurrencyType.SBoxKey,
        CurrencyType.PetBoxKey,
    ];

    /// <summary>
    /// A new kind needs its own arm in IsDue, which throws for a value it does not know.
    /// </summary>
    public enum Kind
    {
        Mail,
        MonthCard,
        Shop,
        SevenDay,
        Foundation,
        FirstGift,
        OneRMGGift,
        OffLine,
        Equipment,
        Talent,
        ChapterBox,
        NormalGift,
        Task,
        SignIn,
        PiggBank,
        Challenge,
        ActivityGift,
        DailyChallenge,
        Directory,
        Turntable,
        SurpriseBox,
        Spend,
        Vip,
    }

    static ShopDataMgr Shop => ShopDataMgr.Instance;
    static PlayerDataMgr Profile => PlayerDataMgr.Instance;

    /// <summary>A point for the top right corner of a button.</summary>
    public static SceneObject For(Kind kind) =>
        Kit.RedPoint().Named($"redPointGo_{kind}").Top(0).Right(-8).Hidden().With(new HomeRedPoint(kind));

    /// <summary>
    /// Directory asks this method again for Mail and SignIn. Mail counts by itself, but a due
    /// sign-in counts only once the guide has passed UnlockedSignIn, so before that step the menu
    /// button shows no point for it.
    /// </summary>
    public static bool IsDue(Kind kind) =>
        kind switch
        {
            Kind.Mail => Shop.isHavePoint_Mail,
            Kind.MonthCard => Shop.isHavePoint_MonthCard,
            Kind.Shop => Shop.isHavePoint_Shop || Keys.Any(key => CurrencyMgr.Instance.GetCurrencyByType(key) > 0),
            Kind.SevenDay => Shop.isHavePoint_SevenDay,
            Kind.Foundation => Shop.isHavePoint_Foundation,
            Kind.FirstGift => Shop.isHavePoint_FirstGift,
            Kind.OneRMGGift => !Shop.isBuyOneRMGGift,
            Kind.OffLine => OfflineDataMgr.Instance.IsNeverFastOffLineUnLocked()
                || OfflineDataMgr.Instance.curOffLineSeconds > OfflineSeconds,
            Kind.Equipment => EquipmentDataMgr.Instance.IsCheckRedPoint() || PetDataMgr.Instance.IsAddNewPet,
            Kind.Talent => Profile.IsCheckTanlent() || Profile.IsCheckSkillCollectRedPoint(),
            Kind.ChapterBox => Profile.IsCkeckChapterBoxAward(),
            Kind.NormalGift => Shop.isHavePoint_NormalGift,
            Kind.Task => Shop.isHavePoint_Task,
            Kind.SignIn => TaskDataMgr.Instance.IsCheckTodaySignable(),
            Kind.PiggBank => Shop.IsCheckPiggBankRedPoint(),
            Kind.Challenge => Profile.IsCheckChallengeRedPoint(),
            Kind.ActivityGift => Shop.IsCheckActivityGiftShow()
                || Shop.IsActivityTaskRedPoint()
                || Shop.IsActivityExchangeRedPoint(),
            Kind.DailyChallenge => Profile.IsDailyChallengeRedPoint(),
            Kind.Directory => IsDue(Kind.Mail)
                || (IsDue(Kind.SignIn) && NoviceGuideDataMgr.Instance.IsCheckGuidePassState(GuideStep.UnlockedSignIn)),
            Kind.Turntable => LuckyTurntableDataMgr.instance.IsCheckRedPoint(),
            Kind.SurpriseBox => SurpriseBoxDataMgr.instance.IsCheckRedPoint(),
            Kind.Spend => PaidLeaderboardMgr.instance.IsCheckRedPoint(),
            Kind.Vip => VipDataMgr.instance.IsCheckRedPoint(),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    /// <summary>
    /// Looks once and does not follow later changes, so it has to be called again when the data
    /// moves.
    /// </summary>
    public void Refresh() => Object.Active = IsDue(kind);
}
