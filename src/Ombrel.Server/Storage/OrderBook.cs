namespace Ombrel.Server;

/// <summary>One account's pay orders, within the running transaction.</summary>
sealed class OrderBook(Database database, int accountId)
{
    public int Open(int payId) =>
        database.Int("INSERT INTO orders (account_id, pay_id) VALUES ($1, $2) RETURNING id", accountId, payId)!.Value;

    /// <summary>Marks an open order of this account as paid and tells what was ordered.</summary>
    public int Settle(int orderId)
    {
        var paid = database.Int("SELECT paid FROM orders WHERE id = $1 AND account_id = $2", orderId, accountId);
        Refusal.Unless(paid is not null);
        Refusal.Unless(paid == 0, Refused.AlreadyDone);
        return database.Int("UPDATE orders SET paid = 1 WHERE id = $1 RETURNING pay_id", orderId)!.Value;
    }
}
