/*
 * Guards the layout limits of the shop's screens: the tables may hold only what the fixed cells,
 * pages and tabs can show. Check goes through the shelves, then the gift packs, then the fund,
 * month card and VIP ladders; the three steps share no state and could run in any order. Many
 * limits are read from the panels' own constants, so changing a panel changes what is demanded of
 * the tables. Each tests rows one by one, while Require judges a table as a whole.
 */
namespace Ombrel.Dev;

/// <summary>What the shop's screens take for granted, having a fixed number of cells, pages and tabs.</summary>
public sealed class ShopScreenRules : IContentRules
{
    /// <summary>Cells that fit side by side in an offer, and in a row of the gift packs or the VIP ladder.</summary>
    const int OfferCells = 4,
        RowCells = 3;

    const int PaidWithMoney = 1;
    const int NoAdsPrivilege = 5;

    public void Check(ContentCheck check, ConfigTables tables)
    {
        Shelves(check, tables);
        Gifts(check, tables);
        Ladders(check, tables);
    }

    static void Shelves(ContentCheck check, ConfigTables tables)
    {
        // Chest and key are matched as a pair, so a right key on the wrong chest fails, and so
        // does a chest id that is not listed. A new chest needs its pair added here.
        check.Each(
            tables._boxConfig,
            "keyId",
            chest =>
                (chest.boxId, chest.keyId)
                    is
                        (ShopChest.Silver, ItemId.WhiteKey)
                        or
                        (ShopChest.Gold, ItemId.YellowKey)
                        or
                        (ShopChest.Super, ItemId.SBoxKey)
                        or
                        (ShopChest.Pet, ItemId.PetBoxKey),
            "must be the key that the chest's cell shows"
        );
        check.Each(
            tables._boxConfig,
            "showProbabilyList",
            chest => chest.showProbabilyList.Count == 5,
            "must have five entries"
        );
        // Looks up every stage with every slot, and a single missing pair fails the rule. The
        // failure names the table, not the stage, so the gap has to be searched for by hand.
        check.Require(
            tables._goldBuyConfig,
            "stageId",
            tables._stageConfig.Keys.All(stage =>
                ContentCheck
                    .Ids(1, UIShopPanel.GoldSlots)
                    .All(slot => tables._goldBuyConfig.GetInfo(stage, slot) is not null)
            ),
            $"every stage needs {UIShopPanel.GoldSlots} packs"
        );
        // Set equality works both ways: a position without goods fails, and so does one beyond the
        // shelf. Several rows may share a position.
        check.Require(
            tables._shopDailyConfig,
            "positionId",
            tables
                ._shopDailyConfig.Rows.Select(row => row.positionId)
                .ToHashSet()
                .SetEquals(ContentCheck.Ids(1, UIShopPanel.DailySlots)),
            $"the shelf has the positions 1 to {UIShopPanel.DailySlots}"
        );
        // The conditional covers the whole test, so payType counts only for the other slots; slot
        // 1 is judged by its goods alone. A row with an empty list passes.
        check.Each(
            tables._shopDailyConfig,
            "awardList",
            row =>
                row.awardList.All(goods =>
                    row.positionId == 1
                        ? goods.params_1 == ItemId.Diamond
                        : row.payType is ItemId.Diamond or ItemId.Gold
                            && (ItemId.IsCoupon(goods.params_1) || ItemId.IsEquipment(goods.params_1))
                ),
            "slot 1 gives diamonds; the others sell coupons or equipment for diamonds or gold"
        );
    }

