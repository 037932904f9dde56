namespace Ombrel.Game;

/// <summary>Stamina, its regeneration in real time, and the top-ups left today.</summary>
public sealed class PowMgr : AccountModel, IUpdate
{
    public static PowMgr Instance => Registry.Get<PowMgr>();

    public readonly Signal refreshEvent = new();

    int _curPow;
    int _allPow = 30;
    bool isRegistered;

    /// <summary>
    /// Stamina paid for a fight whose start has yet to leave, as it waits for the price to float away. The server
    /// takes it only when the start comes, so its word on stamina until then still counts it as held.
    /// </summary>
    int paidAhead;

    /// <summary>Counts each change to the stamina held here or paid ahead, so that a count can tell it came too late.</summary>
    int changes;

    /// <summary>Seconds per regenerated point.</summary>
    public int EnergyRecoveryStep { get; private set; } = 360;

    public int m_SurplusExchangeNum_Ad { get; set; } = 5;
    public int m_SurplusExchangeNum_Diamond { get; set; } = 5;

    public bool IsCountDown { get; private set; }

    /// <summary>Seconds until the next point.</summary>
    public float GetPowNumTime { get; private set; }

    public int curPow
    {
        get => _curPow;
        private set
        {
            if (value != _curPow)
            {
                changes++;
                // Below the maximum the server counts a whole step from the spend, even where a count of the
                // server's left the countdown here running at the maximum.
                bool wasFull = IsFullPower();
                _curPow = Math.Max(value, 0);
                if (!IsFullPower() && (!IsCountDown || wasFull))
                    GetPowNumTime = EnergyRecoveryStep;
                IsCountDown = !IsFullPower();
            }
            Analytics.SetSuperProperties();
        }
    }

    public int GetNowPow() => _curPow;

    /// <summary>Stamina paid for starts that have yet to leave, which the server still counts as held.</summary>
    public int PaidAhead => paidAhead;

    /// <summary>Changes so far to the stamina held here or paid ahead; none since a count was asked, and it is current.</summary>
    public int Changes => changes;

    public int GetAllPower() => _allPow;

    public bool IsFullPower() => _curPow >= _allPow;

    public bool hasEnoughPow(int pow) => _curPow >= pow;

    /// <param name="seconds">To the next point, from now: what the server counted, less the time its reply took.</param>
    public void LoadingData(int power, float seconds, int maxPow, int surplus_ad, int surplus_diamond)
    {
        if (!isRegistered)
            UpdateMgr.Rigist(this);
        isRegistered = true;
        m_SurplusExchangeNum_Ad = surplus_ad;
        m_SurplusExchangeNum_Diamond = surplus_diamond;
        EnergyRecoveryStep = Tables.GetCommonParam().strengthRecoverTime;
        CheckServerPowerInfo(power, seconds, maxPow);
        // Judged on the stamina held here, which a start still on its way has already paid for.
        IsCountDown |= !IsFullPower();
    }

    /// <summary>Takes over the server's values as they are, less what was paid for a start that has yet to leave.</summary>
    /// <param name="seconds">To the next point, from now: what the server counted, less the time its reply took.</param>
    public void CheckServerPowerInfo(int power, float seconds, int maxPow)
    {
        _curPow = Math.Max(power - paidAhead, 0);
        _allPow = maxPow;
        GetPowNumTime = seconds;
        refreshEvent.Raise();
    }

    /// <param name="isProp">The stamina comes from an item, and so may exceed the maximum.</param>
    public void AddPow(int pow, bool isProp, string scene_id)
    {
        if (isProp)
            curPow += pow;
        else if (!IsFullPower())
            curPow = Math.Min(curPow + pow, _allPow);
        refreshEvent.Raise();
        Analytics.DoStatistics_PowChange(pow, _curPow, scene_id);
    }

    /// <summary>Pays the stamina; false, with no change, when less is held.</summary>
    public bool expendPow(int pow, string scene_id)
    {
        if (!hasEnoughPow(pow))
            return false;
        if (pow == 0)
            return true;
        curPow -= pow;
        Analytics.DoStatistics_PowChange(pow, _curPow, scene_id);
        refreshEvent.Raise();
        return true;
    }

    public void Buy(int num, Action<bool> cb, string scene_id) => cb(expendPow(num, scene_id));

    /// <summary>Pays the stamina for a fight whose start leaves later, with <see cref="StartLeaves"/>.</summary>
    public bool PayAhead(int pow, string scene_id)
    {
        if (!expendPow(pow, scene_id))
            return false;
        paidAhead += pow;
        return true;
    }

    /// <summary>The start that stamina was paid ahead for leaves: the server's word takes it in from now on.</summary>
    public void StartLeaves(int pow)
    {
        paidAhead = Math.Max(paidAhead - pow, 0);
        changes++;
    }

    /// <summary>The start that stamina was paid ahead for will not leave, and the server never took it: it comes back.</summary>
    public void GiveBackAhead(int pow, string scene_id)
    {
        var back = Math.Min(pow, paidAhead);
        if (back <= 0)
            return;
        paidAhead -= back;
        curPow += back;
        Analytics.DoStatistics_PowChange(back, _curPow, scene_id);
        refreshEvent.Raise();
    }

    /// <summary>Takes back stamina that was given too soon, as far as it is still held.</summary>
    public void TakeBack(int pow, string scene_id)
    {
        var taken = Math.Min(pow, _curPow);
        if (taken <= 0)
            return;
        curPow -= taken;
        Analytics.DoStatistics_PowChange(taken, _curPow, scene_id);
        refreshEvent.Raise();
    }

    void IUpdate.Update()
    {
        if (!IsCountDown)
            return;
        GetPowNumTime -= Clock.RealDelta;
        if (GetPowNumTime >= 0)
            return;
        AddPow(1, false, "NaturalAdd");
        GetPowNumTime = EnergyRecoveryStep;
    }
}
