/*
 * Lists one item for each LanguageType value and marks the current one. A clicked item calls
 * Choose, which sets the language before Mark asks LanguageMgr which one to check.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>The choice of language, which holds until the game is next started.</summary>
public sealed class UIChangeLanguagePanel : View
{
    /// <summary>
    /// Empty until BuildView fills it, so a Mark before that changes nothing.
    /// </summary>
    UISelectLanguageItem[] list = [];

    public void Choose(LanguageType type)
    {
        LanguageMgr.Instance.SetLanguageById(type);
        Mark();
        WindowNodeControl.Instance.RefreshMailInfo();
    }

    protected override void OnEnable() => Mark();

    protected override SceneObject BuildView()
    {
        list = [.. Enum.GetValues<LanguageType>().Select(type => new UISelectLanguageItem(this, type))];
        return Kit.Layer(
            Kit.Dim(),
            Kit.Frame(Texts.Settings.Language, () => Object.Active = false, [.. list.Select(item => item.Made())])
                .Width(560)
        );
    }

    void Mark()
    {
        foreach (var item in list)
            item.Select(LanguageMgr.Instance.GetLanguageType());
    }
}
