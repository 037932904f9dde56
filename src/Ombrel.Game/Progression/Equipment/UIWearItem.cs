/*
 * Draws one equipment slot: a faded slot mark with the worn piece's cell over it. RefreshWearInfo
 * shows or hides that cell, and WearUpTween makes it bounce when its piece is reported as worn.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>One of the six slots, with what is worn in it.</summary>
public sealed class UIWearItem(EquipmentType bodyType) : View
{
    const float Size = 118;

    readonly UIEquipmentItem m_EquipmentItem = new(Size, UIEquipmentItem.Use.Worn);

    public void RefreshWearInfo()
    {
        var isWear = EquipmentDataMgr.Instance.CheckWearEquipment(bodyType, out var onlyId);
        m_EquipmentItem.Object.Active = isWear;
        // An empty slot only hides the cell, which keeps the id of the piece last shown.
        if (isWear)
            m_EquipmentItem.InitData(onlyId);
    }

    protected override SceneObject BuildView() =>
        Kit.Box(
            Size,
            Size,
            Kit.Layer(Kit.Icon(SpriteResoursControl.Instance.GetEquipmentBodySprite(bodyType), 72).Faded(0.25f))
                .Fill(3)
                .On(Theme.DarkWell),
            Kit.Make(m_EquipmentItem)
        );

    protected override void OnEnable() => Listen(EquipmentDataMgr.Instance.OnWearUpEffectAtion, WearUpTween);

    void WearUpTween(int onlyId)
    {
        // Every slot hears the event, so each compares ids; the active check rules out a hidden
        // cell still holding an old id.
        if (!m_EquipmentItem.Object.Active || onlyId != m_EquipmentItem.m_OnlyId)
            return;
        var cell = m_EquipmentItem.Transform;
        // Ends at scale 1, so the cell is back at its normal size after 0.4 in all.
        Tween
            .Sequence(Object)
            .Then(Tween.Scale(cell, 1.2f, 0.1f))
            .Then(Tween.Scale(cell, 0.9f, 0.15f))
            .Then(Tween.Scale(cell, 1.1f, 0.1f))
            .Then(Tween.Scale(cell, 1, 0.05f));
    }
}
