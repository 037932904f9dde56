/*
 * Acts as a page button that hands its number to UIHeroPanel.SelectGroupPanel, which calls Select
 * on all the buttons to move the highlight.
 */
namespace Ombrel.Game;

public sealed class UIHeroMenuItem(UIHeroPanel m_Panel, int menuId, Words title) : View
{
    SceneObject selectGo = null!;

    public void Select(int id) => selectGo.Active = id == menuId;

    public void Btn_OnSelectClick() => m_Panel.SelectGroupPanel(menuId);

    protected override SceneObject BuildView() => Kit.Tab(title, Btn_OnSelectClick, out selectGo);
}
