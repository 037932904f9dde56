using Ombrel.Server;

namespace Ombrel.Dev;

partial class Pilot
{
    /// <summary>Where the thumb rests, clear of every button of the HUD.</summary>
    static readonly Vector2 StickSpot = new(400, 260);
    const float StickReach = 60;

    /// <summary>Seconds from the start of a fight until the hero holds a weapon.</summary>
    const float ArmingTime = 0.4f;

    /// <summary>The server's numbers for the kinds of fight that report their start.</summary>
    const int NormalFight = 1,
        DailyFight = 3;

    /// <summary>A result dialog is open.</summary>
    public bool SeesResult => IsShown(UIDlgId.Result) || IsShown(UIDlgId.ChallengeResult);

    /// <summary>In a fight that has just armed its hero. The account has reached the stage and seen every story.</summary>
    /// <param name="prepare">Further changes to the account before it signs in.</param>
    public static Pilot InFight(
        int stage = 1,
        Enums.StageType type = Enums.StageType.Normal,
        Action<AccountEditor>? prepare = null,
        PilotOptions? options = null
    )
    {
        var pilot = AtHome(
            type switch
            {
                Enums.StageType.Normal => stage,
                Enums.StageType.DailyChallenge or Enums.StageType.BoxStage => Math.Max(stage, 6),
                _ => stage + 1,
            },
            account =>
            {
                account.Account.StoryId = int.MaxValue;
                if (type.IsChallenge())
                    account.Account.Stages.Records[stage].ChallengeTier = (int)type - 1;
                if (type == Enums.StageType.BoxStage)
                    account.Account.BoxStages.Ladder.Furthest = stage;
                prepare?.Invoke(account);
            },
            options
        );
        try
        {
            pilot.StartFight(stage, type);
            return pilot;
        }
        catch
        {
            pilot.Dispose();
            throw;
        }
    }

    /// <summary>Goes from home into a fight, past the stage page and its stamina.</summary>
    public void StartFight(int stage, Enums.StageType type = Enums.StageType.Normal)
    {
        var chests = type == Enums.StageType.BoxStage ? AskForChests(stage) : [];
        if (type is Enums.StageType.Normal or Enums.StageType.DailyChallenge)
            OpenOnServer(type == Enums.StageType.Normal ? NormalFight : DailyFight);
        GameInsideData.Instance.InitData(stage, type);
        chests.ForEach(GameInsideData.Instance.AddBoxList);
        Pass(ArmingTime);
    }

    /// <summary>Holds the stick that way, x to the right and y up the screen, until <see cref="Release"/>.</summary>
    public void Steer(Vector2 direction)
    {
        if (!Pointer.Held)
            Hold(StickSpot);
        Hold(StickSpot + direction.Normalized() * StickReach);
    }

    /// <summary>Waits for the level-up dialog and takes the most appealing card.</summary>
    public void PickCard()
    {
        LiftFinger();
        WaitFor(UIDlgId.OmbrelOptions);
        Tap(Cards.MaxBy(card => (!card.isReturnClick, CardSense.Appeal(card.type)))!.Object);
        Pass(0.4f);
    }

    /// <summary>Waits for a story and clicks through all its lines.</summary>
    public void HearStory()
    {
        LiftFinger();
        WaitFor(UITipId.Story);
        PressUntilGone(() => IsShown(UITipId.Story), "StoryTip/Btn_OnNextClick");
    }

    /// <summary>Deals with whatever holds the fight up: a story, a level-up, the wheel or the secret shop.</summary>
    public void AnswerDialogs()
    {
        if (GameManager.IsPlaying)
            return;
        if (IsShown(UITipId.Story))
            HearStory();
        else if (IsShown(UIDlgId.OmbrelOptions))
            PickCard();
        else if (IsShown(UIDlgId.RunHorseLamp))
            PressUntilGone(
                () => IsShown(UIDlgId.RunHorseLamp),
                "Btn_OnStartRunClick",
                "Btn_OnSkipClick",
                "Btn_OnHideDlg"
            );
        else if (IsShown(UIDlgId.SecretShop))
            PressUntilGone(() => IsShown(UIDlgId.SecretShop), "SecretShopDlg/Close");
    }

    /// <summary>Wins at once, as the test build's button does, and waits for the result.</summary>
    public void WinFight() => EndFight(EnemySpawnerMgr.Instance.FastPass);

    /// <summary>Loses at once, without a revive, and waits for the result.</summary>
    public void LoseFight() => EndFight(Player.Instance.Die);

    /// <summary>Presses Return on the result, once it is there.</summary>
    public void LeaveResult()
    {
        Until(() => CanTap("Btn_OnReturnClick"), what: "the Return button");
        Tap("Btn_OnReturnClick");
    }

    void EndFight(Action end)
    {
        LiftFinger();
        end();
        WaitForPanel(() => SeesResult, Patience, "the result");
    }

    void LiftFinger()
    {
        if (Pointer.Held)
            Release();
    }

    void PressUntilGone(Func<bool> isShown, params string[] buttons)
    {
        LiftFinger();
        for (var presses = 0; isShown(); presses++)
        {
            if (presses > 200)
                throw Stuck($"Pressing {string.Join(", ", buttons)} leads nowhere.");
            if (buttons.FirstOrDefault(CanTap) is { } button)
                Tap(button);
            Within(0.25f, () => !isShown());
        }
    }

    /// <summary>What a stage page's start report does, without its price, which the shortcut does not charge.</summary>
    void OpenOnServer(int fightType) => EditAccount(account => account.Account.Fight = new() { Type = fightType });

    List<int> AskForChests(int stage)
    {
        List<int>? chests = null;
        ServerSystem.Instance.StartBoxStageFight(
            GameInsideData.Instance,
            body => chests = JsonTree.Parse(body)["boxList"].Map(box => box["id"].Int),
            stage
        );
        Until(() => chests is not null, what: "the offered chests");
        return chests!;
    }
}
