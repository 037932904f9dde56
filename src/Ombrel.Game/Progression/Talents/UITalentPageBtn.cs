/*
 * Switches one page of the Talent tab on or off together with its button's highlight, and shows a
 * red dot for that page. A click goes through the panel, which calls Select on each button, so one
 * page is left open.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game;

public sealed class UITalentPageBtn(UITalentPanel m_Panel, int pageId, Words title, SceneObject pageGo) : View
{
    SceneObject selectGo = null!,
        redPointGo = null!;

    public void Select(int index) => selectGo.Active = pageGo.Active = index == pageId;

    public void RefreshRedPoint() =>
        redPointGo.Active =
            pageId == UITalentPanel.TreePage
                ? PlayerDataMgr.Instance.IsCheckTanlent()
                : PlayerDataMgr.Instance.IsCheckSkillCollectRedPoint();

    public void Btn_OnSelectClick()
    {
        // The tree must be showing before the guide moves on to its first talent.
        m_Panel.SelectPage(pageId);
        if (pageId == UITalentPanel.TreePage)
            NoviceGuideDataMgr.Instance.ChangeGuide(
                GuideStepEnum.Other_TalentPageBtn,
                _ => ForceGuideTip.Show(GuideStepEnum.Talent_FirstTalent_01)
            );
    }

    protected override void OnEnable()
    {
        // Both buttons listen to the same event, and each checks its own page's condition.
        Listen(PlayerDataMgr.Instance.OnRefrushTalentRedPoint, RefreshRedPoint);
        RefreshRedPoint();
    }

    protected override SceneObject BuildView() =>
        Kit.Tab(title, Btn_OnSelectClick, out selectGo).WithRedPoint(out redPointGo);
}
