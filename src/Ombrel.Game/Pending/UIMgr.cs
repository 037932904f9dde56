/*
 * Takes requests to show and hide tips; Instance can be null, so callers must check.
 */
namespace Ombrel.Game;

public sealed class UIMgr : Component
{
    public static UIMgr? Instance => Registry.Find<UIMgr>();

    public void ShowTip(UITipId id, Params.Params? p) { }

    public void HideTip(UITipId id) { }

    public string ReturnWindowsShowInfo() => "--";
}
