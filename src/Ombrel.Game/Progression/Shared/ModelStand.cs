using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>A hero or a pet standing on a stone.</summary>
public sealed class ModelStand(float size) : View
{
    /// <summary>What the model stands on and turns with.</summary>
    public readonly SceneObject modeParent = new("Turntable");

    public ModelView view = null!;

    /// <summary>Replaces the model with the one that the item's row names.</summary>
    public SceneObject? Show(int itemId)
    {
        modeParent.DestroyChildren();
        var model = Tables.itemPrefabConfig.GetObject(Tables._itemConfig[itemId].prefabName)?.Create(modeParent);
        foreach (var part in model?.Tree() ?? [])
            part.Layer = Layer.UI;
        return model;
    }

    /// <summary>Shows a hero in what it wears.</summary>
    public HeroSkinMode? ShowHero(int heroId)
    {
        var grade = PlayerDataMgr.Instance.GetHeroData(heroId).gradeLevel;
        var skin = Show(Tables._heroConfig[heroId, grade].itemId)?.Find<HeroSkinMode>();
        skin?.InitHeroData(heroId);
        return skin;
    }

    protected override SceneObject BuildView() =>
        Kit.Box(
            size,
            size,
            Kit.Glow(size * 1.2f).Faded(0.45f),
            Kit.Icon("dais", 0).Size(size * 0.9f, size * 0.315f).At(0, -size * 0.31f),
            Kit.Box(size * 0.9f, size * 0.9f, modeParent).With(new ModelView(), out view).At(0, size * 0.06f)
        );
}
