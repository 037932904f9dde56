namespace Ombrel.Game;

/// <summary>The four kinds chosen for a build.</summary>
public sealed class PublisherData
{
    /// <summary>Selects the address triples.</summary>
    public Enums.PublisherType publishType;
    public Enums.CDNUrlType cdnType;
    public Enums.ServerURLType m_UrlType;
    public Enums.ChannelType channelType;
}
