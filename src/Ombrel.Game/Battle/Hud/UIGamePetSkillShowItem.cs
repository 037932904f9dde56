namespace Ombrel.Game;

/// <summary>One skill of the fighting pet: whether it is locked, how long it has to wait, and a glow while it acts.</summary>
public sealed class UIGamePetSkillShowItem : View
{
    const float Side = 84;

    /// <summary>Seconds of the cooldown that the dial shows.</summary>
    const float totalTime = 10;

    Picture iconImage = null!,
        fillImage = null!;
    Label fillText = null!;
    SceneObject cdGo = null!,
        effectKeepGo = null!,
        maskGo = null!,
        lockGo = null!;

    PetSkillInfo? skill;
    int m_Index;
    bool isSkillActive;
    float glowLeft;
    int shownCd;

    public bool IsGlowing => effectKeepGo.Active;

    /// <summary>The hero's timer that the dial follows; none for a skill without a dial.</summary>
    string? TimerName =>
        skill?.skillTypeId switch
        {
            1 => "PetSkillRecovery",
            2 => "PetSkillRecoveryTwo",
            _ => null,
        };

    /// <summary>Scaled seconds of glow after a firing; none for the skills that act all the time.</summary>
    float GlowTime =>
        skill?.skillTypeId switch
        {
            2 => 5,
            8 => 15,
            10 => 10,
            1 or 5 or 6 or 7 or (>= 11 and <= 17) => 0.75f,
            _ => 0,
        };

    /// <param name="skillId">0 leaves the slot empty.</param>
    /// <param name="iIndex">Its place among the pet's skills.</param>
    public void OnInitData(int skillId, int iIndex)
    {
        (skill, m_Index) = (ConfigAssetsMgr.Instance._petSkillConfig.GetInfo(skillId), iIndex);
        isSkillActive = skill is not null && PetDataMgr.Instance.GetFightingPetSkillList().Contains(skillId);
        iconImage.Sprite = skill?.iconName;
        effectKeepGo.Active = false;
        cdGo.Active = isSkillActive && TimerName is not null;
        maskGo.Active = lockGo.Active = skill is not null && !isSkillActive;
        (glowLeft, shownCd) = (0, -1);
    }

    /// <summary>Shows how the skills came out that are settled once, at the start of a fight.</summary>
    public void StartInfo()
    {
        if (!isSkillActive)
            return;
        switch (skill!.skillTypeId)
        {
            case 3:
                ShowOutcome(Player.Instance.m_Struct.hpUp_PetSkill > 0);
                break;
            case 4:
                ShowOutcome(Player.Instance.m_Struct.powerUp_PetSkillUp > 0);
                break;
            case 9:
                effectKeepGo.Active = WeaponSkillManager.Instance.GetCDReduction_pet > 0;
                break;
        }

        void ShowOutcome(bool acts) => (effectKeepGo.Active, maskGo.Active) = (acts, !acts);
    }

    protected override void OnEnable() =>
        Listen(GameInsideData.Instance.OnSkillReleaseClickAction, OnSkillTriggerClick);

    protected override void OnFrame()
    {
        if (cdGo.Active)
            ShowCooldown(Player.Instance.GetCDTime(TimerName!));
        if (glowLeft > 0 && (glowLeft -= Clock.Delta) <= 0)
            effectKeepGo.Active = false;
    }

    void ShowCooldown(float cdTime)
    {
        fillImage.Fill = 1 - cdTime / totalTime;
        if (shownCd != Maths.Round(cdTime))
            fillText.SetCount(shownCd = Maths.Round(cdTime));
    }

    void OnSkillTriggerClick(int skillTypeId)
    {
        if (!isSkillActive || skillTypeId != skill!.skillTypeId)
            return;
        Player.Instance.CreatePetSkillEffect();
        if (GlowTime > 0)
            (glowLeft, effectKeepGo.Active) = (GlowTime, true);
    }

    void Btn_OnShowClick()
    {
        if (skill is null || PetDataMgr.Instance.GetFightingPet() is not { } pet)
            return;
        var level = ConfigAssetsMgr.Instance._petLevelConfig[pet.quality].skillLockList.ElementAtOrDefault(m_Index);
        var lockLine = pet.lv < level ? LanguageMgr.Format(Texts.Pets.UnlocksAtLevel, level) : "";
        PlayWindow.Instance.ShowDesHint(
            new(
                iconImage.Transform,
                LanguageMgr.Text(skill.nameId),
                LanguageMgr.Format(skill.mesId, skill.addValue) + lockLine
            )
        );
    }

    protected override SceneObject BuildView() =>
        Kit.Box(
                Side,
                Side,
                Kit.Layer(Kit.Glow(Side * 1.9f), Kit.Selection().Pulsing()).As(out effectKeepGo),
                Kit.Layer().On(Tone.Night.Panel()),
                Kit.Icon(out iconImage, Side * 0.76f).At(0, 3),
                Kit.Layer(
                        Kit.Bar(Tone.Green, out fillImage, 16).FillWidth(4).Bottom(-6),
                        Kit.Text(out fillText, 26).Width(44).AlignRight().Right(6).Bottom(8)
                    )
                    .As(out cdGo),
                Kit.Layer(Kit.Icon("icon-lock", 40).As(out lockGo)).On(Theme.DarkWell).As(out maskGo)
            )
            .OnClick(Btn_OnShowClick);
}
