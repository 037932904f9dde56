namespace Ombrel.Server;

/// <summary>So many of one item, in the form in which replies list rewards and costs.</summary>
public readonly record struct Lot(int Id, int Num)
{
    public static Lot Of(AwardClassInfo award) => new(award.itemId, award.number);

    public static List<Lot> Of(IEnumerable<AwardClassInfo> awards) => [.. awards.Select(Of)];

    /// <summary>One lot per item, without the empty ones.</summary>
    public static List<Lot> Merge(IEnumerable<Lot> lots) =>
        [.. lots.GroupBy(lot => lot.Id, (id, same) => new Lot(id, same.Sum(lot => lot.Num))).Where(lot => lot.Num > 0)];

    public Lot Times(int factor) => new(Id, Num * factor);
}
