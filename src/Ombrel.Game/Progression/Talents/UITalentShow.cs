/*
 * Describes one talent and carries out its purchase. Show fills the bubble and stores the talent
 * with the caller's two callbacks. A click on the button checks the conditions and sends the
 * request; only the server's reply takes the price, records the talent, runs the callbacks and
 * moves the guide along.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>The bubble that describes a talent and sells it.</summary>
public sealed class UITalentShow : View
{
    static readonly SoundClip levelUpClip = "upgrade";

    Label nameText = null!,
        desText = null!,
        priceText = null!;
    Picture priceIconImage = null!;
    SceneObject btnGo = null!;
    TalentInfo talent = null!;
    Action callBack = null!,
        close = null!;

    /// <summary>None for a price in anything but talent points or gold, which is neither checked nor taken.</summary>
    public static CurrencyType? CurrencyOf(TalentInfo talent) =>
        talent.itemId is ItemId.TalentPoint or ItemId.Gold ? ItemId.CurrencyOf(talent.itemId) : null;

    /// <param name="cb">Runs once the talent is owned.</param>
    /// <param name="hide">Closes the bubble when the purchase is over.</param>
    public void Show(int talentId, Action cb, Action hide)
    {
        (talent, callBack, close) = (Tables._talentConfig[talentId], cb, hide);
        nameText.SetText(talent.nameLanguageId);
        desText.SetText(talent.desLanguageId, talent.addValue);
        priceText.Text = "  x" + Common.ConvertIntToString(talent.price);
        priceIconImage.Sprite = ItemIcon(talent.itemId);
        // IsLockTalent is true for an owned talent, so the button goes once there is nothing left
        // to buy.
        btnGo.Active = !PlayerDataMgr.Instance.IsLockTalent(talentId);
    }

    /// <summary>
    /// The checks run in the order owned, price, level, previous talent, and the first to fail
    /// decides the message. A missing price returns without a word here because CanPay has already
    /// told the player.
    /// </summary>
    public void Btn_OnLockedClick()
    {
        // Copied to locals because the reply comes later, and by then Show may have put another
        // talent and other callbacks in the fields.
        var (profile, wanted, cb, hide) = (PlayerDataMgr.Instance, talent, callBack, close);
        if (profile.IsLockTalent(wanted.index))
            Debugger.LogError("已解锁");
        else if (CurrencyOf(wanted) is { } currency && !CanPay(currency, wanted.price))
            return;
        else if (profile.curRoleLevel < wanted.levelLimit)
            UIDynamicEffectMgr.Say(Texts.Talents.LevelTooLow);
        else if (!profile.IsLockTalent(wanted.beforeId))
            UIDynamicEffectMgr.Say(Texts.Talents.NeedsPrevious);
        else
        {
            SoundSys.Instance.PlayerSoundEffect(levelUpClip);
            // Nothing is spent or granted yet; that waits for the reply.
            ServerSystem.Instance.UnlockedRoleTalent(Home, _ => CallBack_OpenTalent(wanted, cb, hide), wanted.index);
        }
    }

    protected override SceneObject BuildView()
    {
        var bubble = Kit.Bubble(
            Kit.Ink(out nameText, 34).Width(380),
            Kit.Ink(out desText, 26).Width(380).Wrap(),
            btnGo = Kit.Button(
                    Tone.Green,
                    Btn_OnLockedClick,
                    Kit.Text(Texts.Progression.Learn, 30),
                    Kit.Amount("gold", out priceText, 26).Gap(0).As(out priceIconImage)
                )
                .Height(108)
        );
        bubble.Guided(
            btnGo,
            GuideStepEnum.Talent_UnlockButton_01,
            GuideStepEnum.Talent_UnlockButton_02,
            GuideStepEnum.Talent_UnlockButton_03
        );
        // Keeps the bubble clear of the top bar, using the same room that the tabs leave for it.
        bubble.Get<BubblePlacer>().TopInset = TabLayout.TopRoom;
        return bubble;
    }

    /// <summary>
    /// The order matters: the talent is recorded before cb runs, because cb redraws the tree from
    /// the player's data and would otherwise show it as not owned. The shop's red dots are
    /// refreshed after the spending, so they see the new balance.
    /// </summary>
    static void CallBack_OpenTalent(TalentInfo talent, Action cb, Action hide)
    {
        if (CurrencyOf(talent) is { } currency)
            CurrencyMgr.Instance.SpendCurrency(currency, talent.price, "UnlockedTalentPay");
        PlayerDataMgr.Instance.AddTalent(talent.index);
        cb();
        ShopDataMgr.Instance.OnRefreshRedPointAction.Raise();
        TAStatisticsControl.Instance.DoStatistics_TalentLevelUp($"{talent.index}");
        ContinueGuide();
        hide();
    }

    /// <summary>
    /// Called after each purchase, whichever talent it was; the guide steps named here decide what
    /// follows. The first purchase leads to the second talent and the second to the third. The
    /// third ends the chain, handing over with true only if the shop step is waiting in the queue.
    /// </summary>
    static void ContinueGuide()
    {
        var guide = NoviceGuideDataMgr.Instance;
        guide.ChangeGuide(
            GuideStepEnum.Talent_UnlockButton_01,
            _ => ForceGuideTip.Show(GuideStepEnum.Talent_FirstTalent_02)
        );
        ForceGuideTip.Follow(GuideStepEnum.Talent_UnlockButton_02, GuideStepEnum.Talent_FirstTalent_03);
        guide.ChangeGuide(
            GuideStepEnum.Talent_UnlockButton_03,
            _ => ForceGuideTip.HandOver(guide.m_ForceGuideQueue.Contains(GuideStepEnum.Shop_ButtonClick))
        );
    }
}
