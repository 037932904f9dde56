/*
 * Sends a request over HTTP and turns the outcome into a TransferReply. Send builds the message
 * with ToMessage, then awaits the response and its body under one deadline. Timeouts and the
 * listed exceptions become failure replies; other exceptions reach the caller.
 */
using System.Net.Http.Headers;

namespace Ombrel.Engine;

public sealed class HttpTransport : ITransport
{
    /// <summary>
    /// Each request brings its own deadline, so the client's default limit must not cut a longer
    /// one short.
    /// </summary>
    readonly HttpClient client = new() { Timeout = Timeout.InfiniteTimeSpan };

    public static HttpTransport Shared { get; } = new();

    public async Task<TransferReply> Send(TransferRequest request)
    {
        using var deadline = new CancellationTokenSource(request.Timeout);
        try
        {
            // Built inside the try, so a malformed address or content type becomes a failure
            // reply.
            using var message = ToMessage(request);
            using var response = await client.SendAsync(message, deadline.Token).ConfigureAwait(false);
            byte[] bytes = await response.Content.ReadAsByteArrayAsync(deadline.Token).ConfigureAwait(false);
            // An error status still returns the body beside the error text, such as "HTTP 404".
            string? error = response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode}";
            return new TransferReply(bytes, error);
        }
        catch (OperationCanceledException)
        {
            return TransferReply.Failure("The request timed out.");
        }
        catch (Exception failure)
            when (failure
                    is HttpRequestException
                        or FormatException
                        or InvalidOperationException
                        or NotSupportedException
            )
        {
            return TransferReply.Failure(failure.Message);
        }
    }

    static HttpRequestMessage ToMessage(TransferRequest request)
    {
        // Only null means GET; an empty array is still posted.
        if (request.Body is null)
            return new HttpRequestMessage(HttpMethod.Get, request.Url);
        var content = new ByteArrayContent(request.Body);
        if (request.ContentType is not null)
            content.Headers.ContentType = MediaTypeHeaderValue.Parse(request.ContentType);
        return new HttpRequestMessage(HttpMethod.Post, request.Url) { Content = content };
    }
}
