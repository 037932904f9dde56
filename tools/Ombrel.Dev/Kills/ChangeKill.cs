namespace Ombrel.Dev;

/// <summary>Two seconds after changes that only the device keeps. The figure is the order chosen for the bag.</summary>
public sealed class ChangeKill : IKillScene
{
    const int Chosen = 2;

    public TimeSpan Window => TimeSpan.Zero;

    public void Play(Pilot game, Action<int> acknowledge)
    {
        game.GoHome();
        game.TapInMenu("Btn_OnSettingClick");
        game.Tap("Btn_OnMusicClick");
        game.Tap("SettingTip/Close");
        EquipmentDataMgr.Instance.SetSortId(Chosen);
        game.Pass(2);
        acknowledge(Chosen);
        game.Pass(30);
    }

    public string? FindLoss(Pilot game, int acknowledged)
    {
        game.GoHome();
        return SoundManager.isBgMusicOpen ? "The music is on again."
            : EquipmentDataMgr.Instance.GetSortId() != acknowledged ? "The order of the bag is forgotten."
            : null;
    }
}
