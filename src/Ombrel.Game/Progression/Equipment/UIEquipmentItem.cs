/*
 * Shows one equipment piece as a cell, either from the bag by its own id or straight from the
 * table by index. The InitData overloads build on one another and end in InitDataShow, which draws
 * the table row; the bag overload then sets the marks. In the compose dialog, taps go to that
 * dialog, which passes its selection back through RefreshSelectInfo. The view must be built before
 * any of these are called, since they write to its pictures and labels.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>One piece of equipment on the plate of its quality.</summary>
/// <param name="use">Decides what a tap does and which marks the cell carries.</param>
public sealed partial class UIEquipmentItem(float size, UIEquipmentItem.Use use = UIEquipmentItem.Use.Preview) : View
{
    public enum Use
    {
        Preview,
        Display,
        Bag,
        Worn,
        Compose,
    }

    /// <summary>
    /// Null unless the cell was filled through the overload that takes a dialog; taps to select
    /// then do nothing.
    /// </summary>
    ComposeDlg? m_Dlg;

    public UIEquipmentItem()
        : this(Theme.CellSize) { }

    /// <summary>
    /// Id of the piece in the bag, as opposed to m_EquipmentIndex, which is its row in the table.
    /// Filling a cell by index alone leaves this id unchanged.
    /// </summary>
    public int m_OnlyId { get; private set; } = 1;
    public int m_Level { get; private set; } = 1;
    public int m_EquipmentIndex { get; private set; } = 1010101;

    static EquipmentDataMgr Bag => EquipmentDataMgr.Instance;

    /// <summary>Shows a piece of the bag.</summary>
    public void InitData(int onlyId)
    {
        // The id is stored before the lookup, so when no piece is found the cell keeps its former
        // look under the new id.
        if (Bag.GetEquipmentData(m_OnlyId = onlyId) is not { } piece)
            return;
        InitData(piece.equipmentIndex, piece.level, isShowLevel: true, isLikeBody: false);
        // Must come after the call above, because InitDataShow turns the arrow off.
        upGo?.Active = Bag.CanLevelUp(piece);
        wearHintGo?.Active = Bag.IsCheckEquipmentWearHigh(m_EquipmentIndex);
        onWearGo?.Active = piece.isWear;
    }

    public void InitData(int onlyId, ComposeDlg dlg)
    {
        m_Dlg = dlg;
        InitData(onlyId);
        // An empty selection clears both the check and the lock left from an earlier use of the
        // cell.
        RefreshSelectInfo([]);
    }

    /// <param name="isLikeBody">Stands for any piece of the slot, and shows only the slot's silhouette.</param>
    public void InitData(int equipmentIndex, int level, bool isShowLevel, bool isLikeBody)
    {
        // Goes first: it loads the slot sprite that the silhouette case copies into the icon
        // below.
        InitDataShow(equipmentIndex);
        levelText.Text = $"Lv.{m_Level = level}";
        levelText.Object.Active = isShowLevel;
        frameImage.Object.Active = !isLikeBody;
        if (isLikeBody)
            iconImage.Sprite = bodyImage.Sprite;
    }

    /// <summary>Shows a row of the table, and leaves the level and the marks as they are.</summary>
    public void InitDataShow(int equipmentIndex)
    {
        var (row, sprites) = (
            Tables._equipmentConfig[m_EquipmentIndex = equipmentIndex],
            SpriteResoursControl.Instance
        );
        loadImage.Sprite = ItemPlate(equipmentIndex);
        frameImage.Sprite = Tables.itemSpriteConfig.GetSprite(Tables._itemConfig[equipmentIndex].frameName);
        iconImage.Sprite = Tables._equipmentSpriteConfig.GetSprite(row.iconName);
        bodyImage.Sprite = sprites.GetEquipmentBodySprite(row.type);
        bodyHolder.Sprite = sprites.GetEquipmentBodySprite_Parent(row.quality);
        qualityLevelText.Text = $"{row.qualityLevel}";
        qualityBadge.Colour = QualityColour(row.quality);
        qualityBadge.Object.Active = row.qualityLevel > 0;
        upGo?.Active = false;
    }

    public void RefreshSelectInfo(List<int> selection)
    {
        var isSelected = selection.Contains(m_OnlyId);
        // The first id in the selection is the main piece, and the others must fit it. With [7, 9]
        // selected, piece 9 is checked, while piece 12 is locked unless IsCheckCompose(7, 12)
        // holds. With nothing selected, no cell is locked.
        var isUnfit = selection is [var main, ..] && !isSelected && !Bag.IsCheckCompose(main, m_OnlyId);
        selectedGo?.Active = isSelected;
        lockedGo?.Active = isUnfit;
    }

    public void RefreshRedPoint(bool isShow) => redPointGo?.Active = isShow;

    public void Btn_OnEquipmentClick()
    {
        UIMgr.Instance.ShowDlg(UIDlgId.Equipment, Params.Factory.Create(m_OnlyId));
        ForceGuideTip.Follow(GuideStepEnum.Equipment_SelectOnEq, GuideStepEnum.Equipment_WearUp);
    }

    public void Btn_OnShowEquipment() =>
        UIMgr.Instance.ShowTip(UITipId.ShowEquipment, Params.Factory.Create(m_EquipmentIndex));

    public void Btn_OnSelectClick()
    {
        // A piece at the end of its path cannot be picked and only logs. Otherwise a place above 0
        // from CheckSelectId means the piece is already chosen, so the tap takes it out of that
        // place; any other result adds it.
        if (Tables._equipmentConfig[m_EquipmentIndex].IsFinal)
            Debugger.LogError("最高级别...");
        else if (m_Dlg?.CheckSelectId(m_OnlyId) is > 0 and var place)
            m_Dlg.OnCanelClick(place);
        else
            m_Dlg?.OnSelectClick(m_OnlyId);
    }
}
