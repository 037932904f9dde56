/*
 * Lays two highlights beneath an icon: a frame that flares as the light passes and fades by
 * itself, and a mark that stays once the cell is shown as a win. InitData and HideAll clear both.
 * All motion runs in real time, because the dialog freezes the game while it is open.
 */
namespace Ombrel.Game;

/// <summary>One of the wheel's sixteen cells.</summary>
public sealed class UIHorseLampItem : View
{
    public const float Side = 116;
    const float AfterglowTime = 0.15f; // real seconds

    Picture iconImage = null!,
        selectImage = null!;
    UIGroup farmeImage = null!;

    public bool IsMarked => selectImage.Object.Active;

    /// <summary>Shows the option at the level that winning it would reach.</summary>
    public void InitData(Enums.OmbrelOptionsType type, int level)
    {
        iconImage.Sprite = type.GetSprite(level);
        selectImage.SetTone(level >= OptionKinds.EvolvedLevel ? Tone.Red : Tone.Amber);
        HideAll();
    }

    public void HideAll() => (selectImage.Object.Active, farmeImage.Alpha) = (false, 0);

    public void FarmeLampTween() => farmeImage.Alpha = 1;

    public void ResultSelect()
    {
        SoundSys.Instance.PlayerSoundEffect("item-show");
        selectImage.Object.Active = true;
        // The bounce lasts 0.3 seconds, longer than the 0.2 between two marks, so neighbouring
        // wins overlap in their motion.
        Tween
            .Sequence(Object)
            .Then(Tween.Scale(Transform, 1.2f, 0.1f))
            .Then(Tween.Scale(Transform, 0.9f, 0.15f))
            .Then(Tween.Scale(Transform, 1, 0.05f))
            .InRealTime();
    }

    /// <summary>
    /// A frame of 0.03 seconds takes off 0.2, so a cell lit once is dark after 0.15 seconds. Where
    /// the light steps every 0.015 seconds, this leaves a tail of about ten cells.
    /// </summary>
    protected override void OnFrame() =>
        farmeImage.Alpha = Maths.Approach(farmeImage.Alpha, 0, Clock.RealDelta / AfterglowTime);

    protected override SceneObject BuildView() =>
        Kit.Box(
                Side,
                Side,
                Kit.Layer(Kit.Glow(Side * 1.9f), Kit.Selection()).On(Theme.LitCard).Faded(0).As(out farmeImage),
                Kit.Layer(Kit.Selection()).On(Tone.Amber.Raised()).As(out selectImage),
                Kit.Icon(out iconImage, Side * 0.76f).At(0, 3)
            )
            .On(Tone.Night.Panel());
}
