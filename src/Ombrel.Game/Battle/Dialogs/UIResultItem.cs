namespace Ombrel.Game;

/// <summary>A reward of the result dialog. Its count stands under it, where a bonus has room too.</summary>
public sealed class UIResultItem() : UIAwardItem(Side)
{
    const float Side = 102,
        Width = 144;

    bool isRevealed;

    /// <summary>Fills the cell, which keeps its place unseen until <see cref="Reveal"/>.</summary>
    public void InitData(FightReward reward)
    {
        var (item, bonus) = (reward.Item, reward.Bonus);
        var count = bonus < 1 ? "" : $"x{Short(item.number - bonus)} (<color=#8AFF52>+{Short(bonus)}</color>)";
        ResultInitData(item, reward.IsPassAward, count);
        if (SpriteResoursControl.Instance.GetForwardBoxIcon(item.itemId) is { } chest)
            iconImage.Sprite = chest;
        Tween.KillAll(Object);
        Transform.SetScale(0);
        isRevealed = false;

        static string Short(int number) => Common.ConvertIntToString(number);
    }

    /// <summary>Pops it in; false when it is there already.</summary>
    public bool Reveal()
    {
        if (isRevealed)
            return false;
        Object.PopIn(1.2f);
        return isRevealed = true;
    }

    protected override SceneObject BuildView()
    {
        var tile = base.BuildView();
        numberText.Object.Destroy();
        passGo.Destroy();
        return Kit.Box(
            Width,
            Side + 26,
            tile.Top(0),
            Kit.Icon("icon-flag", 40).Top(-8).Left(14).As(out passGo),
            Kit.Text(out numberText, Theme.SmallTextSize).Width(Width).Bottom(0)
        );
    }
}
