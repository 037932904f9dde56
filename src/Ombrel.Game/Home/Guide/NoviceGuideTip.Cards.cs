/*
 * Gives each announced feature its look: the icon, the ids of its name and description, and its
 * name for analytics. `Info` searches the table for the current step whenever it is read, and
 * `Present` puts the row on the card. A step with no row here still gets its turn, but without a
 * card or the unlock clip, so a newly announced feature needs a row as well as its place in
 * `GuidePlan`.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Data.Enums.GuideStep;

namespace Ombrel.Game;

partial class NoviceGuideTip
{
    /// <summary>
    /// Order has no say in what is shown first, which the guide's queue decides; of two rows with
    /// the same step, only the first would be found. Texts are kept as ids and looked up at each
    /// showing. A row without a last argument, as for the pets, skips `DoStatistics_OpenSystem` on
    /// closing.
    /// </summary>
    static readonly GuideInfo[] guideList =
    [
        new(UnlockedTalent, "tab-talent", Texts.Home.TabTalent, Texts.Guide.Talent, "Talent"),
        new(UnlockedShop, "tab-shop", Texts.Home.TabShop, Texts.Guide.Shop, "Shop"),
        new(UnlockedEquipment, "tab-equipment", Texts.Home.TabEquipment, Texts.Guide.Equipment, "Equipment"),
        new(UnlockedOffLine, "home-offline-4", Texts.Home.Offline, Texts.Guide.Offline, "OffLine"),
        new(UnlockedFirstGift, "home-first-gift", Texts.Home.FirstGift, Texts.Guide.FirstGift, "FirstGift"),
        new(UnlockedSevenDay, "home-seven-day", Texts.Home.SevenDays, Texts.Guide.SevenDays, "SevenDay"),
        new(UnlockedMonthCard, "home-month-card", Texts.Home.MonthCards, Texts.Home.MonthCardPitch, "MonthCard"),
        new(UnlockedFoundation, "home-fund", Texts.Home.Funds, Texts.Home.FundPitch, "Foundation"),
        new(UnlockedSignIn, "home-sign-in", Texts.Home.SignIn, Texts.Guide.SignIn, "SignIn"),
        new(UnlockedChallenge, "tab-challenge", Texts.Home.TabChallenge, Texts.Guide.Challenge, "Challenge"),
        new(UnlockedDailyGift, "home-gift-packs", Texts.Home.GiftPacks, Texts.Home.GiftPackPitch, "NormalGift"),
        new(UnlockedTask, "home-tasks", Texts.Home.Tasks, Texts.Guide.Tasks, "Task"),
        new(UnlockedPiggBank, "home-piggy-bank", Texts.Home.PiggyBank, Texts.Guide.PiggyBank, "PiggBank"),
        new(
            UnlockedDialChallenge,
            "home-daily-challenge",
            Texts.Stages.DailyChallenge,
            Texts.Guide.Daily,
            "DailyChallenge"
        ),
        new(UnlockedFreeEarningBox, "home-free-box", Texts.Home.FreeBox, Texts.Guide.FreeBox, "FreeEarningBox"),
        new(UnlockedBoxStage, "home-box-stage", Texts.Home.BoxStage, Texts.Guide.BoxStage),
        new(UnlockedPet, "tab-pet", Texts.Home.Pets, Texts.Guide.Pets),
    ];

    /// <param name="SystemName">What analytics calls the feature, if it counts it.</param>
    sealed record GuideInfo(GuideStep step, Sprite Icon, int NameId, int DescriptionId, string? SystemName = null);
}
