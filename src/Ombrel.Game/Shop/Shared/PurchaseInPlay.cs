namespace Ombrel.Game;

/// <summary>Tells the VIP tip that a dialog still owes the player what was paid for, and must stay open.</summary>
public sealed class PurchaseInPlay
{
    public bool IsHeld;
}
