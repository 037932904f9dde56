namespace Ombrel.Server;

/// <summary>A product as it stands for one account right now.</summary>
/// <param name="Deliver">Credits it and gives the body that tells the client so.</param>
/// <param name="IsFetched">The client ignores the push's body and asks for the goods with a request of its own.</param>
sealed record Product(bool OnSale, Func<object> Deliver, bool IsFetched = false)
{
    public static Product Of(Visit visit, IEnumerable<AwardClassInfo> goods, bool onSale, Action? mark = null) =>
        new(
            onSale,
            () =>
            {
                mark?.Invoke();
                return visit.Award(goods);
            }
        );
}
