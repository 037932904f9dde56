namespace Ombrel.Game;

/// <summary>What the three stage pages have in common.</summary>
static class StagePage
{
    /// <summary>Where the buttons in the corners stand: from the side and from the bottom of the screen.</summary>
    public const float SideInset = 20,
        LowerRow = 150,
        UpperRow = 266;

    public static SceneObject Title(SceneObject name, SceneObject subtitle) =>
        Kit.Column(name, subtitle).Gap(0).Width(490).Top(MainWindow.TopBarHeight + 16);

    public static SceneObject StartButton(Action onClick, params ReadOnlySpan<SceneObject> price) =>
        Kit.Button(Tone.Amber, onClick, [Kit.Text(Texts.Home.Start, 52), .. price])
            .Size(330, price.IsEmpty ? 112 : 136)
            .Bottom(190);

    public static string BestTime(int seconds) => LanguageMgr.Format(Texts.Stages.BestTime, seconds / 60, seconds % 60);

    /// <summary>Pays stamina and starts the fight once the price has floated away, or else offers a top-up.</summary>
    /// <returns>Whether the fight is on its way.</returns>
    public static bool PayAndStart(int price, string source, Action start)
    {
        var stamina = PowMgr.Instance;
        var isPaid = stamina.PayAhead(price, source);
        if (isPaid)
        {
            UIMgr.Instance.ShowTip(UITipId.Mask); // or an ad, a purchase or a second fight could begin meanwhile
            UIDynamicEffectMgr.Instance.CreatePowerEffect(
                () =>
                    Till.AfterAnswers(() =>
                    {
                        stamina.StartLeaves(price);
                        start();
                    }),
                price
            );
        }
        else
            UIMgr.Instance.ShowTip(UITipId.Pow);
        return isPaid;
    }

    /// <summary>Shows in a bubble what a chest holds.</summary>
    public static void Preview(int titleId, Transform chest, List<AwardClassInfo> awards) =>
        UIMgr.Instance.ShowTip(
            UITipId.ShowAward,
            Params.Factory.Create(
                new SevenDayDataMgr.ScoreAwardClass
                {
                    titleId = titleId,
                    boxTrans = chest,
                    itemList = awards.ToPropItems(),
                }
            )
        );
}
