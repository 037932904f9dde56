/*
 * Shows one of two rule tables for pets, chosen by the number its opener passes in. BuildView
 * makes both tables up front, through Table, and keeps a handle to each; SetParams then only
 * switches them on or off. Table draws a row for each quality in Qualities and a column for each
 * Figure, which carries its own heading, icon and way of reading a number from that quality's
 * config row.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>A table of what feeding or decomposing a pet of each quality comes to.</summary>
public sealed class PetRuleTip() : Tip(UITipId.PetRule)
{
    /// <summary>
    /// The opener passes one of these as the tip's parameter.
    /// </summary>
    public const int DecomposeRules = 1,
        LevelUpRules = 2;

    /// <summary>
    /// Sets both which rows appear and their order from the top. Each quality listed here is looked
    /// up in the pet level config, so it needs a row there.
    /// </summary>
    static readonly PetQuality[] Qualities = [PetQuality.Green, PetQuality.Blue, PetQuality.Purple, PetQuality.Orange];

    SceneObject decomposeGo = null!,
        levelUpGo = null!;

    /// <summary>
    /// Called without parameters, it leaves both tables as they were. It writes to handles that
    /// BuildView assigns, so the view must be built first.
    /// </summary>
    public override void SetParams(Params.Params? p)
    {
        if (p is null)
            return;
        decomposeGo.Active = p.GetInt() == DecomposeRules;
        levelUpGo.Active = p.GetInt() == LevelUpRules;
    }

    public void Btn_OnCloseClick() => Close();

    /// <summary>
    /// The config is read while the tables are built, not when the tip is given its parameters. The
    /// single figure of the level-up table is written as new Figure because a bare new as the only
    /// argument would be taken for the params array itself.
    /// </summary>
    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.Progression.Rules,
            Btn_OnCloseClick,
            decomposeGo = Table(
                Texts.Progression.DecomposeRule,
                new(Texts.Progression.Price, "gold", rules => Common.ConvertIntToString(rules.decomposeGold)),
                new(Texts.Progression.Returns, "pet-coin", rules => $"{rules.decomposePiece}")
            ),
            levelUpGo = Table(
                Texts.Progression.LevelUpRule,
                new Figure(Texts.Progression.PerLevel, "pet-coin", rules => $"{rules.pieceNum}")
            )
        );

    /// <summary>
    /// The badge's word is found by counting on from the word for White by the quality's distance
    /// from White, so those texts must stand in the same order as the enum.
    /// </summary>
    static SceneObject Table(Words rule, params Figure[] figures) =>
        Kit.Column([
                Kit.Ink(rule, 26).Wrap(),
                Kit.Row([
                        Kit.Ink(Texts.Progression.Quality, 24),
                        .. figures.Select(figure => Kit.Ink(figure.Title, 24)),
                    ])
                    .Pad(18, 8)
                    .On(Theme.Well),
                .. Qualities.Select(quality =>
                    Kit.ListRow([
                        Kit.Row(
                            Kit.Badge(
                                Texts.Equipment.White + (quality - PetQuality.White),
                                Tone.OfQuality((int)quality)
                            )
                        ),
                        .. figures.Select(figure =>
                            Kit.Row(
                                    Kit.Icon(figure.Icon, 44),
                                    Kit.Ink(figure.Read(Tables._petLevelConfig[quality])).Hug()
                                )
                                .Gap(6)
                        ),
                    ])
                ),
            ])
            .Gap(12);

    /// <summary>
    /// Read turns one quality's config row into the text of a cell.
    /// </summary>
    sealed record Figure(Words Title, Sprite Icon, Func<PetLevelInfo, string> Read);
}
