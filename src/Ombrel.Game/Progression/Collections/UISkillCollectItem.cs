/*
 * Ties one row of the skill collection to its record in PlayerDataMgr. InitData stores the config
 * entry, draws the icons and the reward and ends in Refresh, which draws the claim states. A tap
 * on a form either claims a waiting reward or has the page show a hint, while the reward for both
 * forms has its own button. Claims meet in Claim, whose reply updates the record, redraws the row
 * and then lets the caller decide when the award is shown.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>A weapon, the attribute that it evolves with, its evolved form, and the reward for having both forms.</summary>
public sealed partial class UISkillCollectItem(UISkillCollectPage m_Page) : View
{
    /// <summary>Seconds for which a claimed form celebrates before its reward is shown.</summary>
    const float AwardDelay = 0.75f;

    // The three rewards of a row, as the server numbers them.
    const int NormalForm = 0,
        RedForm = 1,
        BothForms = 2;

    /// <summary>
    /// Set by InitData. Record, Attribute and Weapon read it, so nothing else here may be called
    /// before InitData.
    /// </summary>
    SkillCollectInfo skillCollectInfo = null!;

    /// <summary>
    /// Looks at the two forms alone: a row whose sole waiting reward is the one for both forms
    /// gives false, and the page does not move it up.
    /// </summary>
    public bool HasClaimableForm =>
        Record is { skillState: ClaimState.Claimable } or { redSkillState: ClaimState.Claimable };

    /// <summary>
    /// Looked up on each use rather than kept, so a claim shows up in the next read.
    /// </summary>
    PlayerDataMgr.SkillCollectRecord Record =>
        PlayerDataMgr.Instance.GetSkillCollectRecordData(skillCollectInfo.skillId);

    AttributeSkillInfo Attribute => Tables._attributeSkillConfig[(AttributeType)skillCollectInfo.attributeId, 1];

    public void InitData(SkillCollectInfo info)
    {
        // Comes first because the lookups below go through this field.
        skillCollectInfo = info;
        Object.Named($"Skill{info.skillId}");
        normal.SetIcon(Weapon(SkillRecord.NormalLevel).spriteName);
        attribute.SetIcon(Attribute.spriteName);
        red.SetIcon(Weapon(SkillRecord.RedLevel).spriteName);
        awardImage.Sprite = ItemIcon(info.rewardItemId);
        awardNumText.Text = $"x{info.rewardItemNum}";
        Refresh();
    }

    public void Refresh()
    {
        var record = Record;
        normal.SetState(record.skillState);
        red.SetState(record.redSkillState);
        usedGetGo.Active = record.getState == SkillSetState.Claimed;
        // The button and the claimed stamp share one place, so exactly one of them is active.
        getBtnImage.Object.Active = !usedGetGo.Active;
        // Grey until both forms are claimed, and it says so: the red points are on the forms.
        var pending = record.getState == SkillSetState.Pending;
        // A grey button can still be tapped; Btn_OnGetRewardClick does the refusing.
        getBtnImage.SetTone(pending ? Tone.Grey : Tone.Green);
        getBtnText.SetTextId(pending ? Texts.Progression.BothFormsFirst : Texts.Kit.Claim);
    }

    public void AddGuideDriver() => normal.Object.GuidedWhileDue(GuideStepEnum.Other_SkillRewardGet);

    public void Btn_OnNormalClick()
    {
        if (Record.skillState == ClaimState.Claimable)
            Claim(NormalForm, CallBack_Normal);
        else
            Describe(normal, Record.skillState, Weapon(SkillRecord.NormalLevel), skillCollectInfo.skillDesId);
    }

    public void Btn_OnRedClick()
    {
        if (Record.redSkillState == ClaimState.Claimable)
            Claim(RedForm, showAward => Celebrate(red, showAward));
        else
            Describe(red, Record.redSkillState, Weapon(SkillRecord.RedLevel), skillCollectInfo.redSkillDesId);
    }

    public void Btn_OnAttributeClick() =>
        m_Page.ShowDesHint(
            new(
                attribute.Transform,
                LanguageMgr.Text(Attribute.nameId),
                LanguageMgr.Format(Attribute.desId, Attribute.addNum)
            )
        );

    /// <summary>
    /// Without a celebration to wait for, the award opens as soon as the reply has been handled.
    /// </summary>
    public void Btn_OnGetRewardClick()
    {
        if (Record.getState == SkillSetState.Claimable)
            Claim(BothForms, showAward => showAward());
    }

    /// <summary>
    /// Starts the effect at once and runs the follow-up after AwardDelay, counted in scaled game
    /// time.
    /// </summary>
    static void Celebrate(SkillFormIcon form, Action then)
    {
        form.Celebrate();
        Delay.DelayInvoke(Home, then, AwardDelay, timeScale: true);
    }

    /// <summary>
    /// Subscribed by CallBack_Normal and run when the guide raises its waiting action; the tip
    /// depends on what the guide reports for the talent step at that moment.
    /// </summary>
    static void LeadBackToTalents()
    {
        if (NoviceGuideDataMgr.Instance.IsFullGuideStep(GuideStepEnum.Other_TalentPageBtn))
            ForceGuideTip.Show(GuideStepEnum.Other_TalentPageBtn);
    }

    WeaponSkillInfo Weapon(int level) => Tables._weaponSkillConfig[(WeaponType)skillCollectInfo.skillId, level];

    /// <summary>A form keeps its name to itself, and only hints at where it is found, until it has been claimed.</summary>
    void Describe(SkillFormIcon form, int state, WeaponSkillInfo weapon, int hintId) =>
        m_Page.ShowDesHint(
            state == ClaimState.Claimed
                ? new(form.Transform, LanguageMgr.Text(weapon.nameId), LanguageMgr.Text(weapon.desId))
                : new(form.Transform, "???", LanguageMgr.Text(hintId))
        );

    /// <param name="present">Gets what opens the award tip. It opens whenever the reply lists anything, even empty entries.</param>
    void Claim(int type, Action<Action> present)
    {
        // Copied because InitData may give this row another skill before the reply arrives; the
        // reply must book the reward on the skill that was asked for.
        var skillId = skillCollectInfo.skillId;
        ServerSystem.Instance.GetSkillCollectRewarrd(Home, CallBack_Claim, skillId, type);

        void CallBack_Claim(string body)
        {
            var items = Rewards.Grant(body, "SkillCollect");
            var isListed = Rewards.ReadAll(body).Count > 0;
            // Must precede Refresh, which draws from the record, and the red point events, whose
            // listeners should find the claim booked.
            PlayerDataMgr.Instance.GetSkillCollectReward(skillId, type);
            Refresh();
            PlayerDataMgr.Instance.OnRefrushTalentRedPoint.Raise();
            ShopDataMgr.Instance.OnRefreshRedPointAction.Raise();
            // The award is handed over as an action, so that a form can celebrate first.
            present(() =>
            {
                if (isListed)
                    Rewards.ShowAlways(items);
            });
        }
    }

    /// <summary>
    /// The mask tip covers the celebration and is hidden after the award has been opened, which
    /// leaves no gap between the two.
    /// </summary>
    void CallBack_Normal(Action showAward)
    {
        UIMgr.Instance.ShowTip(UITipId.Mask);
        Celebrate(
            normal,
            () =>
            {
                showAward();
                UIMgr.Instance.HideTip(UITipId.Mask);
            }
        );
        // Runs straight away, without waiting for the celebration to end.
        var guide = NoviceGuideDataMgr.Instance;
        guide.ChangeGuide(
            GuideStepEnum.Other_SkillRewardGet,
            _ =>
            {
                ForceGuideTip.Hide();
                guide.OnGuideWaitTempAction += LeadBackToTalents;
            }
        );
    }
}
