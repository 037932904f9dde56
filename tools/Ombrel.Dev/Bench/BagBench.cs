/*
 * Times, by the thread's own clock, the frame that opens each large list and then the warmed-up
 * scrolling of it. Measure stocks an account and hands each way of opening to Open, which sends
 * every timed frame through Show: a change, a game step, a draw. Order matters, as each opening
 * starts from the screen the one before left.
 */
using Ombrel.Desktop;

namespace Ombrel.Dev;

/// <summary>A hoarder's bags, of 300 pieces and 100 pets: the frame that opens each, and a frame of scrolling it.</summary>
public sealed class BagBench : IBenchmark
{
    public IEnumerable<(string, double)> Measure()
    {
        using var stage = new BenchWindow();
        using var game = Pilot.AtHome(
            5,
            account =>
            {
                var tables = ConfigAssetsMgr.Instance;
                account.Account.Pets.Cells = 100;
                // Strides of 7 wrap round the table and mix the pieces: with 100 rows, piece 15
                // takes key 105 % 100 = 5.
                for (var i = 0; i < 300; i++)
                    account.Give(tables._equipmentConfig.Keys[i * 7 % tables._equipmentConfig.Count]);
                for (var i = 0; i < 100; i++)
                    account.Give(tables._petConfig.Keys[i % tables._petConfig.Count]);
            },
            stage.Options
        );
        stage.Window.Draw();
        List<(string, double)> figures = [];
        Open("bag", () => UIMenuBar.Instance.OnChangePanel(UIMenuBar.MenuType.Equipment));
        UIMenuBar.Instance.OnChangePanel(UIMenuBar.MenuType.Level);
        Open("bag_again", () => UIMenuBar.Instance.OnChangePanel(UIMenuBar.MenuType.Equipment));
        Open("compose", () => UIMgr.Instance.ShowDlg(UIDlgId.Compose));
        UIMgr.Instance.HideDlg(UIDlgId.Compose);
        Open("pets", game.Shown<UIEquipmentPanel>().Btn_OnPetPanelClick);
        return figures;

        void Open(string name, Action open)
        {
            // One cold frame, because a warm-up would repeat the opening for seconds and hide its
            // first cost.
            var opening = FrameCost.Cold(() => Show(open));
            game.Pass(0.5f);
            game.Run.Runtime.Input.MoveTo(Pilot.AllShown<ScrollView>()[^1].Object.Rect.CanvasArea.Centre);
            var scrolling = FrameCost.Of(() => Show(Scroll), frames: 120);
            figures.Add(($"{name}_open_cpu_ms", opening.Cpu.Mean));
            figures.Add(($"{name}_scroll_cpu_ms", scrolling.Cpu.Mean));
        }

        void Show(Action change)
        {
            change();
            game.Step();
            stage.Window.Draw();
        }

        // Sixty frames each way, so that the list is kept moving instead of resting at its end.
        void Scroll() => game.Run.Runtime.Input.Scroll(Clock.Frame % 120 < 60 ? -1 : 1);
    }
}
