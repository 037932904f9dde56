namespace Ombrel.Dev;

partial class Pilot
{
    /// <summary>Opens an event or daily dialog by its button on the home screen.</summary>
    public void OpenEvent(UIDlgId dialog)
    {
        if (dialog is UIDlgId.Mail or UIDlgId.SignIn)
            TapInMenu($"Btn_On{dialog}Click");
        else
            Tap(
                dialog switch
                {
                    UIDlgId.LuckyTurntableDlg => "Btn_OnTurntableClick",
                    UIDlgId.SurpriseBoxDlg => "Btn_OnSurpriseBoxClick",
                    UIDlgId.PaidLeaderboardDlg => "Btn_OnBtnSpendClick",
                    _ => $"Btn_On{dialog}Click",
                }
            );
        WaitFor(dialog);
    }

    /// <summary>The shown time box slot of that position.</summary>
    public SceneObject TimeBoxSlot(int position) => AllShown<UITimeBoxItem>()[position].Object;
}
