namespace Ombrel.Game;

/// <summary>A button for each hero, which puts that skin on without owning it.</summary>
public sealed class UISkinChangeTest : View
{
    static readonly Sprite[] Heroes = ["hero-wick", "hero-vesper", "hero-bramble"];

    protected override SceneObject BuildView() =>
        Kit.Row([
            .. Heroes.Select(
                (hero, index) =>
                    Kit.IconButton(hero, Tone.Violet, () => ChangeSkinMgr.Instance.ChangeSkinId(index + 1), 104)
                        .Named($"Skin{index + 1}")
            ),
        ]);
}
