using System.Diagnostics;

namespace Ombrel.Dev;

/// <summary>A hoarder's bags, of 300 pieces and 100 pets: the frame that opens each, and a frame while it is open.</summary>
public sealed class BagBench : IBenchmark
{
    public IEnumerable<(string, double)> Measure()
    {
        using var game = Pilot.AtHome(
            5,
            account =>
            {
                var tables = ConfigAssetsMgr.Instance;
                account.Account.Pets.Cells = 100;
                for (var i = 0; i < 300; i++)
                    account.Give(tables._equipmentConfig.Keys[i * 7 % tables._equipmentConfig.Count]);
                for (var i = 0; i < 100; i++)
                    account.Give(tables._petConfig.Keys[i % tables._petConfig.Count]);
            }
        );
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
            var start = Stopwatch.GetTimestamp();
            open();
            game.Step();
            figures.Add(($"{name}_open_ms", Stopwatch.GetElapsedTime(start).TotalMilliseconds));
            figures.Add(($"{name}_frame_ms", FrameCost.Of(() => game.Step(), frames: 200).Wall.Mean));
        }
    }
}
