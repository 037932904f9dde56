/*
 * Shows one quality of a chest: a title bar with the odds above a grid of what it can give.
 * ChestDetailsTip fills each row through one of the two InitData overloads, with three arguments
 * for equipment and two for pets. Both kinds of cell share one grid, so each overload clears the
 * other kind before it shows its own.
 */
using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>One quality that a chest can give: its odds, and every piece or pet of it.</summary>
public sealed class UIChestDetailsItem : View
{
    const int Columns = 5;
    const float CellSize = 108;

    readonly Cells<UIEquipmentItem> pieces = new(() => Kit.Make(new UIEquipmentItem(CellSize)));
    readonly Cells<UIAwardItem> pets = Kit.Awards(CellSize);
    Label desText = null!,
        probabilityText = null!;
    SceneObject s_titleGo = null!;

    /// <summary>
    /// ChestDetailsTip turns step 5 into quality 4 with isSuper set, so that row lists the super
    /// pieces of quality 4 under a star.
    /// </summary>
    public void InitData(int qualityIndex, string pro, bool isSuper)
    {
        ShowTitle(qualityIndex, pro, isSuper);
        // Without this, pets from an earlier call would stay in the grid beside the pieces.
        pets.Clear();
        pieces.Show(Tables._equipmentConfig.GetInfoList(qualityIndex, isSuper), (cell, id) => cell.InitDataShow(id));
    }

    /// <summary>The row of a pet quality.</summary>
    public void InitData(int qualityIndex, string pro)
    {
        // The same number is read as an EquipmentQuality for the name and colour and as a
        // PetQuality for the list, so the two enums must agree by value.
        ShowTitle(qualityIndex, pro, isSuper: false);
        pieces.Clear();
        pets.Show(Tables._petConfig.GetInfoList((Enums.PetQuality)qualityIndex), (cell, id) => cell.InitDataShow(id));
    }

    protected override SceneObject BuildView() =>
        Kit.Card(
            Kit.Row(
                    Kit.Icon("star-red", 40).As(out s_titleGo),
                    Kit.Text(out desText, 30).AlignLeft(),
                    Kit.Text(out probabilityText, 30).Hug()
                )
                .Gap(8)
                .Pad(18, 8)
                .On(Theme.Track with { Radius = 16 }),
            Kit.Grid(Columns).Gap(10).Listing(pieces).Listing(pets)
        );

    void ShowTitle(int qualityIndex, string pro, bool isSuper)
    {
        var quality = (Enums.EquipmentQuality)qualityIndex;
        s_titleGo.Active = isSuper;
        desText.Text = isSuper
            ? LanguageMgr.Text(Texts.Shop.SuperQuality)
            : EquipmentDataMgr.Instance.GetEquipmentTitleName(quality, 0);
        desText.Colour = SpriteResoursControl.Instance.GetEquipmentColor(quality);
        // pro is already a percentage in text form: "12.5" becomes "12.5%".
        probabilityText.Text = pro + "%";
    }
}
