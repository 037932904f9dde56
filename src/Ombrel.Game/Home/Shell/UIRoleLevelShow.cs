/*
 * Shows the player's picture, level, experience bar, id and VIP rank. OnStart fetches the picture
 * once, while OnEnable draws the rest and then listens for experience and VIP changes, both of
 * which lead to Refresh. lastFill carries the bar's last target from one Refresh to the next.
 */
using System.Security.Cryptography;
using System.Text;

namespace Ombrel.Game;

/// <summary>The player's picture, level, experience, id and VIP rank.</summary>
public sealed class UIRoleLevelShow : View
{
    const int FillSteps = 10;
    const float FillPause = 0.1f; // seconds between two steps

    Label levelText = null!,
        idNameText = null!;
    Picture fillImage = null!,
        iconImage = null!,
        vipNumImg = null!;
    float lastFill;
    Routine? showCoro;

    static PlayerDataMgr Profile => PlayerDataMgr.Instance;

    protected override void OnStart()
    {
        // Without an address the default avatar stays.
        if (AppData.Instance.playerIconUrl is not { Length: > 0 } url)
            return;
        // The first four bytes of the hash name the cached picture. The same address gives the
        // same name in each run, which string.GetHashCode does not promise.
        var key = BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes(url)));
        CacheImage.Cache(picture => iconImage.Sprite = picture).DownLoad(url, $"{key}");
    }

    protected override void OnEnable()
    {
        // Starts at the present fill, so the first Refresh has no distance to animate.
        lastFill = Profile.GetExpFillAmount();
        idNameText.Text = $"ID: {Profile.roleId}";
        Refresh();
        Listen(Profile.OnRefreshExpAction, Refresh);
        Listen(VipDataMgr.instance.OnRefreshMaxVipNumAction, Refresh);
    }

    protected override SceneObject BuildView() =>
        Kit.Box(
            216,
            88,
            Kit.Box(
                    84,
                    84,
                    Kit.Icon("avatar-default", 76).As(out iconImage),
                    Kit.Icon(out vipNumImg, 52).Height(28).Bottom(-10)
                )
                .On(Tone.Blue.Panel(20) with { LipHeight = 0 })
                .Left(0),
            Kit.Column(
                    Kit.Text(out levelText, 26).AlignLeft(),
                    Kit.Bar(Tone.Green, out fillImage, 20),
                    Kit.Text(out idNameText, Theme.LeastTextSize).Tint(Theme.Cream).AlignLeft()
                )
                .Gap(1)
                .Width(122)
                .Right(0)
        );

    void Refresh()
    {
        // Stops the running animation first, or two would write to the same bar.
        showCoro?.Stop();
        levelText.Text = $"Lv.{Profile.curRoleLevel}";
        var fill = Profile.GetExpFillAmount();
        // Ten steps with 0.1 seconds between them take about a second.
        showCoro = UIEffect.ShowFill(this, fillImage, lastFill, fill, 1, FillSteps, FillPause);
        // Holds the target and not the height reached, so after an interrupted animation the next
        // one starts from the old target.
        lastFill = fill;
        vipNumImg.Sprite = $"vip-rank-{VipDataMgr.instance.IsCheckMaxVipNum()}";
    }
}
