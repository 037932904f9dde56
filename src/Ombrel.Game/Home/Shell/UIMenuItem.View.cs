/*
 * Draws one tab's button and animates it between its plain and its chosen form. BuildView picks
 * the picture, name, red point and guide marks by tab, and Face puts them together. Select is
 * called on each item when the bar changes, so one grows while the others shrink back.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.UIMenuBar;

namespace Ombrel.Game;

partial class UIMenuItem
{
    const float ChosenScale = 1.5f,
        GrowTime = 0.3f;
    /// <summary>
    /// Four plain items and one chosen make 4 + 1.5 = 5.5 widths, which fill the screen exactly. At
    /// a screen width of 1100 a plain item would get 200 and the chosen one 300. Another tab would
    /// mean raising the 4.
    /// </summary>
    const float Width = Screen.Width / (4 + ChosenScale);
    const float ChosenLift = 30; // canvas units that the icon rises to make room for the name

    SceneObject selectGo = null!,
        wordsGo = null!,
        iconGo = null!,
        lockGo = null!;
    Transform iconTrans = null!;
    /// <summary>
    /// Kept so that the next Select can stop an animation that is still running.
    /// </summary>
    Sequence? m_Sequence;

    protected override SceneObject BuildView() =>
        m_Type switch
        {
            MenuType.Shop => Face("tab-shop", Texts.Home.TabShop, HomeRedPoint.Kind.Shop)
                .Guided(GuideStepEnum.Shop_ButtonClick)
                .AnnouncedBy(GuideStep.UnlockedShop),
            MenuType.Equipment => Face("tab-equipment", Texts.Home.TabEquipment, HomeRedPoint.Kind.Equipment)
                .Guided(GuideStepEnum.Equipment_ButtonClick)
                .AnnouncedBy(GuideStep.UnlockedEquipment, GuideStep.UnlockedPet),
            MenuType.Level => Face("tab-battle", Texts.Home.TabLevel, null).Guided(GuideStepEnum.PlayGame_GameBtn),
            MenuType.Talent => Face("tab-talent", Texts.Home.TabTalent, HomeRedPoint.Kind.Talent)
                .Guided(GuideStepEnum.Talent)
                .AnnouncedBy(GuideStep.UnlockedTalent),
            _ => Face("tab-challenge", Texts.Home.TabChallenge, HomeRedPoint.Kind.Challenge)
                .AnnouncedBy(GuideStep.UnlockedChallenge),
        };

    /// <summary>
    /// The red point hangs on the icon, so it disappears with it while the lock is shown. Icon and
    /// lock share iconTrans, so whichever is visible is scaled and lifted.
    /// </summary>
    SceneObject Face(Sprite icon, Words name, HomeRedPoint.Kind? redPoint)
    {
        iconGo = Kit.Icon(icon, 80);
        if (redPoint is { } kind)
            iconGo.Holding(HomeRedPoint.For(kind));
        return Kit.Box(
            Width,
            MainWindow.TabBarHeight,
            Kit.Layer(
                    Kit.Box(Width * ChosenScale, MainWindow.TabBarHeight + 50)
                        .On(Tone.Violet.Raised(28))
                        .Bottom(-30)
                        .As(out selectGo),
                    Kit.Box(0, 0, iconGo, Kit.Icon("icon-lock", 64).Faded(0.6f).As(out lockGo)).As(out iconTrans),
                    Kit.Text(name, 28).Width(Width * ChosenScale - 24).Bottom(8).As(out wordsGo)
                )
                .OnClick(Btn_OnSelectClick)
                .Named($"Tab{m_Type}")
        );
    }

    void Select(MenuType type)
    {
        var isChosen = selectGo.Active = wordsGo.Active = type == m_Type;
        var scale = isChosen ? ChosenScale : 1;
        // The width jumps at once so that the row still adds up, and only the icon takes GrowTime
        // to follow.
        Object.Width(Width * scale);
        // Without this, a second change within 0.3 seconds would leave two animations pulling at
        // the same icon.
        m_Sequence?.Kill();
        m_Sequence = Tween
            .Sequence(Object)
            .InRealTime()
            .Then(Tween.Scale(iconTrans, scale, GrowTime))
            .With(Tween.MoveAnchored(iconTrans.Rect, new(0, isChosen ? ChosenLift : 0), GrowTime));
    }
}
