/*
 * Shows one dress in the wardrobe and lets the player try it on or wear it. Trying on only tells
 * UIHeroPanel, which calls Select on the cells again; wearing goes to the server first. Ownership
 * and the worn dress are read from PlayerDataMgr each time, so a redraw is enough after the data
 * changes.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

public sealed class UIHeroDressItem(UIHeroPanel m_Panel) : WardrobeCard
{
    int m_HeroSkinId,
        m_DressId;

    public HeroDressType m_Type { get; private set; }

    /// <summary>Owned. Wearing nothing is owned when the hero's list holds 0, as the server's lists do.</summary>
    bool isUnLocked => PlayerDataMgr.Instance.GetHeroData(m_HeroSkinId).dressList.Contains(m_DressId);

    bool isWearUp => WornBy(m_HeroSkinId, m_Type) == m_DressId;

    /// <summary>
    /// Any slot other than Head and Hand reads the third dress field.
    /// </summary>
    public static int WornBy(int heroId, HeroDressType slot)
    {
        var hero = PlayerDataMgr.Instance.GetHeroData(heroId);
        return slot switch
        {
            HeroDressType.Head => hero.dress_01,
            HeroDressType.Hand => hero.dress_02,
            _ => hero.dress_03,
        };
    }

    public void InitData(int heroId, int dressId, HeroDressType type)
    {
        (m_HeroSkinId, m_DressId, m_Type) = (heroId, dressId, type);
        Object.Named($"Dress{dressId}");
        ShowItem(dressId);
    }

    /// <param name="id">The dress being tried on in this slot.</param>
    public void Select(int id) =>
        ShowState(id == m_DressId, isUnLocked, isWearUp, isLocked: m_DressId != 0 && !isUnLocked);

    public override void Btn_OnSelectClick() => m_Panel.SelectHeroDress(m_Type, m_DressId);

    public void Btn_OnChangeDressClick()
    {
        // Copied before the request, because InitData may give this cell another dress before the
        // reply comes.
        var (heroId, dressId, slot) = (m_HeroSkinId, m_DressId, m_Type);
        // Sends nothing for a dress that is not owned or is already worn.
        if (isUnLocked && !isWearUp)
            ServerSystem.Instance.ChangeHeroDress(Home, null, CallBack_ChangeDress, heroId, dressId, (int)slot);

        void CallBack_ChangeDress(string text, int code)
        {
            if (!ReplyCode.IsAccepted(text, code))
                return;
            // The data changes before the redraw, which reads the worn dress from it.
            PlayerDataMgr.Instance.ChangeHeroDress(heroId, dressId, slot);
            m_Panel.ChangeHeroSkin();
        }
    }

    protected override SceneObject BuildView() => Card(Texts.Progression.Wear, Btn_OnChangeDressClick);
}
