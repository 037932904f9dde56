using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>Lets the guide point at the first cell of the equipment bag.</summary>
public sealed class UIEquipmentGuide : Component
{
    /// <param name="id">The cell's place, from 1.</param>
    public void InitData(int id)
    {
        if (id == 1 && NoviceGuideDataMgr.Instance.IsFullGuideStep(GuideStepEnum.Equipment_SelectOnEq))
            Object.Guided(GuideStepEnum.Equipment_SelectOnEq);
    }
}
