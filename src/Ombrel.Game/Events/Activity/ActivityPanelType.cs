/*
 * Names the festival's three pages; ActivityGiftPanel opens on Task.
 */
namespace Ombrel.Game;

public enum ActivityPanelType
{
    Task = 0,
    Exchange = 1,
    Gift = 2,
}
