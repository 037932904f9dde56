/*
 * Checks how the account's saved fields reach the store and come back. The tests change fields on
 * Saved or plant text in StoredSettings, and trigger writing either through SaveData and passing
 * time or at once through OnQuitSave. Where Relaunch follows, the values compared come from the
 * store and not from memory.
 */
using System.Text;

namespace Ombrel.Game.Tests;

public class AppDataTests : AccountTest
{
    [Fact]
    public void A_change_reaches_the_disk_within_a_second_even_while_paused_and_changing()
    {
        Clock.Scale = 0;
        Saved.gameInsideData = "unfinished";
        Saved.difficult_N = 1.15f;
        Saved.newLockedSkillList.Add(new(7, 6));
        // Four rounds of 0.25 s make up the one second allowed. A delay that restarted at each
        // SaveData, or that followed the stopped Clock, would not have written by then.
        for (int i = 0; i < 4; i++)
        {
            Saved.SaveData();
            Play(0.25f);
        }

        Relaunch();

        Assert.Equal(("unfinished", 1.15f), (Saved.gameInsideData, Saved.difficult_N));
        Assert.Contains("""newLockedSkillList":[{"id":7,"level":6}]""", StoredSettings.ReadText(AppData.StoredKey));
    }

    [Fact]
    public void Quitting_writes_at_once_and_keeps_the_stored_form()
    {
        Saved.gameInsideData = "unfinished";

        Saved.OnQuitSave();

        Assert.Contains("unfinished", Encoding.UTF8.GetString(Disk.Read(StoredSettings.FileName)!));
        var keys = JsonTree
            .Parse(StoredSettings.ReadText(AppData.StoredKey))
            .Members.Select(member => member.Key)
            .ToList();
        // Key positions are part of the stored form, so inserting or reordering a field can break
        // this.
        Assert.Equal(
            (90, "isFirstEnter", "gameInsideData", "normalBulletinStr"),
            (keys.Count, keys[0], keys[73], keys[^1])
        );
    }

    [Fact]
    public void Missing_keys_keep_their_defaults_and_unknown_ones_are_ignored()
    {
        StoredSettings.Write(AppData.StoredKey, """{"goldNum":12,"retired":true}""");

        Assert.Equal((12, -1, 6), (Saved.goldNum, Saved.activityCD, Saved.drawingList.Count));
    }

    [Theory]
    [InlineData("""{"goldNum":12,"tal""")]
    [InlineData("""{"goldNum":"many"}""")]
    [InlineData("""{"goldNum":12,"talentList":null}""")]
    [InlineData("null")]
    public void An_unreadable_record_is_kept_aside(string text)
    {
        StoredSettings.Write(AppData.StoredKey, text);
        Saved.OnQuitSave();

        Relaunch();

        // goldNum is 0 even for the rows that hold 12: nothing is taken over from a record that
        // fails part way.
        Assert.Equal(0, Saved.goldNum);
        Assert.Equal(text, StoredSettings.ReadText(AppData.UnreadableKey));
    }
}
