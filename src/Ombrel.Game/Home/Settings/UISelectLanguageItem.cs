/*
 * One row of the language list, which passes its click to the panel and is told through Select
 * whether to show its check.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>One language, under its own name for itself.</summary>
public sealed class UISelectLanguageItem(UIChangeLanguagePanel m_Panel, LanguageType m_Type) : View
{
    SceneObject selectGo = null!;

    public SceneObject Made() => Kit.Make(this).Named($"{m_Type}");

    public void Select(LanguageType type) => selectGo.Active = type == m_Type;

    /// <summary>
    /// The name's text number is counted from FirstLanguage: type 1 takes that text, type 2 the
    /// next.
    /// </summary>
    protected override SceneObject BuildView() =>
        Kit.Box(
                500,
                92,
                Kit.Layer(Kit.Icon("icon-check", 56).Right(20)).On(Theme.LitCard).As(out selectGo),
                Kit.Ink(Texts.Settings.FirstLanguage + (int)m_Type - 1, 34)
            )
            .On(Theme.Card)
            .OnClick(() => m_Panel.Choose(m_Type));
}
