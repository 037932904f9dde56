namespace Ombrel.Game;

/// <summary>A pet in a list from which some are picked.</summary>
public sealed class UIPetItem(Action<UIPetItem> onTap) : PetCell
{
    SceneObject barredGo = null!;

    /// <param name="isBarred">Dims a pet that cannot be picked.</param>
    public void InitData(int id, bool isSelect, bool isBarred)
    {
        Object.Named($"Pet{m_Id = id}");
        Refresh();
        selectGo.Active = isSelect;
        barredGo.Active = isBarred && !isSelect;
    }

    public void Btn_OnSelectClick() => onTap(this);

    protected override SceneObject BuildView() =>
        Face(Kit.Veil("icon-check").Holding(Kit.Selection()))
            .Holding(barredGo = Kit.Layer().On(Theme.DarkWell).PassThrough())
            .OnClick(Btn_OnSelectClick);
}
