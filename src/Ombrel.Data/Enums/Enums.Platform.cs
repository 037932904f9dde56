namespace Ombrel.Data;

public static partial class Enums
{
    public enum LanguageType
    {
        Chinese = 1,
        English = 2,
        TraditionalChinese = 3,
        Korean = 4,
        Vietnamese = 5,
    }

    /// <summary>Selects the addresses of the content server and the game server.</summary>
    public enum PublisherType
    {
        TK = 0,
        KV = 1,
        RV = 2,
        PJ = 3,
    }

    public enum CDNUrlType
    {
        Test = 0,
        Product = 1,
    }

    public enum ServerURLType
    {
        Test = 0,
        Product = 1,
    }

    /// <summary>The member name is the channel's key in the version file.</summary>
    public enum ChannelType
    {
        Normal = 0,
        OneStore = 1,
    }
}
