/*
 * Gives the game one static front for its settings, which come from two sources. Addresses and
 * feature flags are read-only and come from BuildSettings.Current, while the values that can
 * change at run time live in one Switches object fetched from Registry, so the class itself keeps
 * no state. StartUpFileBase picks a base address from CDNURL by publisher and content kind.
 * VersionTag joins the switches with the device's app version and AppData's asset version, so it
 * reflects whatever these hold at the moment of the call.
 */
namespace Ombrel.Game;

/// <summary>The build's switchboard. Only the start-up screen writes to it.</summary>
public static class CommonParam
{
    public const string DefaultPlatformPath = "/Ombrel/Android";
    public const string DefaultPlatformTab = "android";
    /// <summary>
    /// The path starts with a slash because the bases in URLInfo end without one, so joining the
    /// two leaves a single slash between them.
    /// </summary>
    public const string Version_Path = "/Ombrel/Version/AssetVersion";
    public const string Bulletin_Path = "/Ombrel/Version/Bulletin";
    public const string Popup_Path = "/Ombrel/Version/PopupConfig";
    public const string NormalBulletin_Path = "/Ombrel/Version/NormalBulletin.txt";

    public static bool isOpenSocket => Build.IsOpenSocket;
    public static bool isOpenRedeemCode => Build.IsOpenRedeemCode;
    public static bool isOpenGuide => Build.IsOpenGuide;

    /// <summary>
    /// StartUpFileBase indexes this map for Product and Test, so a publisher without an entry makes
    /// it throw; for other kinds it returns before touching the map.
    /// </summary>
    public static IReadOnlyDictionary<Enums.PublisherType, URLInfo> CDNURL => Build.ContentBases;
    public static IReadOnlyDictionary<Enums.PublisherType, URLInfo> ServerURL => Build.GameBases;

    public static string AppStoreURL_Android => Build.StoreLinkAndroid;
    public static string AppStoreURL_iOS => Build.StoreLinkIOS;
    /// <summary>
    /// Reads the same ChatLink as discordUrl, so changing that build setting moves both.
    /// </summary>
    public static string CallMeURL => Build.ChatLink;
    public static string facebookUrl => Build.SocialLink;
    public static string discordUrl => Build.ChatLink;
    /// <summary>
    /// An empty link falls back to the page in the game's own folder, so there is an address to
    /// open either way.
    /// </summary>
    public static string termsOfService => Build.TermsLink is "" ? ShippedPage("terms.html") : Build.TermsLink;
    public static string PrivacyPolicy => Build.PrivacyLink is "" ? ShippedPage("privacy.html") : Build.PrivacyLink;

    /// <summary>A page in the folder "pages" beside the game, as a file address for the browser.</summary>
    public static string ShippedPage(string name) =>
        new Uri(Path.Combine(AppContext.BaseDirectory, "pages", name)).AbsoluteUri;

    public static bool isOpenTAStatistics
    {
        get => Now.Analytics;
        set => Now.Analytics = value;
    }

    public static AnalyticsMode taMode
    {
        get => Now.AnalyticsMode;
        set => Now.AnalyticsMode = value;
    }

    public static bool isOpenTest
    {
        get => Now.Test;
        set => Now.Test = value;
    }

    public static bool isAudit
    {
        get => Now.Audit;
        set => Now.Audit = value;
    }

    public static Enums.PublisherType m_PublisherType
    {
        get => Now.Publisher;
        set => Now.Publisher = value;
    }

    public static Enums.CDNUrlType m_CDNType
    {
        get => Now.Content;
        set => Now.Content = value;
    }

    public static Enums.ServerURLType m_ServerType
    {
        get => Now.Server;
        set => Now.Server = value;
    }

    public static Enums.ChannelType m_ChannelType
    {
        get => Now.Channel;
        set => Now.Channel = value;
    }

    public static string Platform_Path
    {
        get => Now.PlatformPath;
        set => Now.PlatformPath = value;
    }

    public static string Platform_Tab
    {
        get => Now.PlatformTab;
        set => Now.PlatformTab = value;
    }

    static BuildSettings Build => BuildSettings.Current;
    /// <summary>
    /// Looked up at each use and not cached, so the properties follow whichever Switches object
    /// Registry returns.
    /// </summary>
    static Switches Now => Registry.Get<Switches>();

    /// <summary>The base of the version, bulletin and tuning files. Store review plays no part in it.</summary>
    public static string StartUpFileBase(Enums.PublisherType publisher, Enums.CDNUrlType kind) =>
        kind switch
        {
            Enums.CDNUrlType.Product => CDNURL[publisher].Product,
            Enums.CDNUrlType.Test => CDNURL[publisher].Test,
            _ => "",
        };

    /// <summary>What the start-up screen and the settings tip show, such as "RV-P-1.2.0.19".</summary>
    public static string VersionTag(bool audit)
    {
        // Store review outranks the server kind: with audit true the letter is A even on the Test
        // server. The flag is the parameter, not isAudit.
        var environment =
            audit ? "A"
            : m_ServerType == Enums.ServerURLType.Test ? "T"
            : "P";
        // Publisher RV, the Test server, audit false, app version 1.2.0 and asset version 19 give
        // RV-T-1.2.0.19. Until assetVersionId is set, the tag ends in .0.
        return $"{m_PublisherType}-{environment}-{App.Device.AppVersion}.{AppData.Instance.assetVersionId}";
    }

    /// <summary>
    /// Enum fields without an initialiser start at the value zero, so reading them before they are
    /// set gives that value and no error.
    /// </summary>
    sealed class Switches
    {
        public bool Analytics;
        public AnalyticsMode AnalyticsMode = AnalyticsMode.Debug;
        public bool Test;
        public bool Audit;
        public Enums.PublisherType Publisher;
        public Enums.CDNUrlType Content;
        public Enums.ServerURLType Server;
        public Enums.ChannelType Channel;
        public string PlatformPath = DefaultPlatformPath;
        public string PlatformTab = DefaultPlatformTab;
    }
}
