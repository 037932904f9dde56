/*
 * Add starts a request and records its task; Deliver, called between frames, hands finished
 * replies to their transfers, so game code sees results change only there. Posts are chained
 * through lastPost, each starting once the one before has ended, while gets run independently. In
 * lockstep the request is instead finished before Add returns.
 */
using System.Diagnostics;

namespace Ombrel.Engine;

/// <summary>The transfers in flight. Posts go out and come back one after another, in the game's order.</summary>
sealed class TransferQueue : IDisposable
{
    static readonly TimeSpan GraceAtQuit = TimeSpan.FromSeconds(2);

    readonly Platform platform = Runtime.Current.Platform;
    readonly List<(Transfer Transfer, Task<TransferReply> Reply, float StartedAt)> inFlight = [];
    Task lastPost = Task.CompletedTask;

    public TransferQueue() => Runtime.Current.At(Phase.BetweenFrames).Add(Deliver);

    public void Add(Transfer transfer) => inFlight.Add((transfer, Send(transfer.Request), Clock.RealTime));

    /// <summary>
    /// Waiting for the last post covers the earlier ones too, since each awaits its predecessor.
    /// </summary>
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
        // Yielding keeps the transport call off the calling thread even when the earlier post is
        // already done; suppressing its exception lets this post go out after a failed one.
        await earlier.ConfigureAwait(ConfigureAwaitOptions.ForceYielding | ConfigureAwaitOptions.SuppressThrowing);
        // Time spent queued counts against the timeout: of 10 seconds, 4 in the queue leave 6 for
        // sending, and after 10 nothing is sent.
        var left = request.Timeout - Stopwatch.GetElapsedTime(queuedAt);
        return left > TimeSpan.Zero
            ? await platform.Transport.Send(request with { Timeout = left }).ConfigureAwait(false)
            : TransferReply.Failure("The request timed out.");
    }

    void Deliver()
    {
        bool isPostAwaited = false;
        foreach (var (transfer, reply, startedAt) in inFlight)
        {
            bool isPost = transfer.Request.Body is not null;
            var answer =
                !reply.IsCompleted ? null
                : reply.IsCompletedSuccessfully ? reply.Result
                : TransferReply.Failure($"{reply.Exception}");
            // A post held back also holds back later posts, even answered ones, but no gets. A
            // reply with latency 0.5 to a request started at 5.0 waits until 5.5.
            if (answer is null || Clock.RealTime < startedAt + answer.Latency || (isPost && isPostAwaited))
                isPostAwaited |= isPost;
            else
                transfer.Complete(answer);
        }
        inFlight.RemoveAll(static flight => flight.Transfer.IsDone);
    }
}
