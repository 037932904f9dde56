namespace Ombrel.Game;

/// <summary>Holds the player's hand still while a request is out. A quick reply never shows the spinner.</summary>
public sealed class WaitingTip() : Tip(UITipId.Waiting)
{
    const int RequestTimeOut = 5; // seconds
    const float SpinnerDelay = 1; // seconds
    const float SpinSpeed = 360; // degrees per second

    SceneObject spinner = null!;
    float timeOut;
    float showCd;

    /// <summary>Shows it for as long as a request may reasonably take.</summary>
    public static void Show() => UIMgr.Instance.ShowTip(UITipId.Waiting, Params.Factory.Create(RequestTimeOut));

    /// <param name="p">Seconds until it gives up and closes itself.</param>
    public override void SetParams(Params.Params? p)
    {
        timeOut = p?.GetInt() ?? Dice.Range(3f, 5f);
        showCd = 0;
        spinner.Active = false;
    }

    protected override SceneObject BuildView() =>
        Kit.Layer(
                Kit.Box(168, 168, Kit.Icon("spinner", 112).Spinning(SpinSpeed)).On(Tone.Night.Panel(34)).As(out spinner)
            )
            .Blocking();

    protected override void OnFrame()
    {
        showCd += Clock.RealDelta;
        spinner.Active = showCd > SpinnerDelay;
        if ((timeOut -= Clock.RealDelta) <= 0)
            CloseAtOnce();
    }
}
