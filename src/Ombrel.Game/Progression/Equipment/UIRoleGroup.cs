/*
 * Shows the current hero and fighting pet, the worn pieces and the player's attack, health and
 * damage reduction. RefreshRoleInfo rereads all of it from the data managers and keeps no copy.
 * The red point is placed by UIEquipmentPanel but switched here, so that panel's view must be
 * built before the first refresh.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>The hero and its pet between the six worn pieces, above their figures.</summary>
public sealed class UIRoleGroup : View
{
    /// <summary>On the button that leads to the heroes.</summary>
    public SceneObject redPoint = null!;

    /// <summary>
    /// In enum order, which decides the layout: the first three slots stand on the left and the
    /// rest on the right.
    /// </summary>
    readonly UIWearItem[] wearList = [.. Enum.GetValues<EquipmentType>().Select(slot => new UIWearItem(slot))];
    readonly ModelStand heroStand = new(320),
        petStand = new(150);
    Label attackText = null!,
        hpText = null!,
        reductionText = null!;

    public void RefreshRoleInfo()
    {
        var profile = PlayerDataMgr.Instance;
        attackText.SetCount(profile.GetPlayerPower());
        hpText.SetCount(profile.GetPlayerHp());
        // Reduction is the sum of the talent share and the pet share.
        reductionText.SetCount(
            profile.GetTanlentAddValue(PlayerAttributeType.Reduce) + PetDataMgr.Instance.PetReductionAdd()
        );
        foreach (var slot in wearList)
            slot.RefreshWearInfo();
        RefreshSkinMode();
        RefreshSkinMode_Pet();
    }

    protected override SceneObject BuildView() =>
        Kit.Box(
            710,
            392,
            Kit.Make(heroStand).Top(0),
            Kit.Make(petStand).At(150, -52),
            Slots(wearList[..3]).Left(0),
            Slots(wearList[3..]).Right(0),
            Kit.Row(
                    Figure("icon-sword", out attackText),
                    Figure("icon-heart", out hpText),
                    Figure("icon-shield", out reductionText)
                )
                .Gap(22)
                .Size(440, 56)
                .On(Theme.Pill)
                .Bottom(4)
        );

    static SceneObject Slots(UIWearItem[] slots) => Kit.Column([.. slots.Select(Kit.Make)]).Gap(14).Hug();

    static SceneObject Figure(Sprite icon, out Label text) => Kit.Amount(icon, out text, 28);

    void RefreshSkinMode()
    {
        heroStand.ShowHero(PlayerDataMgr.Instance.curHeroId);
        // Reread with the hero, so the mark clears once no level-up or unlock is waiting.
        redPoint.Active = PlayerDataMgr.Instance.IsLevelUpOrUnlockedRedPoint();
    }

    void RefreshSkinMode_Pet()
    {
        var pet = PetDataMgr.Instance.GetFightingPet();
        // With no fighting pet the stand is hidden and keeps its last model, so the null case must
        // not reach Show.
        petStand.Object.Active = pet is not null;
        if (pet is not null)
            petStand.Show(pet.petId);
    }
}
