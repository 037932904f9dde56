using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>The open types of the request that opens a chest.</summary>
public enum ChestOpenType
{
    FirstFree = 1,
    Ad = 2,
    One = 3,
    Ten = 4,
}

/// <summary>The shop's four chests, and the opening that their cells and the reveal dialog share.</summary>
public static class ShopChest
{
    public const int Silver = 40101,
        Gold = 40201,
        Super = 40301,
        Pet = 40401;

    public const int TenPulls = 10;

    /// <summary>Asks the server for an opening, settles it and hands it to the reveal dialog.</summary>
    /// <param name="whenOpened">Runs once the reveal has begun.</param>
    /// <param name="whenCounted">Runs once the chests' new counters have arrived.</param>
    public static void Open(
        Component owner,
        BoxInfo chest,
        ChestOpenType type,
        bool useKey,
        Action? whenOpened = null,
        Action? whenCounted = null
    )
    {
        Requests.OpenChest(owner, CallBack_Open, chest.boxId, (int)type, useKey);

        void CallBack_Open(string body)
        {
            if (chest.boxId == Super)
                Debugger.Log(body);
            var result = new ShopDataMgr.OpenChestInfo
            {
                boxId = chest.boxId,
                num = PullsOf(type),
                propList = Rewards.Grant(body, "ShopChestGet"),
            };
            Pay(chest, type, useKey);
            Analytics.DoStatistics_BoxBuy($"{result.num}", $"{result.boxId}", Count(result), Gains(result));
            Requests.ChestList(
                owner,
                state =>
                {
                    ShopData.LoadingChestData(state);
                    whenCounted?.Invoke();
                }
            );
            UIMgr.Instance.HideDlg(UIDlgId.Chest);
            UIMgr.Instance.ShowDlg(UIDlgId.Chest, Params.Factory.Create(result));
            whenOpened?.Invoke();
        }
    }

    /// <summary>Whether there is room for what comes out. If the pet bag is too full, the player is told.</summary>
    public static bool HasRoom(int boxId, ChestOpenType type)
    {
        if (boxId != Pet || PetDataMgr.Instance.ResidueCellNum() >= PullsOf(type))
            return true;
        UIMgr.Instance.ShowTip(UITipId.PetCellResidue);
        return false;
    }

    public static int PriceFor(BoxInfo chest, ChestOpenType type) =>
        type == ChestOpenType.Ten ? chest.buyTenPrice : chest.buyPrice;

    public static Sprite KeyIcon(BoxInfo chest) => Tables._itemConfig[chest.keyId].iconName;

    static int PullsOf(ChestOpenType type) => type == ChestOpenType.Ten ? TenPulls : 1;

    static void Pay(BoxInfo chest, ChestOpenType type, bool useKey)
    {
        if (useKey)
            Spend(chest.keyId, 1, $"ShopChestPayKey{chest.keyId}");
        else if (type is ChestOpenType.One or ChestOpenType.Ten)
            Spend(ItemId.Diamond, PriceFor(chest, type), $"ShopChestPayDiamond{PriceFor(chest, type)}");
    }

    /// <summary>Adds the pulls to the chest's counter on this device and gives the sum.</summary>
    static int Count(ShopDataMgr.OpenChestInfo result) =>
        result.boxId switch
        {
            Silver => ShopData.SilverBoxOpenTimes += result.num,
            Gold => ShopData.GolBoxOpenTimes += result.num,
            Super => ShopData.S_BoxOpenTimes += result.num,
            Pet => ShopData.PetBoxOpenTimes += result.num,
            _ => 0,
        };

    /// <summary>The equipment that came out, and the pets from the pet chest, for the analytics.</summary>
    static IEnumerable<(string Quality, string Id)> Gains(ShopDataMgr.OpenChestInfo result)
    {
        foreach (int id in result.propList.Select(item => item.itemId))
            if (Tables._equipmentConfig.GetInfo(id) is { } piece)
                yield return ($"{piece.quality}", $"{id}");
            else if (result.boxId == Pet && ItemId.IsPet(id) && Tables._petConfig.GetInfo(id) is { } pet)
                yield return ($"{pet.quality}", $"{id}");
    }
}
