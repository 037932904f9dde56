/*
 * Starts whole game runs on a folder and checks what they leave there: the settings with their
 * secrets, the guest identity and the accounts. Start uses the same folder each time, so a second
 * call in a test is a restart, and it fails while an earlier run is still open. Faults are made by
 * editing the files between two starts, and a refused start must say what is wrong and leave the
 * files untouched.
 */
using System.Text.RegularExpressions;
using Ombrel.Host;

namespace Ombrel.Game.Tests;

public sealed class GameRunTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no two cases share a folder.
    /// </summary>
    readonly ScratchFolder folder = new();

    string SettingsPath => Path.Combine(folder.Path, SettingsFile.Name);
    string IdentityPath => Path.Combine(folder.Path, GuestIdentity.FileName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Secrets_and_identity_are_drawn_once_and_kept_private()
    {
        (string Key, string User) first;
        using (var run = Start())
            first = (run.Settings.CipherKey, run.UserId);

        // The second run has to read the key and the user back from the files. The rig below has a
        // folder of its own and must draw different ones.
        using (var run = Start())
            Assert.Equal(first, (run.Settings.CipherKey, run.UserId));
        using var other = new LinkRig();
        Assert.NotEqual(first.Key, other.Run.Settings.CipherKey);
        Assert.NotEqual(first.User, other.Run.UserId);
        // Unix file modes do not exist on Windows, where File.GetUnixFileMode throws.
        if (OperatingSystem.IsWindows())
            return;
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SettingsPath));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(IdentityPath));
    }

    /// <summary>
    /// The rows cover a bad value, a missing equals sign, an unknown name, a name given twice, a
    /// missing line and addresses of the wrong form. For the unknown name the message must quote
    /// lgo, as written in the file.
    /// </summary>
    [Theory]
    [InlineData("log", "log = maybe", "log")]
    [InlineData("log", "log on", "log")]
    [InlineData("log", "lgo = on", "lgo")]
    [InlineData("log", "log = on\nlog = off", "log")]
    [InlineData("kind.publisher", "kind.publisher = 7", "kind.publisher")]
    [InlineData("secret.key", "secret.key = hush", "secret.key")]
    [InlineData("secret.iv", "", "secret.iv")]
    [InlineData("link.chat", "link.chat = file:///bin/sh", "link.chat")]
    [InlineData("server.TK.Test", "server.TK.Test = http://host/", "server.TK.Test")]
    public void A_malformed_setting_is_named_and_left_as_it_is(string key, string replacement, string named)
    {
        // The first start writes the settings file, which is then spoilt in one line.
        Start().Dispose();
        var text = Regex.Replace(File.ReadAllText(SettingsPath), $"^{key} = .*$", replacement, RegexOptions.Multiline);
        File.WriteAllText(SettingsPath, text);

        var error = Assert.Throws<StartUpException>(Start);

        Assert.Contains($"\"{named}\"", error.Message);
        // The value of a secret must not appear in the message, even when it is the value that is
        // wrong.
        Assert.DoesNotContain("hush", error.Message);
        Assert.Equal(text, File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void Settings_that_name_other_servers_start_no_embedded_one()
    {
        Start().Dispose();
        File.WriteAllText(SettingsPath, File.ReadAllText(SettingsPath).Replace("= embedded", "= http://127.0.0.1:9"));

        using var run = Start();

        // No embedded server is started once the settings name another address, and the game's own
        // table of servers holds that address.
        Assert.Null(run.Server);
        Assert.Equal("http://127.0.0.1:9", CommonParam.ServerURL[Enums.PublisherType.PJ].Audit);
    }

    [Fact]
    public void A_damaged_identity_is_never_replaced()
    {
        File.WriteAllText(IdentityPath, "{\"userid\":");

        Assert.Contains(GuestIdentity.FileName, Assert.Throws<StartUpException>(Start).Message);
        // The broken file is kept as it was. Writing a new identity over it would cut the player
        // off from the old account.
        Assert.Equal("{\"userid\":", File.ReadAllText(IdentityPath));

        File.Delete(IdentityPath);
        Start().Dispose(); // the failed start has let go of the folder
    }

    [Fact]
    public void A_first_start_killed_while_its_server_starts_leaves_a_folder_that_starts_again()
    {
        using var leftBehind = new ScratchFolder();
        var hadIdentityAlone = false;

        GameRun
            .StartEmpty(
                folder.Path,
                new Platform(),
                meanwhile: () =>
                {
                    // What a kill at this moment leaves on the disk.
                    hadIdentityAlone =
                        File.Exists(IdentityPath) && !File.Exists(Path.Combine(folder.Path, "accounts.db"));
                    // Lock files belong to the run that is still starting, so they are left out of
                    // the copy.
                    foreach (var file in Directory.GetFiles(folder.Path).Where(file => !file.EndsWith(".lock")))
                        try
                        {
                            File.Copy(file, Path.Combine(leftBehind.Path, Path.GetFileName(file)));
                        }
                        catch (FileNotFoundException) { } // a draft that has just been renamed
                }
            )
            .Dispose();

        Assert.False(hadIdentityAlone);
        GameRun.StartEmpty(leftBehind.Path, new Platform()).Dispose();
    }

    [Fact]
    public void A_folder_in_use_or_unwritable_is_refused()
    {
        using var run = Start();

        Assert.Contains("already running", Assert.Throws<StartUpException>(Start).Message);
        // The settings path is a file, so no folder can be made below it, whatever the user's
        // rights are.
        var belowAFile = Path.Combine(SettingsPath, "data");
        Assert.Contains("Cannot write", Assert.Throws<StartUpException>(() => DataFolder.Open(belowAFile)).Message);
    }

    GameRun Start() => GameRun.StartEmpty(folder.Path, new Platform());
}
