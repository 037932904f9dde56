/*
 * Builds the tip's two faces, the hint on moving and the card of an unlocked feature, of which
 * `InitData` shows one at a time. The view is reused for every feature in the queue: `Present`
 * fills it and undoes what the last closing did, then the clip made by `Unlocking` plays over it.
 * On closing, the card fades while `moveG` carries the icon off to the feature's button.
 */
namespace Ombrel.Game;

partial class NoviceGuideTip
{
    /// <summary>
    /// Shared by the rays, the padlock and the start of the icon's flight, so that the icon springs
    /// out exactly where the padlock bursts.
    /// </summary>
    static readonly Vector2 IconPlace = new(0, 110);

    SceneObject moveHintGo = null!,
        featureGo = null!,
        padlockGo = null!,
        colseBtnGo = null!;
    Picture iconImage = null!;
    Label nameText = null!,
        describeText = null!;
    UIGroup card = null!;
    GuideIconMove moveG = null!;
    ClipPlayer ani = null!;

    protected override SceneObject BuildView() => Kit.Layer(MoveHint().As(out moveHintGo), Feature().As(out featureGo));

    /// <summary>Lets presses through: the fight is already running.</summary>
    static SceneObject MoveHint() =>
        Kit.Column(
                Kit.Box(
                    320,
                    190,
                    Kit.Icon("guide-drag", 320).Height(160).At(0, 14),
                    Kit.Icon("icon-finger", 110)
                        .With(new UIMoveTween(new(-80, -36, 0), new(100, -36, 0)) { moveTime = 0.7f })
                ),
                Kit.Text(Texts.Guide.DragToMove, 38),
                Kit.Text(Texts.Guide.WeaponsFire, 26).Tint(Theme.Cream)
            )
            .Gap(4)
            .Pad(24)
            .Width(560)
            .Bottom(170)
            .On(Theme.DarkWell)
            .PassThrough();

    /// <summary>
    /// The icon and the padlock stand beside the card's group, not in it, so the icon stays visible
    /// in flight while the card fades. The icon also sits in a box of its own: the clip scales the
    /// picture, and `moveG` moves and scales the box, so neither overwrites the other.
    /// </summary>
    SceneObject Feature()
    {
        var light = Kit.Box(0, 0, Kit.Rays(640).Faded(0.7f), Kit.Glow(480)).At(IconPlace.X, IconPlace.Y);
        var padlock = Kit.Icon("icon-lock", 190).At(IconPlace.X, IconPlace.Y);
        var words = Kit.Panel(
                Tone.Night,
                Kit.Text(out nameText, 50).Tint(Theme.Lantern),
                Kit.Text(out describeText, 30).Lines(2)
            )
            .Width(620)
            .At(0, -200)
            .Faded(0);
        // Comes before `iconImage` is assigned below. That works because its track reads the field
        // inside a lambda; passing `iconImage.Transform.SetScale` directly, as is done for the
        // padlock, would fail on null here.
        ani = new(Unlocking(padlock, light, words.Get<UIGroup>())) { InRealTime = true };
        return Kit.Layer(
                Kit.Layer(Kit.DeepDim(), light, Kit.Ribbon(Texts.Guide.Unlocked).At(0, 400), words)
                    .Faded(1)
                    .As(out card),
                Kit.Box(0, 0, Kit.Icon(out iconImage, 220)).With(moveG = new(IconPlace)),
                padlock.As(out padlockGo),
                Kit.Layer(Kit.Text(Texts.Kit.TapToContinue).Tint(Theme.Cream).Bottom(170).Pulsing())
                    .OnClick(Btn_OnGuideCloseClick, sinks: false)
                    .Named("Close")
                    .As(out colseBtnGo)
            )
            .Blocking()
            .With(ani);
    }

    /// <summary>The padlock rattles and bursts, and the feature springs out of it.</summary>
    Clip Unlocking(SceneObject padlock, SceneObject light, UIGroup words) =>
        new Clip(UnlockClip, 0.9f)
            .Track(angle => padlock.Turned(angle), (0, 0), (0.1f, 14), (0.2f, -14), (0.3f, 10), (0.4f, 0))
            .Track(padlock.Transform.SetScale, (0, 1), (0.35f, 1), (0.5f, 1.7f))
            .Track(alpha => padlock.Get<Picture>().Alpha = alpha, (0, 1), (0.38f, 1), (0.5f, 0))
            .Track(scale => iconImage.Transform.SetScale(scale), (0, 0), (0.4f, 0), (0.62f, 1.3f), (0.8f, 1))
            .Track(light.Transform.SetScale, (0, 0.3f), (0.4f, 0.3f), (0.7f, 1))
            .Track(alpha => words.Alpha = alpha, (0, 0), (0.5f, 0), (0.8f, 1));

    void Present(GuideInfo? info)
    {
        card.Alpha = info is null ? 0 : 1;
        padlockGo.Active = info is not null;
        iconImage.Sprite = info?.Icon;
        nameText.Text = info is null ? "" : LanguageMgr.Text(info.NameId);
        describeText.Text = info is null ? "" : LanguageMgr.Text(info.DescriptionId);
        // Needs `curStep` to be set already. With no landing for the step this is null, and
        // `StartMove` then leaves the icon where it is.
        moveG.targetIcon = Guiding.LandingOf(curStep);
        moveG.Return();
    }
}
