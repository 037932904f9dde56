namespace Ombrel.Game;

public static class CostText
{
    /// <summary>"held/needed" in short numbers, the held part in red when it is not enough.</summary>
    public static string HeldOfNeeded(int held, int needed)
    {
        string heldText = Common.ConvertIntToString(held);
        if (held < needed)
            heldText = $"<color=red>{heldText}</color>";
        return $"{heldText}/{Common.ConvertIntToString(needed)}";
    }
}
