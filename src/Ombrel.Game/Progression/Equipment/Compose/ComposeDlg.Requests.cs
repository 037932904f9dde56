/*
 * Sends the merge requests and handles their replies. Both buttons go through Till.Ask, and both
 * callbacks pass the reply to ReadReply, present what was made and then call FetchBag to bring the
 * dialog up to date.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

partial class ComposeDlg
{
    public void Btn_OnComposeClick()
    {
        // Needs a main piece and at least one material. The range makes a new list, so clearing
        // the selection later leaves the request's materials alone.
        if (curSelectList is [var main, _, ..])
            Till.Ask(till => ServerSystem.Instance.Equipment_Compose(till, CallBack_Compose, main, curSelectList[1..]));
    }

    public void Btn_OnFastComposeClick()
    {
        if (Bag.IsCheckFastCompose())
            Till.Ask(till => ServerSystem.Instance.Equipment_FastCompose(till, CallBack_FastCompose));
    }

    /// <summary>Takes the refund and reports the new pieces, which reach the bag with the next list.</summary>
    static List<EquipmentDataMgr.EquipmentData> ReadReply(string body)
    {
        Rewards.Grant(body, "Compose", "addItems");
        var made = JsonTree.Parse(body)["levelUpList"].Map(EquipmentDataMgr.EquipmentData.Read);
        made.ForEach(piece => Home.OnGetNewEquipment(piece.equipmentIndex));
        TAStatisticsControl.Instance.DoStatistics_EquipmentCompose(
            made.Select(piece => ($"{piece.Info.quality}", $"{piece.equipmentIndex}"))
        );
        return made;
    }

    void CallBack_Compose(string body)
    {
        // ReadReply must run even when nothing was made, since it also grants the refund.
        if (ReadReply(body) is [var made, ..])
            UIMgr.Instance.ShowTip(UITipId.NormalCompose, Params.Factory.Create(made.equipmentIndex));
        FetchBag();
    }

    void CallBack_FastCompose(string body)
    {
        UIMgr.Instance.ShowTip(UITipId.ComposeOver, Params.Factory.Create(ReadReply(body)));
        FetchBag();
        ForceGuideTip.Finish(GuideStepEnum.Compose_FastBtn);
    }

    void FetchBag()
    {
        // Clears the selection before the fetch, because the merged pieces may be gone from the
        // bag. The list and the red points follow once the new bag has arrived.
        InitComposeList();
        Home.EquiipmentData(() =>
        {
            RefreshEquipmentInfo();
            Bag.OnRefreshEquipmentAction.Raise();
            ShopDataMgr.Instance.OnRefreshRedPointAction.Raise();
        });
    }
}
