/*
 * Draws one talent of the tree and passes clicks on it to the page. InitData ties the button to a
 * config row and lays its bar, which happens once for a given row; OnRefresh then repaints
 * whatever depends on the player's progress and can be called again after each purchase. The bar
 * is a dark track with a lit filling that shows only when the talent is owned.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>One talent, with the bar that joins it to the one before.</summary>
public sealed class UITalentButton(UITalentPage page, bool isMain) : View
{
    const float BarWidth = 26,
        ShortBar = 102;

    /// <summary>By how much a bar between two rows falls short of the distance between them.</summary>
    const float BarSlack = 25;

    /// <summary>The talents that the guide has a new player learn: the step that opens each, and the one that buys it.</summary>
    public static readonly (int TalentId, GuideStepEnum Open, GuideStepEnum Unlock)[] Lessons =
    [
        (1001, GuideStepEnum.Talent_FirstTalent_01, GuideStepEnum.Talent_UnlockButton_01),
        (1002, GuideStepEnum.Talent_FirstTalent_02, GuideStepEnum.Talent_UnlockButton_02),
        (1003, GuideStepEnum.Talent_FirstTalent_03, GuideStepEnum.Talent_UnlockButton_03),
    ];

    /// <summary>
    /// Null when the row has no talent for this place; the button is then hidden and OnRefresh does
    /// nothing.
    /// </summary>
    TalentInfo? talent;
    Picture iconImage = null!;
    Label captionText = null!;
    UIRect barRect = null!;
    /// <summary>
    /// The hinge is a box of no size at the button's centre, so turning it swings the bar around
    /// that centre.
    /// </summary>
    SceneObject faceGo = null!,
        barHingeGo = null!,
        barSonGo = null!,
        redPointGo = null!;

    /// <param name="listId">Its place on the row's path, from 0.</param>
    public void InitData(TalentInfo? row, int listId)
    {
        Object.Active = (talent = row) is not null;
        if (row is null)
            return;
        faceGo.Named($"Talent{row.index}");
        iconImage.Sprite = Tables._talentSpriteConfig.GetSprite(row.spriteName);
        LayBar(row, listId);
        foreach (var lesson in Lessons.Where(lesson => lesson.TalentId == row.index))
            faceGo.GuidedWhileDue(lesson.Open);
    }

    public void OnRefresh()
    {
        if (talent is null)
            return;
        var profile = PlayerDataMgr.Instance;
        // Despite its name, IsLockTalent returns true for a talent that the player owns; the
        // purchase code reads it the same way.
        var isOwned = barSonGo.Active = profile.IsLockTalent(talent.index);
        captionText.Text = isMain ? LanguageMgr.Text(talent.nameLanguageId) : $"+{talent.addValue}";
        faceGo.SetGrey(!isOwned);
        // Comes after the face is greyed, since the dot is built onto the face and should keep its
        // colour.
        redPointGo.SetGrey(false);
        // Shows the dot only if the talent could be bought now: not owned, affordable, level
        // reached and the talent in beforeId owned. When CurrencyOf gives null the pattern fails,
        // so the price does not hold the dot back.
        redPointGo.Active =
            !isOwned
            && !(UITalentShow.CurrencyOf(talent) is { } currency && Held(currency) < talent.price)
            && profile.curRoleLevel >= talent.levelLimit
            && profile.IsLockTalent(talent.beforeId);
    }

    public void Btn_OnSeeClick()
    {
        // The talent is not null here, because a button without one is inactive and cannot be
        // clicked.
        page.SetTalentTips(talent!.index, Transform);
        foreach (var lesson in Lessons)
            ForceGuideTip.Follow(lesson.Open, lesson.Unlock);
    }

    protected override SceneObject BuildView()
    {
        var (size, tone) = isMain ? (140, Tone.Amber) : (112, Tone.Blue);
        barRect = Kit.Box(
                BarWidth,
                ShortBar,
                Kit.Layer().Fill(5).On(Tone.Amber.Liquid with { Gloss = 0 }).As(out barSonGo)
            )
            .On(Theme.Track)
            .Bottom(0)
            .Rect;

        faceGo = Kit.Box(
                size,
                size,
                Kit.Icon(out iconImage, size * 0.68f).At(0, size * 0.05f),
                isMain
                    ? Kit.Text(out captionText, 22).Size(170, 54).Bottom(-26)
                    : Kit.Text(out captionText, 24).Width(size).Bottom(-8)
            )
            .On(tone.Raised(isMain ? Theme.Round : 30))
            .WithRedPoint(out redPointGo)
            .OnClick(Btn_OnSeeClick);
        return Kit.Box(size, size, barHingeGo = Kit.Box(0, 0, barRect.Object), faceGo);
    }

    /// <summary>
    /// The bar leads to the talent whose index is one lower, and is hidden if there is none;
    /// beforeId plays no part here. The first place on a path joins to another row, so its bar
    /// spans the levels between: one level gives 300 - 25 = 275, two give 575. Later places use the
    /// short bar, turned one way on odd levels and the other on even ones, because UITalentItem
    /// lays odd rows from right to left.
    /// </summary>
    void LayBar(TalentInfo row, int listId)
    {
        var before = Tables._talentConfig.GetInfo(row.index - 1);
        barRect.Object.Active = before is not null;
        var climb = row.levelLimit - (before?.levelLimit ?? 0);
        barRect.Size.Y = listId == 0 ? climb * UITalentItem.Pitch - BarSlack : ShortBar;
        barHingeGo.Turned(
            listId == 0 ? 180
            : int.IsOddInteger(row.levelLimit) ? -90
            : 90
        );
    }
}
