namespace Ombrel.Server;

/// <summary>The road of a purchase: order, payment, delivery.</summary>
static class Payments
{
    public static int Order(Visit visit, int payId)
    {
        OnSale(visit, payId);
        return visit.Orders.Open(payId);
    }

    /// <summary>Credits a paid order and gives the body of its push.</summary>
    public static object Settle(Visit visit, int orderId)
    {
        var payId = visit.Orders.Settle(orderId);
        var product = OnSale(visit, payId); // a twin order may have been paid in the meantime
        var purchases = visit.Account.Purchases;
        purchases.Ever.Add(payId);

        var points = (int)
            Math.Ceiling(decimal.Parse(visit.Tables._payConfig[payId].price) * visit.Sheets.Rules.PointsPerYuan);
        purchases.VipExperience += points;
        visit.Account.Leaderboard.Score += points;

        if (!product.IsFetched)
            return product.Deliver();
        purchases.Uncollected.Add(payId);
        return visit.Award(Array.Empty<Lot>());
    }

    /// <summary>Delivers a paid product whose goods the client fetches itself.</summary>
    public static object HandOver(Visit visit, int payId)
    {
        Refusal.Unless(visit.Account.Purchases.Uncollected.Remove(payId));
        return Refusal.UnlessFound(Catalogue.Find(visit, payId)).Deliver();
    }

    /// <summary>For purchases whose push never arrived, so that the client never came for them.</summary>
    public static void HandOverAll(Visit visit)
    {
        var uncollected = visit.Account.Purchases.Uncollected;
        uncollected.ForEach(payId => Catalogue.Find(visit, payId)?.Deliver());
        uncollected.Clear();
    }

    static Product OnSale(Visit visit, int payId)
    {
        var product = Refusal.UnlessFound(Catalogue.Find(visit, payId));
        Refusal.Unless(product.OnSale && !visit.Account.Purchases.Uncollected.Contains(payId), Refused.LimitReached);
        return product;
    }
}
