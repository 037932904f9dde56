namespace Ombrel.Game;

/// <summary>For test builds: the damage that each weapon has dealt, each beside a bar of its share of the best one.</summary>
public sealed class DamageStatisticsTip() : Tip(UITipId.DamageStatistics)
{
    readonly Cells<UIDamageItem> itemList = new(Kit.Make<UIDamageItem>);

    protected override void OnEnable()
    {
        var dealt = GameInsideData.Instance.GetDamageDic();
        var most = dealt.Count == 0 ? 0 : dealt.Values.Max();
        itemList.Show(dealt, (row, weapon) => row.InitData(WeaponOf(weapon.Key), weapon.Value, most));
    }

    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.Battle.DamageTitle,
            Close,
            Kit.ScrollList(itemList, Texts.Kit.NothingHere).FitHeight(700, 160)
        );

    /// <summary>None for the damage booked under no weapon, as that of burns and flames is.</summary>
    static WeaponSkillInfo? WeaponOf(int weaponId) =>
        weaponId > 0 ? ConfigAssetsMgr.Instance._weaponSkillConfig.GetInfo((Enums.WeaponType)weaponId, 1) : null;

    sealed class UIDamageItem : View
    {
        Picture iconImage = null!,
            fillImage = null!;
        Label nameText = null!,
            numberText = null!;

        /// <param name="weapon">None for the damage that no weapon dealt.</param>
        /// <param name="most">The most that any one weapon dealt, which fills the bar.</param>
        public void InitData(WeaponSkillInfo? weapon, int num, int most)
        {
            iconImage.Sprite = weapon?.spriteName;
            nameText.SetText(weapon?.nameId ?? Texts.Battle.DamageOther);
            numberText.SetCount(num);
            fillImage.Fill = most > 0 ? Math.Clamp((float)num / most, 0, 1) : 0;
        }

        protected override SceneObject BuildView() =>
            Kit.ListRow(
                Kit.Icon(out iconImage, 76),
                Kit.Column(Kit.Ink(out nameText).AlignLeft(), Kit.Bar(Tone.Amber, out fillImage, out numberText, 36))
                    .Gap(6)
            );
    }
}
