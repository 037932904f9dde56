namespace Ombrel.Data;

/// <summary>The two numbers of one challenge rule.</summary>
public sealed class ChallengeParam(int t1, int t2)
{
    public int param_x = t1;
    public int param_y = t2;
}
