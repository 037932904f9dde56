/*
 * Shows a dialog that keeps the game clock stopped until the player has signed in again. OnEnable
 * stops the clock, the button registers with the server, and CallBack_LogIn takes in the reply,
 * reconnects the socket, restarts the clock and closes the tip.
 */
namespace Ombrel.Game;

/// <summary>Holds the game still until a session that the server has ended is replaced.</summary>
public sealed class ReLogInTip() : Tip(UITipId.ReLogIn)
{
    /// <summary>
    /// True while a request is out, so that further taps are ignored. The result callback clears it
    /// whatever the code, which frees the button for another try.
    /// </summary>
    bool isLogInStay;

    public void Btn_OnLogInClick()
    {
        if (isLogInStay)
            return;
        isLogInStay = true;
        ServerSystem.Instance.Game_RegisterNew(this, CallBack_LogIn, (_, _) => isLogInStay = false);
    }

    protected override void OnEnable()
    {
        isLogInStay = false;
        GameManager.Instance.StopClock(this);
    }

    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.StartUp.Notice,
            null,
            Kit.Icon("icon-warning", 150),
            Kit.Ink(Texts.StartUp.SessionEnded, 30).Wrap().AtLeast(0, 110),
            Kit.Button(Texts.StartUp.LogIn, Tone.Amber, Btn_OnLogInClick)
        );

    void CallBack_LogIn(string body)
    {
        LoadingDataMgr.Instance.LogIn(body);
        SocketClientControl.Instance.ReConnectSocket();
        GameManager.Instance.RestartClock(this);
        Close();
    }
}
