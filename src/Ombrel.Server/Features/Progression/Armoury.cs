namespace Ombrel.Server;

public sealed class OwnedPiece
{
    public int Id { get; init; }
    public int EquipmentId { get; set; }
    public int Level { get; set; } = 1;
    public bool Worn { get; set; }
}

/// <summary>The equipment bag: wearing, levelling and taking levels back.</summary>
static class Armoury
{
    /// <summary>The equipment slots, whose numbers are also the item ids of their coupons.</summary>
    public static readonly int[] Slots = [101, 102, 103, 104, 105, 106];

    const int OneLevel = 1;
    const int Decompose = 2;
    const int AllLevels = 3;

    /// <summary>Each piece takes the smallest free id, which is what the client guesses before it sees the bag again.</summary>
    public static void Add(Visit visit, int equipmentId, int count)
    {
        Refusal.UnlessFound(visit.Tables._equipmentConfig.GetInfo(equipmentId));
        var bag = visit.Account.Equipment;
        var freeIds = Enumerable.Range(1, bag.Count + count).Except(bag.Select(piece => piece.Id)).Take(count).ToList();
        bag.AddRange(freeIds.Select(id => new OwnedPiece { Id = id, EquipmentId = equipmentId }));
    }

    public static OwnedPiece Find(Visit visit, int id) =>
        Refusal.UnlessFound(visit.Account.Equipment.Find(piece => piece.Id == id));

    public static EquipmentInfo Row(Visit visit, OwnedPiece piece) => visit.Tables._equipmentConfig[piece.EquipmentId];

    public static object Describe(IEnumerable<OwnedPiece> pieces) =>
        pieces.Select(piece => new
        {
            piece.Id,
            piece.EquipmentId,
            lv = piece.Level,
            isWear = piece.Worn,
        });

    public static object Work(Visit visit, Body body)
    {
        var type = body.Int("type", OneLevel, AllLevels);
        var piece = Find(visit, body.Int("id"));
        if (type != Decompose)
            return LevelUp(visit, piece, mostLevels: type == OneLevel ? 1 : int.MaxValue);

        Refusal.Unless(piece.Level > 1, Refused.AlreadyDone);
        var refund = Invested(visit, piece);
        piece.Level = 1;
        return visit.Award(refund);
    }

    public static object? Wear(Visit visit, Body body)
    {
        var ids = body.Ints("wearList");
        Refusal.Unless(ids.Count == Armoury.Slots.Length, Refused.Malformed);
        visit.Account.Equipment.ForEach(piece => piece.Worn = false);
        foreach (var (id, slot) in ids.Zip(Armoury.Slots).Where(entry => entry.First != 0))
        {
            var piece = Find(visit, id);
            Refusal.Unless((int)Row(visit, piece).type == slot);
            piece.Worn = true;
        }
        return null;
    }

    public static void PutOn(Visit visit, OwnedPiece piece)
    {
        foreach (var other in visit.Account.Equipment.Where(other => Row(visit, other).type == Row(visit, piece).type))
            other.Worn = other == piece;
    }

    /// <summary>All that the piece's levels have cost.</summary>
    public static List<Lot> Invested(Visit visit, OwnedPiece piece) =>
        Lot.Merge(Enumerable.Range(1, piece.Level - 1).SelectMany(level => Cost(visit, piece, level)));

    static object LevelUp(Visit visit, OwnedPiece piece, int mostLevels)
    {
        var (from, top) = (piece.Level, Row(visit, piece).maxLevel);
        Refusal.Unless(from < top, Refused.LimitReached);
        List<Lot> paid = [];
        do paid.AddRange(visit.Charge(Cost(visit, piece, piece.Level++)));
        while (
            piece.Level - from < mostLevels
            && piece.Level < top
            && Cost(visit, piece, piece.Level).All(lot => visit.Amount(lot.Id) >= lot.Num)
        );

        visit.Count(Deed.EquipmentLevelUps, piece.Level - from);
        return new { items = Lot.Merge(paid), addLv = piece.Level - from };
    }

    static Lot[] Cost(Visit visit, OwnedPiece piece, int fromLevel)
    {
        var step = visit.Tables._equipmentGradeConfig[fromLevel];
        return [new(ItemId.Gold, step.goldNum), new((int)Row(visit, piece).type, step.drawingNum)];
    }
}
