using Ombrel.Server;

namespace Ombrel.Dev;

partial class Pilot
{
    /// <summary>
    /// Where the game's copy of the account differs from the server's; empty when all is well. Most of this is sent
    /// only at sign-in, so a player would not notice until the next start.
    /// </summary>
    public List<string> Drift() =>
        ReadAccount(server =>
            Books(server)
                .Where(entry => !entry.Game.Equals(entry.Server))
                .Select(entry => $"{entry.What}: the game has {entry.Game}, the server {entry.Server}")
                .ToList()
        );

    static IEnumerable<(string What, object Game, object Server)> Books(AccountEditor server)
    {
        var (account, profile) = (server.Account, PlayerDataMgr.Instance);
        var (bag, pets, boxes) = (EquipmentDataMgr.Instance, PetDataMgr.Instance, BoxStageDataMgr.Instance);

        foreach (int id in Enumerable.Range(1, ItemId.PetBoxKey))
            if (ItemId.CurrencyOf(id) is { } currency)
                yield return ($"{currency}", CurrencyMgr.Instance.GetCurrencyByType(currency), server[id]);
        foreach (var slot in Enum.GetValues<Enums.EquipmentType>())
            yield return ($"{slot} coupons", bag.GetDrawingNumber(slot), server[(int)slot]);
        yield return ("Role", (profile.curRoleLevel, profile.curRoleExp), (account.RoleLevel, server[ItemId.RoleExp]));
        yield return ("Stage", profile.curChapterId, account.Stages.Furthest);
        yield return ("Talents", Listed(profile.talentList), Listed(account.Talents));
        yield return (
            "Equipment",
            Listed(
                bag.GetEquipmentDic()
                    .Values.Select(piece => (piece.id, piece.equipmentIndex, piece.level, piece.isWear))
            ),
            Listed(account.Equipment.Select(piece => (piece.Id, piece.EquipmentId, piece.Level, piece.Worn)))
        );

        yield return (
            "Hero and coins",
            (profile.curHeroId, profile.curHeroCoin),
            (account.HeroInUse, server[ItemId.HeroCoin])
        );
        foreach (var (id, hero) in profile.heroDic)
        {
            var owned = account.Heroes.GetValueOrDefault(id) ?? new();
            yield return (
                $"Hero {id}",
                (hero.gradeLevel, hero.level, hero.pieceNum),
                (owned.Grade, owned.Level, server[ItemId.PieceOfHero(id)])
            );
        }

        yield return ("Pet coins", pets.petPieceNum, server[ItemId.PetCoin]);
        yield return ("Fighting pet", pets.curFightId, account.Pets.Fighting);
        yield return ("Free pet cells", pets.ResidueCellNum(), account.Pets.Cells - account.Pets.All.Count);
        yield return (
            "Time boxes",
            Listed(boxes.boxRecordDic.Values.Select(box => (box.boxInsId, box.boxId))),
            Listed(account.BoxStages.Boxes.Select(box => (box.Id, box.BoxId)))
        );
    }

    static string Listed<T>(IEnumerable<T> entries) => $"[{string.Join(", ", entries.Order())}]";
}
