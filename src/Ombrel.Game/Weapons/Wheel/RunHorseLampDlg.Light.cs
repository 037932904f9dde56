namespace Ombrel.Game;

// The light that runs round the cells. It grows from one cell to three and to five, as far as there are wins.
partial class RunHorseLampDlg
{
    const int Cells = OmbrelOptionsMgr.WheelCells;

    /// <summary>Turns of slowing down, after those of the phases.</summary>
    const int turnsWait = 2;

    /// <summary>The light starts up to this many cells past the first win, so that its start gives nothing away.</summary>
    const int MostHeadStart = 9;

    /// <summary>Real seconds of a step where the curve is at 1.</summary>
    const float StepTime = 0.05f;

    /// <summary>The turns of each phase.</summary>
    static readonly int[] PhaseTurns = [5, 6, 7];

    /// <summary>How long a step takes over the course of a spin with one, three and five wins.</summary>
    static readonly Curve[] lightingCurve =
    [
        Curve.Smooth((0, 1.4f), (0.08f, 0.3f), (0.75f, 0.5f), (0.93f, 2), (1, 7)),
        Curve.Smooth((0, 1.4f), (0.05f, 0.3f), (0.85f, 0.4f), (0.96f, 2), (1, 7)),
        Curve.Smooth((0, 1.4f), (0.03f, 0.3f), (0.9f, 0.3f), (0.975f, 2), (1, 7)),
    ];

    /// <summary>Real seconds of the quickest spin. Skip must not appear after it, or the wins would be given twice.</summary>
    public static float ShortestSpin =>
        Enumerable
            .Range(0, PhaseTurns.Length)
            .Min(tier =>
                Enumerable.Range(0, StepsOf(tier, MostHeadStart)).Sum(step => StepSeconds(tier, step, MostHeadStart))
            );

    IEnumerator<Wait> RunLight()
    {
        var headStart = Dice.Range(0, MostHeadStart + 1);
        var steps = StepsOf(Tier, headStart);
        var phase = 0;
        SetLightingEffetActive(phase);
        for (var step = 0; step < steps; step++)
        {
            if (phase < Tier && step == (TurnsOf(phases: phase + 1) + 1) * Cells)
                SetLightingEffetActive(++phase);
            for (var lit = 0; lit <= 2 * phase; lit++)
                itemList[(targetIdList[0] + headStart + step + lit) % Cells].FarmeLampTween();
            SoundSys.Instance.PlaySoundTone(0, volume: 0.6f, pitch: 1);
            yield return Wait.RealSeconds(StepSeconds(Tier, step, headStart));
        }
    }

    static int StepsOf(int tier, int headStart) => (TurnsOf(phases: tier + 1) + turnsWait) * Cells + 1 - headStart;

    static float StepSeconds(int tier, int step, int headStart) =>
        StepTime * lightingCurve[tier].At((float)step / StepsOf(tier, headStart));

    /// <param name="id">The phase; -1 before the start.</param>
    void SetLightingEffetActive(int id)
    {
        closedChestGo.Active = id < 0;
        foreach (var (phase, decoration) in lightingFarmeList.Index())
            decoration.Active = phase == id;
    }

    static int TurnsOf(int phases) => PhaseTurns.Take(phases).Sum();
}
