namespace Ombrel.Game;

// The small pictures around the edge: daily modifiers, chests and pet skills.
partial class PlayWindow
{
    /// <summary>Real seconds until the modifiers' banners have slid away and their icons take over.</summary>
    const float BuffDelay = 2.6f;
    const float BuffFadeTime = 0.3f,
        BuffInterval = 0.2f;

    /// <summary>Lights the slots of the chests that have been earned.</summary>
    public void AddBossBox()
    {
        foreach (var slot in boxList.Take(Fight.curBoxStageChestNum))
            slot.SetIcon();
    }

    /// <summary>Called once the hero has applied the skills that act from the start.</summary>
    public void StartInitInfo()
    {
        foreach (var slot in petSkillList)
            slot.StartInfo();
    }

    public void ShowDesHint(UIMgr.DescribeClassHigh dc)
    {
        desHintGo.Object.Active = true;
        desHintGo.SetHint(dc);
    }

    public void InitBoxData()
    {
        boxGroupGo.Active = Fight.curStageType == Enums.StageType.BoxStage;
        if (!boxGroupGo.Active)
            return;
        foreach (var (index, slot) in boxList.Index())
            slot.InitData(Fight.GetBoxIdByIndex(index));
        AddBossBox();
    }

    void InitPetData()
    {
        var skills = PetDataMgr.Instance.GetFightingPet()?.skillList ?? [];
        petSkillList.Show(skills.Index(), (slot, skill) => slot.OnInitData(skill.Item, skill.Index));
        desHintGo.Object.Active = false;
    }

    IEnumerator<Wait> FadeInDailyBuffs()
    {
        dailyBuffList.Show(DailyModifiers.OfThisFight, (card, entryId) => card.InitData(entryId));
        foreach (var card in dailyBuffList)
            card.Object.Faded(0);
        yield return Wait.RealSeconds(BuffDelay);
        foreach (var card in dailyBuffList)
        {
            Tween.Fade(card.Object.Get<UIGroup>(), 1, BuffFadeTime).InRealTime();
            yield return Wait.RealSeconds(BuffInterval);
        }
    }
}
