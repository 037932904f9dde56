namespace Ombrel.Game;

/// <summary>One thing that a surprise box may hold, with its chance unless it is certain.</summary>
public sealed class BoxTipItem : View
{
    UIAwardItem award = null!;
    Label probability = null!;

    public void Init(SurprisedBoxHave entry)
    {
        award.ResultInitData(new(entry.id, entry.num), false, Common.ConvertIntToString(entry.num));
        probability.Text = $"{entry.probability}%";
        probability.Object.Active = entry.probability > 0;
    }

    protected override SceneObject BuildView() =>
        Kit.Column(Kit.Award(96).As(out award), Kit.Ink(out probability, 24)).Gap(2).Width(96);
}
