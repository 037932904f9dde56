namespace Ombrel.Game;

/// <summary>Lobs a ring of bottles around the hero, starting where the hero faces.</summary>
public sealed class BurnBottleLauncher : CooldownLauncher
{
    /// <summary>Seconds between the bottles of a ring.</summary>
    public float interial = 0.15f;

    bool isFire;

    protected override bool IsBusy => isFire;

    protected override bool KeepsRemainder => true;

    public override void InitData()
    {
        isFire = false;
        base.InitData();
    }

    protected override void Act() => Run(Throw(Player.Instance.Transform.LocalAngles.Y));

    IEnumerator<Wait> Throw(float angle)
    {
        isFire = true;
        for (int i = 0; i < info.num; i++)
        {
            var direction = Rotations.Yaw(360f / info.num * i + angle).Turn(Vector3.UnitZ);
            Spawn<BurnBottle>(Transform.Position).InitData(info, direction);
            PlayClip();
            yield return Wait.Seconds(interial);
        }
        isFire = false;
    }
}
