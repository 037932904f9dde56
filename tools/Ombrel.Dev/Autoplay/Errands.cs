/*
 * Walks through the home screen between fights, in the order that Run sets. Rewards are claimed
 * first, and then the tabs are visited to spend them. OnTab, InMenu and Behind open a place, run
 * an errand there and let the guide finish. The errands press buttons through Press, which waits
 * for the reply and clears announcements, and loop through Repeat, which stops a run that makes no
 * progress. Everything acts on the one Pilot and expects the home screen to be showing.
 */
using static Ombrel.Game.HomeRedPoint;
using static Ombrel.Game.UIMenuBar;

namespace Ombrel.Dev;

/// <summary>What a player does at home between two fights: follow the red points, and spend what they bring.</summary>
sealed partial class Errands(Pilot game)
{
    /// <summary>More presses than this in a row mean that a button does nothing.</summary>
    const int MostPresses = 100;

    /// <summary>Seconds for a reply and whatever it opens.</summary>
    const float ReplyTime = 0.4f;

    public void Run()
    {
        BackToChapters();
        ClaimRewards();
        // The equipment tab is visited twice: Dress settles what is worn, and LevelUp later spends
        // on those pieces.
        if (PlayerDataMgr.Instance.curChapterId > 1)
        {
            OnTab(MenuType.Shop, OpenChests);
            OnTab(MenuType.Equipment, Dress);
        }
        OnTab(MenuType.Talent, LearnTalents);
        OnTab(MenuType.Equipment, LevelUp);
        OnTab(MenuType.Challenge, () => PressMarked<UIChallengeBoxItem>());
    }

    void BackToChapters()
    {
        game.OpenTab(MenuType.Level);
        game.FollowGuide();
        // The daily boxes are pressed before the chapter page is opened, while their page is still
        // showing.
        if (game.CanTap("Btn_OnChapterPageClick"))
        {
            PressMarked<UIDailyChallengeBoxItem>();
            Press("Btn_OnChapterPageClick");
        }
    }

    void ClaimRewards()
    {
        if (IsDue(Kind.SignIn) && game.CanTap("Btn_OnDirectoryClick") && PlayerDataMgr.Instance.curChapterId > 2)
            InMenu(UIDlgId.SignIn, SignIn);
        if (IsDue(Kind.Mail))
            InMenu(UIDlgId.Mail, ReadMail);
        Behind("Btn_OnChapterBoxClick", Kind.ChapterBox, () => PressAll("Btn_OnGetRewardClick"));
        Behind("Btn_OnOfflineClick", Kind.OffLine, () => Press("OfflineDlg/Btn_OnEarningClick"));
        Behind("Btn_OnTaskClick", Kind.Task, ClaimTasks<UITaskBtn>);
        Behind("Btn_OnSevenDayClick", Kind.SevenDay, ClaimTasks<UIDayToggle>);
        PressMarked<UIFreeBoxShow>();
    }

    void SignIn()
    {
        var days = Pilot.AllShown<UISignInItem>();
        // Days count from 1 and widgets from 0, so an open day 3 presses widget 2. The widgets
        // must be listed in day order, and one day must be open, or First throws.
        var today = Enumerable
            .Range(1, days.Count)
            .First(day => TaskDataMgr.Instance.IsCheckDayState(day) == SignInDayState.Open);
        Press(days[today - 1].Object);
    }

    void ReadMail()
    {
        // The marked mails are fixed in a list first, since reading one changes its mark.
        // AsEnumerable picks the Reverse that yields a new order instead of the one that turns the
        // list around in place.
        foreach (var mail in Pilot.AllShown<UIMailItem>().AsEnumerable().Reverse().Where(IsMarked).ToList())
        {
            Press(mail.Object);
            // A mail with something to collect is answered by collecting it, any other by closing
            // it.
            Press(game.CanTap("Btn_OnGetClick") ? "Btn_OnGetClick" : "MailTip/Close");
        }
    }

    void ClaimTasks<TTab>()
        where TTab : Component
    {
        // The page that is open at first is claimed directly, as its tab may carry no red point;
        // the marked tabs follow.
        ClaimPage();
        PressMarked<TTab>(ClaimPage);

        void ClaimPage()
        {
            PressAll("Btn_OnGetAwardClick");
            PressMarked<ScoreChest>();
        }
    }

    void OnTab(MenuType tab, Action errand)
    {
        game.Tap($"Tab{tab}");
        game.Pass(2 * ReplyTime);
        // A locked tab leaves the current one unchanged, so the errand must not run: its buttons
        // are not there.
        if (UIMenuBar.Instance.GetCurMenuType != tab)
            return; // still locked
        if (UIMgr.Instance.IsHaveDlgOrTip())
            game.FollowGuide();
        game.Audit();
        errand();
        BackToChapters();
    }

    void InMenu(UIDlgId dialog, Action errand)
    {
        game.OpenEvent(dialog);
        errand();
        game.FollowGuide();
    }

    void Behind(string button, Kind redPoint, Action errand)
    {
        // Both are needed: a red point can be due while its button is not within reach.
        if (!IsDue(redPoint) || !game.CanTap(button))
            return;
        Press(button);
        errand();
        game.FollowGuide();
    }

    void PressAll(string button) => Repeat(button, () => Pilot.Offers(button), () => Press(button));

    /// <summary>Presses one widget of that kind after the other, for as long as one has a red point.</summary>
    void PressMarked<T>(Action? then = null)
        where T : Component =>
        Repeat(
            typeof(T).Name,
            () => Pilot.AllShown<T>().Exists(IsMarked),
            () =>
            {
                // The widgets are looked up afresh in each round, because the last press may have
                // changed them. The loop relies on the press, or what follows it, to clear the red
                // point.
                Press(Pilot.AllShown<T>().First(IsMarked).Object);
                then?.Invoke();
            }
        );

    static bool IsMarked(Component widget) =>
        widget.Object.AllBelow<Picture>().Any(picture => picture is { IsRunning: true, Object.Name: "RedPoint" });

    void Repeat(string what, Func<bool> isLeft, Action step)
    {
        // The condition is checked before each step, so nothing is pressed when nothing is left. A
        // hundred steps are allowed; if something remains after them, the run ends with an error
        // instead of looping forever.
        for (var presses = 0; isLeft(); presses++)
        {
            if (presses == MostPresses)
                throw game.Stuck($"Pressing {what} leads nowhere.");
            step();
        }
    }

    void Press(string button)
    {
        game.Tap(button);
        TakeNews();
    }

    void Press(SceneObject widget)
    {
        game.Tap(widget);
        TakeNews();
    }

    /// <summary>Waits for the reply to a press, and closes the tips that only announce something.</summary>
    void TakeNews()
    {
        game.Pass(ReplyTime);
        game.Audit();
        // Closing one tip may reveal another, so the search starts over each time. A tip can be on
        // offer before it can be tapped, hence the wait.
        while (Announcements.FirstOrDefault(Pilot.Offers) is not null)
        {
            game.Until(() => Announcements.Any(game.CanTap), what: "a tip to close");
            game.Tap(Announcements.First(game.CanTap));
            game.Pass(ReplyTime);
        }
    }

    /// <summary>
    /// Tips listed here are closed unread after any press. When several can be tapped, the earliest
    /// in the list goes first.
    /// </summary>
    static readonly string[] Announcements =
    [
        "AwardTip/Close",
        "LevelUpTip/Close",
        "TimeGiftDlg/Close",
        "ComposeOverTip/Close",
        "NewSkillCollectTip/Close",
    ];
}
