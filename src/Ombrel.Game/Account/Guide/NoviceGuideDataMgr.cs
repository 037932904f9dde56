using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>
/// Which steps of the guide are done and which wait to be shown. Soft steps are notices that a feature has opened;
/// forced steps lead the player through taps. The server keeps both kinds as one text.
/// </summary>
public sealed partial class NoviceGuideDataMgr : AccountModel
{
    /// <summary>The progress text of a player who has completed everything.</summary>
    const string Veteran = "OLDUSER";

    public static NoviceGuideDataMgr Instance => Registry.Get<NoviceGuideDataMgr>();

    public List<int> guideList = [];
    public readonly Queue<GuideStep> m_GuideQueue = new();

    /// <summary>Raised by the soft-guide tip when it closes.</summary>
    public readonly Signal OnRefreshGuideStepChangeAction = new();

    /// <summary>Where a guide flow parks its next step; the award tip runs and clears it when the player closes it.</summary>
    public Action? OnGuideWaitTempAction;

    public void LoadingServerData(string guideStr)
    {
        if (guideStr.Equals(Veteran, StringComparison.OrdinalIgnoreCase) || !CommonParam.isOpenGuide)
        {
            guideList = [.. Enum.GetValues<GuideStep>().Except([GuideStep.Empty]).Select(step => (int)step)];
            guideStepList = [.. Enum.GetValues<GuideStepEnum>().Except([GuideStepEnum.Empty])];
            return;
        }
        // One damaged item must not keep the player from signing in, so it is ignored like an unknown id.
        var ids = guideStr.Split(',').Select(item => int.TryParse(item, out int id) ? id : 0).ToList();
        guideList = ids.FindAll(id => id is >= 777000 and < 778000);
        guideStepList = [.. ids.Where(id => id is >= 888000 and < 900000).Select(id => (GuideStepEnum)id)];
    }

    /// <summary>Sends the whole progress, so a lost request is made good by the next.</summary>
    public void SendGuideData()
    {
        var ids = guideList.Concat(guideStepList.Select(step => (int)step));
        if (WindowNodeControl.Current is { } home)
            ServerSystem.Instance.SendGuideData(home, null, string.Concat(ids.Select(id => $"{id},")));
    }

    public bool IsCheckGuidePassState(GuideStep step) => guideList.Contains((int)step);

    public void GuideEnqueue(GuideStep step)
    {
        if (!m_GuideQueue.Contains(step))
            m_GuideQueue.Enqueue(step);
    }

    /// <summary>Takes the next soft step, which completes it.</summary>
    public GuideStep GuideDequeue()
    {
        var step = m_GuideQueue.Dequeue();
        AddGuideStep(step);
        return step;
    }

    public void AddGuideStep(GuideStep step)
    {
        if (guideList.AddOnce((int)step))
            SendGuideData();
    }
}
