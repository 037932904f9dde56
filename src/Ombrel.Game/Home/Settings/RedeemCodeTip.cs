/*
 * Sends the typed code to the server and pays out the rewards from the reply. An empty field sends
 * nothing; a result other than a body shows a message and leaves the tip open with its text.
 */
namespace Ombrel.Game;

/// <summary>Trades a gift code for its rewards.</summary>
public sealed class RedeemCodeTip() : Tip(UITipId.RedeemCode)
{
    TextInput registField = null!;

    public void Btn_OnRedeemClick()
    {
        // The server spends the code even if the tip is closed meanwhile.
        if (registField.Text != "")
            ServerSystem.Instance.RedeemCode(
                WindowNodeControl.Instance,
                CallBack_Redeem,
                registField.Text,
                ResultCallBack
            );
    }

    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.Settings.RedeemCode,
            Close,
            Kit.Icon("icon-ticket", 150),
            Kit.TextField(Texts.Settings.EnterCode, out registField),
            Kit.Button(Texts.Settings.Redeem, Tone.Green, Btn_OnRedeemClick)
        );

    static void ResultCallBack(string text, int result)
    {
        if (result != ReplyCode.Body)
            UIDynamicEffectMgr.Say(Texts.General.BadRedeemCode);
    }

    void CallBack_Redeem(string body)
    {
        // Rewards are claimed before the field is cleared and the tip closed.
        Rewards.Claim(body, "RedeemCode");
        registField.Text = "";
        CloseAtOnce();
    }
}
