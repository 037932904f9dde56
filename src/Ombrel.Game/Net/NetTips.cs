namespace Ombrel.Game;

/// <summary>The floating messages of the server link. The start-up scene has no effect canvas and shows none.</summary>
static class NetTips
{
    public static void NetworkFailed() => Float(Texts.General.NetworkFailed);

    public static void Refused(int opCode) => Float(Texts.General.ServerError, opCode);

    public static void DiskFull() => Float(Texts.General.DiskFull);

    /// <summary>Not a fault of the link, so it floats in the common style.</summary>
    public static void AdFailed() =>
        Registry.Find<UIDynamicEffectMgr>()?.ShowCommonTipsEffect(null, LanguageMgr.Text(Texts.General.AdFailed));

    static void Float(int textId, params ReadOnlySpan<object?> values) =>
        Registry.Find<UIDynamicEffectMgr>()?.ShowCommonTipsEffect_Other(null, LanguageMgr.Format(textId, values));
}
