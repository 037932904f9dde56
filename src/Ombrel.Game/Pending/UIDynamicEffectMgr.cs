namespace Ombrel.Game;

public sealed class UIDynamicEffectMgr : Component
{
    public static UIDynamicEffectMgr? Instance => Registry.Find<UIDynamicEffectMgr>();

    public void ShowCommonTipsEffect_Other(string text) { }
}
