namespace Ombrel.Game;

/// <summary>Throws volleys of bouncing crowns; evolved, one last volley of crowns that stay for the whole fight.</summary>
public sealed class BoringCrownLauncher : CooldownLauncher
{
    /// <summary>Seconds between the crowns of a volley.</summary>
    public float shootInterval = 0.5f;

    bool isShoot;
    bool isLastSkill;

    protected override bool IsBusy => isShoot || isLastSkill;

    protected override bool KeepsRemainder => true;

    public override void InitData()
    {
        isShoot = isLastSkill = false;
        base.InitData();
    }

    protected override void Act() => Run(Volley());

    IEnumerator<Wait> Volley()
    {
        isShoot = true;
        for (int i = 0; i < info.num; i++)
        {
            if (IsEvolved)
                Spawn<BoringCrown_Red>(Transform.Position).InitData(info);
            else
                Spawn<BoringCrown>(Transform.Position).InitData(info);
            isLastSkill |= IsEvolved;
            PlayClip();
            yield return Wait.Seconds(shootInterval);
        }
        isShoot = false;
    }
}
