/*
 * Gives FeaturedChestCell a banner for the pet chest, without guarantee or timer.
 */
namespace Ombrel.Game;

public sealed class UIShopPetChestItem() : FeaturedChestCell(ShopChest.Pet)
{
    protected override SceneObject BuildView() =>
        Banner("banner-pet-chest", Texts.Shop.PetChest, ShopKit.Slogan(Texts.Shop.PetChestHolds));
}
