using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>How full the piggy bank is, between the figures of its tier.</summary>
/// <param name="onPaper">Whether the figures at its ends stand on paper.</param>
public sealed class PiggyBar(bool onPaper) : View
{
    const int FillFrames = 40;

    PiggyBankInfo info_pigg = null!;
    Picture m_Slider = null!;
    Label intivalText = null!,
        targetText = null!,
        curValueText = null!;

    /// <summary>Where the bar will stand once the pending diamonds are in.</summary>
    float target;

    public bool HasPending { get; private set; }
    public bool WillBeFull => target >= 1;

    int Range => info_pigg.targetValue - info_pigg.initialValue;

    /// <summary>Shows what is in the bank, without the pending diamonds.</summary>
    public void ShowBank()
    {
        ShopData.GetPiggBankInfo(out _, out int curDiamondNum, out int addDiamondNum, out int payId);
        info_pigg = Tables._piggyBankConfig[payId];
        HasPending = addDiamondNum > 0;
        target = ShareOf(curDiamondNum + addDiamondNum);
        intivalText.SetCount(info_pigg.initialValue);
        targetText.SetCount(info_pigg.targetValue);
        Set(ShareOf(curDiamondNum));
    }

    public IEnumerator<Wait> Fill()
    {
        yield return Wait.Frame;
        float start = m_Slider.Fill;
        for (int frame = 1; frame <= FillFrames && start < target; frame++)
        {
            Set(float.Lerp(start, target, (float)frame / FillFrames));
            yield return Wait.Frame;
        }
    }

    protected override SceneObject BuildView() =>
        Kit.Column(
                Kit.Bar(Tone.Blue, out m_Slider, out curValueText, 42),
                Kit.Row(
                    Kit.Amount("diamond", out intivalText, 24, onPaper),
                    Kit.Spacer(),
                    Kit.Amount("diamond", out targetText, 24, onPaper)
                )
            )
            .Gap(4);

    float ShareOf(int diamonds) => Math.Clamp((float)(diamonds - info_pigg.initialValue) / Range, 0, 1);

    void Set(float share)
    {
        m_Slider.Fill = share;
        curValueText.SetCount((int)MathF.Round(share * Range + info_pigg.initialValue));
    }
}
