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

    /// <summary>
    /// Pays stamina and starts the fight once the price has floated away, or else offers a top-up. What the till has on
    /// its way is answered first, so that a top-up reaches the server before the start that it pays for. A player who
    /// has begun another fight or left home meanwhile has given up on this one, which then neither pays nor starts:
    /// a fight whose start was already on its way can still begin while the price floats, and then the stamina comes
    /// back.
    /// </summary>
    /// <param name="notStarted">Called when the fight will not start: the stamina fell short, or the player went on.</param>
    public static void PayAndStart(int price, string source, Action start, Action notStarted)
    {
        var lastFight = EnemySpawnerMgr.Instance.fightId; // every fight that begins or goes on gets a new one
        Till.AfterAnswers(Pay, isStillWanted: () => IsStillAtHome(lastFight), notStarted);

        void Pay()
        {
            // Paid ahead of the start, so that a count of stamina from before it, answered meanwhile, gives none back.
            var stamina = PowMgr.Instance;
            if (!stamina.PayAhead(price, source))
            {
                UIMgr.Instance.ShowTip(UITipId.Pow);
                notStarted();
                return;
            }
            UIMgr.Instance.ShowTip(UITipId.Mask); // or an ad, a purchase or a second fight could begin meanwhile
            UIDynamicEffectMgr.Instance.CreatePowerEffect(
                () =>
                {
                    if (!IsStillAtHome(lastFight))
                    {
                        stamina.GiveBackAhead(price, source);
                        notStarted();
                        return;
                    }
                    stamina.StartLeaves(price);
                    start();
                },
                price
            );
        }
    }

    static bool IsStillAtHome(string lastFight) =>
        EnemySpawnerMgr.Instance.fightId == lastFight
        && UIMgr.Instance.GetNewUIWindow(UIWindowID.Main) is { Object.Active: true };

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
