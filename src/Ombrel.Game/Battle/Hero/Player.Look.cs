/*
 * Assembles the hero's scene object and looks after the skin, the pet and the effects that go with
 * it. Build creates the Player first, whose field initialisers make the worn effects, and then
 * hangs these under one object with the collider, the body and the Player itself. Skin and pet
 * come later, from CreateHeroMode and CreatePetMode, and may stay null, so calls on them are
 * null-conditional. Passing effects, such as the heal, are taken from the pool through Drop.
 */
namespace Ombrel.Game;

// The hero's object, and everything that is shown on it or around it.
partial class Player
{
    /// <summary>
    /// Half of it, 3.5, lifts the collider's centre, so that the capsule stands on the object's
    /// origin.
    /// </summary>
    const float BodyHeight = 7;

    /// <summary>What enemies show when the club shocks them, and while they bleed.</summary>
    public readonly Template enemyThunderEffect = DieTimer.Effect("enemy-shock"),
        beedEffect = Model.Template("enemy-bleed");

    readonly Template addHpEffect = DieTimer.Effect("hero-heal"),
        reviveEffectPrefab = DieTimer.Effect("hero-revive"),
        psychokinesisBoomEffect = DieTimer.Effect("mind-blast"),
        ft_HitEffect = DieTimer.Effect("fire-trail-hit"),
        iceBoomPrafab = DieTimer.Effect("frost-nova"),
        iceBlockPrefab = Model.Template("ice-block"),
        petSkillEffect = Model.Template("pet-cheer"),
        sheepPrefab = Sheep.Template,
        meteoritePrefab = Prop_Meteorite.Template;

    /// <summary>
    /// One instance of each per hero, made before Build can hang them under it; those from Worn
    /// start hidden.
    /// </summary>
    readonly SceneObject modeParent = new("Model"),
        magentEffectGo = Worn("hero-magnet"),
        propAddSpeedGo = Worn("hero-sprint"),
        holyShieldGo = Worn("holy-shield"),
        psychokinesisGo = Worn("mind-field"),
        fireTrailGo = Worn("fire-trail"),
        iceCdTabGo = Worn("frost-ready"),
        deathPossessionGo = Worn("death-possession"),
        forgetMeEffect = Worn("doom-aura"),
        flamesGo = Prop_Flames.Build(),
        vampireBatGo = VampireBat.Build();

    HeroSkinMode? skinMode;
    SceneObject? petMode;

    const float HeroReach = 7;

    public static SceneObject Build()
    {
        // Our world is drawn larger than the default reach allows for: at 3 the hero has to step on every gem.
        var hero = new Player { collectLength = HeroReach };
        return new SceneObject("Player") { Layer = Layer.Player }
            .Holding(
                hero.modeParent,
                hero.magentEffectGo,
                hero.propAddSpeedGo,
                hero.holyShieldGo,
                hero.psychokinesisGo,
                hero.fireTrailGo,
                hero.iceCdTabGo,
                hero.deathPossessionGo,
                hero.forgetMeEffect,
                hero.flamesGo,
                hero.vampireBatGo,
                WeaponSys.Build()
            )
            .With(Collider.Capsule(hero.colliderRadius, BodyHeight, new(0, BodyHeight / 2, 0)))
            .With(hero.body)
            .With(hero);
    }

    /// <summary>A dead hero stands still, whatever is asked for.</summary>
    public void CrossAnimation(Enums.AnimationClipType type) =>
        skinMode?.CrossAnimation(isDie ? Enums.AnimationClipType.Idle : type);

    void SetMaterial(Enums.PlayerMaterialType type) => skinMode?.SetMaterialByType(type);

    void CreateHeroMode()
    {
        var heroId = Account.curHeroId;
        // The old skin goes first, or two would stand under modeParent.
        skinMode?.Object.Destroy();
        // Null if the grade row, the item or its prefab is missing; animation and material calls
        // then do nothing.
        skinMode = CreateModel(Account.GetHeroData(heroId).GradeRow?.itemId, modeParent)?.Get<HeroSkinMode>();
        skinMode?.InitHeroData(heroId);
    }

    void CreatePetMode()
    {
        petMode?.Destroy();
        // Without a pet the id is null and no model is made. It gets no parent, only the hero's
        // Transform below.
        petMode = CreateModel(m_Pet?.petId, null);
        petMode?.Get<PetFollow>().InitPetData(Transform);
    }

    /// <summary>Leaves a pooled object where the hero stands.</summary>
    SceneObject Drop(Template template, SceneObject? parent = null)
    {
        // The world position is set after parenting, so the object lands on the hero with or
        // without a parent.
        var dropped = PoolManager.Instance.GetObject(template, parent);
        dropped.Transform.Position = Transform.Position;
        return dropped;
    }

    /// <summary>
    /// Parented to the hero, so that it moves along.
    /// </summary>
    SceneObject ShowHeal() => Drop(addHpEffect, Object);

    /// <summary>
    /// Sends a share, so it is also due when the total changes, as in LevelUpAttribute.
    /// </summary>
    void ShowHp() => UIDynamicEffectMgr.Instance.UpdatePlayerHp(m_Struct.HpShare);

    static void Sound(SoundClip clip) => SoundSys.Instance.PlayerSoundEffect(clip);

    static SceneObject? CreateModel(int? itemId, SceneObject? parent) =>
        itemId is { } id && Tables._itemConfig.GetInfo(id) is { } item
            ? Tables.itemPrefabConfig.GetObject(item.prefabName)?.Create(parent)
            : null;

    static SceneObject Worn(string model) => Model.Create(model).Hidden();
}
