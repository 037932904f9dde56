namespace Ombrel.Game;

static class DailyModifiers
{
    /// <summary>The entry ids of today's bane and boon; none outside the daily challenge.</summary>
    public static List<int> OfThisFight =>
        GameInsideData.Instance.curStageType == Enums.StageType.DailyChallenge
            ? PlayerDataMgr.Instance.buffEntryList
            : [];
}
