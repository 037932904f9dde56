/*
 * Shows how LanguageMgr settles on a language and how labels follow it. Each test builds a Runtime
 * before it touches LanguageMgr.Instance and disposes it at the end, and fr-FR stands for a locale
 * without a language of its own, which falls back to English.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game.Tests;

public class LanguageTests
{
    [Theory]
    [InlineData("zh-CN", LanguageType.Chinese)]
    [InlineData("zh-HK", LanguageType.TraditionalChinese)]
    [InlineData("ko-KR", LanguageType.Korean)]
    [InlineData("vi", LanguageType.Vietnamese)]
    [InlineData("fr-FR", LanguageType.English)]
    public void The_device_picks_the_language(string locale, LanguageType expected)
    {
        using var runtime = new Runtime(new Platform { Device = new() { Locale = locale } });

        LanguageMgr.Instance.LocalLanguageCheck();

        Assert.Equal(expected, LanguageMgr.Instance.GetLanguageType());
    }

    [Fact]
    public void A_switch_changes_shown_labels_at_once_and_hidden_ones_when_they_appear()
    {
        using var runtime = new Runtime(new Platform());
        var template = new Template(
            "label",
            () => new SceneObject("").With(new Label()).With(new UILanguageText(Texts.General.Rewards))
        );
        LanguageMgr.Instance.SetLanguageById(LanguageType.English);
        var (shown, hidden) = (template.Create<Label>(), template.Create<Label>());
        hidden.Object.Active = false;

        LanguageMgr.Instance.SetLanguageById(LanguageType.Korean);
        // The inactive label already has the Korean font but still holds the English text, so a
        // switch reaches hidden labels in two stages and the text waits for Active.
        Assert.Equal(("보상", "Rewards", "ko"), (shown.Text, hidden.Text, hidden.Font));

        hidden.Object.Active = true;
        Assert.Equal("보상", hidden.Text);
        Assert.Equal("", LanguageMgr.Text(-1));
    }
}
