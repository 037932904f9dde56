/*
 * Checks that stored settings outlive a run and that FolderStore neither damages old files nor
 * writes outside its folder. The settings tests restart the engine on one shared platform, while
 * the others use FolderStore directly.
 */
namespace Ombrel.Engine.Tests;

public class StorageTests : EngineTest
{
    readonly Platform platform = new();

    [Fact]
    public void What_is_stored_while_quitting_is_there_in_the_next_run()
    {
        Restart(platform);
        // The write happens only when the second Restart ends the run, so settings must be saved
        // after the Quitting callbacks.
        App.Quitting.Add(() => StoredSettings.Write("volume", 7));
        Restart(platform);
        Assert.Equal(7, StoredSettings.ReadInt("volume"));
    }

    [Fact]
    public void An_unreadable_file_is_kept_aside()
    {
        // Planted before the restart, so the new run meets the broken text and falls back to the
        // default of 3.
        platform.DataFolder.Write(StoredSettings.FileName, "{broken"u8);
        Restart(platform);
        Assert.Equal(3, StoredSettings.ReadInt("volume", 3));
        Assert.Equal("{broken"u8.ToArray(), platform.DataFolder.Read(StoredSettings.FileName + ".unreadable"));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var store = new FolderStore(folder);
        store.Write("tables", "old"u8);
        Directory.CreateDirectory(Path.Combine(folder, "tables.new")); // where the new copy would go first

        var error = Record.Exception(() => store.Write("tables", "new"u8));
        Assert.True(error is IOException or UnauthorizedAccessException, $"{error}");
        Assert.Equal("old"u8.ToArray(), store.Read("tables"));
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The backslash must be refused even on systems where it is an ordinary character in a file
    /// name.
    /// </summary>
    [Theory]
    [InlineData("../x")]
    [InlineData("a\\b")]
    [InlineData("..")]
    public void A_name_cannot_leave_the_folder(string name) =>
        Assert.Throws<IOException>(() => new FolderStore(Path.GetTempPath()).Write(name, []));
}
