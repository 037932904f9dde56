/*
 * Checks which tutorial steps are still due after the stored progress is loaded, and how a tap
 * completes the step on screen. IsFullGuideStep answers true while a step is still to be shown,
 * whatever its name suggests.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game.Tests;

public class GuideProgressTests : AccountTest
{
    static NoviceGuideDataMgr Guide => NoviceGuideDataMgr.Instance;

    [Fact]
    public void A_chain_is_due_until_its_last_step_is_done()
    {
        Guide.LoadingServerData("123,777002,oops,888005,888006,999999,");

        // A word, numbers of no use to this list and the trailing comma are passed over without
        // failing the load.
        Assert.Equal([777002], Guide.guideList);
        Assert.False(Guide.IsFullGuideStep(GuideStepEnum.Talent_FirstTalent_01));
        Assert.True(Guide.IsFullGuideStep(GuideStepEnum.Talent_FirstTalent_02));
    }

    [Theory]
    [InlineData("olduser", true)]
    [InlineData("", false)]
    public void Nothing_is_due_for_a_veteran_or_with_the_guide_off(string progress, bool isGuideOn)
    {
        BuildSettings.Current.IsOpenGuide = isGuideOn;

        Guide.LoadingServerData(progress);

        Assert.DoesNotContain(Enum.GetValues<GuideStepEnum>(), Guide.IsFullGuideStep);
        Assert.True(Guide.IsCheckGuidePassState(GuideStep.UnlockedPet));
    }

    [Fact]
    public void A_tap_completes_only_the_step_on_screen()
    {
        var answers = new List<bool>();
        Guide.ForceGuideEnqueue(GuideStepEnum.Shop_ButtonClick);
        Guide.OpenGuideByStep(GuideStepEnum.PlayGame_GameBtn);

        // Not the step on screen, so the callback is not called. The repeated tap below finds its
        // step already completed and stays silent too, which leaves one answer.
        Guide.ChangeGuide(GuideStepEnum.PlayGame_StartBtn, answers.Add);
        Guide.ChangeGuide(GuideStepEnum.PlayGame_GameBtn, answers.Add);
        Guide.ChangeGuide(GuideStepEnum.PlayGame_GameBtn, answers.Add);

        Assert.Equal([GuideStepEnum.PlayGame_GameBtn], Guide.guideStepList);
        Assert.Equal([true], answers);
    }
}
