namespace Ombrel.Game;

/// <summary>One privilege of a VIP level, marked by how it differs from the level below.</summary>
public sealed class TQBItem : View
{
    /// <summary>The descriptions are consecutive texts, from privilege 1.</summary>
    public const int Described = 14;

    public const float Height = 42;

    Label des = null!;
    Picture fk = null!;
    SceneObject mNew = null!;

    public enum Change
    {
        /// <summary>On the first level, which has nothing to be compared with.</summary>
        First,
        Kept,
        Raised,
        New,
    }

    /// <summary>What is new, then what was raised, each from the last in the table; then the rest.</summary>
    public static IEnumerable<(ItemStrList Privilege, Change Change)> InOrder(VipInfo level)
    {
        var all = level.Row.f_privilege.ConvertAll(privilege => (privilege, Change: ChangeOf(privilege)));
        return all.Where(entry => entry.Change == Change.New)
            .Reverse()
            .Concat(all.Where(entry => entry.Change == Change.Raised).Reverse())
            .Concat(all.Where(entry => entry.Change is Change.First or Change.Kept));

        Change ChangeOf(ItemStrList privilege) =>
            level.Previous is null ? Change.First
            : level.Previous.f_privilege.Find(below => below.id == privilege.id) is not { } below ? Change.New
            : below.num < privilege.num ? Change.Raised
            : Change.Kept;
    }

    public void Init(ItemStrList privilege, Change change)
    {
        string value = privilege.id switch
        {
            1 or 2 or 3 or 4 or 5 or 9 => $"+{privilege.num}%",
            6 or 8 or 10 or 11 or 13 or 14 => $"+{privilege.num}",
            7 => $"x{privilege.num}",
            _ => "",
        };
        if (change == Change.Raised)
            value = $"<color=\"#88FF00\">{value}</color>";
        des.Text = $"{LanguageMgr.Text(Texts.Vip.FirstPrivilege + privilege.id - 1)} {value}".TrimEnd();
        des.Colour = fk.Colour = change is Change.First or Change.New ? Theme.Lantern : Colour.White;
        mNew.Active = change == Change.New;
    }

    protected override SceneObject BuildView() =>
        Kit.Row(
                Kit.Icon("sparkle", 30).As(out fk),
                Kit.Text(out des, 24).AlignLeft(),
                Kit.Badge(Texts.Vip.New, Tone.Red).As(out mNew)
            )
            .Gap(10)
            .Pad(14, 0)
            .Height(Height)
            .On(Theme.DarkWell);
}
