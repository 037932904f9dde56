namespace Ombrel.Game;

/// <summary>
/// The hero. It lives as long as the scene and is set up afresh for each fight. Its perks are in <c>Battle/Perks</c>,
/// and what its pet can do in <c>Battle/PetSkills</c>.
/// </summary>
public sealed partial class Player : Component
{
    /// <summary>Scaled seconds into a fight.</summary>
    const float FirstWeaponDelay = 0.3f;

    public PlayerStruct m_Struct = new();
    public WeaponAdditionStruct m_WeaponStruct = new();

    /// <summary>How near loot must lie to come flying; the hero's template sets its own.</summary>
    public float collectLength = 3;
    public float colliderRadius = 1.64f;

    /// <summary>None while no pet fights.</summary>
    public PetDataMgr.PetRecord? m_Pet;

    public static Player Instance => Registry.Require<Player>();

    static ConfigAssetsMgr Tables => ConfigAssetsMgr.Instance;
    static PlayerDataMgr Account => PlayerDataMgr.Instance;
    static GameInsideData Fight => GameInsideData.Instance;
    static EnemySpawnerMgr Director => EnemySpawnerMgr.Instance;
    static OmbrelOptionsMgr Options => OmbrelOptionsMgr.Instance;
    static WeaponSkillManager Weapons => WeaponSkillManager.Instance;

    /// <summary>Sets the hero up for a new fight.</summary>
    public void InitData()
    {
        (curLevel, curExperienceValue, nextLevelUpExperienceValue) = (1, 0, ExperienceToLeave(1));
        isDie = false;
        Enter(isResume: false);
        Run(GiveFirstWeapon());
    }

    /// <summary>Sets the hero up for a saved fight. The weapons come back with the saved options.</summary>
    public void ParseInsideData(GameInsideData.PlayerInsideData data)
    {
        (curLevel, curExperienceValue, nextLevelUpExperienceValue) = (data.roleLevel, data.roleExp, data.nextRoleExp);
        isDie = data.isDie;
        Enter(isResume: true);
        (normalReviveNum, reviveNum, petSkillReviveNum) = (
            data.normalReviveNum,
            data.eqReviveNum,
            data.petSkillReviveNum
        );
        m_Struct.curHp = data.curHp;
        ShowHp();
        PlayWindow.Instance.RefreshLevel(curLevel, ExperienceShare);
    }

    public void RecordInsideData(GameInsideData.PlayerInsideData data)
    {
        (data.roleLevel, data.roleExp, data.nextRoleExp) = (curLevel, curExperienceValue, nextLevelUpExperienceValue);
        RecordRevives(data);
        data.curHp = Maths.Round(m_Struct.curHp);
        data.isDie = isDie;
    }

    public void RecordRevives(GameInsideData.PlayerInsideData data) =>
        (data.normalReviveNum, data.eqReviveNum, data.petSkillReviveNum) = (
            normalReviveNum,
            reviveNum,
            petSkillReviveNum
        );

    /// <summary>Drops whatever is still pending, so that nothing of this fight happens at home or in the next.</summary>
    public void PlayerClear()
    {
        StopRoutines();
        Tween.KillAll(Object);
        flamesGo.Active = vampireBatGo.Active = false;
    }

    protected override void OnWake()
    {
        Registry.Publish(this);
        colliderRadius = Object.Get<Collider>().Radius;
    }

    protected override void OnEnable()
    {
        Listen(AttributeSkillMgr.Instance.OnLevelUpAttributeAction, LevelUpAttribute);
        Listen(Weapons.OnLevelUpWeaponAction, LevelUpWeapon);
    }

    protected override void OnFrame()
    {
        if (!GameManager.IsPlaying || isDie)
            return;
        MoveUpdate();
        UpdateLightningTime();
        UpdateHpRecovery();
        UpdatePoison();
        UpdateKnockBack();
        UpdateInvincible();
        UpdatePerks();
        UpdateTimer();
    }

    void Enter(bool isResume)
    {
        PlayerClear();
        m_Pet = PetDataMgr.Instance.GetFightingPet();
        CreateHeroMode();
        ResetMovement();
        ResetHurts();
        magentEffectGo.Active = propAddSpeedGo.Active = false;
        timerList.Clear();

        EnemyDropSpawner.Instance.CreateExp_Start();
        SupplyBoxSpawner.Instance.InitLimitData();
        UIDynamicEffectMgr.Instance.CreatePlayerHP();
        CrossAnimation(Enums.AnimationClipType.Idle);
        WeaponSys.Instance.InitData();

        InitStruct();
        InitPerks(isResume);
        InitPetSkillData();
        CreatePetMode();
    }

    void InitStruct()
    {
        var pets = PetDataMgr.Instance;
        m_WeaponStruct = new();
        m_Struct = new()
        {
            attackPower = Account.GetPlayerPower(),
            normalSpeed = PlayerDataMgr.playerBaseSpeed + Trait(Enums.PetAddAttributeType.Speed),
            totalHp = Account.GetPlayerHp(),
            reductionNum = Account.GetTanlentAddValue(Enums.PlayerAttributeType.Reduce) + pets.PetReductionAdd(),
            chickenRecoveryNum = Account.GetTanlentAddValue(Enums.PlayerAttributeType.HpRecover_Meat),
            recoveryHp = Trait(Enums.PetAddAttributeType.Recovery),
            // A pet's traits are shares, and the hero's chances percents.
            critical = Maths.Round(100 * Trait(Enums.PetAddAttributeType.Critical)),
            dodge = Maths.Round(100 * Trait(Enums.PetAddAttributeType.Dodge)),
            seckill = 100 * Trait(Enums.PetAddAttributeType.Seckill),
        };
        m_Struct.criticalDamage += Trait(Enums.PetAddAttributeType.CriticalDamage);
        m_Struct.curHp = m_Struct.totalHp;

        float Trait(Enums.PetAddAttributeType type) => pets.GetFightingPetSpecialAttribute(type);
    }

    IEnumerator<Wait> GiveFirstWeapon()
    {
        yield return Wait.Seconds(FirstWeaponDelay);
        var weapon = OmbrelOptionsMgr.StartingWeapon;
        Options.ChooseOmbrelOption(weapon);
        if (weapon == Enums.OmbrelOptionsType.Club && m_WeaponStruct.club_LevelUpNum >= 1)
            Options.ChooseOmbrelOption(weapon);
        Run(TalentEntry_GameStart());
        if (Fight.curStageType == Enums.StageType.Normal)
            UIDynamicEffectMgr.Instance.ShowStageHintEffect(null, Fight.curChapterId);
    }
}
