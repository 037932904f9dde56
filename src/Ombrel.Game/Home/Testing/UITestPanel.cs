/*
 * Lets a tester change the date, the hero's values, the enemies and the skin while the game runs.
 * BuildView pairs the fields of each row with an apply button, whose handler parses them at the
 * tap and passes the values on; typing alone changes nothing. The date and the reset go to the
 * server, the others to managers in the running game.
 */
using System.Globalization;

namespace Ombrel.Game;

/// <summary>The developer's panel of test builds. An input that holds no number is ignored.</summary>
public sealed class UITestPanel : View
{
    TextInput dayText = null!,
        hpText = null!,
        attackText = null!,
        enemyMulText = null!;
    Toggle refresh_Toggle = null!;

    /// <summary>
    /// Needs the toggle that BuildView creates, so the view must be built before it is enabled.
    /// </summary>
    protected override void OnEnable() => Listen(refresh_Toggle.Changed, KeepRefresh);

    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.Testing.Title,
            () => Object.Active = false,
            Line(Btn_OnSetTimeClick, Kit.TextField(Texts.Testing.Days, out dayText).Named("Days")),
            Line(
                Btn_OnSetHeroClick,
                Kit.TextField(Texts.Testing.Health, out hpText).Named("Health"),
                Kit.TextField(Texts.Testing.Attack, out attackText).Named("Attack")
            ),
            Line(Btn_OnSetEnemiesClick, Kit.TextField(Texts.Testing.Enemies, out enemyMulText).Named("Enemies")),
            Kit.Row(Kit.CheckBox(out refresh_Toggle), Kit.Ink(Texts.Testing.KeepRefresh).AlignLeft()),
            Kit.Heading(Texts.Testing.Skin),
            Kit.Make<UISkinChangeTest>(),
            Kit.Button(Texts.Testing.Reset, Tone.Red, Btn_OnResetClick).Width(400)
        );

    static SceneObject Line(Action onApply, params ReadOnlySpan<SceneObject> fields) =>
        Kit.Row([.. fields, Kit.SmallButton(Texts.Testing.Apply, Tone.Blue, onApply)]);

    static void KeepRefresh(bool isOn) => GameInsideData.Instance.IsKeepRefreshOmbrel = isOn;

    void Btn_OnResetClick() => ServerSystem.Instance.GameDataReset(this, null);

    /// <summary>Moves the server's clock by whole days, or with 0 back to the real date.</summary>
    void Btn_OnSetTimeClick()
    {
        // The short keeps the shift within 32,768 days either way, and a negative number goes back
        // in time.
        if (!short.TryParse(dayText.Text, out var days))
            return;
        Debugger.Log($"day = {days}");
        // Entering 3 sends the date three days after Clock.Now, its spaces written as %20 because
        // a URL cannot hold them. With 0 the query is left off.
        var query = days == 0 ? "" : "?dateString=" + DateText.Write(Clock.Now.AddDays(days)).Replace(" ", "%20");
        Http.Get(
            $"{ServerSystem.Instance.urlPort_Short}/setTime{query}",
            reply =>
            {
                if (reply is not null)
                    Debugger.Log("时间设定成功....");
            }
        );
    }

    void Btn_OnSetHeroClick()
    {
        // Both numbers must parse, or neither is set.
        if (int.TryParse(hpText.Text, out var hp) && int.TryParse(attackText.Text, out var attack))
            PlayerDataMgr.Instance.SetPlayerBaseInfo_Test(hp, attack);
    }

    void Btn_OnSetEnemiesClick()
    {
        // The invariant culture reads a point as the decimal sign on any system, and IsFinite
        // refuses the NaN and infinity that TryParse accepts. What is stored is the part above 1:
        // 2.5 gives 1.5, and 1 or less gives 0.
        if (
            CommonParam.isOpenTest
            && float.TryParse(enemyMulText.Text, CultureInfo.InvariantCulture, out var factor)
            && float.IsFinite(factor)
        )
            EnemySpawnerMgr.Instance.TestEnemyMul = MathF.Max(0, factor - 1);
    }
}
