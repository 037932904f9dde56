namespace Ombrel.Game;

/// <summary>Why the game could not start, as the failure window tells it.</summary>
/// <param name="MessageId">The one message, with its values filled in.</param>
/// <param name="Folder">What "Open the data folder" opens.</param>
/// <param name="CopyTaken">When the copy that can be restored was taken; none when there is nothing to restore.</param>
public sealed record StartFailure(int MessageId, object[] Values, string Folder, DateTimeOffset? CopyTaken);

/// <summary>A scene of its own, which a run that failed to start shows in place of the start-up screen.</summary>
public static class FailureScene
{
    public const string Name = "Failure";

    /// <summary>Shows the failure in the device's language. The run asks to quit once the player has chosen.</summary>
    /// <param name="restore">Called when the player chooses the copy, just before the run quits.</param>
    public static void Show(StartFailure failure, Action restore)
    {
        LanguageMgr.Instance.LocalLanguageCheck();
        Scene.Define(Name, () => new(Name, Kit.Canvas(0, Kit.Make(new FailurePanel(failure, restore)))));
        Scene.Load(Name);
    }
}
