namespace Ombrel.Game;

/// <summary>Drops a seed where the hero stands.</summary>
public sealed class BurstSeedLauncher : CooldownLauncher
{
    protected override void Act() =>
        Spawn<BurstSeed>(Transform.Position, Player.Instance.Transform.Angles.Y).InitData(info, Clip);
}
