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
            awardList.Show(
                goal.targetList,
                (cell, slot) =>
                    cell.InitData(
                        sprites.GetEquipmentBodySprite((EquipmentType)slot),
                        sprites.GetEquipmentBodySprite_Load(quality),
                        null
                    )
            );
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
    const float Size = 100;

    Picture loadImage = null!,
        iconImage = null!,
        farmeImage = null!;

    public void InitData(Sprite? iconSp, Sprite? loadSp, Sprite? frameSp) =>
        (iconImage.Sprite, loadImage.Sprite, farmeImage.Sprite) = (iconSp, loadSp, frameSp);

    protected override SceneObject BuildView() =>
        Kit.Icon(out loadImage, Size)
            .Holding(Kit.Icon(out farmeImage, Size), Kit.Icon(out iconImage, Size * 0.7f).At(0, 3));
}
