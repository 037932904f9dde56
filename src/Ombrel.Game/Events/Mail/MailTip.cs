/*
 * Shows one mail, looked up in MailDataMgr by the id passed to SetParams, and offers the claim
 * that its type allows. Both claim buttons build their request with Claim, one at once and one
 * after an ad. The reply grants the rewards, marks the mail as opened and leaves through
 * Btn_OnExitClick, as the close button does.
 */
namespace Ombrel.Game;

/// <summary>One mail, with its rewards and the way to claim them.</summary>
public sealed class MailTip() : Tip(UITipId.Mail)
{
    /// <summary>
    /// Values of mailsType, which decides what is visible: 0 shows the rewards and the ad button, 1
    /// the rewards and the plain button, 2 neither rewards nor button.
    /// </summary>
    const int ClaimedByAd = 0,
        ClaimedByTap = 1,
        TextOnly = 2;

    readonly Cells<UIAwardItem> itemList = Kit.Awards();
    int m_Id;
    Label nameText = null!,
        desText = null!;
    SceneObject rewardsGo = null!,
        getBtnGo = null!,
        adBtnGo = null!;

    public override void SetParams(Params.Params? p)
    {
        if (p is null)
            return;
        // A row drawn before the list was fetched again may name a mail that has gone: show nothing rather than
        // the mail shown last, whose buttons would claim that one.
        if (MailDataMgr.Instance.GetMailInfo(p.GetInt()) is not { } mail)
        {
            CloseAtOnce();
            return;
        }
        m_Id = mail.id;
        rewardsGo.Active = mail.mailsType != TextOnly;
        getBtnGo.Active = mail.mailsType == ClaimedByTap;
        adBtnGo.Active = mail.mailsType == ClaimedByAd;
        // Counts as an ad offer as soon as the mail is shown, whether or not the player takes it.
        if (mail.mailsType == ClaimedByAd)
            TAStatisticsControl.Instance.DoStatistics_ADShow(nameof(AdLocation.MailGet), "MailGet");

        nameText.Text = mail.title;
        // The content spells a line break as a backslash and an n, which the label needs as a real
        // one.
        desText.Text = mail.content.Replace("\\n", "\n");
        itemList.Show(mail.items);
    }

    public void Btn_OnGetClick() => Till.Ask(Claim(m_Id));

    public void Btn_OnAdClick() => Till.AskAfterAd(AdLocation.MailGet, Claim(m_Id));

    public void Btn_OnExitClick()
    {
        CloseAtOnce();
        // The red point may have changed through a claim, so it is worked out again on the way
        // out.
        WindowNodeControl.Instance.RefreshState([RedPointModule.Mail]);
    }

    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.Mail.Title,
            Btn_OnExitClick,
            Kit.Card(
                    Kit.Row(Kit.Icon("icon-mail-open", 72), Kit.Ink(out nameText, 34).AlignLeft()),
                    Kit.Divider(),
                    Kit.Ink(out desText).Wrap().AlignLeft().AlignTop()
                )
                .Pad(26),
            Kit.Column(Kit.Heading(Texts.General.Rewards), Kit.Grid(4).Centred().Listing(itemList)).As(out rewardsGo),
            Kit.Button(Texts.Kit.Claim, Tone.Green, Btn_OnGetClick).As(out getBtnGo),
            Kit.AdButton(Texts.Kit.Claim, Btn_OnAdClick).As(out adBtnGo)
        );

    /// <summary>
    /// The id is fixed at the click and travels with the reply, so the mail marked as opened is the
    /// one asked for, even if m_Id has changed since.
    /// </summary>
    Action<Component> Claim(int id) =>
        till => ServerSystem.Instance.ReadRoleMail(till, body => CallBack_Claim(id, body), id);

    void CallBack_Claim(int id, string body)
    {
        Rewards.ClaimAlways(body, "MailGet");
        MailDataMgr.Instance.OpenMail(id);
        Btn_OnExitClick();
    }
}
