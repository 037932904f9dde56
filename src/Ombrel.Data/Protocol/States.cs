namespace Ombrel.Data;

// The server numbers the states of a reward differently from feature to feature.

/// <summary>Tasks, missions, box-stage stars, fund rows, VIP rewards and surprise-box steps.</summary>
public static class ClaimState
{
    public const int Pending = 0;
    public const int Claimable = 1;
    public const int Claimed = 2;
}

public static class ChapterBoxState
{
    public const int Claimed = 0;
    public const int Claimable = 1;
    public const int Locked = 2;
}

public static class DailyChestState
{
    public const int Locked = 0;
    public const int Claimed = 1;
    public const int Claimable = 2;
}

/// <summary>The reward for having collected both forms of a skill.</summary>
public static class SkillSetState
{
    public const int Pending = 0;
    public const int Claimable = 3;
    public const int Claimed = 4;
}

public static class TimeBoxState
{
    public const int Waiting = 0;
    public const int Unlocking = 1;
    public const int Ready = 2;
}

public static class SignInDayState
{
    public const int Later = 0;
    public const int Open = 1;
    public const int Done = 2;
}
