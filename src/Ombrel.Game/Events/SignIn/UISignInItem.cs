/*
 * Shows a sign-in day with its awards and lets the player claim it while its state is Open. The
 * dialog calls InitData first, which hands over the dialog itself, fills the awards from the
 * config and sets the marks. A tap asks the server, and the answer grants the rewards, updates
 * TaskDataMgr, redraws the day and closes the dialog.
 */
namespace Ombrel.Game;

/// <summary>One day of the sign-in ladder. A tap claims it on its day.</summary>
/// <param name="isGrand">The last day, which takes a whole row.</param>
public sealed class UISignInItem(int dayNum, bool isGrand) : View
{
    const int VipMultiplier = 7; // privilege id

    readonly Cells<UIAwardItem> itemList = Kit.Awards();
    SignInDlg m_Dlg = null!;
    Label dayNumText = null!,
        mulText = null!;
    SceneObject lightingGo = null!,
        getGo = null!,
        mulGo = null!;

    /// <summary>
    /// Read from TaskDataMgr at every use and not kept, so a Refresh after a change there shows the
    /// new state.
    /// </summary>
    int State => TaskDataMgr.Instance.IsCheckDayState(dayNum);

    public void InitData(SignInDlg dlg)
    {
        m_Dlg = dlg;
        dayNumText.SetText(Texts.SignIn.Day, dayNum);
        // The config is looked up by the day's number, which starts at 1 and not at 0.
        itemList.Show(ConfigAssetsMgr.Instance._signInConfig[dayNum].awardList);
        Refresh();
    }

    public void Btn_OnSignInClick()
    {
        // Tested at the tap, since the panel takes taps in every state; on a day that is done or
        // not yet open a tap is just logged.
        if (State == SignInDayState.Open)
            Till.Ask(till => ServerSystem.Instance.SignInGetReward(till, CallBack_Claim));
        else
            Debugger.Log($"Sign-in day {dayNum} is not open today.");
    }

    /// <summary>
    /// The top padding of 72 keeps the awards clear of the day's header, which is 58 high and
    /// pinned to the top.
    /// </summary>
    protected override SceneObject BuildView() =>
        Kit.Panel(
                Tone.Paper,
                Kit.Layer(
                        Kit.Layer().On(Theme.LitCard),
                        Kit.Rays(180).Tint(Tone.Amber.Main).At(0, -22),
                        Kit.Selection().Pulsing(0.012f)
                    )
                    .Floating()
                    .As(out lightingGo),
                Kit.Column(Kit.Text(out dayNumText))
                    .Pad(new Edges(8, 0, 8, 6))
                    .Height(58)
                    .Top(0)
                    .On((isGrand ? Tone.Amber : Tone.Blue).Raised()),
                Kit.Row().Gap(24).Listing(itemList),
                Kit.Veil("icon-check", 88).As(out getGo),
                Kit.Badge("", Tone.Red).As(out mulText).Top(-14).Right(-8).Pulsing().As(out mulGo)
            )
            .Pad(new Edges(14, 72, 14, 22))
            .OnClick(Btn_OnSignInClick);

    void Refresh()
    {
        int multiplier = VipDataMgr.instance.GetVIPAddValue(VipMultiplier);
        lightingGo.Active = State == SignInDayState.Open;
        getGo.Active = State == SignInDayState.Done;
        // The badge needs both a multiplier above zero and an open day, so a claimed day loses it
        // on the next Refresh.
        mulGo.Active = multiplier > 0 && State == SignInDayState.Open;
        mulText.Text = $"X{multiplier}";
    }

    // The award tip carries the popup chain on, so the dialog closes without doing so.
    void CallBack_Claim(string body)
    {
        Rewards.ClaimAlways(body, "SignIn");
        // Comes before Refresh, which would otherwise draw the day as still open.
        TaskDataMgr.Instance.SignInSuccess();
        Refresh();
        m_Dlg.CloseAtOnce();
        ShopDataMgr.Instance.OnRefreshRedPointAction.Raise();
        TAStatisticsControl.Instance.DoStatistics_GetSignInAward($"{dayNum}");
    }
}
