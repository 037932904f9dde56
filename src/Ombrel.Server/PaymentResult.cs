namespace Ombrel.Server;

/// <param name="Accepted">The order was the user's, open and still on sale, and is now credited.</param>
/// <param name="Pushes">Delivery frames written: 1, or 0 when the user has no socket.</param>
public readonly record struct PaymentResult(bool Accepted, int Pushes);
