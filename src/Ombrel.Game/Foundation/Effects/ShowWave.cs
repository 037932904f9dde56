namespace Ombrel.Game;

/// <summary>
/// A damage number that pops, rises and fades over the spot of a hit. Hundreds show at once, so it keeps its own time
/// instead of making tweens.
/// </summary>
public sealed class ShowWave(float fontSize, Colour[] colours, Sprite? icon = null) : View
{
    /// <summary>Seconds of scaled time: it grows, stays, and then shrinks a little while it fades.</summary>
    const float GrowTime = 0.2f,
        StayTime = 0.3f,
        FadeTime = 0.3f;

    const float FullScale = 2,
        EndScale = 1.5f;

    /// <summary>Seconds of real time, and canvas units, of the rise.</summary>
    const float totalMoveTime = 0.5f,
        Rise = 80;

    static readonly Colour[] Plain = [Colour.White, Tone.Green.Light, Tone.Blue.Light, Tone.Violet.Light];
    static readonly Colour[] Hot = [Tone.Amber.Light, Tone.Amber.Main, Tone.Red.Light, Tone.Red.Main];

    public static readonly Template hpTextGo = new("DamageNumber", () => Kit.Make(new ShowWave(14, Plain))),
        criticalTextGo = new("CriticalNumber", () => Kit.Make(new ShowWave(21, Hot))),
        seckillTextGo = new("InstantKillLabel", () => Kit.Make(new ShowWave(14, Hot, "icon-skull"))),
        missTextGo = new("MissLabel", () => Kit.Make(new ShowWave(16, Plain)));

    Label m_text = null!;
    UIHintColorControl colour = null!;
    UIGroup group = null!;
    UIRect rect = null!;
    Vector3 targetPos;
    Vector2 stepVec3;
    float curMoveTime;
    float age;
    bool isCrowdedOut;

    /// <param name="percent">The hit's damage factor, 1 being a plain hit.</param>
    public void ShowText(string _str, float percent, Transform trans)
    {
        m_text.Text = _str;
        colour.SetColor(
            percent switch
            {
                <= 2 => 0,
                <= 4 => 1,
                <= 6 => 2,
                _ => 3,
            }
        );
        targetPos = trans.Position;
        stepVec3 = new(Dice.Range(-20, 20), Rise);
        age = curMoveTime = 0;
        isCrowdedOut = !Registry
            .Get<NumberSpots>()
            .Claim(Camera.Main.ToScreen(targetPos), _str.Length, fontSize * FullScale);
        Pose();
    }

    /// <summary>The text is laid out at the size it is read at, and scaled back to make up for that.</summary>
    protected override SceneObject BuildView()
    {
        var view = new SceneObject("Number")
            .With(
                new Label
                {
                    FontSize = fontSize * FullScale,
                    Outline = Theme.Outline,
                    Wraps = false,
                },
                out m_text
            )
            .With(new UIHintColorControl(m_text, colours), out colour)
            .With(new UIGroup { TakesPointer = false }, out group)
            .Size(240, 70);
        rect = view.Rect;
        return icon is null ? view : view.Holding(Kit.Icon(icon, 56));
    }

    protected override void OnLateFrame()
    {
        const float Lifetime = GrowTime + StayTime + FadeTime;
        if (age >= Lifetime)
            return;
        age += Clock.Delta;
        curMoveTime += Clock.RealDelta;
        Pose();
        if (age >= Lifetime)
            PoolManager.Instance.RecycleObject(Object);
    }

    void Pose()
    {
        float fade = Ease.OutQuad.At((age - GrowTime - StayTime) / FadeTime);
        Transform.SetScale(Ease.OutQuad.At(age / GrowTime) * float.Lerp(1, EndScale / FullScale, fade));
        group.Alpha = isCrowdedOut ? 0 : 1 - fade;
        rect.AnchoredPosition =
            Camera.Main.ToScreen(targetPos) - Screen.Centre + stepVec3 * Maths.Clamp01(curMoveTime / totalMoveTime);
    }
}
