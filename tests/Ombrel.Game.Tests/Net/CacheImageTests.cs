/*
 * Checks how CacheImage gets a picture by address and key: from the data folder if it is stored
 * there, otherwise over the network. Site takes the place of the transport, notes each address
 * asked for and answers with the same bytes. After each DownLoad the runtime is stepped once
 * before the results are checked.
 */
namespace Ombrel.Game.Tests;

public class CacheImageTests
{
    const string OnePixelPng =
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8BQDwAEhQGAhKmMIQAAAABJRU5ErkJggg==";

    /// <summary>
    /// The real picture is shown on both visits but fetched on the first alone. Bytes that are no
    /// picture are never shown and not stored, so the second visit asks again.
    /// </summary>
    [Theory]
    [InlineData(OnePixelPng, 2, 1)]
    [InlineData("bm90IGEgcGljdHVyZQ==", 0, 2)]
    public void A_picture_is_fetched_once_and_anything_else_is_not_kept(string file, int pictures, int fetches)
    {
        var site = new Site(Convert.FromBase64String(file));
        using var runtime = new Runtime(new Platform { Transport = site });
        var shown = new List<Sprite>();

        for (var visit = 0; visit < 2; visit++)
        {
            CacheImage.Cache(shown.Add).DownLoad("http://host/my icon.png", "42");
            runtime.Step();
        }

        Assert.Equal(pictures, shown.Count);
        // The space in the address must reach the transport as %20.
        Assert.Equal(Enumerable.Repeat("http://host/my%20icon.png", fetches), site.Asked);
    }

    /// <summary>
    /// The key 42 alone finds the stored file, so even an address that could not be fetched shows
    /// the picture. An empty address shows nothing, although the file is there.
    /// </summary>
    [Theory]
    [InlineData("http://host/my icon.png", 1)]
    [InlineData("icons/mine.png", 1)]
    [InlineData("", 0)]
    public void A_stored_picture_is_shown_without_a_fetch_whatever_its_address(string url, int pictures)
    {
        var site = new Site([]);
        using var runtime = new Runtime(new Platform { Transport = site });
        App.DataFolder.Write("42.png", Convert.FromBase64String(OnePixelPng));
        var shown = new List<Sprite>();

        CacheImage.Cache(shown.Add).DownLoad(url, "42");
        runtime.Step();

        Assert.Equal(pictures, shown.Count);
        Assert.Empty(site.Asked);
    }

    sealed class Site(byte[] file) : ITransport
    {
        public readonly List<string> Asked = [];

        public Task<TransferReply> Send(TransferRequest request)
        {
            Asked.Add(request.Url);
            return Task.FromResult(new TransferReply(file));
        }
    }
}
