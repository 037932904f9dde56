/*
 * Follows time boxes from waiting through unlocking to opened. The steps depend on each other: the
 * box in slot 0 is started early, and the later pictures show how far it has come as days are
 * passed.
 */
namespace Ombrel.Dev;

public sealed class TimeBoxShots : IShots
{
    public void Take(Album album)
    {
        using var game = Pilot.AtHome(
            stage: 10,
            account =>
            {
                account[ItemId.Diamond] = 500;
                foreach (int box in (int[])[503, 501, 504, 502, 501])
                    account.GiveTimeBox(box);
            }
        );
        game.Tap("Btn_OnBoxPageClick");
        game.Tap("Btn_OnSeeTimeBoxDropProClick");
        AddTip(UITipId.TimeBoxDropPro);

        // AddBox leaves its dialog open, and the details and start buttons tapped next are in it.
        AddBox(0, "dialog-TimeBoxShow");
        game.Tap("Btn_OnDetailsClick");
        AddTip(UITipId.TimeBoxDetails);
        game.Tap("Btn_OnStartClick");
        game.Pass(0.5f);
        // 0.05 of a day is 72 minutes, enough to show the unlocking under way but not finished.
        // Slot 1 is then pictured as busy because slot 0 is still running.
        game.PassDays(0.05);
        AddBox(1, "dialog-TimeBoxShow-busy");
        game.Tap("Close");
        game.Pass(0.5f);
        album.Add("screen-time-boxes");
        AddBox(0, "dialog-TimeBoxShow-unlocking");
        game.PassDays(1);
        game.Pass(0.5f);
        album.Add("screen-time-boxes-ready");
        game.Tap(game.TimeBoxSlot(0));
        game.WaitFor(UIDlgId.OpenTimeBox);
        game.Pass(0.6f);
        album.Add(UIDlgId.OpenTimeBox);
        game.Tap("Btn_OnSkipClick");
        game.Pass(1.6f);
        album.Add("dialog-OpenTimeBox-all");

        void AddBox(int slot, string name)
        {
            game.Tap(game.TimeBoxSlot(slot));
            game.WaitFor(UIDlgId.TimeBoxShow);
            album.Add(name);
        }

        // Unlike AddBox, this closes what it has pictured.
        void AddTip(UITipId tip)
        {
            game.WaitFor(tip);
            album.Add(tip);
            game.Tap("Close");
        }
    }
}
