using Ombrel.Server;

namespace Ombrel.Host;

/// <summary>The game cannot start. The message is one line that tells the player why.</summary>
public sealed class StartUpException(string message, Exception? cause = null) : Exception(message, cause)
{
    public StartUpTrouble Trouble { get; init; }

    /// <summary>The file or folder at fault.</summary>
    public string? Culprit { get; init; }

    /// <summary>What in the file is wrong, in the player's language: a settings line, or the database's damage.</summary>
    public Wording? Detail { get; init; }

    /// <summary>The newest good copy of the account database, when that is what is damaged or missing.</summary>
    public StoreCopy? Copy { get; init; }

    /// <summary>What the failure window says, in the player's language, and what it offers.</summary>
    public StartFailure Describe(string dataFolder)
    {
        var culprit = Culprit ?? Path.GetFullPath(dataFolder);
        var (message, values) = Trouble switch
        {
            StartUpTrouble.SecondCopy => (Texts.StartFailure.SecondCopy, [culprit]),
            StartUpTrouble.Unwritable => (Texts.StartFailure.Unwritable, [culprit]),
            StartUpTrouble.Settings => (Texts.StartFailure.Settings, [culprit, Reason]),
            StartUpTrouble.Identity => (Texts.StartFailure.Identity, [culprit]),
            StartUpTrouble.StoreDamaged when Copy is null => (Texts.StartFailure.StoreDamagedNoCopy, [culprit, Reason]),
            StartUpTrouble.StoreDamaged => (Texts.StartFailure.StoreDamaged, [culprit, Reason]),
            StartUpTrouble.StoreMissing when Copy is null => (Texts.StartFailure.StoreMissingNoCopy, [culprit]),
            StartUpTrouble.StoreMissing => (Texts.StartFailure.StoreMissing, [culprit]),
            StartUpTrouble.DiskFull => (Texts.StartFailure.DiskFull, [Path.GetFullPath(dataFolder)]),
            _ => (Texts.StartFailure.Other, new object[] { (object?)Detail ?? Message }),
        };
        return new(message, values, Path.GetFullPath(dataFolder), Copy?.Taken);
    }

    object Reason => (object?)Detail ?? "";
}

public enum StartUpTrouble
{
    /// <summary>Anything else; the message says what.</summary>
    Other,
    SecondCopy,
    Unwritable,
    Settings,
    Identity,
    StoreDamaged,
    StoreMissing,
    DiskFull,
}