    static void Gifts(ContentCheck check, ConfigTables tables)
    {
        const string TooMany = "holds more than its screen has room for";
        // Products appear in an offer with four cells, packs in a row with three, so the same four
        // goods can fit a product and still be too many for a pack.
        check.Each(tables._payConfig, "awardList", product => product.awardList.Count <= OfferCells, TooMany);
        check.Each(tables._giftConfig, "awardList", pack => pack.awardList.Count <= RowCells, TooMany);
        // Only permanent packs count, and the pack must stand at position 1 of its page. A missing
        // pack fails the pattern just as one paid with money does.
        check.Require(
            tables._giftConfig,
            "positionId",
            ContentCheck
                .Ids(1, UINormalGiftPanel.Pages)
                .All(page =>
                    tables._giftConfig.GetInfo(Enums.GiftType.Permanent, page, 1) is { payType: not PaidWithMoney }
                ),
            "each page needs a first pack that costs no money: it drives the red point"
        );
        var packs = tables._giftConfig;
        check.Each(
            packs,
            "pageId",
            pack => pack.pageId is >= 1 and <= UINormalGiftPanel.Pages,
            $"the panel has pages 1 to {UINormalGiftPanel.Pages}"
        );
        // Looks each pack up by its own place. If two share type, page and position, the lookup
        // can return only one of them, and the other is reported.
        check.Each(
            packs,
            "positionId",
            pack => packs.GetInfo(pack.giftType, pack.pageId, pack.positionId) == pack,
            "another pack of the page already stands in this place"
        );
        // The allowed types are the range from DefeatGift to LevelUpGift, so these two constants
        // must remain its ends. Each type needs at least one row.
        check.Require(
            tables._timeGiftConfig,
            "giftType",
            tables
                ._timeGiftConfig.Rows.Select(gift => gift.giftType)
                .ToHashSet()
                .SetEquals(ContentCheck.Ids(ShopDataMgr.DefeatGift, ShopDataMgr.LevelUpGift)),
            "needs gifts of the types 1 to 3, and of no other"
        );
        // The count hangs on the type: two conditions for EquipmentGift and exactly one otherwise,
        // so an extra entry fails as much as a missing one.
        check.Each(
            tables._timeGiftConfig,
            "conditionList",
            gift => gift.conditionList.Count == (gift.giftType == ShopDataMgr.EquipmentGift ? 2 : 1),
            "an equipment gift has two conditions, the others one"
        );
        // The rewards come from the common parameters, though a failure is filed under the gift
        // table. They are matched to the bar by position, hence the equal count.
        var dayRewards = tables.GetCommonParam().giftReward;
        check.Require(
            tables._giftConfig,
            "giftReward",
            dayRewards.Count == UINormalGiftPanel.RewardDays.Count
                && dayRewards.All(reward => reward.itemId == ItemId.Diamond),
            "the constant needs diamonds for each mark of the recharge bar"
        );
    }

    static void Ladders(ContentCheck check, ConfigTables tables)
    {
        // A third round would fail as well as a missing one, since the panel's Rounds fixes the
        // whole set.
        check.Require(
            tables._foundationConfig,
            "roundId",
            tables
                ._foundationConfig.Rows.Select(step => step.roundId)
                .ToHashSet()
                .SetEquals(ContentCheck.Ids(1, UIFoundationPanel.Rounds)),
            "needs the rounds 1 and 2"
        );
        // The privileges of all cards are pooled, so it does not matter which card carries this
        // one.
        check.Require(
            tables._monthConfig,
            "awardList",
            tables
                ._monthConfig.Rows.SelectMany(card => card.awardList)
                .Any(privilege => privilege.itemId == NoAdsPrivilege),
            "one card has to skip the ads"
        );
        check.Require(
            tables.vipLevelConfig,
            "f_viplv",
            tables.vipLevelConfig.Count == VipItemParent.pageCount,
            $"the ladder has {VipItemParent.pageCount} pages"
        );
        // Ids start at 1 and end at Described, so a new privilege needs its description before a
        // level may name it. A level without privileges passes.
        check.Each(
            tables.vipLevelConfig,
            "f_privilege",
            level => level.f_privilege.All(privilege => privilege.id is >= 1 and <= TQBItem.Described),
            "names a privilege without a description"
        );
    }
}
