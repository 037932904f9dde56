/*
 * Gives an account random progress and goods through the editor passed in, picking item ids out of
 * the loaded item table, so that runs differ in what the monkey can afford and open.
 */
using Ombrel.Server;

namespace Ombrel.Dev;

partial class Monkey
{
    static readonly int[] Spendables =
    [
        ItemId.Diamond,
        ItemId.WhiteKey,
        ItemId.YellowKey,
        ItemId.TalentPoint,
        ItemId.SBoxKey,
        ItemId.HeroCoin,
        ItemId.PetCoin,
        ItemId.PetBoxKey,
    ];

    /// <summary>Some accounts are poor, to be turned away everywhere; the others own enough to open every screen.</summary>
    void Endow(AccountEditor account, int stage)
    {
        // Stage 1 leaves the account untouched, with the guide unfinished.
        if (stage == 1)
            return;
        account.ReachStage(stage);
        // The upper bound is exclusive: stage 2 gives role levels 2 to 7.
        account.ReachRoleLevel(luck.Next(stage, stage * 4));
        account.FinishGuide();
        // One in four keeps its progress but gets no goods.
        if (OneIn(4))
            return;

        var tables = ConfigAssetsMgr.Instance;
        account.Give(ItemId.Gold, luck.Next(500_000));
        // A draw may be 0, so even a rich account can lack one of these.
        foreach (int id in Spendables)
            account.Give(id, luck.Next(id is ItemId.Diamond or ItemId.HeroCoin or ItemId.PetCoin ? 8000 : 25));
        account.Give(ItemId.SevenDayScore, luck.Next(300));
        account.Give(ItemId.ActivityScore, luck.Next(1000));
        int[] items = [.. tables._itemConfig.Keys];
        GiveSome(ItemId.IsCoupon, kinds: 6, most: 80);
        GiveSome(ItemId.IsHeroPiece, kinds: 4, most: 120);
        GiveSome(ItemId.IsEquipment, kinds: 10, most: 5);
        GiveSome(ItemId.IsPet, kinds: OneIn(3) ? 30 : 6, most: 1);
        GiveSome(ItemId.IsDress, kinds: 12, most: 1);
        for (int boxes = luck.Next(4); boxes > 0; boxes--)
            account.GiveTimeBox(luck.Next(501, 505));

        void GiveSome(Predicate<int> isOfKind, int kinds, int most)
        {
            int[] ids = Array.FindAll(items, isOfKind);
            // Draws may repeat an id, so `kinds` is an upper limit on different items; the added 1
            // makes each gift 1 to `most`.
            for (; kinds > 0; kinds--)
                account.Give(Any(ids), luck.Next(most) + 1);
        }
    }
}
