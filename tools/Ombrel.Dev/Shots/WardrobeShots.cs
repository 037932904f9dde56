/*
 * Pictures the hero panel with a dress and a locked hero, then the equipment, collection and pet
 * screens that lie behind it.
 */
namespace Ombrel.Dev;

public sealed class WardrobeShots : IShots
{
    public void Take(Album album)
    {
        using var game = Pilot.AtHome(
            stage: 5,
            account =>
            {
                account[ItemId.HeroCoin] = 240;
                account.Give(302, 12);
                // The dress that is tapped below by this same number, as "Dress401101".
                account.Give(401101);
            }
        );
        game.OpenHeroes();
        game.Pass(1);
        album.Add("screen-heroes");
        game.Tap("Page1");
        game.Tap("Dress401101");
        album.Add("screen-dress");
        game.Tap("Page0");
        game.Tap("Hero2");
        game.Pass(1.1f);
        album.Add("screen-hero-locked");

        game.Tap("UIHeroPanel/Close");
        // Closing the hero panel uncovers this screen, empty because the account was given no
        // equipment.
        album.Add("screen-equipment-empty");
        game.TapAndWait("Btn_OnCollectionClick");
        album.Add("screen-collection");
        game.Tap("UICollectionPanel/Close");
        game.TapAndWait("Btn_OnPetPanelClick");
        album.Add("screen-pets-empty");
    }
}
