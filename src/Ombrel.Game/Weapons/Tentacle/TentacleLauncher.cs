namespace Ombrel.Game;

/// <summary>Raises eyes on stalks around the hero, each in another quarter until all four have had one.</summary>
public sealed class TentacleLauncher() : BurstLauncher(interval: 0.1f, firstAfter: 0)
{
    /// <summary>The nearest and the farthest that an eye rises from the hero, at size 1.</summary>
    public Vector2 callVec2 = new(20, 40);

    readonly List<int> quadrantIdList = [];

    protected override void Act()
    {
        base.Act();
        quadrantIdList.Clear();
    }

    protected override void Place()
    {
        if (quadrantIdList.Count == 0)
            quadrantIdList.AddRange(1, 2, 3, 4);
        int quadrantId = Dice.Pick(quadrantIdList);
        quadrantIdList.Remove(quadrantId);

        int randomAngle = -180 + 90 * (quadrantId - 1) + Dice.Range(0, 90);
        float distance = Dice.Range(callVec2.X, callVec2.Y) * info.size;
        Spawn<Tentacle>(Transform.Position + FightField.Towards(randomAngle, distance)).InitData(info);
        SoundSys.Instance.PlayerSoundEffect("weapon-tentacle-rise");
    }
}
