namespace Ombrel.Game;

partial class LuckyTurntableDlg
{
    /// <summary>For each row of the table, the segments that carry its multiple.</summary>
    public static readonly IReadOnlyList<int[]> intItemList =
    [
        [0, 4, 8],
        [1, 5, 9],
        [2, 10],
        [3, 11],
        [7],
        [6],
    ];

    const int TopMultiple = 15,
        TopSegment = 6;

    const int LeastTurns = 11,
        MostTurns = 20;
    const int ShortestSpin = 6,
        LongestSpin = 10; // seconds

    /// <summary>Seconds for the VIP level that the payment may have earned to be announced, over the wheel.</summary>
    const float AnnouncementDelay = 0.4f;

    /// <summary>Results whose rewards are not granted yet. The first is the one on the wheel.</summary>
    readonly Queue<Spin> spins = new();
    Tween? turning;

    /// <summary>Degrees, anticlockwise, with all the full turns.</summary>
    public float WheelAngle { get; private set; }

    public bool turntableIng { get; private set; }

    /// <summary>The table row of the last multiple won; it stands when a multiple is in no row.</summary>
    int targetId;

    sealed record Spin(int Multiple, List<PropItem> Rewards);

    protected override void OnDisable()
    {
        turning?.Kill();
        turntableIng = Registry.Get<PurchaseInPlay>().IsHeld = false;
        while (spins.TryDequeue(out var spin))
            Grant(spin);
    }

    static List<PropItem> Grant(Spin spin) => Rewards.Grant(spin.Rewards, "LuckyTurntable");

    void Play(Spin spin)
    {
        if (!IsRunning)
        {
            Rewards.Show(Grant(spin));
            return;
        }
        spins.Enqueue(spin);
        if (!turntableIng && !tabAwardTip.Active)
            StartNextSpin();
    }

    void StartNextSpin()
    {
        if (!spins.TryPeek(out var spin))
            return;
        turntableIng = true;
        turntableTip.Active = false;
        Run(SpinWhenInView(spin));
    }

    IEnumerator<Wait> SpinWhenInView(Spin spin)
    {
        yield return Wait.RealSeconds(AnnouncementDelay);
        yield return Wait.Until(() => !UIMgr.Instance.IsShowByTip(UITipId.VipUpTip));

        (PaysGold ? luckTurntable_Diamond_ef2 : luckTurntable_Diamond_ef).Active = true;
        foreach (var segment in turntableItemList)
            segment.HideLight();

        int target = Target(spin.Multiple);
        float end = TurntableItem.Degrees * target - 360 * Dice.Range(LeastTurns, MostTurns + 1);
        WheelAngle = Maths.Wrap(WheelAngle, 360);
        turning = Tween
            .Number(Object, WheelAngle, end, Dice.Range(ShortestSpin, LongestSpin + 1), TurnWheel)
            .Eased(Ease.InOutCirc)
            .WhenDone(() => Run(Finish(turntableItemList[target])));
    }

    /// <summary>The segment to stop on: 6 for the top multiple, else the first or the last that carries it.</summary>
    int Target(int multiple)
    {
        if (xList.IndexOf(multiple) is >= 0 and var row)
            targetId = row;
        int m = xList.ElementAtOrDefault(targetId);
        if (m == TopMultiple)
            return TopSegment;
        bool isFirst = Dice.Range(0, 2) == 0;
        int[] carrying = [.. turntableItemList.Where(segment => segment.Multiple == m).Select(segment => segment.id)];
        // A row that no segment carries stops the wheel on the segment of its own place.
        return carrying.Length == 0 ? Math.Min(targetId, turntableItemList.Length - 1)
            : isFirst ? carrying.Min()
            : carrying.Max();
    }

    void TurnWheel(float angle)
    {
        if (Maths.Round(angle / TurntableItem.Degrees) != Maths.Round(WheelAngle / TurntableItem.Degrees))
            SoundSys.Instance.PlayerSoundEffect("tick");
        rotateObj.LocalAngles = new(0, 0, WheelAngle = angle);
    }

    IEnumerator<Wait> Finish(TurntableItem winner)
    {
        StopEffects();
        SoundSys.Instance.PlayerSoundEffect("unlock");
        winner.Flicker();
        yield return Wait.Until(() => !winner.IsFlickering);

        var spin = spins.Dequeue();
        turntableIng = false;
        awardItemList.Show(Grant(spin));
        textX.Text = $"x{spin.Multiple}";
        tabAwardTip.Active = true;
        winner.HideLight();
        Refresh();
    }

    void StopEffects() => luckTurntable_Diamond_ef.Active = luckTurntable_Diamond_ef2.Active = false;
}
