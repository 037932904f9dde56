namespace Ombrel.Game;

/// <summary>One more life for an ad or for diamonds. The countdown only urges: the dialog waits for a button.</summary>
public sealed class ReviveDlg() : Dialog(UIDlgId.Revive)
{
    const float CountdownSeconds = 10;
    const int DiamondPrice = 100;

    /// <summary>Percent of the hero's hit points.</summary>
    const int AdHealth = 50,
        DiamondHealth = 100;

    /// <summary>How the server tells the two apart.</summary>
    const int AdRevive = 1,
        DiamondRevive = 2;

    Label countDownText = null!;
    float timeCount;

    protected override void OnEnable()
    {
        GameManager.Instance.Freeze(this);
        ShowCount(CountdownSeconds);
        TAStatisticsControl.Instance.DoStatistics_ADShow(nameof(AdLocation.Revive), nameof(AdLocation.Revive));
    }

    protected override void OnFrame()
    {
        if (timeCount > 0)
            ShowCount(MathF.Max(0, timeCount - Clock.RealDelta));
    }

    void ShowCount(float seconds) => countDownText.SetCount(Maths.Round(timeCount = seconds));

    void Btn_OnReviveAdClick() =>
        WindowNodeControl.Instance.ShowAd(AdLocation.Revive, () => Revive(AdHealth, AdRevive));

    /// <summary>
    /// A purchase made a moment before the fight may still be on its way: the server has taken its diamonds, and the
    /// count here learns of it only with the answer. So the revive waits for what the till has on its way, and is
    /// given up if the player chose otherwise meanwhile.
    /// </summary>
    void Btn_OnReviveDiamondClick()
    {
        var fight = EnemySpawnerMgr.Instance.fightId;
        Till.AfterAnswers(
            PayForRevive,
            isStillWanted: () => Object.Active && EnemySpawnerMgr.Instance.fightId == fight,
            otherwise: () => { }
        );
    }

    void PayForRevive()
    {
        if (CurrencyMgr.Instance.SpendCurrency(Enums.CurrencyType.Diamond, DiamondPrice, "Revive_Diamond"))
            Revive(DiamondHealth, DiamondRevive);
        else
            UIMgr.Instance.ShowTip(UITipId.DiamondBuy, Params.Factory.Create("Revive"));
    }

    void Revive(int hpPercent, int serverType)
    {
        GameManager.Instance.Thaw(this);
        Player.Instance.NormalRevive(hpPercent);
        CloseAtOnce();
        WindowNodeControl.Instance.ServerType(serverType);
    }

    void Btn_OnCloseClik()
    {
        GameManager.Instance.SetTimeScale_Force(1);
        CloseAtOnce();
        Player.Instance.Die();
    }

    protected override SceneObject BuildView()
    {
        var view = Kit.Dialog(
            Texts.Battle.ReviveTitle,
            Btn_OnCloseClik,
            Kit.Box(
                420,
                280,
                Kit.Rays(340).Tint(Tone.Amber.Light),
                Kit.Icon("icon-revive", 250).Pulsing(),
                Kit.Box(104, 104, Kit.Text(out countDownText, 52).At(0, 3))
                    .On(Tone.Red.Panel(Theme.Round))
                    .Right(20)
                    .Bottom(0)
            ),
            Kit.Ink(Texts.Battle.ReviveText).Wrap(),
            Kit.Row(
                Offer(Texts.Battle.HalfHealth, Kit.AdButton(Texts.Battle.Revive, Btn_OnReviveAdClick)),
                Offer(
                    Texts.Battle.FullHealth,
                    Kit.PriceButton("diamond", out var price, Tone.Amber, Btn_OnReviveDiamondClick)
                )
            )
        );
        price.SetCount(DiamondPrice);
        return view;

        static SceneObject Offer(Words health, SceneObject button) =>
            Kit.Card(Kit.Row(Kit.Icon("icon-heart", 40), Kit.Ink(health).Hug()).Gap(8), button);
    }
}
