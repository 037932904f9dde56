/*
 * Runs the daily surprise box, its streak milestones and the paid and free boxes beside it. Button
 * presses arrive in OnBtnClick and either open a tip or send a request. A claim's reply goes
 * through Then, which lets the manager parse it and leaves the follow-up step in the manager's
 * ActionBack slot; that step grants and shows the rewards and ends in Refresh. The state lives in
 * SurpriseBoxDataMgr and not in the dialog, so Refresh can redraw the bar, the daily button and
 * the offer at any time from what the manager holds.
 */
namespace Ombrel.Game;

/// <summary>A daily box whose streak earns milestones, and paid boxes that each unlock two free ones.</summary>
public sealed partial class SurpriseBoxDlg() : EventDialog(UIDlgId.SurpriseBoxDlg)
{
    const string Source = "SurpriseEveryDayBox";
    const int DailyBoxId = 701;
    const int DailyClaimable = 1,
        DailyClaimed = 2,
        DailyMissed = 3;

    /// <summary>The share of the bar that each number of collected days fills.</summary>
    static readonly float[] fillAmountList = [0, 0.1f, 0.2f, 0.45f, 0.58f, 0.7f, 0.85f, 1];

    /// <summary>
    /// The manager and its data are looked up again at each use, so Daily still points at the
    /// current data if a reply replaces boxInfoData. Don't hold a copy across a request.
    /// </summary>
    static SurpriseBoxDataMgr Manager => SurpriseBoxDataMgr.instance;
    static SurpriseBoxDataMgr.BoxInfoData Daily => Manager.boxInfoData;
    static ServerSystem Server => ServerSystem.Instance;
    static TAStatisticsControl Analytics => TAStatisticsControl.Instance;

    public override void OnBtnClick(SceneObject button)
    {
        // Buttons are told apart by object name alone. A name with no case here is ignored, so a
        // button renamed in the view must be renamed here too.
        switch (button.Name)
        {
            case "EveryDayBtn":
                PressDailyBox();
                break;
            case "RestartTipBuyBtn ":
                Till.Ask(till =>
                    Server.GetAdditionsBox(till, Then(Manager.GetAdditionsBoxBack, ShowRewards), additions: false)
                );
                break;
            case "RemedyTipBuyBtn" or "RemedyTipCloseBtn":
                remedyTip.Active = false;
                break;
            case "DiscountBtn":
                BuyPaidBox();
                break;
            case "SurpriseItemBtn0":
                ClaimFreeBox(offer.FirstFree);
                break;
            case "SurpriseItemBtn1":
                ClaimFreeBox(offer.SecondFree);
                break;
            case "EveryDayIcon":
                ShowContents(button, ConfigAssetsMgr.Instance._surprisedBoxConfig[DailyBoxId].surprisedBoxRandomList);
                break;
            case "DiscountIcon":
                ShowContents(button, offer.Paid.itemsProbability, givesChance: true);
                break;
            case "SurpriseItem0Icon":
                ShowContents(button, offer.FirstFree.itemsRewardList);
                break;
            case "SurpriseItem1Icon":
                ShowContents(button, offer.SecondFree.itemsRewardList);
                break;
            case "BoxTipClostBtn":
                boxTip.Active = false;
                break;
            case "AwardTipCloseBtn":
                awardTip.Active = false;
                break;
            case "TipBtn0":
                UIMgr.Instance.ShowTip(UITipId.SurpriseBoxTip, Params.Factory.Create(SurpriseBoxTip.DailyRules));
                break;
            case "TipBtn2":
                UIMgr.Instance.ShowTip(UITipId.SurpriseBoxTip, Params.Factory.Create(SurpriseBoxTip.PaidRules));
                break;
            case "Btn_Close":
                WindowNodeControl.Instance.RefreshState([RedPointModule.FirstGift]);
                Close();
                break;
        }
    }

    /// <summary>
    /// The server finds the milestone by step.f_value, its number of days, and pickupType 1 sets
    /// the request apart from the daily claim, which sends 0. The index goes to the statistics
    /// only, and not before the rewards have been shown.
    /// </summary>
    public void ClaimMilestone(int index, CollectionData step) =>
        Till.Ask(till =>
            Server.GetEveryDayBoxData(
                till,
                Then(
                    Manager.GetBoxStageListBack,
                    () =>
                    {
                        ShowRewards();
                        Analytics.DoStatistics_GetActivityBoxReward($"{index}");
                    }
                ),
                pickupType: 1,
                step.f_value
            )
        );

    protected override void OnEnable()
    {
        awardTip.Active = false;
        buKaiTip.Text = buKaiTip2.Text = LanguageMgr.Text(Texts.SurpriseBox.MakeUpChances) + "+1";
        // Draws at once from what the manager already holds, so the dialog isn't blank while Load
        // asks the server for newer data.
        Refresh();
        Load();
    }

