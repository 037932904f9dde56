namespace Ombrel.Game;

/// <summary>Marks the panel of a tab.</summary>
public sealed class UIPanelType(UIMenuBar.MenuType type) : Component
{
    public UIMenuBar.MenuType m_Type => type;
}
