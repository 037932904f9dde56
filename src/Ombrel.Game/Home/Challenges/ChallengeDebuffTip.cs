namespace Ombrel.Game;

/// <summary>Holds a challenge still at its start while its rules slide by.</summary>
public sealed class ChallengeDebuffTip() : Tip(UITipId.ChallengeDebuff)
{
    const float SlideTime = 0.15f,
        Pause = 0.5f; // seconds of real time

    readonly Cells<UIDebuffItem> entryList = new(() => Kit.Make(new UIDebuffItem(isBanner: true)));
    Label tierText = null!;

    /// <param name="p">The stage id.</param>
    public override void SetParams(Params.Params? p)
    {
        if (p is not null)
            InitData(p.GetInt());
    }

    protected override SceneObject BuildView() =>
        Kit.Showcase(null, Kit.Ribbon("", Tone.Violet).As(out tierText), Kit.Column().Listing(entryList));

    void InitData(int chapterId)
    {
        var (rules, tier) = (ChallengeTiers.Rules(chapterId), ChallengeTiers.Next(chapterId));
        tierText.SetText(ChallengeTiers.NameId(tier));
        entryList.Show(
            rules.Take(ChallengeTiers.RulesIn(tier)),
            (line, rule) =>
            {
                line.ShowText(rule);
                line.Park();
            }
        );
        StopRoutines();
        Run(SlideBy(rules.Count));
    }

    IEnumerator<Wait> SlideBy(int allRules)
    {
        GameManager.Instance.StopClock(this);

        // The rules of later tiers take their turn unseen, which leaves time to read the others.
        for (var line = 0; line < allRules; line++)
        {
            yield return Wait.RealSeconds(SlideTime);
            entryList.ElementAtOrDefault(line)?.Move(SlideTime);
        }
        yield return Wait.RealSeconds(Pause);
        foreach (var line in entryList.Reverse())
        {
            yield return Wait.RealSeconds(SlideTime);
            line.Remove(SlideTime);
        }
        yield return Wait.RealSeconds(Pause);
        GameManager.Instance.RestartClock(this);
        CloseAtOnce();
    }
}
