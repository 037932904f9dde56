using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>Raises a layer that has a sorting order of its own during some forced steps.</summary>
public sealed class UICanvasOrderCtrl(int normalOrder, int targetOrder, params GuideStepEnum[] curGuideEnums)
    : Component
{
    protected override void OnEnable()
    {
        Listen(NoviceGuideDataMgr.Instance.OnGruideStepEnterAction, OnGuideConductAction);
        OnGuideConductAction(GuideStepEnum.Empty);
    }

    void OnGuideConductAction(GuideStepEnum step) =>
        Object.Get<Canvas>().SortingOrder = curGuideEnums.Contains(step) ? targetOrder : normalOrder;
}
