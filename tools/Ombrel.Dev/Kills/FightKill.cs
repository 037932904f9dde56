namespace Ombrel.Dev;

/// <summary>In a fight that saves itself far more often than usual. The figure is the second of an earlier save.</summary>
public sealed class FightKill : IKillScene
{
    public TimeSpan Window => TimeSpan.FromSeconds(3);

    public void Play(Pilot game, Action<int> acknowledge)
    {
        game.GoHome();
        game.StartFromHome();
        for (int round = 0; round < 10; round++)
        {
            game.Fight(1);
            GameInsideData.Instance.RecordGameInsideData();
            int saved = GameInsideData.StoredFight!.seconds;
            game.Fight(2);
            acknowledge(saved);
        }
    }

    public string? FindLoss(Pilot game, int acknowledged)
    {
        if (!(GameInsideData.StoredFight?.seconds >= acknowledged))
            return $"The save of second {acknowledged} is gone.";
        game.GoHome();
        Kill.WinSaved(game);
        game.DismissPopups();
        return Kill.ResumedWinCounted();
    }
}
