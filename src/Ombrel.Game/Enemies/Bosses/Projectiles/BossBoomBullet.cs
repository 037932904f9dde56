/*
 * Ends a LobbedBullet's flight in an explosion of radius redius, the size its ground mark showed.
 */
namespace Ombrel.Game;

/// <summary>A thrown bomb.</summary>
public sealed class BossBoomBullet(string model) : LobbedBullet(model)
{
    protected override void Land() => Explode(boomEffectGo, redius);
}
