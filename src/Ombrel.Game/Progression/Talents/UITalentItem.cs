using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>The talents of one role level: three small ones on a winding path, and perhaps a main one.</summary>
public sealed class UITalentItem(UITalentPage m_TalentPanel) : View
{
    public const float Height = 100;

    /// <summary>From one row to the next.</summary>
    public const float Pitch = 300;

    const int Vice = 1,
        Main = 2;
    const float ViceSpacing = 150,
        MiddleViceX = -52,
        MainX = 262;

    /// <summary>From left to right.</summary>
    readonly UITalentButton[] talentList =
    [
        new(m_TalentPanel, false),
        new(m_TalentPanel, false),
        new(m_TalentPanel, false),
    ];
    readonly UITalentButton talent_2 = new(m_TalentPanel, true);
    SceneObject levelGo = null!;
    Label levelText = null!;
    int levelId;

    public void InitData(int index)
    {
        levelText.Text = $"{levelId = index}";
        var vices = Tables._talentConfig.GetInfo(Vice, levelId);
        // From the last to the first, so that each button covers the end of the bar that leads to it.
        for (var listId = talentList.Length - 1; listId >= 0; listId--)
        {
            var button = talentList[int.IsOddInteger(levelId) ? ^(listId + 1) : listId];
            button.InitData(vices.ElementAtOrDefault(listId), listId);
            button.Object.BringToFront();
        }
        talent_2.InitData(Tables._talentConfig.GetInfo(Main, levelId).FirstOrDefault(), 0);
    }

    public void Refresh()
    {
        levelGo.SetGrey(PlayerDataMgr.Instance.curRoleLevel < levelId);
        foreach (var button in talentList.Append(talent_2))
            button.OnRefresh();
    }

    protected override SceneObject BuildView() =>
        Kit.Box(
            710,
            Height,
            [
                Kit.Box(710, 190).On(Theme.Band).PassThrough(),
                Kit.Icon("talent-level", 84).Holding(Kit.Text(out levelText, 34).At(0, 5)).Left(8).As(out levelGo),
                .. talentList.Select(
                    (button, place) => Kit.Make(button).At(MiddleViceX + (place - 1) * ViceSpacing, 0)
                ),
                Kit.Make(talent_2).At(MainX, 0),
            ]
        );
}
