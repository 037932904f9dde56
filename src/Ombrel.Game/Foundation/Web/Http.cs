/*
 * Starts a transfer for each call and waits for it in a routine on the persistent CoroutineHelper,
 * which is why no screen has to stay open. All overloads differ only in how they build the
 * transfer, then meet in Start and Await.
 */
namespace Ombrel.Game;

/// <summary>One-off transfers that outlive any screen. A failure is logged and reported as no response.</summary>
public static class Http
{
    const string BytesType = "application/octet-stream";
    const string FormType = "application/x-www-form-urlencoded";

    public static void Get(string url, Action<Transfer?> onReceive) => Start(Transfer.Get(url), onReceive);

    public static void Post(string url, string data, Action<Transfer?> onReceive) =>
        Start(Transfer.Post(url, data, BytesType), onReceive);

    public static void Post(string url, byte[] bytes, Action<Transfer?> onReceive) =>
        Start(Transfer.Start(new TransferRequest(url, bytes, BytesType)), onReceive);

    public static void Post(string url, IReadOnlyDictionary<string, string> form, Action<Transfer?> onReceive)
    {
        // Keys and values are escaped before joining, so a value such as a&b is sent as a%26b and
        // cannot split into two fields.
        var fields = form.Select(field => $"{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString(field.Value)}");
        Start(Transfer.Post(url, string.Join('&', fields), FormType), onReceive);
    }

    static void Start(Transfer transfer, Action<Transfer?> onReceive) =>
        CoroutineHelper.GetInstance().Run(Await(transfer, onReceive));

    static IEnumerator<Wait> Await(Transfer transfer, Action<Transfer?> onReceive)
    {
        yield return Wait.For(transfer);
        if (transfer.Failed)
            Log.Warning($": url: {transfer.Request.Url}  error: {transfer.Error}");
        // The callback runs after a failure too, so it must accept null.
        onReceive(transfer.Failed ? null : transfer);
    }
}
