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

    /// <summary>Waits for the award tip, closes it, and tells what it showed.</summary>
    public List<(int Id, int Number)> TakeAward()
    {
        WaitFor(UITipId.Award);
        List<(int, int)> shown =
        [
            .. Shown<AwardTip>()
                .Object.AllBelow<UIAwardItem>()
                .Where(cell => cell.IsRunning)
                .Select(cell => (cell.m_Item.itemId, cell.m_Item.number)),
        ];
        Tap("AwardTip/Close");
        return shown;
    }

    /// <summary>The shown time box slot of that position.</summary>
    public SceneObject TimeBoxSlot(int position) => AllShown<UITimeBoxItem>()[position].Object;
}
