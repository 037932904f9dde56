/*
 * Keeps the chosen number of stars and acts on it when the button is clicked. Each star passes its
 * own number to Refresh, which redraws the row and greys the button while nothing is chosen.
 */
namespace Ombrel.Game;

/// <summary>Asks for a rating. Only the best one is taken on to the store.</summary>
public sealed class FiveStarTip() : Tip(UITipId.FiveStarScore)
{
    const int Stars = 5;

    UIStarScoreItem[] starList = [];
    Picture btnImage = null!;
    int curStar;

    public void Refresh(int stars)
    {
        curStar = stars;
        foreach (var star in starList)
            star.InitData(stars);
        btnImage.Object.SetGrey(stars == 0);
    }

    public void Btn_OnScoreClick()
    {
        if (curStar == 0)
        {
            Debugger.Log("未给评论...");
            return;
        }
        // One to four stars just close the tip; five ask for a store review first.
        if (curStar == Stars)
            SDKControl.Instance.RequestReview();
        Close();
    }

    /// <summary>
    /// Each opening starts again from 0, so an earlier choice is not carried over.
    /// </summary>
    protected override void OnEnable() => Refresh(0);

    protected override SceneObject BuildView()
    {
        starList = [.. Enumerable.Range(1, Stars).Select(number => new UIStarScoreItem(this, number))];
        return Kit.Dialog(
            Texts.Home.RateTitle,
            Close,
            Kit.Icon("hero-portrait", 240),
            Kit.Ink(Texts.Home.RateQuestion, 30).Wrap(),
            Kit.Well(Kit.Row([.. starList.Select(Kit.Make)])),
            Kit.Button(Texts.Home.Rate, Tone.Amber, Btn_OnScoreClick).As(out btnImage)
        );
    }
}
