namespace Ombrel.Game;

/// <summary>A band across the fight that unfolds, stays a moment and removes itself.</summary>
public abstract class Banner(Tone tone, Sprite icon, float textSize) : View
{
    const float StayTime = 2.2f; // seconds of real time

    protected Label hintText = null!;

    protected override SceneObject BuildView() =>
        Kit.Row(
                Kit.Icon(icon, 76).Pulsing(0.1f),
                Kit.Text(out hintText, textSize).Lines(2),
                Kit.Icon(icon, 76).Pulsing(0.1f)
            )
            .Pad(40, 6)
            .Width(Screen.Width + 4 * Theme.OutlineWidth)
            .On(tone.Panel(0))
            .Faded(0.94f);

    protected override void OnEnable()
    {
        Transform.LocalScale = new(1, 0, 1);
        Tween
            .Sequence()
            .Then(Tween.Scale(Transform, 1, 0.25f).Eased(Ease.OutBack))
            .Wait(StayTime)
            .Then(Tween.Fade(Object.Get<UIGroup>(), 0, 0.3f))
            .Call(Object.Destroy)
            .InRealTime();
    }
}

/// <summary>The warning of a horde or a boss.</summary>
public sealed class ShowHint() : Banner(Tone.Red, "icon-warning", 40)
{
    public void ShowText(string str) => hintText.Text = str;
}

/// <summary>Says how many minutes the stage lasts.</summary>
public sealed class UIStageTargetHint() : Banner(Tone.Violet, "icon-hourglass", 34)
{
    public void InitData(int chapterId)
    {
        var tables = ConfigAssetsMgr.Instance;
        var lastWave = tables._waveEnemyConfig[tables._stageConfig[chapterId].endWaveId];
        hintText.SetText(Texts.Fight.Target, Maths.Round(lastWave.startRunTime / 60f));
    }
}
