namespace Ombrel.Game;

/// <summary>The floating messages of the server link. The start-up scene has no effect canvas and shows none.</summary>
static class NetTips
{
    public static void NetworkFailed() => Float(9010046);

    public static void Refused(int opCode) => Float(9010035, opCode);

    public static void AdFailed() => Float(9010066);

    static void Float(int textId, params object[] values) =>
        UIDynamicEffectMgr.Current?.ShowCommonTipsEffect_Other(
            null,
            string.Format(LanguageMgr.Instance.GetMessageByTextId(textId), values)
        );
}
