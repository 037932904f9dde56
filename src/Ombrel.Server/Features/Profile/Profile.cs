namespace Ombrel.Server;

/// <summary>Role level, talents, story, guide and redeem codes.</summary>
static class Profile
{
    /// <summary>Stands in place of the list of guide steps for a player who needs none of them.</summary>
    public const string GuideFinished = "OLDUSER";

    /// <summary>Raises one level at most. Short of experience it raises none, and the client's popups go on.</summary>
    public static object LevelUp(Visit visit)
    {
        var (account, levels) = (visit.Account, visit.Tables._levelConfig);
        var level = levels[account.RoleLevel];
        var rises = account.RoleLevel < levels.Count && visit.Amount(ItemId.RoleExp) >= level.exp;
        var rewards = visit.Give(rises ? Lot.Of(level.passAward) : []);
        if (rises)
        {
            visit.Take(ItemId.RoleExp, level.exp);
            account.RoleLevel++;
        }
        return new { addLv = rises ? 1 : 0, rewards = rewards.ConvertAll(lot => new { f_itemid = lot.Id, lot.Num }) };
    }

    /// <summary>The balances that the client counts by itself, for it to compare with the ones it sends.</summary>
    public static object Balances(Visit visit, Body body)
    {
        _ = (body.Int("gold"), body.Int("diamonds"), body.Int("expr"), body.Int("strength"));
        return new
        {
            gold = visit.Amount(ItemId.Gold),
            diamonds = visit.Amount(ItemId.Diamond),
            expr = visit.Amount(ItemId.RoleExp),
            strength = visit.Amount(ItemId.Stamina),
        };
    }

    public static object UnlockTalent(Visit visit, Body body)
    {
        var account = visit.Account;
        var talent = Refusal.UnlessFound(visit.Tables._talentConfig.GetInfo(body.Int("f_index")));
        var follows = talent.beforeId == 0 || account.Talents.Contains(talent.beforeId);
        Refusal.UnlessFirstClaim(account.Talents, talent.index, follows && account.RoleLevel >= talent.levelLimit);
        visit.Take(talent.itemId, talent.price);
        visit.Count(Deed.TalentsUnlocked);
        return Wire.Done;
    }

    /// <summary>Keeps the union, because several of these requests can be in flight and arrive in any order.</summary>
    public static object? SaveGuide(Visit visit, Body body)
    {
        KeepGuide(visit.Account, body.Text("newUserGuide"));
        return null;
    }

    /// <summary>
    /// The guide's first fight is behind a player whose fight the server has counted, even when that step's own save
    /// was lost on the way: the guide must not offer the free first fight again, which the server would not credit.
    /// </summary>
    public static void PassFirstFight(Account account) => KeepGuide(account, $"{(int)Enums.GuideStep.FirstEnterGame},");

    static void KeepGuide(Account account, string guide)
    {
        string[] texts = [account.Guide, guide];
        if (texts.Contains(GuideFinished, StringComparer.OrdinalIgnoreCase))
        {
            account.Guide = GuideFinished;
            return;
        }

        var steps = texts
            .SelectMany(text => text.Split(',', StringSplitOptions.RemoveEmptyEntries))
            .Select(Body.Number);
        var known = steps.Where(id => Enum.IsDefined((Enums.GuideStep)id) || Enum.IsDefined((Enums.GuideStepEnum)id));
        account.Guide = string.Concat(known.Distinct().Order().Select(id => $"{id},"));
    }

    public static object? ReportStory(Visit visit, Body body)
    {
        var line = Refusal.UnlessFound(visit.Tables._storyConfig.GetInfo(body.Int("id")));
        Refusal.Unless(line.chapterId <= visit.FurthestStage);
        SeeStory(visit, line.index);
        return null;
    }

    public static void SeeStory(Visit visit, int storyId)
    {
        if (storyId < visit.Account.StoryId)
            return;
        visit.Account.StoryId = storyId;
        if (visit.Tables._skillCollectConfig.GetSkillId(storyId) is not 0 and var skillId)
            SkillCollection.Unlock(visit, skillId, level: 1);
    }

    public static object Redeem(Visit visit, Body body)
    {
        var code = body.Text("cdkey").Trim().ToUpperInvariant();
        var goods = Refusal.UnlessFound(visit.Sheets.Codes.GetValueOrDefault(code));
        Refusal.UnlessFirstClaim(visit.Account.RedeemedCodes, code);
        return visit.Award(goods);
    }

    /// <summary>Command 1 starts the account over; command 2 gives it an item.</summary>
    public static object? RunTestCommand(Visit visit, Body body)
    {
        if (body.Int("command", 1, 2) == 2)
            return visit.Award(FightReports.ReadLots(visit, [body["data"]]));

        visit.Account = new Account { Seed = visit.Account.Seed };
        Upkeep.Found(visit);
        return null;
    }
}
