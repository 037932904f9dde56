/*
 * Rebuilds the list of challenge cards each time the tab is enabled, so that stages cleared in the
 * meantime turn up. CreateStageItem filters the cleared stages by the config, gives each card its
 * stage id and running number, and then works out which stage unlocks the next challenge for the
 * locked row below the cards.
 */
namespace Ombrel.Game;

/// <summary>The Challenge tab: a card for each cleared stage that has a challenge.</summary>
public sealed class UIChallengePanel : View
{
    /// <summary>Stages from one challenge to the next.</summary>
    public const int Spacing = 3;

    readonly Cells<UIChallengeItem> itemList = new(Kit.Make<UIChallengeItem>);
    Label lockedText = null!;
    SceneObject lockedGo = null!;

    protected override void OnEnable() => CreateStageItem();

    protected override SceneObject BuildView() =>
        Kit.Column(
                Kit.Ribbon(Texts.Home.TabChallenge, Tone.Violet),
                Kit.Scroll(
                    Kit.Column().Gap(Theme.Margin).Listing(itemList),
                    Kit.Row(Kit.Icon("icon-lock", 64), Kit.Text(out lockedText).Lines(2).AlignLeft())
                        .Pad(30, 24)
                        .On(Theme.DarkWell)
                        .As(out lockedGo),
                    Kit.Box(0, 20)
                )
            )
            .Fill()
            .Gap(6)
            .Pad(
                new Edges(Theme.Margin, MainWindow.TopBarHeight + Theme.Margin, Theme.Margin, MainWindow.TabBarHeight)
            );

    void CreateStageItem()
    {
        var stages = ConfigAssetsMgr.Instance._stageConfig;
        // The current stage is not cleared yet and is left out: at stage 7 the range is 1 to 6. At
        // stage 1 the range is empty and no card is shown.
        var cleared = Enumerable
            .Range(1, PlayerDataMgr.Instance.curChapterId - 1)
            .Where(id => stages[id].isHaveChallenge)
            .ToList();
        itemList.Show(cleared.Index(), (card, entry) => card.InitData(entry.Item, entry.Index + 1));
        // With no card LastOrDefault gives 0, so the first challenge is announced for stage 3.
        // After a last challenge at stage 6 it is 9.
        var next = cleared.LastOrDefault() + Spacing;
        lockedGo.Active = next < stages.MaxStageNum(); // the last stage never counts as cleared
        lockedText.SetText(Texts.Challenge.NextUnlock, stages[next].chapterId);
    }
}
