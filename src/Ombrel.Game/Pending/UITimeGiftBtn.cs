/*
 * Shows the home-timed-gift shortcut and exposes the gift type it was constructed with.
 */
namespace Ombrel.Game;

public sealed class UITimeGiftBtn(int giftType) : View
{
    public int m_GiftType => giftType;

    protected override SceneObject BuildView() => Kit.Shortcut("home-timed-gift", "", () => { });
}
