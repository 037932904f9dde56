/*
 * Answers each HTTP request by its method and path. A POST is read whole and handed to the request
 * desk, with the path minus its leading slashes as the route; refusals by the desk travel inside
 * its reply, so the HTTP status stays 200. A GET tries the test clock first, in test mode only,
 * and then the content shelf, with 404 when neither takes it. Other methods get 405.
 */
using System.Buffers;
using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace Ombrel.Server;

/// <summary>Sorts HTTP traffic: POSTs are game requests, GETs are content files or the test clock.</summary>
sealed class HttpFront(RequestDesk desk, ContentShelf shelf, ServerClock clock, bool testMode)
{
    const int LargestRequest = 256 * 1024; // bytes

    public async Task Answer(HttpContext http)
    {
        var path = http.Request.Path.Value ?? "";
        if (HttpMethods.IsPost(http.Request.Method))
        {
            var envelope = await ReadBody(http.Request);
            await Send(http.Response, "application/json", desk.Answer(path.TrimStart('/'), envelope));
        }
        else if (!HttpMethods.IsGet(http.Request.Method))
            http.Response.StatusCode = StatusCodes.Status405MethodNotAllowed;
        else if (testMode && path == "/setTime")
            http.Response.StatusCode = SetTime(http.Request.Query["dateString"]);
        else if (shelf.Find(path) is { } file)
            await Send(http.Response, "application/octet-stream", file);
        else
            http.Response.StatusCode = StatusCodes.Status404NotFound;
    }

    int SetTime(string? text)
    {
        if (text is null)
        {
            clock.Reset();
            return StatusCodes.Status200OK;
        }

        var invariant = CultureInfo.InvariantCulture;
        var understood = DateTime.TryParseExact(text, "yyyy-MM-dd HH:mm:ss", invariant, default, out var time);
        // Both bounds are allowed: the years 2000 and 2200 pass, while 1999 gets a 400 and leaves
        // the clock as it was.
        if (!understood || time.Year is < 2000 or > 2200)
            return StatusCodes.Status400BadRequest;
        clock.MoveTo(time);
        return StatusCodes.Status200OK;
    }

    /// <summary>An oversized body counts as an empty one, which is refused like any other nonsense.</summary>
    static async Task<byte[]> ReadBody(HttpRequest request)
    {
        // Waiting for one byte more than the limit tells a full body from an oversized one: 262144
        // bytes pass, 262145 become an empty array. A shorter body ends the wait by ending.
        var read = await request.BodyReader.ReadAtLeastAsync(LargestRequest + 1);
        var bytes = read.Buffer.Length > LargestRequest ? [] : read.Buffer.ToArray();
        // The bytes must be copied out before this call, which gives the buffer back to the pipe.
        request.BodyReader.AdvanceTo(read.Buffer.End);
        return bytes;
    }

    static async Task Send(HttpResponse response, string contentType, byte[] bytes)
    {
        response.ContentType = contentType;
        response.ContentLength = bytes.Length;
        await response.Body.WriteAsync(bytes);
    }
}
