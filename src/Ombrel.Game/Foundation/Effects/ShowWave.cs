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

    /// <summary>Seconds of the quick fade of a number that gives way to newer ones on its spot.</summary>
    const float GiveWayTime = 0.08f;

    /// <summary>The room that a digit takes, in font sizes.</summary>
    const float DigitWidth = 0.6f;

    const float Lifetime = GrowTime + StayTime + FadeTime;

    /// <summary>The middle of the text on the screen, in canvas units from the bottom left.</summary>
    public Vector2 Spot { get; private set; }

    /// <summary>The width and height of the text as it is shown now, in canvas units.</summary>
    public Vector2 Extent { get; private set; }

    public string Text => m_text.Text;

    /// <summary>What was struck.</summary>
    public Transform? Target { get; private set; }

    /// <summary>Whether it can be seen at all.</summary>
    public bool IsShown => age < Lifetime && group.Alpha > 0.05f && Transform.LocalScale.X > 0.05f;

    public bool IsGivingWay { get; private set; }

    /// <summary>Fades out at once, for the newer numbers that have begun over it.</summary>
    public void GiveWay()
    {
        IsGivingWay = true;
        age = MathF.Max(age, Lifetime - GiveWayTime);
    }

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
        (Target, targetPos) = (trans, trans.Position);
        stepVec3 = new(Dice.Range(-20, 20), Rise);
        age = curMoveTime = 0;
        IsGivingWay = false;
        Pose();
        // At its full size, which it reaches at once.
        Extent = new(MathF.Max(1, _str.Length) * DigitWidth * fontSize * FullScale, fontSize * FullScale);
        Registry.Get<NumberSpots>().Claim(this);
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
        if (age >= Lifetime)
            return;
        age += Clock.Delta;
        curMoveTime += Clock.RealDelta;
        Pose();
        if (age >= Lifetime)
            PoolManager.Instance.RecycleObject(Object);
    }

    protected override void OnDisable() => Registry.Get<NumberSpots>().Leave(this);

    void Pose()
    {
        float fade = Ease.OutQuad.At((age - GrowTime - StayTime) / FadeTime);
        float scale = Ease.OutQuad.At(age / GrowTime) * float.Lerp(1, EndScale / FullScale, fade);
        Transform.SetScale(scale);
        group.Alpha = 1 - fade;
        Spot = Camera.Main.ToScreen(targetPos) + stepVec3 * Maths.Clamp01(curMoveTime / totalMoveTime);
        rect.AnchoredPosition = Spot - Screen.Centre;
    }
}
