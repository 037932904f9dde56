namespace Ombrel.Game;

/// <summary>An item on the plate of its quality, with its count. A tap on a piece of equipment describes it.</summary>
public class UIAwardItem(float size = Theme.CellSize) : View
{
    const int FirstEquipment = 1010101,
        LastEquipment = 1069999;

    public Picture loadImage = null!,
        frameImage = null!,
        iconImage = null!,
        bodyImage = null!;
    public Label numberText = null!;

    /// <summary>The tick on a reward that has been received.</summary>
    public SceneObject passGo = null!;

    SceneObject effect = null!;
    Picture bodyHolder = null!;
    Button button = null!;

    public PropItem m_Item { get; private set; } = new();

    bool IsEquipment => m_Item.itemId is >= FirstEquipment and <= LastEquipment;

    public void InitData(PropItem item)
    {
        m_Item = item;
        InitDataShow(item.itemId);
        numberText.Text = "x" + Common.ConvertIntToString(item.number);

        // Any other cell leaves the tap to the row or button that it lies on.
        loadImage.TakesPointer = button.Enabled = IsEquipment;
    }

    /// <summary>Shows the item's pictures and leaves the count as it is.</summary>
    public void InitDataShow(int itemId)
    {
        var config = ConfigAssetsMgr.Instance;
        var row = config._itemConfig.GetInfo(itemId);
        loadImage.Sprite = Find(row?.loadSpName);
        frameImage.Sprite = Find(row?.frameName);
        iconImage.Sprite = Find(row?.iconName);

        Sprite? Find(string? name) => string.IsNullOrEmpty(name) ? null : config.itemSpriteConfig.GetSprite(name);
    }

    /// <param name="numberStr">Shown in place of the count, unless empty.</param>
    public void ResultInitData(PropItem item, bool isPassAward, string numberStr)
    {
        InitData(item);
        if (numberStr != "")
            numberText.Text = numberStr;
        passGo.Active = isPassAward;
    }

    public void ShowEquipment()
    {
        if (IsEquipment)
            UIMgr.Instance.ShowTip(UITipId.ShowEquipment, Params.Factory.Create(m_Item.itemId));
    }

    public void SetEffect(bool isShow) => effect.Active = isShow;

    /// <summary>Shows, in a corner, which slot a piece of equipment goes in.</summary>
    public void EquipmentBodyInit()
    {
        bodyHolder.Object.Active = IsEquipment;
        if (!IsEquipment)
            return;
        var row = ConfigAssetsMgr.Instance._equipmentConfig.GetInfo(m_Item.itemId);
        bodyImage.Sprite = row is null ? null : SpriteResoursControl.Instance.GetEquipmentBodySprite(row.type);
        bodyHolder.Sprite = row is null
            ? null
            : SpriteResoursControl.Instance.GetEquipmentBodySprite_Parent(row.quality);
    }

    public void SetIconDelta(Sprite? icon, Vector2 sizeDelta)
    {
        iconImage.Sprite = icon;
        iconImage.Rect.Size = sizeDelta;
    }

    protected override SceneObject BuildView() =>
        Kit.Icon(out loadImage, size)
            .Holding(
                Kit.Icon(out frameImage, size),
                Kit.Layer(Kit.Rays(size), Kit.Selection().Pulsing(0.02f)).Hidden().As(out effect),
                Kit.Icon(out iconImage, size * 0.74f).At(0, size * 0.03f),
                Kit.Icon(out bodyHolder, size * 0.34f)
                    .Holding(Kit.Icon(out bodyImage, size * 0.23f))
                    .Top(-4)
                    .Left(-4)
                    .Hidden(),
                Kit.Text(out numberText, MathF.Max(Theme.LeastTextSize, size * 0.22f))
                    .Width(size * 0.9f)
                    .AlignRight()
                    .Right(size * 0.08f)
                    .Bottom(size * 0.05f),
                Kit.Veil("icon-check", size * 0.6f).Hidden().As(out passGo)
            )
            .OnClick(ShowEquipment)
            .PassThrough()
            .As(out button);
}
