/*
 * Fills one card with an option and applies that option when the card is tapped. The dialog calls
 * InitData for each offer, then ShowMask if a story forces the choice; a tap goes through
 * OmbrelOptionsMgr and ends by handing control back to the dialog.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>One card of a level-up's offer.</summary>
public sealed partial class OmbrelOptionsItem(OmbrelOptionsDlg dlg) : View
{
    public OmbrelOptionsType type;

    /// <summary>A tap is ignored.</summary>
    public bool isReturnClick;

    static OmbrelOptionsMgr Options => OmbrelOptionsMgr.Instance;

    /// <summary>The weapons that this card's option lets evolve.</summary>
    List<int> Partners => ConfigAssetsMgr.Instance._weaponSkillConfig.GetAttributeWeaponList(type);

    public void InitData(OmbrelOptionsMgr.OmbrelOptionStr str)
    {
        type = str.type;
        (itemName.Text, itemDes.Text, iconImage.Sprite) = (str.name, str.des, str.Icon);
        loadImage.SetTone(str.Tone);
        // The heal is never owned, so it is offered at level 1 each time and would otherwise look
        // new.
        newGo.Active = str.level == 1 && !type.IsHeal;
        raysGo.Active = str.level >= OptionKinds.EvolvedLevel;
        stars.Object.Active = !type.IsHeal;
        // The level is the one this pick would give, so its star blinks as not yet won. It must be
        // at least 1, as the star is looked up at level - 1.
        stars.Show(str.level, blinks: true);

        var partners = type.IsAttribute ? Options.RemoveUnLockedAndSomeWeapon(Partners) : [];
        weaponIconList.Show(
            partners.Select(kind => (OmbrelOptionsType)kind),
            (cell, weapon) =>
                cell.InitData(OmbrelOptionsMgr.OmbrelOptionStrInit(weapon, 1), pulses: Options.Owns(weapon))
        );
        combGo.Active = partners.Count > 0;
        // Clears what ShowMask left from an earlier offer, so ShowMask has to come after this
        // method.
        blackGo.Active = effectGo.Active = isReturnClick = false;
    }

    /// <summary>Lights the card up if it is one of those kinds, and darkens and locks it if not.</summary>
    public void ShowMask(OmbrelOptionsType[] riseLists)
    {
        blackGo.Active = isReturnClick = !riseLists.Contains(type);
        effectGo.Active = !isReturnClick;
        newGo.Active &= !isReturnClick;
    }

    public bool IsComboAttribute(OmbrelOptionsType weaponType) => Partners.Contains((int)weaponType);

    void Btn_OnClick()
    {
        if (isReturnClick)
            return;
        var (fight, hero) = (GameInsideData.Instance, Player.Instance);
        Options.ChooseOmbrelOption(type);
        if (fight.ombrelSelectTimes == 1)
            hero.Entry_FirstSelectSkill(() => Options.ChooseOmbrelOption(type));
        // Read after the pick, so it is the new level that counts.
        if (Options.GetSkillNumByType(type) >= OptionKinds.EvolvedLevel)
            SoundSys.Instance.PlayerSoundEffect("evolve");
        fight.AddSkill(hero.curLevel, Maths.Round(EnemySpawnerMgr.Instance.timer), $"{(int)type}");
        // Must come last: it may show the next offer at once, which raises ombrelSelectTimes and
        // can refill this card with another type.
        dlg.Btn_OnHideDlg();
    }
}
