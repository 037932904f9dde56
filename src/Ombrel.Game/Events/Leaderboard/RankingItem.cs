/*
 * Turns a PLRankingInfo into a visible row. BuildView creates the controls and Init fills them, so
 * the view must be built before Init runs. The controls that Init needs are protected, so that a
 * derived class can arrange them in another way.
 */
namespace Ombrel.Game;

/// <summary>One place of the ranking, as it is shown.</summary>
public sealed record PLRankingInfo(string index, string id, string score);

/// <summary>A row of the ranking.</summary>
public class RankingItem : View
{
    /// <summary>
    /// The first face is the player's own, though a rival's id can lead to it too.
    /// </summary>
    static readonly Sprite[] Faces = ["hero-wick", "hero-vesper", "hero-bramble"];

    Picture face = null!;
    protected Label index = null!,
        id = null!,
        score = null!;
    protected SceneObject portrait = null!,
        no = null!,
        scoreIcon = null!;

    /// <summary>
    /// A rival's face comes from the character code of the id's last character, modulo three: an id
    /// ending in '7' (code 55) gives 55 % 3 = 1, hero-vesper. An empty id gives 0.
    /// </summary>
    public void Init(PLRankingInfo row)
    {
        bool isVacant = row.score == PlayersRanking.Vacant;
        // The player wears the face of the home screen's portrait; rivals one picked by their id.
        face.Sprite = row.id == PlayerDataMgr.Instance.roleId ? Faces[0] : Faces[row.id.LastOrDefault() % Faces.Length];
        index.Text = row.index;
        id.Text = $"ID:{row.id}";
        score.Text = isVacant ? LanguageMgr.Text(Texts.Leaderboard.Vacant) : row.score;
        portrait.Active = scoreIcon.Active = !isVacant;
        no.Active = isVacant;
    }

    protected override SceneObject BuildView() =>
        Kit.ListRow(
                Kit.Ink(out index, 30).Size(112, 56),
                Portrait(56),
                Kit.Row(Kit.Ink(out id, 26).AlignLeft()),
                Kit.Row(Kit.Icon("icon-crown", 36).As(out scoreIcon), Kit.Ink(out score)).Gap(6).Hug()
            )
            .Pad(new Edges(8, 10, 22, 10));

    /// <summary>
    /// Stacks the face and the question mark in one box; Init shows one and hides the other.
    /// </summary>
    protected SceneObject Portrait(float size) =>
        Kit.Box(
            size,
            size,
            Kit.Tile(3, null, size).Holding(Kit.Icon(out face, size * 0.76f).At(0, 2)).As(out portrait),
            Kit.Tile(1, "icon-question", size).Faded(0.6f).As(out no)
        );
}
