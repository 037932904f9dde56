namespace Ombrel.Dev;

/// <summary>
/// Around a death in a fight that has a save, and the revive bought for diamonds after it. The figure is 0 once the
/// hero has died, 1 once the revive is pressed and 2 once the hero stands again.
/// </summary>
public sealed class ReviveKill : IKillScene
{
    const int Diamonds = 1000;

    public TimeSpan Window => TimeSpan.FromSeconds(1.5);

    public void Play(Pilot game, Action<int> acknowledge)
    {
        game.EditAccount(account => account[ItemId.Diamond] = Diamonds);
        game.GoHome();
        game.StartFromHome();
        game.Fight(1);
        GameInsideData.Instance.RecordGameInsideData(); // as after the first ten seconds: a fight that can be resumed
        game.KillHero();
        acknowledge(0);
        game.WaitFor(UIDlgId.Revive);
        acknowledge(1);
        game.Tap("ReviveDlg/Btn_OnReviveDiamondClick");
        game.Until(() => !Player.Instance.isDie);
        acknowledge(2);
        game.Pass(30);
    }

    public string? FindLoss(Pilot game, int acknowledged)
    {
        var paid = game.ReadAccount(account => account[ItemId.Diamond]) < Diamonds;
        var isAlive = GameInsideData.StoredFight is { isDie: false };
        if (paid && !isAlive)
            return "A revive was paid for, and its fight is gone.";
        if (acknowledged == 0 && isAlive)
            return "A hero who had died can be resumed alive.";
        game.GoHome();
        if (!isAlive)
            return null;
        Kill.WinSaved(game);
        return null;
    }
}
