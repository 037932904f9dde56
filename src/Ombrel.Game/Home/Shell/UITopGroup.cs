/*
 * Builds the bar along the top of the screen and switches three of its counters on demand.
 * BuildView creates the counters and keeps their objects in the fields, OnStart hands those
 * objects to UIDynamicEffectMgr as end positions, and OnEnable ties Refresh to an event whose
 * flags show or hide power, pet pieces and talent. Diamond, gold and role level lie outside
 * Refresh and stay as built.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>The top bar: the role, and the currencies that matter on the current tab.</summary>
public sealed class UITopGroup : View
{
    SceneObject powerGo = null!,
        petPieceGo = null!,
        talentGo = null!,
        diamondGo = null!,
        goldGo = null!,
        roleLevelGo = null!;

    protected override void OnStart()
    {
        var effects = UIDynamicEffectMgr.Instance;
        effects.goldInfo.endPositionGo = IconOf(goldGo);
        effects.diamondInfo.endPositionGo = IconOf(diamondGo);
        effects.powInfo.endPositionGo = IconOf(powerGo);
        effects.expInfo.endPositionGo = roleLevelGo.Descendant("Bar");

        // A counter without a descendant named Icon serves as the end position itself.
        static SceneObject IconOf(SceneObject counter) => counter.Descendant("Icon") ?? counter;
    }

    protected override void OnEnable()
    {
        Listen(EventManager.Instance.OnTopShowRefreshEvent, Refresh);
        // The event brings flags only when it is next raised, so the starting state is set by
        // hand. It matches the Hidden calls in BuildView: of the three, power alone shows.
        Refresh(isPower: true, isPetP: false, isTalent: false);
    }

    protected override SceneObject BuildView() =>
        Kit.Box(
                Screen.Width,
                MainWindow.TopBarHeight,
                Kit.Box(Screen.Width + 12, MainWindow.TopBarHeight + 6)
                    .On(Tone.Night.Panel(0) with { LipHeight = 0, Bottom = Tone.Night.Light })
                    .Bottom(0),
                Kit.Make<UIRoleLevelShow>().Left(14).As(out roleLevelGo),
                Kit.Row(
                        Kit.Make<UIPowerShow>().As(out powerGo),
                        Kit.Make<UIPetPieceShow>().Hidden().As(out petPieceGo),
                        Kit.Make(new UICurrencyShow(CurrencyType.Talent)).Hidden().As(out talentGo),
                        Kit.Make(new UICurrencyShow(CurrencyType.Diamond)).As(out diamondGo),
                        Kit.Make(new UICurrencyShow(CurrencyType.Gold)).As(out goldGo)
                    )
                    .Gap(16)
                    .Hug()
                    .Right(12)
            )
            .Blocking()
            .Top(0)
            // While the guide buys talents, the player sees what they cost.
            .With(
                new UICanvasOrderCtrl(
                    HomeLayers.TopBar,
                    UIGuideDriver.LiftedOrder,
                    GuideStepEnum.Talent_UnlockButton_01,
                    GuideStepEnum.Talent_UnlockButton_02,
                    GuideStepEnum.Talent_UnlockButton_03
                )
            );

    /// <summary>
    /// Takes the whole state, not a change: a flag left false hides its counter even if an earlier
    /// call showed it.
    /// </summary>
    void Refresh(bool isPower, bool isPetP, bool isTalent) =>
        (powerGo.Active, petPieceGo.Active, talentGo.Active) = (isPower, isPetP, isTalent);
}
