/*
 * Draws a chest with its threshold number under it and decides what a tap on it does. A subclass
 * supplies the score, the claimed state and the claim itself, and may put its own picture among
 * the chest's layers. Refresh reads score and state anew and stores neither, so it has to be
 * called after either changes. The view must be built first, since BuildChest fills the fields
 * that Refresh switches.
 */
namespace Ombrel.Game;

/// <summary>A reward on a <see cref="ScoreTrack"/>. A tap previews it until it is reached, and claims it then.</summary>
public abstract class ScoreChest(string chestSprite, List<AwardClassInfo> awardList, int threshold) : View
{
    const float Size = 80;

    protected SceneObject boxGo = null!,
        boxOpenGo = null!;
    SceneObject selectGo = null!,
        effectGo = null!,
        redPointGo = null!;

    public int Threshold => threshold;

    protected abstract int Score { get; }
    protected abstract bool IsClaimed { get; }

    public virtual void Refresh()
    {
        boxGo.Active = !IsClaimed;
        boxOpenGo.Active = selectGo.Active = IsClaimed;
        // Reaching the threshold exactly is enough: with a threshold of 50, a score of 50 lights
        // the chest and 49 does not.
        effectGo.Active = redPointGo.Active = !IsClaimed && Score >= threshold;
    }

    public void Btn_OnGetRewardClicl()
    {
        // Claimed is tested before the score, so a claimed chest gives neither a preview nor a
        // second claim.
        if (IsClaimed)
            Debugger.Log("This score reward is already claimed.");
        else if (Score < threshold)
            Preview();
        else
            Claim();
    }

    protected abstract void Claim();

    protected virtual void Preview()
    {
        var contents = new SevenDayDataMgr.ScoreAwardClass
        {
            titleId = Texts.General.Rewards,
            boxTrans = boxGo.Transform,
            itemList = awardList.ToPropItems(),
        };
        UIMgr.Instance.ShowTip(UITipId.ShowAward, Params.Factory.Create(contents));
    }

    protected override SceneObject BuildView() => BuildChest();

    /// <summary>
    /// The extra children come after both box pictures and before the check mark, so a subclass can
    /// replace the box and keep the mark.
    /// </summary>
    protected SceneObject BuildChest(params ReadOnlySpan<SceneObject> inItsPlace) =>
        Kit.Column(
                Kit.Box(
                        Size,
                        Size,
                        [
                            Kit.Layer(Kit.Glow(150).Tint(Tone.Amber.Light), Kit.Rays(140).Tint(Tone.Amber.Main))
                                .As(out effectGo),
                            Kit.Icon(chestSprite, Size).As(out boxGo),
                            Kit.Icon($"{chestSprite}-open", Size).As(out boxOpenGo),
                            .. inItsPlace,
                            Kit.Icon("icon-check", 44).Right(-6).Bottom(-4).As(out selectGo),
                        ]
                    )
                    .WithRedPoint(out redPointGo),
                Kit.Ink($"{threshold}", 24)
            )
            .Gap(0)
            .Width(Size)
            .OnClick(Btn_OnGetRewardClicl);
}
