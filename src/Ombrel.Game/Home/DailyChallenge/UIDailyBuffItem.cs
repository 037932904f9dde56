/*
 * Draws one modifier as an icon in a clipped window and can roll other icons of its kind through
 * it first. InitData sets the modifier and the number of passes, OnFrame moves two icons in turn
 * until the passes are used up, and Land puts the real icon back and makes it swell and shake. The
 * random icons are only for show: the reel ends on the id given to InitData. A tap opens the
 * modifier's description.
 */
namespace Ombrel.Game;

/// <summary>One of today's modifiers. A new one rolls in like the reel of a slot machine.</summary>
public sealed class UIDailyBuffItem : View
{
    public const int FirstBuff = 8001,
        FirstDebuff = 9001,
        Kinds = 6;

    /// <summary>Ids above it are debuffs, the others buffs.</summary>
    const int LastBuff = 8999;

    /// <summary>
    /// The window is 70 high and an icon 68, so an icon is out of sight once its middle is 35 + 34
    /// = 69 away. Rest also sets the two icons this far apart, so one comes in as the other goes
    /// out.
    /// </summary>
    const float Reach = 70; // canvas units from the middle to where an icon leaves or enters
    const float speed = 1000; // canvas units per second
    /// <summary>
    /// An icon crosses 140 units in 0.14 seconds and there are two, so one passes about every 0.07
    /// seconds. Cell 0 rolls for about 20 * 0.07 = 1.4 seconds and cell 1, with 22 passes, for
    /// about 1.54, so they stop one after the other.
    /// </summary>
    const int Passes = 20,
        PassesPerCell = 2;
    const float ShakeAngle = 10,
        ShakeStep = 0.025f;

    Picture iconImage = null!,
        iconImage_2 = null!,
        loadImage = null!;
    int m_BuffId;

    /// <summary>Icons that have yet to pass before the reel stops.</summary>
    int times;

    Sequence? m_Sequence,
        ScaleSq;

    static ItemConfig itemConfig => ConfigAssetsMgr.Instance._itemConfig;

    public void InitData(int id, int index, bool isTween)
    {
        // Has to be set before the sprites, because RandomBuffId chooses between buffs and debuffs
        // by it.
        m_BuffId = id;
        times = isTween ? Passes + PassesPerCell * index : 0;
        loadImage.Sprite = itemConfig[id].loadSpName;
        iconImage_2.Sprite = itemConfig[RandomBuffId()].iconName;
        Rest();
    }

    protected override void OnFrame()
    {
        if (times <= 0)
            return;
        Roll(iconImage);
        Roll(iconImage_2);
        if (times <= 0)
            Land();
    }

    protected override SceneObject BuildView() =>
        Kit.Icon(out loadImage, 96)
            .Holding(Kit.Box(96, 70, Kit.Icon(out iconImage, 68), Kit.Icon(out iconImage_2, 68)).Clipping())
            .OnClick(Btn_OnShowClick);

    /// <summary>A modifier of the same kind, whose icon the reel passes.</summary>
    public int RandomBuffId() => (m_BuffId > LastBuff ? FirstDebuff : FirstBuff) + Dice.Range(0, Kinds);

    void Roll(Picture icon)
    {
        var height = icon.Rect.AnchoredPosition.Y + speed * Clock.Delta;
        if (height >= Reach)
        {
            height = -Reach;
            icon.Sprite = itemConfig[RandomBuffId()].iconName;
            times--;
        }
        icon.Rect.AnchoredPosition = new(0, height);
    }

    /// <summary>
    /// Ends both animations before it resets the cell, as InitData may come again while they run
    /// and they would go on changing the scale and the angle.
    /// </summary>
    void Rest()
    {
        m_Sequence?.Kill();
        ScaleSq?.Kill();
        Object.Turned(0);
        iconImage.Sprite = itemConfig[m_BuffId].iconName;
        iconImage.Object.Scaled(1).At(0, 0);
        iconImage_2.Object.At(0, -Reach);
    }

    void Land()
    {
        Rest();
        m_Sequence = Tween
            .Sequence(Object)
            .Then(Tween.Scale(iconImage.Transform, 1.5f, 0.2f))
            .Call(Shake)
            .Then(Tween.Scale(iconImage.Transform, 1, 0.1f));
    }

    /// <summary>
    /// Runs as a sequence of its own, beside the shrinking in Land. A round goes 0, 10, 0, -10, 0
    /// degrees in 4 * 0.025 = 0.1 seconds, and ends where it began, so the rounds join without a
    /// jump.
    /// </summary>
    void Shake()
    {
        ScaleSq = Tween
            .Sequence(Object)
            .Then(Turn(0, ShakeAngle))
            .Then(Turn(ShakeAngle, 0))
            .Then(Turn(0, -ShakeAngle))
            .Then(Turn(-ShakeAngle, 0))
            .Looped(3);

        Tween Turn(float from, float to) => Tween.Number(Object, from, to, ShakeStep, angle => Object.Turned(angle));
    }

    void Btn_OnShowClick()
    {
        if (ConfigAssetsMgr.Instance._entryConfig.GetInfo(m_BuffId) is { } entry)
            UIMgr.Instance.ShowTip(
                UITipId.ShowDescribe,
                Params.Factory.Create(new UIMgr.DescribeClass(Transform, LanguageMgr.Text(entry.desId)))
            );
    }
}
