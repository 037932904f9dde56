namespace Ombrel.Dev;

/// <summary>
/// In a saved fight whose hero levels up again and again, most of the time with the cards on the screen. The fight is
/// saved before each level-up, and the figure is the hero's level in the save before the last, which has had time
/// to reach the disk.
/// </summary>
public sealed class LevelUpKill : IKillScene
{
    public TimeSpan Window => TimeSpan.FromSeconds(6);

    public void Play(Pilot game, Action<int> acknowledge)
    {
        game.GoHome();
        game.StartFromHome();
        game.Fight(1);
        int? written = null;
        for (int round = 0; round < 30; round++)
        {
            GameInsideData.Instance.RecordGameInsideData();
            int saved = GameInsideData.StoredFight!.roleLevel;
            game.LevelUp();
            if (written is { } level)
                acknowledge(level); // saved a pick and a level-up ago, longer than the write delay
            game.PickCard();
            written = saved;
        }
        game.Pass(30);
    }

    public string? FindLoss(Pilot game, int acknowledged)
    {
        if (!(GameInsideData.StoredFight?.roleLevel >= acknowledged))
            return $"The save of level {acknowledged} is gone.";
        int level = GameInsideData.StoredFight!.roleLevel;
        game.GoHome();
        Kill.ResumeSaved(game);
        game.Pass(0.5f);
        if (Player.Instance.curLevel != level)
            return $"A fight saved at level {level} resumed at level {Player.Instance.curLevel}.";
        game.AnswerDialogs();
        game.WinFight();
        game.LeaveResult();
        game.DismissPopups();
        return Kill.ResumedWinCounted();
    }
}
