namespace Ombrel.Dev;

/// <summary>A new player's first minute, played with a real mouse while the window runs at its own pace.</summary>
sealed class NewPlayer(RealMouse mouse) : Component
{
    const float Patience = 40; // seconds for any one step

    static readonly Vector2 Stick = new(400, 300);

    /// <summary>The hero has been steered, has levelled up and has picked its first card.</summary>
    public bool HasArrived { get; private set; }

    protected override void OnStart() => Run(Play());

    IEnumerator<Wait> Play()
    {
        yield return Click("Btn_OnUserSelectClick");
        yield return Click("Btn_OnLogInClick");
        yield return Click("FirstPlayTip/Btn_OnPointFastClick");
        yield return Click("FirstPlayTip/Btn_OnCloseClick");
        yield return Until("the first fight", () => IsSteerable, ClickThroughStory);

        // How well this hand dodges depends on the machine's speed, and is not what is being tried.
        Player.Instance.StartInvincible(3 * Patience);
        yield return Wait.For(Steer(Vector2.UnitX));
        yield return Until("the hero to walk right", () => Player.Instance.Transform.Position.X > 10);
        mouse.Release();

        yield return Until("a level-up", () => UIMgr.Instance.IsShowByDlg(UIDlgId.OmbrelOptions), Forage);
        yield return Until("the card to be taken", () => GameManager.IsPlaying, TakeCard);
        HasArrived = true;
        GameInsideData.Instance.RecordGameInsideData();
        mouse.CloseWindow();
        yield return Until("the window to close", () => false);
    }

    static bool IsSteerable => GameManager.IsPlaying && !UIMgr.Instance.IsHaveDlgOrTip();

    static Vector2? Spot(string button) => Pilot.SpotOn(button, mayScroll: false);

    IEnumerator<Wait> ClickThroughStory() => ClickIfThere("StoryTip/Btn_OnNextClick");

    /// <summary>The first offer comes with a story, and all its cards but one are dark and ignore a click.</summary>
    IEnumerator<Wait> TakeCard()
    {
        yield return Wait.For(ClickThroughStory());
        if (Pilot.AllShown<OmbrelOptionsItem>().Find(card => !card.isReturnClick) is { } lit)
            yield return Wait.For(ClickAt(lit.Object.Rect.CanvasArea.Centre));
    }

    /// <summary>Walks towards the nearest gem for a moment.</summary>
    IEnumerator<Wait> Forage()
    {
        yield return Wait.For(ClickThroughStory());
        var hero = Player.Instance.Transform.Position;
        var gems = Pilot.AllShown<ExperiencePropTrigger>().Select(gem => gem.Transform.Position - hero);
        var way = gems.DefaultIfEmpty(Vector3.UnitZ).MinBy(offset => offset.Length());
        yield return Wait.For(Steer(new(way.X, way.Z)));
        yield return Wait.RealSeconds(0.15f);
        mouse.Release();
    }

    IEnumerator<Wait> Steer(Vector2 direction)
    {
        yield return Wait.For(PressAt(Stick));
        mouse.MoveTo(Stick + direction.Normalized() * 80);
    }

    Wait Click(string button)
    {
        return Wait.For(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Until(button, () => Spot(button) is not null);
            yield return Wait.RealSeconds(0.4f);
            yield return Wait.For(ClickIfThere(button));
        }
    }

    IEnumerator<Wait> ClickIfThere(string button)
    {
        if (Spot(button) is { } spot)
            yield return Wait.For(ClickAt(spot));
    }

    IEnumerator<Wait> ClickAt(Vector2 point)
    {
        yield return Wait.For(PressAt(point));
        mouse.Release();
    }

    IEnumerator<Wait> PressAt(Vector2 point)
    {
        yield return Until("the button to come up", () => !Pointer.Held);
        mouse.MoveTo(point);
        mouse.Press();
        yield return Until("the press to arrive", () => Pointer.Held);
    }

    static Wait Until(string what, Func<bool> condition, Func<IEnumerator<Wait>>? meanwhile = null)
    {
        return Wait.For(Steps());

        IEnumerator<Wait> Steps()
        {
            for (float deadline = Clock.RealTime + Patience; !condition(); )
            {
                if (Clock.RealTime > deadline)
                    throw new PilotException($"Waited in vain for {what} at {UIMgr.Current?.ReturnWindowsShowInfo()}.");
                if (meanwhile is not null)
                    yield return Wait.For(meanwhile());
                yield return Wait.Frame;
            }
        }
    }
}
