using System.Security.Cryptography;

namespace Ombrel.Game;

/// <summary>The values of the settings file. A new one holds the defaults and freshly drawn secrets.</summary>
public sealed class BuildSettings
{
    /// <summary>In place of a base: the server that runs inside the game.</summary>
    public const string Embedded = "embedded";

    public const int PreambleLength = 23;
    public const int LegacyPasswordLength = 6;
    public const int ProjectIdLength = 32;

    const string Digits = "0123456789";
    const string LettersAndDigits = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz" + Digits;

    public static BuildSettings Current => Registry.Get<BuildSettings>();

    // The start-up screen copies these into the switchboard each time it starts.
    public bool IsOpenDebug { get; set; }
    public bool IsOpenTA { get; set; }
    public AnalyticsMode TAMode { get; set; }
    public bool IsOpenTest { get; set; }
    public bool IsAudit { get; set; }
    public bool IsCheckBulletin { get; set; } = true;
    public PublisherData Publisher { get; } =
        new() { cdnType = Enums.CDNUrlType.Product, m_UrlType = Enums.ServerURLType.Product };

    public bool IsOpenSocket { get; set; } = true;
    public bool IsOpenRedeemCode { get; set; } = true;
    public bool IsOpenGuide { get; set; } = true;

    public Dictionary<Enums.PublisherType, URLInfo> ContentBases { get; } = AllEmbedded();
    public Dictionary<Enums.PublisherType, URLInfo> GameBases { get; } = AllEmbedded();

    // Empty: there is no such page, and its button says so. The terms and privacy policy then open the pages that ship
    // with the game.
    public string StoreLinkAndroid { get; set; } = "";
    public string StoreLinkIOS { get; set; } = "";
    public string ChatLink { get; set; } = "";
    public string SocialLink { get; set; } = "";
    public string TermsLink { get; set; } = "";
    public string PrivacyLink { get; set; } = "";

    // Shared with the server, and never logged.
    public string CipherKey { get; set; } = RandomText(PayloadCipher.SecretLength);
    public string CipherIv { get; set; } = RandomText(PayloadCipher.SecretLength);
    public string SocketPreamble { get; set; } = RandomText(PreambleLength);
    public string LegacyPassword { get; set; } = RandomNumberGenerator.GetString(Digits, LegacyPasswordLength);

    public string AnalyticsProjectId { get; set; } =
        RandomNumberGenerator.GetHexString(ProjectIdLength, lowercase: true);

    static string RandomText(int length) => RandomNumberGenerator.GetString(LettersAndDigits, length);

    static Dictionary<Enums.PublisherType, URLInfo> AllEmbedded() =>
        Enum.GetValues<Enums.PublisherType>()
            .ToDictionary(kind => kind, _ => URLInfo.InitIfo(Embedded, Embedded, Embedded));
}
