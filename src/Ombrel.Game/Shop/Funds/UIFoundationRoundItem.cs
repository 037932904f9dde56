/*
 * Marks a round's tab as selected or locked and passes a press to the panel, whose SelectRoundId
 * calls RefreshShow on every tab.
 */
using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>The tab of one round. A later round opens at the level of its first reward.</summary>
public sealed class UIFoundationRoundItem(int m_RoundId, UIFoundationPanel m_Panel) : View
{
    const float SelectedScale = 1.2f;

    SceneObject selectGo = null!,
        lockGo = null!;

    /// <summary>
    /// With a first reward at level 30, a role at 29 is kept out and one at 30 let in. Round 1
    /// skips the table.
    /// </summary>
    bool IsLocked =>
        m_RoundId > 1
        && PlayerDataMgr.Instance.curRoleLevel
            < Tables._foundationConfig[Tables._foundationConfig.GetIdList(m_RoundId)[0]].roleLv;

    public void RefreshShow(int roundId)
    {
        selectGo.Active = roundId == m_RoundId;
        Transform.SetScale(selectGo.Active ? SelectedScale : 1);
        Object.SetGrey(IsLocked);
        lockGo.Active = IsLocked;
    }

    public void BtnOnSelectClick()
    {
        if (!IsLocked)
            m_Panel.SelectRoundId(m_RoundId);
    }

    /// <summary>
    /// The rounds' text ids must follow one another: round 2 reads FirstRound + 1.
    /// </summary>
    protected override SceneObject BuildView() =>
        Kit.Tab(Texts.Shop.FirstRound + m_RoundId - 1, BtnOnSelectClick, out selectGo)
            .Size(240, 66)
            .Holding(Kit.Icon("icon-lock", 44).Top(-10).Right(-10).As(out lockGo));
}
