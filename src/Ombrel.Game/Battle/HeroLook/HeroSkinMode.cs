namespace Ombrel.Game;

/// <summary>Dresses, animates and flashes a hero's model, in a fight or on a screen.</summary>
public sealed class HeroSkinMode : Component
{
    /// <summary>Seconds over which one clip gives way to the next.</summary>
    const float CrossFade = 0.1f;

    public sealed record ClipGroup(int handDressId, string idleClip, string walkClip);

    public sealed record MaterialGroup(List<Model> matMode, Colour normalMat);

    // A look is a colour washed over the model; its opacity says how strongly. Both stay light enough for the hero
    // to keep its own colour, so that it is found in a crowd of pale or red things while it is struck.
    public Colour linghtingMat = Colour.White.WithAlpha(0.2f);
    public Colour invincibleMat = Colour.Rgb(0xffe27a, 0.4f);

    public readonly List<DressModeTab> dressList = [];
    public readonly List<ClipGroup> clipList = [];
    public readonly List<MaterialGroup> modeList = [];
    public ClipPlayer? m_anim;

    /// <summary>The light on the ground around the hero, which screens leave out.</summary>
    public SceneObject? lanternLight;

    public int curHeroId;

    // The dress shown on the head, in the hand and on the back.
    public int dress_01;
    public int dress_02;
    public int dress_03;

    public void InitHeroData(int heroId)
    {
        var hero = PlayerDataMgr.Instance.GetHeroData(heroId);
        SelectDress(Enums.HeroDressType.Head, hero.dress_01);
        SelectDress(Enums.HeroDressType.Hand, hero.dress_02);
        SelectDress(Enums.HeroDressType.Back, hero.dress_03);
        curHeroId = heroId;
    }

    public void SelectDress(Enums.HeroDressType type, int dressId)
    {
        foreach (var dress in dressList)
            if (dress.m_Type == type)
                dress.Show(dress.m_DressId == dressId);

        switch (type)
        {
            case Enums.HeroDressType.Head:
                dress_01 = dressId;
                break;
            case Enums.HeroDressType.Hand:
                dress_02 = dressId;
                CrossAnimation(Enums.AnimationClipType.Walk);
                break;
            case Enums.HeroDressType.Back:
                dress_03 = dressId;
                break;
        }
    }

    public void CrossAnimation(Enums.AnimationClipType type)
    {
        foreach (var clips in clipList)
        {
            if (clips.handDressId != dress_02)
                continue;
            m_anim?.Play(type == Enums.AnimationClipType.Walk ? clips.walkClip : clips.idleClip, CrossFade);
            return;
        }
    }

    public void SetMaterialByType(Enums.PlayerMaterialType type)
    {
        foreach (var group in modeList)
        {
            var look = type switch
            {
                Enums.PlayerMaterialType.Lighting => linghtingMat,
                Enums.PlayerMaterialType.Invincible => invincibleMat,
                _ => group.normalMat,
            };
            foreach (var model in group.matMode)
                (model.FlashColour, model.Flash) = (look, look.A);
        }
    }

    protected override void OnEnable() => lanternLight?.Active = Object.FindAbove<ModelView>() is null;
}
