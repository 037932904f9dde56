/*
 * One hero's card in the wardrobe list. InitData ties it to a hero, and Select then redraws it
 * from the profile, so it must run after InitData. A tap asks the panel to view the hero, while
 * the use button asks the server to switch to it.
 */
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

public sealed class UIHeroSkinItem(UIHeroPanel m_Panel) : WardrobeCard
{
    int m_HeroSkinId;

    static PlayerDataMgr Profile => PlayerDataMgr.Instance;

    public void InitData(int heroId) => Object.Named($"Hero{m_HeroSkinId = heroId}");

    /// <param name="id">The hero being viewed.</param>
    public void Select(int id)
    {
        var hero = Profile.GetHeroData(m_HeroSkinId);
        ShowItem(Tables._heroConfig[hero.id, hero.gradeLevel].itemId);
        ShowState(id == hero.id, hero.isUnlocked, Profile.curHeroId == hero.id);
    }

    public override void Btn_OnSelectClick() => m_Panel.SelectHeroSkin(m_HeroSkinId);

    public void Btn_OnChangeHeroClick()
    {
        // Held in a local so that the reply applies to the hero that was asked for, even if
        // InitData has since given the card another.
        var heroId = m_HeroSkinId;
        if (heroId != Profile.curHeroId && Profile.IsHeroSkinUnLocked(heroId))
            ServerSystem.Instance.ChangeHeroSkinId(Home, null, CallBack_ChangeHero, heroId);

        void CallBack_ChangeHero(string text, int code)
        {
            // A refused reply leaves the profile and the panel untouched.
            if (!ReplyCode.IsAccepted(text, code))
                return;
            Profile.ChangeHeroSkin(heroId);
            m_Panel.ChangeHeroSkin();
        }
    }

    protected override SceneObject BuildView() => Card(Texts.Progression.Use, Btn_OnChangeHeroClick);
}
