/*
 * Answers queries about options through one shared Registry instance. Counts are 0, and
 * collections come back new and empty, not null, so callers can loop over them.
 */
namespace Ombrel.Game;

public sealed class OmbrelOptionsMgr
{
    public static OmbrelOptionsMgr Instance => Registry.Get<OmbrelOptionsMgr>();

    /// <summary>
    /// Pairs an option type with its level, the element of both GetOmbrelOptionStrList results.
    /// </summary>
    public sealed class OmbrelOptionStr
    {
        public Enums.OmbrelOptionsType type;
        public int level;
    }

    public void LoadingData() { }

    public void RecordInsideData(GameInsideData.PlayerInsideData data) { }

    public void ChooseOmbrelOption(Enums.OmbrelOptionsType type) { }

    public int GetSkillNumByType(Enums.OmbrelOptionsType type) => 0;

    public Dictionary<string, int> GameInsideSkillList() => [];

    public void UnlockedSkillList() { }

    public List<OmbrelOptionStr> GetOmbrelOptionStrList_Weapon() => [];

    public List<OmbrelOptionStr> GetOmbrelOptionStrList_Attribute() => [];
}
