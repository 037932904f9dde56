using static Ombrel.Data.Enums;

namespace Ombrel.Game;

// The chain of pop-ups that greets the player at home. Each of them asks for the next when it closes.
partial class WindowNodeControl
{
    /// <summary>Holds named methods only: that is how a pop-up which two rules ask for is queued once.</summary>
    readonly Queue<Action> autoQueue = new();

    /// <summary>The first gift was held back for the guide and waits for the chain to run dry.</summary>
    bool isFirstLockFirstGift;

    int offerPopupId;

    static NoviceGuideDataMgr Guide => NoviceGuideDataMgr.Instance;
    static UIMgr UI => UIMgr.Instance;
    static bool IsFighting => UI.GetNewUIWindow(UIWindowID.Playing) is { Object.Active: true };

    /// <summary>Builds the chain anew and shows its first pop-up.</summary>
    public void OnAddActionQueueClick(PropTriggerType type)
    {
        autoQueue.Clear();
        var stage = Profile.curChapterId;
        var isFirstPass = Profile.IsFirstPassChapter;
        EnqueueIf(isFirstPass && ConfigAssetsMgr.Instance._stageConfig[stage].unitId == 1, ShowUnlockedChapter);
        EnqueueIf(Profile.IsLevelUpRole(), RequestLevelUp);
        if (Guide.IsCheckGuidePassState(GuideStep.FirstEnterGame))
        {
            GuidePlan.QueueSteps(stage);
            EnqueueIf(Guide.m_GuideQueue.Count > 0, ShowSoftGuide);
            EnqueueIf(Guide.m_ForceGuideQueue.Count > 0, ShowForcedGuide);
        }
        if (Guide.m_ForceGuideQueue.Count == 0)
            QueueOffers(type, stage);
        QueueOfferPopup(stage);
        EnqueueIf(type == PropTriggerType.LogIn && stage > 1, ShowSChestPopup);
        EnqueueIf(isFirstPass && stage == 2, ShowRating);
        OnDequeueActionInvoke();
    }

    /// <summary>Shows the next pop-up. The chain waits while a fight or another tab is on.</summary>
    public void OnDequeueActionInvoke()
    {
        if (IsFighting || UIMenuBar.Current is { GetCurMenuType: not UIMenuBar.MenuType.Level })
            return;
        if (autoQueue.TryDequeue(out var next))
            next();
    }

    /// <summary>Takes a role level that has been earned; otherwise lets the chain go on.</summary>
    public void CheckLevelUpClick()
    {
        if (IsFighting)
            return;
        if (Profile.IsLevelUpRole())
        {
            RequestLevelUp();
            return;
        }
        if (autoQueue.Count == 0 && isFirstLockFirstGift && !Shop.isBuyFirstGift)
        {
            isFirstLockFirstGift = false;
            ShowFirstGift();
        }
        OnDequeueActionInvoke();
    }

    public void OnGetNewEquipment(int equipmentId) =>
        EnqueueIf(Shop.OpenTimeGift_FirstEquipment(ShopDataMgr.EquipmentGift, equipmentId), ShowEquipmentGift);

    void EnqueueIf(bool isDue, Action popup)
    {
        if (isDue && !autoQueue.Contains(popup))
            autoQueue.Enqueue(popup);
    }

    void QueueOffers(PropTriggerType type, int stage)
    {
        var tasks = TaskDataMgr.Instance;
        var isWin = type == PropTriggerType.Result_Success;
        EnqueueIf(Profile.tobeSkillList.Count > 0, ShowNewSkills);
        if (type == PropTriggerType.LogIn)
            EnqueueIf(Shop.IsCheckActivityGiftShow(), ShowActivityGift);
        else if (type != PropTriggerType.Pause)
            EnqueueIf(Shop.OpenTimeGift_Result(ShopDataMgr.DefeatGift, isWin), ShowDefeatGift);
        EnqueueIf(stage > 4 && Shop.IsAutoShow(), ShowPiggyBank);
        EnqueueIf(stage > 2 && tasks.IsCheckTodaySignable() && tasks.AutoOpenSignInDlgTimes < 1, ShowSignIn);
        EnqueueIf(isWin && stage > 3 && Profile.IsHaveChapterGift(), ShowChapterGift);
    }

    void QueueOfferPopup(int stage)
    {
        if (stage >= 2 && !Guide.IsCheckGuidePassState(GuideStep.UnlockedFirstGift))
        {
            isFirstLockFirstGift = true;
            return;
        }
        offerPopupId = Shop.IsCkeckPopupShow();
        EnqueueIf(offerPopupId == PopupId.FirstGift, ShowFirstGift);
        EnqueueIf(offerPopupId > PopupId.FirstGift, ShowOfferPopup);
    }

    void RequestLevelUp()
    {
        WaitingTip.Show();
        Server.RoleLevelUp(this, CallBack_LevelUp, LevelUpResult);
    }

    void CallBack_LevelUp(string body)
    {
        var reply = JsonTree.Parse(body);
        var rewards = reply["rewards"]
            .Map(entry => new PropItem(entry["f_itemid"].Int, entry["num"].Int))
            .FindAll(item => item.itemId > 0);
        Rewards.Grant(rewards, "RoleLevelUp");
        if (reply["addLv"].Int <= 0)
        {
            OnDequeueActionInvoke();
            return;
        }
        Profile.LevelUp();
        EnqueueIf(Shop.OpenTimeGift_LevelUp(ShopDataMgr.LevelUpGift, Profile.curRoleLevel), ShowLevelUpGift);
        UI.ShowTip(UITipId.LevelUp, Params.Factory.Create(rewards));
    }

    static void LevelUpResult(string text, int result) => UI.HideTip(UITipId.Waiting);
}
