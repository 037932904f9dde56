/*
 * Uses up equipment pieces to raise another piece by one id. Compose takes the client's choice and
 * checks it with Fits, while ComposeAll lets NextKind choose until no common kind has three left.
 * Both run Merge, which changes the account's equipment, and then Settle, which builds the reply.
 * Rows have to be compared before Merge, as it moves the master to another row.
 */
namespace Ombrel.Server;

/// <summary>Merges pieces into the next step of their path. The master keeps its id and level.</summary>
static class Forge
{
    public static object Compose(Visit visit, Body body)
    {
        var master = Armoury.Find(visit, body.Int("master"));
        var materials = body.DistinctInts("materials").ConvertAll(id => Armoury.Find(visit, id));
        var row = Armoury.Row(visit, master);
        Refusal.Unless(materials.Count == (IsCommon(row) ? 2 : 1) && !materials.Contains(master));
        Refusal.Unless(materials.All(material => Fits(row, Armoury.Row(visit, material))));
        Merge(visit, master, materials);
        return Settle(visit, [master], materials);
    }

    /// <summary>Merges every three of a kind up to blue, again and again. Worn and levelled pieces become the masters.</summary>
    public static object ComposeAll(Visit visit)
    {
        List<OwnedPiece> masters = [];
        List<OwnedPiece> used = [];
        while (NextKind(visit) is { } kind)
        {
            // With seven of a kind, merges is 2: the first two are masters, the last four their
            // materials, and the third is left alone.
            var ranked = kind.OrderByDescending(piece => (piece.Worn, piece.Level)).ToList();
            var merges = ranked.Count / 3;
            foreach (var (master, materials) in ranked.Take(merges).Zip(ranked.TakeLast(merges * 2).Chunk(2)))
            {
                Merge(visit, master, materials);
                masters.Add(master);
                used.AddRange(materials);
            }
        }
        Refusal.Unless(used.Count > 0, Refused.AlreadyDone);
        // A master of one round can be a material in a later one, and then counts only as used.
        // Except also drops the repeats of a piece that was master more than once.
        return Settle(visit, [.. masters.Except(used)], used);
    }

    /// <summary>
    /// Lowest id first, so that merged pieces are counted with the kind they join when its turn
    /// comes. Null ends the loop in ComposeAll.
    /// </summary>
    static IEnumerable<OwnedPiece>? NextKind(Visit visit) =>
        visit
            .Account.Equipment.Where(piece => IsCommon(Armoury.Row(visit, piece)))
            .GroupBy(piece => piece.EquipmentId)
            .Where(kind => kind.Count() >= 3)
            .MinBy(kind => kind.Key);

    static void Merge(Visit visit, OwnedPiece master, IEnumerable<OwnedPiece> materials)
    {
        Refusal.UnlessFound(visit.Tables._equipmentConfig.GetInfo(++master.EquipmentId));
        foreach (var material in materials)
        {
            master.Worn |= material.Worn;
            visit.Account.Equipment.Remove(material);
        }
        visit.Count(Deed.EquipmentMerges);
    }

    /// <summary>Pays back the levels of the pieces used up.</summary>
    static object Settle(Visit visit, List<OwnedPiece> made, List<OwnedPiece> used) =>
        new
        {
            addItems = visit.Give(Lot.Merge(used.SelectMany(piece => Armoury.Invested(visit, piece)))),
            levelUpList = Armoury.Describe(made),
            consumeList = Armoury.Describe(used),
        };

    static bool IsCommon(EquipmentInfo row) => row.quality <= Enums.EquipmentQuality.Blue;

    static bool Fits(EquipmentInfo master, EquipmentInfo material)
    {
        bool Sibling(int level) =>
            material.type == master.type && material.quality == master.quality && material.qualityLevel == level;

        // Purple 1 takes another purple 1 of its type, but purple 2 only a piece of its own row.
        // Orange 1 takes an orange 0 of its type. Red 4 reaches the last arm and takes nothing.
        return (master.quality, master.qualityLevel) switch
        {

            (<= Enums.EquipmentQuality.Blue, _)
            or
            (Enums.EquipmentQuality.Purple, 2)
            or (Enums.EquipmentQuality.Orange, 3) => material == master,
            (Enums.EquipmentQuality.Purple, <= 1) => Sibling(master.qualityLevel),
            (Enums.EquipmentQuality.Orange, <= 2) or (Enums.EquipmentQuality.Red, <= 3) => Sibling(0),
            _ => false,
        };
    }
}
