/*
 * One special-attribute slot, drawn as a coloured point and a line of text. PetSlot.InitData finds
 * the content and state and then calls RefreshShow, which takes words and colour from Wording.
 * IsAwake is not overridden, so a filled slot counts as Active; whether the pet's psionic value is
 * enough is decided in Wording alone.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

public sealed class UIPetSpecialAttItem(int index, PetComposeSide? side = null) : PetSlot(index, side)
{
    Label mesText = null!;
    Picture pointImage = null!;
    SceneObject lockedGo = null!;

    public override int Kind => (int)Attribute.type;

    protected override (int, string) Purchase => (1, "OpenPetSpecialAttCell");

    /// <summary>
    /// Needs a filled slot; Wording deals with ContentId 0 before reading it.
    /// </summary>
    PetSpecialAttInfo Attribute => Tables._petSpecialAttConfig[ContentId];

    public override int OpenSlots(PetDataMgr.PetRecord pet) => pet.specialAttrsNum;

    protected override List<int> Contents(PetDataMgr.PetRecord pet) => pet.attList;

    protected override void SetOpenSlots(int petId, int count) => PetDataMgr.Instance.OpenSpecialAttPos(petId, count);

    protected override void RefreshShow(PetDataMgr.PetRecord pet)
    {
        lockedGo.Active = m_State == State.Closed;
        // The point and the lock share one box, so just one of them shows.
        pointImage.Object.Active = !lockedGo.Active;
        (mesText.Text, mesText.Colour) = Wording(pet);
        pointImage.Colour = mesText.Colour;
    }

    protected override SceneObject BuildView()
    {
        var line = Kit.Row(
                Kit.Box(
                    26,
                    26,
                    Kit.Box(20, 20).On(Theme.Token).As(out pointImage),
                    lockedGo = Kit.Icon("icon-lock", 26).Faded(0.6f)
                ),
                Kit.Text(out mesText, Theme.SmallTextSize).FillHeight().AlignLeft()
            )
            .Gap(6);
        if (!IsComposing)
            return line.Height(32);
        // The right padding of 56 keeps the text clear of the box for keeping, which floats over
        // that end.
        return line.Height(70)
            .Pad(new Edges(8, 2, 56, 2))
            .On(Theme.DarkWell)
            .Holding(
                selectLoadBtnGo = Kit.Layer(KeepBox().Right(12)).Floating().OnClick(Btn_OnSelectClick),
                activationBtnGo = Kit.Layer(Price().Right(8)).Floating().OnClick(Btn_OnActivationClick)
            );
    }

    (string, Colour) Wording(PetDataMgr.PetRecord pet)
    {
        if (ContentId == 0)
            return (
                LanguageMgr.Text(m_State == State.Empty ? Texts.Pets.SlotEmpty : Texts.Pets.SlotClosed),
                Theme.DormantText
            );
        var row = Attribute;
        // Critical damage and speed are shown as stored, and the other types are fractions turned
        // into percent: 0.15 becomes 15, while a speed of 12 stays 12. Rounding drops what float
        // arithmetic leaves over.
        var isPercent = row.type is not (PetAddAttributeType.CriticalDamage or PetAddAttributeType.Speed);
        var text = LanguageMgr.Format(row.mesId, isPercent ? MathF.Round(row.value * 100) : row.value);
        // The compose page ignores the limit. Elsewhere a limit of 100 is met at 100, while a pet
        // with 80 gets the dormant colour and a note of what it needs.
        return IsComposing || pet.psionic >= row.psionic_limit
            ? (text, QualityColour(row.qua))
            : (text + LanguageMgr.Format(Texts.Pets.NeedsPsionic, row.psionic_limit), Theme.DormantText);
    }
}
