using static Ombrel.Data.Enums;
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>The Equipment tab: the hero in its gear, the bag, and the ways to heroes, pets and the collection.</summary>
public sealed partial class UIEquipmentPanel : View
{
    const int SortModes = 3;

    /// <summary>Pets, and the lesson on composing, come once this stage is reached.</summary>
    const int PetStage = 3;

    static EquipmentDataMgr Bag => EquipmentDataMgr.Instance;

    public void InitData()
    {
        roleGroup.RefreshRoleInfo();
        RefreshBag();
        if (ownPageGo.ActiveInScene && !UIMgr.Instance.IsHaveDlgOrTip())
            OfferComposeGuide();
    }

    /// <summary>Redraws what rewards can change: the bag, the patterns and the compose mark.</summary>
    void RefreshBag()
    {
        equipmentGroup.RefreshEquipmentInfo();
        drawingGroup.RefreshDrawingInfo();
        composeRedPointGo.Active = Bag.IsCheckCompose();
    }

    public void RefreshModeShow() => roleGroup.RefreshRoleInfo();

    public void Btn_OnSortClick()
    {
        Bag.SetSortId(Bag.curSortId % SortModes + 1);
        equipmentGroup.RefreshEquipmentInfo();
    }

    public void Btn_OnComposeClick()
    {
        UIMgr.Instance.ShowDlg(UIDlgId.Compose);
        ForceGuideTip.Follow(GuideStepEnum.Compose_BtnClick, GuideStepEnum.Compose_FastBtn);
    }

    public void Btn_OnCollectionClick() => Cover(collectionPanelGo);

    public void Btn_OnHeroPanelClick() => Cover(heroPanelGo);

    public void Btn_OnPetPanelClick()
    {
        Cover(petPanelGo);
        PetDataMgr.Instance.IsAddNewPet = petRedPointGo.Active = false;
    }

    /// <summary>Comes back from the heroes, the pets or the collection, any of which may have changed the hero.</summary>
    public void Uncover()
    {
        Cover(ownPageGo);
        RefreshModeShow();
    }

    protected override void OnEnable()
    {
        Listen(Bag.OnRefreshEquipmentAction, InitData);
        // A reply that the tab did not ask for, such as a chest's that arrives after the shop was left, lands here too.
        Listen(ProbabilityDropMgr.Instance.OnRefreshPoropItem, RefreshBag);
        Cover(ownPageGo);
        InitData();
        Home.EquiipmentData(InitData);
        petRedPointGo.Active = PetDataMgr.Instance.IsAddNewPet;
        petBtnGo.Active = PlayerDataMgr.Instance.curChapterId >= PetStage;
    }

    // The pages are shut here too, or one left open would wake for a moment with the tab and send its requests.
    protected override void OnDisable() => Cover(ownPageGo);

    void Cover(SceneObject shown)
    {
        foreach (var page in (SceneObject[])[ownPageGo, collectionPanelGo, heroPanelGo, petPanelGo])
            page.Active = page == shown;
    }

    static void OfferComposeGuide()
    {
        var guide = NoviceGuideDataMgr.Instance;
        if (PlayerDataMgr.Instance.curChapterId < PetStage || !Bag.IsCheckFastCompose())
            return;
        if (guide.IsFullGuideStep(GuideStepEnum.Compose_BtnClick))
            guide.ForceGuideEnqueue(GuideStepEnum.Compose_BtnClick);
        if (guide.m_ForceGuideQueue.Contains(GuideStepEnum.Compose_BtnClick))
            ForceGuideTip.ShowNext();
    }
}
