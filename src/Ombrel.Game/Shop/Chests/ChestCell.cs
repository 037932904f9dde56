using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>A cell of the Shop tab that sells one kind of chest.</summary>
public abstract class ChestCell(int id) : View
{
    public readonly int boxId = id;

    protected BoxInfo boxInfo => Tables._boxConfig[boxId];
    protected ShopDataMgr.ChestInfoC chestInfo => ShopData.GetChestInfo(boxId);
    protected int Keys => Held(boxInfo.keyId);

    public abstract void OnRefresh();

    /// <summary>Redraws what depends on the keys held, which can change while the cell is shown.</summary>
    protected abstract void ShowKeys();

    public void Btn_OnOpenPrababilityTipClick() =>
        UIMgr.Instance.ShowTip(UITipId.ChestDetails, Params.Factory.Create(boxId));

    protected override void OnEnable()
    {
        OnRefresh();
        Listen(ShopData.OnOpenChestRefreshClick, OnRefresh);
        Listen(CurrencyMgr.Instance.OnRefreshCurrencyAction, ShowKeys);
    }

    protected void OpenForDiamonds(ChestOpenType type)
    {
        if (CanPay(ItemId.Diamond, ShopChest.PriceFor(boxInfo, type)))
            Call(type, useKey: false);
    }

    protected void Call(ChestOpenType type, bool useKey, Action? whenOpened = null)
    {
        if (ShopChest.HasRoom(boxId, type))
            Till.Ask(till => ShopChest.Open(till, boxInfo, type, useKey, whenOpened, OnRefresh));
    }
}
