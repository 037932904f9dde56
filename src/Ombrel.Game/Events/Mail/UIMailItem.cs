/*
 * Draws one mail as a line and opens it on a click. The line keeps just the mail's id, and MailTip
 * looks the mail up again by it, so the tip shows the manager's current data.
 */
namespace Ombrel.Game;

/// <summary>A line of the mail list.</summary>
public sealed class UIMailItem : View
{
    int m_ID;
    Label titleText = null!,
        expireText = null!;
    SceneObject giftGo = null!,
        normalGo = null!;

    public void InitData(MailDataMgr.MailInfo mail)
    {
        m_ID = mail.id;
        titleText.Text = mail.title;
        expireText.SetText(Texts.Mail.Expires, mail.expired);
        // The gift picture, with its red point, depends on whether the mail carries items and not
        // on its type. The two pictures share a place, so exactly one is active.
        giftGo.Active = mail.items.Count > 0;
        normalGo.Active = !giftGo.Active;
    }

    public void Btn_OnOpenClick() => UIMgr.Instance.ShowTip(UITipId.Mail, Params.Factory.Create(m_ID));

    protected override SceneObject BuildView() =>
        Kit.ListRow(
                Kit.Tile(5, "home-first-gift", 96).Holding(Kit.RedPoint().Top(-6).Right(-6)).As(out giftGo),
                Kit.Tile(3, "icon-mail-open", 96).As(out normalGo),
                Kit.Column(
                        Kit.Ink(out titleText, 30).AlignLeft(),
                        Kit.Ink(out expireText, 24).Tint(Theme.FaintInk).AlignLeft()
                    )
                    .Gap(4),
                Kit.Icon("icon-arrow-right", 44)
            )
            .OnClick(Btn_OnOpenClick);
}
