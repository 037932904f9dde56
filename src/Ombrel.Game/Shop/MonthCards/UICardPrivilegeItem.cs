/*
 * Shows one privilege on one of two lines that are both built beforehand: a checked line with a
 * bonus text, or the fixed no-ads line. InitData only switches between them and sets the text.
 */
namespace Ombrel.Game;

/// <summary>One privilege of a month card.</summary>
public sealed class UICardPrivilegeItem : View
{
    const int NoAds = 5;

    Label mesText = null!;
    SceneObject ad = null!,
        normal = null!;

    public void InitData(int privilegeId, int num)
    {
        ad.Active = privilegeId == NoAds;
        normal.Active = !ad.Active;
        // Id 3 takes the text OfflineBonus + 2 with num filled in. An id outside 1 to 4 empties
        // the text.
        mesText.Text = privilegeId is >= 1 and < NoAds
            ? LanguageMgr.Format(Texts.MonthCard.OfflineBonus + privilegeId - 1, num)
            : "";
    }

    protected override SceneObject BuildView() =>
        Kit.Column(
            Line("icon-check", Kit.Text(out mesText, 24)).As(out normal),
            Line("icon-no-ads", Kit.Text(Texts.Shop.NoAds, 24).Tint(Theme.Lantern)).As(out ad)
        );

    static SceneObject Line(Sprite sign, SceneObject text) =>
        Kit.Row(Kit.Icon(sign, 40), text.Wrap().AlignLeft()).Gap(8);
}
