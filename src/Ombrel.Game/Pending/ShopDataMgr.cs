/*
 * Keeps payment and video counters in one shared instance; AddVideoNum adds one, while the state
 * queries return fixed values.
 */
namespace Ombrel.Game;

public sealed class ShopDataMgr
{
    public static ShopDataMgr Instance => Registry.Get<ShopDataMgr>();

    public float payAddUp;
    public int payNumber;
    public int videoNumber;

    public int GetReceiveState() => 0;

    public int GetMonthCardState() => 0;

    public string GetFoundationState() => "";

    public void AddVideoNum() => videoNumber++;
}
