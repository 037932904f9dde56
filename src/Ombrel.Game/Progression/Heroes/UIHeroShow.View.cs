/*
 * Builds the upper half of the heroes page: the model beside a panel with name, stars, level bar,
 * figures and action buttons, and the skill text below. All the fields except stand and
 * changeEffect are handed out while BuildView runs, so code that fills them has to wait until the
 * view is built.
 */
namespace Ombrel.Game;

partial class UIHeroShow
{
    /// <summary>
    /// Shared by the box that shows the model and the UIModeHandle placed on that box, so both work
    /// on the same stand.
    /// </summary>
    readonly ModelStand stand = new(430);
    readonly UpgradeFlash changeEffect = new(460);
    /// <summary>
    /// The "Lv." prefix is a separate text beside the bar; lvText belongs to the bar itself.
    /// </summary>
    Label nameText = null!,
        lvText = null!,
        skillText = null!,
        powerText = null!,
        hpText = null!;
    /// <summary>
    /// Prices of the three actions: coins to level up, pieces to raise the grade and pieces to
    /// unlock. The two piece buttons have their own label and picture each, so setting one leaves
    /// the other unchanged.
    /// </summary>
    Label heroCoinText = null!,
        pieceText_grade = null!,
        pieceText_unlocked = null!;
    /// <summary>
    /// fillImage is the moving part of the level bar, while the other two are the piece icons on
    /// the grade and unlock buttons.
    /// </summary>
    Picture fillImage = null!,
        pieceImage_grade = null!,
        pieceImage_unlocked = null!;
    /// <summary>
    /// Four alternatives for the same spot in the panel. BuildView hides none of them, so whatever
    /// shows a hero has to switch all four, or buttons will overlap.
    /// </summary>
    SceneObject levelUpBtnGo = null!,
        gradeUpBtnGo = null!,
        unLockedBtnGo = null!,
        fullGo = null!;
    /// <summary>
    /// Empty until BuildView, where Kit.Stars fills it for PlayerDataMgr.HeroData.TopGrade; looping
    /// over it earlier does nothing.
    /// </summary>
    SceneObject[] starList = [];

    protected override SceneObject BuildView() =>
        Kit.Column(
                Kit.Row(
                    Kit.Box(370, 520, Kit.Make(changeEffect), Kit.Make(stand))
                        .Named("Turn")
                        .Blocking()
                        .With(new UIModeHandle(stand)),
                    Kit.Panel(
                            Tone.Night,
                            Kit.Text(out nameText, 42),
                            Kit.Stars(PlayerDataMgr.HeroData.TopGrade, 42, out starList),
                            Kit.Row(Kit.Text("Lv.", 26).Hug(), Kit.Bar(Tone.Blue, out fillImage, out lvText, 38))
                                .Gap(8),
                            Kit.Row(
                                    Kit.Amount("icon-sword", out powerText, 26),
                                    Kit.Amount("icon-heart", out hpText, 26)
                                )
                                .Pad(8, 12)
                                .On(Theme.DarkWell),
                            Kit.Box(
                                0,
                                116,
                                levelUpBtnGo = Kit.PriceButton(
                                    Texts.Progression.LevelUp,
                                    "hero-coin",
                                    out heroCoinText,
                                    Tone.Green,
                                    Btn_OnLevelUpNormalClick
                                ),
                                gradeUpBtnGo = PieceButton(
                                    Texts.Progression.GradeUp,
                                    out pieceImage_grade,
                                    out pieceText_grade,
                                    Btn_OnLvelUpGradeClick
                                ),
                                unLockedBtnGo = PieceButton(
                                    Texts.Progression.Unlock,
                                    out pieceImage_unlocked,
                                    out pieceText_unlocked,
                                    Btn_OnUnLockedClick
                                ),
                                fullGo = Kit.Column(
                                        Kit.Icon("icon-crown", 70),
                                        Kit.Text(Texts.Progression.FullyRaised).Tint(Theme.Lantern)
                                    )
                                    .Gap(0)
                                    .Width(270)
                            )
                        )
                        .Gap(28)
                ),
                Kit.Row(Kit.Icon("icon-scroll", 64), Kit.Text(out skillText, 26).Lines(3).AlignLeft())
                    .Pad(18, 6)
                    .On(Theme.DarkWell)
            )
            .Gap(10);

    /// <summary>
    /// Makes the grade and unlock buttons alike, at the 116 height of the box that holds them. The
    /// icon named here is only the starting one: the picture is handed back with the price label so
    /// that its sprite can be replaced later.
    /// </summary>
    static SceneObject PieceButton(Words words, out Picture piece, out Label price, Action onClick) =>
        Kit.Button(Tone.Amber, onClick, Kit.Text(words, 32), Kit.Amount("piece-wick", out price, 26).As(out piece))
            .Height(116);
}
