using static Ombrel.Data.Enums;
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>One set: some items, or a piece of one quality for each of some slots.</summary>
public sealed class UICollectionItem : View
{
    const int SetOfItems = 1;

    readonly Cells<UISpriteShowItem> awardList = new(Kit.Make<UISpriteShowItem>);
    Label titleText = null!,
        awardNumText = null!,
        stateText = null!;

    public void InitData(CollectionInfo goal)
    {
        var (sprites, quality) = (SpriteResoursControl.Instance, (EquipmentQuality)goal.quality);
        awardNumText.Text = "x" + Common.ConvertIntToString(goal.rewardNum);
        if (goal.type == SetOfItems)
        {
            titleText.SetText(Texts.Progression.ItemSet);
            awardList.Show(
                goal.targetList,
                (cell, id) =>
                    cell.InitData(
                        ItemIcon(id),
                        ItemPlate(id),
                        Tables.itemSpriteConfig.GetSprite(Tables._itemConfig[id].frameName)
                    )
            );
        }
        else
        {
            titleText.SetText(Texts.Progression.GearSet, EquipmentDataMgr.Instance.GetEquipmentTitleName(quality, 0));
            awardList.Show(goal.targetList, (cell, slot) => ShowSlot(cell, (EquipmentType)slot, quality));
        }
        stateText.SetText(
            PlayerDataMgr.Instance.GetCollectionRecord(goal.index).statue switch
            {
                ChapterBoxState.Claimed => Texts.Kit.Claimed,
                ChapterBoxState.Claimable => Texts.Kit.Claim,
                _ => Texts.Progression.NotAchieved,
            }
        );
    }

    /// <summary>The player's own piece in colour, or the slot's first piece drained and dimmed while none is owned;
    /// the slot's silhouette only where the table has no piece of that quality.</summary>
    static void ShowSlot(UISpriteShowItem cell, EquipmentType slot, EquipmentQuality quality)
    {
        var sprites = SpriteResoursControl.Instance;
        var piece = SetPieces.For(slot, quality);
        cell.InitData(
            piece is { } shown
                ? Tables._equipmentSpriteConfig.GetSprite(Tables._equipmentConfig[shown.EquipmentId].iconName)
                : sprites.GetEquipmentBodySprite(slot),
            sprites.GetEquipmentBodySprite_Load(quality),
            null
        );
        cell.ShowOwned(piece?.IsOwned ?? false);
    }

    protected override SceneObject BuildView() =>
        Kit.Panel(
            Tone.Paper,
            Kit.Row(
                Kit.Ink(out titleText, 30).AlignLeft(),
                Kit.Amount("diamond", out awardNumText, onPaper: true),
                Kit.Badge("", Tone.Grey).As(out stateText)
            ),
            Kit.Grid(6).Gap(12).Listing(awardList)
        );
}

/// <summary>One target of a set.</summary>
public sealed class UISpriteShowItem : View
{
    const float Size = 100,
        MissingAlpha = 0.5f;

    Picture loadImage = null!,
        iconImage = null!,
        farmeImage = null!;
    SceneObject ownedGo = null!;

    /// <summary>Null until <see cref="ShowOwned"/> says whether the player holds the target.</summary>
    public bool? IsOwned { get; private set; }

    public void InitData(Sprite? iconSp, Sprite? loadSp, Sprite? frameSp)
    {
        (iconImage.Sprite, loadImage.Sprite, farmeImage.Sprite) = (iconSp, loadSp, frameSp);
        farmeImage.Object.Active = frameSp is not null;
        Mark(null);
    }

    /// <summary>A target still missing shows drained and dim; one the player holds keeps its colours and a tick.</summary>
    public void ShowOwned(bool isOwned) => Mark(isOwned);

    void Mark(bool? isOwned)
    {
        IsOwned = isOwned;
        iconImage.Material = isOwned is false ? PictureMaterial.Grey : PictureMaterial.Normal;
        loadImage.Object.Faded(isOwned is false ? MissingAlpha : 1);
        ownedGo.Active = isOwned is true;
    }

    protected override SceneObject BuildView() =>
        Kit.Icon(out loadImage, Size)
            .Holding(
                Kit.Icon(out farmeImage, Size),
                Kit.Icon(out iconImage, Size * 0.7f).At(0, 3),
                Kit.Icon("icon-check", Size * 0.4f).Right(-6).Bottom(-6).Hidden().As(out ownedGo)
            );
}
