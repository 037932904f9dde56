/*
 * One skill slot of a pet. PetSlot.InitData works out ContentId and m_State through Contents,
 * IsAwake and OpenSlots, and then calls RefreshShow, which can rely on both. BuildView gives a
 * plain tile, a tile that opens the description if there is a bag, or on the compose page a taller
 * box with layers for keeping and buying.
 */
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <param name="packageNode">Shows the skill's description; without it there is none.</param>
public sealed class UIPetSkillItem(int index, PetComposeSide? side = null, UIPetPackageNode? packageNode = null)
    : PetSlot(index, side)
{
    const float Size = 74;

    Picture loadImage = null!,
        iconImage = null!;
    SceneObject lockedGo = null!,
        notActiveGo = null!;

    public override int Kind => Skill.skillTypeId;

    /// <summary>
    /// The server tells the two sorts of slot apart by this number: 0 here, 1 in
    /// UIPetSpecialAttItem.
    /// </summary>
    protected override (int, string) Purchase => (0, "OpenPetSkillCell");

    /// <summary>
    /// Has a meaning only for a filled slot, as ContentId is 0 otherwise. RefreshShow and
    /// Btn_OnShowClick test for that first, and whoever reads Kind must know the slot is filled.
    /// </summary>
    PetSkillInfo Skill => Tables._petSkillConfig[ContentId];

    public override int OpenSlots(PetDataMgr.PetRecord pet) => pet.skillNum;

    public void Btn_OnShowClick()
    {
        if (ContentId == 0 || Pet is not { } pet)
            return;
        var describe = LanguageMgr.Format(Skill.mesId, Skill.addValue);
        // A sleeping skill can be read too, with the level that wakes it added to the text.
        if (!IsAwake(pet))
            describe += LanguageMgr.Format(Texts.Pets.UnlocksAtLevel, UnlockLevel(pet));
        packageNode?.ShowDesHint(new(iconImage.Transform, LanguageMgr.Text(Skill.nameId), describe));
    }

    protected override List<int> Contents(PetDataMgr.PetRecord pet) => pet.skillList;

    /// <summary>
    /// The level itself is enough: with an unlock level of 5, the skill sleeps at level 4 and is
    /// awake at 5.
    /// </summary>
    protected override bool IsAwake(PetDataMgr.PetRecord pet) => pet.lv >= UnlockLevel(pet);

    protected override void SetOpenSlots(int petId, int count) => PetDataMgr.Instance.OpenSkillPos(petId, count);

    protected override void RefreshShow(PetDataMgr.PetRecord pet)
    {
        lockedGo.Active = m_State == State.Closed;
        notActiveGo.Active = m_State == State.Dormant;
        loadImage.Object.Active = ContentId != 0;
        // The pictures are already hidden, and Skill must not be looked up with key 0.
        if (ContentId == 0)
            return;
        loadImage.Sprite = Tables._petSkillIconConfig.GetSprite(Skill.loadIconName);
        iconImage.Sprite = Tables._petSkillIconConfig.GetSprite(Skill.iconName);
    }

    protected override SceneObject BuildView()
    {
        var tile = Kit.Box(
                Size,
                Size,
                lockedGo = Kit.Icon("icon-lock", 36).Faded(0.5f),
                Kit.Icon(out loadImage, Size).Holding(Kit.Icon(out iconImage, Size * 0.76f).At(0, 2)),
                notActiveGo = Kit.Layer(Kit.Icon("icon-hourglass", 34).Top(-2).Right(-2))
                    .On(Theme.DarkWell)
                    .PassThrough()
            )
            .On(Theme.DarkWell);
        if (!IsComposing)
            return packageNode is null ? tile : tile.OnClick(Btn_OnShowClick);
        // The extra 42 below the tile hold the box or the price. InitData shows at most one layer:
        // content brings the box, a closed slot the price, and an open but empty slot neither.
        return Kit.Box(
            Size,
            Size + 42,
            tile.Top(0),
            selectLoadBtnGo = Kit.Layer(KeepBox().Bottom(0)).OnClick(Btn_OnSelectClick),
            activationBtnGo = Kit.Layer(Price().Bottom(4)).OnClick(Btn_OnActivationClick)
        );
    }

    /// <summary>
    /// Goes by the slot's position, not by the skill, so the list needs an entry for each slot that
    /// holds one.
    /// </summary>
    int UnlockLevel(PetDataMgr.PetRecord pet) => pet.Rules.skillLockList[m_Index];
}
