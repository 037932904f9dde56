/*
 * Fills a challenge card from the stage's config and the player's record, and starts the fight
 * from it. InitData stores the stage id, which the start button uses later, and takes the next
 * tier from ChallengeTiers for the name, the tone and the number of rules. It then hands each
 * chest its tier, and the chests handle their own claims. The start button prepares the fight data
 * and opens the tip that goes with it.
 */
namespace Ombrel.Game;

/// <summary>The card of one challenge: its next tier with the rules, and the chests of all three.</summary>
public sealed class UIChallengeItem : View
{
    const float ChestPitch = 150;

    readonly Cells<UIDebuffItem> entryList = new(() => Kit.Make(new UIDebuffItem(isBanner: false)));
    /// <summary>
    /// The chests exist before the view is built, since BuildView places these same objects and
    /// InitData later fills them.
    /// </summary>
    readonly UIChallengeBoxItem[] boxList =
    [
        .. Enumerable.Range(0, ChallengeTiers.Count).Select(_ => new UIChallengeBoxItem()),
    ];
    Picture iconImage = null!,
        fillImage = null!,
        tierImage = null!;
    Label chapterText = null!,
        difficultText = null!;
    int m_ChapterId;

    /// <param name="indexId">The card's running number.</param>
    public void InitData(int stageId, int indexId)
    {
        // The index expression also stores the id, which Btn_OnStartGameClick needs.
        var stage = ConfigAssetsMgr.Instance._stageConfig[m_ChapterId = stageId];
        var tier = ChallengeTiers.Next(stageId);
        Object.Name = $"Challenge{stageId}";
        iconImage.Sprite = ConfigAssetsMgr.Instance._chapterIconConfig.GetSprite(stage.challengeIconName);
        chapterText.Text = $"{indexId}. {LanguageMgr.Text(stage.desId)}";
        difficultText.SetText(ChallengeTiers.NameId(tier));
        tierImage.SetTone(ChallengeTiers.ToneOf(tier));
        // Rules are taken from the front of the stage's list, so a tier that has two rules shows
        // the first two.
        entryList.Show(
            ChallengeTiers.Rules(stageId).Take(ChallengeTiers.RulesIn(tier)),
            (line, rule) => line.ShowText(rule)
        );
        // Index counts from 0 and tiers from 1, so the first chest gets tier 1.
        foreach (var (index, chest) in boxList.Index())
            chest.InitData(stageId, index + 1);
        var passed = PlayerDataMgr.Instance.GetChallengRecord(stageId).progressIndex;
        // The bar runs from the first chest to the last, so the first tier passed adds no length.
        // With three tiers, 0 or 1 passed gives 0, 2 gives 0.5 and 3 gives 1. The f keeps the
        // division from dropping the half.
        fillImage.Fill = Math.Max(0, passed - 1) / (ChallengeTiers.Count - 1f);
    }

    public void Btn_OnStartGameClick()
    {
        // The tier is asked for again at the tap, so progress made since InitData counts. Its
        // number is cast straight to StageType, so the two numberings have to agree.
        GameInsideData.Instance.InitData(m_ChapterId, (Enums.StageType)ChallengeTiers.Next(m_ChapterId));
        UIMgr.Instance.ShowTip(UITipId.ChallengeDebuff, Params.Factory.Create(m_ChapterId));
    }

    /// <summary>
    /// Chest offsets are (index - 1) * ChestPitch, which gives -150, 0 and 150 for three chests.
    /// The bar is two pitches, 300, wide and so ends at the centres of the outer chests. The -1
    /// centres a row of three and would need to change with the tier count.
    /// </summary>
    protected override SceneObject BuildView() =>
        Kit.Panel(
            Tone.Paper,
            Kit.Row(
                    Kit.Box(190, 190, Kit.Icon(out iconImage, 184)).On(Tone.Night.Panel() with { LipHeight = 0 }),
                    Kit.Column(
                            Kit.Row(
                                    Kit.Ink(out chapterText, 32).AlignLeft(),
                                    Kit.Badge("", Tone.Blue).As(out tierImage).As(out difficultText)
                                )
                                .Gap(8),
                            Kit.Divider(),
                            Kit.Column().Gap(4).Listing(entryList)
                        )
                        .Gap(8)
                )
                .AlignTop(),
            Kit.Row(
                    Kit.Box(
                        ChestPitch * ChallengeTiers.Count,
                        128,
                        [
                            Kit.Bar(Tone.Amber, out fillImage, 20)
                                .Width(ChestPitch * (ChallengeTiers.Count - 1))
                                .At(0, 10),
                            .. boxList.Select((chest, index) => Kit.Make(chest).At((index - 1) * ChestPitch, 0)),
                        ]
                    ),
                    Kit.Button(Texts.Home.Start, Tone.Amber, Btn_OnStartGameClick).Width(184)
                )
                .Pad(8)
                .On(Theme.Well)
        );
}
