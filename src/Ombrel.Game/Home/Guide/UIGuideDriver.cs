using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>Lifts its object above the guide's dimming during some forced steps, and draws the finger to it.</summary>
public sealed class UIGuideDriver : Component
{
    public const int LiftedOrder = 25;

    public readonly List<GuideStepEnum> curGuideEnum = [];
    public Transform? fingerTrans;
    public int m_SortingOrder = LiftedOrder;

    /// <summary>Stays lifted when its step is over.</summary>
    public bool isKeepCanvas;

    Canvas? _canvas;

    /// <param name="isAlone">Forgets the steps that it had.</param>
    public void AddGuideStep(GuideStepEnum newEnum, bool isAlone)
    {
        if (isAlone)
            curGuideEnum.Clear();
        curGuideEnum.AddOnce(newEnum);
    }

    protected override void OnEnable() =>
        Listen(NoviceGuideDataMgr.Instance.OnGruideStepEnterAction, OnGuideConductAction);

    /// <summary>A hidden object would miss the end of its step and come back above every dialog.</summary>
    protected override void OnDisable() => CloseCurrentGuideStep();

    void OnGuideConductAction(GuideStepEnum step)
    {
        if (curGuideEnum.Contains(step))
            OpenCurrentGuideStep();
        else
            CloseCurrentGuideStep();
    }

    void OpenCurrentGuideStep()
    {
        _canvas ??= Object.Add(new Canvas());
        (_canvas.SortingOrder, _canvas.OverridesSorting) = (m_SortingOrder, true);
        if (fingerTrans is not null)
            NoviceGuideDataMgr.Instance.FingerTrans = fingerTrans;
    }

    void CloseCurrentGuideStep() => _canvas?.OverridesSorting = isKeepCanvas;
}
