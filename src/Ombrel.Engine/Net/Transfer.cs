using System.Text;

namespace Ombrel.Engine;

/// <summary>
/// A request on its way. It is done at the start of a later frame, never sooner; wait for it in a routine with
/// <see cref="Wait.For(Transfer)"/>. The request goes out whether or not anybody is still waiting.
/// </summary>
public sealed class Transfer
{
    TransferReply? reply;

    Transfer(TransferRequest request) => Request = request;

    public TransferRequest Request { get; }

    public bool IsDone => reply is not null;

    public bool Failed => Error is not null;

    /// <summary>Why there is no answer, or the status of a refusal.</summary>
    public string? Error => reply?.Error;

    public byte[] Bytes => reply?.Bytes ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static Transfer Get(string url) => Start(new TransferRequest(url));

    public static Transfer Post(string url, string body, string contentType) =>
        Start(new TransferRequest(url, Encoding.UTF8.GetBytes(body), contentType));

    public static Transfer Start(TransferRequest request)
    {
        var transfer = new Transfer(request);
        Registry.Get<TransferQueue>().Add(transfer);
        return transfer;
    }

    internal void Complete(TransferReply answer) => reply = answer;
}
