/*
 * Fills the failure window and carries out the player's choice. Refresh runs on opening and at
 * each change of language, and offers the restore button only if there is a copy.
 */
namespace Ombrel.Game;

/// <summary>Says what kept the game from starting, which file, and what the player can do about it.</summary>
public sealed partial class FailurePanel(StartFailure failure, Action restore) : View
{
    protected override void OnEnable()
    {
        Listen(LanguageMgr.RefreshTextEvent, Refresh);
        Refresh();
    }

    void Refresh()
    {
        messageText.SetText(failure.MessageId, failure.Values);
        restoreBtnGo.Active = failure.CopyTaken is not null;
        if (failure.CopyTaken is { } taken)
            restoreText.SetText(Texts.StartFailure.Restore, LocalTime(taken));
        cannotOpenText.Object.Active = false;
    }

    void Btn_OnOpenFolderClick() =>
        App.OpenLink(
            failure.Folder,
            onFailure: () =>
            {
                cannotOpenText.SetText(Texts.Links.CannotOpen, failure.Folder);
                cannotOpenText.Object.Active = true;
            }
        );

    /// <summary>
    /// The restore has to be called before the quit, which ends this run.
    /// </summary>
    void Btn_OnRestoreClick()
    {
        restore();
        App.Quit();
    }

    void Btn_OnQuitClick() => App.Quit();

    /// <summary>
    /// Shows the time in the device's zone. The invariant culture keeps calendar, digits and
    /// separators the same whatever the language.
    /// </summary>
    static string LocalTime(DateTimeOffset taken) =>
        TimeZoneInfo
            .ConvertTime(taken, Runtime.Current.Platform.Calendar.LocalTimeZone)
            .ToString("yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture);
}
