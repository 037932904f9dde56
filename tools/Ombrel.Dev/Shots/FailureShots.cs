/*
 * Shows the start-up failure window once for each entry of Failures and pictures it. The
 * exceptions are built by hand and never thrown: Take has each one describe itself against Folder
 * and hands the result to FailureScene. An entry's name ends up in the name of its picture, so two
 * entries should not share one.
 */
using Ombrel.Host;
using Ombrel.Server;

namespace Ombrel.Dev;

/// <summary>The window of a refused start, with each of its messages.</summary>
public sealed class FailureShots : IShots
{
    /// <summary>
    /// A fixed path, so the windows read the same on whatever machine the tour runs.
    /// </summary>
    const string Folder = "/home/player/.local/share/Ombrel";

    /// <summary>
    /// The file name and the time beside it tell the same moment; change them together.
    /// </summary>
    static readonly StoreCopy Copy = new(
        $"{Folder}/copies/accounts-20270101-203000.db",
        new(2027, 1, 1, 20, 30, 0, default)
    );

    /// <summary>
    /// The damaged and the missing store come twice, with a copy to restore and without one. The
    /// last entry sets no Trouble, keeping the default, and is the one that carries a message of
    /// its own.
    /// </summary>
    static readonly (string Name, StartUpException Failure)[] Failures =
    [
        ("second-copy", new("") { Trouble = StartUpTrouble.SecondCopy, Culprit = Folder }),
        ("unwritable", new("") { Trouble = StartUpTrouble.Unwritable, Culprit = Folder }),
        (
            "settings",
            new("")
            {
                Trouble = StartUpTrouble.Settings,
                Culprit = $"{Folder}/settings.ini",
                Detail = new(Texts.StartFailure.SettingsUnknown, 3, "garbage"),
            }
        ),
        ("identity", new("") { Trouble = StartUpTrouble.Identity, Culprit = $"{Folder}/identity.json" }),
        (
            "damaged",
            new("")
            {
                Trouble = StartUpTrouble.StoreDamaged,
                Culprit = $"{Folder}/accounts.db",
                Detail = new(Texts.StartFailure.StoreAccount, 100001L),
                Copy = Copy,
            }
        ),
        (
            "damaged-no-copy",
            new("")
            {
                Trouble = StartUpTrouble.StoreDamaged,
                Culprit = $"{Folder}/accounts.db",
                Detail = new(Texts.StartFailure.StoreFile),
            }
        ),
        (
            "missing",
            new("")
            {
                Trouble = StartUpTrouble.StoreMissing,
                Culprit = $"{Folder}/accounts.db",
                Copy = Copy,
            }
        ),
        ("missing-no-copy", new("") { Trouble = StartUpTrouble.StoreMissing, Culprit = $"{Folder}/accounts.db" }),
        ("disk-full", new("") { Trouble = StartUpTrouble.DiskFull }),
        (
            "other",
            new("Port 10000 reads like an opcode to the client; choose another.")
            {
                Detail = new(Texts.StartFailure.PortLikeOpcode, 10000),
            }
        ),
    ];

    public void Take(Album album)
    {
        foreach (var (name, failure) in Failures)
        {
            // Declared inside the loop, so each game is disposed of before the next one starts.
            using var game = Pilot.Start();
            // Restoring does nothing here, since the window is only looked at.
            FailureScene.Show(failure.Describe(Folder), restore: () => { });
            game.Step(2);
            album.Add($"screen-failure-{name}");
        }
    }
}
