/*
 * Draws the daily challenge from the player's profile and starts its fight. OnEnable shows at once
 * what the profile holds and then asks the server for the day's data; the refresh event draws the
 * page again through RefreshDailyData. The start button checks for a challenge and for fights
 * left, has the stamina paid, and only then sets up the stage. The modifier cells and chests are
 * made once and filled again at each refresh.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>The page of the daily challenge: today's two modifiers, its chests and the fights that are left.</summary>
public sealed class UILevelAtDaily : View
{
    public const int Modifiers = 2,
        Chests = 3;

    const int FightType = 3;

    readonly UIDailyBuffItem[] buffList = [.. Enumerable.Range(0, Modifiers).Select(_ => new UIDailyBuffItem())];
    readonly UIDailyChallengeBoxItem[] dailyBoxList =
    [
        .. Enumerable.Range(0, Chests).Select(_ => new UIDailyChallengeBoxItem()),
    ];
    Label cdTimeText = null!,
        dailyPowText = null!,
        dailyChallengeTimesText = null!;

    /// <summary>The player has not seen today's modifiers before, so their cells roll.</summary>
    bool isTheSame;

    /// <summary>
    /// True from the tap until the payment has succeeded or failed, so that a second tap cannot pay
    /// for the same start twice. Both callbacks given to PayAndStart have to clear it.
    /// </summary>
    bool isPointStart;

    static PlayerDataMgr Profile => PlayerDataMgr.Instance;
    static CommonInfo Rules => ConfigAssetsMgr.Instance.GetCommonParam();
    static int FightsLeft => Rules.dailyFireTimes - Profile.curChallengeFightTimes;

    public void Btn_OnStartDailyGameClick()
    {
        // Until the day's challenge has come, there is no stage to fight and no count of the fights used.
        if (Profile.m_DailyData.id <= 0)
        {
            UIDynamicEffectMgr.Say(Texts.General.NotPossibleNow);
            return;
        }
        if (FightsLeft <= 0)
        {
            UIDynamicEffectMgr.Instance.ShowCommonTipsEffect(null, $"{LanguageMgr.Text(Texts.Stages.FightsLeft)}: 0");
            return;
        }
        if (isPointStart)
            return;
        // Taken before the payment, so a refresh of the day's data meanwhile does not change which
        // stage is fought.
        var stageId = Profile.m_DailyData.id;
        isPointStart = true;
        StagePage.PayAndStart(Rules.dailyFirePowNum, "PlayGame_Daily", Start, () => isPointStart = false);

        // Runs once the stamina is paid: sets up the stage, counts the fight in the profile and
        // reports it to the server.
        void Start()
        {
            GameInsideData.Instance.InitData(stageId, StageType.DailyChallenge);
            Profile.CutDailyFightNumber();
            WindowNodeControl.Instance.StartGame(FightType);
            isPointStart = false;
        }
    }

    protected override void OnEnable()
    {
        Listen(Profile.OnDailyDataRefreshAction, RefreshDailyData);
        Listen(LanguageMgr.RefreshTextEvent, RefreshText);
        // Has to be known before RefreshDailyData, which hands it to the cells. The tip opens
        // together with the rolling cells and waits out their roll by its own clock.
        isTheSame = Profile.CheckDailyBuff();
        if (isTheSame)
            UIMgr.Instance.ShowTip(UITipId.DailyBuffShow);
        RefreshDailyData();
        ServerSystem.Instance.GetDailyChallengeData(WindowNodeControl.Instance, Profile.LoadingDailyChallengeData);
    }

    protected override SceneObject BuildView() =>
        Kit.Layer(
            StagePage.Title(Kit.Text(Texts.Stages.DailyChallenge, 50), Kit.Text(out cdTimeText, 26).Tint(Theme.Cream)),
            Kit.Box(420, 420, Kit.Glow(520).Faded(0.4f), Kit.Icon("island-daily-challenge", 420).Bobbing(6)).Top(236),
            Kit.Panel(
                    Tone.Night,
                    Kit.Row([Kit.Text(Texts.Home.TodaysRules, 26).Lines(2), .. buffList.Select(Kit.Make)]),
                    Kit.Divider(onPaper: false),
                    Kit.Row([.. dailyBoxList.Select(Kit.Make)]).Gap(6)
                )
                .Width(476)
                .Bottom(392),
            Kit.Text(out dailyChallengeTimesText, 26).Tint(Theme.Cream).Width(460).Bottom(340),
            StagePage.StartButton(Btn_OnStartDailyGameClick, Kit.Amount("stamina", out dailyPowText))
        );

    void RefreshDailyData()
    {
        RefreshText();
        // Below two entries the modifier cells are left as they are, since indexing the list would
        // fail. The chests are filled in either case.
        if (Profile.buffEntryList.Count >= Modifiers)
            foreach (var (index, cell) in buffList.Index())
                cell.InitData(Profile.buffEntryList[index], index, isTheSame);
        foreach (var (index, chest) in dailyBoxList.Index())
            chest.InitData(index);
    }

    /// <summary>
    /// A change of language comes straight here and not through RefreshDailyData, so the texts are
    /// worded anew without setting the reels rolling again.
    /// </summary>
    void RefreshText()
    {
        cdTimeText.Text = StagePage.BestTime(Profile.m_DailyData.useTime);
        dailyPowText.Text = $"x{Rules.dailyFirePowNum}";
        dailyChallengeTimesText.Text = $"{LanguageMgr.Text(Texts.General.LeftToday)}{FightsLeft}";
    }
}
