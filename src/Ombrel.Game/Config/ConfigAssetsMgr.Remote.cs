using System.Globalization;

namespace Ombrel.Game;

// The content server's address, and the tuning file that it serves.
public sealed partial class ConfigAssetsMgr
{
    // "Position_Unlocked" is read when it is there, but nothing depends on it, so a file may lack it.
    static readonly string[] TuningIntegers = ["Position_OpenGame", "Position_DefeateNum", "SecretShop_P"];
    static readonly string[] TuningLists = ["ModeSort", "PopupLimit"];
    static readonly string[] TuningNumbers =
    [
        "PiggBankShowPercent",
        "Params_X1",
        "Params_X2",
        "Params_X3",
        "Factor_Defealt",
        "Factor_Pay",
        "Factor_Pass",
        "Limit_N_Min",
        "Limit_N_Max",
    ];

    string? downloadBase;

    /// <summary>The base address of downloads.</summary>
    public string OSS_URL =>
        downloadBase ?? CommonParam.CDNURL[Enums.PublisherType.TK].Test + CommonParam.Platform_Path;

    /// <summary>The content group that the server put this account in.</summary>
    public string groupVersion { get; private set; } = "A";

    public void SetAssetsGroupVersion(string groupStr) => groupVersion = groupStr;

    public void SetOSSURL(Enums.PublisherType pType, Enums.CDNUrlType cdnType, bool isAduit)
    {
        var bases = CommonParam.CDNURL[pType];
        var (address, kind) =
            isAduit ? (bases.Audit, "提审服CDN")
            : cdnType == Enums.CDNUrlType.Product ? (bases.Product, "正式服CDN")
            : cdnType == Enums.CDNUrlType.Test ? (bases.Test, "测试服CDN")
            : (null, null);
        // A kind of content server that this build does not know keeps the downloads where they were.
        if (address is null)
            return;
        Debugger.LogError($"{pType} - {kind}");
        downloadBase = address + CommonParam.Platform_Path;
    }

    public void LoadPopupData(Enums.PublisherType pType, Enums.CDNUrlType cdnType) =>
        Host.Run(PopupData(CommonParam.StartUpFileBase(pType, cdnType) + CommonParam.Popup_Path));

    static IEnumerator<Wait> PopupData(string url)
    {
        var fetch = Transfer.Get(url);
        yield return Wait.For(fetch);

        if (fetch.Failed)
            Debugger.LogError(fetch.Error);
        else if (!JsonTree.TryParse(fetch.Text, out var tuning))
            Debugger.LogError("The tuning file is not JSON and is ignored.");
        else if (FirstBadKey(tuning) is { } key)
            Debugger.LogError($"The tuning file is ignored: \"{key}\" is missing or malformed.");
        else
        {
            ShopDataMgr.Instance.LoadingPositionData(tuning);
            PlayerDataMgr.Instance.LoadingPositionData(tuning);
        }
    }

    /// <summary>Checked before anything is taken over, so that a bad file is not applied by halves.</summary>
    static string? FirstBadKey(JsonTree tuning)
    {
        static bool IsInteger(string text) => int.TryParse(text, out _);
        // An empty list is sound: it names no popup, or lets none show.
        static bool IsList(string text) => Common.ParseCommaStringToString(text, '/').All(IsInteger);
        static bool IsNumber(string text) =>
            float.TryParse(text, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value);
        string? Bad(string[] keys, Func<string, bool> sound) =>
            keys.FirstOrDefault(key => tuning.Find(key)?.Text is not { } text || !sound(text));

        return Bad(TuningIntegers, IsInteger) ?? Bad(TuningLists, IsList) ?? Bad(TuningNumbers, IsNumber);
    }
}
