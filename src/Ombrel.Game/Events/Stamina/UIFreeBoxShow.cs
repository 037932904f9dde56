/*
 * Counts down to the free box on the home screen and shows it as waiting, ready or over. InitData
 * takes the times from OfflineDataMgr on enabling, on a free-box refresh and on a change of
 * language; OnFrame then runs the clock locally, and RefreshText derives the whole look from the
 * time left. A tap fetches the box data if it is not known yet, and otherwise claims a ready box.
 */
namespace Ombrel.Game;

/// <summary>The home screen's free box: a clock runs down, and a tap then takes the box.</summary>
public sealed class UIFreeBoxShow : View
{
    const string ReadyClip = "Btn_FreeBox";
    const float rotateSpeed = 60; // degrees a second

    float curCdTime,
        totalCdTime = 1;
    /// <summary>
    /// An ended countdown does not by itself mean a box to take: isCDEnd is also true when isOver
    /// is, so readiness needs the first without the second.
    /// </summary>
    bool isCDEnd,
        isOver;
    /// <summary>
    /// The rounded second that cdText was last written for; null makes the next RefreshText write
    /// it again, as a new language requires.
    /// </summary>
    int? shownSeconds;

    ClipPlayer lightAni = null!;
    Picture fillImage = null!;
    Label cdText = null!;
    Transform handTrans = null!;
    SceneObject clockImage = null!,
        lightGo = null!,
        readyGo = null!;

    public void Btn_OnFreeBoxClick()
    {
        var offline = OfflineDataMgr.Instance;
        if (!offline.KnowsFreeBox)
            Till.Ask(till => ServerSystem.Instance.GetFreeBoxData(till, offline.LoadingFreeBoxData));
        else if (isCDEnd && !isOver)
            Till.Ask(till => ServerSystem.Instance.GetFreeBoxAward(till, CallBack_Claim));
    }

    protected override void OnEnable()
    {
        Listen(OfflineDataMgr.Instance.OnFreeBoxRefreshAction, InitData);
        Listen(LanguageMgr.RefreshTextEvent, InitData);
        InitData();
    }

    protected override void OnFrame()
    {
        // After the end nothing ticks until InitData brings a new time.
        if (isCDEnd)
            return;
        curCdTime -= Clock.Delta;
        // The angle follows the time left, so the hand makes a turn in six seconds and comes to
        // rest upright at zero.
        handTrans.LocalAngles = new(0, 0, rotateSpeed * curCdTime);
        RefreshText();
    }

    protected override SceneObject BuildView()
    {
        var view = Kit.Box(
                100,
                104,
                Kit.Box(0, 0, Kit.Glow(150), Kit.Rays(140)).At(0, 11).As(out lightGo),
                Kit.ShortcutWell(
                    Kit.Box(
                            72,
                            72,
                            Kit.Icon("home-free-box", 68).As(out Transform chest),
                            Kit.Icon("clock-face", 40)
                                .Holding(
                                    Kit.Icon("clock-fill", 40).As(out fillImage),
                                    Kit.Icon("clock-hand", 40).As(out handTrans)
                                )
                                .Right(-10)
                                .Bottom(0)
                        )
                        .As(out clockImage)
                ),
                Kit.Layer(Kit.ShortcutName(Texts.Stamina.FreeBox)).WithRedPoint(out var redPoint).As(out readyGo),
                Kit.ShortcutName("").As(out cdText)
            )
            .OnClick(Btn_OnFreeBoxClick);
        // The point is left on for good, and readyGo, which holds it, shows and hides it.
        redPoint.Active = true;
        fillImage.FillKind = FillKind.Clockwise;
        return view.With(lightAni = new ClipPlayer(Rattle.Of(chest, ReadyClip)));
    }

    void InitData()
    {
        curCdTime = OfflineDataMgr.Instance.GetCurFreeBoxSeconds();
        totalCdTime = OfflineDataMgr.Instance.curBoxMaxSeconds;
        // No time left and a negative total together mean that there are no more boxes. A total of
        // 0 with no time left is a box that is ready at once.
        isOver = curCdTime <= 0 && totalCdTime < 0;
        shownSeconds = null;
        // The clip can be stopped in every case, because RefreshText below starts it again if a
        // box is ready.
        lightAni.Rewind();
        lightAni.Stop();
        clockImage.SetGrey(isOver);
        RefreshText();
    }

    void RefreshText()
    {
        if (shownSeconds != Maths.Round(curCdTime))
            cdText.Text = isOver ? LanguageMgr.Text(Texts.Offline.FreeBoxOver) : CountdownText.Hms(curCdTime);
        shownSeconds = Maths.Round(curCdTime);
        // With 150 of 600 seconds left the fill is 1 - 0.25 = 0.75. A total of 0 is taken apart to
        // avoid dividing by it, and a negative total leaves the clock empty.
        fillImage.Fill = totalCdTime switch
        {
            > 0 => 1 - curCdTime / totalCdTime,
            0 => 1,
            _ => 0,
        };

        // Set before the lines below, which all depend on it; OnFrame also stops on it.
        isCDEnd = curCdTime <= 0;
        lightGo.Active = readyGo.Active = isCDEnd && !isOver;
        cdText.Object.Active = !readyGo.Active;
        if (isCDEnd)
            handTrans.LocalAngles = Vector3.Zero;
        if (readyGo.Active)
            lightAni.Play(ReadyClip);
    }

    /// <summary>
    /// The same answer holds the rewards and the box's next data, so it is read twice.
    /// </summary>
    static void CallBack_Claim(string body)
    {
        Rewards.ClaimListed(body, "SkillCollect");
        OfflineDataMgr.Instance.LoadingFreeBoxData(body);
    }
}
