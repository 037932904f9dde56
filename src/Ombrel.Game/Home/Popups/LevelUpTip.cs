/*
 * Shows the player's current role level with the rewards passed in, and plays a sound when
 * enabled. SetParams fills the labels and the grid; closing sends a currency effect for each
 * reward and then lets the window control carry on.
 */
namespace Ombrel.Game;

/// <summary>Celebrates a new role level and shows what it brought.</summary>
public sealed class LevelUpTip() : Tip(UITipId.LevelUp)
{
    static readonly SoundClip m_leveUpClip = "level-up";

    readonly Cells<UIAwardItem> itemList = Kit.Awards(128);
    List<PropItem> newList = [];
    Label levelText = null!,
        levelText_2 = null!;
    Transform groupTrans = null!;

    public override void SetParams(Params.Params? p)
    {
        // Anything but a reward list leaves the labels, the grid and newList as they were.
        if (p?.Getobject() is not List<PropItem> rewards)
            return;
        var level = PlayerDataMgr.Instance.curRoleLevel;
        levelText.Text = $"{level}";
        levelText_2.SetText(Texts.Stages.LevelReached, level);
        // The same list feeds the grid and is kept for the effects on closing, so both cover the
        // same items.
        itemList.Show(newList = rewards);
    }

    public void Btn_OnCloseClick()
    {
        CloseAtOnce();
        // One effect per list entry, started from the grid's place, whatever the item's amount.
        foreach (var item in newList)
            UIDynamicEffectMgr.Instance.CreateCurrencyEffect(item.itemId, groupTrans);
        WindowNodeControl.Instance.CheckLevelUpClick();
    }

    protected override void OnEnable() => SoundSys.Instance.PlayerSoundEffect(m_leveUpClip);

    protected override SceneObject BuildView() =>
        Kit.Showcase(
            Btn_OnCloseClick,
            Kit.Headline(
                Texts.Home.LevelUp,
                Kit.Box(
                        300,
                        300,
                        Kit.Rays(640).Faded(0.7f),
                        Kit.Glow(480),
                        Kit.Icon("level-crest", 300),
                        Kit.Text(out levelText, 104).Width(170).At(0, 8)
                    )
                    .Pops()
            ),
            Kit.Text(out levelText_2, 36).Tint(Theme.Cream),
            Kit.Panel(Tone.Night, Kit.Grid(4).Centred().Listing(itemList).As(out groupTrans))
                .Pad(30)
                .Width(Theme.DialogWidth)
        );
}
