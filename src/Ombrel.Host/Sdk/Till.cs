using System.Globalization;
using Ombrel.Server;

namespace Ombrel.Host;

/// <summary>Tells the game's server that an order is paid, as a store would.</summary>
public sealed class Till(GameServer? embedded, string userId)
{
    /// <summary>The embedded server has just written a delivery to the push socket.</summary>
    public event Action? Pushed;

    /// <summary>Reports whether the server has credited the order.</summary>
    public void Record(string orderId, Action<bool> done)
    {
        if (!int.TryParse(orderId, CultureInfo.InvariantCulture, out var order))
            done(false);
        else if (embedded != null && embedded.HttpAddress == ServerSystem.Instance.urlPort_Short)
        {
            var result = embedded.RecordPayment(userId, order);
            if (result.Pushes > 0)
                Pushed?.Invoke();
            done(result.Accepted);
        }
        else
            ServerSystem.Instance.FinishOrder(
                SDKControl.Instance,
                null,
                order,
                (text, code) => done(ReplyCode.IsAccepted(text, code))
            );
    }
}
