/*
 * Recognises the numbered challenge stages by the range 1 to 3, which excludes DailyChallenge
 * (101).
 */
namespace Ombrel.Data;

public static class StageTypes
{
    public static bool IsChallenge(this Enums.StageType type) =>
        type is >= Enums.StageType.Challenge_One and <= Enums.StageType.Challenge_Three;
}
