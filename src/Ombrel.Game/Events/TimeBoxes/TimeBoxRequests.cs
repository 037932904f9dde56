namespace Ombrel.Game;

/// <summary>The operations on a time box, each with what its reply changes in the account.</summary>
static class TimeBoxRequests
{
    const string Source = "OpenTimeBox_";

    static BoxStageDataMgr Boxes => BoxStageDataMgr.Instance;

    /// <summary>Starts, upgrades or speeds up a box.</summary>
    /// <param name="beforeStoring">Runs once the reply has come, before the new box is stored and redrawn.</param>
    public static void Change(string boxInsId, int operation, Action? whenDone = null, Action? beforeStoring = null) =>
        Send(
            boxInsId,
            operation,
            body =>
            {
                var box = BoxStageDataMgr.TimeBoxRecord.Read(JsonTree.Parse(body)["box"]);
                beforeStoring?.Invoke();
                Boxes.OperateTimeBox(boxInsId, operation, box);
                whenDone?.Invoke();
            }
        );

    /// <summary>Opens a box and shows its reveal; false, after saying why, when the pet bag has no room.</summary>
    public static bool Open(BoxStageDataMgr.TimeBoxRecord box, int operation, Action? whenDone = null)
    {
        if (PetDataMgr.Instance.ResidueCellNum() <= 0)
        {
            UIMgr.Instance.ShowTip(UITipId.PetCellResidue);
            return false;
        }
        Send(
            box.boxInsId,
            operation,
            body =>
            {
                Receive(box, operation, body);
                whenDone?.Invoke();
            }
        );
        return true;
    }

    static void Receive(BoxStageDataMgr.TimeBoxRecord box, int operation, string body)
    {
        bool isPaid = operation == TimeBoxOperation.OpenForDiamonds;
        var items = Rewards.GrantAll(body, Source + (isPaid ? box.boxInsId : box.boxId));
        if (isPaid)
            Rewards.Grant([new(ItemId.Diamond, -JsonTree.Parse(body)["payDiamond"].Int)], Source + box.boxId);

        var opened = new BoxStageDataMgr.OpenBoxInfo
        {
            boxId = box.boxId,
            num = items.Count,
            propList = items,
        };
        UIMgr.Instance.ShowDlg(UIDlgId.OpenTimeBox, Params.Factory.Create(opened));
        TAStatisticsControl.Instance.DoStatistics_BoxStageBoxOpen(
            $"{box.boxId}",
            isPaid ? "1" : "2",
            items.Select(item => ($"{item.itemId}", $"{item.number}"))
        );
        Boxes.OperateTimeBox(box.boxInsId, operation, null);
    }

    static void Send(string boxInsId, int operation, Action<string> onReply) =>
        Till.Ask(till => ServerSystem.Instance.StageBoxOperate(till, onReply, boxInsId, operation));
}