    /// <summary>
    /// The bar is not linear in days: 3 days fill 0.45 of it and 4 fill 0.58. Counts past the table
    /// stay at its last entry, so 10 days give index 7 and a full bar. A negative count would be
    /// out of range.
    /// </summary>
    static float FillOf(int days) => fillAmountList[Math.Min(days, fillAmountList.Length - 1)];

    /// <summary>
    /// A reply handler that parses and then runs the step. The step enters the manager's slot only when its own reply
    /// is here, so that no other reply can run it.
    /// </summary>
    static Action<string> Then(Action<string> parse, Action step) =>
        body =>
        {
            // Has to come before parse: the step isn't called here but left for the manager to run
            // from this slot.
            Manager.ActionBack = step;
            parse(body);
        };

    /// <summary>
    /// Takes the items from the manager's data and not from a reply body, so it relies on the reply
    /// having been parsed first.
    /// </summary>
    static List<PropItem> GrantRewards() => Rewards.Grant(Daily.rewardItemList.ToPropItems(), Source);

    void Load()
    {
        Server.GetSurpriseBoxData(WindowNodeControl.Instance, Manager.GetSurpriseBoxDataBack);
        Manager.ActionBack2 = Refresh;
    }

    void Refresh()
    {
        // Refresh also follows each claim, so a contents or make-up tip left open closes when the
        // rewards arrive. The award tip is left as it is.
        boxTip.Active = remedyTip.Active = false;
        timeText.ShowTimeUntil(Manager.boxActivityEnd);
        scheduleSliderImg.Fill = FillOf(Daily.collectionDays);
        sliderRewardItemList.Show(
            Daily.collectionData.Index(),
            (cell, step) =>
            {
                cell.Init(step.Index, step.Item, this);
                // Uses the same curve as the fill, so a milestone sits where the bar ends on its
                // day. Measured from the middle, 3 days give (0.45 - 0.5) * BarLength, just left
                // of centre, and 7 days give the right end.
                cell.Object.At((FillOf(step.Item.f_value) - 0.5f) * BarLength, 0);
            }
        );

        var (words, tone) = Daily.pickupStatus switch
        {
            DailyClaimable => (Texts.SurpriseBox.Open, Tone.Green),
            DailyMissed => (Texts.SurpriseBox.MakeUp, Tone.Amber),
            _ => (Texts.SurpriseBox.Done, Tone.Grey),
        };
        everyDayBtnText.SetText(words);
        everyDayBtn.SetTone(tone);
        // Shown just for the claimable state, the one in which PressDailyBox plays an ad before
        // claiming.
        adIcon.Active = Daily.pickupStatus == DailyClaimable;
        buKai.Text = $"{LanguageMgr.Text(Texts.SurpriseBox.MakeUpChances)}: {Daily.chances}";
        buKai.Object.Active = Daily.chances > 0;
        RefreshOffer();
    }

    /// <summary>
    /// A claimable box is claimed after an ad, and a claimed one sends nothing. Otherwise the press
    /// needs a make-up chance: with 1 left it sends GetAdditionsBox with additions true, and with 0
    /// it opens the remedy tip and sends no request.
    /// </summary>
    void PressDailyBox()
    {
        if (Daily.pickupStatus == DailyClaimable)
            Till.AskAfterAd(AdLocation.SurpriseBox, ClaimDailyBox);
        else if (Daily.pickupStatus == DailyClaimed)
            Debugger.Log("Today's surprise box is already claimed.");
        else if (Daily.chances <= 0)
            remedyTip.Active = true;
        else
            Till.Ask(till =>
                Server.GetAdditionsBox(till, Then(Manager.GetAdditionsBoxBack, OnMadeUp), additions: true)
            );
    }

    void ClaimDailyBox(Component owner)
    {
        // Logged before the request goes out, so collectionDays is the count without this claim.
        // OnMadeUp reads it after its reply has been parsed.
        Analytics.DoStatistics_OpenBoxActivity("1", $"{Daily.collectionDays}");
        Server.GetEveryDayBoxData(owner, Then(Manager.GetBoxStageListBack, ShowRewards), pickupType: 0, f_value: 2);
    }

    void OnMadeUp()
    {
        ShowRewards();
        Analytics.DoStatistics_OpenBoxActivity("2", $"{Daily.collectionDays}");
    }

    /// <summary>
    /// Grants as well as shows, so it must run once for each reply. Refresh comes last to redraw
    /// with the new state.
    /// </summary>
    void ShowRewards()
    {
        Rewards.Show(GrantRewards());
        Refresh();
    }

    void ShowContents(SceneObject box, List<SurprisedBoxHave> contents, bool givesChance = false)
    {
        buKaiTip2.Object.Active = givesChance;
        boxTipList.Show(contents, (cell, entry) => cell.Init(entry));
        // Turns the icon's canvas position into an offset from the screen centre, so the tip opens
        // over the pressed box; an icon in the exact centre gives zero.
        boxTipCenter.AnchoredPosition = box.Rect.CanvasPosition - Screen.Centre;
        boxTip.Active = true;
    }
}
