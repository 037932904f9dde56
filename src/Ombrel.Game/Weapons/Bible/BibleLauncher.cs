namespace Ombrel.Game;

/// <summary>Sweeps a fan of light in front of the hero.</summary>
public sealed class BibleLauncher : CooldownLauncher
{
    /// <summary>The wide-sweep perk is on.</summary>
    bool isBibleRed;

    public override void InitData()
    {
        isBibleRed = Bonuses.isBibleRed;
        base.InitData();
    }

    protected override void Act()
    {
        PlayClip();
        Spawn<Bible>(Transform.Position, Player.Instance.Transform.Angles.Y).InitData(info, isBibleRed);
    }
}
