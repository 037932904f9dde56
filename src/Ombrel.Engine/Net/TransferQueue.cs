using System.Diagnostics;

namespace Ombrel.Engine;

/// <summary>The transfers in flight. Posts go out one after another, so the server sees them in the game's order.</summary>
sealed class TransferQueue : IDisposable
{
    static readonly TimeSpan GraceAtQuit = TimeSpan.FromSeconds(2);

    readonly Platform platform = Runtime.Current.Platform;
    readonly List<(Transfer Transfer, Task<TransferReply> Reply, float StartedAt)> inFlight = [];
    Task lastPost = Task.CompletedTask;

    public TransferQueue() => Runtime.Current.At(Phase.BetweenFrames).Add(Deliver);

    public void Add(Transfer transfer) => inFlight.Add((transfer, Send(transfer.Request), Clock.RealTime));

    public void Dispose() => lastPost.Wait(GraceAtQuit);

    Task<TransferReply> Send(TransferRequest request)
    {
        if (platform.Lockstep)
            return Task.FromResult(platform.Transport.Send(request).GetAwaiter().GetResult());
        if (request.Body is null)
            return Task.Run(() => platform.Transport.Send(request));
        var reply = SendAfter(lastPost, request);
        lastPost = reply;
        return reply;
    }

    async Task<TransferReply> SendAfter(Task earlier, TransferRequest request)
    {
        long queuedAt = Stopwatch.GetTimestamp();
        await earlier.ConfigureAwait(ConfigureAwaitOptions.ForceYielding | ConfigureAwaitOptions.SuppressThrowing);
        var left = request.Timeout - Stopwatch.GetElapsedTime(queuedAt);
        return left > TimeSpan.Zero
            ? await platform.Transport.Send(request with { Timeout = left }).ConfigureAwait(false)
            : TransferReply.Failure("The request timed out.");
    }

    void Deliver()
    {
        for (int i = inFlight.Count - 1; i >= 0; i--)
        {
            var (transfer, reply, startedAt) = inFlight[i];
            if (!reply.IsCompleted)
                continue;
            var answer = reply.IsCompletedSuccessfully ? reply.Result : TransferReply.Failure($"{reply.Exception}");
            if (Clock.RealTime < startedAt + answer.Latency)
                continue;
            transfer.Complete(answer);
            inFlight.RemoveAt(i);
        }
    }
}
