namespace Ombrel.Game.Tests;

public class CacheImageTests
{
    const string OnePixelPng =
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8BQDwAEhQGAhKmMIQAAAABJRU5ErkJggg==";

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
        Assert.Equal(Enumerable.Repeat("http://host/my%20icon.png", fetches), site.Asked);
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
