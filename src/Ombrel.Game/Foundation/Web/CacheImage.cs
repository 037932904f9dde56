namespace Ombrel.Game;

/// <summary>Fetches a picture once and keeps it in the data folder. A picture that cannot be had is not reported.</summary>
public sealed class CacheImage
{
    /// <summary>Shared: every request in flight reports to the callback that was set last.</summary>
    Action<Sprite>? cacheEvent;

    public static CacheImage Cache(Action<Sprite> callback)
    {
        var cache = Registry.Get<CacheImage>();
        cache.cacheEvent = callback;
        return cache;
    }

    /// <param name="identifyId">Names the cache file; a picture with a new address needs a new id.</param>
    public void DownLoad(string url, string identifyId)
    {
        if (string.IsNullOrEmpty(url))
            return;
        var name = $"{identifyId}.png";
        if (App.DataFolder.Read(name) is { } stored && BitmapSprite.Decode(name, stored) is { } picture)
        {
            cacheEvent?.Invoke(picture);
            return;
        }
        // A file that no longer reads as a picture is fetched again and replaced.
        var address = Uri.TryCreate(url, UriKind.Absolute, out var absolute) ? absolute.AbsoluteUri : url;
        Http.Get(address, response => Keep(name, response));
    }

    void Keep(string name, Transfer? response)
    {
        if (response == null || BitmapSprite.Decode(name, response.Bytes) is not { } picture)
            return;
        App.DataFolder.Write(name, picture.Png);
        cacheEvent?.Invoke(picture);
    }
}
