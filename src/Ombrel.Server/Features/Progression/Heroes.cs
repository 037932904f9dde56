namespace Ombrel.Server;

public sealed class OwnedHero
{
    /// <summary>0 while locked.</summary>
    public int Grade { get; set; }
    public int Level { get; set; } = 1;

    /// <summary>Head, hand and back; 0 for none.</summary>
    public int[] Wearing { get; init; } = new int[3];

    /// <summary>Holds 0 from the start, or the client would not let a dress be taken off.</summary>
    public SortedSet<int> Dresses { get; init; } = [0];
}

/// <summary>The roster: unlocking, grades, levels and dress.</summary>
static class Heroes
{
    public static void Found(Visit visit) => visit.Account.Heroes.Ensure(visit.Account.HeroInUse).Grade = 1;

    public static void AddDress(Visit visit, int dressId) =>
        visit.Account.Heroes.Ensure(ItemId.HeroOfDress(dressId)).Dresses.Add(dressId);

    /// <summary>Lists the locked heroes too: the client drops pieces of a hero that it has not heard of.</summary>
    public static object Show(Visit visit) =>
        new
        {
            heroes = visit.Tables._heroConfig.Keys.Select(id => Describe(visit, id, visit.Account.Heroes.Ensure(id))),
            useHero = visit.Account.HeroInUse,
            heroCoin = visit.Amount(ItemId.HeroCoin),
        };

    public static object? Use(Visit visit, Body body)
    {
        visit.Account.HeroInUse = Named(visit, body).Id;
        return null;
    }

    /// <summary>
    /// A dress can be owned before its hero is unlocked, and the client offers to put it on: the request is accepted,
    /// and as on the client a locked hero wears nothing for it.
    /// </summary>
    public static object? Dress(Visit visit, Body body)
    {
        var (id, hero) = Named(visit, body, evenLocked: true);
        var (dress, slot) = (body.Int("dress"), body.Int("pos", 1, hero.Wearing.Length) - 1);
        var row = visit.Tables._heroConfig[id, 1];
        var fitting = new[] { row.dressList_01, row.dressList_02, row.dressList_03 }[slot];
        Refusal.Unless(dress == 0 || (hero.Dresses.Contains(dress) && fitting.Contains(dress)));
        if (hero.Grade > 0)
            hero.Wearing[slot] = dress;
        return null;
    }

    public static object RaiseGrade(Visit visit, Body body)
    {
        var (id, hero) = Named(visit, body, evenLocked: true);
        var grades = visit.Tables._heroConfig.Group(id);
        var grade = NextStep(body.Int("grade"), hero.Grade);
        Refusal.Unless(grade <= grades.Count, Refused.LimitReached);
        Refusal.Unless(hero.Grade == 0 || hero.Level >= grades[hero.Grade - 1].levelLimit);
        hero.Grade = grade;
        return new { consume = visit.Charge(new Lot(ItemId.PieceOfHero(id), grades[grade - 1].costNum)), grade };
    }

    public static object RaiseLevel(Visit visit, Body body)
    {
        var (id, hero) = Named(visit, body);
        var levels = visit.Tables._heroLevelConfig;
        var lv = NextStep(body.Int("lv"), hero.Level);
        var limit = Math.Min(levels.Count, visit.Tables._heroConfig[id, hero.Grade].levelLimit);
        Refusal.Unless(lv <= limit, Refused.LimitReached);
        var consume = visit.Charge(new Lot(ItemId.HeroCoin, levels[hero.Level].costNum));
        hero.Level = lv;
        visit.Count(Deed.HeroLevelUps);
        return new { consume, lv };
    }

    static int NextStep(int wanted, int current)
    {
        Refusal.Unless(wanted > current, Refused.AlreadyDone);
        Refusal.Unless(wanted == current + 1);
        return wanted;
    }

    static (int Id, OwnedHero Hero) Named(Visit visit, Body body, bool evenLocked = false)
    {
        var id = body.Int("heroId");
        Refusal.Unless(visit.Tables._heroConfig.Keys.Contains(id));
        var hero = visit.Account.Heroes.Ensure(id);
        Refusal.Unless(evenLocked || hero.Grade > 0);
        return (id, hero);
    }

    static object Describe(Visit visit, int id, OwnedHero hero) =>
        new
        {
            id,
            grade = hero.Grade,
            lv = hero.Level,
            dress1 = hero.Wearing[0],
            dress2 = hero.Wearing[1],
            dress3 = hero.Wearing[2],
            isUnlock = hero.Grade > 0,
            heroPart = visit.Amount(ItemId.PieceOfHero(id)),
            dressList = hero.Dresses,
        };
}
