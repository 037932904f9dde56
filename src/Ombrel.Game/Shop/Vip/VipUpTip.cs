using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>Announces a VIP level that was reached. Closing it brings up the next one, if there is any.</summary>
public sealed class VipUpTip() : Tip(UITipId.VipUpTip)
{
    readonly Cells<UIAwardItem> awardItemList = Kit.Awards(128);
    Picture icon = null!;
    Label upLv = null!;

    static VipDataMgr Vip => VipDataMgr.instance;

    /// <summary>A fight or a paid spin depends on its dialog, so the ladder must not take the screen.</summary>
    static bool IsPlayerBusy =>
        UIMgr.Instance.GetNewUIWindow(UIWindowID.Playing)?.Object.Active == true
        || Registry.Get<PurchaseInPlay>().IsHeld;

    /// <param name="p">The level, as text.</param>
    public override void SetParams(Params.Params? p)
    {
        if (p?.GetString() is not { } text)
            return;
        int upVipId = int.Parse(text.Split(',')[0]);
        upLv.Text = $"VIP {upVipId}";
        icon.Sprite = VipInfo.BadgeOf(upVipId);
        awardItemList.Show(VipInfo.RewardOf(Tables.vipLevelConfig[upVipId]));
        SoundSys.Instance.PlayerSoundEffect("level-up");
        Analytics.DoStatistics_VipLevelUp($"{upVipId}");
    }

    public void UpTipClose() => CloseAnd(AnnounceNext);

    public void Btn_Vip() =>
        CloseAnd(() =>
        {
            if (IsPlayerBusy || Vip.vipData.pickedRecordsData.Exists(record => record.vipUpLvTip == 1))
                AnnounceNext();
            else
            {
                UIMgr.Instance.HideAllDlg();
                UIMgr.Instance.ShowDlg(UIDlgId.VipDlg);
            }
        });

    protected override SceneObject BuildView() =>
        Kit.Showcase(
            UpTipClose,
            Kit.Headline(
                Texts.Vip.LevelUp,
                Kit.Box(300, 300, Kit.Rays(640), Kit.Glow(480), Kit.Icon(out icon, 300).Pulsing(0.03f))
            ),
            Kit.Text(out upLv, 72).Tint(Theme.Lantern),
            Kit.Panel(
                    Tone.Night,
                    Kit.Text(Texts.Vip.RewardWaits, 26).Tint(Theme.Cream),
                    Kit.Row().Listing(awardItemList)
                )
                .Width(560),
            Kit.Button(Texts.Vip.ToLadder, Tone.Amber, Btn_Vip)
        );

    /// <summary>Closes before asking, so that a lost connection cannot leave the player stuck behind the tip.</summary>
    void CloseAnd(Action then)
    {
        CloseAtOnce();
        VipRequests.Fetch(Home, then);
    }

    static void AnnounceNext()
    {
        Vip.RefreshUpTip(Home);
        SDKControl.Instance.SubmitGameRoleInfo("3");
    }
}
