/*
 * Switches the bench server's IsDiskFull flag on around a claim and around a payment, then off
 * again, to check that the failed attempt leaves nothing behind and that the same request then
 * succeeds once.
 */
namespace Ombrel.Server.Tests;

/// <summary>A change that finds no room is refused whole, and works once there is room again.</summary>
public sealed class DiskFullTests : IDisposable
{
    readonly Bench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_claim_on_a_full_disk_is_refused_as_such_and_pays_once_when_there_is_room()
    {
        var ada = bench.SignIn();
        // Taken before the refusal, so that the comparison below would notice any half-written
        // claim.
        var before = ada.Stored;

        bench.Server.IsDiskFull = true;
        ada.IsRefused(Refused.DiskFull, 10044);
        ada.Tell(10000); // what writes nothing still works
        bench.Server.IsDiskFull = false;

        Assert.Equal(before, ada.Stored);
        ada.Ask(10044);
        ada.IsRefused(Refused.AlreadyDone, 10044);
    }

    [Fact]
    public void A_payment_on_a_full_disk_is_not_accepted_and_its_order_stays_open()
    {
        var ada = bench.SignIn();
        var order = ada.Order(101);

        bench.Server.IsDiskFull = true;
        Assert.False(bench.Server.RecordPayment("ada", order).Accepted);
        bench.Server.IsDiskFull = false;

        Assert.True(bench.Server.RecordPayment("ada", order).Accepted);
        // The order is used up by the accepted payment, so a repeat is turned down.
        Assert.False(bench.Server.RecordPayment("ada", order).Accepted);
    }
}
