/*
 * Loads the month card reply, keeping the active flags in Saved and the rest in plain fields, and
 * answers privilege queries by filtering the award lists of the active cards.
 */
namespace Ombrel.Game;

partial class ShopDataMgr
{
    // Days left on each card.
    public int dayCardNum_1;
    public int dayCardNum_2;

    public bool isGetTodayMonthCardAward_1;
    public bool isGetTodayMonthCardAward_2;

    public bool isBuyMonthCard_1 => Saved.isBuyMonthCard_1;
    public bool isBuyMonthCard_2 => Saved.isBuyMonthCard_2;

    public void LoadingMonthData(string bodyStr)
    {
        var reply = JsonTree.Parse(bodyStr);
        Store(ref Saved.isBuyMonthCard_1, reply["activeMonthCard1"].Bool);
        dayCardNum_1 = reply["daysMonCard1"].Int;
        isGetTodayMonthCardAward_1 = reply["pickTodayMonCard1"].Bool;
        Store(ref Saved.isBuyMonthCard_2, reply["activeMonthCard2"].Bool);
        dayCardNum_2 = reply["daysMonCard2"].Int;
        isGetTodayMonthCardAward_2 = reply["pickTodayMonCard2"].Bool;
        Analytics.SetSuperProperties();
        // Comes after both flags are stored, because the state is computed from them: with just
        // the second card active it is 2.
        SetUserProperty("current_monthpass", GetMonthCardState());
    }

    /// <summary>0 no card, 1 the first, 2 the second, 3 both.</summary>
    public int GetMonthCardState() => (isBuyMonthCard_1 ? 1 : 0) + (isBuyMonthCard_2 ? 2 : 0);

    /// <summary>An active card grants the privilege.</summary>
    public bool IsActiveMothyCardSkill(int skillId) => Privileges(skillId).Any();

    /// <summary>The strength of the privilege, summed over the active cards.</summary>
    public int GetAllMothyCardSkill(int skillId) => Privileges(skillId).Sum(privilege => privilege.number);

    /// <summary>
    /// Matches from both cards stay separate entries, so 10 on card 1 and 5 on card 2 sum to 15.
    /// </summary>
    IEnumerable<AwardClassInfo> Privileges(int skillId)
    {
        return OfCard(1, isBuyMonthCard_1)
            .Concat(OfCard(2, isBuyMonthCard_2))
            .Where(privilege => privilege.itemId == skillId);

        // An inactive card, or one without a table row, gives an empty list, which the callers
        // turn into false or 0.
        static List<AwardClassInfo> OfCard(int card, bool isActive) =>
            isActive && Tables._monthConfig.GetInfo(card) is { } row ? row.awardList : [];
    }
}
