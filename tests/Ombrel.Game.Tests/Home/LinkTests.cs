/*
 * Taps the links on the start-up screen and in the settings, and compares what the pilot notes in
 * OpenedLinks with the addresses in CommonParam. Setting HasBrowser to false makes opening fail,
 * and the game must then show the path of the page instead.
 */
namespace Ombrel.Game.Tests;

/// <summary>Every link opens something real, or the game says why not.</summary>
public sealed class LinkTests
{
    [Fact]
    public void The_terms_and_the_privacy_policy_open_the_pages_that_ship_with_the_game()
    {
        using var game = Pilot.Start();
        game.Step();
        game.Tap("Terms");
        game.Tap("Privacy");

        Assert.Equal([CommonParam.termsOfService, CommonParam.PrivacyPolicy], game.OpenedLinks);
        // The pages are local files, so the path in the address can be looked up on disk.
        Assert.All(game.OpenedLinks, link => Assert.True(File.Exists(new Uri(link).LocalPath), link));
    }

    [Fact]
    public void Without_a_browser_the_start_up_screen_says_so()
    {
        using var game = Pilot.Start();
        game.HasBrowser = false;
        game.Step();
        game.Tap("Terms");
        game.Step();

        Assert.True(game.Sees(Texts.Links.CannotOpen, new Uri(CommonParam.termsOfService).LocalPath));
    }

    [Theory]
    [InlineData("Chat", true)] // no link in the settings
    [InlineData("Btn_OnFeedbackClick", true)]
    [InlineData("Privacy", false)] // a page, but no browser
    public void In_the_settings_a_button_without_a_page_or_a_browser_says_why(string button, bool isWithoutPage)
    {
        using var game = Pilot.AtHome();
        game.HasBrowser = false;
        game.TapInMenu("Btn_OnSettingClick");
        game.WaitFor(UITipId.Setting);
        game.Tap(button);
        game.Step(2);

        Assert.True(
            isWithoutPage
                ? game.Sees(Texts.Links.NoService)
                : game.Sees(Texts.Links.CannotOpen, new Uri(CommonParam.PrivacyPolicy).LocalPath)
        );
        // A page is asked for even without a browser, so the attempt is noted; a button without a
        // page gets no further than its message.
        Assert.Equal(isWithoutPage ? [] : [CommonParam.PrivacyPolicy], game.OpenedLinks);
    }
}
