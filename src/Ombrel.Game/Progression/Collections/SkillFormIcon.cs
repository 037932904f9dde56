using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>A weapon or an attribute on the plate of its kind: locked, waiting to be claimed, or collected.</summary>
public sealed class SkillFormIcon(SkillFormIcon.Kind kind) : View
{
    /// <summary>Numbered like the quality whose plate each borrows.</summary>
    public enum Kind
    {
        Attribute = 2,
        Weapon = 5,
        Evolved = 6,
    }

    const string ClaimClip = "SkillCollecPage";
    const float Size = 120;

    readonly UpgradeFlash flash = new(300);
    ClipPlayer clips = null!;
    Picture iconImage = null!;
    SceneObject tileGo = null!,
        lockedGo = null!,
        claimableGo = null!;

    public void SetIcon(string spriteName) => iconImage.Sprite = Tables._skillSpriteConfig.GetSprite(spriteName);

    /// <param name="state">A <see cref="ClaimState"/>.</param>
    public void SetState(int state)
    {
        tileGo.SetGrey(lockedGo.Active = state == ClaimState.Pending);
        claimableGo.Active = state == ClaimState.Claimable;
    }

    public void Celebrate()
    {
        if (!IsRunning)
            return;
        clips.Replay(ClaimClip);
        flash.Play(clips.LengthOf(ClaimClip));
    }

    // The clip may have been cut short when the page was left.
    protected override void OnEnable() => tileGo.Scaled(1).Turned(0);

    protected override SceneObject BuildView()
    {
        tileGo = Kit.Icon(SpriteResoursControl.QualityPlate((int)kind), Size)
            .Holding(Kit.Icon(out iconImage, Size * 0.74f).At(0, 4));
        var clip = new Clip(ClaimClip, 0.7f)
            .Track(tileGo.Transform.SetScale, (0, 1), (0.12f, 0.8f), (0.3f, 1.35f), (0.5f, 0.95f), (0.7f, 1))
            .Track(angle => tileGo.Turned(angle), (0, 0), (0.2f, -12), (0.35f, 10), (0.5f, -5), (0.7f, 0));
        return Kit.Box(
                Size,
                Size,
                tileGo,
                lockedGo = Kit.Veil("icon-lock", 44).Hidden(),
                claimableGo = Kit.Layer(Kit.Selection().Pulsing(0.03f), Kit.RedPoint().Top(-8).Right(-8)).Hidden(),
                Kit.Make(flash)
            )
            .With(clips = new ClipPlayer(clip));
    }
}
