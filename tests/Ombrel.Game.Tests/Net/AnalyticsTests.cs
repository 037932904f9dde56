/*
 * Checks the analytics events that the game writes to a file in its own folder, and the bounded
 * log that keeps such a file small. LinkRig supplies a game with a clock that can be moved on, and
 * link.Events returns the written events of one name. Writing is off until a test sets
 * CommonParam.isOpenTAStatistics, so that line has to come before the calls it wants recorded.
 */
using Ombrel.Host;

namespace Ombrel.Game.Tests;

public class AnalyticsTests
{
    static TAStatisticsControl Analytics => TAStatisticsControl.Instance;

    [Fact]
    public void Nothing_is_written_while_the_switch_is_off()
    {
        using var link = new LinkRig().SignIn();

        Analytics.DoStatistics_FirstActiviate();
        Analytics.DoStatistics_OpenApp();
        LogInControl.Instance.LogOut();

        // The file must not even exist, which is stricter than finding it empty.
        Assert.False(File.Exists(Path.Combine(link.Folder, AnalyticsFile.Name)));
    }

    /// <summary>
    /// Whole lines are compared, so a renamed key, another order or a number turned into text
    /// fails: chapter_id stays a number while fight_type stays text.
    /// </summary>
    [Fact]
    public void Events_keep_their_keys_kinds_and_order()
    {
        using var link = new LinkRig().SignIn();
        CommonParam.isOpenTAStatistics = true;

        Analytics.DoStatistics_SkillSelect_Result(3, "f", "9", [(1, 20, "Gun")], "1");
        Analytics.DoStatistics_OrderFail("7", "None", 6.5f, 101, true, "None", "why");
        // The talent currency shows up neither among the gold events nor among the diamond events.
        Analytics.DoStatistics_CurrencyChange(Enums.CurrencyType.Talent, 1, 1, "tag");
        Analytics.DoStatistics_CurrencyChange(Enums.CurrencyType.Gold, -5, 10, "tag");
        Analytics.DoStatistics_FirstActiviate();
        // The second activation is dropped, as the event is written once for a device.
        Analytics.DoStatistics_FirstActiviate();

        Assert.Equal(
            [
                "{'chapter_id':3,'fight_type':'1','fight_id':'f','total_lv':'9','skillchoice_list':[{'lv':1,'time':20,'id':'Gun'}]}",
            ],
            link.Events("level_lvup")
        );
        Assert.Equal(
            [
                "{'order_id':'7','currency_type':'None','pay_amount':6.5,'payment_id':101,'is_first_pay':true,'pay_method':'None','fail_reason':'why'}",
            ],
            link.Events("payment_fail")
        );
        Assert.Equal(["{'change_val':-5,'new_val':10,'scene_id':'tag'}"], link.Events("gold_change"));
        Assert.Empty(link.Events("diamond_change"));
        Assert.Single(link.Events("device_activiate"));
    }

    /// <summary>
    /// With no stored log-out time, or one that cannot be read as a date, the absence counts as 0
    /// and the log-in moment stands in for it.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("昨天 下午")]
    public void Time_in_and_away_from_the_app_is_measured(string? storedLogOut)
    {
        using var link = new LinkRig();
        CommonParam.isOpenTAStatistics = true;
        if (storedLogOut != null)
            StoredSettings.Write(LogInControl.Key_Gorsewall_LogOutTime, storedLogOut);

        LogInControl.Instance.LogIn();
        // 90.4 seconds are reported as 90. Losing the focus counts as a log-out and regaining it
        // as a log-in, so the second log-in event gives 09:01:30 and 3 seconds away.
        link.Wait(90.4f);
        App.FocusChanged.Raise(false);
        link.Wait(3);
        App.FocusChanged.Raise(true);

        Assert.Equal(["{'online_time':90,'logout_scene':'None','is_ad':'FALSE'}"], link.Events("logout"));
        Assert.Equal(
            [
                "{'last_out_time':'2027-03-08 09:00:00','out_duration':0}",
                "{'last_out_time':'2027-03-08 09:01:30','out_duration':3}",
            ],
            link.Events("login")
        );
    }

    [Fact]
    public void The_file_stays_bounded_and_keeps_the_newest_lines()
    {
        using var folder = new ScratchFolder();
        var path = Path.Combine(folder.Path, "lines.jsonl");

        using (var log = new BoundedLog(path, maxBytes: 100))
        {
            for (var line = 1; line <= 500; line++)
                log.Append($"{line}");
        }

        // The 500 lines come to well over 1,000 bytes, so old ones have to go. The log may use
        // more than one file, so the whole folder is added up: at most twice maxBytes, and at
        // least 100 so that not too much is thrown away.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 100, 200);
        Assert.Equal("500", File.ReadLines(path).Last());
    }
}
