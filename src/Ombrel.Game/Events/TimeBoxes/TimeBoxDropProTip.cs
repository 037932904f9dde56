/*
 * Shows the progress towards the guaranteed box and the chance of each of the four box kinds at
 * the current stage. BuildView creates the fixed icons, names and empty labels once. OnEnable
 * fills in the rest each time, so a reopened tip follows the current stage and guarantee.
 */
using System.Globalization;

namespace Ombrel.Game;

/// <summary>Which boxes the current box stage drops, and how near the guaranteed one is.</summary>
public sealed class TimeBoxDropProTip() : Tip(UITipId.TimeBoxDropPro)
{
    /// <summary>
    /// The kinds have consecutive ids, 501 to 504, so a kind's index added to FirstBoxId gives its
    /// id. BuildView and OnEnable both count on this to match labels with boxes.
    /// </summary>
    const int FirstBoxId = 501,
        GoldenBoxId = 503,
        Kinds = 4;

    readonly Label[] oddsTexts = new Label[Kinds];
    Picture guaranteeImage = null!,
        fillImage = null!;
    Label fillText = null!,
        mesText = null!;

    protected override void OnEnable()
    {
        var (boxes, tables) = (BoxStageDataMgr.Instance, ConfigAssetsMgr.Instance);
        var (won, needed) = boxes.GuaranteeProgress();
        guaranteeImage.Sprite = SpriteResoursControl.Instance.GetForwardBoxIcon(boxes.guaranteeBoxId);
        fillImage.ShowProgress(fillText, won, needed);
        // Any guaranteed box other than 503 gets the twilight wording.
        mesText.SetText(
            boxes.guaranteeBoxId == GoldenBoxId ? Texts.TimeBoxes.GoldenGuarantee : Texts.TimeBoxes.TwilightGuarantee,
            boxes.guaranteeBoxFillCount
        );

        // The stage names a drop id, and that row of the probability table holds the weighted
        // items.
        var drops = tables._probabilityConfig[tables._boxStageConfig[boxes.curStageId].boxStageDropId].content.itemList;
        float total = drops.Sum(drop => drop.weight);
        foreach (var (i, label) in oddsTexts.Index())
        {
            // Weights are relative: 3 for box 501 and 1 for 502 give 75.0% and 25.0%, and the
            // kinds not listed give 0.0%. Items other than these boxes still count in the total,
            // so the four labels can add up to less than 100%.
            int weight = drops.Find(drop => drop.itemId == FirstBoxId + i)?.weight ?? 0;
            float chance = total > 0 ? 100 * weight / total : 0; // a stage that drops nothing gives no box
            // The invariant culture keeps a point as the decimal mark whatever the device's
            // language.
            label.Text = chance.ToString("0.0", CultureInfo.InvariantCulture) + "%";
        }
    }

    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.TimeBoxes.Odds,
            Close,
            Kit.ListRow(
                EventKit.Lit(Kit.Icon(out guaranteeImage, 120), 120),
                Kit.Column(
                        Kit.Ink(out mesText, 26).Wrap().AlignLeft(),
                        Kit.Bar(Tone.Amber, out fillImage, out fillText)
                    )
                    .Gap(8)
            ),
            Kit.Heading(Texts.TimeBoxes.StageOdds),
            Kit.Grid(2, [.. Enumerable.Range(0, Kinds).Select(BoxOdds)])
        );

    SceneObject BoxOdds(int kind) =>
        Kit.Card(
                Kit.Icon(SpriteResoursControl.Instance.GetForwardBoxIcon(FirstBoxId + kind), 120),
                Kit.Ink(ConfigAssetsMgr.Instance._petBoxConfig[FirstBoxId + kind].nameLanguageId, 24)
                    .Tint(Theme.FaintInk),
                Kit.Ink(out oddsTexts[kind], 34)
            )
            .Gap(0);
}
