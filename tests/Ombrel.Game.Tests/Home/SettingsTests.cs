/*
 * Works the settings tip and the test panel as a player would, by tapping and typing, and checks
 * what is kept, refused or hidden. Options that belong to the build, such as the social link, the
 * redeem code and the test panel, are changed through a callback handed to AtHome, so they hold
 * before home is first shown.
 */
namespace Ombrel.Game.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void Switches_outlast_a_restart_and_the_language_does_not()
    {
        using var game = Pilot.AtHome();
        game.TapInMenu("Btn_OnSettingClick");
        game.WaitFor(UITipId.Setting);

        game.Tap("Btn_OnMusicClick");
        // Two taps bring sound back on, while music is tapped once and stays off. That gives the
        // pair (false, true) after the restart.
        game.Tap("Btn_OnSoundClick");
        game.Tap("Btn_OnSoundClick");
        game.Tap("Btn_OnLanguageClick");
        game.Tap("Korean");
        game.Step();
        Assert.True(game.Sees("언어"));
        Assert.Equal(2, game.Network.Requests.Sent(10022).Count);

        game.RestartAtHome();
        Assert.Equal((false, true), (SoundManager.isBgMusicOpen, SoundManager.isSoundEffectOpen));
        Assert.True(game.Sees("Start"));
    }

    [Fact]
    public void A_long_code_is_cut_to_the_field_s_length()
    {
        using var game = Pilot.AtHome();
        game.TapInMenu("Btn_OnSettingClick");
        game.WaitFor(UITipId.Setting);
        game.Tap("Btn_OnRedeemCodeClick");
        game.WaitFor(UITipId.RedeemCode);
        game.Tap("TextField");
        game.Type("ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789WXYZ"); // as a paste of 40 characters arrives

        // Of the 40 characters the first 32 stay: 26 letters and the digits 0 to 5.
        Assert.Equal("ABCDEFGHIJKLMNOPQRSTUVWXYZ012345", Assert.Single(Pilot.AllShown<TextInput>()).Text);
    }

    [Fact]
    public void A_code_pays_once()
    {
        using var game = Pilot.AtHome();
        game.TapInMenu("Btn_OnSettingClick");
        game.WaitFor(UITipId.Setting);

        Redeem();
        game.WaitFor(UITipId.Award);
        game.Tap("AwardTip/Close");
        // The settings are still open under the award, so the same taps work again. This time the
        // tip must stay open with its message.
        Redeem();

        game.Until(() => game.Sees(Texts.General.BadRedeemCode));
        Assert.True(game.IsShown(UITipId.RedeemCode));
        Assert.Empty(game.Drift());

        void Redeem()
        {
            game.Tap("Btn_OnRedeemCodeClick");
            game.WaitFor(UITipId.RedeemCode);
            game.Tap("TextField");
            game.Type("LANTERN");
            game.Tap("Btn_OnRedeemClick");
        }
    }

    [Fact]
    public void What_the_build_leaves_out_has_no_button()
    {
        using var game = Pilot.AtHome(
            options: new()
            {
                Settings = settings =>
                    (settings.SocialLink, settings.IsOpenRedeemCode) = ("https://social.test/ombrel", false),
            }
        );
        // The test panel is off unless the settings turn it on.
        Assert.False(game.CanTap("Btn_OnOpenTestClick"));

        game.TapInMenu("Btn_OnSettingClick");
        game.WaitFor(UITipId.Setting);
        game.Tap("Community");

        Assert.Equal(["https://social.test/ombrel"], game.OpenedLinks);
        Assert.False(game.CanTap("Btn_OnRedeemCodeClick"));
    }

    [Fact]
    public void The_test_panel_sets_the_hero_and_moves_the_server_clock()
    {
        // Starts with no stamina, so that a full store at the end can only come from the two days
        // by which the clock is moved.
        using var game = Pilot.AtHome(
            prepare: account => account[ItemId.Stamina] = 0,
            options: new() { Settings = settings => settings.IsOpenTest = true }
        );
        Assert.Equal(0, PowMgr.Instance.curPow);
        game.Tap("Btn_OnOpenTestClick");

        foreach (var (field, text) in new[] { ("Days", "2"), ("Health", "77"), ("Attack", "9") })
        {
            // The tap puts the focus on the field that the typing goes to.
            game.Tap(field);
            game.Type(text);
        }
        game.Tap("Btn_OnSetHeroClick");
        game.Tap("Btn_OnSetTimeClick");
        game.Pass(0.2f);
        WindowNodeControl.Instance.RefreshState([RedPointModule.Shop]);
        game.Pass(0.2f);

        Assert.Equal((77, 9), (PlayerDataMgr.playerBaseHp, PlayerDataMgr.playerBaseAttack));
        Assert.True(PowMgr.Instance.IsFullPower());
    }
}
