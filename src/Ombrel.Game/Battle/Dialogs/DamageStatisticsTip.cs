namespace Ombrel.Game;

/// <summary>For test builds: the damage that each weapon has dealt.</summary>
public sealed class DamageStatisticsTip() : Tip(UITipId.DamageStatistics)
{
    readonly Cells<UIDamageItem> itemList = new(Kit.Make<UIDamageItem>);

    protected override void OnEnable() =>
        itemList.Show(
            GameInsideData.Instance.GetDamageDic(),
            (row, dealt) => row.InitData(IconOf(dealt.Key), dealt.Value)
        );

    protected override SceneObject BuildView() =>
        Kit.Dialog(Texts.Battle.DamageTitle, Close, Kit.ScrollGrid(2, itemList, Texts.Kit.NothingHere).Height(380));

    static Sprite? IconOf(int weaponId) =>
        ConfigAssetsMgr.Instance._weaponSkillConfig.GetInfo((Enums.WeaponType)weaponId, 1)?.spriteName;

    sealed class UIDamageItem : View
    {
        Picture iconImage = null!;
        Label numberText = null!;

        /// <param name="sprite">None for the damage that no weapon dealt.</param>
        public void InitData(Sprite? sprite, int num)
        {
            iconImage.Sprite = sprite ?? "icon-sword";
            numberText.SetCount(num);
        }

        protected override SceneObject BuildView() =>
            Kit.ListRow(Kit.Icon(out iconImage, 76), Kit.Ink(out numberText, 34).AlignRight()).Width(300);
    }
}
