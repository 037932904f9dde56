using System.Text;

namespace Ombrel.Dev;

public enum Fault
{
    /// <summary>The server's error code comes back and nothing has happened.</summary>
    Refused,

    /// <summary>The request never reaches the server.</summary>
    ConnectionLost,

    /// <summary>The server does its work, but the reply never comes back.</summary>
    ReplyLost,

    /// <summary>The server does its work, and half of the reply comes back.</summary>
    GarbledReply,
}

/// <summary>A transport that remembers what the game asks, and spoils the requests that it is told to.</summary>
public sealed class FaultyTransport(ITransport real) : ITransport
{
    const int RefusalCode = 20001;

    readonly Lock gate = new();
    readonly List<(int OpCode, Func<TransferRequest, Task<TransferReply>> Send)> plans = [];
    readonly List<TransferRequest> sent = [];

    /// <summary>While set, every transfer fails as if the servers were stopped.</summary>
    public bool IsDown { get; set; }

    /// <summary>Seconds of the game's real time that every reply takes.</summary>
    public float Latency { get; set; }

    /// <summary>Is asked about every request that has no plan of its own: how to spoil it, if at all.</summary>
    public Func<TransferRequest, Fault?>? Mishap { get; set; }

    /// <summary>Is asked about every request after <see cref="Mishap"/>: how many seconds its reply comes later still.</summary>
    public Func<TransferRequest, float>? HoldUp { get; set; }

    /// <summary>Is told of each request that the server has served although the game will never know.</summary>
    public Action<TransferRequest>? OnUnheard { get; set; }

    /// <summary>Is told of every request as it goes, spoiled ones included.</summary>
    public event Action<TransferRequest>? Going;

    /// <summary>The requests with this opcode so far, spoiled ones included.</summary>
    public List<TransferRequest> Sent(int opCode)
    {
        lock (gate)
            return sent.FindAll(request => Has(request, opCode));
    }

    public void ForgetSent()
    {
        lock (gate)
            sent.Clear();
    }

    /// <summary>Spoils the next request with this opcode. Several calls spoil as many requests.</summary>
    public void FailNext(int opCode, Fault fault) => Plan(opCode, request => Spoil(request, fault));

    /// <summary>Holds the next request with this opcode back from the server for that long of the wall clock.</summary>
    public void DelayNext(int opCode, TimeSpan delay) =>
        Plan(
            opCode,
            async request =>
            {
                await Task.Delay(delay).ConfigureAwait(false);
                return await real.Send(request).ConfigureAwait(false);
            }
        );

    public void RefuseNext(int opCode, int errorCode) => AnswerNext(opCode, Refusal(errorCode));

    /// <summary>Answers the next request with this opcode in the server's place.</summary>
    public void AnswerNext(int opCode, string reply) =>
        Plan(opCode, _ => Task.FromResult(new TransferReply(Encoding.UTF8.GetBytes(reply))));

    public async Task<TransferReply> Send(TransferRequest request)
    {
        var send = Route(request);
        float holdUp = HoldUp?.Invoke(request) ?? 0;
        return await send(request).ConfigureAwait(false) with { Latency = Latency + holdUp };
    }

    Func<TransferRequest, Task<TransferReply>> Route(TransferRequest request)
    {
        lock (gate)
        {
            sent.Add(request);
            Going?.Invoke(request);
            if (IsDown)
                return _ => Spoil(request, Fault.ConnectionLost);
            var index = plans.FindIndex(plan => Has(request, plan.OpCode));
            if (index < 0)
                return Mishap?.Invoke(request) is { } fault ? _ => Spoil(request, fault) : real.Send;
            var send = plans[index].Send;
            plans.RemoveAt(index);
            return send;
        }
    }

    async Task<TransferReply> Spoil(TransferRequest request, Fault fault)
    {
        if (fault == Fault.Refused)
            return new(Encoding.UTF8.GetBytes(Refusal(RefusalCode)));
        var reply = fault == Fault.ConnectionLost ? null : await real.Send(request).ConfigureAwait(false);
        if (reply is not null)
            OnUnheard?.Invoke(request);
        return fault == Fault.GarbledReply
            ? new TransferReply(reply!.Bytes[..(reply.Bytes.Length / 2)])
            : TransferReply.Failure("The connection was lost.");
    }

    void Plan(int opCode, Func<TransferRequest, Task<TransferReply>> send)
    {
        lock (gate)
            plans.Add((opCode, send));
    }

    static string Refusal(int errorCode) => $$"""{"opCode":{{errorCode}},"body":""}""";

    public static bool Has(TransferRequest request, int opCode) =>
        request.Url.EndsWith($"/{opCode}", StringComparison.Ordinal);
}
