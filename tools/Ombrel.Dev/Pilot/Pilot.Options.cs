namespace Ombrel.Dev;

partial class Pilot
{
    /// <summary>The cards of the level-up that is open.</summary>
    public IReadOnlyList<OmbrelOptionsItem> Cards => Shown<OmbrelOptionsDlg>().Cards;

    /// <summary>Gives the hero that many more levels of an option, as picks would.</summary>
    public void Own(Enums.OmbrelOptionsType type, int levels = 1)
    {
        for (var i = 0; i < levels; i++)
            OmbrelOptionsMgr.Instance.ChooseOmbrelOption(type);
    }

    /// <summary>Gives the hero the experience that its next level lacks, and waits for the cards.</summary>
    public void LevelUp()
    {
        var hero = Player.Instance;
        hero.AddExperienceValue(hero.nextLevelUpExperienceValue - hero.curExperienceValue);
        WaitFor(UIDlgId.OmbrelOptions);
        Pass(0.4f);
    }

    /// <summary>Opens the wheel as a treasure box with that many wins does.</summary>
    public RunHorseLampDlg OpenTreasure(int wins)
    {
        UIMgr.Instance.ShowDlg(UIDlgId.RunHorseLamp, Game.Params.Factory.Create(wins));
        WaitFor(UIDlgId.RunHorseLamp);
        return Shown<RunHorseLampDlg>();
    }
}
