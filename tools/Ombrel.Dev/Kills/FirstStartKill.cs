namespace Ombrel.Dev;

/// <summary>
/// In the very first start, on an empty folder: while the settings, the identity and the database are made, the
/// content is copied out and the new account signs in. The figure is 1 once the game scene is up.
/// </summary>
public sealed class FirstStartKill : IKillScene
{
    public TimeSpan Window => TimeSpan.FromSeconds(3);

    public bool BeginsAtFirstStart => true;

    public void Play(Pilot game, Action<int> acknowledge)
    {
        game.SignIn();
        acknowledge(1);
        game.Pass(30);
    }

    public string? FindLoss(Pilot game, int acknowledged)
    {
        game.SignIn();
        return PlayerDataMgr.Instance.curChapterId < 1 ? "The account did not come." : null;
    }
}
